using System.Buffers.Binary;
using Newtonsoft.Json.Bson;

namespace Vorle.Serialization;

/// <summary>BSON with type names, for developer tools.</summary>
public sealed class BsonSerializer : ISerializer
{
    enum Element : byte
    {
        Double = 0x01,
        Text = 0x02,
        Document = 0x03,
        Array = 0x04,
        Bool = 0x08,
        Null = 0x0A,
        Int = 0x10,
        Long = 0x12,
    }

    public void Serialize(object data, Stream stream)
    {
        using var writer = new BsonDataWriter(stream) { CloseOutput = false };
        SavedJson.ToToken(data).WriteTo(writer);
    }

    public object? Deserialize(Stream stream)
    {
        var bytes = SavedTypes.ReadAll(stream);
        CheckDocument(bytes, depth: 0);
        using var reader = new BsonDataReader(new MemoryStream(bytes));
        return SavedJson.Load(reader);
    }

    // The reader allocates whatever a length asks for, so each one is first held against the bytes that are there.
    static int CheckDocument(ReadOnlySpan<byte> bytes, int depth)
    {
        // A collection takes two levels: the object that names its type, and its content.
        SavedTypes.CheckDepth(depth / 2);
        var length = BinaryPrimitives.ReadInt32LittleEndian(bytes);
        var rest = bytes[sizeof(int)..(length - 1)];
        while (!rest.IsEmpty)
        {
            var element = (Element)rest[0];
            var nameEnd = rest.IndexOf((byte)0);
            if (nameEnd < 0)
                throw new InvalidDataException("An element's name has no end.");
            rest = rest[(nameEnd + 1)..];
            var size = element switch
            {
                Element.Null => 0,
                Element.Bool => 1,
                Element.Int => sizeof(int),
                Element.Long or Element.Double => sizeof(long),
                Element.Text => checked(sizeof(int) + (int)BinaryPrimitives.ReadUInt32LittleEndian(rest)),
                Element.Document or Element.Array => CheckDocument(rest, depth + 1),
                _ => throw new InvalidDataException($"The element kind {element} is not one that is saved."),
            };
            rest = rest[size..];
        }
        return length;
    }
}

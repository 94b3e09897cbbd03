/*
 * Turns an object graph into bytes and back, with the checks that refuse a damaged file before any
 * of its values are built. Writing goes through Write and WriteCompound, which call each other for
 * nested values; Read and ReadCompound mirror them, so a change to one side needs the same change
 * to the other. Damage to the structure throws and ends the load, while a field whose content does
 * not fit is added to the caller's misfit list and the reading goes on. The nested Reader carries
 * that list and the current position by name through the recursion.
 */
using System.Collections;
using System.Globalization;
using System.Security.Cryptography;

namespace Vorle.Serialization;

/// <summary>
/// The saved game's format: a signature, a version byte, one tagged value, and the SHA-256 of all that.
/// A value is a tag and its bytes; a compound value is its type's name, a count, and that many items, entries or named fields.
/// A field whose content has another type than the field's own keeps its default, so that a record from another
/// version or an edited file costs that field and no more.
/// </summary>
public sealed class BinarySerializer : ISerializer
{
    const byte Version = 1;

    /// <summary>
    /// The numbers go into the file, Null as 0 up to Compound as 7, so reordering or inserting a
    /// tag changes the meaning of files already written.
    /// </summary>
    enum Tag : byte
    {
        Null,
        Bool,
        Int,
        Long,
        Float,
        Double,
        Text,
        Compound,
    }

    static ReadOnlySpan<byte> Signature => "TIDEMOOR"u8;

    /// <summary>
    /// Everything is built in memory first, because the hash needs all the bytes before it; a value
    /// that cannot be written therefore throws before the stream receives anything.
    /// </summary>
    public void Serialize(object data, Stream stream)
    {
        using var content = new MemoryStream();
        using var writer = new BinaryWriter(content);
        writer.Write(Signature);
        writer.Write(Version);
        Write(writer, data, depth: 0);
        writer.Write(SHA256.HashData(content.ToArray()));
        content.WriteTo(stream);
    }

    /// <summary>
    /// The misfits go into a list that is dropped, so a caller of this overload does not learn
    /// which fields kept their defaults.
    /// </summary>
    public object? Deserialize(Stream stream) => Deserialize(stream, []);

    public object? Deserialize(Stream stream, List<Misfit> misfits)
    {
        var bytes = SavedTypes.ReadAll(stream);
        var start = Signature.Length + 1;
        // With 8 signature bytes, 1 version byte and a 32-byte hash, a file under 41 bytes gives
        // an end below start and is refused.
        var end = bytes.Length - SHA256.HashSizeInBytes;
        if (end < start || !bytes.AsSpan().StartsWith(Signature))
            throw new InvalidDataException("This is not a saved game.");
        // Checked ahead of the hash, so a file of another version is reported as that even if its
        // checksum would not match either.
        if (bytes[Signature.Length] != Version)
            throw new InvalidDataException(
                $"Its format is version {bytes[Signature.Length]}; this game reads version {Version}."
            );
        if (!SHA256.HashData(bytes.AsSpan(..end)).AsSpan().SequenceEqual(bytes.AsSpan(end..)))
            throw new InvalidDataException("The checksum does not match.");

        // The reader sees only the bytes between the version and the hash, so no length or value
        // can run on into the hash.
        using var reader = new Reader(new MemoryStream(bytes, start, end - start), misfits);
        var data = Read(reader, depth: 0);
        return Remaining(reader) == 0 ? data : throw new InvalidDataException("There are bytes after the data.");
    }

    static void Write(BinaryWriter writer, object? value, int depth)
    {
        switch (value)
        {
            case null:
                Tagged(Tag.Null);
                break;
            case bool flag:
                Tagged(Tag.Bool).Write(flag);
                break;
            case int number:
                Tagged(Tag.Int).Write(number);
                break;
            case long number:
                Tagged(Tag.Long).Write(number);
                break;
            case float number:
                Tagged(Tag.Float).Write(number);
                break;
            case double number:
                Tagged(Tag.Double).Write(number);
                break;
            case string text:
                Tagged(Tag.Text).Write(text);
                break;
            default:
                WriteCompound(Tagged(Tag.Compound), value, depth + 1);
                break;
        }

        BinaryWriter Tagged(Tag tag)
        {
            writer.Write((byte)tag);
            return writer;
        }
    }

    /// <summary>
    /// Depth counts nested compounds: 1 for the outermost, 2 for a record inside it. ReadCompound
    /// counts the same way.
    /// </summary>
    static void WriteCompound(BinaryWriter writer, object value, int depth)
    {
        SavedTypes.CheckDepth(depth);
        writer.Write(SavedTypes.NameOf(value.GetType()));
        if (value is IDictionary dictionary)
        {
            writer.Write7BitEncodedInt(dictionary.Count);
            foreach (DictionaryEntry entry in dictionary)
            {
                Write(writer, entry.Key, depth);
                Write(writer, entry.Value, depth);
            }
        }
        else if (value is IList items)
        {
            writer.Write7BitEncodedInt(items.Count);
            foreach (var item in items)
                Write(writer, item, depth);
        }
        else
        {
            var fields = SavedTypes.FieldsOf(value.GetType());
            writer.Write7BitEncodedInt(fields.Length);
            foreach (var field in fields)
            {
                // Fields are matched by name on reading, so their order may change, but content
                // under a renamed field no longer finds its place.
                writer.Write(field.Name);
                Write(writer, field.GetValue(value), depth);
            }
        }
    }

    static object? Read(Reader reader, int depth) =>
        (Tag)reader.ReadByte() switch
        {
            Tag.Null => null,
            Tag.Bool => reader.ReadBoolean(),
            Tag.Int => reader.ReadInt32(),
            Tag.Long => reader.ReadInt64(),
            Tag.Float => reader.ReadSingle(),
            Tag.Double => reader.ReadDouble(),
            Tag.Text => ReadText(reader),
            Tag.Compound => ReadCompound(reader, depth + 1),
            var tag => throw new InvalidDataException($"The tag {tag} is unknown."),
        };

    static object ReadCompound(Reader reader, int depth)
    {
        SavedTypes.CheckDepth(depth);
        var type = SavedTypes.Named(ReadText(reader));
        var count = ReadLength(reader);
        // The items are read in file order into an array before the sequence is made from them.
        if (type.IsAssignableTo(typeof(IList)))
            return SavedTypes.CreateSequence(type, [.. Enumerable.Range(0, count).Select(_ => Read(reader, depth))]);

        var value = SavedTypes.Create(type);
        for (var i = 0; i < count; i++)
        {
            if (value is IDictionary dictionary)
            {
                var key = Read(reader, depth)!;
                reader.Where.Push(Convert.ToString(key, CultureInfo.InvariantCulture) ?? "");
                // A repeated key makes Add throw, and nothing here catches it, so the whole read
                // fails.
                dictionary.Add(key, Read(reader, depth));
                reader.Where.Pop();
                continue;
            }
            var name = ReadText(reader);
            var field = SavedTypes.FindField(type, name);
            reader.Where.Push(name);
            // Read even when the type has no such field, since the reader must pass over the
            // content to reach the next name; the value is then dropped.
            var content = Read(reader, depth);
            try
            {
                field?.SetValue(value, content);
            }
            catch (ArgumentException)
            {
                // A stack lists its newest entry first, hence the reversal: field "gold" under key
                // "player" gives "player.gold". List items push nothing, so no index appears.
                var where = string.Join('.', reader.Where.Reverse());
                reader.Misfits.Add(new(where, Misfit.OfType(content, field!.FieldType)));
            }
            reader.Where.Pop();
        }
        return value;
    }

    /// <summary>
    /// Matches the layout of BinaryWriter's string, a 7-bit encoded byte count and then UTF-8, but
    /// checks the count against the bytes left before reading.
    /// </summary>
    static string ReadText(Reader reader) => System.Text.Encoding.UTF8.GetString(reader.ReadBytes(ReadLength(reader)));

    // Whatever is counted takes at least a byte, so a longer count is a lie and must not size an allocation.
    static int ReadLength(Reader reader) =>
        reader.Read7BitEncodedInt() is >= 0 and var length && length <= Remaining(reader)
            ? length
            : throw new InvalidDataException("A length exceeds the file.");

    static long Remaining(Reader reader) => reader.BaseStream.Length - reader.BaseStream.Position;

    /// <summary>Reads the bytes, knowing where in the data it is and gathering what does not fit there.</summary>
    sealed class Reader(Stream content, List<Misfit> misfits) : BinaryReader(content)
    {
        public List<Misfit> Misfits => misfits;

        /// <summary>The keys and field names from the outermost value to the one being read.</summary>
        public Stack<string> Where { get; } = [];
    }
}

/*
 * Writes a value as indented JSON text and reads it back, leaving the mapping between values and
 * tokens to SavedJson.
 */
using Newtonsoft.Json;

namespace Vorle.Serialization;

/// <summary>Indented JSON with type names, for developers to read.</summary>
public sealed class JsonSerializer : ISerializer
{
    public void Serialize(object data, Stream stream)
    {
        using var writer = new JsonTextWriter(new StreamWriter(stream, leaveOpen: true))
        {
            Formatting = Formatting.Indented,
        };
        SavedJson.ToToken(data).WriteTo(writer);
    }

    public object? Deserialize(Stream stream)
    {
        using var reader = new JsonTextReader(new StreamReader(new MemoryStream(SavedTypes.ReadAll(stream))))
        {
            // Otherwise a string that looks like a date would arrive as a DateTime, which
            // SavedJson.ReadPlain rejects.
            DateParseHandling = DateParseHandling.None,
        };
        return SavedJson.Load(reader);
    }
}

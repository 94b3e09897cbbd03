using System.Globalization;
using System.Text.Json;

namespace Vorle;

/// <summary>Reads JSON as maps, lists, strings, longs, doubles, booleans and null. Of repeated members the last holds.</summary>
static class PlainJson
{
    /// <summary>Throws a <see cref="JsonException"/> unless the text is one JSON object.</summary>
    public static Dictionary<string, object?> ParseObject(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            return Read(document.RootElement) as Dictionary<string, object?>
                ?? throw new JsonException("The text is not a JSON object.");
        }
        catch (Exception failure) when (failure is InvalidOperationException or ArgumentException)
        {
            // How the reader reports broken Unicode inside a string.
            throw new JsonException(failure.Message, failure);
        }
    }

    /// <summary>A value's text form, the same in every locale.</summary>
    public static string Text(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    static object? Read(JsonElement element) =>
        element.ValueKind switch
        {
            JsonValueKind.Object => ReadObject(element),
            JsonValueKind.Array => element.EnumerateArray().Select(Read).ToList(),
            JsonValueKind.String => element.GetString(),
            JsonValueKind.Number when element.TryGetInt64(out var whole) => whole,
            JsonValueKind.Number => double.Parse(element.GetRawText(), CultureInfo.InvariantCulture),
            JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
            _ => null,
        };

    static Dictionary<string, object?> ReadObject(JsonElement element)
    {
        var members = new Dictionary<string, object?>();
        foreach (var member in element.EnumerateObject())
            members[member.Name] = Read(member.Value);
        return members;
    }
}

using System.Globalization;

namespace Vorle;

/// <summary>A JSON object's members as texts, with reads that give a default where they cannot give a value.</summary>
public sealed class SafeJsonData(Dictionary<string, object?> members)
{
    readonly Dictionary<string, string> data = members.ToDictionary(
        member => member.Key,
        member => PlainJson.Text(member.Value)
    );

    public IReadOnlyCollection<string> Keys => data.Keys;

    public string Description => string.Join('\n', data.Select(member => $"{member.Key} = {member.Value}"));

    public string? GetString(string key, string? defaultValue) => data.GetValueOrDefault(key) ?? defaultValue;

    public int GetInt(string key, int defaultValue) => GetNumber(key, NumberStyles.Integer, defaultValue);

    public float GetFloat(string key, float defaultValue) => GetNumber(key, NumberStyles.Float, defaultValue);

    public double GetDouble(string key, double defaultValue) => GetNumber(key, NumberStyles.Float, defaultValue);

    public bool GetBool(string key, bool defaultValue) =>
        data.TryGetValue(key, out var text) ? text.Equals("true", StringComparison.OrdinalIgnoreCase) : defaultValue;

    public void Set(string key, object? value) => data[key] = PlainJson.Text(value);

    /// <summary>The value as a property of that type would take it: 0 or false when it does not parse. Null for any other type.</summary>
    public object? GetAs(Type type, string key) =>
        Type.GetTypeCode(type) switch
        {
            TypeCode.Int32 => GetInt(key, 0),
            TypeCode.Single => GetFloat(key, 0),
            TypeCode.Boolean => GetBool(key, false),
            TypeCode.String => GetString(key, null),
            _ => null,
        };

    // NaN and infinity count as unparsable: as multipliers they would end up in the player's saved gold.
    T GetNumber<T>(string key, NumberStyles styles, T defaultValue)
        where T : struct, INumber<T> =>
        T.TryParse(data.GetValueOrDefault(key), styles, CultureInfo.InvariantCulture, out var value)
        && T.IsFinite(value)
            ? value
            : defaultValue;
}

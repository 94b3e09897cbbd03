using System.Text.Json;

namespace Vorle;

/// <summary>One cohort of an A/B test: the keys it overrides, and its weight in the draw.</summary>
public sealed class ABPanel
{
    public const string IDKey = CFKeys.id;
    public const string ValuesKey = "values";
    public const string WeightKey = "CohortWeight";

    public readonly SafeJsonData values = new([]);

    /// <summary>Throws a <see cref="JsonException"/> for a null weight, which spoils the whole document.</summary>
    public ABPanel(Dictionary<string, object?> members)
    {
        if (!members.TryGetValue(IDKey, out var id))
        {
            Log.Error("ABPanel: id not exists");
            return;
        }
        if (!members.TryGetValue(ValuesKey, out var overrides))
        {
            Log.Error("ABPanel: values not exists");
            return;
        }
        if (members.TryGetValue(WeightKey, out var weight) && weight is null)
            throw new JsonException($"{WeightKey} is null.");
        Weight = new SafeJsonData(members).GetFloat(WeightKey, 1);
        ID = PlainJson.Text(id);
        if (overrides is not Dictionary<string, object?> valid)
        {
            Log.Error("ABPanel: values is not valid dictionary");
            return;
        }
        values = new(valid);
        HasValidData = true;
    }

    /// <summary>A panel from no document: it gives overrides, but is not valid and weighs nothing in a draw.</summary>
    public ABPanel(string id, Dictionary<string, object?> overrides) => (ID, values) = (id, new(overrides));

    public string ID { get; } = "";

    public float Weight { get; }

    public bool HasValidData { get; }

    public string Description =>
        HasValidData ? $"ID={ID}, Override Keys={string.Join(',', values.Keys)}" : "[Invalid ABPanel]";

    /// <summary>A copy of the defaults with this panel's keys replaced.</summary>
    public IConfiguration GetOverrides(IConfiguration defaults)
    {
        var result = defaults.Clone();
        foreach (var (key, property) in result.ConfigurationProperties)
        {
            if (values.Keys.Contains(key))
                property.SetValue(result, values.GetAs(property.PropertyType, key));
        }
        result.Name = "AB Test " + ID;
        return result;
    }
}

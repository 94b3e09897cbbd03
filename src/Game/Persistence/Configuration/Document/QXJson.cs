/*
 * Parses the remote document once, in the constructor, and keeps the result for reading. Read
 * takes the default values first, because they decide whether the document is valid and supply the
 * fallback for TestUsers, and then the panels. A missing or mistyped ABTests section leaves the
 * document valid with no panels, so HasValidData speaks for DefaultValues alone.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Vorle;

/// <summary>The remote configuration document: default values and A/B panels. A bad text is logged and leaves it invalid.</summary>
public sealed class QXJson
{
    public const string DefaultValuesKey = "DefaultValues";
    public const string ABTestsKey = "ABTests";
    public const string ABTestUsersKey = CFKeys.ab_test_users;

    public QXJson(string text)
    {
        try
        {
            Read(PlainJson.ParseObject(text));
        }
        catch (JsonException failure)
        {
            Log.Error($"Error deserializing QXJson ({LogText.Quote(failure.Message)}), json \n{LogText.Quote(text)}");
            // Keeps HasValidData false after a JsonException, even one thrown once Read had
            // assigned the defaults.
            DefaultValues = null;
        }
    }

    public QXJsonConfiguration? DefaultValues { get; private set; }

    /// <summary>The valid panels, in the document's order.</summary>
    public List<ABPanel> Panels { get; } = [];

    /// <summary>The percentage of new players that join a panel.</summary>
    public int TestUsers { get; private set; }

    [MemberNotNullWhen(true, nameof(DefaultValues))]
    public bool HasValidData => DefaultValues is not null;

    public string Description =>
        HasValidData
            ? $"DefaultValues:\n{DefaultValues.Description}\n\nTestUsers: {TestUsers}\n\nABTests({Panels.Count}):\n"
                + string.Concat(Panels.Select(panel => panel.Description + "\n"))
            : "[Invalid QXJson]";

    /// <summary>
    /// The first panel in document order wins when two share an ID; null when none matches.
    /// </summary>
    public ABPanel? FindAbPanel(string id) => Panels.Find(panel => panel.ID == id);

    void Read(Dictionary<string, object?> members)
    {
        if (!members.TryGetValue(DefaultValuesKey, out var defaults))
        {
            Log.Error("QXJson: Json is not valid, no DefaultValues");
            return;
        }
        if (defaults is not Dictionary<string, object?> values)
        {
            Log.Error("QXJson: Json is not valid, DefaultValues is not a dictionary");
            return;
        }
        DefaultValues = new(values);
        // The document's own member wins over the one inside DefaultValues. The two parse
        // differently: the text 12.5 reads 0 at the top level, since GetInt takes whole numbers
        // only, but 12 from the defaults, where a float is truncated.
        TestUsers = members.ContainsKey(ABTestUsersKey)
            ? new SafeJsonData(members).GetInt(ABTestUsersKey, 0)
            : (int)DefaultValues.AbTestUsers;

        if (!members.TryGetValue(ABTestsKey, out var tests))
            return;
        // Entries that are not objects, and panels without valid data, are left out, so Panels can
        // be shorter than the array.
        if (tests is List<object?> panels)
            Panels.AddRange(
                panels
                    .OfType<Dictionary<string, object?>>()
                    .Select(panel => new ABPanel(panel))
                    .Where(panel => panel.HasValidData)
            );
        else
            Log.Error("QXJson: ABTests is not a valid array");
    }
}

using DeviceLog = Tidemoor.Engine.Log;

namespace Vorle;

// The checks that the QA tools run on a document. They use the real stored state and overwrite the player's enrolment.
public static partial class QXAbTestController
{
    /// <summary>Enrols that many new players with the local document, and logs how they were spread over its panels.</summary>
    public static void DoUnitTest(int iterations)
    {
        LoadCache();
        var doc = new QXJson(QXConfigurationProvider.LocalConfig);
        List<string> joined = [];
        for (var i = 0; i < iterations; i++)
        {
            ClearSettings();
            if (ProcessNewSettings(doc) is not { } id)
                continue;
            joined.Add(id);
            if (id == "")
                Error("Failedbkg");
        }
        var spread = doc.Panels.Select(panel =>
            FormattableString.Invariant(
                $"Panel {panel.ID}: Weight {panel.Weight}, Users {joined.Count(id => id == panel.ID)}"
            )
        );
        DeviceLog.Info(
            $"Run {iterations} iterations, Test users {doc.TestUsers}%, Panels {doc.Panels.Count}, Enroll {joined.Count}, "
                + $"Not enroll {iterations - joined.Count}\nDistribution: \n{string.Join('\n', spread)}"
        );
    }

    public static IEnumerator<Wait> UnitTestEnroll(QXJson doc, int iterations)
    {
        LoadCache();
        DeviceLog.Error("Not allowed in RELEASE mode");
        yield break;
    }

    /// <summary>Checks one random panel a frame: each of its values must arrive in its overrides.</summary>
    public static IEnumerator<Wait> UnitTestOverride(QXJson doc, int iterations)
    {
        LoadCache();
        var results = new List<bool>();
        foreach (var passed in CheckRandomPanels(doc, iterations))
        {
            results.Add(passed);
            DeviceLog.Info($"{results.Count}/{iterations}");
            yield return Wait.Frame;
        }
        ReportChecks(results);
    }

    /// <summary>The same checks at once, on the local document.</summary>
    public static void DoUnitTestOverrideConfiguration(int iterations)
    {
        LoadCache();
        ReportChecks([.. CheckRandomPanels(new QXJson(QXConfigurationProvider.LocalConfig), iterations)]);
    }

    /// <summary>
    /// Checks the panels that the document holds, also those read before a fault spoilt it; a document that lost its
    /// defaults that way reads every key as 0 or false, as a document does for the keys that it leaves out. Without a
    /// panel there is nothing to check, and only the count of none passed and none failed is logged.
    /// </summary>
    static IEnumerable<bool> CheckRandomPanels(QXJson doc, int iterations) =>
        doc.Panels.Count > 0
            ? Enumerable
                .Range(0, Math.Max(iterations, 0))
                .Select(_ => CheckOverrides(Chance.Pick(doc.Panels), doc.DefaultValues ?? new QXJsonConfiguration()))
            : [];

    static bool CheckOverrides(ABPanel panel, IConfiguration defaults)
    {
        var overrides = panel.GetOverrides(defaults);
        foreach (var key in panel.values.Keys)
        {
            if (overrides.ConfigurationProperties.WithKey(key) is not { } property)
            {
                DeviceLog.Error($"{key} not found");
                return false;
            }
            if (panel.values.GetAs(property.PropertyType, key) is not { } expected)
            {
                DeviceLog.Error($"Falied {property.PropertyType.Name}");
                return false;
            }
            if (!expected.Equals(property.GetValue(overrides)))
                return false;
        }
        return true;
    }

    static void ReportChecks(List<bool> results) =>
        DeviceLog.Info($"Passed {results.Count(passed => passed)}, Failed {results.Count(passed => !passed)}");
}

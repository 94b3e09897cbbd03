/*
 * Builds the rich text that the configuration popups display, from the state of
 * QXAbTestController, the values of a document and those in force in Parameters. OfPlayer joins
 * three sections for the current player, OfPanel lists the values one panel would give, and
 * OfFailure serves the callers' catch blocks. Colour carries meaning: red marks a value that a
 * panel sets itself.
 */
using System.Reflection;
using static System.FormattableString;

namespace Vorle;

/// <summary>The texts that the configuration tools show.</summary>
static class ConfigurationReport
{
    /// <summary>What this player got: the version, the enrolment, and every value beside the one in force.</summary>
    public static string OfPlayer() => Application() + User() + Document(QXAbTestController.CurrentSettings);

    /// <summary>The values that a panel leads to, its own in red.</summary>
    public static string OfPanel(ABPanel panel, IConfiguration defaults)
    {
        // The list comes from the merged configuration, not from the panel's own keys, so values
        // the panel does not set appear too, in grey.
        var values = panel.GetOverrides(defaults);
        return string.Concat(
            from pair in values.ConfigurationProperties
            let color = panel.values.Keys.Contains(pair.Key) ? "red" : "'#707070'"
            select Invariant($"<color={color}>{pair.Key} = {pair.Value.GetValue(values)}</color>\n")
        );
    }

    /// <summary>Logs a failure, and returns the same text for showing.</summary>
    public static string OfFailure(Exception failure)
    {
        Log.Error($"Exception {failure.Message} {failure.StackTrace}");
        return $"Exception {failure.Message} {failure.StackTrace}";
    }

    static string Application() =>
        $"<color=black>App</color> \n\tVersion: {Utils.GetAppVersionName()} ({Utils.GetAppVersionCode()})\n\tMode: Live\n\n";

    static string User() =>
        "<color=black>User</color>\n"
        + $"\tLast Fetched Time = {Moment(QXAbTestController.LastFetchedTimeStamp)}\n"
        + $"\tJoined Time = {Moment(QXAbTestController.EnrolledTimeStamp)}\n"
        + $"\tState = {QXAbTestController.State}\n"
        + $"\tPanelID = {QXAbTestController.PanelID}\n"
        + $"\tFormerPanelID = {QXAbTestController.LastPanelID}\n"
        + $"\tCurrentPanel = {QXAbTestController.CurrentPanel?.GetType()}\n"
        + $"\tDefaultValues = {QXAbTestController.DefaultValues?.GetType()}\n\n";

    /// <summary>
    /// Seconds are counted from TimeUtils.Epoch, so 86400 is one day after it. Invariant matters
    /// because a slash or colon in a date format is otherwise replaced by the culture's own
    /// separator.
    /// </summary>
    static string Moment(double seconds) => Invariant($"{TimeUtils.Epoch.AddSeconds(seconds):MM/dd/yyyy - HH:mm:ss}");

    /// <summary>
    /// A missing document and one without defaults end in the same message, which leaves the
    /// sections before it in the report.
    /// </summary>
    static string Document(QXJson? doc) =>
        doc?.DefaultValues is not { } defaults
            ? "JSONViewer: Load invalid data!!!"
            : "<color=black>Default Values</color>\n\t"
                + string.Join(
                    "\n\t",
                    defaults.ConfigurationProperties.Select(pair => Value(pair.Key, pair.Value, defaults))
                )
                + $"\n\n<color=black>AB Test Panels ({doc.Panels.Count})</color>"
                + string.Concat(doc.Panels.Select(Overrides));

    static string Value(string key, PropertyInfo property, IConfiguration defaults)
    {
        // Only a property with the attribute brings a heading, which is placed ahead of its own
        // line and so opens a group.
        var heading = property.GetCustomAttribute<CFHeaderAttribute>() is { } header
            ? $"\n\t<color=black>{header.name}</color>\n\t"
            : "";
        // Without a current panel the comparison with true fails, and the value is green.
        var color = QXAbTestController.CurrentPanel?.values.Keys.Contains(key) == true ? "red" : "green";
        var inForce = Parameters.Instance.GetConfigurableValueString(key);
        return Invariant($"{heading}{key} = {property.GetValue(defaults)}<color={color}> ({inForce})</color>");
    }

    /// <summary>
    /// Lists only the keys that the panel sets, with their values as strings, unlike OfPanel, which
    /// shows the merged result.
    /// </summary>
    static string Overrides(ABPanel panel) =>
        Invariant($"\n\n<color=black>{panel.ID} (Weight={panel.Weight})</color>\n\t")
        + string.Join("\n\t", panel.values.Keys.Select(key => $"{key} = {panel.values.GetString(key, "")}"));
}

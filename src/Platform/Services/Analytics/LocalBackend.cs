/*
 * Journals backend events while analytics collection is switched on, and answers remote value
 * lookups from the defaults last handed to SetRemoteDefaults.
 */
using System.Globalization;

namespace Tidemoor.Platform;

/// <summary>Stands in for the app backend. With no server behind it, its remote values are their defaults.</summary>
public sealed class LocalBackend(EventJournal journal) : IAppBackend
{
    IReadOnlyDictionary<string, object>? defaults;

    public bool CollectsAnalytics { get; set; }
    public bool CollectsCrashReports { get; set; }

    public Task<BackendStatus> CheckDependencies() => Task.FromResult(BackendStatus.Available);

    public void LogEvent(string name, IReadOnlyList<BackendParameter>? parameters = null)
    {
        if (!CollectsAnalytics)
            return;
        // ToDictionary throws on a repeated name, so only the first entry of each name is kept.
        // Null parameters leave the table null.
        var table = parameters?.DistinctBy(entry => entry.Name).ToDictionary(entry => entry.Name, entry => entry.Value);
        journal.Record("backend", name, parameters: table);
    }

    public Task FetchRemoteValues() => Task.CompletedTask;

    public void ResetRemoteSettings() { }

    public void ActivateRemoteValues() { }

    public void SetRemoteDefaults(IReadOnlyDictionary<string, object> defaults) => this.defaults = defaults;

    /// <summary>
    /// Numbers are formatted the same in every locale: 0.5 gives "0.5", never "0,5". An unknown
    /// key, or no defaults yet, gives "".
    /// </summary>
    public string GetRemoteValue(string key) =>
        Convert.ToString(defaults?.GetValueOrDefault(key), CultureInfo.InvariantCulture) ?? "";
}

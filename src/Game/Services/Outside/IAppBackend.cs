namespace Tidemoor.Services;

/// <summary>The backend for analytics, crash reports and remote values.</summary>
public interface IAppBackend
{
    /// <summary>The standard name of an event's numeric value.</summary>
    const string ValueParameter = "value";

    bool CollectsAnalytics { get; set; }
    bool CollectsCrashReports { get; set; }

    Task<BackendStatus> CheckDependencies();
    void LogEvent(string name, IReadOnlyList<BackendParameter>? parameters = null);

    Task FetchRemoteValues();
    void ResetRemoteSettings();
    void SetRemoteDefaults(IReadOnlyDictionary<string, object> defaults);
    void ActivateRemoteValues();
    string GetRemoteValue(string key);
}

public enum BackendStatus
{
    Available,
    Unavailable,
}

/// <summary>A named event parameter: a double, a 64-bit integer or a text.</summary>
public readonly record struct BackendParameter(string Name, object Value);

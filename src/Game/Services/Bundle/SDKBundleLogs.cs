using DeviceLog = Tidemoor.Engine.Log;

namespace SDKBundle;

/// <summary>The bundle's own log, filtered by level.</summary>
public static class SDKBundleLogs
{
    const string Prefix = "SDKBundleLog : ";

    static SDKBundleLogs() => Statics.OnReset(() => Level = LogLevel.ALL);

    public enum LogLevel
    {
        ALL,
        INFO,
        DEBUG,
        ERROR,
        OFF,
    }

    public static LogLevel Level { get; set; }

    public static void SetLogLevel(LogLevel level) => Level = level;

    // A message written as an interpolated string keeps its values escaped on the way (see LogMessage).
    public static void Log(LogMessage log, LogLevel level)
    {
        if (level >= Level)
            DeviceLog.Info(Prefix + log);
    }

    public static void Debug(LogMessage log) => Log(log, LogLevel.DEBUG);

    public static void LogWarning(LogMessage log)
    {
        if (Level <= LogLevel.DEBUG)
            DeviceLog.Warning(Prefix + log);
    }

    public static void LogError(LogMessage log)
    {
        if (Level <= LogLevel.ERROR)
            DeviceLog.Error(Prefix + log);
    }

    public static void LogVersion() => DeviceLog.Info($"SDK Bundle Version : {SDKBundleVersion.GetVersion()}");

    /// <summary>The tail of a line about an event.</summary>
    internal static string Describe<TValue>(IReadOnlyDictionary<string, TValue>? parameters) =>
        ", parameters = "
        + (
            parameters is null
                ? "none"
                : string.Concat(
                    parameters.Select(entry => FormattableString.Invariant($"{entry.Key} : {entry.Value} | "))
                )
        );
}

/*
 * Tracks the level being played and reports how it starts and ends. OnLevelStarted stores the id
 * in trackingLevel and zeroes levelPlayedTime, Update adds time while an id is stored, and an
 * interruption, failure or pass sends its event and then clears the id through StopTracking. One
 * level is tracked at a time; mismatched calls are logged as errors but still carried out. The
 * ILevel overloads forward AnalyticsID to the string ones and add a GAProgression call for a
 * start, a failure and a pass.
 */
using EventData = System.Collections.Generic.Dictionary<string, string>;

namespace Tidemoor.Services;

public static partial class Analytics
{
    public enum Progress
    {
        None,
        Start,
        Fail,
        Complete,
    }

    /// <summary>What something level-like offers for level reports.</summary>
    public interface ILevel
    {
        string AnalyticsID { get; }
        string? GA_Progress01 { get; }
        string? GA_Progress02 { get; }
        string? GA_Progress03 { get; }
    }

    /// <summary>
    /// Null means that no level is tracked. An empty id sends no start event but still counts as
    /// tracked, so time runs.
    /// </summary>
    static string? trackingLevel;
    /// <summary>
    /// Ending a level stops this sum but keeps it; OnLevelStarted zeroes it.
    /// </summary>
    static float levelPlayedTime;

    public static void LogLevel(string levelId, string name, float? value = null, EventData? data = null)
    {
        data ??= [];
        // Writes into the caller's dictionary when one is given, replacing any "Level" entry, so a
        // dictionary reused between calls is changed here.
        data["Level"] = levelId;
        LogEvent(Gameplay, name, value, data);
    }

    public static void LogLevelStart(string levelId, string name, float? value, EventData? data) =>
        LogLevel(levelId, name, value, data);

    public static void LogLevelAchieved(string levelId, string name, float? value, EventData? data) =>
        LogLevel(levelId, name, value, data);

    public static void LogLevelInterupted(string levelId, string name, float? value, EventData? data) =>
        LogLevel(levelId, name, value, data);

    public static void LogLevelFailed(string levelId, string name, float? value, EventData? data) =>
        LogLevel(levelId, name, value, data);

    public static void OnLevelStarted(string? levelId, EventData? data = null)
    {
        Log("Analytics.OnLevelStart", levelId ?? "");
        // A second start is logged as an error but still takes over, and the earlier level gets no
        // end event.
        if (trackingLevel is not null)
            Error("Analytics.OnLevelStarted", "Currently tracking {0}, while {1} starts", trackingLevel, levelId);
        if (!string.IsNullOrEmpty(levelId))
            LogLevelStart(levelId, "Level Start", null, data);
        trackingLevel = levelId;
        levelPlayedTime = 0;
    }

    public static void OnLevelInterupted(string? levelId, EventData? data = null)
    {
        Log("Analytics.OnLevelInterupted", levelId ?? "");
        // A null or empty id sends no event, yet StopTracking below still ends the tracking.
        if (!string.IsNullOrEmpty(levelId))
            LogLevelInterupted(levelId, "Level Interupted", null, data);
        StopTracking("Analytics.OnLevelInterupted", levelId);
    }

    public static void OnLevelFailed(string? levelId, EventData? data = null)
    {
        Log("Analytics.OnLevelFailed", levelId ?? "");
        if (!string.IsNullOrEmpty(levelId))
            LogLevelFailed(levelId, "Level Failed", null, data);
        StopTracking("Analytics.OnLevelFailed", levelId);
    }

    public static void OnLevelPassed(string? levelId, EventData? data = null)
    {
        Log("Analytics.OnLevelPassed", "{0}, play time {1}", levelId, levelPlayedTime);
        // The only ending that reports play time; an interruption or a failure passes null as the
        // value.
        if (!string.IsNullOrEmpty(levelId))
            LogLevelAchieved(levelId, "level_achieved", levelPlayedTime, data);
        StopTracking("Analytics.OnLevelPassed", levelId);
    }

    public static void OnLevelStarted(ILevel level, EventData? data = null)
    {
        OnLevelStarted(level.AnalyticsID, data);
        GAProgression(Progress.Start, level);
    }

    /// <summary>
    /// Makes no GAProgression call, as Progress has no value for an interruption.
    /// </summary>
    public static void OnLevelInterupted(ILevel level, EventData? data = null) =>
        OnLevelInterupted(level.AnalyticsID, data);

    public static void OnLevelFailed(ILevel level, EventData? data = null)
    {
        OnLevelFailed(level.AnalyticsID, data);
        GAProgression(Progress.Fail, level);
    }

    public static void OnLevelPassed(ILevel level, EventData? data = null)
    {
        OnLevelPassed(level.AnalyticsID, data);
        GAProgression(Progress.Complete, level);
    }

    public static void OnLevelHint(string levelId)
    {
        Log("Analytics.OnLevelHint", levelId);
        LogLevel(levelId, "Hint");
    }

    public static void LogShare(string levelID) => LogLevel(levelID, "Share");

    static void StopTracking(string tag, string? levelId)
    {
        // A null id ends whatever is tracked without complaint. Any other id must match: ending
        // "05" while "04" is tracked logs an error, and so does ending it while nothing is
        // tracked. Tracking stops in every case.
        if (levelId is not null && levelId != trackingLevel)
            Error(tag, "Currently Tracking {0}, while passed {1}", trackingLevel, levelId);
        trackingLevel = null;
    }

    static void Update(float dt)
    {
        if (trackingLevel is not null)
            levelPlayedTime += dt;
    }

    static void GAProgression(Progress status, ILevel level) =>
        GAProgression(status, level.GA_Progress01, level.GA_Progress02, level.GA_Progress03);

    /// <summary>
    /// Writes the progress to the engine log and does nothing else with it.
    /// </summary>
    static void GAProgression(Progress status, string? s1, string? s2 = null, string? s3 = null, int? score = null) =>
        Engine.Log.Info($"<color=green>Analytics.GAProgression({status}, {s1}, {s2}, {s3}, {score})</color>");
}

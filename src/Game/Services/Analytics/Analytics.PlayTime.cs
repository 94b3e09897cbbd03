/*
 * Keeps the install time and the total play time in stored preferences and derives ages and
 * threshold events from them. BeginFirstSession, run by Initialize, fills in the install values
 * and opens a session; a pause adds the session's length to the total, and a resume opens the next
 * session. Both calls are then passed on to the providers. ReportTimePlayed works only on what it
 * is handed and leaves storing the changed flags to its caller.
 */
namespace Tidemoor.Services;

public static partial class Analytics
{
    const string InstallDayKey = "AnalyticsInstallTime";
    const string InstallTimeKey = "AnalyticsInstallTimeExact";
    const string TimePlayedKey = "AnalyticsTimePlayed";
    const string TimePlayedReportedKey = "AnalyticsTimePlayedReported";

    /// <summary>When the running session began; only a resume starts a new one.</summary>
    static double lastResumeSeconds;

    /// <summary>
    /// The position of a threshold is its bit in the stored flags, so a new one belongs at the end;
    /// inserted earlier, it would shift the meaning of bits already stored.
    /// </summary>
    public static IReadOnlyList<int> TimePlayedEventMinutes { get; } = [5, 30, 60, 180];

    public static long ExactInstallTimeTicks
    {
        get => Settings.PrefsGetLong(InstallTimeKey, -1);
        private set => Settings.PrefsSetLong(InstallTimeKey, value);
    }

    public static long InstallTimeTicksMidNight
    {
        get => Settings.PrefsGetLong(InstallDayKey, 0);
        private set => Settings.PrefsSetLong(InstallDayKey, value);
    }

    public static float TimePlayedSeconds
    {
        get => Prefs.GetFloat(TimePlayedKey, 0);
        private set => Prefs.SetFloat(TimePlayedKey, value);
    }

    /// <summary>Bit i is set once the threshold <see cref="TimePlayedEventMinutes"/>[i] has been reported.</summary>
    public static int TimePlayedReported
    {
        get => Prefs.GetInt(TimePlayedReportedKey, 0);
        private set => Prefs.SetInt(TimePlayedReportedKey, value);
    }

    public static float ExactHoursSinceInstall => (float)Since(ExactInstallTimeTicks).TotalHours;

    /// <summary>
    /// Counts from midnight of the install day: an install at 18:00 gives 0.75 at once and 1.25 at
    /// 06:00 the next morning.
    /// </summary>
    public static float DaysSinceInstall =>
        InstallTimeTicksMidNight <= 0 ? 0 : (float)Since(InstallTimeTicksMidNight).TotalDays;

    public static void OnApplicationPause()
    {
        // The field is 0 until a session begins, so a pause before that adds nothing.
        if (lastResumeSeconds > 1)
        {
            var session = (float)(TimeUtils.CurrentSeconds - lastResumeSeconds);
            TimePlayedSeconds += session;
            Engine.Log.Info(
                $"Application active for {Text(session)} seconds. Accumulative time play {Text(TimePlayedSeconds)}"
            );
        }
        foreach (var provider in Providers.Values)
            provider.OnApplicationPause();
    }

    public static void OnApplicationResume()
    {
        lastResumeSeconds = TimeUtils.CurrentSeconds;
        Engine.Log.Info(
            $"Application resume at {Text(lastResumeSeconds)}, Days since install {Text(DaysSinceInstall)}, "
                + $"Exact time since install {Text(Since(ExactInstallTimeTicks).TotalSeconds)}"
        );
        foreach (var provider in Providers.Values)
            provider.OnApplicationResume();
    }

    /// <summary>Reports each threshold that has been reached and whose bit is not yet set, and sets that bit.</summary>
    public static void ReportTimePlayed(IReadOnlyList<int> eventMinutes, float timePlayedMinutes, ref int flags)
    {
        for (var i = 0; i < eventMinutes.Count; i++)
        {
            // With 31 minutes played and no flags, bits 0 and 1 are set, flags becomes 3 and two
            // events go out. An int has room for 32 thresholds.
            var bit = 1 << i;
            if ((flags & bit) != 0 || timePlayedMinutes < eventMinutes[i])
                continue;
            flags |= bit;
            LogEvent(Gameplay, $"Played {eventMinutes[i]} mins");
        }
    }

    static void BeginFirstSession()
    {
        var now = TimeUtils.CurrentTicks;
        // Each value is written only while none is stored, so later starts keep the first. Taking
        // the remainder off cuts the time of day.
        if (InstallTimeTicksMidNight <= 0)
            InstallTimeTicksMidNight = now - now % TimeSpan.TicksPerDay;
        if (ExactInstallTimeTicks <= 0)
            ExactInstallTimeTicks = now;
        lastResumeSeconds = TimeUtils.CurrentSeconds;
    }

    static TimeSpan Since(long ticks) => new(TimeUtils.CurrentTicks - ticks);
}

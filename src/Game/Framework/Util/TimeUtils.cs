using System.Globalization;

namespace Vorle;

/// <summary>
/// The clock for everything that survives a restart: time since 1970-01-01 on the local wall clock, not in UTC. It
/// jumps when the player changes the clock or the time zone.
/// </summary>
public static class TimeUtils
{
    public static readonly DateTime Epoch = new(1970, 1, 1);
    public static readonly DateTime EpochUtc = DateTime.UnixEpoch;

    public static long CurrentTicks => Time.WallClock.Ticks - Epoch.Ticks;

    public static double CurrentSeconds => TicksToSeconds(CurrentTicks);

    public static long CurrentTicksUtc => Time.Clock.GetUtcNow().UtcTicks - EpochUtc.Ticks;

    public static double CurrentSecondsUtc => TicksToSeconds(CurrentTicksUtc);

    public static double TicksToSeconds(long ticks) => ticks / (double)TimeSpan.TicksPerSecond;

    public static long SecondsToTicks(double seconds) => (long)(seconds * TimeSpan.TicksPerSecond);

    public static DateTime TicksToDateTime(long ticks) =>
        TimeZoneInfo.ConvertTimeFromUtc(EpochUtc.AddTicks(ticks), Time.Clock.LocalTimeZone);

    public static double TimespanSeconds(long ticks, long lastTicks) => new TimeSpan(ticks - lastTicks).TotalSeconds;

    public static double TimespanHours(long ticks, long lastTicks) => new TimeSpan(ticks - lastTicks).TotalHours;

    /// <summary>"01:02:03", or "02:03" under an hour. Whole days are dropped.</summary>
    public static string FormatTimeSpan(double seconds)
    {
        var span = new TimeSpan(SecondsToTicks(seconds));
        return span.Hours >= 1
            ? string.Create(CultureInfo.InvariantCulture, $"{span.Hours:00}:{span.Minutes:00}:{span.Seconds:00}")
            : string.Create(CultureInfo.InvariantCulture, $"{span.Minutes:00}:{span.Seconds:00}");
    }

    /// <summary>Whole minutes, halves going to the even neighbour, and the localized unit.</summary>
    public static string FormatSecondToMinutes(double seconds) =>
        Math.Round(seconds / 60).ToString(CultureInfo.InvariantCulture) + T._(Keys.Time_min);
}

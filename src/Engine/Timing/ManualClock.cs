namespace Tidemoor.Engine;

/// <summary>A wall clock that moves only when told to, forwards or back.</summary>
public sealed class ManualClock : TimeProvider
{
    public DateTime Now { get; set; } = new(2030, 6, 1, 12, 0, 0);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => Now.Ticks;

    public void Advance(double seconds) => Now = Now.AddSeconds(seconds);

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);
}

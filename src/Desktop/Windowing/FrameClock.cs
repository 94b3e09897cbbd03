namespace Tidemoor.Desktop;

/// <summary>Measures frames, and notices when the computer slept between two of them.</summary>
public sealed class FrameClock(TimeProvider clock)
{
    static readonly TimeSpan sleepGap = TimeSpan.FromMinutes(1);

    long lastTimestamp = clock.GetTimestamp();
    DateTimeOffset lastWallTime = clock.GetUtcNow();

    /// <summary>Starts a frame. After a sleep its length is that of an ordinary one.</summary>
    public (float Seconds, bool Slept) Tick()
    {
        var (timestamp, wallTime) = (clock.GetTimestamp(), clock.GetUtcNow());
        var elapsed = clock.GetElapsedTime(lastTimestamp, timestamp);
        // On some systems the steady clock stands still during a sleep, and only the wall clock shows the gap.
        var slept = elapsed >= sleepGap || (wallTime - lastWallTime).Duration() >= sleepGap;
        (lastTimestamp, lastWallTime) = (timestamp, wallTime);
        return (slept ? 1f / 60 : (float)elapsed.TotalSeconds, slept);
    }

    /// <summary>How much is left of this frame's share of a second.</summary>
    public TimeSpan Remaining(int framesPerSecond) =>
        framesPerSecond > 0
            ? TimeSpan.FromSeconds(1.0 / framesPerSecond) - clock.GetElapsedTime(lastTimestamp)
            : TimeSpan.Zero;
}

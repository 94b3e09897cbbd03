namespace Tidemoor.Engine;

/// <summary>The frame clock and the wall clock. Both hold still within a frame.</summary>
public static class Time
{
    /// <summary>A longer frame counts as this long, so that a stall does not make everything jump.</summary>
    public const float MaxDelta = 1f / 3;

    const float MinDelta = 1e-5f;

    static long startedAt;

    static Time()
    {
        Clear();
        Statics.OnReset(Clear);
    }

    /// <summary>Game seconds since the last frame: real seconds times <see cref="Scale"/>.</summary>
    public static float Delta { get; private set; }

    /// <summary>Never 0, and at most <see cref="MaxDelta"/>.</summary>
    public static float RealDelta { get; private set; }

    public static float Scale { get; set; }

    /// <summary>Game seconds since the start.</summary>
    public static double Seconds { get; private set; }

    /// <summary>The sum of all real deltas: it ignores <see cref="Scale"/> but stands still while paused.</summary>
    public static double RealSeconds { get; private set; }

    /// <summary>Seconds since the clock was set, read afresh each time: for timing work within a frame.</summary>
    public static double Uptime => Clock.GetElapsedTime(startedAt).TotalSeconds;

    public static int FrameCount { get; private set; }

    /// <summary>The frames per second that the host should hold.</summary>
    public static int TargetFrameRate { get; set; }

    /// <summary>Local time, which the player can change.</summary>
    public static DateTime WallClock { get; private set; }

    public static TimeProvider Clock
    {
        get;
        set
        {
            field = value;
            startedAt = value.GetTimestamp();
            ReadWallClock();
        }
    } = TimeProvider.System;

    internal static void BeginFrame(float realDelta)
    {
        RealDelta = Math.Clamp(realDelta, MinDelta, MaxDelta);
        Delta = RealDelta * Scale;
        Seconds += Delta;
        RealSeconds += RealDelta;
        FrameCount++;
        ReadWallClock();
    }

    internal static void ReadWallClock() => WallClock = Clock.GetLocalNow().DateTime;

    static void Clear()
    {
        Delta = RealDelta = 1f / 60;
        Scale = 1;
        Seconds = RealSeconds = FrameCount = 0;
        TargetFrameRate = 60;
        Clock = TimeProvider.System;
    }
}

namespace Tidemoor.Engine;

/// <summary>What a routine yields. A timed wait, even of 0, never ends in the frame it began.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, double duration = 0, object? subject = null) =>
        (Kind, Duration, Subject) = (kind, duration, subject);

    public static Wait Frame => default;

    /// <summary>After this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal double Duration { get; }
    internal object? Subject { get; }

    public static Wait Seconds(double gameSeconds) => new(WaitKind.GameSeconds, gameSeconds);

    public static Wait RealSeconds(double seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Goes straight on if the condition holds already; otherwise asks once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Until a routine that runs on its own has ended or been stopped.</summary>
    public static Wait For(Routine routine) => new(WaitKind.Routine, subject: routine);

    /// <summary>Runs other steps as part of this routine, which goes on the moment they end.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Steps, subject: steps);
}

enum WaitKind
{
    Frame,
    EndOfFrame,
    GameSeconds,
    RealSeconds,
    Condition,
    Routine,
    Steps,
}

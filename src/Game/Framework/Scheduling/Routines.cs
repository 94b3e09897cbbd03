namespace Vorle;

/// <summary>Small routines that any component can host.</summary>
public static class Routines
{
    public static Wait Seconds(float seconds, bool realtime) =>
        realtime ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);

    public static float Delta(bool realtime) => realtime ? Time.RealDelta : Time.Delta;

    public static IEnumerator<Wait> After(Wait wait, Action? action)
    {
        yield return wait;
        action?.Invoke();
    }

    public static IEnumerator<Wait> AfterFrames(int frames, Action? action)
    {
        for (var i = 0; i < frames; i++)
            yield return Wait.Frame;
        action?.Invoke();
    }

    /// <summary>Reports 0 first. It reports 1 only if a frame lands exactly on <paramref name="duration"/>.</summary>
    public static IEnumerator<Wait> Progress(Action<float> func, float duration, bool realtime, Action? onComplete)
    {
        var elapsed = 0f;
        while (elapsed <= duration)
        {
            func(elapsed / duration);
            elapsed += Delta(realtime);
            yield return Wait.Frame;
        }
        onComplete?.Invoke();
    }
}

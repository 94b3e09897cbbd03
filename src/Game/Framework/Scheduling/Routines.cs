/*
 * Builds lazy iterators: calling one of these methods runs none of its body until a host starts
 * the routine. Move, Arc and Scale hand a setter to Glide, which drives it through Progress and
 * then sets the end value.
 */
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

    /// <summary>
    /// With zero or fewer frames the action runs at the routine's first step, without a wait.
    /// </summary>
    public static IEnumerator<Wait> AfterFrames(int frames, Action? action)
    {
        for (var i = 0; i < frames; i++)
            yield return Wait.Frame;
        action?.Invoke();
    }

    /// <summary>Reports 0 first. It reports 1 only if a frame lands exactly on <paramref name="duration"/>.</summary>
    public static IEnumerator<Wait> Progress(Action<float> func, float duration, bool realtime, Action? onComplete)
    {
        // With a duration of 1 and frames of 0.4 seconds it reports 0, 0.4 and 0.8, then stops at
        // 1.2 and completes.
        var elapsed = 0f;
        while (elapsed <= duration)
        {
            func(elapsed / duration);
            elapsed += Delta(realtime);
            yield return Wait.Frame;
        }
        onComplete?.Invoke();
    }

    public static IEnumerator<Wait> Move(SceneObject target, Vector3 from, Vector3 to, float duration, bool realtime) =>
        Glide(t => target.Position = Maths.Lerp(from, to, t), duration, realtime);

    /// <summary>Along a quadratic Bézier curve.</summary>
    public static IEnumerator<Wait> Arc(
        SceneObject target,
        Vector3 from,
        Vector3 control,
        Vector3 to,
        float duration,
        bool realtime
    ) =>
        Glide(
            t => target.Position = Maths.Lerp(Maths.Lerp(from, control, t), Maths.Lerp(control, to, t), t),
            duration,
            realtime
        );

    public static IEnumerator<Wait> Scale(
        SceneObject target,
        Vector3 from,
        Vector3 to,
        float duration,
        bool realtime,
        Action? onComplete
    ) => Glide(t => target.LocalScale = Maths.Lerp(from, to, t), duration, realtime, onComplete);

    /// <summary>
    /// Both must be fresh iterators, as one that has run to its end cannot be run again.
    /// </summary>
    public static IEnumerator<Wait> Sequence(IEnumerator<Wait> first, IEnumerator<Wait> second)
    {
        yield return Wait.For(first);
        yield return Wait.For(second);
    }

    /// <summary>Like <see cref="Progress"/>, but it always ends on 1.</summary>
    static IEnumerator<Wait> Glide(Action<float> apply, float duration, bool realtime, Action? onComplete = null)
    {
        // A zero duration must skip Progress, which would divide 0 by 0 and pass NaN to the
        // setter. Null goes in as its completion so that onComplete waits for the final value
        // below.
        if (duration > 0)
            yield return Wait.For(Progress(apply, duration, realtime, null));
        apply(1);
        onComplete?.Invoke();
    }
}

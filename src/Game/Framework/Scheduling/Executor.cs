namespace Vorle;

/// <summary>
/// Hosts timed work that must not depend on its starter staying active. Each operation returns the handle that stops it.
/// </summary>
public sealed class Executor : Component
{
    static Executor? instance;

    static Executor() => Statics.OnReset(() => instance = null);

    public static bool Exists => instance is { IsDestroyed: false };

    public static Executor Instance => instance ?? throw new InvalidOperationException("No scene holds an Executor.");

    public Routine Delay(float delay, Action? callback, bool isRealtime = false) =>
        StartRoutine(Routines.After(Routines.Seconds(delay, isRealtime), callback));

    /// <summary>Calls now, then after every <paramref name="delay"/> game seconds.</summary>
    public Routine RunUpdate(Action func, float delay) => ScheduleRepeat(_ => func(), delay, realtime: false);

    /// <summary>Calls at the end of a frame after every <paramref name="delay"/> game seconds.</summary>
    public Routine RunLateUpdate(Action func, float delay)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            while (true)
            {
                yield return Wait.Seconds(delay);
                yield return Wait.EndOfFrame;
                func();
            }
        }
    }

    /// <summary>Calls every frame with the fraction of <paramref name="duration"/> that has passed.</summary>
    public Routine Run(Action<float> func, float duration, bool realtime = false, Action? onComplete = null) =>
        StartRoutine(Routines.Progress(func, duration, realtime, onComplete));

    public Routine ExecuteOnEndFrame(Action func) => StartRoutine(Routines.After(Wait.EndOfFrame, func));

    /// <summary>Calls now, then after every <paramref name="period"/>, passing the period.</summary>
    public Routine ScheduleRepeat(Action<float> func, float period, bool realtime) =>
        ScheduleRepeat(() => func(period), float.PositiveInfinity, period, realtime, null);

    /// <summary>Repeats while the periods waited add up to no more than <paramref name="duration"/>.</summary>
    public Routine ScheduleRepeat(Action func, float duration, float period, bool realtime, Action? onComplete)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            for (var elapsed = 0f; elapsed <= duration; elapsed += period)
            {
                func();
                yield return Routines.Seconds(period, realtime);
            }
            onComplete?.Invoke();
        }
    }

    /// <summary>Checks now and then every frame, without a time-out.</summary>
    public Routine WaitUntil(Func<bool> condition, Action? callback)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            while (!condition())
                yield return Wait.Frame;
            callback?.Invoke();
        }
    }

    protected override void OnCreated()
    {
        if (instance is null || instance.IsDestroyed)
            instance = this;
    }
}

namespace Tidemoor.Engine;

/// <summary>
/// A value that moves over time. It outlives the deactivation of its target but not its destruction. Unless told
/// otherwise it runs once, on game time, easing out.
/// </summary>
public sealed class Tween
{
    readonly float duration;
    readonly Action<float> apply;
    Ease ease = Ease.OutQuad;
    Curve? curve;
    float elapsed;
    int loops = 1;
    int loopsDone;

    /// <summary>Whether it comes to an end by itself: one that loops for ever is a pulse, not a move.</summary>
    internal bool Ends => loops > 0;
    bool yoyo;
    bool realTime;
    bool started;
    Action? starting;
    Action? updated;
    Action? stepped;
    Action? completed;

    Tween(float duration, Action<float> apply) => (this.duration, this.apply) = (duration, apply);

    public bool IsRunning { get; private set; } = true;

    internal object? Target { get; private set; }
    internal object? Key { get; private set; }

    /// <summary>Hands eased progress, from 0 to 1, to <paramref name="apply"/> every frame.</summary>
    public static Tween Run(float duration, Action<float> apply) => TweenRunner.Add(new Tween(duration, apply));

    public static Tween Value(float from, float to, float duration, Action<float> set) =>
        Run(duration, t => set(t == 1 ? to : Maths.LerpUnclamped(from, to, t)));

    /// <summary>Reads where it starts from when its delay is over.</summary>
    public static Tween To(Func<float> get, Action<float> set, float to, float duration) =>
        To(get, set, to, duration, float.Lerp);

    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration) =>
        To(get, set, to, duration, Vector2.Lerp);

    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 to, float duration) =>
        To(get, set, to, duration, Vector3.Lerp);

    public static Tween To<T>(Func<T> get, Action<T> set, T to, float duration, Func<T, T, float, T> blend)
    {
        var from = to;
        return Run(duration, t => set(blend(from, to, t))).OnStart(() => from = get());
    }

    /// <summary>Whether a tween that ends by itself is running on the object or on one of its components.</summary>
    public static bool Moves(SceneObject node) => TweenRunner.Moves(node);

    /// <summary>Ends, without completing, every tween with this target or key.</summary>
    public static void KillAll(object targetOrKey) => TweenRunner.Kill(targetOrKey);

    public Tween For(object target)
    {
        Target = target;
        return this;
    }

    public Tween WithKey(object key)
    {
        Key = key;
        return this;
    }

    public Tween Delay(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    public Tween Eased(Ease easing)
    {
        (ease, curve) = (easing, null);
        return this;
    }

    public Tween Eased(Curve easing)
    {
        curve = easing;
        return this;
    }

    /// <summary>A negative count never ends. With <paramref name="yoyo"/> every second loop runs backwards.</summary>
    public Tween Loops(int count, bool yoyo = false)
    {
        (loops, this.yoyo) = (count == 0 ? 1 : count, yoyo);
        return this;
    }

    public Tween InRealTime()
    {
        realTime = true;
        return this;
    }

    public Tween OnStart(Action action)
    {
        starting += action;
        return this;
    }

    public Tween OnUpdate(Action action)
    {
        updated += action;
        return this;
    }

    /// <summary>At the end of each loop.</summary>
    public Tween OnStep(Action action)
    {
        stepped += action;
        return this;
    }

    public Tween OnComplete(Action? action)
    {
        completed += action;
        return this;
    }

    /// <summary>Leaves the value where it is and calls nothing.</summary>
    public void Kill() => IsRunning = false;

    internal void Advance()
    {
        if (Target is SceneObject { IsDestroyed: true } or Component { IsDestroyed: true })
            Kill();
        var delta = realTime ? Time.RealDelta : Time.Delta;
        elapsed += delta;
        if (!IsRunning || elapsed < 0 || delta == 0)
            return;
        if (!started)
        {
            started = true;
            starting?.Invoke();
        }

        if (elapsed < duration)
            Show(elapsed / duration);
        else
            EndLoop();
    }

    void EndLoop()
    {
        Show(1);
        elapsed = duration > 0 ? elapsed % duration : 0;
        loopsDone++;
        if (IsRunning)
            stepped?.Invoke();
        if (!IsRunning || loopsDone != loops)
            return;
        IsRunning = false;
        completed?.Invoke();
    }

    void Show(float progress)
    {
        var t = yoyo && loopsDone % 2 == 1 ? 1 - progress : progress;
        apply(curve?.Evaluate(t * curve.EndTime) ?? ease.Apply(t));
        updated?.Invoke();
    }
}

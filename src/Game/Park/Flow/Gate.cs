namespace Tidemoor.Park;

/// <summary>The entrance of the park without a harbour: a line between outside and inside, and a barrier across it.</summary>
public sealed class Gate : Component
{
    public SceneObject barrier = null!;

    /// <summary>A point on the park's boundary, whose right direction runs along it.</summary>
    public SceneObject checkPoint = null!;
    public float moveDuration = 0.4f;
    public float endOpenZ = -70;
    public float endCloseZ;

    /// <summary>A movement of the barrier is running.</summary>
    public bool moving { get; private set; }

    Routine? barrierRoutine;
    bool opening;
    bool closing;

    public Vector3 CheckPoint => checkPoint.Position;
    public Vector3 CheckDirection => checkPoint.Right;

    public bool CheckPointInsideWaterPark(Vector3 point)
    {
        var (offset, along) = (point - CheckPoint, CheckDirection);
        return along.X * offset.Z - along.Z * offset.X <= 0;
    }

    /// <summary>Reverses a closing barrier at once.</summary>
    public void Open()
    {
        if (opening)
            return;
        barrierRoutine?.Stop();
        opening = true;
        closing = false;
        barrierRoutine = StartRoutine(Swing(endOpenZ, () => opening = false));
    }

    /// <summary>Lets an opening barrier finish first.</summary>
    public void Close()
    {
        if (!closing)
            StartRoutine(CloseWhenOpen());
    }

    public void Stop()
    {
        barrierRoutine?.Stop();
        opening = closing = false;
    }

    IEnumerator<Wait> CloseWhenOpen()
    {
        while (opening)
            yield return Wait.Frame;
        barrierRoutine?.Stop();
        opening = false;
        closing = true;
        barrierRoutine = StartRoutine(Swing(endCloseZ, () => closing = false));
    }

    protected override void OnEnabled()
    {
        EventDispatcher.Instance.AddListener(EventType.OpenGate, OnOpenGate);
        EventDispatcher.Instance.AddListener(EventType.CloseGate, OnCloseGate);
    }

    protected override void OnDisabled()
    {
        EventDispatcher.Instance.RemoveListener(EventType.OpenGate, OnOpenGate);
        EventDispatcher.Instance.RemoveListener(EventType.CloseGate, OnCloseGate);
    }

    void OnOpenGate(EventType kind, object? data) => Open();

    void OnCloseGate(EventType kind, object? data) => Close();

    // The barrier turns in the gate's own space, so that a gate may face any way.
    IEnumerator<Wait> Swing(float end, Action ended)
    {
        moving = true;
        var start = Maths.DeltaAngle(0, barrier.LocalEulerAngles.Z);
        for (float t = 0; t < moveDuration; )
        {
            t += Time.Delta;
            barrier.LocalRotation = Rotations.Euler(0, 0, Maths.Lerp(start, end, t / moveDuration));
            yield return Wait.Frame;
        }
        moving = false;
        ended();
    }
}

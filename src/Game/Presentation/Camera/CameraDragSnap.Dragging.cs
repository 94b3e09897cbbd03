namespace Tidemoor.Presentation;

// Following the finger along the line between two anchors, and settling on one of them when it lifts.
public sealed partial class CameraDragSnap
{
    const float DragThresholdPixels = 30;
    const float FallbackDelta = 0.02f;

    /// <summary>
    /// In frames of about 0.2 s or longer the spring overshoots as far as it pulls, and swings about the stop for
    /// ever; so a frame longer than this is taken in equal parts, and a shorter one whole.
    /// </summary>
    const float LongestSpringStep = 0.1f;
    const float SpringStiffness = 10;
    const float GentlePull = 4;
    const float GentleBlend = 0.9f;
    const float RestSpeed = 1;
    const float RestDistance = 0.2f;

    Vector2 pressedMouseScreenPosition;
    Vector3 pressedCameraPosition;
    Vector3 velocity;
    bool pressing;
    bool draging;
    bool needCalculateActive;
    int touchFingerId;
    AbstractAttractionAnchor? from;
    AbstractAttractionAnchor? to;

    protected override void OnUpdate()
    {
        var dt = Time.Delta == 0 ? FallbackDelta : Time.Delta;
        if (Target is null || forceSnapping)
            return;

        if (!pressing && GetMouseDown())
        {
            touchFingerId = 0;
            pressedMouseScreenPosition = Input.PointerPosition;
            pressedCameraPosition = Owner.Position;
            pressing = true;
        }

        var touch = GetTouch(touchFingerId);
        var lifted = pressing && touch.Phase is TouchPhase.Ended or TouchPhase.Canceled;
        if (lifted && !LiftsAfterMoving(touch))
            pressing = draging = false;

        if (pressing && draging)
        {
            Drag(touch, dt);
            pressing = draging = !lifted;
            return;
        }
        if (pressing && Vector2.Distance(touch.Position, pressedMouseScreenPosition) > DragThresholdPixels)
        {
            var delta = ScreenDeltaToWorldDelta(pressedMouseScreenPosition - touch.Position);
            (from, to) = FindAttractionAnchor(pressedCameraPosition, Owner.Position + delta);
            if (to is not null)
            {
                draging = needCalculateActive = true;
                Drag(touch, dt);
                pressing = draging = !lifted;
                return;
            }
        }
        pressing &= !lifted;
        if (needCalculateActive)
            Settle();
    }

    /// <summary>
    /// In a long frame, the finger may have gone much of its way, or the whole of a flick, since the frame before,
    /// and lifted: then the lift, where it came up, is its last move. In shorter frames a lift ends the press as it
    /// stands.
    /// </summary>
    static bool LiftsAfterMoving(Touch touch) =>
        Time.RealDelta > LongestSpringStep && touch.Phase == TouchPhase.Ended && touch.Delta != Vector2.Zero;

    /// <summary>The one touch that there is, as finger 0; one that has gone reads as ended at the origin.</summary>
    static Touch GetTouch(int fingerId) =>
        fingerId < Input.TouchCount ? Input.GetTouch(fingerId) : new Touch(TouchPhase.Ended, default, default);

    /// <summary>
    /// A finger on the park. It need not have come down this frame: one that came down on a card and slid onto the
    /// park takes the park from where it entered it.
    /// </summary>
    static bool GetMouseDown() => Input.TouchCount > 0 && !Input.PointerOverUi;

    /// <summary>The first of them on a tie.</summary>
    static AbstractAttractionAnchor GetNearestAttraction(
        Vector3 position,
        params ReadOnlySpan<AbstractAttractionAnchor> views
    )
    {
        var nearest = views[0];
        foreach (var view in views)
            if (Vector3.Distance(position, StopOf(view)) < Vector3.Distance(position, StopOf(nearest)))
                nearest = view;
        return nearest;
    }

    /// <summary>The anchor that a drag leaves, and the one that lies closest and most nearly in its direction.</summary>
    static (AbstractAttractionAnchor From, AbstractAttractionAnchor? To) FindAttractionAnchor(Vector3 from, Vector3 to)
    {
        const float nearTie = 0.1f;
        var first = GetNearestAttraction(from, [.. ListCurrentAnchor()]);
        var dir = to - from;

        AbstractAttractionAnchor? best = null;
        float minAngle = 9999,
            minDistance = 9999;
        foreach (var anchor in ListCurrentAnchor())
        {
            if (anchor == first)
                continue;
            var way = StopOf(anchor) - StopOf(first);
            var (angle, distance) = (Maths.Angle(dir, way), way.Length());
            var nearerOnATie = minDistance > distance && MathF.Abs(minAngle * minDistance - angle * distance) < nearTie;
            if (best is null || minAngle * minDistance > angle * distance || nearerOnATie)
                (best, minAngle, minDistance) = (anchor, angle, distance);
        }
        return (first, best);
    }

    Vector3 ScreenDeltaToWorldDelta(Vector2 screenDelta) =>
        cam.ScreenToWorldPoint(new Vector3(screenDelta, 0)) - cam.ScreenToWorldPoint(Vector3.Zero);

    /// <summary>Keeps the park under the finger, as far as the line between the two anchors allows.</summary>
    void Drag(Touch touch, float dt)
    {
        var delta = ScreenDeltaToWorldDelta(pressedMouseScreenPosition - touch.Position);
        var (a, b) = (StopOf(from!), StopOf(to!));
        var p = a + Maths.Project(pressedCameraPosition + delta - a, b - a);
        velocity = Maths.Project(p - Owner.Position, b - a) / dt;
        UpdatePosition(p);
    }

    void Settle()
    {
        var steps = Math.Max(1, (int)MathF.Ceiling(Time.Delta / LongestSpringStep));
        for (var step = 0; step < steps && needCalculateActive; step++)
            Spring(from!, to!, Time.Delta / steps);
    }

    void Spring(AbstractAttractionAnchor from, AbstractAttractionAnchor to, float seconds)
    {
        var nearest = GetNearestAttraction(Owner.Position, from, to);
        if (nearest != Target)
            SetActiveView(nearest);

        var desired = (StopOf(Target!) - Owner.Position) * SpringStiffness;
        var m = desired.Length();
        velocity = Maths.Lerp(velocity, desired, m < GentlePull ? GentleBlend : moveFactor / m);
        UpdatePosition(Owner.Position + velocity * seconds);

        // Measured along the line: a drag may have gone as far the other way, and that is not past the far anchor.
        var (a, b) = (StopOf(from), StopOf(to));
        if (Vector3.Dot(Owner.Position - b, b - a) >= 0)
        {
            needCalculateActive = false;
            velocity = Vector3.Zero;
            SnapTo(to);
        }
        if (velocity.Length() < RestSpeed && Vector3.Distance(Owner.Position, StopOf(Target!)) < RestDistance)
        {
            needCalculateActive = false;
            velocity = Vector3.Zero;
            SnapTo(Target!);
            Logger.Debug("Done Need Calculate!");
        }
    }
}

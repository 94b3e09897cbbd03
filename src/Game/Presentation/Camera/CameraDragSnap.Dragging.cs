namespace Tidemoor.Presentation;

// Following the pointer along the line between two anchors, and settling on one of them when it lets go.
public sealed partial class CameraDragSnap
{
    const float DragThresholdPixels = 30;
    const float FallbackDelta = 0.02f;

    /// <summary>A mouse often rests for a frame or two before its button comes up, which must not cancel the flick.</summary>
    const float FlickMemorySeconds = 0.12f;
    const float FastestFlick = 220;

    /// <summary>The spring is tuned for this step, and takes it at any frame rate so that a flick carries equally far.</summary>
    const float SpringStep = 1f / 60;
    const float SpringStiffness = 10;
    const float GentlePull = 4;
    const float GentleBlend = 0.9f;
    const float RestSpeed = 1;
    const float RestDistance = 0.2f;

    /// <summary>Gain of the spring that settles the rig after a drag, from 1 to 10.</summary>
    public float moveFactor = 8;

    /// <summary>How much further the park moves than the pointer that drags it.</summary>
    public float dragGain = 1;

    Vector2 pressedMouseScreenPosition;
    Vector3 pressedCameraPosition;
    bool pressing;
    bool draging;
    bool needCalculateActive;
    (AbstractAttractionAnchor From, AbstractAttractionAnchor To) pair;

    CameraExtra? Lens => field ??= cam.Owner.Get<CameraExtra>();

    /// <summary>The stops are no closer together while the picture is zoomed in, so a zoom must not slow the drag.</summary>
    float Gain =>
        Lens is { } lens
            ? dragGain * lens.OriginalOrthorgraphicSize * lens.OrthographicSizeScaler() / cam.OrthographicSize
            : dragGain;

    /// <summary>How far the pointer has asked the rig to move since the press.</summary>
    Vector3 DraggedBy => Gain * ScreenDeltaToWorldDelta(pressedMouseScreenPosition - Input.PointerPosition);

    bool PastThreshold => Vector2.Distance(Input.PointerPosition, pressedMouseScreenPosition) > DragThresholdPixels;

    protected override void OnUpdate()
    {
        // A press does not outlast a lock: it would pull the rig back to where it began.
        // It does last through the frame of its release, which holds much of a flick when frames are slow.
        if (LockSnap || !(Input.PointerHeld || Input.PointerWentUp))
            pressing = draging = false;
        if (Target is null || LockSnap)
            return;

        if (GetMouseDown())
        {
            pressing = true;
            pressedMouseScreenPosition = Input.PointerPosition;
            pressedCameraPosition = Owner.Position;
        }
        if (pressing && !draging && PastThreshold)
            BeginDrag();

        if (draging)
            Drag(StopOf(pair.From), StopOf(pair.To));
        else if (needCalculateActive)
            Settle();
    }

    static bool GetMouseDown() => Input.PointerWentDown && !Input.PointerOverUi;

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
        var anchors = ListCurrentAnchor();
        var first = GetNearestAttraction(from, [.. anchors]);
        anchors.Remove(first);

        (AbstractAttractionAnchor? Anchor, float Score, float Distance) best = default;
        foreach (var anchor in anchors)
        {
            var way = StopOf(anchor) - StopOf(first);
            var distance = way.Length();
            var score = Maths.Angle(to - from, way) * distance;
            var winsTie = distance < best.Distance && MathF.Abs(score - best.Score) < nearTie;
            if (best.Anchor is null || score < best.Score || winsTie)
                best = (anchor, score, distance);
        }
        return (first, best.Anchor);
    }

    /// <summary>Whether a point is level with <paramref name="b"/> or further, as seen from <paramref name="a"/>.</summary>
    static bool Reaches(Vector3 point, Vector3 a, Vector3 b) => Vector3.Dot(point - b, b - a) >= 0;

    Vector3 ScreenDeltaToWorldDelta(Vector2 screenDelta) =>
        cam.ScreenToWorldPoint(new Vector3(screenDelta, 0)) - cam.ScreenToWorldPoint(Vector3.Zero);

    void BeginDrag()
    {
        if (FindAttractionAnchor(pressedCameraPosition, Owner.Position + DraggedBy) is not (var from, { } to))
            return;
        pair = (from, to);
        draging = needCalculateActive = true;
    }

    void Drag(Vector3 a, Vector3 b)
    {
        var position = a + Maths.Project(pressedCameraPosition + DraggedBy - a, b - a);
        // The gain lets a sweep of the screen pass the far stop, from where the release would jump back.
        if (Reaches(position, a, b))
            position = b;
        UpdatePosition(position);

        // The pointer's speed, not the rig's: catching up with the threshold would turn a slip into a flick.
        var moved = Gain * ScreenDeltaToWorldDelta(-Input.GetTouch(0).Delta);
        var now = Maths.Project(moved, b - a) / (Time.Delta == 0 ? FallbackDelta : Time.Delta);
        var recent = velocity * MathF.Exp(-Time.Delta / FlickMemorySeconds);
        velocity = Vector3.Dot(now, recent) < 0 || now.Length() > recent.Length() ? now : recent;
        velocity = velocity.Normalized() * MathF.Min(velocity.Length(), FastestFlick);
    }

    void Settle()
    {
        var steps = Math.Max(1, (int)MathF.Round(Time.Delta / SpringStep));
        for (var step = 0; step < steps && needCalculateActive; step++)
            Spring(pair.From, pair.To, Time.Delta / steps);
    }

    void Spring(AbstractAttractionAnchor from, AbstractAttractionAnchor to, float seconds)
    {
        var nearest = GetNearestAttraction(Owner.Position, from, to);
        if (nearest != Target)
            SetActiveView(nearest);

        var desired = (StopOf(nearest) - Owner.Position) * SpringStiffness;
        var pull = desired.Length();
        var blend = pull < GentlePull ? GentleBlend : moveFactor / pull;
        velocity = Maths.Lerp(velocity, desired, blend * seconds / SpringStep);
        UpdatePosition(Owner.Position + velocity * seconds);

        // Measured along the line, so that a drag reversed a whole span the other way does not count as passing.
        if (Reaches(Owner.Position, StopOf(from), StopOf(to)))
            SnapTo(nearest = to);
        if (velocity.Length() < RestSpeed && Vector3.Distance(Owner.Position, StopOf(nearest)) < RestDistance)
        {
            SnapTo(nearest);
            Logger.Debug("Done Need Calculate!");
        }
    }
}

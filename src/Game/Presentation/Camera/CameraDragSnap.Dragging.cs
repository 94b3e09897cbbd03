namespace Tidemoor.Presentation;

public sealed partial class CameraDragSnap
{
    const float DragThresholdPixels = 30;

    Vector2 pressedMouseScreenPosition;
    Vector3 pressedCameraPosition;
    bool pressing;
    bool draging;
    bool needCalculateActive;
    AbstractAttractionAnchor? from;
    AbstractAttractionAnchor? to;

    /// <summary>How far the rig has to move for the park to stay under the pointer.</summary>
    Vector3 DraggedBy =>
        cam.ScreenToWorldPoint(new Vector3(pressedMouseScreenPosition - Input.PointerPosition, 0))
        - cam.ScreenToWorldPoint(Vector3.Zero);

    protected override void OnUpdate()
    {
        if (Target is null || LockSnap)
            return;

        if (!Input.PointerHeld)
            pressing = draging = false;
        else if (!pressing && !Input.PointerOverUi)
            (pressing, pressedMouseScreenPosition, pressedCameraPosition) = (
                true,
                Input.PointerPosition,
                Owner.Position
            );

        if (
            pressing
            && !draging
            && Vector2.Distance(Input.PointerPosition, pressedMouseScreenPosition) > DragThresholdPixels
        )
            BeginDrag();

        if (from is null || to is null)
            return;
        if (draging)
            Drag(StopOf(from), StopOf(to));
        else if (needCalculateActive)
            Settle(from, to);
    }

    /// <summary>Of the other anchors, the one that lies most nearly in the direction of the drag, and closest.</summary>
    static AbstractAttractionAnchor? FindAttractionAnchor(
        List<AbstractAttractionAnchor> anchors,
        AbstractAttractionAnchor first,
        Vector3 direction
    )
    {
        AbstractAttractionAnchor? best = null;
        float bestScore = 0,
            bestDistance = 0;
        foreach (var anchor in anchors)
        {
            if (anchor == first)
                continue;
            var way = StopOf(anchor) - StopOf(first);
            var distance = way.Length();
            var score = Maths.Angle(direction, way) * distance;
            if (best is null || score < bestScore || (distance < bestDistance && MathF.Abs(score - bestScore) < 0.1f))
                (best, bestScore, bestDistance) = (anchor, score, distance);
        }
        return best;
    }

    void BeginDrag()
    {
        var anchors = ListCurrentAnchor();
        from = anchors.MinBy(anchor => Vector3.Distance(StopOf(anchor), pressedCameraPosition));
        to = from is null
            ? null
            : FindAttractionAnchor(anchors, from, Owner.Position + DraggedBy - pressedCameraPosition);
        if (to is not null)
            draging = needCalculateActive = true;
    }

    void Drag(Vector3 a, Vector3 b)
    {
        var position = a + Maths.Project(pressedCameraPosition + DraggedBy - a, b - a);
        velocity = Maths.Project(position - Owner.Position, b - a) / (Time.Delta == 0 ? 0.02f : Time.Delta);
        UpdatePosition(position);
    }

    void Settle(AbstractAttractionAnchor near, AbstractAttractionAnchor far)
    {
        var (a, b) = (StopOf(near), StopOf(far));
        var nearest = Vector3.Distance(Owner.Position, b) < Vector3.Distance(Owner.Position, a) ? far : near;
        if (nearest != Target)
            SetActiveView(nearest);

        var desired = (StopOf(nearest) - Owner.Position) * 10;
        var pull = desired.Length();
        velocity = Maths.Lerp(velocity, desired, pull < 4 ? 0.9f : moveFactor / pull);
        UpdatePosition(Owner.Position + velocity * Time.Delta);

        // Measured along the line, so that a drag reversed a whole span the other way does not count as passing.
        if (Vector3.Dot(Owner.Position - a, b - a) >= Vector3.DistanceSquared(a, b))
            SnapTo(nearest = far);
        if (velocity.Length() < 1 && Vector3.Distance(Owner.Position, StopOf(nearest)) < 0.2f)
        {
            SnapTo(nearest);
            Logger.Debug("Done Need Calculate!");
        }
    }
}

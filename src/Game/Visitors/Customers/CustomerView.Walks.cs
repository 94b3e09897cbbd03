namespace Tidemoor.Visitors;

// Paths made up on the way, from waypoints or one step, rather than taken from an authored curve.
public partial class CustomerView
{
    /// <summary>The spacing of paths that are made up on the way, as opposed to authored curves.</summary>
    public const float WalkSpacing = 0.5f;

    // Made-up paths are written into lists that walkers hand on to each other, so that a pooled visitor walks without
    // allocating, and one that queues, rides or waits in the pool holds none of the memory of its longest walk.
    static readonly Stack<List<FragmentCurvePoint>> spareWalks = [];
    List<FragmentCurvePoint>? ownPath;

    /// <summary>Walks a polyline of at least two waypoints to its end, from <paramref name="percent"/> of the way.</summary>
    public void StartWalk(
        ReadOnlySpan<FragmentCurvePoint> waypoints,
        Action? callback,
        float percent = 0,
        float spacing = WalkSpacing
    )
    {
        // First, as a routine that this stops may leave its path, which would hand this visitor's list on.
        StopMove();
        var path = BezierUtility.SplitCurve(waypoints, spacing, OwnPath());
        StartMove(path, Maths.Clamp01(percent) * (path.Count - 1), float.MaxValue, callback);
    }

    /// <summary>Walks in one straight step from where the visitor stands.</summary>
    public void StartStep(FragmentCurvePoint target, Action? callback)
    {
        StopMove();
        var path = OwnPath();
        path.Clear();
        path.Add(new(Position, target.up));
        path.Add(target);
        StartMove(path, 0, 1, callback);
    }

    List<FragmentCurvePoint> OwnPath() => ownPath ??= spareWalks.TryPop(out var spare) ? spare : [];
}

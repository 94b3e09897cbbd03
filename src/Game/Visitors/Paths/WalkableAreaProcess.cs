/*
 * Keeps a set of rectangles with the overlaps between them, worked out in the constructor, and
 * turns two points into a polyline. GetPath for points tries a shared rectangle, then a remembered
 * route, and only then a search, in which FindChain gives the rectangles to cross and Trace the
 * waypoints in their overlaps. Routes lie in cachedPath without their end points, so one entry
 * serves different points in the same two rectangles. LoadCachedPath replaces that whole map,
 * including routes already found.
 */
namespace Tidemoor.Visitors;

/// <summary>Finds the way through overlapping rectangles, and remembers the route between each pair of them.</summary>
public sealed class WalkableAreaProcess
{
    readonly RectData[] rects;
    readonly Dictionary<RectData, List<RectData>> relations = [];
    Dictionary<RectSourceDestination, PathToRect> cachedPath = [];

    public WalkableAreaProcess(IEnumerable<RectData> rects)
    {
        this.rects = [.. rects];
        // A rectangle with some area overlaps itself and so stands in its own list; FindChain
        // skips it as already reached.
        foreach (var rect in this.rects)
            relations[rect] = RectData.RectsIntersectRect(this.rects, rect);
    }

    public RectData[] GetRects() => rects;

    public RectData GetRandomRect() => Chance.Pick(rects);

    public RectData? GetRectContain(Vector3 point)
    {
        foreach (var rect in rects)
            if (rect.IsContain(point))
                return rect;
        return null;
    }

    public bool IsInWalkableArea(Vector3 point) => GetRectContain(point) is not null;

    public void LoadCachedPath(WalkableAreaProcessData data) => cachedPath = data.GetDict();

    /// <summary>The polyline from one point to another; empty when there is no way.</summary>
    public List<Vector3> GetPath(Vector3 p1, Vector3 p2)
    {
        var starts = RectData.RectsContainPoint(rects, p1);
        var ends = RectData.RectsContainPoint(rects, p2);
        if (starts.Count == 0 || ends.Count == 0)
        {
            Log.Error(
                FormattableString.Invariant(
                    $"Get Path OutSide Of Walkable Rects, Position:({p1.X},{p1.Y},{p1.Z})=>({p2.X}, {p2.Y}, {p2.Z})"
                )
            );
            return [];
        }
        // A straight line between two points of one rectangle cannot leave it, so no waypoints are
        // needed.
        if (starts.Exists(ends.Contains))
            return [p1, p2];
        foreach (var start in starts)
        foreach (var end in ends)
            if (cachedPath.TryGetValue(new(start, end), out var known))
                return [p1, .. known.points, p2];

        // No pair is remembered, so one is drawn at random; the centres at both ends of the route
        // give way to the real points.
        var route = GetPath(Chance.Pick(starts), Chance.Pick(ends));
        return route is null ? [] : [p1, .. route[1..^1], p2];
    }

    /// <summary>The route from one rectangle's centre to another's, or null when no chain of overlaps joins them.</summary>
    public List<Vector3>? GetPath(RectData a, RectData b)
    {
        if (cachedPath.TryGetValue(new(a, b), out var known))
            return [a.position, .. known.points, b.position];
        if (a == b)
            return [a.position, b.position];
        if (FindChain(a, b) is not { } chain)
            return null;
        var waypoints = Trace(chain);
        // Stored for this direction only. The random point from Trace is kept with it, so later
        // walks between the two repeat the same waypoints.
        cachedPath[new(a, b)] = new(waypoints);
        return [a.position, .. waypoints, b.position];
    }

    /// <summary>
    /// Searches breadth first, so the chain has the fewest rectangles. The start must be one of the
    /// constructor's rectangles, or the lookup in relations throws.
    /// </summary>
    List<RectData>? FindChain(RectData from, RectData to)
    {
        var parents = new Dictionary<RectData, RectData?> { [from] = null };
        var open = new Queue<RectData>([from]);
        while (open.TryDequeue(out var rect))
        {
            foreach (var neighbour in relations[rect])
            {
                // The parents map doubles as the set of rectangles already reached, which keeps
                // the search from going round in circles.
                if (!parents.TryAdd(neighbour, rect))
                    continue;
                if (neighbour == to)
                {
                    var chain = new List<RectData>();
                    for (var link = neighbour; link is not null; link = parents[link])
                        chain.Insert(0, link);
                    return chain;
                }
                open.Enqueue(neighbour);
            }
        }
        return null;
    }

    static List<Vector3> Trace(List<RectData> chain)
    {
        var waypoints = new List<Vector3>();
        var last = chain[0].position;
        for (var i = 0; i + 1 < chain.Count; i++)
        {
            // Say chain[0] spans x from 0 to 10 and chain[1] from 8 to 20: the overlap is 8 to 10,
            // and from the centre at 5 the waypoint gets x = 8.1, the near edge plus the inset of
            // 0.1.
            waypoints.Add(chain[i].GetRectOverlap(chain[i + 1]).GetNearestPointFrom(last));
            // The next overlap point is then measured from this random point, not from the first
            // waypoint.
            if (i == 0 && chain.Count > 2)
                waypoints.Add(chain[1].GetRandomPoint());
            last = waypoints[^1];
        }
        return waypoints;
    }

    /// <summary>The two ends of a route.</summary>
    public readonly record struct RectSourceDestination(RectData source, RectData destination)
    {
        public RectSourceDestination GetInverse() => new(destination, source);

        public override string ToString() => $"{source}{destination}";
    }

    /// <summary>The waypoints of a route, without its end points.</summary>
    public sealed class PathToRect(List<Vector3> points)
    {
        public readonly List<Vector3> points = points;

        public PathToRect GetInverse() => new([.. Enumerable.Reverse(points)]);
    }
}

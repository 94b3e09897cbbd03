using static Tidemoor.Visitors.WalkableAreaProcess;

namespace Tidemoor.Content;

/// <summary>Where visitors may walk in each layout, and the ways in and out.</summary>
public static class IslandPaths
{
    const float LaneZ = -22;
    const float TurningRoom = 4;

    static IEnumerable<Rect> WaitingAreas =>
        Enumerable.Range(0, Island.PlotCount).Select(slot => Island.WaitingArea.OnPlot(slot));

    public static WalkableArea WithGate() => Walkable("Paths with the gate", [.. WaitingAreas], Island.GateLane);

    public static WalkableArea WithHarbour() =>
        Walkable("Paths with the harbour", [.. WaitingAreas, .. HarbourPlan.Piers.Select(pier => pier.Walk)]);

    /// <summary>Down each avenue, on its right-hand side and on its left.</summary>
    public static CurveData[] WaysOut() =>
        [.. Island.AvenueX.SelectMany(x => (CurveData[])[Avenue(x - 1), Avenue(x + 1)])];

    /// <summary>Up the lane to the gate.</summary>
    public static CurvesData WaysIn() =>
        new(new CurveData(CurveType.WalkSimple, BezierCurveObject.Straight(Island.GateSpawn, Island.Gate)));

    static CurveData Avenue(float x) =>
        new(
            CurveType.WalkSimple,
            BezierCurveObject.Straight(new(x, 0, Island.Promenade.Min.Y + 1.5f), new(x, 0, Island.AvenueEndZ))
        );

    /// <param name="squares">The areas that open onto the promenade. They come first, so that each is its own waiting road.</param>
    static WalkableArea Walkable(string name, Rect[] squares, params Rect[] others)
    {
        var root = new SceneObject(name);
        MyRect[] rects =
        [
            .. squares.Append(Island.Promenade).Concat(others).Select(rect => root.AddRect("Walkable", rect)),
        ];
        var routes = Routes(
            [.. rects[..squares.Length].Select(rect => rect.GetData())],
            rects[squares.Length].GetData()
        );
        return root.Add(new WalkableArea { rects = rects, cachedData = routes });
    }

    /// <summary>Left to itself the path finder would pass through a random point of the whole long promenade.</summary>
    static WalkableAreaProcessData Routes(RectData[] squares, RectData promenade)
    {
        var data = new WalkableAreaProcessData();
        foreach (var from in squares)
        {
            Add(from, promenade, Mouth(from));
            foreach (var to in squares.Where(other => other.position.X > from.position.X))
            {
                var (start, end) = (Mouth(from), Mouth(to));
                Add(from, to, start, new(start.X + TurningRoom, 0, LaneZ), new(end.X - TurningRoom, 0, LaneZ), end);
            }
        }
        return data;

        Vector3 Mouth(RectData square) => square.GetRectOverlap(promenade).position;

        void Add(RectData from, RectData to, params List<Vector3> waypoints)
        {
            data.keys.Add(new RectSourceDestination(from, to));
            data.values.Add(new PathToRect(waypoints));
        }
    }
}

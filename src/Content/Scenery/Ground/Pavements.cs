namespace Tidemoor.Content;

/// <summary>The paving under every place where people walk, and its kerbs, as roads for the road builder.</summary>
static class Pavements
{
    const float West = -150;
    static readonly float East = Island.PlotCenter(Island.PlotCount - 1).X + 68;
    const float KerbWidth = 0.45f;
    const float KerbHeight = 0.2f;

    // Where roads overlap, the more important lies a hair higher.
    const float SquareLevel = -0.02f,
        AvenueLevel = -0.01f;

    /// <summary>The paved bay by the promenade in which a plot's stands are set, about the plot's centre.</summary>
    public static readonly Rect StandBay = Island.Ground(-21.5f, -31.3f, -2.5f, -27);

    /// <summary>From the waiting area to where bathers leave the pool; the plot's own lawn covers the back of it.</summary>
    static readonly Rect Forecourt = Island.Ground(-20.5f, -19, 20.5f, -11);

    /// <summary>From the promenade to the balloon stand.</summary>
    static readonly Rect BalloonCourt = Island.Ground(-26.8f, -19, -18, -6.5f);

    static IEnumerable<int> Slots => Enumerable.Range(0, Island.PlotCount);

    /// <summary>The avenues that visitors leave by, and one more beyond each end of the park.</summary>
    static float[] Avenues =>
        [Island.AvenueX[0] - Island.PlotPitch, .. Island.AvenueX, Island.AvenueX[^1] + Island.PlotPitch];

    static IEnumerable<Rect> Bays => Slots.Prepend(-1).Select(slot => StandBay.OnPlot(slot));

    public static SceneObject Common() => Paved("Promenade", Roads(), [.. NearKerbs(), .. Slots.Select(FarKerb)]);

    public static SceneObject AtHarbour()
    {
        var far = Island.Promenade.Max.Y;
        return Paved(
            "Beside the quay",
            [],
            [Kerb(new(West, far), new(HarbourPlan.West, far)), Kerb([new(HarbourPlan.East, far), .. CourtKerb(0)])]
        );
    }

    public static SceneObject AtGate() =>
        Paved(
            "Gate lane",
            [Road(4.4f, AvenueLevel, patterned: true, new(West, Island.Gate.Z), Island.Gate.XZ())],
            [Kerb(new(West, BalloonCourt.Min.Y), BalloonCourt.Min)]
        );

    static SceneObject[] Roads()
    {
        var (near, middle) = (Island.Promenade.Min.Y, Island.Promenade.Center.Y);
        return
        [
            Road(Island.Promenade.Height, 0, patterned: true, new(West, middle), new(East, middle)),
            .. Avenues.Select(x =>
                Road(Island.AvenueWidth, AvenueLevel, patterned: true, new(x, near), new(x, Island.AvenueEndZ))
            ),
            .. Bays.Select(Square),
            .. Slots.SelectMany(slot =>
                (SceneObject[])[Square(Forecourt.OnPlot(slot)), Square(BalloonCourt.OnPlot(slot))]
            ),
        ];
    }

    /// <summary>Up one avenue, along the promenade and round its bays, and down the next.</summary>
    static SceneObject[] NearKerbs()
    {
        var near = Island.Promenade.Min.Y;
        return [Kerb([new(West, near), .. Corner(Avenues[0], -1)]), .. Avenues.Zip(Avenues[1..], Between)];

        SceneObject Between(float left, float right) =>
            Kerb([
                .. Corner(left, 1).Reverse(),
                .. Bays.Where(bay => bay.X > left && bay.X < right).SelectMany(bay => Round(bay, near, bay.Min.Y)),
                .. Corner(right, -1),
            ]);

        IEnumerable<Vector2> Corner(float x, int side) =>
            [new(x + side * Island.AvenueWidth / 2, near), new(x + side * Island.AvenueWidth / 2, Island.AvenueEndZ)];
    }

    /// <summary>From a plot's forecourt to the next plot.</summary>
    static SceneObject FarKerb(int slot)
    {
        var corner = Forecourt.OnPlot(slot).Max;
        return Kerb([corner, corner with { Y = Island.Promenade.Max.Y }, .. CourtKerb(slot + 1)]);
    }

    /// <summary>From the promenade round a balloon court to its plot; beyond the last plot, straight on.</summary>
    static Vector2[] CourtKerb(int slot)
    {
        var court = BalloonCourt.OnPlot(slot);
        return slot < Island.PlotCount
            ? [court.Min, new(court.Min.X, court.Max.Y), new(Island.Plot.OnPlot(slot).Min.X, court.Max.Y)]
            : [new(East, court.Min.Y)];
    }

    /// <summary>Three sides of an area that opens off a road's edge, from left to right.</summary>
    static IEnumerable<Vector2> Round(Rect area, float edge, float back) =>
        [new(area.Min.X, edge), new(area.Min.X, back), new(area.Max.X, back), new(area.Max.X, edge)];

    static SceneObject Paved(string name, SceneObject[] roads, SceneObject[] kerbs) =>
        new SceneObject(name).Holding(
            Builder("Paving", SceneryMaterials.Paving, 0).Holding(roads),
            Builder("Kerbs", Material.Lit, KerbHeight - Coast.LawnLevel).Holding(kerbs)
        );

    static SceneObject Builder(string name, Material material, float depth)
    {
        var renderer = new MeshRenderer { Material = material, CastsShadow = false };
        return new SceneObject(name).With(renderer, new RoadMeshView { meshFilter = renderer, extrudeY = depth });
    }

    static SceneObject Square(Rect area) =>
        Road(
            area.Height,
            SquareLevel,
            patterned: false,
            new(area.Min.X, area.Center.Y),
            new(area.Max.X, area.Center.Y)
        );

    static SceneObject Kerb(params Vector2[] line) => Road(KerbWidth, KerbHeight, patterned: false, line);

    static SceneObject Road(float width, float level, bool patterned, params Vector2[] line) =>
        new SceneObject("Road")
            .With(
                new RoadPart
                {
                    width = width,
                    uvx0 = patterned ? 0 : -1,
                    uvx1 = patterned ? 1 : -1,
                }
            )
            .Holding(line.Select(point => new SceneObject("Marker").At(point.X, level, point.Y)));
}

using static Tidemoor.Engine.Modelling.Shapes;

namespace Tidemoor.Content;

/// <summary>The land itself: lawn, a level beach, and sand that shelves away under the sea.</summary>
static class Coast
{
    public const float LawnLevel = -0.04f;

    const float West = -170,
        East = 270,
        South = -130,
        North = 150;

    /// <summary>Left of here the two layouts have different shores.</summary>
    const float Seam = Island.FirstPlotX - 18;
    const float Step = 1.5f;
    const float ForeshoreWidth = 4.2f;
    const float ShelfWidth = 24;
    const float SeaBed = -6.5f;

    public static readonly Color WetSand = Color.Hex(0xeccb8c);

    /// <summary>A cut across the shore: where the lawn ends, where the water begins and where the sea is deep.</summary>
    readonly record struct Section(Vector2 Lawn, Vector2 Water, Vector2 Deep);

    public static Shape Sea() =>
        Polygon(new(West, -12), new(East, -12), new(East, North), new(West, North)).Lift(Island.SeaLevel);

    public static Shape BehindPlots() => Land(Between(Seam, East));

    public static Shape BesideGate() => Land(Between(Island.FirstPlotX - 90, Seam));

    /// <summary>A beach on either side of the quay, which brings its own ground, and the lawn in front of it.</summary>
    public static Shape RoundHarbour()
    {
        var (west, east) = (HarbourPlan.West, HarbourPlan.East);
        Section[] westOfQuay =
        [
            new(new(West, -15), new(West, -4), new(West, 20)),
            new(new(west - 12, -15), new(west - 11, -6), new(west - 8, 12)),
            new(new(west - 1, -15), new(west - 1, Island.HarbourShoreZ), new(west + 4, 6)),
            new(new(west, -15), new(west + 3, -10), new(west + 16, -4)),
        ];
        Section[] eastOfQuay =
        [
            new(new(east, 12), new(east - 1, 19.5f), new(-52, 24)),
            new(new(east + 2.5f, 14), new(east, 27), new(-47, 42)),
            SectionAt(Seam),
        ];
        var (lawn, water, deep) = (Line(s => s.Lawn), Line(s => s.Water), Line(s => s.Deep));
        var front = Polygon(
            new(west, South),
            new(east, South),
            new(east, HarbourPlan.South),
            new(west, HarbourPlan.South)
        );
        return Land(westOfQuay)
            + front.Paint(Palette.Grass).Lift(LawnLevel)
            + Land([.. lawn.Select((edge, i) => new Section(edge, water[i], deep[i]))]);

        Vector2[] Line(Func<Section, Vector2> point) => Outlines.Smooth(6, [.. eastOfQuay.Select(point)]);
    }

    /// <summary>A mound of sand that rises from the sea bed to a level top at y = 0.</summary>
    public static Shape Sandbank(float radius, int seed)
    {
        var plan = Blob(radius, seed);
        return Rim(
                    plan,
                    [
                        new(8, SeaBed),
                        new(4.2f, -2.6f),
                        new(2.4f, -1.6f),
                        new(1.6f, Island.SeaLevel),
                        new(0.8f, -0.4f),
                        new(0, 0),
                    ]
                )
                .Paint(SandAt) + Polygon(plan).Paint(Palette.Sand);
    }

    /// <summary>A bank too deep for any keel, which only shows as a paler patch of sea.</summary>
    public static Shape Shoal(float radius, int seed) =>
        Rim(Blob(radius, seed), [new(8, SeaBed), new(4, -4.3f), new(0, -3.6f)])
        + Polygon(Blob(radius, seed)).Lift(-3.6f);

    static Vector2[] Blob(float radius, int seed) =>
        Outlines.Polar(32, a => radius * (1 + 0.14f * MathF.Sin(2 * a + seed) + 0.07f * MathF.Sin(3 * a + 2 * seed)));

    static Section[] Between(float west, float east) =>
        Paths.Sample((int)((east - west) / Step), t => SectionAt(float.Lerp(west, east, t)));

    /// <summary>The beach swells behind each plot; between two, a cove comes in and its sand reaches further inland.</summary>
    static Section SectionAt(float x)
    {
        var fromPlot = MathF.Abs(MathF.IEEERemainder(x - Island.FirstPlotX, Island.PlotPitch));
        var lawn = Island.BeachZ - 13 * Maths.SmoothStep(17, 26, fromPlot) + 0.5f * MathF.Sin(x * 0.55f);
        var water =
            Island.ShoreZ
            + 5.6f
            + 3.6f * MathF.Cos((x - Island.FirstPlotX - 2) * MathF.Tau / Island.PlotPitch)
            + 0.7f * MathF.Sin(x * 0.31f);
        return new(new(x, lawn), new(x, water), new(x, water + ShelfWidth + 3 * MathF.Sin(x * 0.09f)));
    }

    static Shape Land(Section[] shore)
    {
        Vector3[] Row(float y, Func<Section, Vector2> at) =>
            Array.ConvertAll(shore, s => new Vector3(at(s).X, y, at(s).Y));
        Vector2 Inland(Section s, float distance) => s.Water + Vector2.Normalize(s.Lawn - s.Water) * distance;

        var lawnEdge = Row(LawnLevel, s => s.Lawn);
        var fringe = Row(LawnLevel, s => s.Lawn + Vector2.Normalize(s.Water - s.Lawn) * 0.45f);
        var sand = Surface.Grid([
            fringe,
            Row(LawnLevel, s => Inland(s, ForeshoreWidth)),
            Row(-0.55f, s => Inland(s, ForeshoreWidth * 0.45f)),
            Row(Island.SeaLevel, s => s.Water),
            Row(-1.6f, s => Vector2.Lerp(s.Water, s.Deep, 0.1f)),
            Row(-2.7f, s => Vector2.Lerp(s.Water, s.Deep, 0.42f)),
            Row(SeaBed, s => s.Deep),
        ]);
        return Surface.Grid([Row(LawnLevel, s => s.Lawn with { Y = South }), lawnEdge]).Paint(Palette.Grass)
            + Surface.Grid([lawnEdge, fringe]).Paint(Color.Lerp(Palette.Grass, Palette.Leaves, 0.55f))
            + sand.Paint(SandAt);
    }

    /// <summary>Darker where the waves wet it; pale again below, which keeps the shallows turquoise.</summary>
    static Color SandAt(Vector3 point) =>
        point.Y < Island.SeaLevel - 0.1f
            ? Palette.Pool.Lighter(0.45f)
            : Color.Lerp(Palette.Sand, WetSand, (-0.4f - point.Y) / 0.7f);
}

/*
 * Builds the garden in front of a plot in two layers: fixed shapes from Of and Grove, about the
 * plot's centre, and scene objects from Water, which places itself in the park. Course ties them
 * together: its samples give the banks and the water's outline, and the floaters drift along the
 * same curve, so a change to it moves them all.
 */
using static Tidemoor.Content.Greenery;
using static Tidemoor.Content.Placing;
using static Tidemoor.Engine.Modelling.Shapes;

namespace Tidemoor.Content;

/// <summary>The foreground of each plot: a lazy river round a green island, and a grove beyond it.</summary>
static class WaterGardens
{
    const float RadiusX = 15,
        RadiusZ = 5.6f,
        HalfWidth = 2.3f;
    /// <summary>
    /// Between the pool's floor at 0.02 and the wall's top at 1, so the banks stand 0.3 above the
    /// water.
    /// </summary>
    const float WaterLevel = 0.7f;
    /// <summary>
    /// Starts are sixths of a lap, with odd floaters 0.4 of a step late, so gaps alternate between
    /// 1.4 and 0.6 steps. Each slot shifts them by a whole step.
    /// </summary>
    const int Floaters = 6;

    static readonly Vector3 center = new(4.5f, 0, -41.3f);
    /// <summary>
    /// The last sample, at lap 1, repeats the first and is dropped, since the outlines close
    /// themselves.
    /// </summary>
    static readonly Vector2[] course = Paths.Sample(40, lap => Course(lap).XZ())[..^1];

    public static Shape Of(int slot)
    {
        var (main, accent, keepsake) = Locale.Of(slot);
        Vector2[] wall = [new(0.95f, 0), new(0.95f, 0.75f), new(0.7f, 1), new(0.15f, 1), new(0, 0.85f), new(0, 0)];
        var (outer, inner) = (Outlines.Grow(course, HalfWidth), Outlines.Grow(course, -HalfWidth));
        // Band 0, the wall's outer face, takes the main colour. Bands 1 to 3 carry an accent on
        // every fourth segment, and the rest, with the face towards the water, is white.
        var river =
            Rim(
                outer,
                wall,
                (band, along) =>
                    band == 0 ? main
                    : band < 4 && along % 4 == 0 ? accent
                    : Palette.White
            )
            + Polygon(outer).Paint(Palette.Pool).Lift(0.02f)
            + Prism(inner, 1, 0.2f)
            + Polygon(Outlines.Grow(inner, -0.6f)).Paint(Palette.Grass).Lift(1.02f);
        // Built as if the ground were at 0, then lifted by 1 on to the top of the inner bank. The
        // keepsake's 0.7 is the height of its pedestal.
        var island =
            (Taper(1.5f, 1.25f, 0.7f, 8) + keepsake().Lift(0.7f)).Put(0, 0.3f)
            + ShortPalm.Dot((-9, -0.3f), (9.5f, 0.4f))
            + Bush.Put(-5.5f, -0.6f, 0, 0.85f)
            + Fern.Dot((6.5f, 0.5f))
            + Daisies(accent).Dot((3, 0), (-3, 0.3f));
        // Only the river and its island are measured from the garden's centre; what follows is
        // placed from the plot's.
        return (river + island.Lift(1)).Move(center)
            + BeachToys.Sunbeds(slot + 1, accent).Put(-19.5f, -40.5f, 15)
            + Bathers.OnTowel(slot + 3, main).Put(-19.5f, -47.5f, 60)
            + Bush.Dot((-22.6f, -52), (22.4f, -52))
            + Rocks.Dot((-12, -51));
    }

    public static Shape Grove(int slot) =>
        Palm.Dot((-21, -60), (12, -62))
        + Tree.Dot((-8, -61), (20, -60), (-18, -73), (9, -75))
        + Blossom.Dot((2, -60), (-5, -73), (20, -72))
        + FlowerBed(9, 2.4f, Blooms.Cycle(slot + 1), Blooms.Cycle(slot + 3)).Put(3, -53.5f)
        + Scatter(Island.Ground(-22, -80, 22, -56), 8, slot, Bush, Fern)
        + Scatter(Island.Ground(-24, -80, 24, -54), 26, slot + 5, Daisies(Palette.White), Tuft, Daisies(Palette.Sun));

    /// <summary>The river's surface and those who float round it.</summary>
    public static SceneObject Water(int slot) =>
        Models
            .Still("Lazy river", () => Polygon(Outlines.Grow(course, HalfWidth)), WaterMaterials.Pool)
            .At(Island.PlotCenter(slot) + center with { Y = WaterLevel })
            .Holding(
                Enumerable
                    .Range(0, Floaters)
                    .Select(i => Floater(i % 3, (i + i % 2 * 0.4f + slot + Floaters) / Floaters))
            );

    /// <summary>Drawn coarse as the wild dolphins are, under 30 pixels tall: at most 24 in the park's view.</summary>
    static SceneObject Floater(int who, float start) =>
        Models
            .Moving($"Floater {who}", () => Floating(who, Detail.Fine), () => Floating(who, Detail.Coarse), 30)
            .With(new Drift(Course, lapSeconds: 48, start) { Roll = 6 });

    /// <summary>
    /// The shape varies with who and detail alone, so the model's name need only carry who. The
    /// remainder keeps the colour index within 0 to 2.
    /// </summary>
    static Shape Floating(int who, Detail detail) =>
        Bathers.InRing(who + 4, StreetProps.Festive[(who + 1) % 3], detail).TurnY(180);

    /// <summary>An oval with full ends and a gentle S-bend, about the garden's centre.</summary>
    static Vector3 Course(float lap)
    {
        var (sin, cos) = MathF.SinCos(lap * MathF.Tau);
        // The squared cosine widens the ends but leaves the middle at 5.6. The last term has
        // opposite signs at the two ends, which makes the S: z is about 0.68 at lap 0 and -0.68 at
        // lap 0.5.
        return new(RadiusX * cos, 0, RadiusZ * sin * (1 + 0.45f * cos * cos) - 0.7f * MathF.Sin(cos * 4.5f));
    }
}

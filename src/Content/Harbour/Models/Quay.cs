/*
 * Turns the quay line of HarbourPlan into a solid, and offers loose props as shapes for callers to
 * place. Build closes the line into a paved polygon, hangs a rim from its outline, adds the sea
 * bed and runs Kerb over each stretch of the line. Kerb and OnSeaBed read the plan too, for pier
 * roots and corners, so gaps and depths follow when it changes.
 */
using static Tidemoor.Engine.Modelling.Shapes;

namespace Tidemoor.Content;

/// <summary>The stone quay with the sea bed before it, and the things that lie about on one.</summary>
static class Quay
{
    static readonly Color Sandstone = Color.Hex(0xe9d3ab);

    public static Shape Build()
    {
        var edge = HarbourPlan.QuayEdge;
        // The two southern corners follow the edge, east before west, so an edge running from west
        // to east closes without crossing itself. Only neighbouring edge points get a kerb: four
        // points make three, and the landward sides stay bare.
        Vector2[] plan = [.. edge, new(HarbourPlan.East, HarbourPlan.South), new(HarbourPlan.West, HarbourPlan.South)];
        return Polygon(plan).Paint(Palette.Paving)
            + Rim(plan, [new(0, -6), new(0, 0)]).Paint(Sandstone.Shade(0.2f))
            + SeaBed()
            + Repeat(edge.Length - 1, i => Kerb(edge[i].AtHeight(0), edge[i + 1].AtHeight(0)));
    }

    /// <summary>
    /// Heights stack: the lantern starts at 4 and is 0.7 tall, so the roof sits at 4.7. The lantern
    /// is added apart so that Glowing reaches it alone.
    /// </summary>
    public static Shape Lamp() =>
        (Taper(0.3f, 0.14f, 0.7f, 6) + Cylinder(0.1f, 4, 5) + Cone(0.52f, 0.4f, 6).Lift(4.7f)).Paint(
            Palette.Ink.Lighter(0.15f)
        ) + Taper(0.24f, 0.38f, 0.7f, 6).Lift(4).Paint(Palette.Sun.Lighter(0.45f)).Glowing();

    /// <summary>
    /// A post centred at 0.6 and 0.22 wide reaches 0.71, half of the rails' 1.42, so posts and
    /// rails end flush outside the body.
    /// </summary>
    public static Shape Crate() =>
        Box(1.3f, 1.3f, 1.3f).Paint(Palette.Wood.Lighter(0.25f))
        + (
            Box(1.42f, 0.22f, 1.42f).AtEach(Vector3.Zero, new(0, 1.04f, 0))
            + Box(0.22f, 1.34f, 0.22f).Move(0.6f, 0, 0.6f).Around(4)
        ).Paint(Palette.Wood.Shade(0.08f));

    /// <summary>
    /// Bands count from the bottom, between neighbouring points: 1 (0.3 to 0.45) and 3 (0.95 to
    /// 1.1) are the dark hoops. Inserting a point shifts these numbers.
    /// </summary>
    public static Shape Barrel() =>
        PaintedLathe(
            8,
            [
                new(0.5f, 0),
                new(0.6f, 0.3f),
                new(0.63f, 0.45f),
                new(0.63f, 0.95f),
                new(0.6f, 1.1f),
                new(0.5f, 1.4f),
                new(0, 1.4f),
            ],
            (band, _) => band is 1 or 3 ? Palette.Ink.Lighter(0.3f) : Palette.Wood
        );

    /// <summary>The sea takes its shallows and its surf from the depth of this slope.</summary>
    static Shape SeaBed() =>
        Surface
            .Grid(
                Paths.Sample(
                    26,
                    z =>
                        Paths.Sample(
                            30,
                            x =>
                                OnSeaBed(
                                    new(
                                        float.Lerp(HarbourPlan.West - 26, HarbourPlan.East + 4, x),
                                        float.Lerp(-9, 56, z)
                                    )
                                )
                        )
                )
            )
            .Paint(Palette.Sand);

    /// <summary>
    /// Each corner stands for all ground south-east of it, and the smallest distance to any such
    /// quarter is the distance to the quay. For a corner at (0, 0), place (-3, 4) gives 5 and (5,
    /// -2) gives 0.
    /// </summary>
    static Vector3 OnSeaBed(Vector2 place)
    {
        // The quay's outer corners are the north-west ones of its three steps.
        var offing = HarbourPlan.QuayEdge.Min(corner =>
            Vector2.Max(new(corner.X - place.X, place.Y - corner.Y), Vector2.Zero).Length()
        );
        // Sandbanks of at most 0.3 up or down, fading out between 20 and 30 from the quay. At 25
        // the bed lies at -2.7 - 3 = -5.7, plus half of this.
        var banks = 0.3f * MathF.Sin(0.31f * place.X + MathF.Sin(0.2f * place.Y)) * MathF.Sin(0.27f * place.Y);
        return new(
            place.X,
            -2.7f - 3.6f * Maths.InverseLerp(0, 30, offing) + banks * Maths.InverseLerp(30, 20, offing),
            place.Y
        );
    }

    /// <summary>Coping stones on two courses of blocks, with a bollard here and there; open where a pier leaves.</summary>
    static Shape Kerb(Vector3 from, Vector3 to)
    {
        var places = Paths.Frames(Paths.Resample([from, to], 1.7f));
        return Repeat(
            places.Length,
            i =>
            {
                var tone = Sandstone.Lighter(0.12f * (i % 3));
                // The upper course ends at -0.95 + 0.75 = -0.2, where the coping is set. Every
                // other lower block shifts by 0.1 to break up the joints.
                var blocks = Box(0.5f, 0.75f, 1.6f)
                    .AtEach(new(0, -0.95f, 0), new(0, -1.76f, i % 2 * 0.1f))
                    .Paint(tone.Shade(0.06f));
                // Only coping and bollard give way to a pier; the blocks below carry on, so the
                // wall has no hole under the gangway.
                var open = HarbourPlan.Piers.Any(pier => Vector3.Distance(pier.Root, places[i].Position) < 2);
                var coping = open
                    ? Shape.Empty
                    : RoundedBox(1.1f, 0.42f + 0.01f * (i % 2), 1.66f, 0.12f).Move(0.15f, -0.2f, 0).Paint(tone);
                // Stones 1, 4, 7 and so on carry one, counted afresh for each stretch of the edge.
                var bollard = open || i % 3 != 1 ? Shape.Empty : Bollard().Move(0.15f, 0.2f, 0);
                return (blocks + coping + bollard).At(places[i]);
            }
        );
    }

    static Shape Bollard() =>
        Lathe(6, new(0.26f, 0), new(0.2f, 0.45f), new(0.36f, 0.6f), new(0, 0.78f)).Paint(Palette.Ink.Lighter(0.2f));
}

/*
 * Builds each boat as one Shape by adding up hulls, tubes and simple solids, with the bow towards
 * positive z and paired parts made on one side and mirrored across x. Most start from Hulls.Hull,
 * but the dinghy is a bent tube and the raft rests on barrels from Quay. PierTemplates passes some
 * of these methods on as the shapes of its anchored boats. Order within a chain matters: a turn or
 * scale before a move works about the part's own origin.
 */
using static Tidemoor.Engine.Modelling.Shapes;

namespace Tidemoor.Content;

/// <summary>The boats that fit one berth, and those that only lie at anchor.</summary>
static class SmallBoats
{
    /// <summary>An inflatable with an outboard motor.</summary>
    public static Shape Dinghy()
    {
        // One side only, from stern to bow; the ring takes its other half from these points.
        Vector3[] side =
        [
            new(0.88f, 0.5f, -2),
            new(0.92f, 0.5f, -0.6f),
            new(0.88f, 0.55f, 0.7f),
            new(0.5f, 0.68f, 1.55f),
        ];
        // The mirrored side is reversed so that the path runs on from the bow back to the stern.
        // Four points, the bow and four again make nine, with the stern left open for the motor.
        var ring = Paths.Smooth(
            2,
            [.. side, new(0, 0.74f, 1.82f), .. Enumerable.Reverse(side).Select(point => point with { X = -point.X })]
        );
        // Nine points have eight gaps, and smoothing by 2 makes 16 pieces, 0 to 15. Mirrored
        // pieces add up to 15, so 2 pairs with 13, and 7 with 8 at the bow. Changing the points or
        // the smoothing means choosing these numbers again.
        var tube = Tube(
            ring,
            _ => 0.42f,
            8,
            paint: (piece, _) => piece is 2 or 7 or 8 or 13 ? Palette.White : Palette.Orange
        );
        var motor =
            RoundedBox(0.62f, 0.62f, 0.7f, 0.2f).Lift(0.8f).Paint(Palette.Blue)
            + Box(0.2f, 1.2f, 0.25f).Lift(-0.3f).Paint(Palette.Ink);
        // The balls have the tube's own radius, 0.42, and sit on its two stern ends to round them
        // off. Floor and transom are added after Glossy, so they stay matt.
        return (tube + Ball(0.42f, 8).Paint(Palette.White).Move(side[0]).MirrorX() + motor.Move(0, 0, -1.95f)).Glossy(
                0.6f
            )
            + Prism(Hulls.Plan(1.8f, 3.7f), 0.8f).Lift(-0.4f).Paint(Palette.Stone)
            + Box(1.5f, 0.5f, 0.16f).Move(0, 0.4f, -1.65f).Paint(Palette.Wood);
    }

    public static Shape Speedboat()
    {
        // Narrows towards the bow: at z = 1 the width falls to 0.7 of itself, at z = -1 it grows
        // to 1.3. This must come before the move, since it reads z from the bonnet's own middle.
        var bonnet = Ellipsoid(1, 0.36f, 1.15f, 12)
            .Deform(point => point with { X = point.X * (1 - 0.3f * point.Z) })
            .Move(0, 1, 1.05f);
        var screen = Sweep(Paths.Frames(Paths.Arc(1, -80, 80, 6)), Outlines.Rectangle(0.08f, 0.6f))
            .Scale(1, 1, 0.55f)
            .Move(0, 1.5f, 0.35f);
        // The white stripe is 0.4 wide, and stays centred because the bonnet was never moved along
        // x.
        return Hulls.Hull(2.6f, 4.6f, 1, 0.5f, Palette.Red, Palette.White, Palette.White)
            + (
                bonnet.PaintFaces(point => MathF.Abs(point.X) < 0.2f ? Palette.White : Palette.Red)
                + screen.Paint(Palette.Sky)
            ).Glossy()
            + RoundedBox(2, 0.85f, 0.36f, 0.15f).Move(0, 0.6f, -2).Paint(Palette.Sun);
    }

    /// <summary>
    /// The mainsail and its boom turn as one group about the mast, so they stay together at any
    /// angle. The flag is scaled before it is lifted, otherwise its height would shrink too and it
    /// would leave the masthead.
    /// </summary>
    public static Shape Sailboat(Color sail) =>
        Hulls.Hull(2.6f, 4.6f, 1, 0.5f, Palette.Blue, Palette.White, Palette.Wood)
        + (
            Cylinder(0.1f, 7.3f, 5).Paint(Palette.Wood)
            + Trimmings.Flag(Palette.Coral, 1).Scale(0.6f).TurnY(65).Lift(7.2f)
            + (
                Hulls.Sail(2.8f, 4.2f, Palette.White, sail)
                + Rod(Vector3.Zero, new(0, 0, -2.85f), 0.08f, 5).Paint(Palette.Wood)
            )
                .TurnY(-18)
                .Lift(3.1f)
            + Hulls.Sail(1.45f, 5, Palette.White).TurnY(190).Move(0, 1.6f, 0.1f)
        ).Move(0, 0, 0.6f);

    /// <summary>
    /// The blade lies on the line of the oar's shaft: at x = 1.7 the shaft is at about y = 0.38 and
    /// z = -0.77, where the blade begins. Move one and the other must follow.
    /// </summary>
    public static Shape RowingBoat() =>
        Hulls.Hull(2.1f, 4, 0.8f, 0.3f, Palette.Teal, Palette.White, Palette.Wood)
        + Box(1.7f, 0.1f, 0.45f).Row(2, new(0, 0, 1.4f)).Move(0, 0.58f, -0.3f).Paint(Palette.Wood)
        + (
            Rod(new(0.2f, 1, 0.2f), new(1.9f, 0.3f, -0.9f), 0.07f, 4)
            + Beam(new(1.7f, 0.38f, -0.77f), new(2.4f, 0.1f, -1.22f), 0.4f, 0.08f)
        )
            .MirrorX()
            .Paint(Palette.DarkWood);

    public static Shape FishingBoat()
    {
        // Boom and stay share the tip (0, 4.3, -2.9), so both ends must change together.
        var derrick =
            Cylinder(0.12f, 5.2f, 5)
            + Rod(new(0, 1.8f, 0), new(0, 4.3f, -2.9f), 0.09f, 5)
            + Rod(new(0, 5, 0), new(0, 4.3f, -2.9f), 0.04f, 3);
        // The line is 1.3 long and the haul is hung at 3, which brings its upper end to the boom's
        // tip at 4.3.
        var haul = Rod(Vector3.Zero, new(0, 1.3f, 0), 0.04f, 3) + Ellipsoid(0.55f, 0.7f, 0.55f, 7).Paint(Palette.Teal);
        return Hulls.Hull(3.3f, 7.6f, 1.4f, 0.9f, Palette.Sun, Palette.Coral, Palette.White, fullness: 0.7f)
            + Hulls.Cabin(Outlines.RoundedRectangle(2, 2.2f, 0.4f, 2), 2.3f, Palette.Coral).Move(0, 0.9f, 1)
            + (
                derrick.Paint(Palette.Wood)
                + haul.Move(0, 3, -2.9f)
                + Trimmings.Flag(Palette.Blue, 1).Scale(0.7f).TurnY(105).Lift(5.1f)
            ).Move(0, 0.5f, -0.5f)
            + Quay.Barrel().Scale(0.7f).AtEach(new(0.6f, 0.9f, -1.6f), new(-0.5f, 0.9f, -2.3f))
            + Hulls.LifeRing().Row(2, new(0, 0, 2)).Move(1.65f, 0.95f, -0.9f).MirrorX();
    }

    /// <summary>Planks on barrels, with a sunbather under a parasol.</summary>
    public static Shape Raft() =>
        Quay.Barrel().Lift(-0.7f).TurnX(90).Scale(1, 1, 2.9f).Row(3, new(1.5f, 0, 0))
        + Repeat(
            7,
            i =>
                Box(4.8f, 0.2f, 0.56f)
                    .Move(0, 0.55f, 0.62f * (i - 3))
                    .Paint(Palette.Wood.Lighter(0.2f + 0.12f * (i % 2)))
        )
        + (
            Bathers.OnTowel(1, Palette.Pink).Move(-0.9f, 0, 0)
            + BeachProps.Parasol(Palette.Sun, 1.9f, 3.8f).Move(1.4f, 0, 1.2f)
            + BeachProps.BeachBall(0.5f).Move(1.3f, 0, -1)
        ).Lift(0.75f);

    /// <summary>A pedalo in the shape of a swan.</summary>
    public static Shape Pedalo() =>
        Hulls.Hull(2.3f, 3.3f, 0.8f, 0.35f, Palette.White, Palette.Pink, Palette.White, fullness: 0.75f)
        + Limb(
            7,
            3,
            new(0, 0.5f, 1.1f, 0.6f),
            new(0, 1.5f, 1.5f, 0.36f),
            new(0, 2.4f, 1.15f, 0.27f),
            new(0, 3, 1.4f, 0.3f)
        )
        + Ball(0.45f, 8).Move(0, 3, 1.55f)
        + Cone(0.22f, 0.6f, 6).TurnX(105).Move(0, 2.95f, 1.9f).Paint(Palette.Orange)
        + Ball(0.09f, 5).Move(0.36f, 3.12f, 1.75f).MirrorX().Paint(Palette.Ink)
        + Ellipsoid(0.22f, 0.55f, 1.25f, 8).TurnX(18).Move(1.1f, 1, -0.4f).MirrorX()
        + RoundedBox(1.6f, 0.8f, 0.35f, 0.14f).Move(0, 0.4f, -1).Paint(Palette.Pink);
}

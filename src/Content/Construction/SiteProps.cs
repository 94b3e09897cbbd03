/*
 * Supplies the props and the ground colours that the yard, the stages and the machines are made
 * from. Each method returns a shape that callers turn, move, repeat and merge, so sizes here
 * decide how closely pieces can be placed elsewhere. Most pieces are built from boxes that stand
 * on their base and rows that are centred on the origin.
 */
using static Tidemoor.Engine.Modelling.Shapes;

namespace Tidemoor.Content;

/// <summary>What lies about on a building site. Each piece stands on the origin and faces -Z.</summary>
static class SiteProps
{
    public static readonly Color Earth = Color.Hex(0xe2b57c);
    public static readonly Color DugEarth = Color.Hex(0xb9814f);
    public static readonly Color Concrete = Color.Hex(0xd9dde6);
    public static readonly Color Rubber = Color.Hex(0x38475f);

    /// <summary>
    /// Bands are counted from 0 between neighbouring points, so band 1, from height 0.55 to 0.95,
    /// is the white stripe.
    /// </summary>
    public static Shape TrafficCone() =>
        Box(1.1f, 0.14f, 1.1f).Paint(Palette.Orange.Shade(0.15f))
        + PaintedLathe(
            8,
            [new(0.44f, 0.1f), new(0.32f, 0.55f), new(0.21f, 0.95f), new(0.1f, 1.4f), new(0, 1.42f)],
            (band, _) => band == 1 ? Palette.White : Palette.Orange
        );

    /// <summary>
    /// Five boards of 0.8 start at x = 0 and are moved back by 1.6, so they run from -2 to 2. The
    /// odd count gives both ends the same colour. One post with its foot and lamp is mirrored for
    /// the other end.
    /// </summary>
    public static Shape Barrier() =>
        Repeat(5, i => Box(0.8f, 0.65f, 0.16f).Paint(i % 2 == 0 ? Palette.Coral : Palette.White).Move(0.8f * i, 0, 0))
            .Glowing(0.2f)
            .Move(-1.6f, 0.95f, -0.14f)
        + (
            Box(0.2f, 1.7f, 0.2f)
            + Box(0.35f, 0.18f, 1.1f).Paint(Rubber)
            + Ball(0.22f, 6).Paint(Palette.Sun).Glowing().Lift(1.85f)
        )
            .Move(1.55f, 0, 0)
            .MirrorX();

    /// <summary>One panel of hoarding, along Z.</summary>
    public static Shape Hoarding(Color color) =>
        Box(0.2f, 1.9f, 3.7f).Paint(Palette.Panel).Glowing(0.25f).Lift(0.2f)
        + Box(0.28f, 0.6f, 3.7f).Paint(color).Lift(1.1f)
        + RoundedBox(0.45f, 2.5f, 0.45f, 0.14f).Paint(Palette.Sun).Move(0, 0, 2);

    /// <summary>The builders' hut, its door at the right.</summary>
    public static Shape Cabin()
    {
        // The pane is thicker than its frame, 0.2 against 0.15, so it stands out on both faces and
        // the one piece serves the front and, turned, the side. Lifting it by 0.17 leaves nearly
        // equal margins above and below.
        var window = Box(1.6f, 1.3f, 0.15f) + Box(1.25f, 0.95f, 0.2f).Paint(Palette.Ice).Glowing(0.5f).Lift(0.17f);
        // The leaf is not lifted, so the frame shows at the sides and the top but not at the
        // threshold.
        var door = Box(1.9f, 3.3f, 0.15f) + Box(1.55f, 3.1f, 0.2f).Paint(Palette.Ink);
        // Windows and door are centred on the wall planes, z = -2 and x = -3.8, half sunk into the
        // hut.
        return RoundedBox(7.6f, 3.9f, 4, 0.3f).Paint(Palette.Teal).Grounded()
            + RoundedBox(8.2f, 0.45f, 4.6f, 0.2f).Paint(Palette.Panel).Lift(3.8f)
            + window.AtEach(new(-2.4f, 1.7f, -2), new(-0.3f, 1.7f, -2))
            + window.TurnY(90).Move(-3.8f, 1.7f, 0)
            + door.Move(2.2f, 0, -2);
    }

    public static Shape Plank() => Box(0.7f, 0.24f, 4).Paint(Palette.Wood.Lighter(0.2f));

    /// <summary>
    /// Four layers on two bearers 0.3 high. Layers 1 and 3 are turned by 5 degrees, and the top one
    /// has two planks instead of three, so the stack looks used.
    /// </summary>
    public static Shape Timber() =>
        Box(3, 0.3f, 0.4f).Paint(Palette.DarkWood).Move(0, 0, 1.2f).MirrorZ()
        + Repeat(
            4,
            layer => Plank().Row(layer < 3 ? 3 : 2, new(0.85f, 0, 0)).TurnY(layer % 2 * 5).Lift(0.3f * layer + 0.3f)
        );

    public static Shape Bricks()
    {
        // Layers are turned by 0, 90 and 180 degrees so that their joints cross. With whole-number
        // division the rows number 3, 3 and 2, which makes 6, 6 and 4 bricks. The step of 0.52
        // leaves a thin gap above each brick.
        var brick = RoundedBox(1.1f, 0.5f, 0.72f, 0.08f);
        return Box(2.7f, 0.3f, 2.7f).Paint(Palette.Wood)
            + Repeat(
                3,
                layer =>
                    brick
                        .Row(2, new(1.15f, 0, 0))
                        .Row(3 - layer / 2, new(0, 0, 0.77f))
                        .Paint(Palette.Coral.Shade(0.12f * (layer % 2)))
                        .TurnY(90 * layer)
                        .Lift(0.3f + 0.52f * layer)
            );
    }

    /// <summary>A length of slide tube, along X and centred.</summary>
    public static Shape Pipe(Color color) =>
        PaintedLathe(
                12,
                [
                    new(0.85f, -2),
                    new(1.15f, -2),
                    new(1.15f, -1.6f),
                    new(1, -1.6f),
                    new(1, 2),
                    new(0.85f, 2),
                    new(0.85f, -2),
                ],
                (band, _) => band < 3 ? Palette.White : color
            )
            .Glossy()
            .TurnZ(90);

    /// <summary>
    /// The first colour paints the two lower tubes and the last the one on top, so a single colour
    /// paints all three. An empty array throws.
    /// </summary>
    public static Shape Pipes(Color[] colors) =>
        Pipe(colors[0]).Move(0, 1.1f, 1.15f).MirrorZ() + Pipe(colors[^1]).Move(0.3f, 2.95f, 0);

    /// <summary>
    /// Modelled at radius 1 and then scaled, so height follows radius: a radius of 4.2 gives about
    /// 3.3. The side cone makes it lopsided, so turning a heap changes its look.
    /// </summary>
    public static Shape Heap(float radius, Color color) =>
        (
            Lathe(9, new(1, 0), new(0.62f, 0.42f), new(0.25f, 0.72f), new(0, 0.78f))
            + Cone(0.6f, 0.42f, 7).Move(0.7f, 0, -0.4f)
        )
            .Faceted()
            .Gradient(color.Shade(0.1f), color.Lighter(0.2f))
            .Scale(radius);

    /// <summary>
    /// The two hoops are centred on half the height, at 0.5 and 1.3.
    /// </summary>
    public static Shape Barrel(Color color) =>
        Cylinder(0.7f, 1.8f).Paint(color) + Torus(0.7f, 0.08f, 10, 4).Row(2, new(0, 0.8f, 0)).Lift(0.9f);

    /// <summary>A concrete pad with reinforcing bars that wait for their column.</summary>
    public static Shape Footing() =>
        RoundedBox(2.6f, 1.1f, 2.6f, 0.2f).Paint(Concrete).Grounded()
        + Cylinder(0.11f, 3.2f, 4).Paint(Palette.Red).Move(0.55f, 0, 0.55f).Around(4);

    /// <summary>One side of scaffolding along X, in bays three units wide and high, with a walkway on each lift.</summary>
    public static Shape Scaffold(int bays, int lifts)
    {
        const float bay = 3;
        // Poles rise 1.3 above the top walkway, enough to carry its rail at 1.
        var pole = Cylinder(0.13f, lifts * bay + 1.3f, 5).Move(0, 0, 0.7f).MirrorZ();
        // The column is i % bays and the row i / bays, and braces lean alternately like a
        // chessboard. With 3 bays, i = 4 is column 1 of row 1: the factor is -1, x is 0 and y is
        // 3. Mirroring comes before the move, while the rod is centred, so it stays in its bay.
        var brace = Repeat(
            bays * lifts,
            i =>
                Rod(new(-bay / 2, 0, -0.7f), new(bay / 2, bay, -0.7f), 0.08f, 4)
                    .Scale((i % bays + i / bays) % 2 * 2 - 1, 1, 1)
                    .Move((i % bays - (bays - 1) / 2f) * bay, i / bays * bay, 0)
        );
        var walkway =
            Box(bays * bay + 0.6f, 0.22f, 1.3f).Paint(Palette.Wood.Lighter(0.25f))
            + Box(bays * bay, 0.16f, 0.16f).Paint(Palette.Sun).Move(0, 1, -0.75f);
        // A row of n bays needs n + 1 poles. Walkways begin at the top of the first lift, so none
        // lies on the ground.
        return (pole.Row(bays + 1, new(bay, 0, 0)) + brace).Paint(Palette.Sky.Shade(0.1f))
            + Repeat(lifts, lift => walkway.Lift((lift + 1) * bay));
    }

    /// <summary>Red girders, two storeys high and nine units square.</summary>
    public static Shape SteelFrame()
    {
        // One post and one face, completed by Around(4). The girders lie at 4.2 and 8.4, and the
        // diagonal braces only the upper storey. The posts stand at 3.6, where the footings are.
        var side =
            Box(0.7f, 9, 0.7f).Move(3.6f, 0, 3.6f)
            + Box(7.2f, 0.55f, 0.45f).Row(2, new(0, 4.2f, 0)).Move(0, 6.3f, 3.6f)
            + Beam(new(-3.6f, 4.4f, 3.6f), new(3.6f, 8.5f, 3.6f), 0.3f, 0.3f);
        // Planks stretched to 8 units lie across the top at 9, over part of the frame only.
        return side.Around(4).Paint(Palette.Red) + Plank().Scale(1.3f, 1, 2).Row(4, new(1, 0, 0)).Move(-1.6f, 9, 0);
    }
}

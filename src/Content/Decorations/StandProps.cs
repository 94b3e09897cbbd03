/*
 * Models the ice cream van, the giant cornet and the pair of vending machines as plain shapes,
 * which Decorations turns into scene objects. Van calls Hatch for its two serving windows, and
 * Hatch sets small copies of IceCream on the counter. VendingMachines calls Machine twice with
 * another colour and another first can. Every method returns a new shape and changes no shared
 * state, so the only ties between them are sizes and places that have to agree.
 */
using static Tidemoor.Engine.Modelling.Shapes;

namespace Tidemoor.Content;

/// <summary>The ice cream van and the vending machines.</summary>
static class StandProps
{
    static readonly Color Mint = Color.Hex(0x8fe8cf);
    static readonly Color Wafer = Color.Hex(0xf0b45e);
    /// <summary>
    /// Machine steps through these two at a time, which reaches every colour only while their
    /// number is odd.
    /// </summary>
    static readonly Color[] Cans = [Palette.Coral, Palette.Sun, Palette.Buy, Palette.Violet, Palette.Orange];

    public static Shape Van()
    {
        // The upper body spans x from -3.72 to 2.48 and z from -1.675 to 1.675. The hatches and
        // windows are placed against those faces, so they have to move with it.
        var body =
            RoundedBox(7.6f, 1.7f, 3.5f, 0.6f, 2).Paint(Palette.Pink).Lift(0.55f)
            + RoundedBox(6.2f, 2.7f, 3.35f, 0.6f, 2).Paint(Palette.Panel).Glowing(0.3f).Move(-0.62f, 1.5f, 0)
            + RoundedBox(5.4f, 0.35f, 2.7f, 0.16f).Paint(Mint).Move(-0.7f, 4.05f, 0);
        // One block of 3.42 runs right through the body of 3.35 and shows 0.035 on each side,
        // which gives both side windows at once. The windscreen ends at x = 2.52, 0.04 in front of
        // the body.
        var windows = (
            Extrude(Outlines.RoundedRectangle(1.15f, 1.1f, 0.25f), 3.42f).Move(1.4f, 3, 0)
            + Box(0.2f, 1.1f, 2.3f).Move(2.42f, 2.45f, 0)
        )
            .Paint(Palette.Sky)
            .Glowing(0.4f);
        var wheels = SiteMachines.Wheel(0.78f).TurnY(90).AtEach(new(2.3f, 0, 1.55f), new(-2.2f, 0, 1.55f)).MirrorZ();
        // The bumpers are mirrored in X, for front and tail, but the lamps only in Z, so they stay
        // at the front.
        var trim =
            RoundedBox(0.45f, 0.4f, 3.3f, 0.18f).Move(3.8f, 0.6f, 0).MirrorX()
            + Ball(0.3f, 6).Paint(Palette.Sun).Glowing().Move(3.65f, 1.6f, 1.1f).MirrorZ();
        // A hatch faces -Z as built, which suits the van's side; the other is turned to face the
        // tail.
        return body.Glossy(0.6f)
            + windows
            + wheels
            + trim
            + Hatch(3.4f).Move(-1.3f, 2.15f, -1.68f)
            + Hatch(2.2f).TurnY(90).Move(-3.72f, 2.15f, 0);
    }

    /// <summary>A cornet of three scoops and a cherry, four units tall.</summary>
    public static Shape IceCream() =>
        Lathe(8, new(0.25f, 0), new(0.5f, 0.7f), new(0.75f, 1.4f), new(0.95f, 2))
            .PaintFaces(p => Wafer.Shade((int)(p.Y / 0.7f) % 2 * 0.12f))
        + (
            Ball(0.85f).Paint(Mint).Move(0.45f, 2.35f, 0)
            + Ball(0.85f).Paint(Palette.DarkWood).Move(-0.45f, 2.35f, 0)
            + Ball(0.85f).Paint(Palette.Pink).Lift(3.25f)
            + Ball(0.3f, 8).Paint(Palette.Red).Lift(4.25f)
        )
            .Glossy(0.6f)
            .Glowing(0.2f);

    public static Shape VendingMachines()
    {
        var drink =
            Taper(0.55f, 0.78f, 1.6f).Wedges(10, Palette.White, Palette.Coral)
            + Dome(0.85f, 0.3f, 10).Lift(1.6f)
            + Tube([new(0, 1.7f, 0), new(0.1f, 2.5f, 0), new(0.6f, 2.8f, 0)], 0.11f, 5).Paint(Palette.Sun);
        // The machines are 2.5 wide and stand 1.3 either side of the middle, which leaves a gap of
        // 0.1. Their feet sink 0.05 into the base, and the drink sinks as much into the roof at
        // 4.4.
        return RoundedBox(5.5f, 0.25f, 2.3f, 0.1f).Paint(Palette.Stone)
            + Machine(Palette.Red, 0).Move(-1.3f, 0.2f, 0)
            + Machine(Palette.Blue, 2).Move(1.3f, 0.2f, 0)
            + drink.Glowing(0.25f).TurnZ(-8).Move(1.2f, 4.35f, 0);
    }

    /// <summary>A serving window with a counter and a striped awning, facing -Z.</summary>
    static Shape Hatch(float width)
    {
        // The lowest bit is set to make the count odd, so both outer stripes are coral. A width of
        // 3.4 gives 6, then 7 stripes; 2.2 gives 4, then 5. A very narrow hatch still gets one.
        var stripes = (int)(width / 0.5f) | 1;
        // The awning is 0.4 wider than the window, 0.2 at each end: 3.8 / 7 is about 0.54 a
        // stripe.
        var stripe = (width + 0.4f) / stripes;
        var awning = Repeat(
            stripes,
            i =>
                (
                    Box(stripe, 0.1f, 0.8f).Move(0, 0, -0.4f)
                    + Ellipsoid(stripe / 2, 0.22f, 0.1f, 6).Move(0, -0.05f, -0.8f)
                )
                    .Paint(i % 2 == 0 ? Palette.Coral : Palette.White)
                    .Move((i - (stripes - 1) / 2f) * stripe, 0, 0)
        );
        // The whole part of the width is the number of cornets: three for 3.4, two for 2.2. The
        // awning is tilted before it is lifted, so it pivots on its edge at the wall.
        return Box(width, 1.45f, 0.14f).Paint(Palette.Ink.Lighter(0.15f))
            + RoundedBox(width + 0.3f, 0.18f, 0.8f, 0.08f).Paint(Mint).Move(0, -0.1f, -0.3f)
            + IceCream().Scale(0.2f).Row((int)width, new(0.95f, 0, 0)).Move(0, 0.08f, -0.4f)
            + awning.Glowing(0.25f).TurnX(-20).Lift(1.85f);
    }

    static Shape Machine(Color color, int firstCan)
    {
        // Three columns by three rows, using whole-number division for the row. Can 4 lands at x =
        // -0.28, the middle of the window, and y = 2.16; its colour is number 8 % 5 = 3 when
        // firstCan is 0.
        var cans = Repeat(
            9,
            i =>
                Cylinder(0.17f, 0.48f, 6)
                    .Paint(Cans[(firstCan + i * 2) % Cans.Length])
                    .Move(i % 3 * 0.44f - 0.72f, 1.5f + i / 3 * 0.66f, -0.92f)
        );
        var front =
            Box(1.5f, 2.15f, 0.1f).Paint(Palette.Ice).Move(-0.28f, 1.35f, -0.9f)
            + cans
            + Box(1.9f, 0.32f, 0.1f).Paint(Palette.White).Move(0, 3.6f, -0.88f)
            + Ball(0.12f, 5).Paint(Palette.Sun).Row(3, new(0, 0.36f, 0)).Move(0.8f, 2.8f, -0.9f);
        // Kept out of front, because all of that glows and these are to look like dark holes.
        var openings = Box(1.4f, 0.5f, 0.1f).Move(-0.28f, 0.5f, -0.9f) + Box(0.3f, 0.5f, 0.1f).Move(0.8f, 1.5f, -0.9f);
        // Turned to lie along X and 2.56 long, the star passes through the cabinet of 2.5 and
        // shows 0.03 on both sides.
        var star = Extrude(Outlines.Star(0.6f, 0.3f), 2.56f).TurnY(90).Lift(2.6f);
        return RoundedBox(2.5f, 4.2f, 1.8f, 0.3f).Paint(color).Glossy()
            + (front + star).Glowing(0.6f)
            + openings.Paint(Palette.Ink);
    }
}

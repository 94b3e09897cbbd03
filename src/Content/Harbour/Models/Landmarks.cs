/*
 * Models the harbour's sights, each as one shape that the caller then moves into place. Parts are
 * mostly built round their own origin and lifted or turned as a group, so offsets inside a group
 * count from that group's base. Numbers repeated between parts keep them touching, as with the
 * tower's taper and its windows. WelcomeHeight is shared with the code that hangs the lettering.
 */
using static Tidemoor.Engine.Modelling.Shapes;

namespace Tidemoor.Content;

/// <summary>The harbour's lighthouse, fountain, welcome arch and harbour master's cottage. Each stands on the origin.</summary>
static class Landmarks
{
    /// <summary>The middle of the arch's sign.</summary>
    public const float WelcomeHeight = 5.7f;

    public static Shape Lighthouse()
    {
        const float Gallery = 9.6f;
        // The radius falls from 1.95 at height 0.8 to 1.2 at the gallery. The stripes start with
        // white at the bottom.
        var tower = PaintedLathe(
            14,
            Paths.Sample(5, up => new Vector2(1.95f - 0.75f * up, 0.8f + (Gallery - 0.8f) * up)),
            (band, _) => band % 2 == 0 ? Palette.White : Palette.Red
        );
        // Modelled with its floor at y = 0 and lifted along with the lantern. The first ring lies
        // 0.6 lower with a radius of 1.2, tucked into the tower.
        var gallery =
            Lathe(14, new(1.2f, -0.6f), new(1.9f, 0), new(1.9f, 0.2f), new(0, 0.2f)).Paint(Palette.Ink.Lighter(0.2f))
            + Torus(1.8f, 0.07f, 14, 4).Lift(1)
            + Cylinder(0.05f, 0.9f, 4).Move(1.8f, 0.1f, 0).Around(10);
        var lantern =
            Cylinder(0.92f, 1.9f, 8).Paint(Palette.Sun.Lighter(0.35f)).Glowing()
            + Box(0.14f, 1.9f, 0.14f).Move(0.94f, 0, 0).Around(6)
            + (
                Lathe(14, new(1.35f, 0), new(1, 0.65f), new(0.3f, 1.2f), new(0, 1.3f)).Paint(Palette.Red)
                + Ball(0.3f, 6).Lift(1.45f).Paint(Palette.Gold)
            )
                .Glossy()
                .Lift(1.9f);
        // Depths follow the tower's taper. At height 4.7 its radius is about 1.62 and the window
        // sits at 1.55; at 8.1 they are 1.33 and 1.27. Change the taper and these must change with
        // it.
        var openings =
            Arch(1.1f, 2).Paint(Palette.Blue).Move(0, 0.6f, -1.85f)
            + Arch(0.55f, 0.9f).Paint(Hulls.Glass).AtEach(new(0, 4.7f, -1.55f), new(0, 8.1f, -1.27f));
        // Door and windows turn together about the tower's axis, which keeps their distance from
        // the round wall.
        return Taper(2.6f, 2.35f, 0.8f, 14).Paint(Palette.Stone.Lighter(0.3f)).Grounded()
            + tower
            + (gallery + lantern).Lift(Gallery)
            + openings.TurnY(30);
    }

    /// <summary>A golden anchor in a round basin.</summary>
    public static Shape Fountain()
    {
        // The lower part of a circle, from 195 to 345 degrees round a centre 1.45 up, so its
        // lowest point is at 0.2. It ends near (1.21, 1.13), where the cones below are set as the
        // anchor's tips.
        var arms = Outlines.Arc(1.25f, 195, 345, 8).Select(point => new Vector3(point.X, point.Y + 1.45f, 0)).ToArray();
        var anchor =
            Cylinder(0.2f, 2.9f, 6).Lift(0.1f)
            + Tube(arms, 0.21f, 6)
            + Cone(0.38f, 0.75f, 5).TurnZ(-12).Move(1.2f, 1.05f, 0).MirrorX()
            + Rod(new(-0.8f, 2.4f, 0), new(0.8f, 2.4f, 0), 0.16f, 6, caps: true)
            + Torus(0.38f, 0.13f, 10, 5).TurnX(90).Lift(3.3f);
        // Bands 1 and 2 are the rim. The anchor is lifted by 1.3 on to a pedestal 1.4 high, so its
        // foot is sunk in the stone.
        return PaintedLathe(
                18,
                [
                    new(2.9f, 0),
                    new(2.85f, 0.85f),
                    new(2.95f, 1.05f),
                    new(2.45f, 1.05f),
                    new(2.4f, 0.08f),
                    new(0, 0.08f),
                ],
                (band, _) => band is 1 or 2 ? Palette.White : Palette.Sky
            )
            + Taper(0.9f, 0.6f, 1.4f, 8)
            + anchor.Paint(Palette.Gold).Glossy().TurnY(25).Lift(1.3f);
    }

    /// <summary>
    /// Slightly wider than the basin's inner wall, which is about 2.44 at this height, so no gap
    /// shows at the edge. It lies 0.15 below the rim.
    /// </summary>
    public static Shape FountainWater() => Disc(2.46f, 18).Lift(0.9f);

    public static Shape WelcomeArch()
    {
        var pile =
            Cylinder(0.3f, WelcomeHeight + 1, 8).Paint(Palette.Wood).Grounded()
            + Torus(0.33f, 0.09f, 8, 4).Paint(Palette.Sand).Row(3, new(0, 0.2f, 0)).Lift(1)
            + Ball(0.4f, 8).Paint(Palette.Sun).Glossy().Lift(WelcomeHeight + 1.2f);
        // The blue panel is smaller but deeper than the board behind it, 0.72 against 0.62, so it
        // stands out and leaves a border.
        var sign =
            Extrude(Outlines.RoundedRectangle(5.9f, 1.9f, 0.7f), 0.62f)
            + Extrude(Outlines.RoundedRectangle(5.5f, 1.5f, 0.55f), 0.72f).Paint(Palette.Blue);
        // The sign is built round the origin before it is lifted, which is what makes
        // WelcomeHeight its middle.
        return pile.Move(2.3f, 0, 0).MirrorX()
            + (sign + Extrude(Outlines.Star(0.95f, 0.5f), 0.4f, 0.1f).Paint(Palette.Coral).Lift(1.55f))
                .Glowing(0.25f)
                .Lift(WelcomeHeight);
    }

    public static Shape Cottage()
    {
        // One slab tilted by 36 degrees and mirrored for the other slope. It matches the gable in
        // the walls, which rises 2.1 over 2.8, or close to 37 degrees.
        var roof = Box(7.6f, 0.35f, 4.3f).Paint(Palette.Blue).TurnX(36).Move(0, 5.1f, 1.65f).MirrorZ();
        // The pane is deeper than its frame, so it shows in front of it.
        var window = Box(1.4f, 1.5f, 0.1f).Paint(Palette.Teal) + Box(0.9f, 1.2f, 0.2f).Lift(0.15f).Paint(Palette.Ice);
        return (
                RoundedBox(6.6f, 4.3f, 5.6f, 0.2f)
                + Extrude([new(-2.8f, 0), new(2.8f, 0), new(0, 2.1f)], 6.5f).TurnY(90).Lift(4.2f)
            )
                .Paint(Palette.Panel)
                .Grounded()
            + roof
            + window.Move(2, 1.7f, -2.8f).MirrorX()
            + Arch(1.4f, 2.9f).Paint(Palette.Coral).Move(0, 0, -2.8f)
            + Hulls.LifeRing(0.8f).Move(-3.45f, 3, 0)
            + RoundedBox(0.9f, 2.2f, 0.9f, 0.1f).Move(2, 5.3f, 0.8f).Paint(Palette.Coral);
    }

    static Shape Arch(float width, float height) => Extrude(Outlines.Arch(width, height, 5), 0.3f);
}

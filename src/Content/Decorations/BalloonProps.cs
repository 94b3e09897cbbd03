using static Tidemoor.Engine.Modelling.Shapes;

namespace Tidemoor.Content;

/// <summary>Balloons, and the cart that sells them.</summary>
static class BalloonProps
{
    static readonly Color[] Colors =
    [
        Palette.Coral,
        Palette.Sun,
        Palette.Sky,
        Palette.Pink,
        Palette.Violet,
        Palette.Buy,
        Palette.Orange,
    ];

    /// <summary>
    /// A bunch that moves, drawn coarse while it is no taller on screen than in the park's view at 540 by 960, where it
    /// stands at most 63 pixels tall: so never in a window twice that size.
    /// </summary>
    public static SceneObject MovingBunch() =>
        Models.Moving("Balloon bunch", () => Bunch(Detail.Fine), () => Bunch(Detail.Coarse), coarseBelowPixels: 80);

    /// <summary>Ten balloons on strings that meet at the origin; coarse ones have seven sides, not ten.</summary>
    public static Shape Bunch(Detail detail) =>
        Repeat(
            10,
            i =>
            {
                var (spread, height) = i switch
                {
                    < 6 => (1.65f, 2.6f + i % 2 * 0.3f),
                    < 9 => (1.05f, 4),
                    _ => (0, 5.1f),
                };
                float heading = i < 6 ? i * 60 : i * 120 + 30;
                var knot = Paths.Heading(heading) * spread * 0.8f + Vector3.UnitY * height;
                var balloon =
                    Ellipsoid(0.85f, 1.02f, 0.85f, Anatomy.Sides(detail, 10, 7)).Lift(1.1f) + Cone(0.2f, 0.25f, 5);
                return Rod(Vector3.Zero, knot, 0.035f, 3)
                    + balloon
                        .Paint(Colors[i % Colors.Length])
                        .Glossy()
                        .Glowing(0.2f)
                        .TurnX(spread * 14)
                        .TurnY(heading)
                        .Move(knot);
            }
        );

    /// <summary>A striped handcart with a gas bottle, facing -Z.</summary>
    public static Shape Cart()
    {
        var tub = Repeat(
            7,
            i => Box(0.48f, 1.4f, 2).Paint(i % 2 == 0 ? Palette.Violet : Palette.White).Move((i - 3) * 0.48f, 0.8f, 0)
        );
        var wheel =
            Torus(0.8f, 0.13f, 12, 4).Paint(Palette.Coral)
            + Box(1.6f, 0.1f, 0.1f).Around(3).Paint(Palette.Sun)
            + Ball(0.22f, 6).Paint(Palette.Sun);
        var handle = Tube(
            [new(-1.6f, 1.7f, 0.7f), new(-2.5f, 2.2f, 0.7f), new(-2.5f, 2.2f, -0.7f), new(-1.6f, 1.7f, -0.7f)],
            0.1f,
            5
        );
        return tub.Glowing(0.2f)
            + RoundedBox(3.8f, 0.32f, 2.4f, 0.14f).Paint(Palette.Sun).Lift(2.15f)
            + wheel.TurnX(90).Move(0.6f, 0.9f, 1.2f).MirrorZ()
            + (handle + Box(0.2f, 0.8f, 0.2f).Move(-1.4f, 0, 0.7f).MirrorZ()).Paint(Palette.Wood)
            + (Capsule(0.38f, 1.5f).Paint(Palette.Teal).Glossy() + Cylinder(0.16f, 1.75f, 5)).Move(-1.1f, 2.2f, 0.3f)
            + Ball(0.3f, 6).Paint(Palette.Coral).Move(0.5f, 2.55f, 0);
    }
}

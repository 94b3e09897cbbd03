/*
 * Models the boat, buoy, floats and gull about the water line or the body's centre, so that a
 * caller can place them at sea level or in the air without correcting their height. The shapes
 * don't travel by themselves: a component such as Drift carries them and turns their +Z along the
 * course. Only the buoy and the floats have a sway of their own.
 */
using static Tidemoor.Engine.Modelling.Shapes;

namespace Tidemoor.Content;

/// <summary>What floats and flies. Water lines are at y = 0, and whatever travels heads along +Z.</summary>
static class SeaProps
{
    public static Shape SailingBoat(Color color)
    {
        Vector2[] plan =
        [
            new(0.95f, -2.4f),
            new(1.25f, -0.6f),
            new(1.05f, 1.2f),
            new(0, 3),
            new(-1.05f, 1.2f),
            new(-1.25f, -0.6f),
            new(-0.95f, -2.4f),
        ];
        // Band 0 runs from 0.5 below the water to 0.4 above it, so the coloured stripe shows at
        // the water line. The last band turns inwards to make the rim.
        var hull = Rim(
            plan,
            [new(-0.6f, -0.5f), new(-0.12f, 0.4f), new(0, 0.8f), new(-0.2f, 0.8f)],
            (band, _) => band == 0 ? color : Palette.White
        );
        // The sign of the foot sets the side of the mast: the striped sail reaches back, the plain
        // one forward.
        var rig =
            Sail(6, -3.1f, band => band % 2 == 0 ? Palette.White : color).Move(0, 1.6f, 0.5f)
            + Sail(5.2f, 2.2f, _ => Palette.Sun).Move(0, 1.3f, 0.7f);
        // The deck is drawn in by 0.15 and the rim by 0.2, so the deck's edge is tucked under the
        // rim. The sails are moved by -0.6 and back around the turn because the mast stands at z =
        // 0.6, and they have to swing about it.
        return hull
            + Polygon(Outlines.Grow(plan, -0.15f)).Paint(Palette.Wood.Lighter(0.2f)).Lift(0.7f)
            + Rod(new(0, 0.7f, 0.6f), new(0, 7.9f, 0.6f), 0.09f, 4).Paint(Palette.DarkWood)
            + rig.Glowing(0.55f).Move(0, 0, -0.6f).TurnY(-22).Move(0, 0, 0.6f);
    }

    /// <summary>
    /// The sway is set after the lamp is added, so lamp and body move as one. It grows from 0.35 at
    /// the bottom to about 1 at the lamp, which makes the buoy rock as well as shift.
    /// </summary>
    public static Shape Buoy(Color color) =>
        (
            PaintedLathe(
                8,
                [
                    new(0.6f, -0.6f),
                    new(0.95f, 0.1f),
                    new(0.8f, 0.45f),
                    new(0.45f, 0.55f),
                    new(0.36f, 1.2f),
                    new(0.27f, 1.8f),
                    new(0, 1.85f),
                ],
                (band, _) => band == 3 ? Palette.White : color
            ) + Ball(0.3f, 6).Paint(Palette.Sun).Glowing().Lift(2.05f)
        ).Windblown(p => 0.5f + p.Y * 0.25f);

    /// <summary>The string of floats that marks where to swim.</summary>
    public static Shape FloatLine(params Vector3[] through)
    {
        // Smoothing comes first and even spacing second, since the given points may lie at any
        // distance from each other; the floats end up about 1.5 apart along the curve.
        var floats = Paths.Resample(Paths.Smooth(4, through), 1.5f);
        var ball = Dome(0.38f, 0.5f, 6).Lift(-0.12f);
        return Repeat(floats.Length, i => ball.Paint(i % 2 == 0 ? Palette.Coral : Palette.White).Move(floats[i]))
            .Windblown(_ => 0.5f);
    }

    /// <summary>Its wings are raised; squashing it in Y beats them.</summary>
    public static Shape Gull()
    {
        // Both rows end in the same point, which makes the wing tip sharp, and the outermost part
        // is dark. The wing must stay raised above y = 0, because a flat one would not change when
        // scaled: Drift scales Y between 0.1 and 1.9 at full effort, which moves the tip from 0.03
        // to 0.57.
        var wing = Surface.Grid(
            [
                [new(0, 0, -0.25f), new(0.9f, 0.45f, -0.1f), new(1.5f, 0.4f, -0.25f), new(2, 0.3f, -0.45f)],
                [new(0, 0, 0.35f), new(0.9f, 0.45f, 0.5f), new(1.5f, 0.4f, 0.2f), new(2, 0.3f, -0.45f)],
            ],
            paint: (_, part) => part == 2 ? Palette.Ink.Lighter(0.3f) : Palette.White
        );
        return (
            wing.TwoSided().MirrorX()
            + Ellipsoid(0.26f, 0.24f, 0.85f, 6)
            + Cone(0.12f, 0.4f, 4).Paint(Palette.Orange).TurnX(90).Move(0, 0, 0.75f)
        ).Glowing(0.6f);
    }

    /// <summary>A triangle of cloth, bellied by the wind, that reaches <paramref name="foot"/> along Z from the mast.</summary>
    static Shape Sail(float height, float foot, Func<int, Color> band) =>
        Surface
            .Grid(
                Paths.Sample(
                    5,
                    up =>
                        Paths.Sample(
                            2,
                            along => new Vector3(
                                (1 - up) * along * (1.7f - along) * 1.3f,
                                up * height,
                                foot * along * (1 - up * up)
                            )
                        )
                ),
                paint: (row, _) => band(row)
            )
            .TwoSided();
}

/*
 * Assembles three small buildings from boards, beams and props of the neighbouring classes. Each
 * method makes its parts about the origin and joins them into one Shape. The kiosk and the chair
 * also include a posed figure from Bathers, so the people come with the building and need no
 * placing of their own.
 */
using static Tidemoor.Engine.Modelling.Shapes;

namespace Tidemoor.Content;

/// <summary>The island's small buildings. Each stands on the origin and faces -Z.</summary>
static class Huts
{
    /// <summary>A changing hut of striped boards under a gabled roof.</summary>
    public static Shape BeachHut(Color color)
    {
        // An odd count, so that both outer boards are tinted.
        const int Boards = 7;
        const float Width = 3.5f,
            Eaves = 3.3f,
            Ridge = 4.7f;
        var walls = Repeat(
            Boards,
            i =>
            {
                // The casts keep the division from being done in whole numbers. Each board is cut
                // to the roof line at its two edges: the first runs from -1.75 to -1.25 and rises
                // from 3.3 to 3.7.
                var (left, right) = (Width * ((float)i / Boards - 0.5f), Width * ((i + 1f) / Boards - 0.5f));
                return Extrude([new(left, 0), new(right, 0), new(right, Top(right)), new(left, Top(left))], 3.2f)
                    .Paint(i % 2 == 0 ? color.Lighter(0.15f) : Palette.White);
            }
        );
        // The panel is moved out before it is turned, so it pivots about the ridge, and its inner
        // end passes the middle by 0.075 to overlap its mirror image. The angle follows the walls,
        // which drop 1.4 over 1.75.
        var slope = Box(2.75f, 0.24f, 3.9f).Move(1.3f, 0, 0).TurnZ(-38.5f).Lift(Ridge - 0.05f);
        var door =
            Box(1.4f, 2.3f, 0.12f).Paint(color.Shade(0.25f)) + Torus(0.34f, 0.11f, 8, 3).TurnX(90).Move(0, 1.6f, -0.1f);
        return walls.Glowing(0.25f)
            + slope.MirrorX().Paint(color)
            + door.Move(0, 0.3f, -1.62f)
            + Box(3.9f, 0.3f, 4.4f).Paint(Palette.Wood).Move(0, 0, -0.45f);

        static float Top(float x) => float.Lerp(Ridge, Eaves, MathF.Abs(x) / (Width / 2));
    }

    /// <summary>A round counter under a striped tent roof.</summary>
    public static Shape Kiosk(Color color) =>
        Cylinder(2, 1.4f, 12).Wedges(12, color, Palette.White)
        + Cylinder(2.3f, 0.2f, 12).Paint(Palette.Wood.Lighter(0.2f)).Lift(1.4f)
        + Rod(new(0, 1.6f, 2), new(0, 5.3f, 2), 0.11f, 4).Around(4).TurnY(70)
        + Repeat(
            4,
            i => Taper(0.16f, 0.24f, 0.55f, 5).Paint(StreetProps.Festive[i]).Move(0, 1.6f, -1.95f).TurnY(i * 20 - 30)
        )
        + Bathers.Vendor(color).Move(0, 0.3f, -0.8f)
        + Trimmings.TentRoof(2.7f, 2.1f, color).Lift(5.4f)
        + StreetProps.Flag(Palette.Sun, 1.8f).Scale(0.7f).Lift(7.4f);

    /// <summary>A tall chair with a lifeguard on watch.</summary>
    public static Shape LifeguardChair()
    {
        // Legs, seat, guard and flag follow this height; the rungs and the swim ring have heights
        // of their own and must be changed with it.
        const float Seat = 3.4f;
        var leg = Beam(new(1.25f, 0, 1.2f), new(0.8f, Seat, 0.7f), 0.22f, 0.22f).MirrorX().MirrorZ();
        // Each rung is 0.85 higher, 0.24 shorter and 0.125 further in than the last, which keeps
        // it on the legs as they lean inwards.
        var rungs = Repeat(
            3,
            i => Box(2.2f - 0.24f * i, 0.16f, 0.16f).Move(0, 0.8f + 0.85f * i, -1.08f + 0.125f * i).MirrorZ()
        );
        return leg
            + rungs
            + (Box(2.1f, 0.22f, 1.6f).Paint(Palette.Red) + Box(2.1f, 1.2f, 0.18f).Move(0, 0, 0.7f)).Lift(Seat)
            + Bathers.Lifeguard().Move(0, Seat + 0.22f, -0.35f)
            + BeachProps.Ring(Palette.Red, 0.6f).TurnZ(82).Move(-1.05f, 2, 0)
            + StreetProps.Flag(Palette.Red, 4.4f).Move(1, Seat, 0.7f);
    }
}

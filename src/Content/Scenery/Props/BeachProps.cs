/*
 * Builds beach furniture out of simple solids, with sizes and colours as parameters. Each method
 * returns a new Shape that rests at ground height, ready for its caller to turn and move; the
 * pennant string is the exception, as it is built straight between the two points it is given.
 */
using static Tidemoor.Engine.Modelling.Shapes;

namespace Tidemoor.Content;

/// <summary>Poolside and beach furniture. Each piece stands on the origin and faces -Z.</summary>
public static class BeachProps
{
    public static Shape Parasol(Color color, float radius = 2.4f, float height = 4.4f)
    {
        // Drawn at radius 1 with its peak at 0.4, so once scaled it must be lifted by height - 0.4
        // * radius for the peak to meet the pole's top: 3.44 for the default sizes.
        var canopy = Lathe(12, new(1, -0.12f), new(1, 0), new(0.62f, 0.24f), new(0, 0.4f))
            .Wedges(12, color, Palette.White);
        return Rod(Vector3.Zero, new(0, height, 0), 0.09f, 5)
            + Dome(0.45f, 0.25f, 6)
            + canopy.Scale(radius).Lift(height - 0.4f * radius)
            + Ball(0.18f, 5).Paint(color).Lift(height + 0.08f);
    }

    public static Shape Lounger(Color color)
    {
        Vector3[] line = [new(0, 0.6f, -1.6f), new(0, 0.6f, 0.5f), new(0, 1.45f, 1.6f)];
        // Edges 0 and 2 of the outline are the outer strips of the upper side. They take the
        // colour; the middle, sides and underside stay white.
        var cloth = Sweep(
            Paths.Frames(line),
            [new(-0.7f, 0), new(-0.22f, 0), new(0.22f, 0), new(0.7f, 0), new(0.7f, -0.18f), new(-0.7f, -0.18f)],
            paint: (_, edge) => edge is 0 or 2 ? color : Palette.White
        );
        return cloth + Box(1.3f, 0.45f, 0.18f).Paint(Palette.Wood).AtEach(new(0, 0, -1.2f), new(0, 0, 0.5f));
    }

    /// <summary>A striped swim ring that lies on the ground.</summary>
    public static Shape Ring(Color color, float radius = 0.85f) =>
        Torus(1, 0.38f, 12, 5).Wedges(6, color, Palette.White).Lift(0.36f).Scale(radius);

    public static Shape BeachBall(float radius = 0.7f) =>
        Ball(radius, 12)
            .Wedges(6, Palette.Coral, Palette.White, Palette.Sun, Palette.White, Palette.Blue, Palette.White)
            .TurnZ(30)
            .Lift(radius);

    /// <summary>A string of pennants that hangs between two points.</summary>
    public static Shape Bunting(Vector3 from, Vector3 to, params Color[] colors)
    {
        var span = Vector3.Distance(from, to);
        // The sag is 8% of the span, and the count follows the length but is at least 2: a span of
        // 12 sags 0.96 and asks for 10.
        var line = Paths.Hang(from, to, span * 0.08f, Math.Max(2, (int)(span / 1.1f)));
        var pennant = Polygon(new(-0.42f, 0), new(0.42f, 0), new(0, -0.9f)).TurnX(-90).TurnY(90).TwoSided();
        // One pennant hangs at the middle of each gap between neighbouring points, turned along
        // it. The colours repeat in order, so at least one must be given.
        return Tube(line, 0.05f, 3, caps: false)
            + Repeat(
                line.Length - 1,
                i =>
                    pennant
                        .Paint(colors[i % colors.Length])
                        .At(Frame.Looking((line[i] + line[i + 1]) / 2, line[i + 1] - line[i]))
            );
    }
}

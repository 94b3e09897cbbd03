/*
 * Models the towers, keep and parapet of a castle from simple solids. Turret and Keep share the
 * Masonry colouring and the Arch helper, and Keep dresses two of its walls with Facade. Heights
 * are passed in, and the stone courses and window rows follow from them.
 */
using static Tidemoor.Engine.Modelling.Shapes;

namespace Tidemoor.Content;

/// <summary>The pieces of La Stallion's castle. Each stands on the origin.</summary>
static class Castle
{
    public static readonly Color Stone = Color.Hex(0xffebc8);

    /// <summary>A round tower with battlements, and a pointed roof unless something is to stand on it.</summary>
    public static Shape Turret(float radius, float height, bool roofed = true)
    {
        // A shaft 10 high gives (int)6.25 = 6, and one 3 high would give 1 but for the minimum of
        // 2.
        var courses = Math.Max(2, (int)(height / 1.6f));
        var shaft = PaintedLathe(12, Paths.Sample(courses, t => new Vector2(radius, height * t)), Masonry);
        var crown =
            Taper(radius, radius + 0.4f, 0.6f, 12).Paint(Palette.Gold).Lift(-0.6f)
            + Cylinder(radius + 0.4f, 0.5f, 12).Paint(Stone);
        var roof = Lathe(12, new(radius + 0.7f, 0), new(radius * 0.55f, radius * 1.1f), new(0, radius * 2.7f))
            .Wedges(12, Palette.Red, Palette.Red.Lighter(0.1f));
        // Zero is the shaft's top here, as crown and top are lifted by height together. The flag
        // starts 0.5 below the roof's tip, so its pole is rooted in it.
        var top = roofed
            ? roof.Glossy(0.4f).Lift(0.5f) + Trimmings.Flag(Palette.Gold, 2.4f).Lift(radius * 2.7f)
            : Box(0.9f, 0.7f, 0.4f).Paint(Stone).Move(0, 0.5f, radius + 0.15f).Around(10);
        return shaft.Grounded(2).Glowing(0.25f)
            + (crown + top).Lift(height)
            + Arch(0.8f, 1.5f, Palette.Ink).Move(0, height - 2.8f, radius - 0.08f).TurnY(Plot.FacingCamera);
    }

    /// <summary>The square keep under the deck, with its gate, windows and banners on the two sides that show.</summary>
    public static Shape Keep(Vector2 size, float height)
    {
        var edge = Outlines.Rectangle(size.X, size.Y).Select(corner => corner.AtHeight(0)).ToArray();
        // Each side ends on the corner where the next begins, so its last point is dropped to keep
        // corners from doubling. The modulo closes the ring.
        var plan = edge.SelectMany((corner, i) => Paths.Resample([corner, edge[(i + 1) % 4]], 1.8f)[..^1])
            .Select(p => p.XZ())
            .ToArray();
        var walls =
            Rim(plan, Paths.Sample((int)(height / 1.3f), t => new Vector2(0, height * t)), Masonry)
            + Rim(plan, [new(0.4f, 0), new(0.4f, 1), new(0, 1.4f)]).Paint(Stone.Shade(0.2f));
        var gate = Arch(4.2f, 5.2f, Palette.Gold) + Arch(3.3f, 4.7f, Palette.DarkWood).Move(0, 0, 0.1f);
        return walls.Grounded(2).Glowing(0.25f)
            + (gate.Move(0, 0, 0.35f) + Facade(size.X, height)).Move(0, 0, size.Y / 2).TurnY(180)
            + Facade(size.Y, height).Move(0, 0, size.X / 2).TurnY(270);
    }

    public static Shape Battlements(Vector3[] edge) =>
        (
            Sweep(Paths.Frames(edge), Outlines.Rectangle(0.55f, 0.7f)).Lift(0.35f)
            + Box(0.6f, 1.35f, 0.9f).Along(edge, 1.8f)
        ).Paint(Stone);

    static Shape Facade(float width, float height)
    {
        var cloth = Extrude([new(-0.8f, 0), new(-0.8f, -3.2f), new(0, -4), new(0.8f, -3.2f), new(0.8f, 0)], 0.2f)
            .Paint(Palette.Red);
        var banner = cloth + Extrude(Outlines.Star(0.62f, 0.28f), 0.3f).Paint(Palette.Gold).Lift(-1.9f);
        var windows = (Arch(1.4f, 2.3f, Palette.Gold) + Arch(1, 1.9f, Palette.Ink).Move(0, 0.2f, 0.08f)).Row(
            3,
            new(width / 3.6f, 0, 0)
        );
        // A height of 17 gives (17 - 9) / 4 = 2 rows, at 9.5 and 5.5. The count keeps the lowest
        // row at 5.5 or above, clear of the 5.2 high gate.
        return banner.Move(width * 0.27f, height - 0.3f, 0.1f).MirrorX()
            + Repeat((int)((height - 9) / 4), i => windows.Lift(height - 7.5f - 4 * i));
    }

    static Shape Arch(float width, float height, Color color) =>
        Extrude(Outlines.Arch(width, height, 6), 0.3f).Paint(color);

    /// <summary>
    /// The shade is 0 to 3 steps of 0.025: course 1, block 2 gives 13 % 4 = 1 step.
    /// </summary>
    static Color Masonry(int course, int block) => Stone.Shade((course * 5 + block * 3 + course * block) % 4 * 0.025f);
}

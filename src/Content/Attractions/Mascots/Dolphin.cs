using static Tidemoor.Engine.Modelling.Shapes;

namespace Tidemoor.Content;

/// <summary>The Dolphin Slide's mascot.</summary>
static class Dolphin
{
    const float ArchRadius = 7.5f;

    /// <summary>The sides of a dolphin that is only drawn small, in about half its triangles.</summary>
    public const int Coarse = 6;

    /// <summary>
    /// Ten units long, arched in a leap along +Z, its middle on the origin. Under <see cref="Coarse"/> sides, its beak,
    /// eyes and fins are made coarse as well, for a dolphin that is only drawn small.
    /// </summary>
    public static Shape Leaping(Color color, int detail = 14)
    {
        var fine = detail >= 8 ? Detail.Fine : Detail.Coarse;
        var profile = Outlines.Smooth(
            detail > 10 ? 2 : 1,
            new(0.2f, -4.7f),
            new(0.45f, -3.5f),
            new(0.95f, -1.8f),
            new(1.38f, 0.2f),
            new(1.45f, 1.8f),
            new(1.25f, 3),
            new(0.75f, 3.8f),
            new(0, 4.05f)
        );
        var body = Lathe(detail, profile)
            .TurnX(90)
            .Paint(color)
            .PaintFacing(-Vector3.UnitY, Palette.White, -0.2f, 0.05f);
        var beak =
            Ellipsoid(0.58f, 0.34f, 1.25f, Anatomy.Sides(fine, 8, 6)).Paint(color).TurnX(-12).Move(0, -0.2f, 4.1f)
            + Ellipsoid(0.42f, 0.2f, 0.9f, Anatomy.Sides(fine, 6, 4)).Paint(Palette.Coral).Move(0, -0.52f, 3.9f)
            + Ellipsoid(0.52f, 0.25f, 1.2f, Anatomy.Sides(fine, 8, 6)).TurnX(8).Move(0, -0.72f, 3.85f);
        var eyes = Trimmings.Eye(0.46f, fine).TurnY(66).Move(1.1f, 0.25f, 2.95f).MirrorX();

        var fin = Extrude(
                Outlines.Rounded(
                    1,
                    new(1.1f, -0.5f),
                    new(0.6f, 0.9f),
                    new(-0.6f, 1.8f),
                    new(-1.6f, 1.9f),
                    new(-0.8f, 0.8f),
                    new(-1.2f, -0.5f)
                ),
                // The coarse fin is as thick as the fine one's unbevelled core, so that it stays within the fine one.
                fine == Detail.Fine
                    ? 0.36f
                    : 0.16f,
                fine == Detail.Fine ? 0.1f : 0
            )
            .Smoothed()
            .TurnY(-90)
            .Paint(color);
        var fins =
            fin.Move(0, 1.15f, 0.2f)
            + fin.Scale(0.85f).TurnZ(-130).Move(1.05f, -0.6f, 1.6f).MirrorX()
            + fin.Scale(1, 1.2f, 0.95f)
                .TurnZ(-90)
                .TurnY(12)
                .Move(0.15f, 0, -4.6f)
                .MirrorX()
                .Move(0, 0, 4.6f)
                .TurnZ(-62)
                .Move(0, 0, -4.6f);
        return (body + beak + eyes + fins).Deform(Arch).Glossy(0.8f).Glowing(0.3f);
    }

    /// <summary>A jet of water from the ground up to <paramref name="height"/> over the origin, to hold a dolphin up.</summary>
    public static Shape Spout(float height)
    {
        Vector4[] knots =
        [
            new(0, 0, -1.5f, 2),
            new(0, height * 0.25f, -1.7f, 1.1f),
            new(0, height * 0.6f, -1.3f, 0.75f),
            new(0, height - 2, -0.5f, 0.75f),
            new(0, height - 0.4f, 0, 0.6f),
        ];
        var jet = Limb(8, 2, knots).Gradient(Palette.Shallows, Palette.Foam).Glossy().Glowing(0.5f);
        var spray = Repeat(7, i => Dome(0.6f - i % 3 * 0.1f, 0.7f, 6).Move(Paths.Heading(i * 51) * 0.85f))
            .Paint(Palette.Foam)
            .Glowing(0.7f);
        return jet + spray.Move(0, height - 2.1f, -0.5f) + spray.Scale(2, 1.1f, 2).Move(0, 0, -1.5f);
    }

    static Vector3 Arch(Vector3 p)
    {
        var (sin, cos) = MathF.SinCos(p.Z / ArchRadius);
        return new(p.X, (ArchRadius + p.Y) * cos - ArchRadius, (ArchRadius + p.Y) * sin);
    }
}

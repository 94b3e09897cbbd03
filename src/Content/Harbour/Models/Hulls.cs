/*
 * Supplies the parts that boats are put together from: outlines, hulls, cabins, bulwarks, sails,
 * life rings and funnels. Plan gives a boat-shaped outline that Hull uses itself and that callers
 * can pass to Cabin or Bulwark. Most solid parts sweep a profile of offsets and heights round an
 * outline and colour it by band, so a profile of n points needs n - 1 colours. Hull and Cabin then
 * bend the finished mesh, which leaves parts added by the caller unbent.
 */
using static Tidemoor.Engine.Modelling.Shapes;

namespace Tidemoor.Content;

/// <summary>What boats are built from. The origin is amidships on the water line, and the bow points along +Z.</summary>
static class Hulls
{
    public static readonly Color Glass = Color.Hex(0x2a6fb0);
    public static readonly Color Planks = Palette.Wood.Lighter(0.35f);

    const float Draught = 0.5f;
    /// <summary>
    /// How far the rail stands out from the side. Hull takes it off the plan twice, so that the
    /// finished rail is as wide as the beam asked for.
    /// </summary>
    const float Gunwale = 0.1f;

    /// <summary>A square stern and a pointed bow.</summary>
    public static Vector2[] Plan(float beam, float length, float fullness = 0.62f)
    {
        // One side from stern to bow, in units of half the beam and half the length. Fullness sets
        // the width of the last two points: 0.62 gives 0.62 and then 0.248, and a larger value
        // makes a blunter bow.
        Vector2[] side =
        [
            new(0.62f, -1),
            new(0.88f, -0.9f),
            new(1, -0.45f),
            new(1, 0.05f),
            new(0.89f, 0.42f),
            new(fullness, 0.72f),
            new(0.4f * fullness, 0.94f),
        ];
        // Up the +X side, round the bow tip, and back down the mirrored side in reverse, so that
        // the 15 points form one ring. The edge from last to first is the square stern.
        Vector2[] outline =
        [
            .. side,
            new(0, 1),
            .. Enumerable.Reverse(side).Select(point => point with { X = -point.X }),
        ];
        return [.. outline.Select(point => point * new Vector2(beam, length) / 2)];
    }

    /// <summary>Flared sides with a stripe at the water, a capping rail and a deck inside.</summary>
    public static Shape Hull(
        float beam,
        float length,
        float height,
        float deck,
        Color side,
        Color stripe,
        Color rail,
        float fullness = 0.62f
    )
    {
        var plan = Plan(beam - 2 * Gunwale, length - 2 * Gunwale, fullness);
        // One colour for each step of the profile below: the stripe up to 0.32 of the height, the
        // side, three faces of the rail, and the inside down to the deck.
        Color[] bands = [stripe, side, rail, rail, rail, Palette.White];
        Vector2[] profile =
        [
            new(0, -Draught),
            new(0, 0.32f * height),
            new(0, height - 0.22f),
            new(Gunwale, height - 0.22f),
            new(Gunwale, height),
            new(-0.18f, height),
            new(-0.18f, deck),
        ];
        // The deck is shrunk slightly so that its edge ends within the thickness of the wall, and
        // scaled before it is lifted so that its height stays exact.
        return (
            Rim(plan, profile, (band, _) => bands[band]).Glossy(0.4f)
            + Polygon(plan).Scale(0.97f).Lift(deck).Paint(Planks)
        ).Deform(point =>
        {
            // 0 at the bottom of the hull and 1 just under the rail.
            var up = Maths.InverseLerp(-Draught, height - 0.22f, point.Y);
            var forward = MathF.Max(0, 2 * point.Z / length);
            // The bottom is drawn in to 74% of the width and 84% of the length. The bow rises with
            // the square of the distance forward: for a height of 1.7 the rail gains about 0.12
            // halfway to the bow and 0.48 at its tip.
            return new(
                point.X * (0.74f + 0.26f * up),
                point.Y + 0.28f * height * up * forward * forward,
                point.Z * (0.84f + 0.16f * up)
            );
        });
    }

    /// <summary>A deckhouse with a band of windows under an overhanging roof.</summary>
    public static Shape Cabin(Vector2[] plan, float height, Color roof, float rake = 0)
    {
        Color[] bands = [Palette.White, Glass, Palette.White];
        Vector2[] walls = [new(0, 0), new(0, 0.36f * height), new(0, 0.8f * height), new(0, height)];
        // Rake pulls back only what lies ahead of z = 0, in proportion to height. With a rake of
        // 0.3, a front wall at z = 2.6 ends at 1.82 at the top. The height must not be zero, since
        // it divides.
        return (
            Rim(plan, walls, (band, _) => bands[band]).Glossy(0.6f)
            + Prism(Outlines.Grow(plan, 0.16f), 0.16f)
                .Lift(height)
                .Paint(Palette.White)
                .PaintFacing(Vector3.UnitY, roof)
        ).Deform(point => point with { Z = point.Z - rake * point.Y * MathF.Max(0, point.Z) / height });
    }

    /// <summary>A low wall round an open deck.</summary>
    public static Shape Bulwark(Vector2[] plan, float height, Color rail) =>
        Rim(
            plan,
            [new(0, 0), new(0, height - 0.16f), new(0.05f, height), new(-0.16f, height), new(-0.16f, 0)],
            (band, _) => band is 1 or 2 ? rail : Palette.White
        );

    /// <summary>A triangle of striped cloth that bellies to one side. Its foot runs aft from the mast.</summary>
    public static Shape Sail(float foot, float height, params Color[] stripes)
    {
        const int Bands = 5;
        // The belly vanishes at the mast, at the after edge and at the head, and is deepest
        // halfway along the foot. The 1.02 leaves the top row 0.02 of the foot long instead of
        // shrinking it to a point.
        var rows = Paths.Sample(
            Bands,
            up =>
                Paths.Sample(
                    3,
                    aft => new Vector3(
                        0.17f * foot * MathF.Sin(MathF.PI * aft) * (1 - up * up),
                        up * height,
                        -aft * foot * (1.02f - MathF.Pow(up, 1.5f))
                    )
                )
        );
        // Colours repeat from the foot upwards, so at least one is required. The cloth has no
        // thickness and must be drawn from both sides.
        return Surface.Grid(rows, paint: (row, _) => stripes[row % stripes.Length]).TwoSided().Glowing(0.45f);
    }

    /// <summary>A life ring that hangs facing along X.</summary>
    public static Shape LifeRing(float radius = 0.42f) =>
        Torus(radius, 0.36f * radius, 8, 4).Wedges(4, Palette.Red, Palette.White).TurnZ(90);

    public static Shape Funnel(float radius, float height, Color color)
    {
        Color[] bands = [color, Palette.White, Palette.Ink, Palette.Ink];
        Vector2[] profile =
        [
            new(radius, 0),
            new(0.93f * radius, 0.55f * height),
            new(0.9f * radius, 0.78f * height),
            new(0.86f * radius, height),
            new(0, height),
        ];
        // Stretched to an oval before it is tilted, so that the lean does not skew the section.
        // The turn is about the origin, which keeps the foot in place.
        return PaintedLathe(10, profile, (band, _) => bands[band]).Scale(1, 1, 1.3f).TurnX(-7);
    }
}

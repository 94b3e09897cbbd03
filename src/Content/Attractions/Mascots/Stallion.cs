/*
 * Models a rearing horse from rounded limbs, each run through a few knots that hold a position
 * and, as the fourth number, a radius. The groups overlap at the joints instead of being welded,
 * so moving a knot in one may open a gap in another. Groups of a single colour are painted by the
 * method that assembles them, while mixed ones paint themselves. One detail number sets both the
 * sides and the smoothing of the limbs.
 */
using static Tidemoor.Engine.Modelling.Shapes;

namespace Tidemoor.Content;

/// <summary>La Stallion's mascot.</summary>
static class Stallion
{
    /// <summary>About ten units tall, rearing on its hind hooves over the origin, facing +Z.</summary>
    public static Shape Rearing(Color coat, Color mane, int detail = 10) =>
        (
            Body(detail).Paint(coat) + Legs(coat, detail) + Hair(detail).Paint(mane) + Face(coat, detail) + Tack(detail)
        ).Glossy(0.5f);

    static Shape Body(int detail)
    {
        // A radius of 0 at both ends closes the trunk to a point.
        var trunk = Part(
            detail,
            new(0, 3, -1.55f, 0),
            new(0, 3.3f, -1.25f, 1),
            new(0, 3.95f, -0.7f, 1.3f),
            new(0, 4.8f, 0.1f, 1.15f),
            new(0, 5.7f, 0.85f, 1.28f),
            new(0, 6.35f, 1.4f, 0.9f),
            new(0, 6.55f, 1.6f, 0)
        );
        // Both ends of the neck are buried, the lower in the chest and the upper in the back of
        // the head, so they need no closing.
        var neck = Part(
            detail,
            new(0, 5.9f, 0.85f, 1.15f),
            new(0, 7.2f, 0.8f, 0.88f),
            new(0, 8.3f, 0.85f, 0.68f),
            new(0, 9, 1.2f, 0.55f)
        );
        var head = Part(
            detail,
            new(0, 9.2f, 0.7f, 0),
            new(0, 9.1f, 1, 0.6f),
            new(0, 8.9f, 1.65f, 0.76f),
            new(0, 8.5f, 2.5f, 0.52f),
            new(0, 8.2f, 3.1f, 0.5f)
        );
        var ears = Cone(0.24f, 0.9f, 5).TurnX(-12).TurnZ(-10).Move(0.33f, 9.45f, 1.1f).MirrorX();
        return trunk + neck + head + ears;
    }

    static Shape Legs(Color coat, int detail)
    {
        // The hind pair comes first and carries the weight, with ankles at a height of 0.5. The
        // front pair is raised, one leg higher than the other.
        return Leg(
                new(0.65f, 3.9f, -0.7f, 0.9f),
                new(0.75f, 2.6f, 0.2f, 0.6f),
                new(0.75f, 1.6f, -0.6f, 0.32f),
                new(0.75f, 0.5f, -0.1f, 0.3f)
            )
            + Leg(
                new(-0.65f, 3.9f, -0.8f, 0.9f),
                new(-0.75f, 2.5f, -0.5f, 0.6f),
                new(-0.75f, 1.6f, -1.5f, 0.32f),
                new(-0.75f, 0.5f, -1.3f, 0.3f)
            )
            + Leg(
                new(0.65f, 5.6f, 1.3f, 0.62f),
                new(0.7f, 5.6f, 2.5f, 0.4f),
                new(0.7f, 5.5f, 3.3f, 0.3f),
                new(0.7f, 4.4f, 3.2f, 0.27f)
            )
            + Leg(
                new(-0.65f, 5.9f, 1.4f, 0.62f),
                new(-0.7f, 6.5f, 2.6f, 0.4f),
                new(-0.7f, 6.9f, 3.5f, 0.3f),
                new(-0.7f, 6.2f, 4.4f, 0.27f)
            );

        Shape Leg(params Vector4[] knots)
        {
            // The hoof carries on along the last stretch of the leg, so moving either of the last
            // two knots also tilts it. On the first leg that direction is (0, -1.1, 0.5), which
            // brings the sole down to about ground level.
            var ankle = Frame.Looking(knots[^1].AsVector3(), (knots[^1] - knots[^2]).AsVector3());
            var hoof = Taper(0.32f, 0.44f, 0.6f, 7).TurnX(90).Move(0, 0, -0.05f).Paint(Palette.Gold);
            // Paint goes on before the two are joined, because a later coat would cover the gold.
            return Limb(detail * 3 / 4, Steps(detail), knots).Paint(coat) + hoof.At(ankle);
        }
    }

    /// <summary>Mane, forelock and tail.</summary>
    static Shape Hair(int detail)
    {
        // One tuft is put at each point of this smoothed line, so more smoothing means more tufts
        // and a denser mane.
        var crest = Paths.Smooth(2, new(0, 9.75f, 1.3f), new(0, 9.3f, 0.5f), new(0, 8.2f, 0.15f), new(0, 6.9f, -0.1f));
        return Ellipsoid(0.32f, 0.42f, 0.9f, 6).TurnX(-22).Move(0, -0.05f, -0.3f).AtEach(crest)
            + Ellipsoid(0.3f, 0.24f, 0.6f, 6).TurnX(25).Move(0, 9.65f, 1.75f)
            + Part(
                detail,
                new(0, 3.9f, -1.7f, 0.25f),
                new(0, 4.3f, -2.7f, 0.55f),
                new(0, 3.3f, -3.4f, 0.7f),
                new(0, 2.1f, -3.2f, 0.5f),
                new(0, 1.3f, -3.9f, 0)
            );
    }

    /// <summary>
    /// The muzzle ball is slightly wider than the head's last knot, 0.54 against 0.5, and so covers
    /// its end.
    /// </summary>
    static Shape Face(Color coat, int detail) =>
        Ball(0.54f, detail).Paint(coat.Shade(0.18f)).Move(0, 8.18f, 3.12f)
        + Ball(0.1f, 4).Paint(Palette.Ink).Move(0.33f, 8.36f, 3.48f).MirrorX()
        + Trimmings.Eye(0.27f).TurnY(75).Move(0.66f, 9.05f, 1.85f).MirrorX();

    /// <summary>
    /// Girth and trims share the same two points. The line between them leans atan(0.82 / 0.95),
    /// about 41 degrees, from upright, hence the turn of the rings. The noseband's 116 likewise
    /// follows the slope of the head, so these angles must change with the knots.
    /// </summary>
    static Shape Tack(int detail) =>
        Tube([new(0, 4.45f, -0.22f), new(0, 5.4f, 0.6f)], 1.3f, detail).Paint(Palette.Red)
        + Torus(1.3f, 0.1f, detail, 4).TurnX(41).Paint(Palette.Gold).AtEach(new(0, 4.45f, -0.22f), new(0, 5.4f, 0.6f))
        + Torus(0.54f, 0.09f, detail, 4).TurnX(116).Paint(Palette.Red).Move(0, 8.45f, 2.6f);

    static Shape Part(int detail, params Vector4[] knots) => Limb(detail, Steps(detail), knots);

    /// <summary>
    /// Coarse models get one step between knots, which keeps their triangle count low.
    /// </summary>
    static int Steps(int detail) => detail > 6 ? 3 : 1;
}

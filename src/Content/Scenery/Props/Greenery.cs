/*
 * Holds the planting that the scenery repeats. Palms, trees, bushes, rocks, tufts, ferns and
 * shrubs are built once, when the class is initialised, and the same Shape is handed out at each
 * use. Flowers, beds, hedges and boulders depend on colour, size or seed, so their methods build a
 * new Shape at each call. Private helpers shape the leaves, shrubs and round trees and give the
 * palms their sway.
 */
using static Tidemoor.Engine.Modelling.Shapes;

namespace Tidemoor.Content;

/// <summary>The plants and stones that the island repeats by the dozen, each modelled once.</summary>
static class Greenery
{
    /// <summary>
    /// Has to stay above Shrubs: static fields are initialised in the order they are written, and
    /// Shrubs is made from this array, colour by colour, in the same order.
    /// </summary>
    public static readonly Color[] Blooms = [Palette.Coral, Palette.Sun, Palette.Pink, Palette.Violet, Palette.White];

    public static readonly Shape Palm = InTheWind(Plants.Palm(8.5f, 1.8f));
    public static readonly Shape ShortPalm = InTheWind(Plants.Palm(5.5f, 1));
    public static readonly Shape Bush = Plants.Bush();
    public static readonly Shape Tree = RoundTree(Palette.Leaves, Palette.Grass.Lighter(0.1f));
    public static readonly Shape Blossom = RoundTree(Color.Hex(0xf76fa8), Color.Hex(0xffc6de));
    public static readonly Shape Rocks = (Boulder(1.5f, 1.7f, 1) + Boulder(0.9f, 0.9f, 2).Move(1.6f, 0, -0.7f)).Lift(
        -0.1f
    );

    /// <summary>
    /// One thin blade is tilted and pushed off the centre before it is copied round, so the three
    /// lean apart instead of crossing at the root.
    /// </summary>
    public static readonly Shape Tuft = Cone(0.16f, 0.8f, 3)
        .TurnX(22)
        .Move(0, 0, 0.12f)
        .Around(3)
        .Paint(Color.Hex(0x5cbf55));

    /// <summary>A rosette of broad leaves.</summary>
    public static readonly Shape Fern = (
        Leaf().Around(6) + Leaf().TurnX(-32).TurnY(30).Scale(0.85f).Around(4)
    ).Windblown(p => p.Y * 0.25f);

    /// <summary>A bush in flower, in each of the <see cref="Blooms"/>.</summary>
    public static readonly Shape[] Shrubs = Array.ConvertAll(Blooms, Shrub);

    /// <summary>
    /// The heart lies 0.03 above the petals so that the two discs don't share a plane. A flower in
    /// the sun colour gets an orange heart, which would otherwise vanish into it.
    /// </summary>
    public static Shape Flower(Color color) =>
        (
            Disc(0.4f, 6).Paint(color)
            + Disc(0.14f, 4).Lift(0.03f).Paint(color == Palette.Sun ? Palette.Orange : Palette.Sun)
        )
            .Glowing(0.5f)
            .TurnX(-25);

    /// <summary>A few flowers that have sown themselves in the lawn.</summary>
    public static Shape Daisies(Color color) =>
        Flower(color).AtEach(new(0, 0.2f, 0), new(0.9f, 0.2f, 0.4f), new(0.2f, 0.2f, -0.9f));

    /// <summary>A kerbed mound of leaves, long in X, covered in flowers of two colours.</summary>
    public static Shape FlowerBed(float length, float width, Color first, Color second)
    {
        var plan = Outlines.RoundedRectangle(length, width, width / 2, 3);
        var (one, other) = (Flower(first).Scale(1.15f), Flower(second));
        // The mounds' spacing divides by mounds - 1, so a bed needs a length of 3 or more to get
        // at least two. A bed of 9 by 3 gets 6 mounds, 1.2 apart, and 21 flowers.
        var mounds = (int)(length / 1.5f);
        var flowers = (int)(length * 2.4f);
        return Rim(plan, [new(0.25f, 0), new(0.2f, 0.35f), new(0, 0.35f)])
            + Polygon(plan).Paint(Palette.Leaves.Shade(0.2f)).Lift(0.3f)
            + Dome(width * 0.47f, 0.7f, 7)
                .Paint(Palette.Leaves)
                .Row(mounds, new((length - width) / (mounds - 1), 0, 0))
                .Lift(0.3f)
            + Repeat(
                flowers,
                i =>
                {
                    // Steps of 0.382, less their whole parts, spread the flowers over the width
                    // without lining them up: -0.5, -0.118, 0.264, 0.146 and so on. The height
                    // below falls with the square of this, from 1.15 on the crest to 0.9 at the
                    // edge, to follow the mounds.
                    var across = i * 0.382f % 1 - 0.5f;
                    return (i % 3 == 0 ? other : one).Move(
                        ((i + 0.5f) / flowers - 0.5f) * (length - 1),
                        1.15f - across * across + i % 2 * 0.06f,
                        across * (width - 0.6f)
                    );
                }
            );
    }

    /// <summary>A row of clipped box balls, long in X.</summary>
    public static Shape Hedge(float length) =>
        Dome(0.85f, 1.4f, 8)
            .Gradient(Palette.Leaves.Shade(0.1f), Color.Hex(0x62c659))
            .Row((int)(length / 1.25f), new(1.25f, 0, 0));

    public static Shape Boulder(float radius, float height, int seed) =>
        Trimmings.Crag(radius, height, seed, 6).Gradient(Color.Hex(0xa9a3b8), Color.Hex(0xe2dbd6));

    /// <summary>
    /// Runs along +Z from the origin. The first and last rows each repeat one point, which closes
    /// the grid to a tip at both ends, and the middle row's raised sides fold the leaf into a
    /// groove.
    /// </summary>
    static Shape Leaf() =>
        Surface
            .Grid([
                [new(0, 0, 0), new(0, 0, 0), new(0, 0, 0)],
                [new(-0.42f, 1.1f, 0.85f), new(0, 0.9f, 0.85f), new(0.42f, 1.1f, 0.85f)],
                [new(0, 1.15f, 1.8f), new(0, 1.15f, 1.8f), new(0, 1.15f, 1.8f)],
            ])
            .Paint(p => Color.Lerp(Palette.Leaves.Shade(0.35f), Color.Hex(0x5fd06a), p.Z / 1.5f));

    static Shape Shrub(Color bloom)
    {
        // The turn of 25 undoes the tilt that Flower gives, so this one lies level just above the
        // top of the dome, which is 1.4 high. Turning it about the origin afterwards carries
        // copies down onto the shoulders, still flat against the leaves.
        var flower = Flower(bloom).TurnX(25).Scale(0.85f).Lift(1.42f);
        return Dome(1.35f, 1.4f, 8).Gradient(Palette.Leaves.Shade(0.15f), Palette.Leaves.Lighter(0.1f))
            + flower
            + flower.TurnX(48).Around(5);
    }

    static Shape InTheWind(Shape palm)
    {
        // Dividing by the palm's own top makes tall and short palms sway alike. The foot stays
        // still and the frond ends move most: at the top, 0.15 on the axis but 1.03 at 4 units
        // out.
        var top = palm.Extent().Max.Y;
        return palm.Windblown(p => p.Y / top * (0.15f + 0.22f * p.XZ().Length()));
    }

    static Shape RoundTree(Color below, Color above)
    {
        // The crown reaches down to 2.4, so it hides the end of the trunk at 3. Only the crown
        // sways.
        var crown = Ellipsoid(2.3f, 2, 2.3f, 9).Lift(4.4f) + Ball(1.45f, 7).Move(0, 3.6f, 1.6f).Around(3);
        return Taper(0.5f, 0.3f, 3, 5).Paint(Palette.DarkWood)
            + crown.Gradient(below, above).Windblown(p => p.Y * 0.05f);
    }
}

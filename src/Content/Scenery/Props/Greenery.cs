using Tidemoor.Content.Attractions;
using static Tidemoor.Engine.Modelling.Shapes;

namespace Tidemoor.Content;

/// <summary>The plants and stones that the island repeats by the dozen, each modelled once.</summary>
static class Greenery
{
    public static readonly Color[] Blooms = [Palette.Coral, Palette.Sun, Palette.Pink, Palette.Violet, Palette.White];

    public static readonly Shape Palm = InTheWind(Plants.Palm(8.5f, 1.8f));
    public static readonly Shape ShortPalm = InTheWind(Plants.Palm(5.5f, 1));
    public static readonly Shape Bush = Plants.Bush();
    public static readonly Shape Tree = RoundTree(Palette.Leaves, Palette.Grass.Lighter(0.1f));
    public static readonly Shape Blossom = RoundTree(Color.Hex(0xf76fa8), Color.Hex(0xffc6de));
    public static readonly Shape Rocks = (Boulder(1.5f, 1.7f, 1) + Boulder(0.9f, 0.9f, 2).Move(1.6f, 0, -0.7f)).Lift(
        -0.1f
    );

    public static readonly Shape Tuft = Cone(0.16f, 0.8f, 3)
        .TurnX(22)
        .Move(0, 0, 0.12f)
        .Around(3)
        .Paint(Color.Hex(0x5cbf55));

    /// <summary>A rosette of broad leaves.</summary>
    public static readonly Shape Fern = Surface
        .Grid([
            [new(0, 0, 0), new(0, 0, 0), new(0, 0, 0)],
            [new(-0.45f, 1.15f, 0.9f), new(0, 1, 0.9f), new(0.45f, 1.15f, 0.9f)],
            [new(0, 1.1f, 2), new(0, 1.1f, 2), new(0, 1.1f, 2)],
        ])
        .Gradient(Palette.Leaves.Shade(0.3f), Color.Hex(0x35c27a))
        .Around(7)
        .Swaying(p => p.Y * 0.25f);

    static readonly Shape petals = Polygon(Outlines.Circle(0.36f, 5)).TurnX(-15);
    static readonly Shape heart = Disc(0.13f, 4).Lift(0.03f).TurnX(-15);

    public static Shape Flower(Color color) =>
        petals.Paint(color) + heart.Paint(color == Palette.Sun ? Palette.Orange : Palette.Sun);

    /// <summary>A few flowers that have sown themselves in the lawn.</summary>
    public static Shape Daisies(Color color) =>
        Flower(color).AtEach(new(0, 0.2f, 0), new(0.9f, 0.2f, 0.4f), new(0.2f, 0.2f, -0.9f));

    /// <summary>A kerbed mound of leaves, long in X, covered in flowers of two colours.</summary>
    public static Shape FlowerBed(float length, float width, Color first, Color second)
    {
        var plan = Outlines.RoundedRectangle(length, width, width / 2, 3);
        return Rim(plan, [new(0.25f, 0), new(0.2f, 0.35f), new(0, 0.35f)])
            + Prism(plan, 0.7f, 0.35f).Paint(Palette.Leaves)
            + Repeat(
                (int)(length * width * 0.9f),
                i =>
                    Flower(i % 3 == 0 ? second : first)
                        .Move(
                            (i * 0.7548777f % 1 - 0.5f) * (length - width * 0.55f),
                            0.82f + i % 3 * 0.06f,
                            (i * 0.5698403f % 1 - 0.5f) * (width - 0.7f)
                        )
            );
    }

    /// <summary>A clipped hedge, long in X.</summary>
    public static Shape Hedge(float length) =>
        RoundedBox(length, 1.4f, 1.4f, 0.45f).Gradient(Palette.Leaves.Shade(0.1f), Color.Hex(0x62c659));

    public static Shape Boulder(float radius, float height, int seed) =>
        Ornaments.Crag(radius, height, seed, 6).Gradient(Color.Hex(0xa9a3b8), Color.Hex(0xe2dbd6));

    static Shape InTheWind(Shape palm)
    {
        float top = palm.Extent().Max.Y;
        return palm.Swaying(p => p.Y / top * (0.15f + 0.22f * p.XZ().Length()));
    }

    static Shape RoundTree(Color below, Color above)
    {
        var crown = Ellipsoid(2.3f, 2, 2.3f, 9).Lift(4.4f) + Ball(1.45f, 7).Move(0, 3.6f, 1.6f).Around(3);
        return Taper(0.5f, 0.3f, 3, 5).Paint(Palette.DarkWood) + crown.Gradient(below, above).Swaying(p => p.Y * 0.05f);
    }
}

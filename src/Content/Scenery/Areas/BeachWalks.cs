using static Tidemoor.Content.Greenery;
using static Tidemoor.Content.Placing;
using static Tidemoor.Engine.Modelling.Shapes;

namespace Tidemoor.Content;

/// <summary>The gardens between the plots, each with a boardwalk down to the beach.</summary>
static class BeachWalks
{
    public static Shape RightOf(int slot)
    {
        var accent = Locale.Of(slot).Accent;
        return Boardwalk(
                new(25, 0, -18.2f),
                new(24.4f, 0, -9),
                new(26.5f, 0, 1),
                new(28.5f, 0, 8),
                new(28.8f, 0, 15.5f)
            )
            + FlowerBed(7, 2.2f, accent, Palette.White).Put(22.6f, 6, 95)
            + Bush.Dot((33.5f, 2), (33, 12))
            + Shrubs.Cycle(slot).Dot((22.5f, 12), (22.4f, -1.5f), (30.5f, 3.5f), (33, -3.5f))
            + Fern.Dot((25, 11), (31.5f, 0.5f), (28.4f, -4))
            + Palm.Dot((32.5f, 7))
            + Hedge(8).Put(27.9f, -13, 90)
            + StreetProps.Lamp.Put(22, -17.6f)
            + Scatter(Island.Ground(21.2f, -15, 21.8f, -4), 5, slot, Flower(Palette.White).Lift(0.2f), Tuft);
    }

    /// <summary>The wood beyond the last plot, in the island's own space.</summary>
    public static Shape EastEnd() =>
        Scatter(Island.Ground(203, -14, 222, 22), 14, 1, Palm, Bush, Tree, Fern, Blossom)
        + BeachToys.Sunbeds(2, Palette.Teal).Put(215, 32, 20);

    static Shape Boardwalk(params Vector3[] through)
    {
        var frames = Paths.Frames(Paths.Resample(Paths.Smooth(4, through), 0.85f));
        var plank = Polygon(Outlines.Rectangle(2.8f, 0.72f)).Lift(0.1f);
        return Sweep(frames, [new(-1.25f, 0.04f), new(1.25f, 0.04f)], closed: false).Paint(Palette.DarkWood)
            + Repeat(frames.Length, i => plank.Paint(Palette.Wood.Lighter(0.18f + i * 7 % 3 * 0.07f)).At(frames[i]));
    }
}

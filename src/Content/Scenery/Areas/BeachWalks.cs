/*
 * Builds the planted strips beside the plots, each as one shape summed from parts at fixed
 * coordinates. RightOf works about its plot's centre and returns the shape unmoved, whereas
 * EastEnd has already moved its wood to the last plot. Boardwalk turns RightOf's few points into a
 * planked path.
 */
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
                new(24, 0, -18.2f),
                new(23.6f, 0, -9),
                new(25.5f, 0, 1),
                new(27.3f, 0, 8),
                new(27.6f, 0, 15.5f)
            )
            + FlowerBed(7, 2.2f, accent, Palette.White).Put(22.4f, 6, 95)
            + Bush.Dot((31.5f, 2), (31, 12))
            + Shrubs.Cycle(slot).Dot((22.3f, 12), (22.2f, -1.5f), (29.5f, 3.5f), (31, -3.5f))
            + Fern.Dot((24.6f, 11), (30, 0.5f), (27.6f, -3.5f))
            + Palm.Dot((30.8f, 7))
            // Beside the next plot's balloon court.
            + Hedge(8).Put(26.3f, -13, 90)
            + StreetProps.Lamp.Put(22, -17.6f)
            + Scatter(Island.Ground(21.2f, -15, 21.8f, -4), 5, slot, Flower(Palette.White).Lift(0.2f), Tuft);
    }

    /// <summary>The wood beyond the last plot.</summary>
    public static Shape EastEnd() =>
        (
            Scatter(Island.Ground(35, -14, 54, 22), 14, 1, Palm, Bush, Tree, Fern, Blossom)
            + BeachToys.Sunbeds(2, Palette.Teal).Put(47, 32, 20)
        ).Move(Island.PlotCenter(Island.PlotCount - 1));

    static Shape Boardwalk(params Vector3[] through)
    {
        // The path is smoothed, then resampled at 0.85; planks 0.72 deep therefore leave gaps of
        // about 0.13.
        var frames = Paths.Frames(Paths.Resample(Paths.Smooth(4, through), 0.85f));
        var plank = Polygon(Outlines.Rectangle(2.8f, 0.72f)).Lift(0.1f);
        // The dark strip is 2.5 wide and lies at 0.04, below planks 2.8 wide at 0.1, so it shows
        // only in the gaps. i * 7 % 3 comes to i % 3, which repeats the shades 0.18, 0.25 and
        // 0.32.
        return Sweep(frames, [new(-1.25f, 0.04f), new(1.25f, 0.04f)], closed: false).Paint(Palette.DarkWood)
            + Repeat(frames.Length, i => plank.Paint(Palette.Wood.Lighter(0.18f + i * 7 % 3 * 0.07f)).At(frames[i]));
    }
}

using static Tidemoor.Content.Greenery;
using static Tidemoor.Content.Placing;

namespace Tidemoor.Content;

/// <summary>What lies left of the first plot in each layout.</summary>
static class Approaches
{
    public static Shape Harbour() =>
        BesideFirstPlot(
            FlowerBed(8, 2.2f, Palette.Coral, Palette.White).Put(-30.5f, -13.5f, 90)
                + Bush.Dot((-22.6f, 9), (-31, 9))
                + Shrubs[2].Dot((-30, -6), (-23.5f, -3.5f))
                + Fern.Dot((-28, 0.5f), (-31.5f, -2.5f))
                + Palm.Dot((-29, 4))
                + ShortPalm.Dot((-26, 11))
        )
        + BeachToys.Starfish(Palette.Coral).Dot((-32.5f, 16), (-27, 27))
        + Rocks.Dot((-33, 30)).Lift(Island.SeaLevel)
        + Coast.Shoal(4.5f, 1).Put(-72, 40)
        + Coast.Shoal(2.5f, 2).Put(-84, 20)
        + Coast.Shoal(4, 4).Put(-46, 72)
        + Scatter(Island.Ground(-124, -17, -107, -13), 6, 2, Palm, Bush, Fern);

    /// <summary>The lane runs between a hedge and a fence to the gate, and the fence closes the park off from there to the beach.</summary>
    public static Shape Gate() =>
        BesideFirstPlot(
            Hedge(39).Scale(0.99f, 0.8f, 0.9f).Put(-46.5f, -18.05f)
                + StreetProps.Fence(new(-66, 0, -12), new(-27.2f, 0, -12))
                + StreetProps.Fence(new(-27.6f, 0, -11.2f), new(-27.6f, 0, 11))
                + Huts.Kiosk(Palette.Coral).Put(-32, -8, ToCamera)
                + FlowerBed(9, 2.2f, Palette.Pink, Palette.White).Put(-41, -10)
                + Shrubs[2].Dot((-23.5f, -3.5f), (-24.5f, 8), (-30, -1))
                + Huts.BeachHut(Palette.Teal).Put(-26, 19, 5)
                + Scatter(Island.Ground(-52, -4, -32, 18), 10, 3, Palm, Bush, Blossom, Fern, Tree)
        );

    /// <summary>Places what is given about the first plot's centre.</summary>
    static Shape BesideFirstPlot(Shape shape) => shape.Move(Island.PlotCenter(0));
}

/*
 * Fills an empty plot with one shape about the plot's centre: lawn, fence, trees at fixed places
 * and plants scattered by slot.
 */
using static Tidemoor.Content.Greenery;
using static Tidemoor.Content.Placing;
using static Tidemoor.Engine.Modelling.Shapes;

namespace Tidemoor.Content;

/// <summary>The orchard in flower that covers a plot until it is built on.</summary>
static class Meadows
{
    /// <summary>
    /// The lawn lies at 0.02, clear of the ground and paving just below y = 0. The two scatters
    /// take different seeds, slot and slot + 4.
    /// </summary>
    public static Shape Of(int slot) =>
        Polygon(Outlines.RoundedRectangle(40, 10, 2)).Paint(Palette.Grass).Move(0, 0.02f, -12)
        + StreetProps.Fence(new(-19, 0, -11), new(-19, 0, -16), new(19, 0, -16), new(19, 0, -11))
        + Tree.Dot((-15, -6), (-13, 14), (6, 18), (14, -4))
        + Blossom.Dot((-16, 4), (-2, 2), (15, 10))
        + Palm.Dot((-16, 21), (-5, 20))
        + Scatter(Island.Ground(-17, -13, 17, 22), 9, slot, Bush, Fern, Shrubs.Cycle(slot), Rocks)
        + Scatter(
            Island.Ground(-18, -14, 18, 23),
            60,
            slot + 4,
            Daisies(Blooms.Cycle(slot)),
            Tuft,
            Daisies(Palette.White)
        );
}

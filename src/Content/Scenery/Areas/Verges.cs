using static Tidemoor.Content.Greenery;
using static Tidemoor.Content.Placing;

namespace Tidemoor.Content;

/// <summary>The near side of the promenade, from one avenue to the next. Only thin things are tall here, or they would hide the crowd.</summary>
static class Verges
{
    const float LampZ = -28.2f;

    public static Shape Along(int slot)
    {
        var (main, accent, _) = Locale.Of(slot);
        var lamps =
            StreetProps.Lamp.AtEach(
                new(-31.6f, 0, LampZ),
                new(-24.4f, 0, LampZ),
                new(-13, 0, LampZ),
                new(8.5f, 0, LampZ)
            ) + Pennants(-31.6f, -24.4f);
        var beds =
            FlowerBed(8, 2.2f, Blooms.Cycle(slot), Blooms.Cycle(slot + 1)).Put(-18.7f, -29.2f)
            + FlowerBed(6, 2.2f, Blooms.Cycle(slot + 2), Palette.Sun).Put(19.6f, -29.2f)
            + (StreetProps.Bench + Bathers.Sitting(slot).Move(-0.6f, 0.86f, 0.1f)).Put(12.6f, -28.8f, 180)
            + Bush.Dot((-22.6f, -32.6f), (22.6f, -32.8f)) + Shrubs.Cycle(slot + 2).Dot((9.2f, -32), (-18.2f, -33))
            + Fern.Dot((-14, -32.6f), (19.4f, -32.8f))
            + Scatter(Island.Ground(11, -34, 18, -31), 4, slot, Daisies(Palette.White), Tuft);
        return lamps + beds + (slot < 0 ? Cafe(main, accent) : Shape.Empty);
    }

    /// <summary>Takes the place of the stands where there is no plot.</summary>
    static Shape Cafe(Color main, Color accent) =>
        Hedge(17).Put(-2.3f, -28.4f)
        + StreetProps.CafeTable(accent).Put(-7.5f, -32.4f)
        + StreetProps.CafeTable(Palette.Sun).Put(-2, -32.2f, 40)
        + StreetProps.CafeTable(main).Put(3.5f, -32.4f, 80);

    static Shape Pennants(float from, float to) =>
        StreetProps.Bunting(new(from, StreetProps.LampHeight, LampZ), new(to, StreetProps.LampHeight, LampZ));
}

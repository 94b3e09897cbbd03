using static Tidemoor.Content.Greenery;

namespace Tidemoor.Content;

/// <summary>The near side of the promenade, from one avenue to the next. Only thin things are tall here, or they would hide the crowd.</summary>
static class Verges
{
    const float LampZ = -28.2f;

    /// <summary>The avenue on the plot's left, which a lamp on either side marks.</summary>
    const float Avenue = -Island.PlotPitch / 2;

    public static Shape Along(int slot)
    {
        var (main, accent, _) = Locale.Of(slot);
        var lamps =
            StreetProps.Lamp.AtEach(
                new(Avenue - 3.6f, 0, LampZ),
                new(Avenue + 3.6f, 0, LampZ),
                new(-1.4f, 0, LampZ),
                new(13.6f, 0, LampZ)
            ) + Pennants(Avenue - 3.6f, Avenue + 3.6f);
        var beds =
            FlowerBed(7, 2.2f, Blooms.Cycle(slot), Blooms.Cycle(slot + 1)).Put(3.6f, -29)
            + FlowerBed(8, 2.2f, Blooms.Cycle(slot + 2), Blooms.Cycle(slot + 4)).Put(19, -29)
            + (StreetProps.Bench + Bathers.Sitting(slot).Move(-0.6f, 0.86f, 0.1f)).Put(10.2f, -28.6f, 180)
            + Bush.Dot((-22.8f, -33.6f), (22.8f, -32.6f))
            + Shrubs.Cycle(slot + 2).Dot((-18.6f, -33.4f), (-14.8f, -33.2f));
        return lamps + beds + (slot < 0 ? Cafe(main, accent) : Shape.Empty);
    }

    /// <summary>Takes the place of the stands where there is no plot.</summary>
    static Shape Cafe(Color main, Color accent) =>
        StreetProps.CafeTable(accent).Put(-18, -29.6f, 180)
        + StreetProps.CafeTable(Palette.Sun).Put(-12, -29.6f, 60)
        + StreetProps.CafeTable(main).Put(-6, -29.6f, 180);

    static Shape Pennants(float from, float to) =>
        StreetProps.Bunting(new(from, StreetProps.LampHeight, LampZ), new(to, StreetProps.LampHeight, LampZ));
}

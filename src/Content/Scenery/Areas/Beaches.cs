using static Tidemoor.Content.Greenery;
using static Tidemoor.Content.Placing;

namespace Tidemoor.Content;

/// <summary>Life on the sand, about a plot's centre.</summary>
static class Beaches
{
    /// <summary>Straight behind the plot. It keeps low, so that the ride stands out against it.</summary>
    public static Shape Behind(int slot)
    {
        var shallows =
            SeaProps.FloatLine(new(-13, 0, 41), new(-9, 0, 47), new(2, 0, 49), new(13, 0, 48), new(18, 0, 42))
            + Bathers.InRing(slot, Palette.Sun).Put(-4, 45.8f, 50).Windblown(_ => 0.6f)
            + Bathers.InRing(slot + 2, Palette.Pink).Put(11, 45.5f, -10).Windblown(_ => 0.6f);
        return BeachToys.Sunbeds(slot, Palette.Coral).Put(-12, 32.5f, 15)
            + Bathers.OnTowel(slot + 2, Palette.Teal).Put(-3.5f, 36, 50)
            + Bathers.OnTowel(slot + 3, Palette.Pink).Put(13.5f, 35, -15)
            + BeachToys.Towel(Palette.Violet).Put(4, 36.5f, 40)
            + BeachProps.BeachBall().Put(9.5f, 32)
            + BeachToys.Starfish(Palette.Coral).Dot((-3, 30), (15, 30), (1, 38))
            + Scatter(Island.Ground(-16, 26.4f, 16, 27.4f), 9, slot, Tuft, Fern, Tuft)
            // Off the first plot the bathers make room for the VIP boat.
            + shallows.Move(slot == 0 ? -7 : 0, Island.SeaLevel, 0);
    }

    /// <summary>The cove to the right of the plot, which no ride hides.</summary>
    public static Shape Cove(int slot)
    {
        var (main, accent, _) = Locale.Of(slot);
        var game =
            slot % 2 == 0
                ? BeachToys.Sandcastle().Put(25, 28.5f, 10) + Bathers.Sitting(slot + 4).Put(28, 27.6f, 60)
                : BeachToys.Volleyball().Put(25, 29, -15);
        return Huts.LifeguardChair().Put(32, 30, 40)
            + game
            + Huts.BeachHut(main).Put(25.5f, 19, 5)
            + Huts.BeachHut(accent).Put(30.2f, 19, 5)
            + BeachToys.Surfboards().Put(37, 28.5f, ToCamera)
            + BeachProps.Ring(Palette.Teal).Put(22, 24)
            + BeachToys.Starfish(Palette.Orange).Dot((24, 31.5f), (34, 24.5f))
            + Rocks.Put(39, 37, 40 * slot, 1.3f).Lift(Island.SeaLevel);
    }
}

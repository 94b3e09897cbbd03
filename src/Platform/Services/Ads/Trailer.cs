/*
 * Builds the picture behind a VideoCard's controls: sky, sun, clouds, three seas, the island with
 * its riders, and the texts. Build picks the attraction by number and hands the moving parts to
 * one TrailerAnimation, through its fields, its riders list, or Drifting and Rolling. Once
 * attached, that component moves them.
 */
using Tidemoor.Content;
using static Tidemoor.Content.Kit;

namespace Tidemoor.Platform;

/// <summary>The picture of the local ad: one attraction on a small island, with three children going down it.</summary>
static class Trailer
{
    const float Horizon = -100;

    static readonly Vector2 IslandSize = new(540, 520);

    static readonly (string Name, string Slogan, string Mascot, Tone Tone, Color Flume)[] Episodes =
    [
        (Keys.Attraction_DOLPHIN_SLIDE, Keys.Trailer_Dolphin, "dolphin", Tone.Coral, Color.Hex(0x3f8cff)),
        (Keys.Attraction_OCTO_RAMP, Keys.Trailer_Octopus, "octopus", Tone.Violet, Color.Hex(0xb183ff)),
        (Keys.Attraction_TUBE_PENGUIN, Keys.Trailer_Penguin, "penguin", Tone.Aqua, Color.Hex(0xffa23c)),
        (Keys.Attraction_LA_STALLION, Keys.Trailer_Stallion, "horse", Tone.Gold, Color.Hex(0xff5a55)),
    ];

    public static SceneObject Build(int number)
    {
        // Wraps round, so cards 0 and 4 both show the dolphin slide; a negative number would fall
        // outside the array.
        var episode = Episodes[number % Episodes.Length];
        // Created first, as the parts register with it while they are built, but attached last: it
        // poses them on enabling, when its fields must be set.
        var animation = new TrailerAnimation();
        var sky = Plate(Art("sky", new(16, 64))).Filling();
        sky.Require<Image>().Stretches = true;

        // Listed from back to front: the dolphin comes after the middle sea and before the
        // nearest, which hides it between leaps.
        return Group(
                "Trailer",
                sky,
                Picture("rays", new(256), 900).At(170, 205, 0).As(out animation.rays),
                Picture("sun", new(128), 116).At(170, 205, 0).As(out animation.sun),
                animation.Drifting(Cloud(150).At(-250, 60, 0), 9),
                animation.Drifting(Cloud(110).At(0, 235, 0), 6),
                animation.Drifting(Cloud(190).At(230, 10, 0), -7),
                animation.Rolling(Sea(Horizon, Color.Hex(0x1fa9d8)), 8),
                Island(animation, Sprite.Icon(episode.Mascot), episode.Flume).At(0, 20, 0),
                animation.Rolling(Sea(-248, Color.Hex(0x3cc6e2)), -16),
                Icon(Icons.Dolphin, 104).As(out animation.dolphin),
                animation.Rolling(Sea(-305, Color.Hex(0x1593c9)), 24),
                Ribbon(episode.Name, episode.Tone, 36).AtLeast(340).At(0, 362, 0).PoppingIn(0.15f),
                Headline(episode.Slogan, 34).AtMost(510).At(0, -350, 0).PoppingIn(0.7f)
            )
            .Filling()
            .With(animation);
    }

    /// <summary>
    /// The pictures and riders share one space of 540 by 520, which OnIsland in the animation
    /// relies on; change them together.
    /// </summary>
    static SceneObject Island(TrailerAnimation animation, Sprite mascot, Color flume) =>
        Group(
            "Island",
            [
                Picture("island", IslandSize),
                Picture("flume", IslandSize).Tinted(flume),
                Picture("flume-water", IslandSize),
                Icon(mascot, 88).At(-160, 242, 0).As(out animation.mascot),
                .. Enumerable.Range(1, 3).SelectMany(number => Rider(animation, number)),
            ]
        );

    /// <summary>
    /// The place in the riders list sets a child's starting time and its spot in the pool.
    /// PoolPlaces has three spots, so a fourth rider would fail on landing.
    /// </summary>
    static SceneObject[] Rider(TrailerAnimation animation, int number)
    {
        var (child, splash, coin) = (
            Picture($"rider-{number}", new(96), 80),
            Picture("splash", new(128, 96), 150),
            Icon(Icons.Gold, 44)
        );
        // With the pivot at the bottom, scaling grows the splash upwards from the water.
        splash.Rect().Pivot = Anchor.Bottom;
        animation.riders.Add((child, splash, coin));
        return [child, splash, coin];
    }

    static SceneObject Cloud(float width) => Picture("cloud", new(160, 72), width);

    /// <summary>A foam-edged wave, with water beneath it down to the bottom of the tallest window.</summary>
    static SceneObject Sea(float height, Color color) =>
        Group(
                "Sea",
                Picture("wave", new(900, 60)).Tinted(Palette.Foam.WithAlpha(0.8f)).At(0, 5, 0),
                Picture("wave", new(900, 60)).Tinted(color),
                Group("Depths").Sized(900, 2000).At(0, -1020, 0).With(new Image { Color = color })
            )
            .At(0, height, 0);

    static SceneObject Picture(string name, Vector2 size, float? width = null)
    {
        // Keeps the proportions: a cloud of 160 by 72 at width 110 is shown at 110 by 49.5.
        var shown = size * (width ?? size.X) / size.X;
        return Plate(Art(name, size)).Named(name).Sized(shown.X, shown.Y);
    }

    static Sprite Art(string name, Vector2 size) => Sprite.Svg($"pictures/trailer/{name}.svg", size);
}

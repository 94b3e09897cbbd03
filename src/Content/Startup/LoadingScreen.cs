/*
 * Puts the loading screen together from the island scene and a canvas with the logo at the top and
 * a caption at the bottom. Logo combines a glow, two bobbing icons and two words, and Lettering
 * builds each word from three stacked rows of single letters.
 */
using static Tidemoor.Content.Kit;

namespace Tidemoor.Content;

/// <summary>The title and a word that the game is loading, over a small island.</summary>
static class LoadingScreen
{
    /// <summary>Under the consent popup and the platform's own sheets.</summary>
    const int SortingOrder = -10;

    public static SceneObject Build() =>
        new SceneObject("Loading screen").Holding(
            LoadingIsland.Build(),
            ScreenCanvas(
                "Loading",
                SortingOrder,
                Logo().CenteredOn(Anchor.Top, 0, -165),
                Caption(Keys.General_Loading, 24).Pinned(Anchor.Bottom, 0, 62)
            )
        );

    /// <summary>
    /// The two words of the title are fixed here, while the caption in Build is given as a text
    /// key.
    /// </summary>
    static SceneObject Logo() =>
        Group(
            "Logo",
            Glow(620, Palette.Foam.WithAlpha(0.4f)),
            Icon(Icons.Dolphin, 112).At(-136, 70, 0).Bobbing(4, 2.6f),
            Icon(Icons.Tube, 88).At(134, 54, 0).Bobbing(4, 3.1f),
            Lettering("Idle", 72, Color.White, Tone.Aqua.Top).At(0, 56, 0),
            Lettering("Tidemoor", 92, Color.Hex(0xfff27a), Palette.Orange).At(0, -26, 0)
        );

    /// <summary>A word whose letters ride a wave. Each layer is a row of its own, so no rim cuts into a neighbour.</summary>
    static SceneObject Lettering(string word, float size, Color top, Color bottom)
    {
        // The layers run from back to front: a wide white rim, a narrower ink rim inside it, then
        // the coloured face. The face has no drop, so the rims show further below it.
        return Group(
            word,
            Layer(Color.White, Color.White, Color.White, 0.21f, 0.09f),
            Layer(Palette.Ink, Palette.Ink, Palette.Ink, 0.14f, 0.09f),
            Layer(top, bottom, Color.Clear, 0.2f, 0)
        );

        // Height, period and lag depend only on the size and the letter's place, so the three
        // copies of a letter move as one. In an eight-letter word the lags run from 0 to 0.77.
        SceneObject Layer(Color upper, Color lower, Color rim, float outline, float drop) =>
            Row(
                size * 0.02f,
                word.Select(
                    (letter, place) =>
                        new SceneObject($"{letter}")
                            .Fitted()
                            .With(
                                new Label
                                {
                                    Text = $"{letter}",
                                    FontSize = size,
                                    Color = upper,
                                    BottomColor = lower,
                                    OutlineColor = rim,
                                    Outline = outline,
                                    Drop = drop,
                                },
                                new Bob(height: size * 0.04f, period: 2, lag: place * 0.11f)
                            )
                )
            );
    }
}

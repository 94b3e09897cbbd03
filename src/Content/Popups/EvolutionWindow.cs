using static Tidemoor.Content.Kit;

namespace Tidemoor.Content;

/// <summary>The celebration of an attraction's next stage: its mascot, and a star for each stage reached.</summary>
static class EvolutionWindow
{
    public static SceneObject Build() =>
        Popup<StationEvolvedPopup>(
            Keys.Upgrades_Upgraded,
            popup =>
                [
                    Showcase(Icons.Slide, 170)
                        .Picturing(popup, nameof(popup.Attraction), nameof(AttractionData.Icon))
                        .PoppingIn(0.1f),
                    Headline(Bound(popup, nameof(popup.Attraction), nameof(AttractionData.DisplayName)), 36),
                    Stars(popup),
                    Paragraph(Keys.Hud_A_grander_ride, 19, color: SoftInk),
                    BuyButton(Keys.Upgrades_Evolve, popup.Evolve).AtLeast(240, 70).Pulsing(0.03f),
                ],
            ribbon: Tone.Violet,
            width: 440
        );

    static SceneObject Stars(StationEvolvedPopup popup)
    {
        var rating = new StarRating();
        SceneObject[] places = [.. Enumerable.Range(0, AttractionManager.SliderEvolveCount + 1).Select(Place)];
        return Well(Row(6, places)).With(rating).Binding(popup, [nameof(popup.Stage)], rating, nameof(rating.Show));

        SceneObject Place(int i)
        {
            var star = Icon(Icons.Star, 54).PoppingIn(0.35f + i * 0.16f);
            rating.stars.Add(star);
            return Icon(Icons.Star, 54, Palette.Ink.WithAlpha(0.18f)).Holding(star);
        }
    }

    /// <summary>Lights the first so many of its stars.</summary>
    sealed class StarRating : Component
    {
        public readonly List<SceneObject> stars = [];

        public void Show(int count)
        {
            foreach (var (i, star) in stars.Index())
                star.SetActive(i < count);
        }
    }
}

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
                        Well(StarRating.Row(54, popup, nameof(popup.Shown), nameof(StationEvolvedPopup.Data.level))),
                        Paragraph(Keys.Hud_A_grander_ride, 19, color: SoftInk),
                        BuyButton(Keys.Upgrades_Evolve, popup.Evolve).AtLeast(240, 70).Pulsing(0.03f),
                    ],
                ribbon: Tone.Violet,
                width: 440
            )
            .Holding(Confetti.Shower());
}

using static Tidemoor.Content.Kit;

namespace Tidemoor.Content;

/// <summary>
/// The celebration of an attraction's next stage: its mascot, and a star for each stage reached. It takes the place of
/// the display, so that the new ride itself stays in full view.
/// </summary>
static class EvolutionWindow
{
    public static SceneObject Build()
    {
        var root = Popup<StationEvolvedPopup>(
            Keys.Upgrades_Upgraded,
            popup =>
                [
                    Row(
                        30,
                        Column(
                            4,
                            Headline(Bound(popup, nameof(popup.Attraction), nameof(AttractionData.DisplayName)), 28),
                            StarRating.Row(40, popup, nameof(popup.Shown), nameof(StationEvolvedPopup.Data.level)),
                            BuyButton(Keys.Hud_Celebrate, popup.Evolve).AtLeast(230, 56).Pulsing(0.03f)
                        ),
                        // Here was the card just pressed, so one press too many falls on the picture.
                        Showcase(Icons.Slide, 104)
                            .Picturing(popup, nameof(popup.Attraction), nameof(AttractionData.Icon))
                            .PoppingIn(0.1f)
                    ),
                ],
            ribbon: Tone.Violet,
            width: 500
        );
        root.Find("Window")!.Padded(new Insets(26, 42, 26, 28)).Pinned(Anchor.Bottom, 0, 18);
        return root.With(new DisplayCurtain()).Holding(Confetti.Shower());
    }
}

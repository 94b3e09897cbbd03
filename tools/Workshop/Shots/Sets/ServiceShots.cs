/*
 * Walks through the consent pages as a new player under the GDPR setting, then enters the park for
 * the purchase sheet and the video card. The consent pictures must come first, because tapping
 * Play there is what leads on to the park.
 */
using Tidemoor.Platform;

namespace Tidemoor.Workshop;

/// <summary>The consent pages, the purchase sheet and the video card.</summary>
public sealed class ServiceShots : ShotSet
{
    public override void Take(Studio studio)
    {
        var game = studio
            .NewGame()
            .With(options =>
                options with
                {
                    Services = new()
                    {
                        ConsentLaw = StoredConsent.Gdpr,
                        PrivacyPolicyUrl = "https://tidemoor.example/privacy",
                    },
                }
            );
        game.Start().RunFor(1.5);
        studio.Save("consent-welcome");
        Scenes.Find<GDPRController>()!.AddPageInPopup(2);
        studio.SaveAfter(0.3, "consent-details");
        game.Pointer.Tap(Keys.Consent_Your_choices);
        studio.SaveAfter(0.3, "consent-choices");
        game.Pointer.Tap(Scenes.Find<PageThreeController>()!.toggleAds!);
        studio.SaveAfter(0.5, "consent-choices-changed");
        game.Pointer.Tap(Keys.Consent_Play);
        game.RunToPark().RunFor(1);

        Store.Instance.Purchase(ProductIDs.GemPack5);
        studio.SaveAfter(1, "purchase-sheet");
        // Cancelled, so the sheet is gone before the videos begin.
        game.Pointer.Tap(PurchaseSheet.CancelButtonName);
        game.RunFor(0.5);

        for (var episode = 1; episode <= 4; episode++)
        {
            Mediation.ShowRewardedVideo(Mediation.VideoHandler.Type.wheel, null);
            // Each round starts a new video and looks further into it: 1.27, 2.39, 3.51 and 4.63
            // seconds.
            studio.SaveAfter(1.12 * episode + 0.15, $"video-card-{episode}");
            // The next video may start only when this one has closed.
            game.RunUntil(() => !Mediation.IsAdShowing);
        }
    }
}

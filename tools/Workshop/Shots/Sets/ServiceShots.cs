using Tidemoor.Platform;

namespace Tidemoor.Workshop;

/// <summary>The consent pages, the purchase sheet and the video card.</summary>
public sealed class ServiceShots : ShotSet
{
    public override void Take(Studio studio)
    {
        var game = studio.NewGame();
        var adjust = game.Adjust;
        game.Adjust = options =>
            adjust(options) with
            {
                Services = new()
                {
                    ConsentLaw = StoredConsent.Gdpr,
                    PrivacyPolicyUrl = "https://tidemoor.example/privacy",
                },
            };
        var pointer = new ScriptedPointer(() => game.Step());
        game.Start().RunFor(1.5);
        studio.Save("consent-welcome");
        Scenes.Find<GDPRController>()!.AddPageInPopup(2);
        game.RunFor(0.3);
        studio.Save("consent-details");
        pointer.Tap(Keys.Consent_Your_choices);
        game.RunFor(0.3);
        studio.Save("consent-choices");
        pointer.Tap(Scenes.Find<PageThreeController>()!.toggleAds!);
        game.RunFor(0.5);
        studio.Save("consent-choices-changed");
        pointer.Tap(Keys.Consent_Play);
        game.RunToPark().RunFor(1);

        Store.Instance.Purchase(ProductIDs.GemPack5);
        game.RunFor(1);
        studio.Save("purchase-sheet");
        pointer.Tap(PurchaseSheet.CancelButtonName);
        game.RunFor(0.5);

        for (var episode = 1; episode <= 4; episode++)
        {
            Mediation.ShowRewardedVideo(Mediation.VideoHandler.Type.wheel, null);
            game.RunFor(1.12 * episode + 0.15);
            studio.Save($"video-card-{episode}");
            game.RunUntil(() => !Mediation.IsAdShowing);
        }
    }
}

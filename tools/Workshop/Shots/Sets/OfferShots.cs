namespace Tidemoor.Workshop;

/// <summary>The three video offers, and the park with their boosts running.</summary>
public sealed class OfferShots : ShotSet
{
    public override void Take(Studio studio)
    {
        var game = studio.NewGame().BootWithGate();
        var panel = Menu.Instance.rightPanel;
        ParkSetup.Open(0).Evolve(2);
        game.RunFor(25);
        panel.ShowX2Xp();
        studio.SaveAfter(5, "offer-xp");
        panel.HideX2();
        game.RunFor(1);

        game.Pointer.Tap("Watch for gold");
        game.WatchVideo();
        panel.ShowX2Speed();
        studio.SaveAfter(3, "offer-speed");

        game.Pointer.Tap(panel.videoX2Speed.Owner.Find("Watch")!);
        game.WatchVideo();
        game.Pointer.Tap("Watch for gold");
        game.WatchVideo();
        PowerUpManager.Instance.videoXp.Activate();
        studio.SaveAfter(8, "offer-boosts-running");
        studio.CloseUp("offer-boost-trails", new(-2, 4, -6), 26);

        // The gold boost's extension, left early: the button comes back, and the badge steps up above it again.
        PowerUpManager.Instance.videoGold.EnsureRemaining(60);
        game.RunFor(1.5);
        game.Pointer.Tap("Watch for gold");
        game.RunFor(1);
        game.Pointer.Tap(Platform.VideoCard.LeaveButtonName);
        studio.SaveAfter(2, "offer-gold-extension-left");
    }
}

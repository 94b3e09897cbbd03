namespace Tidemoor.Workshop;

/// <summary>The three video offers, and the park with their boosts running.</summary>
public sealed class OfferShots : ShotSet
{
    public override void Take(Studio studio)
    {
        var game = studio.NewGame().BootWithGate();
        var pointer = new ScriptedPointer(() => game.Step());
        var panel = Menu.Instance.rightPanel;
        ParkSetup.Open(0).Evolve(2);
        game.RunFor(25);
        panel.ShowX2Xp();
        game.RunFor(5);
        studio.Save("offer-xp");
        panel.HideX2();
        game.RunFor(1);

        pointer.Tap("Watch for gold");
        game.WatchVideo();
        panel.ShowX2Speed();
        game.RunFor(3);
        studio.Save("offer-speed");

        pointer.Tap(panel.videoX2Speed.Owner.Find("Watch")!);
        game.WatchVideo();
        pointer.Tap("Watch for gold");
        game.WatchVideo();
        PowerUpManager.Instance.videoXp.Activate();
        game.RunFor(8);
        studio.Save("offer-boosts-running");
        studio.CloseUp("offer-boost-trails", new(-2, 4, -6), 26);
    }
}

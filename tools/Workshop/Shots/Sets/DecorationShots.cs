/*
 * Photographs the decorations in one game, first a single purchase made by pointer, then a park
 * whose second attraction has all its ornaments. The steps share that game's state and clock, so
 * moving one changes what the later pictures show.
 */
using Tidemoor.Content;

namespace Tidemoor.Workshop;

/// <summary>The decorations' window, a purchase flying into the park, and the stands at work.</summary>
public sealed class DecorationShots : ShotSet
{
    public override void Take(Studio studio)
    {
        var game = studio.NewGame().BootWithGate();
        Settings.Level = 10;
        Settings.AddGold(10_000);
        game.RunFor(1);
        game.Pointer.Tap(DecorationWindow.ButtonName);
        Save("window", 0.6);
        game.Pointer.Tap(Scenes.Find<OrnamentUpgradeButton>()!.Owner.Find("Buy")!);
        Save("flight", 1.7);
        Save("arrival", 1.4);

        Settings.Level = 60;
        var view = ParkSetup.Open(1);
        view.Evolve(2);
        PopupController.Instance.Container.DismissAllPopups();
        foreach (var ornament in view.Data.Ornaments)
        {
            while (!ornament.MaxUpgraded)
                ornament.Upgrade();
            // Upgrade was called on the data, past the window, so the view is told of the purchase
            // here.
            ornament.ViewModel!.OnOrnamentUnlocked(ornament);
        }
        game.RunFor(40);

        foreach (var ornament in view.Data.Ornaments)
        {
            var stand = ornament.ViewModel!;
            if (stand is OrnamentViewWithCustomer shop)
            {
                // Waiting for an empty stand first rules out a visit already under way: the
                // picture comes 0.95 s after a fresh customer has finished walking up.
                game.RunUntil(() => shop.Customer is null, limitSeconds: 120);
                game.RunUntil(() => shop.Customer is { FinishMove: true }, limitSeconds: 120);
                game.RunFor(0.95);
            }
            studio.CloseUp($"decoration-{ornament.analyticsName}", stand.Owner.Position + 3 * Vector3.UnitY, size: 20);
        }
        Save("all", 0.1);
        game.Pointer.Tap(DecorationWindow.ButtonName);
        Save("window-complete", 0.6);
        PopupController.Instance.OpenNewOrnamentPopup();
        Save("news", 0.6);

        void Save(string name, double secondsLater) => studio.SaveAfter(secondsLater, $"decoration-{name}");
    }
}

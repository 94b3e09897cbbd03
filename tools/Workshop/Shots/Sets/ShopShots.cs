/*
 * Opens the shop, takes the free boost, scrolls down to the gem packs and buys one, saving a
 * picture at each step.
 */
using Tidemoor.Platform;

namespace Tidemoor.Workshop;

/// <summary>The shop from top to bottom, and a gem pack being bought.</summary>
public sealed class ShopShots : ShotSet
{
    public override void Take(Studio studio)
    {
        var game = studio.NewGame().BootWithGate();
        ParkSetup.Open(1);
        Settings.Gem.Value = 64;
        game.RunFor(1);
        game.Pointer.Tap("Shop");
        studio.SaveAfter(1, "shop");

        game.Pointer.Tap("Free boost");
        game.WatchVideo();
        studio.SaveAfter(1, "shop-boosted");

        game.Pointer.Wheel(Screen.Size / 2, -20);
        studio.SaveAfter(0.5, "shop-gem-packs");

        game.Pointer.Tap(ProductIDs.GemPack5);
        studio.SaveAfter(1, "shop-buying");
        game.Pointer.Tap(PurchaseSheet.BuyButtonName);
        // The gems were set to 64 above, so a larger number means that the purchase has been
        // credited.
        game.RunUntil(() => Settings.Gem.Value > 64);
        studio.SaveAfter(0.45, "shop-bought");
    }
}

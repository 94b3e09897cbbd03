using Tidemoor.Platform;

namespace Tidemoor.Workshop;

/// <summary>The shop from top to bottom, and a gem pack being bought.</summary>
public sealed class ShopShots : ShotSet
{
    public override void Take(Studio studio)
    {
        var game = studio.NewGame().BootWithGate();
        var pointer = new ScriptedPointer(() => game.Step());
        ParkSetup.Open(1);
        Settings.Gem.Value = 64;
        game.RunFor(1);
        pointer.Tap("Shop");
        game.RunFor(1);
        studio.Save("shop");

        pointer.Tap("Free boost");
        game.WatchVideo();
        game.RunFor(1);
        studio.Save("shop-boosted");

        pointer.Wheel(Screen.Size / 2, -20);
        game.RunFor(0.5);
        studio.Save("shop-gem-packs");

        pointer.Tap(ProductIDs.GemPack5);
        game.RunFor(1);
        studio.Save("shop-buying");
        pointer.Tap(PurchaseSheet.BuyButtonName);
        game.RunUntil(() => Settings.Gem.Value > 64);
        game.RunFor(0.45);
        studio.Save("shop-bought");
    }
}

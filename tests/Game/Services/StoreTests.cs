using Tidemoor.Platform;

namespace Tidemoor.Tests;

public sealed class StoreTests : GameTest
{
    readonly List<EventType> events = [];

    public StoreTests()
    {
        Game.Boot();
        foreach (
            var kind in (EventType[])[EventType.PurchaseStart, EventType.PurchaseFinish, EventType.PurchaseSuccess]
        )
            EventDispatcher.Instance.AddListener(kind, (heard, _) => events.Add(heard));
    }

    static double Gems => Settings.Gem.Value;
    static Upgradable Tube => AttractionManager.Instance.attractions[0].waterSlideCapacityUpgrader;

    [Fact]
    public void AGemPackIsGrantedOnceAndSurvivesACrashWithTheUpgradesBoughtBeforeIt()
    {
        var expected = Gems + Inventory.Instance.Find(ProductIDs.GemPack2)!.GemBonus;
        Tube.Upgrade();
        var level = Tube.CurrentLevel;

        Buy(ProductIDs.GemPack2, taps: 2);
        Assert.Equal([EventType.PurchaseStart, EventType.PurchaseFinish, EventType.PurchaseSuccess], events);
        Assert.Single(Events, "pack_gem_purchased");
        Game.Kill();
        Game.Boot();
        Game.Restart();

        Assert.Equal(expected, Gems);
        Assert.Equal(level, (int)Tube.CurrentLevel);
        Assert.True(Store.HasBought(ProductIDs.GemPack2));
    }

    [Fact]
    public void APurchaseThatWasNeverAnsweredIsDeliveredAgainAtTheNextStartAndGrantedOnce()
    {
        var expected = Gems + Inventory.Instance.Find(ProductIDs.GemPack1)!.GemBonus;
        // The game dies while it grants the pack, before anything is saved.
        Settings.Gem.OnValueChanged += () => throw new InvalidOperationException("crashed");
        Buy(ProductIDs.GemPack1);
        Assert.Contains(TakeErrors(), line => line.Contains("crashed"));
        Game.Kill();

        Game.Boot();
        Assert.Equal(expected, Gems);
        Assert.Single(Events, "pack_gem_purchased");
        TakeErrors(); // Analytics is not up yet when the store tells of it.

        Game.Restart();
        Assert.Equal(expected, Gems);
    }

    [Fact]
    public void TheBackKeyCancelsAPurchase()
    {
        var before = Gems;
        Store.Instance.Purchase(ProductIDs.GemPack1);
        Game.RunFor(1);
        Pointer.Back();
        Game.RunFor(1);

        Assert.Equal([EventType.PurchaseStart, EventType.PurchaseFinish], events);
        Assert.Equal(before, Gems);
        Assert.Null(Scenes.Find<PurchaseSheet>());
    }

    [Fact]
    public void AProductMissingFromTheCatalogueIsNoSuccess()
    {
        Store.Instance.Purchase("retired");
        Assert.Empty(events);

        var known = Store.Instance.GetProduct(ProductIDs.GemPack1)!;
        Store.Instance.OnPurchaseCompleted(known with { Definition = known.Definition with { Id = "retired" } });

        Assert.Equal([EventType.PurchaseFinish], events);
        Assert.EndsWith("No Product retired", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void ProductsAreRankedByPriceAndKeepTheirOrder()
    {
        var inventory = new Inventory([
            .. new[] { 0.99f, 4.99f, 1.99f, 0.99f }.Select(price => new Inventory.Product("") { price = price }),
        ]);

        Assert.Equal([0, 3, 2, 1], inventory.Products.Select(product => product.Index));
        Assert.Equal("$4.99", inventory.Products[1].LocalizedPriceString);
    }

    void Buy(string productId, int taps = 1)
    {
        Store.Instance.Purchase(productId);
        Game.RunFor(1);
        var buy = ScriptedPointer.PlaceOf(ScriptedPointer.Find(PurchaseSheet.BuyButtonName)!);
        for (var i = 0; i < taps; i++)
            Pointer.Tap(buy);
        Game.RunFor(1);
    }
}

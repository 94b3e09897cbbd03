/*
 * Tests purchases from the tap on the sheet to the saved gems, above all that a pack is granted
 * exactly once whatever goes wrong in between. The store records a purchase in a ledger file until
 * its grant has been saved, and a start of the game grants what the ledger still holds. Tests
 * interrupt this path by killing the game, blocking a file or writing the ledger themselves, then
 * boot again and compare the gems. The events list keeps the order of start, finish and success.
 * The last two tests check the catalogue's prices, ranks and bonuses.
 */
using System.Diagnostics;
using System.Text.Json;
using Tidemoor.Platform;

namespace Tidemoor.Tests;

public sealed class StoreTests : GameTest
{
    readonly List<EventType> events = [];

    public StoreTests()
    {
        // The listeners are added once the game has booted, so events raised during that first
        // start are not in the list.
        Game.Boot();
        foreach (
            var kind in (EventType[])[EventType.PurchaseStart, EventType.PurchaseFinish, EventType.PurchaseSuccess]
        )
            EventDispatcher.Instance.AddListener(kind, (heard, _) => events.Add(heard));
    }

    static double Gems => Settings.Gem.Value;

    static int Bonus(string productId) => Inventory.Instance.Find(productId)!.GemBonus;

    string Ledger => Path.Combine(Game.DataDir, DataFolder.PurchasesFile);
    static Upgradable Tube => AttractionManager.Instance.attractions[0].waterSlideCapacityUpgrader;

    [Fact]
    public void AGemPackIsGrantedOnceAndSurvivesACrashWithTheUpgradesBoughtBeforeIt()
    {
        var expected = Gems + Inventory.Instance.Find(ProductIDs.GemPack2)!.GemBonus;
        // Bought before the pack and not saved by the test itself, so the upgrade survives the
        // kill only if the purchase saves the whole game and not just the gems.
        Tube.Upgrade();
        var level = Tube.CurrentLevel;

        // The second tap lands where the button was and must not buy the pack again.
        Buy(ProductIDs.GemPack2, taps: 2);
        Assert.Equal([EventType.PurchaseStart, EventType.PurchaseFinish, EventType.PurchaseSuccess], events);
        Assert.Single(Events, "pack_gem_purchased");
        Game.Kill();
        Game.Boot();
        // Another start after the one that follows the crash; a record left in the ledger would be
        // granted here a second time.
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
        // The handler added above throws as the gems change, so the grant breaks off and the
        // purchase stays unanswered.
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
        // The back key closes the sheet. The purchase still reports its finish, so whoever waits
        // for it is released, but no success.
        Pointer.Back();
        Game.RunFor(1);

        Assert.Equal([EventType.PurchaseStart, EventType.PurchaseFinish], events);
        Assert.Equal(before, Gems);
        Assert.Null(Scenes.Find<PurchaseSheet>());
    }

    [Fact]
    public void AProductMissingFromTheCatalogueStillFinishesAndSucceeds()
    {
        // A product that the store does not know is turned away before the start event.
        Store.Instance.Purchase("retired");
        Assert.Empty(events);

        var known = Store.Instance.GetProduct(ProductIDs.GemPack1)!;
        // Takes a real product and changes just its id, as if the store delivered something that
        // has left the catalogue. Nothing can be granted, but both events must come and the error
        // names the product.
        Store.Instance.OnPurchaseCompleted(known with { Definition = known.Definition with { Id = "retired" } });

        Assert.Equal([EventType.PurchaseFinish, EventType.PurchaseSuccess], events);
        Assert.EndsWith("No Product retired", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void AKillBetweenTheSaveAndTheRemovalOfTheRecordGrantsThePackOnce()
    {
        var expected = Gems + Bonus(ProductIDs.GemPack1);
        byte[]? recorded = null;
        // Copies the ledger at the first change of the gems, when the purchase is recorded and not
        // yet removed. Later changes do not overwrite the copy.
        Settings.Gem.OnValueChanged += () => recorded ??= File.ReadAllBytes(Ledger);
        Buy(ProductIDs.GemPack1);
        Game.Kill();
        // The record's removal never reached the disk.
        File.WriteAllBytes(Ledger, recorded!);

        // The ledger now lists a pack whose gems are already in the save. The next start has to
        // recognise this and drop the record without granting.
        AssertGrantedOnce(ProductIDs.GemPack1, expected);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APurchaseWhoseGrantWasNotSavedStaysRecordedAndIsGrantedOnce(bool savedLaterInTheRun)
    {
        var expected = Gems + Bonus(ProductIDs.GemPack2);
        // A folder in the way of the save refuses it, as a full disk does.
        var obstacle = Directory.CreateDirectory(Path.Combine(Game.DataDir, GameDataStorage.FileName + ".tmp"));
        Buy(ProductIDs.GemPack2);
        Assert.Contains(TakeErrors(), line => line.StartsWith("The game could not be saved"));
        // While the gems exist in memory alone, the record is the one lasting trace of the
        // purchase and must not be removed.
        Assert.Contains(ProductIDs.GemPack2, File.ReadAllText(Ledger));

        obstacle.Delete();
        // Pausing saves the game, so in this case the gems are on disk before the kill and must
        // not be granted again. In the other case they die with the run and the next start grants
        // them. Both end with the same total.
        if (savedLaterInTheRun)
            Game.PauseFor(1);
        Game.Kill();
        AssertGrantedOnce(ProductIDs.GemPack2, expected);
    }

    /// <summary>The next start holds the pack's gems, the one after holds no more, and its record is gone.</summary>
    void AssertGrantedOnce(string product, double expected)
    {
        Game.Boot();
        Assert.Equal(expected, Gems);
        Game.Restart();
        Assert.Equal(expected, Gems);
        Assert.DoesNotContain(product, File.ReadAllText(Ledger));
    }

    [Fact]
    public void APurchaseThatTheStoreCannotRecordIsNotTaken()
    {
        var before = Gems;
        // A folder where the ledger's temporary file belongs makes the write fail. A purchase that
        // cannot be recorded could be lost in a crash, so it finishes without success and without
        // gems.
        Directory.CreateDirectory(Ledger + ".tmp");
        Buy(ProductIDs.GemPack1);

        Assert.Equal([EventType.PurchaseStart, EventType.PurchaseFinish], events);
        Assert.Contains(TakeErrors(), line => line.StartsWith("The unanswered purchases could not be saved"));
        Game.Restart();
        Assert.Equal(before, Gems);
    }

    [Fact]
    public void ManyPendingPurchasesAreGrantedInOnePassAndWhatCannotBeGrantedIsKeptAside()
    {
        const int count = 20_000;
        // The game must be down while the ledger is replaced, so that it cannot write its own
        // version over it.
        Game.Quit();
        string?[] ids = [null, "retired", .. Enumerable.Repeat(ProductIDs.GemPack1, count)];
        File.WriteAllText(Ledger, JsonSerializer.Serialize(ids));
        var expected = Gems + count * Bonus(ProductIDs.GemPack1);
        Lines.Clear();

        // The generous limit is meant to catch work that grows with the square of the number of
        // purchases, not small delays.
        var clock = Stopwatch.StartNew();
        Game.Boot();
        Assert.InRange(clock.Elapsed.TotalSeconds, 0, 10);
        Assert.Equal(expected, Gems);
        Assert.Single(Lines, line => line.Contains("null") && line.Contains(DataFolder.PurchasesFile));
        Assert.Single(Lines, line => line.Contains("retired"));
        Assert.DoesNotContain(ProductIDs.GemPack1, File.ReadAllText(Ledger));
        Assert.DoesNotContain("retired", File.ReadAllText(Ledger));
        // The product that cannot be granted leaves the ledger but is kept in another file of the
        // data folder.
        Assert.Contains(
            Directory.EnumerateFiles(Game.DataDir),
            path => path != Ledger && File.ReadAllText(path).Contains("retired")
        );

        Game.Restart();
        Assert.Equal(expected, Gems);
    }

    /// <summary>
    /// Each row holds the ledger's content, the gems it must grant and the number of entries set
    /// aside, where -1 means that the whole file is refused. A null entry is dropped and not set
    /// aside. In the second row the purchase with id "b" grants its 450 gems once; its repeat, the
    /// number, the entry without a product and the retired one make up the 4. The last row is valid
    /// JSON behind 5,242,880 spaces and is still refused.
    /// </summary>
    public static TheoryData<string, int, int> ForgedRecords =>
        new()
        {
            { """[null, "gem_pack_2"]""", 450, 0 },
            {
                """[42, {"id": "a"}, {"id": "b", "product": "gem_pack_2"}, {"id": "b", "product": "gem_pack_2"}, "retired"]""",
                450,
                4
            },
            // Whole files that are no record of purchases are kept as they were, under another name.
            { """{"gem_pack_2": 1}""", 0, -1 },
            { """["gem_pack_2", {"id": "\ud800", "product": "gem_pack_2"}, "\udc00"]""", 450, 2 },
            { new string(' ', 5 << 20) + """["gem_pack_2"]""", 0, -1 },
        };

    [Theory]
    [MemberData(nameof(ForgedRecords))]
    public void AForgedRecordOfPurchasesGrantsWhatItHoldsOnceAndKeepsTheRest(string content, int gems, int setAside)
    {
        Game.Quit();
        File.WriteAllText(Ledger, content);
        var expected = Gems + gems;
        Game.Boot();
        if (setAside < 0)
        {
            Assert.Single(TakeErrors(), line => line.Contains("cannot be read"));
            // A refused file is kept unchanged under a new name, so its content can still be
            // examined.
            Assert.Equal(content, File.ReadAllText(Ledger + ".damaged"));
        }
        Game.Restart();

        Assert.Equal(expected, Gems);
        // A ledger that does not exist counts as an empty list.
        Assert.Equal("[]", File.Exists(Ledger) ? File.ReadAllText(Ledger) : "[]");
        var aside = Path.ChangeExtension(Ledger, ".aside.json");
        // For a refused file, Max turns -1 into 0: its entries are not set aside one by one.
        Assert.Equal(
            Math.Max(setAside, 0),
            File.Exists(aside) ? JsonDocument.Parse(File.ReadAllText(aside)).RootElement.GetArrayLength() : 0
        );
    }

    [Fact]
    public void ProductsAreRankedByPriceAndKeepTheirOrder()
    {
        var inventory = new Inventory([
            .. new[] { 0.99f, 4.99f, 1.99f, 0.99f }.Select(price => new Inventory.Product("") { price = price }),
        ]);

        // Index is the rank by price, while the list keeps its order. The two products at 0.99 tie
        // and get 0 and 1 in the order in which they stand; 1.99 gets 2 and 4.99 gets 3.
        Assert.Equal([0, 3, 2, 1], inventory.Products.Select(product => product.Index));
        Assert.Equal("$4.99", inventory.Products[1].LocalizedPriceString);
        // The fallback price follows the current culture, here one with a decimal comma. Disposing
        // of the locale at the end of the test limits the change to this check.
        using var locale = new CommaLocale();
        Assert.Equal("$4,99", inventory.Products[1].LocalizedPriceString);
    }

    [Fact]
    public void AProductTellsItsFirstBonusOfAKindAndItsPriceInTheStoresWordsOnceItHasThem()
    {
        var month = new Inventory.SubscriptionPeriod(0, PeriodUnit.Day, 1, PeriodUnit.Month);
        Inventory.Product[] products =
        [
            new("gems")
            {
                price = 1.99f,
                description = "asset's",
                bonuses = [new(Inventory.BonusType.Gem, 100), new(Inventory.BonusType.Gem, 50)],
            },
            new("monthly", ProductType.Subscription) { price = 9.99f, subscriptionPeriod = month },
            new("quarterly", ProductType.Subscription)
            {
                price = 19.99f,
                subscriptionPeriod = month with { period = 3 },
            },
        ];
        var inventory = new Inventory(products);

        // The first gem bonus counts, 100 and not the sum of 150, and a kind that is missing gives
        // 0.
        Assert.Equal((100, 0), (products[0].GemBonus, products[0].GoldBonus));
        // A period of one unit is written without its number, "/Month", and a longer one with it,
        // "/3 Month".
        Assert.Equal(
            ["$1.99", "$9.99/Month", "$19.99/3 Month"],
            products.Select(product => product.LocalizedPriceString)
        );
        Assert.Equal("asset's", products[0].LocalizedDescription);

        // Once the store's data has arrived, its own price text is shown as it stands and replaces
        // the one built from the asset's price.
        inventory.UpdateMetadata("gems", new(2.49m, "2,49 €", "Gems", "the store's", "EUR"), null);
        inventory.UpdateMetadata("unknown", new(1m, "", "", "", ""), null);

        Assert.Equal(
            ("2,49 €", "the store's", 2.49f),
            (products[0].LocalizedPriceString, products[0].LocalizedDescription, products[0].LocalizedPrice)
        );
        Assert.Equal(["Product id 'unknown' not found"], TakeErrors());
        Store.Instance.Purchase("retired");
        Assert.Contains("Cannot purchase retired", Lines);
        Assert.Empty(events);
    }

    /// <summary>
    /// Opens the purchase sheet, gives it a second to appear, taps the buy button and waits a
    /// second for the outcome. The button's place is looked up once before the taps, since the
    /// sheet may be gone after the first one.
    /// </summary>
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

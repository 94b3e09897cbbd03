/*
 * Visits the shop for gems, boosts and time warps: how it is entered, what each cell charges and
 * gives, and how it stacks with the wheel. Open boots the game, freezes time, sets the gems and
 * taps the shop's entrance, so that balances can be compared exactly. Prices and durations are
 * mostly read from the cells' own data, so a changed configuration does not break the tests. Two
 * tests call view code directly, without going through the shop.
 */
using Tidemoor.Platform;
using Tidemoor.Workshop;

namespace Tidemoor.Tests;

public sealed class ShopTests : OfferTest
{
    /// <summary>
    /// Sorted by index, so that Warps[1] is the same cell however the scene lists them.
    /// </summary>
    static CellTimeWarp[] Warps => [.. Scenes.FindAll<CellTimeWarp>().OrderBy(cell => cell.Data.Index)];

    static CellDiamondBoostSpeed Booster =>
        Scenes.FindAll<CellDiamondBoostSpeed>().Single(cell => cell.Data.Index == 1);

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void TheShopAndTheWheelEachFollowTheirOwnSwitch(bool shop, bool wheel)
    {
        Game.Overrides[CFKeys.enable_shop] = shop;
        Game.Overrides[CFKeys.enable_spin] = wheel;
        Boot();

        // The first switch governs both entrances to the shop, the second only the wheel's.
        Assert.Equal((shop, shop, wheel), (CanTap("Shop"), CanTap("More gems"), CanTap("Wheel")));
        if (!shop)
            return;
        Tap("Shop");
        // Here the wheel is switched off, so the shop must not offer a way to it.
        Assert.False(CanTap("To the wheel"));
    }

    [Fact]
    public void TheShopAndTheWheelAppearWhenTheTutorialEnds()
    {
        // During the tutorial these must not be found at all, which is stricter than being out of
        // reach.
        string[] entrances = ["Shop", "More gems", "Wheel"];
        Game.PlaysTutorial = true;
        Game.Boot();
        Assert.All(entrances, name => Assert.Null(ScriptedPointer.Find(name)));

        new TutorialPlayer(Game).Finish();

        Assert.All(entrances, name => Assert.NotNull(ScriptedPointer.Find(name)));
    }

    [Fact]
    public void ATimeWarpSellsIncomeForAsLongAsTheGemsLast()
    {
        Open(gems: 0);
        // The shop is closed and entered again by the gem counter's button, so both ways in are
        // used.
        Tap("Close");
        Tap("More gems");
        Assert.Equal(ShopPopup.Config.timeWarpConfig.items, Warps.Select(cell => cell.Data));
        var warp = Warps[1];
        // Raised while the shop is open, so the title must follow the new income, which the
        // expected gold below uses as well.
        PowerUpManager.Instance.videoGold.Activate();
        Assert.Equal(warp.EstimateGold.FormattedString, warp.title.Text);
        // One gem short of two warps: at a price of 20 that is 39, so the first tap leaves 19 and
        // the second is refused.
        Settings.Gem.Value = 2 * warp.Data.diamond - 1;
        var expected = Gold + Income * warp.Data.second;

        Pointer.Tap(warp.diamondButton);
        Pointer.Tap(warp.diamondButton);

        Assert.Equal(expected, Gold, 1.0);
        Assert.Equal(warp.Data.diamond - 1, Gems);
        // The second warp is reported as 2, so types are counted from 1.
        Assert.Equal("2", (string?)Reported("time_warp_used")[0]["parameters"]!["type"]);
    }

    [Fact]
    public void ABoosterCostsNothingWhileOneRuns()
    {
        Open(gems: 500);
        var booster = Booster;

        Pointer.Tap(booster.diamondButton);
        Assert.Equal(booster.Data.second, SpeedBoost.Remaining, 1.0);
        // While the boost runs, a second tap brings up a notice instead of a sale, and the gems
        // below have paid for just one.
        Pointer.Tap(booster.diamondButton);

        Assert.IsType<PopupBoostActivated>(TopPopup);
        Assert.Equal(500 - booster.Data.diamond, Gems);
    }

    [Fact]
    public void TheCardsPromiseTheFactorThatTheShippedBoostHas()
    {
        Open(gems: 0);

        Assert.All(Scenes.FindAll<BoostSpeedIconView>(), sign => Assert.Equal($"x{SpeedBoost.factor}", sign.text.Text));
    }

    /// <summary>
    /// A video left early gives neither gems nor boost, and in each case the shop is still on top
    /// afterwards.
    /// </summary>
    [Theory]
    [InlineData("Free gems", false, 5, false)]
    [InlineData("Free gems", true, 0, false)]
    [InlineData("Free boost", false, 0, true)]
    [InlineData("Free boost", true, 0, false)]
    public void AFreeValueIsGivenOnceForAWholeVideo(string button, bool leaveEarly, double gems, bool boosted)
    {
        Open(gems: 0);

        Pointer.Tap(button);
        EndVideo(leaveEarly);

        Assert.Equal((gems, boosted), (Gems, SpeedBoost.Activated));
        Assert.IsType<ShopPopup>(TopPopup);
    }

    [Fact]
    public void EveryGemPackGivesItsGemsAndACancelledOneNone()
    {
        Open(gems: 0);
        var packs = Inventory.Instance.Products.OrderBy(pack => pack.Index).ToArray();
        Assert.Equal(
            [
                ProductIDs.GemPack1,
                ProductIDs.GemPack2,
                ProductIDs.GemPack3,
                ProductIDs.GemPack4,
                ProductIDs.GemPack5,
                ProductIDs.GemPack6,
            ],
            packs.Select(pack => pack.id)
        );
        Assert.Equal("$0.99", packs[0].LocalizedPriceString);
        // Packs ordered by index must also be in ascending order of their gems.
        Assert.Equal(packs.OrderBy(pack => pack.GemBonus), packs);
        var waiting = Scenes.Find<PurchaseIndicator>()!.target;
        Tap(ProductIDs.GemPack1);
        // The indicator shows for as long as the purchase is undecided and goes when it is
        // cancelled.
        Assert.True(waiting.ActiveInHierarchy);
        Tap(PurchaseSheet.CancelButtonName);
        Assert.False(waiting.ActiveInHierarchy);

        foreach (var pack in Inventory.Instance.Products)
        {
            Tap(pack.id);
            Tap(PurchaseSheet.BuyButtonName);
        }

        // The purse began at 0 and the cancelled pack gave nothing, so the sum has to match
        // exactly.
        Assert.Equal(Inventory.Instance.Products.Sum(pack => pack.GemBonus), Gems);
    }

    [Fact]
    public void TheShopWaitsBehindTheWheel()
    {
        Open(gems: 0);

        Tap("To the wheel");
        Assert.True(CanTap("Spin free"));
        Assert.False(CanTap("Free gems"));
        // Back takes away just the wheel, and the shop beneath can be used again.
        Back();

        Assert.True(CanTap("Free gems"));
        Tap("Close");
        Assert.Null(TopPopup);
        Assert.True(CanTap("Shop"));
    }

    [Fact]
    public void ABoostersSignTakesTheColourOfItsFactor()
    {
        Color[] colors = [new(1, 0, 0), new(0, 1, 0), new(0, 0, 1)];
        // Built by hand with three distinct colours, so the index that Show picks can be read from
        // the result.
        var view = new BoostSpeedIconView
        {
            image = new(),
            text = new(),
            colors = colors,
        };

        view.Show(3);

        // Factor 3 takes the colour at index 1, while 5 lies beyond the three colours and throws
        // instead of falling back on one of them.
        Assert.Equal(("x3", colors[1]), (view.text.Text, view.image.Color));
        Assert.Throws<IndexOutOfRangeException>(() => view.Show(5));
    }

    /// <summary>
    /// The quotient is written unrounded: 1800 / 60 gives 30 and 100 / 60 gives 1.6666666666666667.
    /// </summary>
    [Theory]
    [InlineData(1800, CellBoostSpeed.TimeFormat.Minute, "30", Keys.Time_m)]
    [InlineData(90, CellBoostSpeed.TimeFormat.Minute, "1.5", Keys.Time_m)]
    [InlineData(100, CellBoostSpeed.TimeFormat.Minute, "1.6666666666666667", Keys.Time_m)]
    [InlineData(100, CellBoostSpeed.TimeFormat.Second, "100", Keys.Time_s)]
    public void ACellWritesItsTimeAsThePlainNumberOfItsUnit(
        int seconds,
        CellBoostSpeed.TimeFormat format,
        string number,
        string unit
    )
    {
        Boot();
        Assert.Equal(number + T._(unit), CellBoostSpeed.TimeText(seconds, format));
    }

    void Open(int gems)
    {
        Boot();
        Freeze();
        // Set before the shop is opened, so its cells are first shown with this balance.
        Settings.Gem.Value = gems;
        Tap("Shop");
    }
}

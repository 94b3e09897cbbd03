/*
 * Plays the buying of park decorations through taps and simulated time, then the stands that serve
 * visitors once a decoration is owned. Most of the purchase tests start from OpenWithGoldForVan,
 * which leaves the window open with the level and the price in hand, and then call Buy. They
 * follow the result through the flight count, the van's first model and the popup on top. The
 * stand tests skip the window, upgrade the ornament directly and wait for a customer to arrive.
 */
using Tidemoor.Content;
using Tidemoor.Workshop;

namespace Tidemoor.Tests;

public sealed class DecorationTests : ScreenTest
{
    static Ornament Van => First.icecreamCar;

    /// <summary>
    /// Asks for the hierarchy rather than the model's own flag, so a hidden parent also counts as
    /// not shown.
    /// </summary>
    static bool VanShown => Van.ViewModel!.models[0].ActiveInHierarchy;

    static bool Badged => Menu.Instance.ornamentButton.notify.ActiveSelf;

    /// <summary>
    /// Single throws when no button, or more than one, belongs to the van.
    /// </summary>
    static OrnamentUpgradeButton VanButton =>
        Scenes.FindAll<OrnamentUpgradeButton>().Single(button => button.Ornament == Van);

    static int Flights => OrnamentUnlocker.Instance.Owner.Children.Count;

    [Fact]
    public void ADecorationIsSoldFromItsLevelToThoseWhoCanPay()
    {
        Boot();
        Settings.AddGold(Van.Price);
        // One level short with the price in hand, so only the level can be holding the badge back.
        Settings.Level = Van.GetUnlockLevel() - 1;
        Assert.False(Badged);

        // Hidden, the button hears nothing; shown again, it judges its badge only once it is told to.
        var button = Menu.Instance.ornamentButton;
        button.Owner.SetActive(false);
        Settings.Level = Van.GetUnlockLevel();
        button.Owner.SetActive(true);
        Assert.False(Badged);
        button.OnAttractionChanged();
        Assert.True(Badged);

        // While the button is shown, a change of level moves the badge by itself, without the call
        // that was needed above.
        Settings.Level = Van.GetUnlockLevel() - 1;
        Assert.False(Badged);
        Tap(DecorationWindow.ButtonName);
        Assert.False(CanTap("Buy"));

        Settings.Level = Van.GetUnlockLevel();
        Assert.True(Badged);
        // The level now suffices and the purse is empty, which tests the other half of the
        // condition.
        Settings.SpendGold(Settings.Gold);
        Assert.False(Badged);
        Settle();
        Buy();
        // The tap went to the button itself, so a level still at 0 means that the purchase was
        // refused.
        Assert.Equal(0, Van.CurrentLevel);
    }

    [Fact]
    public void AFirstPurchaseClosesTheWindowFliesIntoTheParkAndStays()
    {
        OpenWithGoldForVan();
        double left = Settings.Gold - Van.Price;
        Buy();
        Assert.Equal(left, Settings.Gold, 0.001);
        // Tapped straight after the purchase, Close must not start closing the window.
        Pointer.Tap("Close");
        Assert.False(TopPopup!.IsClosing);

        Game.RunFor(2);
        Assert.Null(TopPopup);
        // Two seconds in, the window has gone but the van is still in the air, so its model stays
        // hidden until the third second brings the landing.
        Assert.Equal((1, false), (Flights, VanShown));
        Game.RunFor(1);
        Assert.Equal((0, true), (Flights, VanShown));

        Game.Restart();
        Assert.True(VanShown);
        // The balloons were never bought, so loading must not switch on their first model along
        // with the van's.
        Assert.False(First.balloons.ViewModel!.models[0].ActiveSelf);
    }

    [Fact]
    public void AWindowCoveredBeforeItClosesAfterAPurchaseCanStillBeClosed()
    {
        OpenWithGoldForVan();
        var window = TopPopup!;
        // No time runs between the purchase and the pause, so the window is still waiting to close
        // by itself when it is covered.
        Buy();
        // Put away at once and back after a while: the offline income covers the window before it could close.
        Game.PauseFor(600);
        Settle();
        Assert.IsType<OfflineCoinPopup>(TopPopup);
        Tap(Keys.Ads_Collect);
        // The same window comes back, not a new one, and this time its Close has to work.
        Assert.Same(window, TopPopup);

        Tap("Close");

        Assert.Null(TopPopup);
    }

    [Fact]
    public void ARefusedPurchaseThatLeavesTheFirstLevelFliesAgainAndAFurtherLevelNeitherFliesNorCloses()
    {
        OpenWithGoldForVan();
        Buy();
        // Three seconds see out the flight and the window's own closing, so the window has to be
        // opened again.
        Game.RunFor(3);
        Tap(DecorationWindow.ButtonName);

        // Called on the button directly, so the refusal comes from the upgrade itself. The level
        // stays at 1 and yet a flight begins.
        VanButton.Upgrade();
        Assert.Contains("No MONEY", Assert.Single(TakeErrors()));
        Assert.Equal((1, 1), (Van.CurrentLevel, Flights));
        Game.RunFor(3);
        Assert.Equal((0, true), (Flights, VanShown));

        Settings.AddGold(Van.Price);
        Buy();
        Game.RunFor(1);
        // Reaching level 2 starts no flight, and the window is still on top a second later.
        Assert.Equal((2, 0), (Van.CurrentLevel, Flights));
        Assert.IsType<OrnamentPopup>(TopPopup);
    }

    [Fact]
    public void AStandThatNeedNotWaitTakesAWaitingVisitorAsItIsShown()
    {
        Boot();
        var stand = (OrnamentViewWithCustomer)Van.ViewModel!;
        var crowd = ParkSetup.Park.randomCustomerManager;
        // The visitor must be waiting beforehand, because no time runs between showing the stand
        // and the final check.
        Game.RunUntil(() => crowd.CustomerWaitingAttraction(stand.Attraction).Count > 0, limitSeconds: 120);
        stand.interval = 0;

        Van.Upgrade();
        stand.ChangeActive(Van);

        Assert.NotNull(stand.Customer);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void AStandSellsOneTicketToAWaitingVisitorAndSendsItOn(int decoration, bool strolls)
    {
        Boot();
        First.Ornaments[decoration].Upgrade();
        // The upgrade was made on the ornament alone; the restart loads a park that already owns
        // it.
        Game.Restart();
        var stand = (OrnamentViewWithCustomer)First.Ornaments[decoration].ViewModel!;
        Game.RunUntil(() => stand.Customer is { FinishMove: true }, limitSeconds: 120);
        var visitor = stand.Customer!;
        Assert.InRange(Vector3.Distance(visitor.Position, stand.targetAnchors[0].Position), 0, 0.6);

        // With the slide stopped, the stand is the only one to earn.
        ParkSetup.Park.FirstAttractionView.Slider.Enabled = false;
        // Riders already on their way are stopped as well, so that none of them adds to the gold
        // measured next.
        foreach (var rider in ParkSetup.Park.FirstAttractionView.GetAllCustomers())
            rider.StopMove();
        double before = Settings.Gold;
        Game.RunFor(1.2);
        // The gain is exactly one rounded ticket price, so a second sale within the 1.2 seconds
        // would fail here.
        Assert.Equal(First.Parameters.EffectiveTicketPrice.Value.Round(), Settings.Gold - before, 0.001);
        Assert.Equal(strolls, visitor.animation!.balloons.Any(balloon => balloon.ActiveSelf));

        // A strolling visitor holds the stand for about 10 more seconds; at the other stands the
        // place is already free, so the wait is about 0.
        Assert.Equal(strolls ? 10 : 0, Game.RunUntil(() => stand.Customer is null), 0.5);
        var place = visitor.Position;
        Game.RunFor(1);
        Assert.NotEqual(place, visitor.Position);
    }

    [Fact]
    public void EveryStandInTheParkFindsItsCustomersAWay()
    {
        Game.BootBusiest();
        var idle = Scenes.FindAll<OrnamentViewWithCustomer>();
        // Guards against passing with few or no stands, as an empty list would end the wait below
        // at once.
        Assert.True(idle.Count >= 12);
        Game.RunUntil(
            () =>
            {
                // A stand is struck off the first time a customer reaches it, so the stands need
                // not all be occupied at the same moment.
                idle.RemoveAll(stand => stand.Customer is { FinishMove: true });
                return idle.Count == 0;
            },
            limitSeconds: 240
        );
    }

    void OpenWithGoldForVan()
    {
        Boot();
        Settings.Level = Van.GetUnlockLevel();
        Settings.AddGold(Van.Price);
        Tap(DecorationWindow.ButtonName);
    }

    /// <summary>
    /// Searches below the van's own button, since the name Buy alone does not say which decoration
    /// is meant.
    /// </summary>
    void Buy() => Pointer.Tap(VanButton.Owner.Find("Buy")!);
}

/*
 * Covers the two VIP offers, the visitor in the park and the boat offshore: the size of their
 * bonuses, when they come and go, and what each answer in their popups pays. The tests drive the
 * real game through taps on named buttons and read the outcome from the popups, the boat's state
 * and the gold. GoldFrom does the paying step for both offers. Feature switches and the screen
 * size are set before the boot or restart that is meant to pick them up.
 */
using Tidemoor.Platform;
using Tidemoor.Workshop;

namespace Tidemoor.Tests;

public sealed class VipTests : ScreenTest
{
    static VipBoat Boat => VipBoat.Instance!;
    static VipCustomerManager Vips => ParkSetup.Park.VipCustomerManager;

    // The fairy would fly between the pointer and the VIPs.
    public VipTests() => Game.Overrides[CFKeys.rewarded_cocktail] = false;

    [Theory]
    [InlineData(1000, 333)]
    [InlineData(7.5, 2)]
    [InlineData(3e60, 1e60)]
    public void AVisitorTipsAThirdOfTheFairysBonus(double fairy, double expected) =>
        Assert.Equal(1, VipBonus.OfVisitor(fairy, 1) / expected, precision: 12);

    [Theory]
    [InlineData(10000, 8000, 12500)]
    [InlineData(10000, 12000, 15000)]
    [InlineData(10000, 24000, 18000)]
    [InlineData(10000, 30000, 31499.998569)]
    [InlineData(4e60, 8000, 5e60)]
    public void TheBoatsBonusLeansTowardsTheNextSlideLevel(double fairy, double cost, double expected) =>
        Assert.Equal(1, VipBonus.OfBoat(fairy, cost) / expected, precision: 9);

    [Fact]
    public void TheBoatLiesFurtherOutTheSquarerTheScreen()
    {
        List<float> depths = [];
        // The depth follows width / height between 0.5625 and 0.75: 630 / 960 = 0.65625 is halfway
        // and gives half of -5.3. Narrower and wider screens stay at the two ends.
        foreach (var (width, height) in new[] { (540, 960), (630, 960), (960, 1280), (800, 600), (400, 1000) })
        {
            Screen.Resize(width, height);
            // The depth is read after a restart, so the boat is placed anew for the new size.
            Game.Restart();
            depths.Add(Boat.Owner.Position.Z);
        }
        Assert.Equal([0, -2.65f, -5.3f, -5.3f, 0], depths.Select(z => MathF.Round(z - depths[0], 4)));
    }

    [Fact]
    public void AVisitorComesOnScheduleAndLeavesUnrewardedWithItsNotice()
    {
        Boot();
        Assert.InRange(Game.RunUntil(() => Vips.VipShowing, limitSeconds: 200), 119, 180);
        Game.RunFor(29);
        Assert.True(CanTap("VIP notice"));

        // The two runs add up to 30.1 seconds, just past the visitor's stay of about 30, and
        // nobody tapped, so no popup may be left behind.
        Game.RunFor(1.1);
        Assert.False(Vips.VipShowing || CanTap("VIP notice"));
        Assert.Null(TopPopup);
    }

    [Fact]
    public void AtAConstructionSiteTheVisitorsNoticeIsTheBannersAsAnywhere()
    {
        Game.BootAtHarbour();
        Settle();
        Settings.Level = AttractionManager.Instance.attractions[1].LevelUnlock;
        Settle();
        Tap("New attraction");
        Game.RunFor(1.5);
        Assert.True(Menu.AtConstructionSite);

        Vips.GenerateVipCustomer();
        Game.RunFor(2);
        var banner = Scenes.Find<CurrentAttractionUI>()!;
        Assert.Equal((true, false), (banner.vipContainer.ActiveSelf, banner.vipContainerNoLabel.ActiveSelf));
        Assert.True(CanTap("VIP notice"));
    }

    [Theory]
    [InlineData(Keys.Ads_Collect, false, 1)]
    [InlineData("Video", false, 3)]
    [InlineData("Video", true, 0)]
    public void TheNoticeLeadsToAVisitorWhoPaysOnce(string answer, bool leaveEarly, int times)
    {
        Game.Boot();
        ParkSetup.Open(1);
        Vips.GenerateVipCustomer();
        Game.RunFor(2);
        Tap("VIP notice");
        // The camera travels to the visitor after the notice is tapped, and the visitor is tapped
        // only when that snap is released.
        Game.RunUntil(() => !Globals.instance.cameraSnap.LockSnap);
        Freeze();
        Tap("VIP visitor");
        var bonus = Assert.IsType<VipCustomerPopup>(TopPopup).Bonus.Value;
        Assert.False(Vips.VipShowing);

        Assert.True(bonus > 0);
        // Collecting pays the bonus once, a whole video three times, and a video left early
        // nothing.
        Assert.Equal(times * bonus, GoldFrom(answer, leaveEarly));
    }

    [Theory]
    [InlineData("Video", false, 1)]
    [InlineData("Video", true, 0)]
    [InlineData(Keys.General_No_Thanks, false, 0)]
    public void TheFirstBoatIsFreeAndLaterOnesPayOnlyForAWholeVideo(string answer, bool leaveEarly, int times)
    {
        Game.Boot();
        Game.RunUntil(() => Boat.Ready, limitSeconds: 120);
        Settle();
        Tap("VIP boat");
        Game.RunFor(2);
        // The first tap on the button opens no popup; the second one does, and backing out of it
        // must not use up the boat.
        Assert.Null(TopPopup);
        Tap("VIP boat");
        Back();
        Assert.True(Boat.Ready);
        Tap("VIP yacht");
        Freeze();
        Assert.Equal(Math.Round(Boat.Bonus.Value), GoldFrom(Keys.Ads_Collect));

        // The free boat has to be remembered across the restart, so the next one offers no plain
        // collect button.
        Game.Restart();
        Game.RunUntil(() => Boat.Ready, limitSeconds: 120);
        Settle();
        Tap("VIP yacht");
        Assert.False(CanTap(Keys.Ads_Collect));
        Freeze();
        Assert.Equal(times * Math.Round(Boat.Bonus.Value), GoldFrom(answer, leaveEarly));

        // Time has to run again for the boat to sail off. It leaves after any of the answers, paid
        // or not.
        Time.Scale = 1;
        Assert.Contains("bonus_vip_boat_clicked", Events);
        Assert.Equal(VipBoat.State.MoveOut, Boat.state);
        Game.RunUntil(() => Boat.state == VipBoat.State.Hide);
        Assert.False(Menu.Instance.vipBoatButton.Owner.ActiveSelf);
    }

    [Fact]
    public void TheYachtsHullKeepsToItsCourseAndAnchorsWhereItArrives()
    {
        Boot();
        Boat.ShowNow();
        var hull = Boat.model.Owner.Find("Hull")!;
        while (Boat.state == VipBoat.State.MoveIn)
        {
            Game.Step();
            // The hull is a child of the model, so any offset of its own, such as a roll that
            // shifts it, would show here during the approach.
            Assert.Equal(Boat.model.Owner.Position, hull.Position);
        }
        Assert.Equal(Boat.midPoint.Position, hull.Position);
    }

    [Fact]
    public void BetweenVisitsTheYachtLiesInSightAtItsStartPoint()
    {
        Boot();
        AssertWaitingAtStart();
        Boat.ShowNow();
        Game.RunUntil(() => Boat.Ready);
        Boat.MoveOut();
        Game.RunUntil(() => Boat.state == VipBoat.State.Hide);
        AssertWaitingAtStart();

        // Hidden means waiting, not switched off: the model stays active at its start point but
        // takes no taps.
        static void AssertWaitingAtStart()
        {
            Assert.Equal(VipBoat.State.Hide, Boat.state);
            Assert.True(Boat.model.Owner.ActiveInHierarchy);
            Assert.False(Boat.model.Clickable);
            Assert.Equal(Boat.startPoint.Position, Boat.model.Owner.Position);
        }
    }

    [Fact]
    public void WithoutVideosOnlyTheFreeBoatComesAndAVisitorsOfferStaysOpen()
    {
        Game.Start();
        // Replaced between the start and the park, so that the park already runs with a client
        // that has no videos.
        Mediation.Client = new DummyMediation();
        Game.RunToPark();
        Game.RunUntil(() => Boat.Ready, limitSeconds: 120);
        PopupController.Instance.OpenVipBoatPopup();
        Settle();
        Tap(Keys.Ads_Collect);
        Back();
        // Long enough for the boat to move out, wait for timeMax and move in again, so a second
        // boat would have shown itself.
        Game.RunFor(2 * Boat.timeMove + Boat.timeMax);
        Assert.Equal(VipBoat.State.Hide, Boat.state);

        PopupController.Instance.ShowVipCustomerPopup();
        Settle();
        Tap("Video");
        // The failed video brings up a message; once it is confirmed, the offer must still be
        // there to answer.
        Tap("OK");
        Assert.IsType<VipCustomerPopup>(TopPopup);
    }

    [Fact]
    public void SwitchedOffTheBoatStaysAwayWhileTheDisplaysQuestionStillBringsTheVisitor()
    {
        Game.Overrides[CFKeys.rewarded_VIP] = false;
        Game.Overrides[CFKeys.rewarded_VIP_customer] = false;
        Boot();

        // The park makes no VIP manager, but the head-up display's question after a VIP makes one that keeps time.
        Assert.InRange(Game.RunUntil(() => Vips.VipShowing, limitSeconds: 200), 119, 180);
        Assert.DoesNotContain(Lines, line => line.Contains("bonus_vip_boat_displayed"));
    }

    /// <summary>
    /// Returns the change in gold from just before the tap until a second after a video would have
    /// ended. Any other income in that time would count too, which is why callers freeze the game
    /// first.
    /// </summary>
    double GoldFrom(string answer, bool leaveEarly = false)
    {
        var before = Settings.Gold.Value;
        Tap(answer);
        if (leaveEarly)
            Tap(VideoCard.LeaveButtonName);
        Game.RunFor(VideoCard.Seconds + 1);
        return Settings.Gold.Value - before;
    }
}

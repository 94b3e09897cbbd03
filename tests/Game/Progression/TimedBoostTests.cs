/*
 * Checks how long manager boosts and power-ups last and what they multiply while they run. The
 * tests start a boost, move simulated time on with Step or RunFor, then read the game values that
 * the boost feeds as well as the boost's own remaining time. Where the two kinds are compared,
 * StartBoth gives them equal durations, so a difference in what is left comes from their own
 * rules. The ad test replaces the ad client with ClosableAds, which lets the test decide when the
 * ad ends.
 */
using Tidemoor.Content;

namespace Tidemoor.Tests;

/// <summary>Managers and power-ups, which both run on the wall clock.</summary>
public sealed class TimedBoostTests : EconomyTest
{
    static ManagerUpgradable Manager => First.Manager2;

    /// <summary>
    /// Reads the speed parameter that the manager feeds, not the manager's own fields, so the
    /// assertions prove that a bonus reaches the game.
    /// </summary>
    static double ManagerBonus => First.Parameters.SpeedManager.Value;

    [Fact]
    public void VideosUnlockAManagerThenBoostItThenRefillTheBoost()
    {
        (Manager.requiredVideos, Manager.bonus, Manager.boostedBonus, Manager.boostDuration) = (2, 0.1, 0.2, 120);
        // With two videos required, the first leaves the bonus at 0 and the second unlocks the
        // plain 0.1.
        Manager.OnWatchedVideo();
        Assert.Equal((0.0, "+0%", "+10%"), (ManagerBonus, Manager.Description, Manager.ValueString));
        Manager.OnWatchedVideo();
        Assert.Equal(0.1, ManagerBonus);

        // The third video starts the boost of 120 seconds. After 70 of them the fourth sets the
        // time back to 120; it does not add to the 50 left, which would give 170.
        Manager.OnWatchedVideo();
        Step(70, delta: 1);
        Manager.OnWatchedVideo();
        Assert.Equal((0.2, 120.0), (ManagerBonus, Manager.BoostRemaining));

        Step(122, delta: 1);
        Assert.Equal((0.1, false), (ManagerBonus, Manager.IsBoosted));
    }

    [Fact]
    public void DisabledManagersChangeNothing()
    {
        // Read before any manager is unlocked, so the last assertion shows that disabling brings
        // back exactly this price.
        var price = First.Upgrader1.Price.Value;
        First.Manager3.Unlock();
        Assert.True(First.Upgrader1.Price < price);

        // Disabling takes back the discount already given and also holds for a manager unlocked
        // afterwards, whose bonus stays 0.
        Park.DisableManagers();
        Manager.Unlock();

        Assert.Equal((price, 0.0), (First.Upgrader1.Price.Value, ManagerBonus));
    }

    [Fact]
    public void APowerUpKeepsTheFactorThatItStartedWith()
    {
        // Two extensions of 5 seconds add up to 10: the bonus still holds at 9.9 seconds and is
        // gone at 10.6.
        Boosts.videoGold.ExtendDuration(5);
        Boosts.videoGold.ExtendDuration(5);
        // The factor changes while the boost runs, yet the bonus stays 2; 3 counts from the next
        // activation.
        Graph.CFBoostMultiplier.Value = 3;
        RunFor(9.9);
        Assert.Equal(2, Graph.VideoGoldBonus.Value.Value);

        RunFor(0.7);
        Assert.Equal((1.0, "00:00"), (Graph.VideoGoldBonus.Value.Value, Boosts.videoGold.RemainingString));
        Boosts.videoGold.Activate();
        Assert.Equal(3, Graph.VideoGoldBonus.Value.Value);
    }

    /// <summary>A boost tells of its start and of every tick, and twice of the tick that ends it.</summary>
    [Fact]
    public void ABoostTellsTwiceOfTheTickThatEndsItAndRefusesASecondStartOrStop()
    {
        List<bool> told = [];
        Boosts.videoSpeed.Changed += boost => told.Add(boost.Activated);
        Boosts.videoSpeed.Activate(1.2);
        // Refused with an error: the remaining time stays 1.2 and does not become 5.
        Boosts.videoSpeed.Activate(5);
        Assert.Equal(1.2, Boosts.videoSpeed.Remaining, 6);

        RunFor(1.7);
        // The boost has already run out by itself, so this stop is refused and logs the second
        // error.
        Boosts.videoSpeed.Deactivate();

        Assert.Equal([true, true, true, false, false], told);
        Assert.Equal(1, Graph.VideoSpeedBonus.Value.Value);
        Assert.Equal(
            [$"PowerUp {Boosts.videoSpeed.name} is activated", $"PowerUp {Boosts.videoSpeed.name} is NOT activated"],
            TakeErrors()
        );
    }

    [Fact]
    public void TheExperienceBoostMultipliesWhatGoldBrings()
    {
        Boosts.videoXp.Activate();
        Settings.AddGold(1000);
        Assert.Equal(20, Settings.XP.Value);
    }

    /// <summary>
    /// Both boosts start with 100 seconds. 40 away leave 60 each and 200 leave nothing. A clock set
    /// back by an hour does not lengthen them: the power-up is cut to 1 second, the manager to 3,
    /// and an error is logged.
    /// </summary>
    [Theory]
    [InlineData(40, 60, 60)]
    [InlineData(200, 0, 0)]
    [InlineData(-3600, 1, 3)]
    public void TimeAwayCountsAndAClockSetBackCutsShort(double away, double powerUpLeft, double managerLeft)
    {
        StartBoth(100);

        Restart(away);

        // An unlocked manager keeps its plain bonus after a boost, so being boosted means more
        // than that bonus, not more than 0.
        Assert.Equal(
            (powerUpLeft > 0, managerLeft > 0),
            (Graph.VideoSpeedBonus.Value > 1, ManagerBonus > Manager.bonus)
        );
        // The remaining time is clamped at 0 here, so an overrun boost compares equal to the 0 in
        // the data.
        Assert.Equal(
            (powerUpLeft, managerLeft),
            (Math.Max(Boosts.videoSpeed.Remaining, 0), Math.Max(Manager.BoostRemaining, 0))
        );
        Assert.Equal(away < 0 ? ["Time cheat detected"] : [], TakeErrors());
    }

    [Fact]
    public void AnAdCostsNoBoostTimeEvenWhenItOutlastsTheBoost()
    {
        var ads = new ClosableAds();
        Spawn(new MainThreadExecutor());
        Mediation.Client = ads;
        Mediation.Initialize();
        StartBoth(20);

        Mediation.ShowRewardedVideo(Mediation.VideoHandler.Type.level_up, null);
        // 30 seconds outlast the 20 of the boosts, so the power-up has really ended before the ad
        // closes and has to be brought back.
        Step(30, delta: 1);
        Assert.False(Boosts.videoSpeed.Activated);
        // The dismissal is relayed through the MainThreadExecutor spawned above, so a frame must
        // pass before its effect shows.
        ads.Close();
        Step();

        Assert.Equal((true, true), (Boosts.videoSpeed.Activated, Manager.IsBoosted));
        Assert.Equal((20.0, 20.0), (Boosts.videoSpeed.Remaining, Manager.BoostRemaining));
    }

    [Fact]
    public void TheNoticeCountsDownAndClosesWithTheBoost()
    {
        Scenes.Add(Sounds.Player());
        Scenes.Add(PopupLayer.Build(BoostWindow.Build));
        Boosts.videoSpeed.Activate(3);
        PopupController.Instance.OpenNoticeActivated();
        var notice = Scenes.Find<PopupBoostActivated>()!;
        // The boost's own tick writes the time.
        Assert.Equal("", notice.timeView.Text);
        RunFor(1.8);
        Assert.Equal("00:01", notice.timeView.Text);

        // The notice leaves the scene, but the reference taken earlier still allows its last text
        // to be read.
        RunFor(3);
        Assert.Null(Scenes.Find<PopupBoostActivated>());
        Assert.Equal("00:00", notice.timeView.Text);
    }

    /// <summary>
    /// Gives the power-up and the manager the same number of seconds. The manager is unlocked
    /// before its boost starts.
    /// </summary>
    static void StartBoth(double seconds)
    {
        Boosts.videoSpeed.Activate(seconds);
        Manager.Unlock();
        Manager.ActivateBoost(seconds);
    }

    /// <summary>
    /// An ad client that always offers a rewarded ad, ignores its initialization without calling
    /// back, and reports the dismissal when the test calls Close.
    /// </summary>
    sealed class ClosableAds : DummyMediation
    {
        public override bool IsRewardedAvailable => true;

        public override void Initialize(Action? callback, bool supportInterstitial, bool supportBanner) { }

        public void Close() => OnRewardedAdDismissed("video");
    }
}

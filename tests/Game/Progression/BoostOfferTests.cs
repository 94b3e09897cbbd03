/*
 * Plays through the boosts that are given for videos: the timed offers in the right panel, which
 * double xp or speed, and the gold button with its badge of time left. Tests set the schedule and
 * switches as overrides, boot the game, then tap, watch or leave videos and compare the time a
 * boost has left with the placements recorded. Overrides are set before the boot in all of them.
 * Two tests at the end check the particle trails.
 */
using Tidemoor.Workshop;

namespace Tidemoor.Tests;

public sealed class BoostOfferTests : OfferTest
{
    /// <summary>
    /// Looked up on each use, because loading the scene again brings a new menu; a test that needs
    /// the former panel must keep its own reference.
    /// </summary>
    static RightPanel Panel => Menu.Instance.rightPanel;

    static bool AnyOffer => Panel.videoX2Xp.Showing || Panel.videoX2Speed.Showing;

    /// <summary>
    /// The first value switches off the other offer, so the one that comes is known: without the
    /// rocket it must be xp.
    /// </summary>
    [Theory]
    [InlineData(CFKeys.rewarded_rocket, "xp", "videoXp")]
    [InlineData(CFKeys.rewarded_xp, "rocket", "videoSpeed")]
    public void AnOfferPaysOnceForAWatchedVideoAndNothingForAnAbandonedOne(string off, string placement, string name)
    {
        Game.Overrides[off] = false;
        OffersEvery(3);
        Boot();
        var boost = new PowerUpSelector(name).Value!;

        Accept(Game.AwaitOffer());
        LeaveVideo();
        Assert.False(boost.Activated || AnyOffer);

        Accept(Game.AwaitOffer());
        ExpectAbandonedVideo();
        Game.WatchVideo();
        Assert.Equal([placement, placement], Placements);
        // One full duration, though the offer was accepted twice, since the video left early paid
        // nothing.
        Assert.Equal(boost.duration, boost.Remaining, tolerance: 1);
        Assert.Equal(2, boost.parameter.Parameter!.Value.Value);

        Game.RunFor(10);
        Assert.False(AnyOffer);
        // Only the speed boost has a badge with its time.
        var timer = ScriptedPointer.Find("videoSpeed timer")!;
        // A missing label counts as false here, so the same line demands the time for the speed
        // boost and rules it out for xp.
        Assert.Equal(name == "videoSpeed", timer.GetInChildren<Label>()?.Text.StartsWith("04:") == true);
        // The boost also runs down while the game is paused, so a pause of its full length ends
        // it.
        Game.PauseFor(boost.duration);
        Game.RunFor(1.5);
        Assert.Null(timer.GetInChildren<Label>());
    }

    [Fact]
    public void AnOfferComesOnScheduleStaysItsTimeAndLeavesTheNewsWhereItWas()
    {
        Boot();
        var top = Panel.otherBtnGroup.AnchoredY;

        // No frequency is overridden here, so this measures the game's own schedule.
        Assert.InRange(Game.RunUntil(() => AnyOffer, limitSeconds: 61), 29, 60);
        Game.RunFor(8);
        Assert.Equal(0.5, Panel.CountDownRatio, tolerance: 0.02);
        Assert.Equal(top, Panel.otherBtnGroup.AnchoredY);

        // The offer takes taps at 8 + 7.4 = 15.4 seconds and no longer at 15.6, which pins its
        // stay to a fifth of a second.
        Game.RunFor(7.4);
        Assert.True(Panel.videoX2Xp.Clickable || Panel.videoX2Speed.Clickable);
        Game.RunFor(0.2);
        Assert.False(Panel.videoX2Xp.Clickable || Panel.videoX2Speed.Clickable);
    }

    [Fact]
    public void ABoostBoughtWhileItWasOnOfferKeepsItsTimeThroughTheOffersVideo()
    {
        // With xp off, the offer is for speed, the boost that the shop cell sells as well.
        Game.Overrides[CFKeys.rewarded_xp] = false;
        OffersEvery(1);
        Boot();
        var offer = Game.AwaitOffer();
        Settings.Gem.Value = 500;
        Tap("Shop");
        Pointer.Tap(Scenes.FindAll<CellDiamondBoostSpeed>().Single(cell => cell.Data.Index == 1).diamondButton);
        Tap("Close");
        var left = offer.PowerUp.Remaining;

        Accept(offer);
        Game.WatchVideo();

        // The video neither restarts nor extends a boost that is already running. The second
        // activation shows up only as the one error taken below.
        Assert.Equal(left, offer.PowerUp.Remaining, tolerance: 1);
        Assert.Equal([$"PowerUp {offer.PowerUp.name} is activated"], TakeErrors());
    }

    [Fact]
    public void AnOfferPutAwayWhileItsColumnIsHiddenOnlyStopsTakingTaps()
    {
        OffersEvery(2);
        Boot();
        var offer = Game.AwaitOffer();

        offer.Owner.Parent!.SetActive(false);
        offer.Hide();

        // Hide stops the taps at once, but under an inactive parent the offer goes on counting as
        // showing, so Showing does not tell whether it can be tapped.
        Assert.Equal((false, true), (offer.Clickable, offer.Showing));
    }

    [Fact]
    public void TheScheduleEndsWithItsSceneAndStartsAfreshWithTheNext()
    {
        OffersEvery(1);
        Boot();
        Game.AwaitOffer();
        var old = Panel;

        Scenes.Load(Launcher.GameScene);
        Game.RunFor(3);
        // The ratio is taken after the new scene is up and compared five seconds later. With an
        // offer due every second, a schedule still alive would have moved it.
        var left = old.CountDownRatio;
        Game.RunFor(5);
        Assert.NotSame(old, Panel);
        Assert.Equal(left, old.CountDownRatio);

        Accept(Game.AwaitOffer());
        Game.WatchVideo();
        Assert.Single(Placements);
    }

    [Fact]
    public void WithoutVideosAnOfferLeavesAndTheGoldButtonApologises()
    {
        OffersEvery(1);
        var videos = BootWithScarceVideos();
        Game.AwaitOffer();

        videos.SetAvailable(false);
        Game.RunFor(5);
        Assert.False(AnyOffer);
        Assert.Equal(1, Shader.Globals.GetFloat(Menu.GreyScale));
        // The grey button still takes taps: it answers with a message to close, and no placement
        // is recorded.
        Tap("Watch for gold");
        Tap("OK");

        Assert.Empty(Placements);
        Assert.True(CanTap("Watch for gold"));
        videos.SetAvailable(true);
        Game.RunFor(1);
        Assert.Equal(0, Shader.Globals.GetFloat(Menu.GreyScale));
    }

    [Fact]
    public void TheGoldVideoStartsTheBoostThenExtendsItAndTheBoostSurvivesARestart()
    {
        Boot();
        Settle();
        Tap("Watch for gold");
        LeaveVideo();
        Assert.False(Boosts.videoGold.Activated);

        Game.RunFor(1.5);
        Tap("Watch for gold");
        ExpectAbandonedVideo();
        Game.WatchVideo();
        Assert.Equal(300, Boosts.videoGold.Remaining, tolerance: 1);

        // Takes the 300 seconds down to 280, to which the next video adds 900.
        Game.RunFor(20);
        Tap("Watch for gold");
        Game.WatchVideo();
        // The video itself took five seconds, which the boost does not lose.
        Assert.Equal(280 + 900, Boosts.videoGold.Remaining, tolerance: 1);
        Assert.Equal(["boost_5", "boost_5", "boost_15"], Placements);

        Game.Restart(awaySeconds: 30).RunFor(2);
        // 1180 seconds less the 30 away leave 1150 at most, and the two seconds run since then
        // come off as well. A label of 19:0x stands for 1140 to 1149 seconds, the same range.
        Assert.InRange(Boosts.videoGold.Remaining, 1140, 1150);
        Assert.Equal(2, Parameters.Instance.VideoGoldBonus.Value.Value);
        Assert.StartsWith("19:0", Menu.Instance.videoGoldPanel.timer.Owner.GetInChildren<Label>()!.Text);
        // With this much time left the extension is not on offer.
        Assert.False(CanTap("Watch for gold"));
    }

    [Fact]
    public void TheGoldBadgeStepsAsideOnlyForAButtonThatComesOutWhileItRuns()
    {
        Boot();
        var panel = Menu.Instance.videoGoldPanel;
        var below = panel.timerY;
        Assert.True(panel.adsButton.Owner.ActiveSelf);

        // The button came out for an idle boost, so the badge that follows slides in at its own height.
        Boosts.videoGold.Activate(100);
        Game.RunFor(1.5);
        Assert.Equal(new Vector2(0, below), panel.timer.AnchoredPosition);

        // The extension lifts the time to about 1000 seconds, and the button leaves.
        Tap("Watch for gold");
        Game.WatchVideo();
        Game.RunFor(1.5);
        Assert.Equal(new Vector2(0, below), panel.timer.AnchoredPosition);
        Assert.False(panel.adsButton.Owner.ActiveSelf);

        // Leaves 100 seconds, few enough for the button to come out again, this time with the
        // badge already in place, so the badge has to move aside.
        Game.PauseFor(Boosts.videoGold.Remaining - 100);
        Game.RunFor(1.5);
        Assert.Equal(new Vector2(0, panel.timerAsideY), panel.timer.AnchoredPosition);
    }

    [Fact]
    public void AnExtensionLeftEarlyAddsNothingAndIsOfferedAgainWithTheBadgeAside()
    {
        Boot();
        Boosts.videoGold.Activate(100);
        Game.RunFor(1.5);
        var before = Boosts.videoGold.Remaining;

        Pointer.Tap("Watch for gold");
        LeaveVideo();
        Game.RunFor(1);

        Assert.Equal(["boost_15"], Placements);
        // The time spent in the video is not taken from the boost, so at most two seconds may be
        // missing.
        Assert.InRange(Boosts.videoGold.Remaining, before - 2, before);
        Assert.True(CanTap("Watch for gold"));
        // The badge went back down as the button left, and up again as it came back: the later move is the one that holds.
        Game.RunFor(1);
        Assert.Empty(TextAudit.Problems());
        Assert.Equal(Menu.Instance.videoGoldPanel.timerAsideY, Menu.Instance.videoGoldPanel.timer.AnchoredY);
    }

    [Fact]
    public void OffersWaitForTheEndOfTheTutorial()
    {
        OffersEvery(1);
        Game.PlaysTutorial = true;
        // Five seconds would bring several offers on a schedule of one second, so their absence is
        // due to the tutorial.
        Game.Boot().RunFor(5);
        Assert.False(AnyOffer);
        Assert.Null(ScriptedPointer.Find("Watch for gold"));

        new TutorialPlayer(Game).Finish();
        Game.RunFor(1.5);

        Assert.True(AnyOffer && CanTap("Watch for gold"));
    }

    [Fact]
    public void NothingIsOfferedWhenTheKeysAreOff()
    {
        string[] keys = [CFKeys.rewarded_xp, CFKeys.rewarded_rocket, CFKeys.rewarded_boost_5, CFKeys.rewarded_boost_15];
        foreach (var key in keys)
            Game.Overrides[key] = false;
        OffersEvery(1);
        Boot();

        Game.RunFor(3);
        Assert.False(AnyOffer || CanTap("Watch for gold"));
        // A running boost asks for the extension, which has a key of its own, so both states of
        // the button have to be tried.
        Boosts.videoGold.Activate(60);
        Game.RunFor(2);
        Assert.False(CanTap("Watch for gold"));
    }

    [Fact]
    public void OnlyHurriedVisitorsLeaveATrail()
    {
        Boot();
        var slider = ParkSetup.Open(0).Slider;
        var spray = Globals.instance.waterParticle.particles[0];
        var sparks = Globals.instance.boostWalkParticle.particles[0];
        // Waits for a rider on the slide first; without one, the count of zero below would prove
        // nothing.
        Game.RunUntil(() => slider.GetListCustomer().Exists(rider => rider.type == CurveType.Slide), limitSeconds: 60);
        Game.Step(5);
        Assert.Equal(0, spray.ParticleCount + sparks.ParticleCount);

        Boosts.videoSpeed.Activate();
        Game.Step(5);
        // Five to ten drops in five steps means one or two a step.
        Assert.InRange(spray.ParticleCount, 5, 10);
        Game.RunUntil(() => sparks.ParticleCount > 0, limitSeconds: 20);
    }

    [Fact]
    public void AFractionOfAParticleIsEmittedOnAverage()
    {
        Boot();
        var trail = Globals.instance.boostWalkParticle;

        for (var i = 0; i < 400; i++)
            trail.Emit(Vector3.Zero, Quaternion.Identity, 2.25f);

        // 400 calls of 2.25 make 900 on average. Dropping the fraction would give 800 and rounding
        // it up 1200, both out of range.
        Assert.InRange(trail.particles[0].ParticleCount, 860, 940);
    }

    void Accept(VideoX2Offer offer) => Pointer.Tap(offer.Owner.Find("Watch")!);

    /// <summary>
    /// An equal minimum and maximum take the chance out of the interval, for both offers.
    /// </summary>
    void OffersEvery(int seconds)
    {
        Game.Overrides[CFKeys.bonus_xp_frequency_min] = seconds;
        Game.Overrides[CFKeys.bonus_xp_frequency_max] = seconds;
        Game.Overrides[CFKeys.bonus_rocket_frequency_min] = seconds;
        Game.Overrides[CFKeys.bonus_rocket_frequency_max] = seconds;
    }
}

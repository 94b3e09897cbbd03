/*
 * Plays the hiring and boosting of managers through the running game, for gold, for videos or for
 * free, from the cards opened at the tower or at the harbour. A test typically boots the game,
 * sets the level or gold that a manager asks for in the shared Settings, taps a card, then reads
 * the manager, the podium places and the recorded placements. The level has to be set before the
 * tap, or the card refuses it. Restarts show that a hired manager and a running boost are kept.
 */
using Tidemoor.Workshop;

namespace Tidemoor.Tests;

public sealed class ManagerHiringTests : OfferTest
{
    static ManagerGenerator Podiums => ParkSetup.Park.FirstAttractionView.ManagerGenerator;

    /// <summary>
    /// Tells which podium places are active, in the order of the places, so index 2 belongs to the
    /// third manager.
    /// </summary>
    static bool[] Taken => [.. Podiums.places.Select(place => place.ActiveSelf)];

    [Fact]
    public void TheGoldManagerNeedsHisLevelAndHisPrice()
    {
        Boot();
        Freeze();
        var manager = First.Manager1;
        Settings.Level = manager.requiredLevel - 1;
        Tap("Tower");
        Assert.False(CanTap("Hire for gold"));

        Settings.Level = manager.requiredLevel;
        Settings.Gold = manager.goldCost - 1;
        Settle();
        // With the level reached but one gold missing, a press on the button's place must still
        // hire nobody.
        Pointer.Tap(ScriptedPointer.PlaceOf(ScriptedPointer.Find("Hire for gold")!));
        Assert.False(manager.Unlocked);

        // The extra 1000 must be exactly what is left, which shows that the price was taken once
        // and in full.
        Settings.Gold = manager.goldCost + 1000;
        Tap("Hire for gold");
        Assert.Equal(1000, Settings.Gold.Value);
        Assert.Equal(manager.bonus.Value, First.Parameters.GoldManager.Value.Value);
        Assert.Equal([true, false, false], Taken);
        Assert.Null(TopPopup);
    }

    /// <summary>A manager whose attraction is not in the park is hired all the same, and the popup stays.</summary>
    [Fact]
    public void AManagerWithoutAViewIsHiredAndThePopupStaysOpen()
    {
        Boot();
        Freeze();
        var elsewhere = AttractionManager.Instance.attractions[1].Manager1;
        Assert.Null(ParkSetup.Park.GetViewByData(elsewhere.Parent));
        Settings.Level = elsewhere.requiredLevel;
        Settings.Gold = elsewhere.goldCost + 1000;
        Tap("Tower");
        var popup = TopPopup;
        var button = popup!.Owner.GetAllInChildren<ButtonBonus>().Find(card => card.managerIndex == 0)!;
        // The open card is pointed at a manager of the unopened attraction, because the popup
        // itself offers the first attraction's managers.
        button.Upgrader = elsewhere;

        button.OnClicked();
        Settle();

        Assert.True(elsewhere.Unlocked);
        Assert.Equal(1000, Settings.Gold.Value);
        Assert.Same(popup, TopPopup);
        Assert.Contains(Lines, line => line.EndsWith("Cannot Find View By Data!"));
        Assert.DoesNotContain("boss_unlocked", Events);
    }

    [Fact]
    public void TheSpeedManagerCountsOnlyWatchedVideos()
    {
        Boot();
        var manager = First.Manager2;
        Settings.Level = manager.requiredLevel;
        Tap("Tower");
        Tap("Hire for videos");
        LeaveVideo();
        Assert.Equal(0, manager.WatchedAdsCount);

        Tap("Hire for videos");
        ExpectAbandonedVideo();
        Game.WatchVideo();
        Settle();
        Assert.EndsWith("1/2", ScriptedPointer.Find("Hire for videos")!.GetInChildren<Label>()!.Text);
        Assert.False(manager.Unlocked);

        Tap("Hire for videos");
        Game.WatchVideo();
        Assert.True(manager is { Unlocked: true, IsBoosted: false });
        // Three taps give three placements, so the video that was left is listed too although it
        // did not count towards the two needed.
        Assert.Equal(["boss", "boss", "boss"], Placements);
        Assert.Equal([false, true, false], Taken);
    }

    [Fact]
    public void AHiredManagerWalksInIsBoostedByAVideoAndIsStillThereAfterARestart()
    {
        Boot();
        Settings.Level = First.Manager3.requiredLevel;
        Tap("Tower");
        Tap("Hire for free");
        // The figure starts at height 0 and needs the next 2.5 s to get onto its podium.
        Assert.Equal(0, Figure().ManagerPosition.Y, tolerance: 0.01);
        Game.RunFor(2.5);
        AssertOnPodium(sparkling: false);

        Tap("Tower");
        Tap("Boost");
        LeaveVideo();
        Assert.False(First.Manager3.IsBoosted);

        Tap("Boost");
        ExpectAbandonedVideo();
        Game.WatchVideo();
        Assert.Equal(["boss_boost", "boss_boost"], Placements);
        Assert.False(CanTap("Boost"));
        AssertOnPodium(sparkling: true);

        Back();
        // A video watched for gold must not refill the boost, so the remaining time may differ
        // only by the second or so that passes meanwhile.
        var before = First.Manager3.BoostRemaining;
        Pointer.Tap("Watch for gold");
        Game.WatchVideo();
        Assert.Equal(before, First.Manager3.BoostRemaining, tolerance: 1);

        Game.Restart(awaySeconds: 20).RunFor(0.5);
        // The boost runs on while the game is closed: 20 s away plus up to 6 s of loading and play
        // are gone from it.
        Assert.InRange(First.Manager3.BoostRemaining, before - 26, before - 20);
        AssertOnPodium(sparkling: true);

        // Between before - 26 and before - 20 was left, so this jump leaves 4 to 10 s and the 12 s
        // run outlasts them.
        Game.Clock.Advance(before - 30);
        Game.RunFor(12);
        AssertOnPodium(sparkling: false);
        Tap("Tower");
        Assert.True(CanTap("Boost"));

        static ManagerView Figure() => Podiums.GetPlace(2).GetInChildren<ManagerView>()!;

        // Boosted or not, it stands idle on its podium: only the sparks tell the two apart.
        void AssertOnPodium(bool sparkling)
        {
            Game.Step();
            Assert.True(Vector3.Distance(Podiums.GetPlace(2).Position, Figure().ManagerPosition) < 0.01f);
            Assert.Equal(sparkling, Figure().Owner.GetInChildren<ParticleSystem>()!.IsPlaying);
            Assert.Equal("Idle", Figure().Owner.GetInChildren<Animator>()!.Current?.Name);
        }
    }

    [Fact]
    public void ACardShowsTheBoostAsTheManagerCountsItAndNoLineOfItsBonus()
    {
        Boot();
        var manager = First.Manager3;
        Settings.Level = manager.requiredLevel;
        manager.Unlock();
        // Two full durations give a share of 2, so the card's figure is not capped at 1.
        manager.ExtendDuration(2 * manager.boostDuration);
        Tap("Tower");

        var card = Scenes.FindAll<ButtonBonus>().Single(card => card.Upgrader == manager);
        Assert.Equal(2, card.RemainingPercet, 0.01);
        var bonus = T._(manager.buffBonusKey, manager.ValueString);
        Assert.DoesNotContain(card.Owner.GetAllInChildren<Label>(), label => label.Text == bonus);
    }

    [Fact]
    public void EachAttractionHasItsOwnManagers()
    {
        Boot();
        var second = ParkSetup.Open(1);
        Settings.Level = second.Data.Manager3.requiredLevel;
        // Single also demands that exactly one of the three ways to hire is free; its Index then
        // finds the podium.
        var free = second.Data.ManagerUpgradables.Single(manager => manager.isFree);
        Settle();

        Tap("Tower");
        Tap("Hire for free");

        Assert.NotNull(second.ManagerGenerator.GetPlace(free.Index).GetInChildren<ManagerView>());
        Assert.DoesNotContain(First.ManagerUpgradables, manager => manager.Unlocked);
    }

    [Fact]
    public void TheHarboursManagersAreHiredAtABooth()
    {
        Game.BootAtHarbour();
        Globals.instance.cameraSnap.SnapTo(HarbourSetup.Harbour);
        Settings.Level = HarbourSetup.Port.Manager3.requiredLevel;
        Settle();

        Pointer.Tap(HarbourSetup.Harbour.Owner.GetInChildren<PortStationClicker>()!);
        Settle();
        Tap("Hire for free");
        Assert.Null(TopPopup);
        // After the restart the figure can only come from the saved hiring, and the park's own
        // third manager must not have been hired in its stead.
        Game.Restart();

        Assert.NotNull(HarbourSetup.Harbour.ManagerGenerator.GetPlace(2).GetInChildren<ManagerView>());
        Assert.False(First.Manager3.Unlocked);
    }

    [Fact]
    public void WithTheKeyOffThereAreNeitherCardsNorFigures()
    {
        Boot();
        // Hired before the key goes off, so the empty podiums below are due to the key and not to
        // a lack of managers.
        First.Manager3.Unlock();
        Game.Overrides[CFKeys.attraction_boss] = false;
        Game.Restart();
        Settle();

        Tap("Tower");

        Assert.Null(ScriptedPointer.Find("Cost manager"));
        Assert.Equal([false, false, false], Taken);
    }
}

/*
 * Plays the tutorial as a newcomer would, by following the pointing hand, and checks the hints for
 * the boat, the building site and the VIP visitor that come after it. Most tests boot, let a
 * TutorialPlayer play up to a chosen moment, disturb something there and then let the player
 * finish. Progress is read from the tutorial's views, from the Done flags in Settings and from the
 * step numbers in the analytics log, where a full run reads "1234". A finished run normally leaves
 * the dock at level 2 and the camera free.
 */
using Tidemoor.Workshop;

namespace Tidemoor.Tests;

public sealed class TutorialTests : ScreenTest
{
    readonly TutorialPlayer player;

    /// <summary>
    /// Done in the constructor and so before any test boots, because whether the tutorial is played
    /// has to be known by then.
    /// </summary>
    public TutorialTests() => (Game.PlaysTutorial, player) = (true, new(Game));

    /// <summary>
    /// These three are looked up at each use, so they stay right across a restart within a test.
    /// </summary>
    static TutorialManager Tutorial => TutorialPlayer.Tutorial;
    static CameraDragSnap Rig => Globals.instance.cameraSnap;
    static Upgradable Dock => HarbourSetup.Port.portCapacity;

    /// <summary>
    /// The rows vary the seed, the shape of the screen, the player's haste and how far it drags,
    /// and the time limit is the same for all of them.
    /// </summary>
    [Theory]
    [InlineData(1, 540, 960, true, 0.7f)]
    [InlineData(2, 768, 1024, true, 0.5f)]
    [InlineData(3, 400, 1000, true, 0.95f)]
    [InlineData(4, 540, 960, false, 0.5f)]
    [InlineData(5, 1536, 2048, false, 0.7f)]
    public void ANewcomerBuysTheDockWithinTwoMinutes(int seed, int width, int height, bool hurries, float drag)
    {
        Game.Adjust = options => options with { Seed = seed };
        Game.Start();
        // Resized between the start and the park, so the tutorial is met at this size from its
        // first frame.
        Screen.Resize(width, height);
        Game.RunToPark();
        Settle();
        string[] heldBack = ["Map", "Wheel", "Shop", Menu.Instance.ornamentButton.Owner.Name];
        Assert.DoesNotContain(heldBack, CanTap);

        // Used in place of the shared player, since the habits of each row belong to the player
        // itself.
        var newcomer = new TutorialPlayer(Game) { Hurries = hurries, DragShare = drag };
        // Stops at the first request for a drag, where the guided visitor can still be looked at;
        // the seconds so far are added to the rest below.
        var seconds = newcomer.PlayUntil(() => Tutorial.dragView.animator.Current?.Name == DragView.RightLeft);
        // The guided visitor reached the screen's edge, and did not merely end its ride unseen.
        Assert.True(Rig.GetViewPort(Tutorial.customerPassedPort!.Position) is { X: > 0.85f } or { Y: > 0.85f });
        seconds += newcomer.Finish();
        Assert.InRange(seconds, 0, 120);

        Settle();
        Assert.Equal(2, Dock.CurrentLevel);
        // The whole string is compared, so a step that is missing, repeated or out of order fails.
        Assert.Equal("1234", string.Concat(ReportedSteps()));
        // The same buttons that could not be tapped at the start must all have been given back.
        Assert.All(heldBack, name => Assert.True(CanTap(name), name));
        AssertTheParkIsFree();
    }

    /// <summary>Frames as long as the clock allows, in which a whole swipe comes and goes between two of them.</summary>
    [Theory]
    [InlineData(Time.MaxDelta)]
    [InlineData(0.25f)]
    public void APlayerOnASlowMachineFinishesTheTutorial(float frame)
    {
        Game.Boot();
        // Frame sets the length of the frames in which this player acts; the default player would
        // not show the coarse case.
        var slow = new TutorialPlayer(Game) { Frame = frame };

        slow.Finish();

        Assert.Equal(2, Dock.CurrentLevel);
        Assert.Equal("1234", string.Concat(ReportedSteps()));
    }

    [Fact]
    public void ATimidDragIsNotCarriedToTheSlide()
    {
        Game.Boot();
        player.PlayUntil(() => Tutorial.dragView.Owner.ActiveSelf);

        // A fifth of the full drag, where the players of the first test use half or more. It acts
        // once, and the shared player takes over afterwards.
        new TutorialPlayer(Game) { DragShare = 0.2f }.FollowHand();
        Game.RunUntil(() => !Rig.Moving, limitSeconds: 3);
        // The camera has sprung back to the harbour and the hand goes on asking, so the step can
        // be tried again.
        Assert.Same(HarbourSetup.Harbour, Rig.CurrentAnchor);
        Assert.True(Tutorial.dragView.Owner.ActiveSelf);

        player.Finish();
        Assert.Equal(2, Dock.CurrentLevel);
    }

    [Fact]
    public void ARestartInTheMiddleBeginsAgainWithNothingAndOneAtTheEndDoesNot()
    {
        Game.Boot();
        player.PlayUntil(() => Tutorial.HandPointerShowing);

        // The ten minutes away must not leave gold or a popup either: the run begins from zero.
        Game.Restart(awaySeconds: 600);
        Settle();
        Assert.Equal((0, 0), (Settings.Gold.Value, Settings.XP.Value));
        Assert.Null(TopPopup);
        player.Finish();
        Assert.Equal(2, Dock.CurrentLevel);

        // This restart comes after the last step, and the tutorial must not take the lead again.
        Game.Restart();
        Assert.False(Tutorial.IsLeading);
        AssertTheParkIsFree();
    }

    [Theory]
    [InlineData("spends the gold at the slide")]
    [InlineData("loses the guided visitor on its way down")]
    [InlineData("gains a level")]
    public void APlayerWhoStraysStillReachesTheEnd(string mishap)
    {
        Game.Boot();
        switch (mishap)
        {
            case "spends the gold at the slide":
                // By now the player is at the slide, so the first upgrade card there takes the
                // gold meant for the dock. The check below makes sure that it really can no longer
                // be paid.
                player.PlayUntil(() => Tutorial.dragView.animator.Current?.Name == DragView.LeftRight);
                Tap("Upgrade 1");
                Assert.False(Dock.CanUpgrade(Settings.Gold));
                break;
            case "loses the guided visitor on its way down":
                player.PlayUntil(() => Tutorial.tapToSpeedUpView.bgText.ActiveInHierarchy);
                // Removes the visitor that the camera and the first steps follow, while the
                // tapping hint is still on show.
                Tutorial.customerPassedPort!.InActive();
                break;
            default:
                player.PlayUntil(() => Tutorial.dragView.Owner.ActiveSelf);
                // The level changes while the tutorial waits for a drag, when no gain is expected.
                Settings.Level = 2;
                break;
        }

        // However the player strayed, it has to reach the end within Finish, and the park must
        // then work as usual.
        player.Finish();

        AssertTheParkIsFree();
    }

    [Fact]
    public void TheDockStepWaitsForAPurchaseAndAnyCardEndsIt()
    {
        Game.Boot();
        player.PlayUntil(() => Tutorial.HandPointerShowing);
        var gold = Settings.Gold.Value;

        // Without gold the dock cannot be bought, and the hand has to stay where it is.
        Settings.Gold = 0;
        Game.RunFor(2);
        Assert.True(Tutorial.IsLeading && Tutorial.HandPointerShowing);

        // More gold than before lets another card be paid. Buying that one ends the step although
        // the dock stays at level 1.
        Settings.Gold = gold + 1000;
        Tap("Upgrade 1");
        Assert.False(Tutorial.IsLeading || Tutorial.HandPointerShowing);
        Assert.Equal(1, Dock.CurrentLevel);
        Assert.Equal("1234", string.Concat(ReportedSteps()));
    }

    /// <summary>The lifeguard has no words of her own in the tutorial: the hands and the boat's notices are all.</summary>
    [Fact]
    public void TheTutorialAndItsHintsShowOnlyTheirHandsAndNotices()
    {
        Game.Boot();
        SceneObject[] own =
        [
            Tutorial.tapToSpeedUpView.Owner,
            Tutorial.dragView.Owner,
            Tutorial.handPointerView.Owner,
            Tutorial.vipBoatHasArrived,
            Tutorial.vipBoatHasArrivedInAtt1,
        ];
        var strays = new HashSet<string>();
        // Checked at each draw and not only at the end, so something shown for a single frame is
        // caught as well.
        Game.Draw = () =>
        {
            foreach (var canvas in Tutorial.Owner.Children)
            foreach (var shown in canvas.Children.Where(child => child.ActiveSelf))
                if (!own.Contains(shown))
                    strays.Add(shown.Name);
        };

        player.Finish();
        // Goes on past the tutorial into the boat's hint, whose notice is among the objects
        // allowed.
        Game.RunUntil(() => Tutorial.HandPointerShowing, limitSeconds: 120);
        player.PlayUntil(() => TopPopup is VipBoatPopup);
        Game.RunFor(7);

        Assert.Empty(strays);
    }

    /// <summary>
    /// Either switch alone is enough to leave the tutorial out, and it is then marked as done
    /// without having been played.
    /// </summary>
    [Theory]
    [InlineData(CFKeys.tutorial)]
    [InlineData(CFKeys.Entrance)]
    public void ThereIsNoTutorialWithout(string key)
    {
        Game.Overrides[key] = false;
        Game.Boot().RunFor(30);

        Assert.False(Rig.LockSnap || player.FollowHand());
        Assert.True(Settings.DoneTutorial);
    }

    [Fact]
    public void AHandAtTheDisplaySitsJustOverItsCanvasAndUnderAnyPopup()
    {
        Game.Boot();
        player.PlayUntil(() => Tutorial.HandPointerShowing);
        Game.Step();
        var buttons = Menu.Instance.ActiveUpgradePanel.Buttons;
        // The dock's card is found by the type of its upgrader, so its place in the panel does not
        // matter.
        var display = buttons.Find(button => button.Upgrader is PortCapacityUpgrader)!.Owner.GetInParents<Canvas>()!;

        // One above the display's order is enough to cover the cards and leaves popups, which lie
        // higher, on top.
        Assert.Equal(display.SortingOrder + 1, DrawerOfHand()!.SortingOrder);
        PopupController.Instance.OpenUpgrade();
        Settle();
        Assert.True(TopPopup!.Owner.GetInParents<Canvas>()!.SortingOrder > DrawerOfHand()!.SortingOrder);
    }

    [Fact]
    public void EachHintLeadsToItsFeatureInTurnAndOnlyOnce()
    {
        Game.Boot();
        player.Finish();
        // The tutorial's own canvas is off whenever no hand needs it, and is checked again after
        // the boat and VIP popups open.
        Assert.False(Tutorial.tutorialCamera.Enabled);
        Game.RunUntil(() => Tutorial.HandPointerShowing, limitSeconds: 120);
        Assert.True(Tutorial.vipBoatHasArrived.ActiveSelf);
        AssertTheHandIsDrawn();
        // A VIP visitor asked for while the boat's hand is up must not appear, so the two hints
        // cannot overlap.
        ParkSetup.Park.ShowVipCustomerTest();
        Assert.False(ParkSetup.Park.VipCustomerManager.VipShowing);
        // Reaching this level opens the second attraction, whose building site is the subject of
        // the next hint.
        Settings.Level = AttractionManager.Instance.attractions[1].LevelUnlock;
        Settle();

        // At the first attraction the hand points at the boat, in the park.
        player.PlayUntil(() => !Tutorial.vipBoatHasArrived.ActiveSelf);
        AssertTheHandIsDrawn(byThePointers: true);
        player.PlayUntil(() => TopPopup is VipBoatPopup);
        Settle();
        Assert.False(Tutorial.tutorialCamera.Enabled);
        Back();
        // With the popup closed, the next hand is the one that leads to the building site.
        player.PlayUntil(() => Tutorial.HandPointerShowing);
        AssertTheHandIsDrawn();
        player.PlayUntil(() => Settings.DoneTutorialUnderContruction);
        Assert.True(Menu.AtConstructionSite);

        // The first VIP visitor waits far longer than the others do.
        Game.RunUntil(() => Tutorial.HandPointerShowing, limitSeconds: 200);
        // The hint must still be there after 40 seconds, since the visitor it points at has not
        // gone.
        Game.RunFor(40);
        AssertTheHandIsDrawn();
        player.PlayUntil(() => TopPopup is VipCustomerPopup);
        Assert.False(Tutorial.tutorialCamera.Enabled);

        // All three hints are done by now. After the restart a boat and a VIP visitor are brought
        // in at once, and neither may raise the hand again.
        Game.Restart();
        VipBoat.Instance!.ShowNow();
        ParkSetup.Park.ShowVipCustomerTest();
        Game.RunUntil(() => VipBoat.Instance.Ready);
        Assert.False(Tutorial.HandPointerShowing);
    }

    /// <summary>Whatever else is under way: here a boat brought in while the tutorial waits for a drag.</summary>
    [Fact]
    public void AHintWaitsOnlyForTheHand()
    {
        Game.Boot();
        player.PlayUntil(() => Tutorial.dragView.Owner.ActiveSelf);
        VipBoat.Instance!.ShowNow();

        Game.RunUntil(() => VipBoat.Instance.Ready);
        Game.Step();

        // The tutorial still leads with its own hand while the notice of the boat is on show
        // beside it.
        Assert.True(Tutorial.IsLeading && Tutorial.HandPointerShowing && Tutorial.vipBoatHasArrived.ActiveSelf);
    }

    [Fact]
    public void TheVipHandPointsOverTheVisitorWhereverItIs()
    {
        Game.Boot();
        player.Finish();
        // The boat's hint is marked as done beforehand, so that the only hand to appear is the one
        // over the visitor.
        Settings.DoneTutorialVipBoat = true;
        ParkSetup.Park.ShowVipCustomerTest();
        var vip = ParkSetup.Park.VipCustomerManager.CurrentVip!;
        Game.Step();

        // It walks to its place, and the hand follows from the frame before.
        Assert.False(Rig.IsInsideCamera(vip.Position));
        // The point aimed at lies two units above the visitor, turned into the interface's
        // coordinates by the park's camera.
        var overHead = UiSpace.FromWorld(Rig.GetCamera(), vip.Position + new Vector3(0, 2, 0));
        Assert.InRange(Vector3.Distance(overHead, Tutorial.handPointerView.Owner.Position), 0, 4);
    }

    /// <summary>Whether the notice is still there is asked before the frame that lets it be laid out, not after.</summary>
    [Fact]
    public void TheSiteHintThatFindsItsNoticeGoneAfterItsFrameStillCounts()
    {
        Game.Boot();
        player.Finish();
        var notice = Scenes.Find<NewAttractionNotify>(includeInactive: true)!;
        notice.Owner.SetActive(true);

        // The hint is started while the notice is visible, and the notice goes before the next
        // frame. The order matters: hidden first, the hint would meet a different case.
        Tutorial.ShowTutorialNewUnderContructionIfNeed(notice);
        notice.Owner.SetActive(false);
        Game.Step(2);

        Assert.True(Settings.DoneTutorialUnderContruction);
        Assert.False(Tutorial.HandPointerShowing);
    }

    /// <summary>
    /// The room between the fingertip and the right and lower edges, and whether the hand turns about. The ripple
    /// round the fingertip is the same either way.
    /// </summary>
    [Theory]
    [InlineData(300, 300, false, false)]
    [InlineData(115, 300, false, false)]
    [InlineData(100, 300, true, false)]
    [InlineData(300, 130, false, false)]
    [InlineData(300, 122, false, true)]
    [InlineData(40, 40, true, true)]
    public void TheHandTapsFromItsFirstFrameAndTurnsAboutOnlyWhereItWouldLeaveTheScreen(
        float right,
        float below,
        bool turnsX,
        bool turnsY
    )
    {
        Game.Boot();
        var hand = Tutorial.handPointerView;
        // The interface has its origin in the middle, so half its size is the distance to each
        // edge.
        var edge = UiSpace.Size / 2;
        // Starts lower than any corner can be, so the first one drawn replaces it.
        var farthest = new Vector2(float.MinValue);
        hand.ShowTap();

        for (var frame = 0; frame < 60; frame++)
        {
            // Set anew in each frame, and placed by its distance from the edges: 100 of room on
            // the right means x is the edge less 100, and 300 below means y is 300 above the lower
            // edge.
            hand.SetTarget(new Vector3(edge.X - right, below - edge.Y, 0));
            Game.Step();
            // From its first frame it taps, at its own size.
            Assert.Equal(Vector3.One, hand.Owner.LocalScale);
            foreach (
                var part in hand
                    .Owner.GetAllInChildren<Image>()
                    .Where(image => image.Sprite?.Name == Content.Icons.Hand.Name)
            )
            foreach (var corner in (Vector2[])[Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One])
            {
                var drawn = part.Owner.Rect().WorldPoint(corner);
                // Both parts are positive when a corner lies outside: x beyond the right edge, y
                // under the lower one. The maximum over all frames covers the whole tapping
                // motion.
                farthest = Vector2.Max(farthest, new Vector2(drawn.X - edge.X, -edge.Y - drawn.Y));
            }
        }

        Assert.Equal(new Vector3(turnsX ? -1 : 1, turnsY ? -1 : 1, 1), hand.anim.Owner.LocalScale);
        Assert.True(farthest.X <= 0 && farthest.Y <= 0, $"The hand is drawn {farthest} past the edges.");
    }

    /// <summary>More than six taps end the first wait, counted while the guided visitor is held off the edge.</summary>
    [Fact]
    public void TheSeventhTapEndsTheFirstHintAndNotTheSixth()
    {
        Game.Boot();
        Game.RunUntil(() => Tutorial.customerPassedPort is not null, limitSeconds: 60);
        var visitor = Tutorial.customerPassedPort!;
        // Held still, the visitor cannot reach the edge, which would end the wait as well and hide
        // what the taps do.
        visitor.pauseMove = true;
        Game.Step();
        Assert.False(Rig.GetViewPort(visitor.Position) is { X: > 0.85f } or { Y: > 0.85f });
        var hint = UiSpace.ToScreen(Tutorial.tapToSpeedUpView.Owner.Position);

        for (var tap = 0; tap < 6; tap++)
            Pointer.Tap(hint);
        Game.Step(2);
        // After six taps no step has been reported and the hint is still up, so the limit itself
        // does not count as passed.
        Assert.Empty(ReportedSteps());
        Assert.True(Tutorial.tapToSpeedUpView.Owner.ActiveInHierarchy);

        Pointer.Tap(hint);
        Game.Step(2);
        Assert.Equal("1", string.Concat(ReportedSteps()));
        Assert.False(Tutorial.tapToSpeedUpView.Owner.ActiveInHierarchy);
        // Lets the visitor go on, now that the count has been checked.
        visitor.pauseMove = false;
    }

    /// <summary>The slide stands still for 1.3 s of game time before the hand asks for the drag back.</summary>
    [Fact]
    public void TheDragBackComesOnePointThreeSecondsAfterTheSlideStops()
    {
        Game.Boot();
        var slide = ParkSetup.Park.FirstAttractionView.Slider;
        // The pause of the slide is the moment from which the wait is measured.
        player.PlayUntil(() => slide.pauseUpdate);
        var stopped = Time.Seconds;

        Game.RunUntil(() => Tutorial.dragView.animator.Current?.Name == DragView.LeftRight, limitSeconds: 5);

        // Both moments are noticed only at the end of a frame, so the bounds allow one frame too
        // few and two too many.
        Assert.InRange(Time.Seconds - stopped, 1.3 - GameRun.Frame, 1.3 + 2 * GameRun.Frame);
        Assert.True(slide.pauseUpdate);
        // Two steps are over by now, and the drag back belongs to the third.
        Assert.Equal("12", string.Concat(ReportedSteps()));
    }

    /// <summary>A boat hint that finds no boat ready ends unmarked, and so runs again when a boat comes.</summary>
    [Fact]
    public void TheBoatHintWithoutAReadyBoatLeavesItsFlagUnset()
    {
        Game.Boot();
        player.Finish();
        // Holds both when there is no boat object and when there is one that is not ready.
        Assert.False(VipBoat.Instance is { Ready: true });

        // Called directly, since the game would otherwise start this hint only once a boat has
        // come.
        Tutorial.ShowTutorialVipBoatIfNeed();
        Game.Step(2);
        Assert.False(Tutorial.HandPointerShowing || Settings.DoneTutorialVipBoat);

        VipBoat.Instance!.ShowNow();
        Game.RunUntil(() => Tutorial.HandPointerShowing, limitSeconds: 30);
        Assert.True(Tutorial.vipBoatHasArrived.ActiveSelf);
        // The hand is up but has not been followed yet, so the flag is still unset.
        Assert.False(Settings.DoneTutorialVipBoat);
    }

    /// <summary>A canvas that is off leaves what it holds to the next one up that is on.</summary>
    static Canvas? DrawerOfHand() =>
        Tutorial.handPointerView.Owner.GetAllInParents<Canvas>().Find(canvas => canvas.Enabled);

    /// <summary>
    /// It is not enough that the hand is marked as showing: the canvas that draws it must also be
    /// among those the renderer handles. With byThePointers that canvas must be the tutorial's own.
    /// </summary>
    void AssertTheHandIsDrawn(bool byThePointers = false)
    {
        Game.Step();
        Assert.True(Tutorial.HandPointerShowing);
        Assert.Contains(DrawerOfHand()!, Renderer.All);
        if (byThePointers)
            Assert.Same(Tutorial.tutorialCamera, DrawerOfHand());
    }

    /// <summary>
    /// Takes the last digit of each logged step, so four lines become "1234". The log is searched
    /// anew at each call, and a step reported twice appears twice.
    /// </summary>
    IEnumerable<char> ReportedSteps() =>
        Lines
            .Where(line => line.Contains("Analytics.LogEvent") && line.Contains("tutorial_step_over"))
            .Select(line => line.Last(char.IsAsciiDigit));

    void AssertTheParkIsFree()
    {
        // The camera may need a moment to let go after the last step, so up to two seconds are
        // allowed.
        Game.RunUntil(() => !Rig.LockSnap, limitSeconds: 2);
        Assert.True(Globals.CanClickToStationToUpgrade && Settings.DoneTutorialInPort);
        var rides = 0;
        ParkSetup.Park.FirstAttractionView.Slider.OnTicketPaid += _ => rides++;
        // The wait is itself the check: within two minutes the slide must sell more than two rides
        // and a boat must be running, so both halves of the park are at work again.
        Game.RunUntil(() => rides > 2 && HarbourSetup.Harbour.BoatRunningCount > 0, limitSeconds: 120);
    }
}

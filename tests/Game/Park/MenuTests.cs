/*
 * Plays the park's display and popups as a player would: map, settings, language, rating,
 * quitting, the banner of the current place and the notices of new attractions. A test boots the
 * game, changes the shared Settings or dispatches an event, taps controls by their labels and
 * reads what is shown, letting game time run where something slides or the camera travels. Config
 * overrides are put in before the boot that should see them. Where a choice has to last, the test
 * restarts or stops the game and reads the state again.
 */
using Tidemoor.Content;
using Tidemoor.Workshop;

namespace Tidemoor.Tests;

public sealed class MenuTests : ScreenTest
{
    [Fact]
    public void TheMapVisitsOpenPlacesAndIgnoresTheRest()
    {
        Boot();
        var second = ParkSetup.Open(1).Data;
        Tap("Map");
        var map = Assert.IsType<MapPopup>(TopPopup);
        // The harbour keeps its cell in the layout that shows no harbour.
        Assert.False(WaterParkView.SHOW_PORT);
        Assert.Contains(map.cells, cell => cell.portData is not null && cell.Owner.ActiveInHierarchy);
        // Neither visit may take effect: the second attraction stays the active one, and the map
        // stays open for the tap that follows.
        map.cells[0].Visit();
        map.cells[^1].Visit();
        Assert.Same(second, AttractionManager.Instance.ActiveUpgradeModel);

        Tap($"Visit {First.name}");
        Game.RunFor(0.5);
        Assert.Null(TopPopup);
        Assert.Same(First, Scenes.Find<CurrentAttractionUI>()!.Shown);

        Tap("Attractions");
        // Two attractions are open, so the third cannot be selected, while selecting the first
        // closes the list.
        Assert.False(CanTap("Select 3"));
        Tap("Select 1");
        Assert.Null(TopPopup);
    }

    [Fact]
    public void AReloadedParkHasANewDisplayAndTheOldOneFallsSilent()
    {
        Boot();
        var old = Menu.Instance;
        Tap("Wheel");

        // Loading the scene from the old menu's own object replaces that menu, so the reference
        // taken before is the only way to look at it afterwards.
        old.Owner.Add(new LoadSceneButton { sceneName = Launcher.GameScene }).Load();
        Game.RunUntil(() => Menu.Any is { } menu && menu != old);
        // Waiting for an offer and the fairy in the new park gives the old panel its chance to
        // react; checked at once, its silence would prove little.
        Game.AwaitOffer();
        Game.RunUntil(() => Scenes.Find<FairyController>()!.Showing);

        Assert.False(old.rightPanel.OfferOrBoostIsOn);
        Assert.True(CanTap("Upgrade 1"));
    }

    [Fact]
    public void SettingsHoldAfterARestart()
    {
        Boot();
        // With effects already off, the one tap on sound must turn the music off and leave effects
        // off, rather than flip each of them.
        Settings.SfxEnabled = false;
        foreach (var button in new[] { "Settings", Keys.Hud_Sound, Keys.Hud_Vibration, "Low power" })
            Tap(button);
        Game.Restart();

        Assert.False(Settings.MusicEnabled || Settings.SfxEnabled || Settings.VibrateEnabled);
        Assert.True(Settings.LowPowerMode);
    }

    /// <summary>One button turns music and effects together; either of them on is enough to show it lit.</summary>
    [Fact]
    public void TheSoundButtonSwitchesBothAndTheLowPowerSwitchSaysItsSamples()
    {
        Boot();
        (Settings.MusicEnabled, Settings.SfxEnabled) = (true, false);
        Tap("Settings");
        var popup = Assert.IsType<SettingPopup>(TopPopup);
        // Music alone is on here, and the button is lit all the same.
        Assert.Equal(popup.enableColor, popup.sfxBtn.Color);

        Tap(Keys.Hud_Sound);
        Assert.Equal((false, false), (Settings.MusicEnabled, Settings.SfxEnabled));
        Assert.Equal(popup.disableColor, popup.sfxBtn.Color);
        Assert.Equal(popup.enableColor, popup.vibratorBtn.Color);
        Tap(Keys.Hud_Sound);
        Assert.Equal((true, true), (Settings.MusicEnabled, Settings.SfxEnabled));

        Tap("Low power");
        Assert.Equal(1, Graphics.AntiAliasing);
        Tap("Low power");
        Assert.Equal(2, Graphics.AntiAliasing);
        // Each log line is cut to start at "Anti" and loses its last eight characters, which
        // leaves the message alone to compare.
        Assert.Equal(
            ["Anti Aliasing 1", "Anti Aliasing 2"],
            Lines.Where(line => line.Contains("Anti Aliasing")).Select(line => line[line.IndexOf("Anti")..^8])
        );
    }

    /// <summary>The first place shown comes in at once; another swaps in after 0.5 s; the same one again changes nothing.</summary>
    [Fact]
    public void TheBannerSwapsAfterHalfASecondAndIgnoresTheSamePlace()
    {
        Boot();
        var banner = Scenes.Find<CurrentAttractionUI>()!;
        Assert.Null(banner.Shown);
        ParkSetup.Open(1);
        // Which place is active after the opening is left open, so the other one is worked out
        // from it further down.
        var first = AttractionManager.Instance.ActiveUpgradeModel;
        banner.OnUpgradeModelChanged(first);
        Assert.Same(first, banner.Shown);
        Settle();
        Assert.Equal(Vector3.One, banner.emblem.LocalScale);

        var other = AttractionManager.Instance.attractions[first == First ? 1 : 0];
        banner.OnUpgradeModelChanged(other);
        // At 0.45 s the swap is not yet due: the old place is still named, the emblem is partly
        // shrunk and the panel is at its hidden position. Another 0.1 s makes 0.55 s, past the
        // half second.
        Game.RunFor(0.45);
        Assert.Same(first, banner.Shown);
        Assert.InRange(banner.emblem.LocalScale.X, 0.01f, 0.99f);
        Assert.Equal(banner.hidePosAnchor, banner.incomePanel.AnchoredPosition.X, 0.01f);
        Game.RunFor(0.1);
        Assert.Same(other, banner.Shown);

        // The same place is sent again 0.65 s after the change. If that began a new swap, the
        // emblem and panel would not be at rest in their shown state 0.5 s later.
        Game.RunFor(0.1);
        banner.OnUpgradeModelChanged(other);
        Game.RunFor(0.5);
        Assert.Equal(Vector3.One, banner.emblem.LocalScale);
        Assert.Equal(banner.showPosAnchor, banner.incomePanel.AnchoredPosition.X, 0.01f);
    }

    [Fact]
    public void TheGemCounterFollowsTheGemsInShortNumbers()
    {
        Boot();
        var counter = Scenes.Find<GenView>()!;
        // No frame runs between setting the gems and reading the label, so the counter must follow
        // the change itself; 12345 is cut to one decimal of a thousand.
        Settings.Gem.Value = 12345;
        Assert.Equal("12.3k", counter.textView.Text);
        Settings.Gem.Value = 7;
        Assert.Equal("7", counter.textView.Text);
    }

    /// <summary>With one place the badge stands alone; with a banner it rides on it, which makes room for it.</summary>
    [Fact]
    public void TheVipBadgeTakesTheBannersRoomOnlyWhenThereIsABanner()
    {
        Boot();
        var banner = Scenes.Find<CurrentAttractionUI>()!;
        EventDispatcher.Instance.Dispatch(EventType.ShowVipNoti, true);
        Assert.Equal((true, false), (banner.vipContainerNoLabel.ActiveSelf, banner.vipContainer.ActiveSelf));
        Assert.Equal(banner.paddingRightNormal, banner.horLayout.Padding.Right);
        EventDispatcher.Instance.Dispatch(EventType.ShowVipNoti, false);

        // A second open place brings the banner in, and the same event now has to light the other
        // badge and widen the right padding.
        ParkSetup.Open(1);
        Settle();
        EventDispatcher.Instance.Dispatch(EventType.ShowVipNoti, true);
        Assert.Equal((false, true), (banner.vipContainerNoLabel.ActiveSelf, banner.vipContainer.ActiveSelf));
        Assert.Equal(banner.paddingRightVip, banner.horLayout.Padding.Right);
        EventDispatcher.Instance.Dispatch(EventType.ShowVipNoti, false);
        Assert.Equal((false, false), (banner.vipContainerNoLabel.ActiveSelf, banner.vipContainer.ActiveSelf));
        Assert.Equal(banner.paddingRightNormal, banner.horLayout.Padding.Right);
    }

    /// <summary>It glides, no faster than its speed, to the lowest active panel, or to the first one's top.</summary>
    [Fact]
    public void TheUnlockOfferFollowsTheLowestPanelBelowIt()
    {
        Boot();
        var follower = Scenes.Find<AutoFollowUpperAnchor>(includeInactive: true)!;
        follower.Owner.SetActive(true);
        var dock = follower.upperAnchors[0];
        // The edge is a function and not a number, so that it is read after the glide, when the
        // dock is in its final place. An inactive dock gives its top, an active one its bottom.
        foreach (
            var (shown, edge) in new[] { (false, (Func<float>)(() => dock.WorldTop)), (true, () => dock.WorldBottom) }
        )
        {
            dock.Owner.SetActive(shown);
            Game.Step();
            // One step has already passed since the dock changed, so this measures a single frame
            // of the glide, which may cover at most speed times frame time.
            var from = follower.PosY;
            Game.Step();
            Assert.InRange(
                MathF.Abs(follower.PosY - from),
                0,
                follower.speed * Tidemoor.Workshop.GameRun.Frame + 0.01f
            );
            Game.RunFor(2);
            Assert.Equal(edge() + follower.worldDeltaY, follower.PosY, 0.01f);
        }
    }

    [Fact]
    public void TheSettingsOfferEachLanguageAndTheDisplayFollowsTheChoice()
    {
        Boot();
        Tap("Settings");
        var choices = TopPopup!.Owner.GetAllInChildren<LanguageButton>();
        Assert.Equal([SystemLanguage.English, SystemLanguage.ChineseSimplified], choices.Select(c => c.Language));

        Pointer.Tap(choices[1]);
        Settle();
        Assert.Equal(SystemLanguage.ChineseSimplified, Localizer.Instance.Language);
        var shown = Scenes.FindAll<Label>().Select(label => label.Text).ToHashSet();
        // Assert.Subset takes the larger set first: the listed texts must be among the labels
        // shown, which may hold others. "English" stays because a language is listed under its own
        // name.
        Assert.Subset(shown, new HashSet<string> { "设置", "语言", "地图", "简体中文", "English" });
        Assert.DoesNotContain("Map", shown);
        Assert.Equal([false, true], choices.Select(c => c.Activated));
    }

    [Fact]
    public void TheThirdLevelAsksForARatingInTwoSteps()
    {
        Boot();
        // With no waiting time since the start of the app, the level alone decides whether the
        // rating is asked for.
        GlobalConfig.Instance.rateSecondsFromOpenApp = 0;
        (Settings.Level, Settings.XP) = (2, 100);
        Settle();
        // The level-up and its reward come first; YES is there twice because each of the two
        // rating dialogs needs its own answer.
        foreach (
            var button in new[] { nameof(XpProgress.LevelUp), Keys.Ads_Collect, Keys.General_YES, Keys.General_YES }
        )
            Tap(button);

        Assert.Null(TopPopup);
        Assert.Equal(GlobalConfig.RatedIndex, Settings.LastRateIndex);
        Assert.Equal(["rate_dialog_1_shown", "rate_dialog_2_shown", "rate_5_stars_accepted"], Events.TakeLast(3));
    }

    [Fact]
    public void TheBackKeyAsksBeforeItSavesAndQuits()
    {
        Boot();
        // The first press opens the quit popup and the second closes it; the third, below, opens
        // it again.
        Back();
        Back();
        Assert.Null(TopPopup);

        Back();
        // The upgrade is made while the popup is already open, so level 2 is found after the kill
        // only if YES saves at that moment, not when the popup appears.
        First.ticketPriceUpgrader.Upgrade();
        Pointer.Tap(Keys.General_YES);
        Game.Kill();
        Game.BootWithGate();
        Assert.Equal(2, First.ticketPriceUpgrader.CurrentLevel);
    }

    [Fact]
    public void NothingIsEarnedAfterTheQuitPopupHasSaved()
    {
        Boot();
        Back();
        // This tween keeps adding gold for 100 s, so it would still be paying after the save if
        // the game went on running.
        Tween.Value(0, 1, 100, _ => Settings.AddGold(1));
        Pointer.Tap(Keys.General_YES);
        // Read after YES: any gold added between this point and the quit would make it differ from
        // the amount loaded again.
        double gold = Settings.Gold;
        Game.Quit();
        Game.Start();
        Assert.Equal(gold, Settings.Gold.Value);
    }

    [Fact]
    public void TheNoticeLeadsOnceToTheSiteWhereThereIsNothingToUpgrade()
    {
        Boot();
        Settings.Level = AttractionManager.Instance.attractions[1].LevelUnlock;
        Settle();
        Tap("New attraction");
        Game.RunFor(1.5);
        Assert.True(Menu.AtConstructionSite);
        Assert.False(CanTap("Upgrade 1") || CanTap("Tower") || CanTap("New attraction"));

        Tap("Map");
        Tap($"Visit {First.name}");
        Assert.True(CanTap("Upgrade 1") && CanTap("Tower"));

        // The level still qualifies after the restart, so the notice stays away only because its
        // use was remembered.
        Game.Restart();
        Settle();
        Assert.False(CanTap("New attraction"));
    }

    [Fact]
    public void OffersComeOutClearOfTheNoticeWhichLeadsFromTheHarbourToASiteThatKeepsTheHarboursBanner()
    {
        Game.BootAtHarbour();
        ParkSetup.Open(0);
        Globals.instance.cameraSnap.SnapTo(HarbourSetup.Harbour);
        Settings.Level = AttractionManager.Instance.attractions[1].LevelUnlock;
        Settle();
        // The place is noted before the offer slides out. If the offer came to lie over it, the
        // later tap would start the offer's ad instead of following the notice.
        var seen = ScriptedPointer.PlaceOf(ScriptedPointer.Find("New attraction")!);

        Menu.Instance.rightPanel.ShowX2Speed();
        Game.RunFor(1);
        Assert.Empty(TextAudit.Problems());
        Pointer.Tap(seen);
        Assert.False(Mediation.IsAdShowing);
        Game.RunFor(3);

        // A site has nothing to upgrade, so the banner goes on telling of the place where the camera last rested.
        Assert.IsType<UnderContructionView>(Globals.instance.cameraSnap.CurrentAnchor);
        var banner = Scenes.Find<CurrentAttractionUI>()!;
        Assert.Same(HarbourSetup.Port, banner.Shown);
        Assert.Contains(
            banner.Owner.GetAllInChildren<Label>(),
            label => label.Text.Equals(HarbourSetup.Port.DisplayName, StringComparison.OrdinalIgnoreCase)
        );
    }

    [Fact]
    public void WithoutSitesTheNextAttractionIsAnnouncedThenUnlockedFromItsPanel()
    {
        Game.Overrides[CFKeys.under_construction] = false;
        Boot();
        var next = AttractionManager.Instance.attractions[1];
        // The announcement has a level of its own; reaching LevelUnlock then replaces the notice
        // by the unlock panel.
        Settings.Level = next.levelShowSignPost;
        Settle();
        Assert.Equal((true, false), (CanTap("New attraction"), CanTap("Unlock attraction")));

        Settings.Level = next.LevelUnlock;
        Game.RunFor(1.5);
        Assert.False(CanTap("New attraction"));
        Tap("Unlock attraction");
        Game.RunFor(2);

        Assert.True(next is { Unlocked: true, Active: true });
        Assert.True(ParkSetup.Park.LastAttraction.CurrentModel.Owner.ActiveInHierarchy);
    }

    [Fact]
    public void AnUnlockTappedAsItsPanelSlidesInStillUnlocks()
    {
        Game.Overrides[CFKeys.under_construction] = false;
        Boot();
        var next = AttractionManager.Instance.attractions[1];
        Settings.Level = next.LevelUnlock;
        // One frame is enough to bring the panel up but not to finish its slide, and the click is
        // called directly in that state.
        Game.Step();

        Scenes.Find<NewAttractionUI>()!.OnUnlockBtnClicked();
        Game.RunFor(2);

        Assert.True(next is { Unlocked: true, Active: true });
    }

    [Fact]
    public void ANewBannerStaysWhereItIsPlacedUntilAPlaceIsShownOnIt()
    {
        Boot();
        // A banner built by hand with no place sent to it: its first frame must neither move the
        // panel from 40 to an anchor of its own nor shrink the emblem.
        var banner = new CurrentAttractionUI();
        Scenes.Add(
            Kit.ScreenCanvas(
                "Banner",
                50,
                Kit.Group(
                        "Banner",
                        Kit.Row(0).Pinned(Anchor.Left, 40).As(out banner.incomePanel).As(out banner.horLayout),
                        Kit.Group("Emblem").As(out banner.emblem),
                        Kit.Group("Badge").As(out banner.vipContainer),
                        Kit.Group("Badge alone").As(out banner.vipContainerNoLabel)
                    )
                    .With(banner)
            )
        );
        Game.Step();

        Assert.Equal((40, Vector3.One), (banner.incomePanel.AnchoredX, banner.emblem.LocalScale));
    }

    [Fact]
    public void WithoutConstructionTheNoticeAlsoGoesOnceItHasLedToTheSite()
    {
        Game.Overrides[CFKeys.under_construction] = false;
        Boot();
        Settings.Level = AttractionManager.Instance.attractions[1].levelShowSignPost;
        Settle();

        // The level stays where the notice appears, so following the notice is what removes it,
        // not a further level.
        Tap("New attraction");
        Game.RunFor(1.5);

        Assert.IsType<UnderContructionView>(Globals.instance.cameraSnap.CurrentAnchor);
        Assert.False(CanTap("New attraction"));
    }
}

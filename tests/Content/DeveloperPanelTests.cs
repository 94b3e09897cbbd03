/*
 * Works the developer tools as a developer would, by tapping their buttons in a running game, and
 * reads the outcome from the settings, the scene and the log. Options are set before the boot that
 * is to use them, through WithDeveloperTools or Game.Adjust, and Develop and TapThrough then press
 * buttons by their captions. Other tests cover the opposite case: a player's run must show none of
 * the tools, and the mock ads must still end properly without their canvas.
 */
using Tidemoor.Content;
using Tidemoor.Workshop;

namespace Tidemoor.Tests;

public sealed class DeveloperPanelTests : GameTest
{
    [Fact]
    public void APlayerReachesNoneOfTheToolsWhateverADeveloperLeftBehind()
    {
        // Kept before the tools are switched on, so that the restart below runs with a player's
        // options on whatever the developer's run left behind.
        var asPlayer = Game.Adjust;
        Game.WithDeveloperTools().Boot();
        Game.RunToPark();

        Game.Adjust = asPlayer;
        Game.Restart().Step();
        // Inactive parts are searched too, since a hidden tool is still one that could be brought
        // up. The tab and the A/B entry are recognised by their owner's name instead of a type.
        Assert.DoesNotContain(
            Scenes.FindAll<Component>(includeInactive: true),
            part =>
                part
                    is DebugCanvas
                        or DebugUI
                        or MockCanvas
                        or FPS
                        or AdsConsole
                        or JSONPopup
                        or JSONViewerPopup
                        or ABUnitPopup
                || part.Owner.Name is DeveloperTools.TabName or "A/B"
        );
    }

    [Fact]
    public void TheCommandsGiveRichesAndSummonTheTimedFeatures()
    {
        Game.WithDeveloperTools().BootWithGate().Develop("Less Gold", "Less Gold", "Less Gold");
        Assert.Equal("1", Scenes.Find<DebugUI>()!.goldText.Text);
        // Read before the taps, because the command adds 100 to whatever is there.
        var gems = Settings.Gem.Value.Value;
        Game.TapThrough("More Gold", "More Gold", "More Gold", "Add gold", "Add 100 gems", "Next level");
        // A range, because gold that the park has or earns besides may be on top of the million.
        Assert.InRange(Settings.Gold.Value, 1e6, 1.01e6);
        Assert.Equal((gems + 100, 2), (Settings.Gem.Value.Value, Settings.Level.Value));

        Game.Develop("XP offer");
        Game.Develop("Speed offer");
        var column = Scenes.Find<RightPanel>()!;
        // Both offers have been summoned, but the second does not push out the first or show
        // beside it.
        Assert.Equal((true, false), (column.videoX2Xp.Showing, column.videoX2Speed.Showing));

        Game.Develop("Fairy");
        Assert.True(Scenes.Find<FairyController>()!.Showing);
        Game.Develop("VIP visitor");
        Assert.True(ParkSetup.Park.VipCustomerManager.VipShowing);
        Game.Develop("VIP boat");
        Game.RunUntil(() => VipBoat.Instance!.Ready, limitSeconds: 8);
    }

    [Fact]
    public void AResetIsAFirstRunNowAndAfterTheNextStart()
    {
        Game.WithDeveloperTools().Boot();
        // The state of a first run, taken before anything is changed; both comparisons after the
        // reset are made with it.
        var fresh = Progress();
        Game.Develop("More Gold", "Add gold", "Add 100 gems", "Next level");
        ParkSetup.Open(1).Data.waterSlideCapacityUpgrader.Upgrade();
        ParkSetup.Park.AttractionViews[0].Data.waterSlideCapacityUpgrader.Upgrade();
        // Stored outside the saved game, so it has to outlive the reset.
        Prefs.SetInt("a stored setting", 7);
        LifecycleHelper.SaveAllData();
        // Without this difference the later comparisons would pass even if the reset did nothing.
        Assert.NotEqual(fresh, Progress());

        // A mere tap leaves everything as it was.
        Game.TapThrough("Erase the saved game and restart");
        Assert.NotEqual(fresh, Progress());
        var erase = ScriptedPointer.PlaceOf(ScriptedPointer.Find("Erase the saved game and restart")!);
        // The button answers to a long press only: it is held for 3.5 seconds, where the tap above
        // changed nothing.
        Game.Pointer.Press(erase);
        Game.RunFor(3.5);
        Game.Pointer.Release(erase);
        Game.RunToPark();
        Assert.Equal(fresh, Progress());
        // The first comparison covers the park now running, this one what a new start loads, where
        // old progress could come back.
        Game.Restart();
        Assert.Equal(fresh, Progress());
        Assert.Equal(7, Prefs.GetInt("a stored setting"));

        // The new park earns, and is saved again, like any other.
        Game.RunUntil(() => Settings.Gold.Value > 0);
        // Nothing here asks for a save, so level 2 after the restart shows that the game's own
        // saving works again after the reset.
        Settings.LevelUp();
        Game.Restart();
        Assert.Equal(2, Settings.Level.Value);

        // Joins the figures into one text, so that one comparison covers them all. The attraction
        // opened above shows in the count of views, the upgrade of the first one in its capacity
        // level.
        static string Progress() =>
            string.Join(
                ' ',
                Settings.Level,
                Settings.Gold,
                Settings.Gem.Value,
                Settings.XP,
                ParkSetup.Park.AttractionViews.Count,
                AttractionManager.Instance.attractions[0].waterSlideCapacityUpgrader.CurrentLevel
            );
    }

    [Fact]
    public void QualityFollowsItsLevelAndItsControlsAndRefusesNonsense()
    {
        Game.WithDeveloperTools().BootWithGate().Develop("Quality", "Less Level", "Less Level", "Less Level");
        Assert.Equal(
            (1, false, default),
            (Graphics.AntiAliasing, Camera.Main!.RendersDepthTexture, Shader.Globals.GetMatrix("_ShadowMatrix"))
        );
        // Single controls now raise what the lowest level had turned off. The last tap also puts
        // the cursor into the frame rate field for the typing that follows.
        Game.TapThrough("Shadows", "Soft", "WaterDepth", "TargetFrameRate");
        Assert.True(Camera.Main.RendersDepthTexture);
        Assert.NotEqual(default, Shader.Globals.GetMatrix("_ShadowMatrix"));

        // Two backspaces have to empty the field, so it may hold no more than two characters
        // beforehand; the line break confirms the entry.
        Pointer.Type("\b\b24\n");
        Pointer.Tap("TargetFrameRate");
        Pointer.Type("x\n");
        // The letter is refused in both places: the rate stays at 24, and the field shows 24
        // again.
        Assert.Equal(
            (24, "24"),
            (Time.TargetFrameRate, ScriptedPointer.Find("TargetFrameRate")!.Require<InputField>().Text)
        );
    }

    [Fact]
    public void EachStressRunSavesOnceAFrameBesideTheSavedGame()
    {
        Game.WithDeveloperTools().BootWithGate().Develop("Storage");
        var test = Scenes.Find<StorageStressTest>()!;
        test.StartBinarySaving();
        test.StartBsonSaving();
        Game.Step(4);
        // The button toggles: binary saving stops here while the other run goes on for two more
        // frames.
        test.BinaryButtonClicked();
        Game.Step(2);

        // The counts fit one save at the start and one a frame: 1 + 4 = 5 for the binary run, 1 +
        // 4 + 2 = 7 for the other. Each caption names what the next click would do.
        Assert.Equal(
            (5, "Start", 7, "Stop", 0),
            (test.BinaryCount, test.BinaryButtonText, test.BsonCount, test.BsonButtonText, test.JsonCount)
        );
        Assert.True(test.BinaryTime > 0);
        var copy = new BsonPersistentDataStorage(FileUtils.GetTemporaryPath("test-data.bsom"));
        Assert.True(copy.HasData(AttractionManager.Instance.attractions[0].id));
        // The stress runs write to files of their own, so the real saved game has not come into
        // being.
        Assert.False(File.Exists(GameDataStorage.Instance.Path));
    }

    [Fact]
    public void TheSavedGameDumpListsTheDebugTwinOneLineAnEntry()
    {
        Game.WithDeveloperTools().Boot();
        var twin = JsonGameDataStorage.Instance;
        // A line break in the key could pass for a second entry, and the escape sequence in the
        // value would clear a terminal that printed it.
        twin.SetString("note\nforged  =>  line", "\u001b[2Jcleared");
        // Drops what the boot logged, so that the dump is the single line left to find.
        Lines.Clear();

        Scenes.Find<DebugInspector>(includeInactive: true)!.GameDataInsight();

        Assert.Equal(twin.DetailDescription(), Assert.Single(Lines));
        Assert.Equal(twin.Data.Count, Lines[0].Split('\n').Length);
        // A verbatim string: the dump holds a backslash and a letter here, not the control
        // characters themselves.
        Assert.EndsWith(@"note\nforged  =>  line  =>  (System.String) \x1b[2Jcleared", Lines[0]);
    }

    [Fact]
    public void TheMockCanvasRemovesItselfSoTheToolsShowTheOrdinaryAds()
    {
        Game.WithDeveloperTools().BootWithGate();
        MockCanvas.ShowDialog("Title", "Message", "OK", "", "");
        Assert.False(MockCanvas.Purchase(ProductIDs.GemPack1));
        // One error for each of the two calls, which both looked for the canvas in vain.
        Assert.Equal(["No DebugCanvas found", "No DebugCanvas found"], TakeErrors());
        Assert.Null(MockCanvas.Instance);
        Assert.Empty(Scenes.FindAll<MockCanvas>(includeInactive: true));
        Assert.IsType<IronSourceAds>(Mediation.Client);

        // Its rewarded screen, were it ever shown, would answer neither button.
        var answers = 0;
        var screen = Scenes
            .Add(new SceneObject("Mock").With(new EditorIncentivizedAd()))
            .Require<EditorIncentivizedAd>();
        screen.interrupt = new SceneObject("Interrupt");
        screen.canvasGroup = new AlphaGroup();
        screen.Owner.Add(screen.canvasGroup);
        screen.background = new Image();
        screen.indicator = new Image();
        // Both callbacks raise the same counter, so the zero at the end rules out either of them.
        screen.Show(() => answers++, () => answers++);
        Game.RunFor(6);
        screen.OnClickInterrupt();
        screen.OnClickFinish();
        Assert.Equal(0, answers);
    }

    [Fact]
    public void TheParksLargePiecesCanBeTakenAwayAndTheParkReloaded()
    {
        Game.WithDeveloperTools().BootWithGate().Develop("Quality", "Toggle Ground", "Toggle Gate");
        var ground = ObjectRegistry.Get(ObjectRegistry.Type.Ground)!;
        var gate = ObjectRegistry.Get(ObjectRegistry.Type.Gate)!;
        Assert.Same(ParkSetup.Park.gate.Owner, gate);
        Assert.Equal((false, false), (ground.ActiveSelf, gate.ActiveSelf));
        // Only the ground is brought back. The gate stays hidden, so its return further down is
        // the work of the reload.
        Game.TapThrough("Toggle Ground");
        Assert.True(ground.ActiveSelf);

        var display = Menu.Instance;
        Game.Develop("Reload the park");
        // The reload is over once there is a menu other than the old one; in between there may be
        // none.
        Game.RunUntil(() => Menu.Any is { } menu && menu != display);
        Assert.True(ParkSetup.Park.gate.Owner.ActiveInHierarchy);
    }

    [Fact]
    public void TheInspectionSheetsFollowTheLevelAndRoundHalvesToEven()
    {
        Game.WithDeveloperTools().BootWithGate().Develop("Formulas");
        // Raised while the sheet is open, so the label has to follow the change and not just read
        // the level once.
        Settings.LevelUp();
        Assert.Contains(Scenes.FindAll<Label>(), label => label.Text == "Level 2");

        Game.Develop("Numbers");
        var (typed, rounded) = (Scenes.Find<InputField>()!, Scenes.Find<RoundedDoubleBinder>()!.text);
        // 2.5 and 3.5 lie halfway and go to the even neighbour, 2 and 4; rounding halves up would
        // turn 2.5 into 3.
        foreach (var (number, shown) in new[] { ("2.46", "2"), ("2.5", "2"), ("3.5", "4"), ("1234567.5", "1.2m") })
        {
            typed.Text = number;
            Assert.Equal(shown, rounded.Text);
        }
    }

    [Fact]
    public void TheAdsConsoleWritesDownTheAdsAsTheyCome()
    {
        Game.WithDeveloperTools().BootWithGate().Develop("Ads console");
        var console = Scenes.Find<AdsConsole>()!.Owner;
        var text = console.GetInChildren<TextConcat>()!.Text;
        Assert.StartsWith($"{Mediation.Client.GetType().Name}, video ", text.Text);

        Mediation.ShowRewardedVideo(Mediation.VideoHandler.Type.xp, null);
        Game.RunUntil(() => !Mediation.IsAdShowing);
        Assert.Contains("Rewarded shown\nRewarded closed", text.Text);

        // Twelve events are more than the ten lines the console may show, so older ones have to
        // make way.
        for (var i = 0; i < 12; i++)
            EventDispatcher.Instance.Dispatch(EventType.IncentivizedAvailabilityChanged);
        Assert.InRange(text.Text.Split('\n').Length, 1, 10);
        Game.RunFor(1);
        Pointer.Tap(console);
        Assert.False(console.ActiveSelf);
    }

    [Fact]
    public void WithoutItsCanvasTheMockClientStillClosesEveryAd()
    {
        Game.Adjust = options => options with { Prepare = () => Mediation.Client = new EditorMediation() };
        Game.BootWithGate();
        Mediation.ShowInterstitial(Mediation.InterstitialType.level_up);
        Game.Step(2);
        Assert.False(Mediation.IsAdShowing);

        var (paid, closed) = (false, false);
        EditorMediation.RewardedVideoAvailableStatic = true;
        Mediation.ShowRewardedVideo(Mediation.VideoHandler.Type.xp, () => paid = true, () => closed = true);
        Game.Step(2);
        // Without the canvas the video closes and pays nothing, and the game is not left waiting
        // for an ad.
        Assert.Equal((false, true, false), (paid, closed, Mediation.IsAdShowing));
        Assert.Equal(["No DebugCanvas found", "No DebugCanvas found"], TakeErrors());
    }

    [Fact]
    public void APlaceholderThatIsNoPictureIsKeptOffTheScreen()
    {
        using var server = new LoopbackServer("no picture");
        Game.Adjust = options => options with { Services = new() { PlaceholderPictureUrl = server.Url } };
        Game.BootWithGate();
        Flickr.Download("");
        Game.Step(2);
        var file = Prefs.GetString("Flickr-Recent");
        Assert.Equal("no picture", File.ReadAllText(file));
        // The answer was stored as it came, and is turned down only when it is read as a picture.
        Assert.Null(Flickr.Current);

        // A real picture at the same path is accepted at once, so the earlier refusal is not
        // remembered.
        FileUtils.TextureToFile(new Texture(3, 2), file);
        Assert.Equal(3, Flickr.Current?.Width);
    }
}

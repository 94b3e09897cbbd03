/*
 * Follows the game from launch through the loading screen into the park, and then the calls that
 * the host makes into it. Startup tests change the options through Game.Adjust before Game.Start,
 * since Prepare is where a service is exchanged for a slow one, and then measure how long the game
 * takes to be in the park. Host tests boot first and call Bootstrap directly. The two nested
 * classes stand in for a store that takes time and for a web answer that the test itself decides
 * when to give.
 */
using Tidemoor.Platform;

namespace Tidemoor.Tests;

public sealed class StartupTests : GameTest
{
    [Fact]
    public void TheParkOpensAfterTwoSecondsWithTheShippedConfiguration()
    {
        var loading = Game.Start().RunUntil(() => Scenes.Current == Launcher.LauncherScene);
        // The loading screen tells nothing of how far the start has come.
        Assert.Empty(Scenes.FindAll<ProgressView>(includeInactive: true));
        // RunUntil counts from its own start, so the time spent before the launcher scene is added
        // to get the whole.
        var seconds = loading + Game.RunUntil(() => Game.InPark);

        // Keeps the text behind the last bracketed prefix of each timer line, so the comparison
        // does not depend on what the prefixes hold.
        string[] timed = [.. Lines.Where(line => line.Contains(TimerLogger.Tag)).Select(line => line.Split("] ")[^1])];
        Assert.Equal(
            ["EmptyScene Starts Load", "EmptyScene Finished Load"],
            timed.Where(line => line.StartsWith("EmptyScene"))
        );
        // Told as analytics answers, before the launcher hears of it.
        var ready = Lines.FindIndex(line => line.EndsWith("] Analytics Initialized!"));
        Assert.EndsWith("Bootstrap Analytics Initialized!", Lines[ready + 1]);

        // The range is narrow on both sides: the screen must neither be cut short nor linger.
        Assert.InRange(seconds, 2, 2.1);
        Assert.True(Settings.UseManager);
        // Merely opening the park must not have written a save yet.
        Assert.False(File.Exists(GameDataStorage.Instance.Path));
    }

    [Fact]
    public void TheLoadingScreensTwoSecondsCountFromTheLauncherNotFromTheFrameThatMadeIt()
    {
        // The store starts in the frame that makes the launcher, and takes a second of it.
        Game.Adjust = options =>
            options with
            {
                Prepare = () => Host.Provide<IPurchaseService>(new SlowStore(Host.Get<IPurchaseService>(), Game.Clock)),
            };
        // Stops in the frame that makes the launcher, by which time the store has moved the clock
        // on a second. Were the two seconds counted from the start of that frame, only about one
        // would be left to measure below.
        Game.Start().RunUntil(() => Scenes.Find<Launcher>() is not null);

        Assert.InRange(Game.RunUntil(() => Game.InPark), 2, 2.1);
    }

    [Fact]
    public void TheParkWaitsForTheConfigurationAndOpensWhenItsFetchFails()
    {
        var web = new SlowWeb();
        Game.Adjust = options =>
            options with
            {
                Config = "http://localhost/config.json",
                Prepare = () => Host.Provide<IWebClient>(web),
            };
        // Five seconds are well past the usual two, so only the pending fetch can be what holds
        // the park back.
        Game.Start().RunFor(5);
        Assert.False(Game.InPark);

        web.Answer.SetException(new TimeoutException());
        // The failure is passed on through a task, and a few frames let the game take it up.
        Game.Step(3);

        Assert.True(Game.InPark);
        // Differs from the start with the shipped configuration, where the setting is true.
        Assert.False(Settings.UseManager);
        Assert.Contains("QXAbTestController: Failed to fetch JSON", TakeErrors());
    }

    [Fact]
    public void EveryStartBeginsAtTheFirstAttractionWhicheverWasActiveAtTheSave()
    {
        Game.Boot();
        var attractions = AttractionManager.Instance.attractions;
        AttractionManager.Instance.Activate(attractions[1]);
        Game.Quit();

        Game.Start().RunUntil(() => Scenes.Current == Launcher.LauncherScene);
        Game.Step();

        // Fetched again, because the list from before the quit belongs to the earlier run.
        attractions = AttractionManager.Instance.attractions;
        Assert.Same(attractions[0], AttractionManager.Instance.ActiveAttraction);
        // The second attraction loses only its active state; that it was unlocked is kept.
        Assert.Equal((true, false, true), (attractions[0].Active, attractions[1].Active, attractions[1].Unlocked));
    }

    [Fact]
    public void AClockSetBackOnTheLoadingScreenDoesNotHoldThePlayerThere()
    {
        Game.Start().RunFor(1);
        // An hour back, with one second of loading done. A wait for a fixed time of day would now
        // last over an hour.
        Game.Clock.Advance(-3600);

        Assert.InRange(Game.RunUntil(() => Game.InPark), 0, 2);
    }

    /// <summary>
    /// The word before the colon must match in case, and a third part is ignored. A message without
    /// a colon is passed over silently, whereas one with a colon but no readable number logs an
    /// error. In neither case is the alert answered.
    /// </summary>
    [Theory]
    [InlineData("dialog:2:ignored", 2, 0)]
    [InlineData("dialog", null, 0)]
    [InlineData("Dialog:2", null, 0)]
    [InlineData("dialog:two", null, 1)]
    [InlineData("dialog:", null, 1)]
    [InlineData("", null, 0)]
    [InlineData(null, null, 0)]
    public void OnlyAWellFormedHostMessageAnswersTheAlert(string? message, int? button, int errors)
    {
        int? pressed = null;
        Game.Boot();
        // The alert must be waiting before the message comes, or there would be no callback to
        // answer.
        Utils.ShowSystemAlert("Title", "Message", "OK", "No", "More", index => pressed = index);

        Bootstrap.Instance!.OnNativeMessage(message);

        Assert.Equal((button, errors), (pressed, TakeErrors().Length));
    }

    [Fact]
    public void TheMockDialogAnswersThroughTheHostMessageAndThenCloses()
    {
        Game.Boot();
        var mock = new EditorDialog { dialog = new SceneObject("Mock dialog"), image = new Image() };
        mock.dialog.SetActive(true);
        List<string> heard = [];
        // The callback notes whether the dialog is still up when it is called. Hearing "1 True"
        // proves that the answer comes first and the closing after.
        Utils.ShowSystemAlert(
            "Title",
            "Message",
            "OK",
            "No",
            "",
            index => heard.Add($"{index} {mock.dialog.ActiveSelf}")
        );

        mock.OnClicked("1");

        Assert.Equal(["1 True"], heard);
        Assert.False(mock.dialog.ActiveSelf || mock.image.Enabled);
        Assert.Contains(Lines, line => line.Contains("OnNativeMessage(dialog:1)"));
    }

    [Fact]
    public void ABadTapticRateThrowsToTheHostAndLeavesTheOldOne()
    {
        // Under a locale with a decimal comma, "1.5" must still be read as one and a half.
        using var locale = new CommaLocale();
        Game.Boot();

        Bootstrap.Instance!.SetTapticRate("1.5");
        // The parse has to fail before anything is assigned, so the 1.5 set just above is still
        // there afterwards.
        Assert.Throws<FormatException>(() => Bootstrap.Instance.SetTapticRate("fast"));

        Assert.Equal(1.5, GlobalConfig.Instance.TapticRate);
        Assert.Empty(TakeErrors());
    }

    [Fact]
    public void TheHostsToolsAreRevealedOnlyFromTheCanvas()
    {
        Game.Boot();
        var (console, elsewhere) = (Hidden(new AdsConsole()), Hidden(new AdsConsole()));
        var fps = Hidden(new FPS());
        // This console hangs outside the canvas and must stay hidden although it is of the same
        // type as the one revealed.
        Scenes.Add(new SceneObject("Elsewhere").Holding(elsewhere.Owner));
        // The tools lie one level below the canvas's own children, so a search of the direct
        // children alone would miss them.
        Scenes.Add(
            new SceneObject(Bootstrap.CanvasName).Holding(new SceneObject("Tools").Holding(fps.Owner, console.Owner))
        );

        Bootstrap.Instance!.ShowAdsConsole(null);
        Bootstrap.Instance.ShowFps(null);

        Assert.Equal((true, true, false), (console.Owner.ActiveSelf, fps.Owner.ActiveSelf, elsewhere.Owner.ActiveSelf));

        // Each tool gets an inactive owner of its own, so an active owner afterwards can only come
        // from the host's call.
        static T Hidden<T>(T tool)
            where T : Component => new SceneObject(typeof(T).Name).Hidden().Add(tool);
    }

    [Fact]
    public void TheLowPowerModeTakesEffectWhenItIsSwitchedAndNotAtTheNextStart()
    {
        Game.Boot();
        // Remembered before the switch, since the value after the restart is compared with it: the
        // setting is saved, but startup does not apply it.
        var usual = Graphics.AntiAliasing;
        new SettingPopup().OnLowPowerModeChanged(true);
        Assert.Equal(1, Graphics.AntiAliasing);

        Game.Restart();

        Assert.True(Settings.LowPowerMode);
        Assert.Equal(usual, Graphics.AntiAliasing);
    }

    [Fact]
    public void ASecondCopyIsTurnedAwayAndTheFirstPlaysOn()
    {
        Game.Boot();

        // The same options name the same data folder, which the running game holds. The refusal
        // must come from the constructor and leave the first game able to step on.
        Assert.Throws<DataFolderException>(() => new GameHost(Game.Host.Options));

        Game.Step();
        Assert.True(Game.InPark);
    }

    /// <summary>
    /// Passes everything on to the real store, but moves the clock a second before Start does, as
    /// if starting had taken that long.
    /// </summary>
    sealed class SlowStore(IPurchaseService store, ManualClock clock) : IPurchaseService
    {
        public string StoreName => store.StoreName;

        public void Start(IPurchaseListener listener, IReadOnlyList<ProductDefinition> products)
        {
            clock.Advance(1);
            store.Start(listener, products);
        }
    }

    /// <summary>
    /// Its text request stays pending until the test completes Answer. Requests for bytes are not
    /// expected here, and throw.
    /// </summary>
    sealed class SlowWeb : IWebClient
    {
        public Task<byte[]> GetBytes(string url, TimeSpan timeout, CancellationToken cancellation) =>
            throw new NotSupportedException();

        public TaskCompletionSource<string> Answer { get; } = new();

        public Task<string> Get(string url, TimeSpan timeout, CancellationToken cancellation) => Answer.Task;
    }
}

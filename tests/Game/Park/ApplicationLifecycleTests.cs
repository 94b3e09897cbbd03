/*
 * Checks what is left of a session after the game is paused, closed, killed or restarted:
 * progress, running boosts, offline income and the reaction to a clock set back. A test boots the
 * game, changes its state, ends or pauses the session, and then reads the state or the log lines
 * of the next one. The order of quitting, moving the clock and booting decides how long the
 * absence is. MakeProgress and Progress are a pair: the first changes the state that the second
 * captures for comparison.
 */
using Tidemoor.Workshop;

namespace Tidemoor.Tests;

public sealed class ApplicationLifecycleTests : GameTest
{
    /// <summary>
    /// Looked up at each use, so that after a restart it reads the current manager and not one of
    /// the ended session.
    /// </summary>
    static AttractionData First => AttractionManager.Instance.attractions[0];

    static AttractionData Second => AttractionManager.Instance.attractions[1];

    static PowerUp Boost => PowerUpManager.Instance.videoGold;

    static ProcessSpeedUpgrader Booth => AttractionManager.Instance.port.Booth(0).speed;

    [Theory]
    [InlineData("closing the window")]
    [InlineData("a crash while minimised")]
    [InlineData("leaving again before the configuration has come")]
    public void EveryKindOfProgressSurvives(string ending)
    {
        // Set before the boot, so that saving and loading both run under this locale.
        using var locale = new CommaLocale();
        Game.Boot();
        MakeProgress();
        // Captured before the session ends. The two end times are kept apart because they are
        // compared with a tolerance, the rest exactly.
        var (progress, boostEnds, buildingEnds) = (Progress(), (double)Boost.EndTime, (double)Second.TimeDoneUnlock);

        if (ending == "a crash while minimised")
        {
            Game.Host.Pause();
            Game.Kill();
        }
        Game.Quit();
        // This session ends before the game is loaded, and must not replace the good save with its
        // unloaded state.
        if (ending == "leaving again before the configuration has come")
            QuitOnTheLoadingScreen();
        Game.Restart(awaySeconds: 10);

        Assert.Equal(progress, Progress());
        Assert.Equal(boostEnds, Boost.EndTime, tolerance: 0.01);
        Assert.Equal(buildingEnds, Second.TimeDoneUnlock, tolerance: 0.01);
        Assert.False(Settings.PlayFirstTime);
    }

    /// <summary>
    /// Half a millisecond backwards is already enough to be detected, both running boosts are
    /// ended, and a closed game is judged like a paused one.
    /// </summary>
    [Theory]
    [InlineData(false, -3600)]
    [InlineData(false, -0.0005)]
    [InlineData(true, -3600)]
    public void SettingTheClockBackCutsTheBoostsShort(bool whileClosed, double away)
    {
        Game.Boot();
        MakeProgress();

        if (whileClosed)
            Game.Restart(awaySeconds: away);
        else
            Game.PauseFor(away);
        Game.RunFor(4);

        Assert.Equal(["Time cheat detected"], TakeErrors());
        Assert.False(Boost.Activated || First.bonusGoldManager.IsBoosted);
    }

    [Fact]
    public void OfflineIncomeNeedsAMinuteAwayCountedFromTheLastQuitOnTheLoadingScreenToo()
    {
        Game.Boot();
        Game.PauseFor(30);
        Assert.Matches(
            @"Offline for (30|29\.99|30\.00)\d*\. No bonus",
            Assert.Single(Lines, line => line.Contains("Offline for"))
        );

        Game.Quit();
        Game.Clock.Advance(7200);
        Game.Boot();
        // Two hours away are 7200 seconds, and the start adds a few more, hence the open last
        // digit.
        Assert.Matches(@"Offline for 720\d[.\d]* second, bonus", Lines.Last(line => line.Contains("Offline for")));

        Game.Quit();
        Game.Clock.Advance(7200);
        // The aborted start moves the point from which the absence is counted. Without that, the
        // next boot would see the 7200 seconds and pay a bonus.
        QuitOnTheLoadingScreen();
        Game.Boot();
        Assert.Matches(@"Offline for \d(\.\d+)?\. No bonus", Lines.Last(line => line.Contains("Offline for")));
    }

    [Theory]
    [InlineData(9.9, "App paused by ads, no offline coin")]
    [InlineData(10.1, "No bonus")]
    public void AwayJustAfterAVideoIsNotCheckedForOfflineIncomeForTenSeconds(double sinceVideo, string told)
    {
        Game.Boot();
        Mediation.ShowRewardedVideo(Mediation.VideoHandler.Type.xp, null);
        Game.WatchVideo();
        Lines.Clear();

        // Some time has passed since the video already, so it is taken off to make the return fall
        // exactly sinceVideo seconds after it. At 9.9 the check is skipped; at 10.1 it runs, but
        // finds less than a minute.
        Game.PauseFor(sinceVideo - Mediation.TimeSinceLastAd);

        Assert.Contains(told, Assert.Single(Lines, line => line.Contains("offline coin") || line.Contains("Offline")));
    }

    [Fact]
    public void NoOfflineIncomeIsOfferedBeforeTheTutorialIsDone()
    {
        // Has to be set before the boot to take effect on it.
        Game.PlaysTutorial = true;
        Game.Boot();
        Assert.False(Settings.DoneTutorial);

        Game.PauseFor(7200);
        Game.Step();

        Assert.DoesNotContain(Lines, line => line.Contains("Offline for"));
        Assert.IsNotType<OfflineCoinPopup>(PopupController.Instance.Container.Current);
    }

    [Fact]
    public void ASecondAbsenceWhileTheOfflineIncomeIsShownOpensNoSecondWindow()
    {
        Game.Boot();
        Game.PauseFor(7200);
        Game.Step(30);
        var shown = Assert.IsType<OfflineCoinPopup>(PopupController.Instance.Container.Current);

        // This absence is long enough for a bonus too, so only the open popup can hold it back.
        Game.PauseFor(7200);
        Game.Step(30);

        Assert.Same(shown, PopupController.Instance.Container.Current);
        Assert.Single(Lines, line => line.Contains("An Offline Popup is currenly shown"));
        Assert.Single(Lines, line => line.Contains("second, bonus"));
    }

    [Fact]
    public void TheQuitPopupAndTheClosingWindowFinishOnlyOnce()
    {
        Game.Boot();
        LifecycleHelper.OnFinishActivity();
        var save = GameDataStorage.Instance.Path;
        // With the first save moved away, a second save would show as a new file at the old path.
        File.Move(save, save + ".first");

        Game.Quit();

        Assert.False(File.Exists(save));
    }

    [Fact]
    public void AStartThatFailsHalfWayDoesNotOverwriteTheSave()
    {
        Game.Boot();
        MakeProgress();
        var progress = Progress();
        Game.Quit();

        Game.Start();
        // A second creation throws, after the launcher has made the catalogue and before it has bound its records.
        PowerUpManager.CreateInstance(Settings.DataStorage);
        Game.Step(5);
        Game.Quit();
        // Proves that the start did fail; after a normal start the comparison below would show
        // nothing.
        Assert.NotEmpty(TakeErrors());

        Game.Boot();
        Assert.Equal(progress, Progress());
    }

    /// <summary>
    /// Touches each value that Progress reads. Saved state of a new kind needs a line in both, or
    /// its loss goes unnoticed.
    /// </summary>
    static void MakeProgress()
    {
        Settings.LevelUp();
        Settings.AddGold(1234);
        Settings.Gem.Value = 56;
        Settings.MusicEnabled = false;
        First.ticketPriceUpgrader.Upgrade();
        First.bonusGoldManager.Unlock();
        First.bonusGoldManager.Boost();
        Second.StartBuild();
        Booth.Evolve();
        Boost.Activate();
    }

    /// <summary>
    /// Anonymous objects compare member by member, so two snapshots can be compared directly. The
    /// casts turn wrapped numbers into plain ones.
    /// </summary>
    static object Progress() =>
        new
        {
            Level = (int)Settings.Level,
            Gold = (double)Settings.Gold,
            Gems = (double)Settings.Gem.Value,
            Settings.MusicEnabled,
            First.ticketPriceUpgrader.CurrentLevel,
            First.bonusGoldManager.IsBoosted,
            Second.Building,
            Booth.EvolveLevel,
            Boost.Activated,
        };

    /// <summary>
    /// Starts a session whose configuration comes from a local server and quits while the launcher
    /// scene is still current. Adjust is put back at the end, so that the next boot does not ask a
    /// server that is gone.
    /// </summary>
    void QuitOnTheLoadingScreen()
    {
        using var server = new LoopbackServer("{}");
        Game.Adjust = options => options with { Config = server.Url };
        Game.Start().RunUntil(() => Scenes.Current == Launcher.LauncherScene);
        Game.Quit();
        Game.Adjust = options => options;
    }
}

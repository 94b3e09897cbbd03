/*
 * Checks what the economy's records bring back when the game restarts or loads them again. A test
 * puts upgrades, boosts or a construction into a known state, restarts with or without time away,
 * and compares the result. Construction time is driven by moving the clock and then taking a tiny
 * step, so that hours pass without being simulated.
 */
namespace Tidemoor.Tests;

public sealed class SavedProgressTests : EconomyTest
{
    const double Hour = 3600;

    /// <summary>
    /// Looked up at each use, so after a restart it gives the attraction of the park then in place.
    /// </summary>
    static AttractionData Fourth => Park.attractions[3];

    [Fact]
    public void EveryKindOfRecordSurvivesARestart()
    {
        Park.Activate(Second);
        Park.port.Booth(1).speed.Evolve();
        // Levels alternate between 2 and 3, so records swapped between neighbours would show.
        foreach (var (i, upgradable) in AllUpgradables.Where(u => u is not ManagerUpgradable).Index())
            RaiseTo(upgradable, 2 + i % 2);
        Second.CurrentLevel = 1;
        First.Manager1.Unlock();
        First.Manager1.Boost();
        Park.port.Manager2.OnWatchedVideo();
        Boosts.videoGold.Activate();
        Fourth.CreatedUnderContruction = true;
        Fourth.StartBuild();
        Fourth.BoostTimeUnlockFaster(Hour);
        Park.Activate(First);
        // The snapshot is made of strings and so cannot change along with the objects it
        // describes.
        var before = Snapshot();

        Restart();

        Assert.Equal(before, Snapshot());

        static string[] Snapshot() =>
            [
                .. AllUpgradables.Select(u => $"{u.GetPersistentData()} {u.Price.Value} {u.Parameter!.Value.Value}"),
                .. Park.attractions.Select(a =>
                    $"{a.GetPersistentData()} {a.CreatedUnderContruction} {a.VideoSkipCount} {(a.Building ? a.TimeDoneUnlock.Value : "")}"
                ),
                .. Boosts.PowerUps.Select(p => $"{p.Activated} {p.EndTime.Value}"),
                Graph.IncomePerSecond.Value.ToString("0.######"),
            ];
    }

    /// <summary>
    /// What is kept is the share built, not the hours. After 1.2 of 4 hours 0.7 is left: of 4 hours
    /// that is 2.8, less the hour away 1.8; of 2 hours it is 1.4, less the hour 0.4.
    /// </summary>
    [Theory]
    [InlineData(4, 1.8)]
    [InlineData(2, 0.4)]
    public void ConstructionGoesOnWhileAwayUnderTheDurationConfiguredNow(float hours, double hoursLeft)
    {
        Fourth.StartBuild();
        Clock.Advance(0.3 * 4 * Hour);
        Step(delta: 1e-4f);

        Restart(Hour, () => Park.CFUnderConstructionTime_3 = hours);

        Assert.Equal(hoursLeft * Hour, Fourth.SecondRemainToUnlock, tolerance: 0.01);
    }

    [Fact]
    public void OnlyAPaidConstructionComesBackAsStartedHoweverEarlyTheGameSaves()
    {
        Fourth.StartBuild();

        Restart(Hour, beforeTimersResume: Save);
        // Reads the progress a second time, after a save made before the timers resumed, and must
        // still find three of the four hours left.
        ReadSavedProgress();

        Assert.Equal([Fourth], Park.attractions.Where(a => a.Building));
        Assert.Equal(3 * Hour, Fourth.SecondRemainToUnlock, tolerance: 0.01);

        static void ReadSavedProgress()
        {
            Fourth.Wakeup();
            Park.Load();
            Park.BindTime();
        }
    }

    [Fact]
    public void AnAttractionNeverBuiltFilesItsProgressTowardsAFinishAtTimeZero()
    {
        double Filed() => ((AttractionData.PersistentData)Second.GetPersistentData()).buildPercent;
        // With a finish at time zero the share is 1 + now / duration, far above one: at second
        // 7200 with a duration of 3600 it would be 3.
        double Expected() => 1 - (float)(0 - TimeUtils.CurrentSeconds) / Second.constructionDuration;

        Assert.Equal(Expected(), Filed());
        Restart(Hour);
        Assert.Equal(Expected(), Filed());
        Assert.False(Second.Building);

        // Without a duration the share of it that has passed is no number that a bar could show.
        Fourth.constructionDuration = 0;
        Fourth.StartBuild();
        // One second divided by a duration of zero gives the infinity expected below.
        Clock.Advance(1);
        Step(delta: 1e-4f);
        Assert.Equal(float.PositiveInfinity, Fourth.ConstructionPercent);
    }

    [Fact]
    public void OddRecordsLoseNoMoreThanTheyMust()
    {
        var booth = Park.port.Booth(0).speed;
        var saved = GameDataStorage.Instance;
        // These four records have a type, an id or a level that does not fit. The booth still
        // takes its level, 5000 ends at the maximum, and a PowerUp stored under an upgrader's id
        // leaves that upgrader at level 1.
        saved.Store(new TicketPriceUpgrader { id = booth.id, CurrentLevel = 4 });
        saved.Store(new TicketPriceUpgrader { id = First.Upgrader1.id, CurrentLevel = 5000 });
        saved.Store(new TicketPriceUpgrader { id = First.id });
        saved.Store(new PowerUp { id = First.Upgrader2.id });

        Park.Load();

        Assert.Equal((4, 0), (booth.CurrentLevel, booth.EvolveLevel));
        Assert.True(First.Upgrader1.MaxUpgraded);
        Assert.Equal(1, First.Upgrader2.CurrentLevel);
    }
}

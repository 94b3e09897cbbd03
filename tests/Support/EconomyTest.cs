/*
 * Builds the economy's managers directly from game data storage, so that tests can work on
 * attractions, upgrades and boosts without booting the game. The constructor runs the start
 * sequence once; Restart saves, moves the clock, resets the world and runs it again, which shows
 * what survives. The shortcuts read the current instances on each use, so they stay valid after a
 * restart.
 */
using Tidemoor.Content;

namespace Tidemoor.Tests;

/// <summary>The shipped economy, started as the launcher starts it, without scenes.</summary>
public abstract class EconomyTest : WorldTest
{
    protected EconomyTest() => Start();

    protected static AttractionManager Park => AttractionManager.Instance;

    protected static Parameters Graph => Parameters.Instance;

    protected static PowerUpManager Boosts => PowerUpManager.Instance;

    protected static AttractionData First => Park.attractions[0];

    protected static AttractionData Second => Park.attractions[1];

    protected static Upgradable[] AllUpgradables =>
        [.. Park.attractions.SelectMany(a => a.Upgradables), .. Park.port.Upgradables];

    protected static void RaiseTo(Upgradable upgradable, int level)
    {
        // Only the last step goes through Upgrade: for level 5 the level is set to 4 and then
        // upgraded once, so the upgrade's own effects still run.
        upgradable.CurrentLevel = level - 1;
        upgradable.Upgrade();
    }

    protected static void Save()
    {
        Park.Save();
        Boosts.Save();
        // Comes last, so that it writes out what both managers have just stored.
        GameDataStorage.Instance.Save();
    }

    /// <summary>Saves, lets time pass, and starts again from the file.</summary>
    /// <param name="beforeTimersResume">Runs once the default configuration has been applied.</param>
    protected void Restart(double secondsAway = 0, Action? beforeTimersResume = null)
    {
        Save();
        // Moved between saving and starting, so the difference counts as time away. A negative
        // value, such as -60, plays a clock set back and is passed on as such.
        Clock.Advance(secondsAway);
        ResetWorld();
        Start(beforeTimersResume, clockWentBack: secondsAway < 0);
    }

    static void Start(Action? beforeTimersResume = null, bool clockWentBack = false)
    {
        TextFiles.Register();
        Tuning.Register();
        Spawn(new Executor());
        // The attraction manager comes first because Park reads its instance, which the parameters
        // and the configuration below are given.
        AttractionManager.CreateInstance(GameDataStorage.Instance).Load();
        PowerUpManager.CreateInstance(GameDataStorage.Instance);
        Parameters.Initialize(Park);
        Boosts.Load();
        Park.Activate(First);
        Configurator.ApplyConfiguration(new DefaultConfiguration(), Graph);
        Configurator.ApplyConfiguration(new DefaultConfiguration(), Park);
        // Changes made here are not overwritten by the defaults and are in place when the timers
        // resume.
        beforeTimersResume?.Invoke();
        Park.BindTime();
        Park.ResumeAndPenaltyManagers(clockWentBack);
        Boosts.ResumeAndPenaltyPowerUps(clockWentBack);
    }
}

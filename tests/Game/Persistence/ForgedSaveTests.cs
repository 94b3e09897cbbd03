/*
 * Plays a game to get a real save, changes values in it through GameDataStorage, whose Save writes
 * a file that passes its checksum, and boots the game again on the result. A value of the wrong
 * type or out of range must read as absent with one warning, while the file as it was read is kept
 * beside the save under a .damaged name. Later boots must neither warn nor keep a second copy. An
 * attraction level beyond the last is treated apart: it is held to the limit.
 */
using System.Globalization;

namespace Tidemoor.Tests;

/// <summary>Saves whose checksum is right and whose values are not, as an edited file or another version leaves them.</summary>
public sealed class ForgedSaveTests : GameTest
{
    /// <summary>
    /// Pairs a key with a word that Forge turns into a value. Some have the wrong type, such as
    /// text under the level, and others the right type with a value that play cannot reach, such as
    /// a gem count of -5.
    /// </summary>
    public static TheoryData<string, string> Forgeries =>
        new()
        {
            { SaveKeys.Level, "text" },
            { SaveKeys.Level, "record" },
            { SaveKeys.Level, "-7" },
            { SaveKeys.Level, "2147483647" },
            { SaveKeys.Gold, "text" },
            { SaveKeys.Gold, "NaN" },
            { SaveKeys.Gold, "-1e300" },
            { SaveKeys.Gem, "integer" },
            { SaveKeys.Gem, "-5" },
            { SaveKeys.Gem, "1e308" },
            { SaveKeys.Xp, "Infinity" },
            { SaveKeys.Taps, "text" },
            { SaveKeys.CustomerSlide, "-1" },
            { SaveKeys.GrantedPurchases, "text" },
        };

    string SavePath => Path.Combine(Game.DataDir, GameDataStorage.FileName);

    [Theory]
    [MemberData(nameof(Forgeries))]
    public void AForgedValueReadsAsAbsentWithOneWarningAndTheParkPlaysAndEarns(string key, string forgery)
    {
        Game.Boot();
        // Values unlike the defaults, so that the later checks can tell a kept value from one that
        // fell back: 40 gems against 0, and level 3 against 1.
        Settings.Gem.Value = 40;
        Settings.Level = 3;
        Game.Quit();
        var forged = new GameDataStorage(SavePath);
        forged[key] = Forge(key, forgery);
        forged.Save();
        // Taken after the forged save and before the boot, since this is what the copy set aside
        // must equal byte for byte.
        var asForged = File.ReadAllBytes(SavePath);

        Game.Boot();
        var warnings = Lines.Where(line => line.StartsWith($"The saved {key} in ")).ToList();
        Assert.Contains("is read as absent", Assert.Single(warnings));
        Assert.Equal(asForged, File.ReadAllBytes(SavePath + ".damaged"));
        // Just the forged value falls back. With the level forged, the gems are still 40 and the
        // level is 1; with the gems forged, the level is still 3.
        Assert.Equal(key == SaveKeys.Gem ? 0 : 40, Settings.Gem.Value.Value);
        Assert.Equal(key == SaveKeys.Level ? 1 : 3, (int)Settings.Level);
        var gold = Settings.Gold.Value;
        Game.Pointer.Back();
        Game.RunFor(60);
        // A bad number let through would show here: gold that is NaN fails the comparison, and
        // gold stuck at a huge negative value would not grow by more than 10.
        Assert.True(Settings.Gold > gold + 10, $"{gold} gold became {Settings.Gold}");

        // Once set aside, the same bytes are not kept again, and the saved game is whole from the next save on.
        Game.Kill();
        Game.Boot().Quit();
        Assert.False(File.Exists(SavePath + ".damaged2"));
        Lines.Clear();
        Game.Boot();
        Assert.DoesNotContain(Lines, line => line.StartsWith("The saved "));
    }

    [Fact]
    public void ARecordOfAnotherKindReadsAsAbsentWithOneWarningAndTheFileAsItWasReadIsKept()
    {
        Game.Boot().Quit();
        var forged = new GameDataStorage(SavePath);
        // An upgrade's record and a boost's, each filed under the other's key.
        var upgrade = KeyOf(typeof(Upgradable.PersistentData));
        var boost = KeyOf(typeof(PowerUp.Data));
        (forged[upgrade], forged[boost]) = (forged[boost], forged[upgrade]);
        forged.Save();
        var asForged = File.ReadAllBytes(SavePath);

        Game.Boot();
        foreach (var key in new[] { upgrade, boost })
            Assert.Contains("is read as absent", Assert.Single(Lines, line => line.StartsWith($"The saved {key} in ")));
        Assert.Equal(asForged, File.ReadAllBytes(SavePath + ".damaged"));
        Assert.False(File.Exists(SavePath + ".damaged2"));

        Game.Quit();
        Lines.Clear();
        Game.Boot();
        Assert.DoesNotContain(Lines, line => line.StartsWith("The saved "));

        // Finds a key by the exact type of its record, and throws if the first game stored none of
        // that kind. Both keys must be looked up before the swap, because afterwards each type
        // sits under the other key.
        string KeyOf(Type kind) => forged.Data.First(entry => entry.Value?.GetType() == kind).Key;
    }

    [Fact]
    public void AnAttractionRecordPastItsLastEvolutionOpensAtTheLast()
    {
        Game.Boot();
        var id = AttractionManager.Instance.attractions[0].id;
        Game.Quit();
        var forged = new GameDataStorage(SavePath);
        forged[id] = new AttractionData.PersistentData
        {
            unlocked = 1,
            active = 1,
            currentLevel = 50,
        };
        forged.Save();

        Game.Boot();
        Game.RunFor(5);
        var first = AttractionManager.Instance.attractions[0];

        Assert.Equal(AttractionManager.SliderEvolveCount, first.CurrentLevel);
        // The bonus must match the level after it was held to the limit, not the 50 in the record.
        Assert.Equal(first.queueCapacityBonus.GetValue(first.CurrentLevel), first.Parameters.QueueCapacityBonus.Value);
    }

    /// <summary>
    /// The three words are matched before the key, so text under the taps key gives the string x
    /// and does not reach long.Parse. Other forgeries are parsed into the type chosen by key, and
    /// the last arm takes NaN and Infinity as doubles. The invariant culture keeps the table's
    /// meaning the same on any machine.
    /// </summary>
    static object Forge(string key, string forgery) =>
        forgery switch
        {
            "text" => "x",
            "integer" => 5,
            "record" => new AttractionData.PersistentData { currentLevel = 3 },
            _ when key == SaveKeys.Taps => long.Parse(forgery, CultureInfo.InvariantCulture),
            _ when key.StartsWith("__customer") => new SecuredLong(long.Parse(forgery, CultureInfo.InvariantCulture)),
            _ when key == SaveKeys.Level => new SecuredInt(int.Parse(forgery, CultureInfo.InvariantCulture)),
            _ => new SecuredDouble(double.Parse(forgery, CultureInfo.InvariantCulture)),
        };
}

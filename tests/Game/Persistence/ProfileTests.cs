/*
 * Checks the player's profile as Settings exposes it: how gold, experience and their announcements
 * change, what reaches the save file, and how numbers and flags are stored in Prefs. The tests act
 * through Settings and then read back from the event dispatcher, a second GameDataStorage or the
 * raw Prefs text. The last two tests use GlobalConfig for the share text and the rating prompt,
 * whose answers depend on level, played time, time since the last prompt and the stored index.
 */
namespace Tidemoor.Tests;

public sealed class ProfileTests : WorldTest
{
    /// <summary>
    /// Halves round to the even number, so 2.5 gives 2 gold and 3.5 gives 4. Experience is a
    /// hundredth of the unrounded income, 0.025 for 2.5. An income of 0.4 adds no gold but is still
    /// announced, whereas zero, negative and NaN incomes change and announce nothing.
    /// </summary>
    [Theory]
    [InlineData(250, 250, 2.5, 2)]
    [InlineData(2.5, 2, 0.025, 2)]
    [InlineData(3.5, 4, 0.035, 2)]
    [InlineData(0.4, 0, 0.004, 2)]
    [InlineData(0, 0, 0, 0)]
    [InlineData(-5, 0, 0, 0)]
    [InlineData(double.NaN, 0, 0, 0)]
    public void IncomeIsRoundedButItsExperienceIsNot(double income, double gold, double xp, int announcements)
    {
        List<EventType> heard = [];
        EventDispatcher.Instance.AddListener(EventType.GoldChanged, (kind, _) => heard.Add(kind));
        EventDispatcher.Instance.AddListener(EventType.XpChanged, (kind, _) => heard.Add(kind));

        Settings.AddGold(income);

        Assert.Equal(gold, (double)Settings.Gold);
        Assert.Equal(xp, (double)Settings.XP, precision: 9);
        // The slice also fixes the order: 2 expects gold and then experience, 0 expects silence.
        Assert.Equal(new[] { EventType.GoldChanged, EventType.XpChanged }[..announcements], heard);
    }

    /// <summary>
    /// A price of 0.5 rounds to 0 and leaves the 10 gold, yet counts as one announcement. A price
    /// of 2.5 takes 2 and 3.5 takes 4. Zero and negative prices are ignored, so a negative price
    /// cannot add gold.
    /// </summary>
    [Theory]
    [InlineData(0.5, 10, 1)]
    [InlineData(2.5, 8, 1)]
    [InlineData(3.5, 6, 1)]
    [InlineData(0, 10, 0)]
    [InlineData(-4, 10, 0)]
    public void ASpendingIsRoundedAndAnnouncedEvenWhenItRoundsToNothing(double price, double gold, int announcements)
    {
        // Set before the listener is added, so that this change is not counted.
        Settings.Gold = 10;
        var heard = 0;
        EventDispatcher.Instance.AddListener(EventType.GoldChanged, (_, _) => heard++);

        Settings.SpendGold(price);

        Assert.Equal((gold, announcements), ((double)Settings.Gold, heard));
    }

    [Fact]
    public void TheProfileReachesTheFileOnlyWhenSaved()
    {
        Assert.True(Settings.VipBoatFirstTime);
        Settings.AddGold(30);
        // Spending does not stop at zero: 30 less 100 leaves the -70 expected in the file.
        Settings.SpendGold(100);
        Settings.LevelUp();
        Settings.Gem.Value += 12;
        Settings.Taps++;
        Settings.VipBoatFirstTime = false;
        GameDataStorage.Instance.CustomerSlideCount += 2;
        // The changes so far live in memory, and the folder stays empty until Save.
        Assert.Empty(Directory.GetFiles(Folder.Path));

        Settings.DataStorage.Save();

        // A second storage on the same path reads the file itself, so values still held by the
        // first cannot satisfy the checks.
        var saved = new GameDataStorage(Folder.PathOf("data.dat"));
        Assert.Equal(
            [-70, 0.3, 12, 2, 1, 2],
            new double[]
            {
                saved.Gold,
                saved.XP,
                saved.Gem,
                (int)saved.Level,
                saved.Get<long>("_taps_"),
                (long)saved.CustomerSlideCount,
            }
        );
        Assert.False(saved.VipBoatFirstTime);
    }

    [Fact]
    public void StoredNumbersReadAlikeInEveryLocaleAndRubbishReadsAsTheDefault()
    {
        using var locale = new CommaLocale();
        // Stored as a whole number of ten-millionths: 2.00000005 becomes 20000000.5, the half is
        // dropped, and it reads back as 2.0.
        Settings.LastTimePlayed = 2.00000005;
        Settings.PrefsSetDouble("half", 1.5);
        Prefs.SetString(Settings.LAST_TIME_RATE, "abc");
        Prefs.SetString(Settings.MUSIC_KEY, "yes");

        Assert.Equal(("20000000", 2.0), (Prefs.GetString("LAST_TIME_PLAYED"), Settings.LastTimePlayed));
        Settings.LastTimePlayed = -1.00000005;
        Assert.Equal("-10000000", Prefs.GetString("LAST_TIME_PLAYED"));
        // Written with a point although the locale uses a comma, so a change of language does not
        // alter a stored number.
        Assert.Equal(("1.5", 1.5), (Prefs.GetString("half"), Settings.PrefsGetDouble("half", 0)));
        Assert.Equal((0, true), (Settings.LastTimeRate, Settings.MusicEnabled));
    }

    /// <summary>
    /// A third cut to fifteen digits reads back as a different double, so it gets seventeen. For
    /// 0.1 fifteen digits are enough, which keeps the text short.
    /// </summary>
    [Theory]
    [InlineData(1.0 / 3, "0.33333333333333331")]
    [InlineData(0.1, "0.1")]
    [InlineData(1e21, "1E+21")]
    [InlineData(-2.5, "-2.5")]
    public void AStoredDoubleHasFifteenDigitsOrSeventeenWhereFifteenDoNotReadBack(double value, string text)
    {
        Settings.PrefsSetDouble("stamp", value);

        Assert.Equal(text, Prefs.GetString("stamp"));
        Assert.Equal(value, Settings.PrefsGetDouble("stamp", 0));
    }

    /// <summary>
    /// Numbers above zero read as true, and 0 and -1 as false even where the fallback is true.
    /// 2147483648 is one past the largest 32-bit integer, so it does not parse and the fallback
    /// decides.
    /// </summary>
    [Theory]
    [InlineData("1", false, true)]
    [InlineData("7", false, true)]
    [InlineData("0", true, false)]
    [InlineData("-1", true, false)]
    [InlineData("2147483647", false, true)]
    [InlineData("2147483648", false, false)]
    public void AStoredFlagIsReadAsAThirtyTwoBitWholeNumber(string stored, bool fallback, bool read)
    {
        Prefs.SetString("flag", stored);

        Assert.Equal(read, Settings.PrefsGetBool("flag", fallback));
    }

    [Theory]
    [InlineData("SHARE PLZ!", "SHARE PLZ!")]
    [InlineData("Play {0} now", "Play https://store.example/store/apps/details?id=com.kestrelon.idletidemoor now")]
    public void TheShareTextTakesTheStoreLinkInPlaceOfItsPlaceholder(string format, string text) =>
        Assert.Equal(text, new GlobalConfig { shareMessage = format }.ShareMessage);

    [Fact]
    public void TheRatingPromptWaitsForItsLevelAndItsTimesAndComesThriceAtMost()
    {
        var config = new GlobalConfig();

        Refuses(level: 3, "RATE: Not enough ingame time: 0");
        // 500 steps of a quarter second make 125 seconds of play, enough to get past the first
        // refusal.
        Step(frames: 500, delta: 0.25f);
        Refuses(level: 2, "RATE: Not reach rate level yet. Next level: 3");
        Assert.True(config.ShouldShowRate(4));
        Pass(hours: 1);
        Refuses(level: 10, "RATE: Not enough time from last show: 3600");
        // Together with the prompt at level 4 these make three. After that the level no longer
        // matters and the refusal is that the levels have run out.
        foreach (var level in new[] { 11, 30 })
        {
            Pass(hours: 8);
            Assert.True(config.ShouldShowRate(level));
        }
        Refuses(level: 99, "RATE: Out of rateLevels");
        Settings.LastRateIndex = GlobalConfig.RatedIndex;
        Refuses(level: 99, "RATE: Rated!!! No rate anymore.");
        // A negative index other than RatedIndex must be refused without being changed or used to
        // look up a level.
        Settings.LastRateIndex = -3;
        Refuses(level: 99, "RATE: Out of rateLevels");
        Assert.Equal(-3, Settings.LastRateIndex);

        void Pass(int hours)
        {
            Clock.Advance(hours * 3600);
            Step();
        }

        void Refuses(int level, string reason)
        {
            Assert.False(config.ShouldShowRate(level));
            Assert.StartsWith(reason, Lines[^1]);
        }
    }
}

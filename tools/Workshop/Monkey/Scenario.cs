namespace Tidemoor.Workshop;

/// <summary>The circumstances of one round of the <see cref="Monkey"/>.</summary>
/// <param name="Gate">The layout with a gate in place of the harbour.</param>
/// <param name="Alternative">The alternative built-in configuration, with its interstitials.</param>
public sealed record Scenario(StartingPark Park, bool Gate = false, bool Alternative = false, bool Dev = false)
{
    static readonly string[] Timetable =
    [
        CFKeys.bonus_cocktail_frequency_min,
        CFKeys.bonus_cocktail_frequency_max,
        CFKeys.bonus_VIP_frequency_min,
        CFKeys.bonus_VIP_frequency_max,
        CFKeys.bonus_VIP_customer_frequency_min,
        CFKeys.bonus_VIP_customer_frequency_max,
    ];

    /// <summary>Any 24 rounds in a row hold every combination.</summary>
    public static Scenario OfRound(int round) =>
        new((StartingPark)(round % 3), Gate: (round & 4) != 0, Alternative: (round & 1) != 0, Dev: (round & 2) != 0);

    /// <summary>Sets the options of every start and, unless the park is new, leaves a saved game in the folder.</summary>
    public void Prepare(GameRun game, Random random)
    {
        if (Alternative)
            game.Adopt(new ChinaConfiguration());
        else if (random.Next(3) == 0)
            game.Overrides[CFKeys.under_construction] = false;
        game.Overrides[CFKeys.Entrance] = !Gate;
        game.Overrides[CFKeys.rewarded_cocktail_type] = random.Next(1, 4);
        // What comes by the clock would seldom come between two of the monkey's restarts.
        foreach (var key in Timetable)
            game.Overrides[key] = random.Next(10, 15) * (key.EndsWith("max") ? 2 : 1);
        var language = random.Next(3) == 0 ? SystemLanguage.ChineseSimplified : SystemLanguage.English;
        game.Adjust = options => options with { Dev = Dev, Language = language, Seed = random.Next() };
        game.PlaysTutorial = true;
        if (Park == StartingPark.New)
            return;

        game.Boot();
        // The later hints are left to come.
        Settings.DoneTutorialInPort = true;
        Grow(AttractionManager.Instance, random);
        game.Quit();
    }

    /// <summary>The next start evolves each attraction as far as its upgrades have earned.</summary>
    void Grow(AttractionManager catalogue, Random random)
    {
        var (attractions, late) = (catalogue.attractions, Park == StartingPark.Late);
        var open = late ? attractions.Length : random.Next(1, attractions.Length);
        Settings.Level = late ? attractions[^1].LevelUnlock + 10 : attractions[open].LevelUnlock + random.Next(-2, 3);
        foreach (var attraction in attractions[..open])
        {
            attraction.Unlocked = true;
            Raise([.. Wares.CardsOf(attraction), .. attraction.StationUpgradables]);
        }
        Raise(Wares.CardsOf(catalogue.port));
        Settings.Gold = late
            ? attractions[^1].unlockCost * Math.Pow(1000, random.Next(8))
            : attractions[open].unlockCost * 3;
        Settings.Gem.Value = random.Next(500);

        void Raise(Upgradable[] upgrades)
        {
            foreach (var upgrade in upgrades)
            {
                int most = upgrade.maxLevel;
                upgrade.CurrentLevel = late
                    ? Math.Max(1, most - random.Next(4))
                    : 1 + random.Next(Math.Min(most, 40) / 2);
            }
        }
    }
}

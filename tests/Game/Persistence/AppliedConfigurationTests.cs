/*
 * Checks which configuration keys each receiver accepts and which values they hold once the
 * built-in configuration is applied. Graph and Park are read as the base class provides them,
 * while the interstitial rule is handed to the Configurator inside the test. A new configuration
 * key has to reach Graph, and the two key lists here must match what Park and the interstitial
 * rule declare.
 */
namespace Tidemoor.Tests;

/// <summary>The built-in configuration as the launcher applies it, to the park's real receivers.</summary>
public sealed class AppliedConfigurationTests : EconomyTest
{
    static readonly string[] CatalogueKeys =
    [
        "under_construction_lvl_gap",
        "under_construction_time_1",
        "under_construction_time_2",
        "under_construction_time_3",
        "tube_upgrade_level_gap",
    ];

    static readonly string[] InterstitialKeys =
    [
        "interstitial_level_up",
        "interstitial_popup_attraction",
        "interstitials_frequency_in_seconds",
        "interstitials_delay_in_seconds",
        "interstitials_unlock_at_level",
    ];

    [Fact]
    public void EveryKeyButTheShareOfTestUsersReachesTheGraphAndSomeTheCatalogueAndTheInterstitialRule()
    {
        var keys = new DefaultConfiguration().ConfigurationProperties.Select(pair => pair.Key).ToArray();

        // Both sides are sorted, so the order of declaration is free, but a missing, extra or
        // repeated key fails.
        Assert.Equal(keys.Where(key => key != "ab_test_users").Order(), Keys(Graph).Order());
        Assert.Equal(CatalogueKeys.Order(), Keys(Park).Order());
        Assert.Equal(InterstitialKeys.Order(), Keys(InterstitialStrategy.Instance).Order());

        static IEnumerable<string> Keys(IConfigurable receiver) =>
            receiver.ConfigurableProperties.Select(pair => pair.Key);
    }

    [Fact]
    public void TheBuiltInValuesArriveAsNumbersInParametersAndAsThemselvesElsewhere()
    {
        var rule = InterstitialStrategy.Instance;
        Configurator.ApplyConfiguration(new DefaultConfiguration(), rule);

        // Parameters hold switches as numbers, so true reads 1 and false reads 0, whereas Entrance
        // and CFTutorial remain booleans.
        Assert.Equal(
            (1.0, 0.0, 120.0, 1.5, true, true),
            (
                (double)Graph.CFRewardedOfflineAvailable.Value,
                (double)Graph.CFRewardedVIPAvailable.Value,
                (double)Graph.CFInterstitialsFrequencyInSeconds.Value,
                (double)Graph.CFUnderConstructionTime_1.Value,
                Graph.Entrance,
                Graph.CFTutorial
            )
        );
        // Graph keeps the first construction time as 1.5, while Park holds it multiplied by 3600:
        // 1.5 × 3600 = 5400. The log line below shows the same 5400 reaching an attraction.
        Assert.Equal(
            (5400f, 9000f, 14400f, 5, 6),
            (
                Park.CFUnderConstructionTime_1,
                Park.CFUnderConstructionTime_2,
                Park.CFUnderConstructionTime_3,
                Park.CFUnderConstructionLevelGap,
                Park.TubeUpgradeLevelGap
            )
        );
        Assert.Contains("attractions[1].constructionDuration = 5400", Lines);
        Assert.Equal(
            (false, false, 120f, 120f, 3),
            (rule.EnabledLevelUp, rule.EnabledPopUp, rule.Frequency, rule.Delay, rule.UnlockLevel)
        );
    }
}

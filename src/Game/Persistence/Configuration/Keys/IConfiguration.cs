/*
 * Lets game code read the tuning values without knowing whether they come from a JSON document or
 * from constants. The typed values are getters only, and ConfigurationProperties gives access by
 * key to code that walks them all. Declaring a member here does not get it filled:
 * AbstractConfiguration has to implement it with a CFKey.
 */
using System.Reflection;

namespace Vorle;

/// <summary>A source of the values that tune the game's features. The four price multipliers are reached by key only.</summary>
public interface IConfiguration
{
    /// <summary>A label for logs and viewers.</summary>
    string Name { get; set; }
    bool HasRewardedOffline { get; }
    bool HasRewardedLevelUp { get; }
    bool HasRewardedGoldBoost5 { get; }
    bool HasRewardedGoldBoost15 { get; }
    bool HasRewardedRocket { get; }
    bool HasRewardedXp { get; }
    bool HasRewardedCocktail { get; }

    /// <summary>
    /// The tag sits on the interface member alone. Reflection over an implementing class's property
    /// does not return it, so code that reads tags has to start from this interface.
    /// </summary>
    [FeatureTag("2.2")]
    int CocktailMovement { get; }

    [FeatureTag("2.2")]
    int CocktailType { get; }

    [FeatureTag("2.0")]
    bool HasRewardedVIP { get; }

    [FeatureTag("2.0")]
    float BonusVIPMultiplier { get; }

    [FeatureTag("2.0")]
    float BonusVIPFrequencyMin { get; }

    [FeatureTag("2.0")]
    float BonusVIPFrequencyMax { get; }

    [FeatureTag("2.2")]
    bool HasManagers { get; }

    [FeatureTag("2.3")]
    bool HasUnderConstruction { get; }

    [FeatureTag("2.3")]
    int UnderConstructionLevelGap { get; }

    /// <summary>
    /// The three construction times are in hours, whereas the interstitial times below are in
    /// seconds and OfflineMaxDuration is in minutes.
    /// </summary>
    [FeatureTag("2.3")]
    float UnderConstructionTime_1 { get; }

    [FeatureTag("2.3")]
    float UnderConstructionTime_2 { get; }

    [FeatureTag("2.3")]
    float UnderConstructionTime_3 { get; }

    [FeatureTag("2.2")]
    bool HasInterstitialLevelUp { get; }

    [FeatureTag("2.2")]
    float InterstitialsFrequencyInSeconds { get; }

    [FeatureTag("2.2")]
    float InterstitialsDelayInSeconds { get; }

    [FeatureTag("2.2")]
    int InterstitialsUnlockAtLevel { get; }

    [FeatureTag("2.5")]
    bool HasInterstitialAttractionPopup { get; }
    float OfflineGoldMultiplier { get; }
    float OfflineMaxDuration { get; }
    float LevelUpMultiplier { get; }
    float BonusCocktailMultiplier { get; }
    float BonusXpMultiplier { get; }
    float BonusRocketMultiplier { get; }
    float BonusGoldBoostMultiplier { get; }
    float BonusCocktailFrequencyMin { get; }
    float BonusCocktailFrequencyMax { get; }
    float BonusRocketFrequencyMin { get; }
    float BonusRocketFrequencyMax { get; }
    float BonusXpFrequencyMin { get; }
    float BonusXpFrequencyMax { get; }
    int FirstLevels { get; }
    float FirstLevelsXpMultiplier { get; }
    float GeneralLevelsXpMultiplier { get; }
    int TubeUpgradeLevelGap { get; }

    [FeatureTag("2.0")]
    bool AttractionFastUnlock { get; }

    [FeatureTag("2.0")]
    bool Entrance { get; }

    [FeatureTag("2.0")]
    bool NewCustomer { get; }

    [FeatureTag("2.2")]
    bool RewardVipCustomer { get; }

    [FeatureTag("2.2")]
    float BonusVipCustomer { get; }

    [FeatureTag("2.2")]
    float BonusVipCustomerFrequencyMin { get; }

    [FeatureTag("2.2")]
    float BonusVipCustomerFrequencyMax { get; }

    [FeatureTag("2.2")]
    float BonusVipCustomerDuration { get; }

    [FeatureTag("2.5")]
    bool EnableShop { get; }

    [FeatureTag("2.5")]
    bool EnableSpin { get; }
    bool Tutorial { get; }
    bool RewardedX3Shown { get; }
    /// <summary>
    /// A float, although QXJson.TestUsers is an int: when QXJson falls back to this value it
    /// truncates, so 12.9 percent becomes 12.
    /// </summary>
    float AbTestUsers { get; }

    /// <summary>
    /// The pairs hold properties, not values, so reading one takes the instance as well:
    /// pair.Value.GetValue(configuration).
    /// </summary>
    List<KeyValuePair<string, PropertyInfo>> ConfigurationProperties { get; }

    /// <summary>
    /// Neither implementation hands on Name, so a caller that needs the label sets it on the copy.
    /// </summary>
    IConfiguration Clone();
}

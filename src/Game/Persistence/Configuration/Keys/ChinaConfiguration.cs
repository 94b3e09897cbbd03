/*
 * Supplies constant tuning values without any document or parsing. The keyed properties of
 * AbstractConfiguration are overridden with getters alone, so the values are the same in every
 * instance and a clone is simply another instance. A property added to the base class without an
 * override here reads 0 or false, which would leave a new switch off.
 */
namespace Vorle;

/// <summary>The built-in values with every feature on, for a release that has no remote document. Read-only.</summary>
public sealed class ChinaConfiguration : AbstractConfiguration
{
    /// <summary>
    /// Keeps its setter, unlike the values below, so that the label can be changed.
    /// </summary>
    public override string Name { get; set; } = "ChinaHardCodedConfiguration";

    /// <summary>
    /// Assigning through an AbstractConfiguration reference still compiles and runs the inherited
    /// setter, but the getter here goes on returning its constant.
    /// </summary>
    public override bool HasRewardedOffline => true;
    public override bool HasRewardedLevelUp => true;
    public override bool HasRewardedGoldBoost5 => true;
    public override bool HasRewardedGoldBoost15 => true;
    public override bool HasRewardedXp => true;
    public override bool HasRewardedVIP => true;
    public override bool HasRewardedRocket => true;

    public override bool HasManagers => true;

    public override bool HasRewardedCocktail => true;
    public override int CocktailMovement => 2;
    public override int CocktailType => 3;

    public override bool HasUnderConstruction => true;
    public override int UnderConstructionLevelGap => 2;
    /// <summary>
    /// The base class counts these times in hours, so the three are 90, 150 and 240 minutes.
    /// </summary>
    public override float UnderConstructionTime_1 => 1.5f;
    public override float UnderConstructionTime_2 => 2.5f;
    public override float UnderConstructionTime_3 => 4;

    public override bool HasInterstitialLevelUp => true;
    public override bool HasInterstitialAttractionPopup => true;
    public override float InterstitialsFrequencyInSeconds => 0;
    public override float InterstitialsDelayInSeconds => 0;
    public override int InterstitialsUnlockAtLevel => 0;

    public override float OfflineGoldMultiplier => 1;
    /// <summary>
    /// Counted in minutes, not in hours like the construction times: 120 is two hours.
    /// </summary>
    public override float OfflineMaxDuration => 120;

    public override float LevelUpMultiplier => 1;
    public override float BonusCocktailMultiplier => 1;
    public override float BonusXpMultiplier => 2;
    public override float BonusRocketMultiplier => 2;
    public override float BonusGoldBoostMultiplier => 2;
    public override float BonusVIPMultiplier => 1;

    /// <summary>
    /// The ranges keep Min below Max, so change the two ends of a pair together.
    /// </summary>
    public override float BonusCocktailFrequencyMin => 30;
    public override float BonusCocktailFrequencyMax => 60;
    public override float BonusRocketFrequencyMin => 30;
    public override float BonusRocketFrequencyMax => 60;
    public override float BonusXpFrequencyMin => 30;
    public override float BonusXpFrequencyMax => 60;
    public override float BonusVIPFrequencyMin => 45;
    public override float BonusVIPFrequencyMax => 75;

    public override float UpgradePriceTicketMuliplier => 1;
    public override float UpgradePriceSpeedMuliplier => 1;
    public override float UpgradePriceTubeMuliplier => 1;
    public override float TicketValueMuliplier => 1;

    public override bool Entrance => true;

    public override bool RewardVipCustomer => true;
    public override float BonusVipCustomer => 1;
    public override float BonusVipCustomerFrequencyMin => 120;
    public override float BonusVipCustomerFrequencyMax => 180;
    public override float BonusVipCustomerDuration => 30;

    /// <summary>
    /// A percentage, so 100 is the whole and not a factor. QXJson takes its share from the document
    /// and its defaults, not from here.
    /// </summary>
    public override float AbTestUsers => 100;

    public override bool EnableShop => true;
    public override bool EnableSpin => true;

    public override bool Tutorial => true;
    public override bool RewardedX3Shown => true;

    public override int FirstLevels => 5;
    public override float FirstLevelsXpMultiplier => 1;
    public override float GeneralLevelsXpMultiplier => 1;
    public override int TubeUpgradeLevelGap => 4;
    public override bool AttractionFastUnlock => true;
    public override bool NewCustomer => true;

    /// <summary>
    /// A Name set on this instance is not carried over: the new one starts with the initial label.
    /// </summary>
    public override IConfiguration Clone() => new ChinaConfiguration();
}

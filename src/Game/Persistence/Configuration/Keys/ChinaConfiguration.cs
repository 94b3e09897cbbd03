namespace Vorle;

/// <summary>The built-in values with every feature on, for a release that has no remote document. Read-only.</summary>
public sealed class ChinaConfiguration : DefaultConfiguration
{
    public override string Name { get; set; } = "ChinaHardCodedConfiguration";

    public override bool HasRewardedVIP => true;

    public override bool HasManagers => true;

    public override int CocktailMovement => 2;
    public override int CocktailType => 3;

    public override bool HasUnderConstruction => true;
    public override int UnderConstructionLevelGap => 2;

    public override bool HasInterstitialLevelUp => true;
    public override bool HasInterstitialAttractionPopup => true;
    public override float InterstitialsFrequencyInSeconds => 0;
    public override float InterstitialsDelayInSeconds => 0;
    public override int InterstitialsUnlockAtLevel => 0;

    public override float BonusVIPFrequencyMin => 45;
    public override float BonusVIPFrequencyMax => 75;

    public override bool RewardVipCustomer => true;

    public override bool EnableShop => true;
    public override bool EnableSpin => true;

    public override bool RewardedX3Shown => true;

    public override int TubeUpgradeLevelGap => 4;
    public override bool NewCustomer => true;

    public override IConfiguration Clone() => new ChinaConfiguration();
}

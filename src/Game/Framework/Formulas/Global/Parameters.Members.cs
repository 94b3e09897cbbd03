/*
 * Gives typed access to the nodes of the global graph and to the configuration values stored in
 * it. AutoBind names the node that a property stands for, and Configurable names the configuration
 * key whose value the property receives. The properties are null until they are bound, and the
 * constructor body already uses XpBase, FairyByLevel and the level figures, so binding has to be
 * finished before that body runs. Code then reads or writes a property's Value, and the formulas
 * that depend on the node follow.
 */
namespace Vorle;

// The bound members, in the order in which the developer's view lists them: the graph's, then the configuration's
// values as parameters (a switch is 1 or 0; read it with AsBool). They stand in this one file because the order of
// declaration is the order of the list; the graph they are bound to is declared in Parameters.Graph.cs.
public sealed partial class Parameters
{
    /// <summary>
    /// Reaches XpPerCustomer through EffectiveXp; set it back to 1, not 0, to end a bonus, because
    /// 0 would wipe out the whole product.
    /// </summary>
    [AutoBind(Names.VideoXpBonus)]
    public IParameter VideoXpBonus { get; set; } = null!;

    [AutoBind(Names.VideoGoldBonus)]
    public IParameter VideoGoldBonus { get; set; } = null!;

    [AutoBind(Names.VideoSpeedBonus)]
    public IParameter VideoSpeedBonus { get; set; } = null!;

    /// <summary>
    /// Stands apart from the two speed products, which have tap bonuses of their own; setting it
    /// changes neither.
    /// </summary>
    [AutoBind(Names.TapSpeedMultiplier)]
    public IParameter TapSpeedMultiplier { get; set; } = null!;

    [AutoBind(Names.EffectiveXp)]
    public IParameter EffectiveXp { get; set; } = null!;

    [AutoBind(Names.XpBase)]
    public BridgeParameter XpBase { get; set; } = null!;

    [AutoBind(Names.QueueSpeedTapBonus)]
    public IParameter QueueSpeedTapBonus { get; set; } = null!;

    /// <summary>
    /// Typed as a product, so callers can add further factors with AddParameter as well as read it.
    /// </summary>
    [AutoBind(Names.QueueSpeedMultiplier)]
    public ProductEvaluator QueueSpeedMultiplier { get; set; } = null!;

    [AutoBind(Names.WaterSlideSpeedTapBonus)]
    public IParameter WaterSlideSpeedTapBonus { get; set; } = null!;

    [AutoBind(Names.WaterSlideSpeedMultiplier)]
    public ProductEvaluator WaterSlideSpeedMultiplier { get; set; } = null!;

    /// <summary>
    /// Typed as a sum, so terms can be added and removed. The same term cannot count twice:
    /// AddParameter logs an error and leaves the sum as it was.
    /// </summary>
    [AutoBind(Names.IncomePerSecond)]
    public SumEvaluator IncomePerSecond { get; set; } = null!;

    [AutoBind(Names.OfflinePerSecondBase)]
    public SumEvaluator OfflinePerSecondBase { get; set; } = null!;

    [AutoBind(Names.OfflinePerSecond)]
    public IParameter OfflinePerSecond { get; set; } = null!;

    /// <summary>
    /// Exposed as a bridge, like XpBase, so that its Source can be set; whatever it then reads
    /// multiplies EffectiveXp.
    /// </summary>
    [AutoBind(Names.XpFactorByModel)]
    public BridgeParameter XpFactorByModel { get; set; } = null!;

    [AutoBind(Names.FairyByLevel)]
    public ProductEvaluator FairyByLevel { get; set; } = null!;

    [AutoBind(Names.FairyByIncome)]
    public ProductEvaluator FairyByIncome { get; set; } = null!;

    [AutoBind(Names.Fairy)]
    public IParameter Fairy { get; set; } = null!;

    [AutoBind(Names.Level)]
    public IParameter Level { get; set; } = null!;

    /// <summary>
    /// Not a factor of EffectiveXp, so a new Source here leaves XpPerCustomer as it is.
    /// </summary>
    [AutoBind(Names.XpModifier)]
    public BridgeParameter XpModifier { get; set; } = null!;

    [AutoBind(Names.AutoGold)]
    public SumEvaluator AutoGold { get; set; } = null!;

    [AutoBind(Names.RequiredLevelUpXpBase)]
    public IParameter RequiredLevelUpXpBase { get; set; } = null!;

    [AutoBind(Names.RequiredLevelUpXp)]
    public IParameter RequiredLevelUpXp { get; set; } = null!;

    [AutoBind(Names.RequiredXpMultiplierByLevel)]
    public IParameter RequiredXpMultiplierByLevel { get; set; } = null!;

    [AutoBind(Names.LevelUpBonusBase)]
    public IParameter LevelUpBonusBase { get; set; } = null!;

    [AutoBind(Names.LevelUpBonus)]
    public IParameter LevelUpBonus { get; set; } = null!;

    [AutoBind("OffflineMaxDurationSeconds")]
    public IParameter OffflineMaxDurationSeconds { get; set; } = null!;

    [AutoBind(Names.BestAttractionWaterSlideCapacity)]
    public BridgeParameter BestAttractionWaterSlideCapacity { get; set; } = null!;

    [AutoBind(Names.XpPerCustomer)]
    public IParameter XpPerCustomer { get; set; } = null!;

    /// <summary>
    /// Both attributes carry the same key: one picks the node, the other the configuration value
    /// written to it. With two different keys, the value would end up in another node. Before that
    /// write the node holds 0, so a switch reads as off.
    /// </summary>
    [AutoBind(CFKeys.rewarded_offline), Configurable(CFKeys.rewarded_offline)]
    public IParameter CFRewardedOfflineAvailable { get; set; } = null!;

    [AutoBind(CFKeys.rewarded_level_up), Configurable(CFKeys.rewarded_level_up)]
    public IParameter CFRewardedLevelUpAvailable { get; set; } = null!;

    [AutoBind(CFKeys.rewarded_boost_5), Configurable(CFKeys.rewarded_boost_5)]
    public IParameter CFRewardedBoost5Available { get; set; } = null!;

    [AutoBind(CFKeys.rewarded_boost_15), Configurable(CFKeys.rewarded_boost_15)]
    public IParameter CFRewardedBoost15Available { get; set; } = null!;

    [AutoBind(CFKeys.rewarded_cocktail), Configurable(CFKeys.rewarded_cocktail)]
    public IParameter CFRewardedCocktailAvailable { get; set; } = null!;

    [AutoBind(CFKeys.rewarded_rocket), Configurable(CFKeys.rewarded_rocket)]
    public IParameter CFRewardedRocketAvailable { get; set; } = null!;

    [AutoBind(CFKeys.rewarded_xp), Configurable(CFKeys.rewarded_xp)]
    public IParameter CFRewardedXpAvailable { get; set; } = null!;

    [AutoBind(CFKeys.rewarded_VIP), Configurable(CFKeys.rewarded_VIP)]
    public IParameter CFRewardedVIPAvailable { get; set; } = null!;

    [AutoBind(CFKeys.interstitial_level_up), Configurable(CFKeys.interstitial_level_up)]
    public IParameter CFIterstitialLevelUp { get; set; } = null!;

    /// <summary>
    /// The key decides which value arrives here, and it says popup_attraction where the property
    /// says LevelAttractionPopup; search the configuration by key.
    /// </summary>
    [AutoBind(CFKeys.interstitial_popup_attraction), Configurable(CFKeys.interstitial_popup_attraction)]
    public IParameter CFIterstitialLevelAttractionPopup { get; set; } = null!;

    /// <summary>
    /// In seconds, as the key says, and passed through no formula, so readers get the figure as
    /// configured.
    /// </summary>
    [AutoBind(CFKeys.interstitials_frequency_in_seconds), Configurable(CFKeys.interstitials_frequency_in_seconds)]
    public IParameter CFInterstitialsFrequencyInSeconds { get; set; } = null!;

    [AutoBind(CFKeys.interstitials_delay_in_seconds), Configurable(CFKeys.interstitials_delay_in_seconds)]
    public IParameter CFInterstitialsDelayInSeconds { get; set; } = null!;

    [AutoBind(CFKeys.interstitials_unlock_at_level), Configurable(CFKeys.interstitials_unlock_at_level)]
    public IParameter CFInterstitialsUnlockAtLevel { get; set; } = null!;

    /// <summary>
    /// The share of income that is paid offline: 0.25 pays a quarter of OfflinePerSecondBase, and 0
    /// pays nothing.
    /// </summary>
    [AutoBind(CFKeys.offline_earnings_cash), Configurable(CFKeys.offline_earnings_cash)]
    public IParameter CFOfflineMultiplier { get; set; } = null!;

    /// <summary>
    /// In minutes; the graph multiplies it by the constant 60, so 90 becomes 5400 seconds.
    /// </summary>
    [AutoBind(CFKeys.offline_earnings_cap_min), Configurable(CFKeys.offline_earnings_cap_min)]
    public IParameter CFMaxOfflineDurationMinutes { get; set; } = null!;

    /// <summary>
    /// A factor of LevelUpBonus, so at 0 the bonus is 0 whatever the level or the video bonus.
    /// </summary>
    [AutoBind(CFKeys.bonus_level_up), Configurable(CFKeys.bonus_level_up)]
    public IParameter CFLevelUpMultiplier { get; set; } = null!;

    /// <summary>
    /// A factor of both FairyByLevel and FairyByIncome, so going from 1 to 2 doubles Fairy
    /// whichever of them is larger.
    /// </summary>
    [AutoBind(CFKeys.bonus_cocktail_power), Configurable(CFKeys.bonus_cocktail_power)]
    public IParameter CFCocktailRewardMultiplier { get; set; } = null!;

    /// <summary>
    /// Not a factor of EffectiveXp; a caller that wants it applied has to multiply by it.
    /// </summary>
    [AutoBind(CFKeys.bonus_xp_power), Configurable(CFKeys.bonus_xp_power)]
    public IParameter CFXpMultiplier { get; set; } = null!;

    [AutoBind(CFKeys.bonus_rocket_power), Configurable(CFKeys.bonus_rocket_power)]
    public IParameter CFRocketMultiplier { get; set; } = null!;

    [AutoBind(CFKeys.bonus_boost_power), Configurable(CFKeys.bonus_boost_power)]
    public IParameter CFBoostMultiplier { get; set; } = null!;

    [AutoBind(CFKeys.bonus_VIP_power), Configurable(CFKeys.bonus_VIP_power)]
    public IParameter CFVIPMultiplier { get; set; } = null!;

    /// <summary>
    /// The two bounds of a range are separate nodes, each with its own key, and are not compared
    /// here; whoever draws a time from the range has to read both.
    /// </summary>
    [AutoBind(CFKeys.bonus_cocktail_frequency_min), Configurable(CFKeys.bonus_cocktail_frequency_min)]
    public IParameter CFCocktailFrequencyMin { get; set; } = null!;

    [AutoBind(CFKeys.bonus_cocktail_frequency_max), Configurable(CFKeys.bonus_cocktail_frequency_max)]
    public IParameter CFCocktailFrequencyMax { get; set; } = null!;

    [AutoBind(CFKeys.bonus_rocket_frequency_min), Configurable(CFKeys.bonus_rocket_frequency_min)]
    public IParameter CFRocketFrequencyMin { get; set; } = null!;

    [AutoBind(CFKeys.bonus_rocket_frequency_max), Configurable(CFKeys.bonus_rocket_frequency_max)]
    public IParameter CFRocketFrequencyMax { get; set; } = null!;

    [AutoBind(CFKeys.bonus_xp_frequency_min), Configurable(CFKeys.bonus_xp_frequency_min)]
    public IParameter CFXpFrequencyMin { get; set; } = null!;

    [AutoBind(CFKeys.bonus_xp_frequency_max), Configurable(CFKeys.bonus_xp_frequency_max)]
    public IParameter CFXpFrequencyMax { get; set; } = null!;

    [AutoBind(CFKeys.bonus_VIP_frequency_min), Configurable(CFKeys.bonus_VIP_frequency_min)]
    public IParameter CFVIPFrequencyMin { get; set; } = null!;

    [AutoBind(CFKeys.bonus_VIP_frequency_max), Configurable(CFKeys.bonus_VIP_frequency_max)]
    public IParameter CFVIPFrequencyMax { get; set; } = null!;

    /// <summary>
    /// The last level that uses first_levels_xp: with 5, level 5 still does and level 6 uses
    /// general_xp. With 0, level 1 already uses general_xp. The two differences add up to 1, so a
    /// fractional 5.5 at level 6 gives clamps of 0.5 and 0.5, a blend of both multipliers.
    /// </summary>
    [AutoBind(CFKeys.first_levels), Configurable(CFKeys.first_levels)]
    public IParameter CFFirstLevels { get; set; } = null!;

    /// <summary>
    /// Scales the XP needed for a level, not the XP earned: 0.5 halves RequiredLevelUpXp, so the
    /// early levels pass sooner.
    /// </summary>
    [AutoBind(CFKeys.first_levels_xp), Configurable(CFKeys.first_levels_xp)]
    public IParameter CFFirstLevelsXpMultiplier { get; set; } = null!;

    /// <summary>
    /// Takes over from the level after first_levels; until then its clamp is 0, and a change here
    /// has no effect on the requirement.
    /// </summary>
    [AutoBind(CFKeys.general_xp), Configurable(CFKeys.general_xp)]
    public IParameter CFGeneralLevelsXpMultiplier { get; set; } = null!;

    [AutoBind(CFKeys.tube_upgrade_level_gap), Configurable(CFKeys.tube_upgrade_level_gap)]
    public IParameter CFTubeUpgradeLevelGap { get; set; } = null!;

    [AutoBind(CFKeys.attraction_faster_unlock), Configurable(CFKeys.attraction_faster_unlock)]
    public IParameter CFAttractionFastUnlock { get; set; } = null!;

    [AutoBind(CFKeys.upgrade_price_ticket), Configurable(CFKeys.upgrade_price_ticket)]
    public IParameter CFUpgradePriceTicketMultiplier { get; set; } = null!;

    [AutoBind(CFKeys.upgrade_price_speed), Configurable(CFKeys.upgrade_price_speed)]
    public IParameter CFUpgradePriceSpeedMultiplier { get; set; } = null!;

    [AutoBind(CFKeys.upgrade_price_tube), Configurable(CFKeys.upgrade_price_tube)]
    public IParameter CFUpgradePriceTubeMultiplier { get; set; } = null!;

    [AutoBind(CFKeys.ticket_value), Configurable(CFKeys.ticket_value)]
    public IParameter CFTicketValueMultiplier { get; set; } = null!;

    /// <summary>
    /// Has no Configurable of its own, because the Entrance property receives this key. Its setter
    /// writes 1 or 0 here and also moves the harbour's income in and out of the sums; writing this
    /// node directly would change the switch but leave the sums as they were.
    /// </summary>
    [AutoBind(CFKeys.Entrance)]
    public IParameter CFEntranceAvailable { get; set; } = null!;

    /// <summary>
    /// Filled from the key attraction_boss, which is the name to look for in the configuration.
    /// </summary>
    [AutoBind(CFKeys.attraction_boss), Configurable(CFKeys.attraction_boss)]
    public IParameter CFManagerAvailable { get; set; } = null!;

    [AutoBind(CFKeys.under_construction), Configurable(CFKeys.under_construction)]
    public IParameter CFUnderConstructionAvailable { get; set; } = null!;

    [AutoBind(CFKeys.under_construction_level_gap), Configurable(CFKeys.under_construction_level_gap)]
    public IParameter CFUnderConstructionLevelGap { get; set; } = null!;

    /// <summary>
    /// Three separate nodes hold the three times; the choice between them is left to the reader.
    /// </summary>
    [AutoBind(CFKeys.under_construction_time_1), Configurable(CFKeys.under_construction_time_1)]
    public IParameter CFUnderConstructionTime_1 { get; set; } = null!;

    [AutoBind(CFKeys.under_construction_time_2), Configurable(CFKeys.under_construction_time_2)]
    public IParameter CFUnderConstructionTime_2 { get; set; } = null!;

    [AutoBind(CFKeys.under_construction_time_3), Configurable(CFKeys.under_construction_time_3)]
    public IParameter CFUnderConstructionTime_3 { get; set; } = null!;

    [AutoBind(CFKeys.rewarded_cocktail_movement), Configurable(CFKeys.rewarded_cocktail_movement)]
    public IParameter CFRewardCocktailMovement { get; set; } = null!;

    [AutoBind(CFKeys.rewarded_cocktail_type), Configurable(CFKeys.rewarded_cocktail_type)]
    public IParameter CFRewardCocktailType { get; set; } = null!;

    [AutoBind(CFKeys.enable_shop), Configurable(CFKeys.enable_shop)]
    public IParameter CFEnableShop { get; set; } = null!;

    [AutoBind(CFKeys.enable_spin), Configurable(CFKeys.enable_spin)]
    public IParameter CFEnableSpin { get; set; } = null!;

    [AutoBind(CFKeys.rewarded_x3_shown), Configurable(CFKeys.rewarded_x3_shown)]
    public IParameter CFRewardedX3Shown { get; set; } = null!;

    [AutoBind(CFKeys.new_customer), Configurable(CFKeys.new_customer)]
    public IParameter CFNewCustomerAvailable { get; set; } = null!;

    /// <summary>
    /// A switch under a rewarded key, separate from CFBonusVipCustomer below, whose key starts with
    /// bonus; setting one does not set the other.
    /// </summary>
    [AutoBind(CFKeys.rewarded_VIP_customer), Configurable(CFKeys.rewarded_VIP_customer)]
    public IParameter CFVipCustomerAvailable { get; set; } = null!;

    [AutoBind(CFKeys.bonus_VIP_customer), Configurable(CFKeys.bonus_VIP_customer)]
    public IParameter CFBonusVipCustomer { get; set; } = null!;

    /// <summary>
    /// A range of its own: CFVIPFrequencyMin and CFVIPFrequencyMax have similar keys without the
    /// word customer.
    /// </summary>
    [AutoBind(CFKeys.bonus_VIP_customer_frequency_min), Configurable(CFKeys.bonus_VIP_customer_frequency_min)]
    public IParameter CFBonusVipCustomerFrequencyMin { get; set; } = null!;

    [AutoBind(CFKeys.bonus_VIP_customer_frequency_max), Configurable(CFKeys.bonus_VIP_customer_frequency_max)]
    public IParameter CFBonusVipCustomerFrequencyMax { get; set; } = null!;

    /// <summary>
    /// No formula converts it, so a reader gets the number in the unit of the configuration.
    /// </summary>
    [AutoBind(CFKeys.bonus_VIP_customer_duration), Configurable(CFKeys.bonus_VIP_customer_duration)]
    public IParameter CFBonusVipCustomerDuration { get; set; } = null!;
}

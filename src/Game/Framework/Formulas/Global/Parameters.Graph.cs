/*
 * Declares the park-wide formula graph as attributes on the class, with properties bound to its
 * nodes by name. Settable parameters and constants supply the figures; sums, products,
 * differences, a quotient, a maximum and clamps combine them. A changed figure is announced to its
 * dependants, where sums and products drop their cached result and compute it again when next
 * read. A formula may name a node declared further down, as OfflinePerSecond does with its
 * configuration factor. The income sums start empty and get their terms from the constructor,
 * Activate and Entrance.
 */
namespace Vorle;

// The starting values follow the role. Bonuses start at 1, so an unset one leaves its product
// unchanged; configuration values start at 0, so OfflinePerSecond, Fairy and LevelUpBonus read 0
// until those values are filled in.
[ConstantParameter(Names.One, 1)]
[ConstantParameter(Names.Zero, 0)]
[ConstantParameter("60", 60)]
// Boosts and experience
[BridgeParameter(Names.XpBase, Names.One)]
[Parameter(Names.TapSpeedMultiplier, 1)]
[Parameter(Names.VideoXpBonus, 1)]
[Parameter(Names.VideoGoldBonus, 1)]
[Parameter(Names.VideoSpeedBonus, 1)]
[Parameter(Names.Level, 1)]
[BridgeParameter(Names.XpFactorByModel, Names.One)]
[Product(Names.EffectiveXp, Names.XpBase, Names.VideoXpBonus, Names.XpFactorByModel)]
[BridgeParameter(Names.BestAttractionWaterSlideCapacity, Names.One)]
[Div(Names.XpPerCustomer, Names.EffectiveXp, Names.One)]
[BridgeParameter(Names.XpModifier, Names.One)]
[Parameter(Names.QueueSpeedTapBonus, 1)]
[Product(Names.QueueSpeedMultiplier, Names.QueueSpeedTapBonus, Names.VideoSpeedBonus)]
[Parameter(Names.WaterSlideSpeedTapBonus, 1)]
[Product(Names.WaterSlideSpeedMultiplier, Names.WaterSlideSpeedTapBonus, Names.VideoSpeedBonus)]
// Income. The empty sums gain a term for each attraction that opens.
[Product("OffflineMaxDurationSeconds", CFKeys.offline_earnings_cap_min, "60")]
[Sum(Names.IncomePerSecond)]
[Sum(Names.OfflinePerSecondBase)]
[Product(Names.OfflinePerSecond, Names.OfflinePerSecondBase, CFKeys.offline_earnings_cash)]
[Product(Names.FairyByLevel, Names.Level, CFKeys.bonus_cocktail_power)]
[Product(Names.FairyByIncome, Names.IncomePerSecond, CFKeys.bonus_cocktail_power)]
[Max(Names.Fairy, Names.FairyByLevel, Names.FairyByIncome)]
[Sum(Names.AutoGold)]
// Values of the configuration
[Parameter(CFKeys.rewarded_offline, 0)]
[Parameter(CFKeys.rewarded_level_up, 0)]
[Parameter(CFKeys.rewarded_boost_5, 0)]
[Parameter(CFKeys.rewarded_boost_15, 0)]
[Parameter(CFKeys.rewarded_cocktail, 0)]
[Parameter(CFKeys.rewarded_rocket, 0)]
[Parameter(CFKeys.rewarded_xp, 0)]
[Parameter(CFKeys.rewarded_VIP, 0)]
[Parameter(CFKeys.interstitial_level_up, 0)]
[Parameter(CFKeys.interstitials_frequency_in_seconds, 0)]
[Parameter(CFKeys.interstitials_delay_in_seconds, 0)]
[Parameter(CFKeys.interstitials_unlock_at_level, 0)]
[Parameter(CFKeys.offline_earnings_cash, 0)]
[Parameter(CFKeys.offline_earnings_cap_min, 0)]
[Parameter(CFKeys.bonus_level_up, 0)]
[Parameter(CFKeys.bonus_cocktail_power, 0)]
[Parameter(CFKeys.bonus_xp_power, 0)]
[Parameter(CFKeys.bonus_rocket_power, 0)]
[Parameter(CFKeys.bonus_boost_power, 0)]
[Parameter(CFKeys.bonus_VIP_power, 0)]
[Parameter(CFKeys.bonus_cocktail_frequency_min, 0)]
[Parameter(CFKeys.bonus_cocktail_frequency_max, 0)]
[Parameter(CFKeys.bonus_rocket_frequency_min, 0)]
[Parameter(CFKeys.bonus_rocket_frequency_max, 0)]
[Parameter(CFKeys.bonus_xp_frequency_min, 0)]
[Parameter(CFKeys.bonus_xp_frequency_max, 0)]
[Parameter(CFKeys.bonus_VIP_frequency_min, 0)]
[Parameter(CFKeys.bonus_VIP_frequency_max, 0)]
[Parameter(CFKeys.first_levels, 0)]
[Parameter(CFKeys.first_levels_xp, 0)]
[Parameter(CFKeys.general_xp, 0)]
[Parameter(CFKeys.tube_upgrade_level_gap, 0)]
[Parameter(CFKeys.attraction_faster_unlock, 0)]
[Parameter(CFKeys.upgrade_price_ticket, 0)]
[Parameter(CFKeys.upgrade_price_speed, 0)]
[Parameter(CFKeys.upgrade_price_tube, 0)]
[Parameter(CFKeys.ticket_value, 0)]
[Parameter(CFKeys.Entrance, 0)]
[Parameter(CFKeys.new_customer, 0)]
[Parameter(CFKeys.attraction_boss, 0)]
[Parameter(CFKeys.under_construction, 0)]
[Parameter(CFKeys.under_construction_level_gap, 0)]
[Parameter(CFKeys.under_construction_time_1, 0)]
[Parameter(CFKeys.under_construction_time_2, 0)]
[Parameter(CFKeys.under_construction_time_3, 0)]
[Parameter(CFKeys.rewarded_VIP_customer, 0)]
[Parameter(CFKeys.bonus_VIP_customer, 0)]
[Parameter(CFKeys.bonus_VIP_customer_frequency_min, 0)]
[Parameter(CFKeys.bonus_VIP_customer_frequency_max, 0)]
[Parameter(CFKeys.bonus_VIP_customer_duration, 0)]
[Parameter(CFKeys.rewarded_cocktail_movement, 0)]
[Parameter(CFKeys.rewarded_cocktail_type, 0)]
[Parameter(CFKeys.enable_shop, 0)]
[Parameter(CFKeys.enable_spin, 0)]
[Parameter(CFKeys.interstitial_popup_attraction, 0)]
[Parameter(CFKeys.tutorial, 0)]
[Parameter(CFKeys.rewarded_x3_shown, 0)]
// Levelling up. At any whole level one of the two clamps is 1 and the other 0, which picks the multiplier.
[Sum("FirstLevels+1", CFKeys.first_levels, Names.One)]
[Subtract("FirstLevels+1-Level", "FirstLevels+1", Names.Level)]
[Sum("Level+1", Names.Level, Names.One)]
[Subtract("Level-FirstLevels", Names.Level, CFKeys.first_levels)]
[ClampedParameter("Clamped(FirstLevels+1-Level)", "FirstLevels+1-Level", 0, 1)]
[ClampedParameter("Clamped(Level-FirstLevels)", "Level-FirstLevels", 0, 1)]
[Product("FirstLevelsXpMul", "Clamped(FirstLevels+1-Level)", CFKeys.first_levels_xp)]
[Product("GeneralLevelsXpMul", "Clamped(Level-FirstLevels)", CFKeys.general_xp)]
[Sum(Names.RequiredXpMultiplierByLevel, "FirstLevelsXpMul", "GeneralLevelsXpMul")]
[Parameter(Names.RequiredLevelUpXpBase, 0)]
[Product(Names.RequiredLevelUpXp, Names.RequiredLevelUpXpBase, Names.RequiredXpMultiplierByLevel)]
[Parameter(Names.LevelUpBonusBase, 0)]
[Product(Names.LevelUpBonus, Names.LevelUpBonusBase, Names.VideoGoldBonus, CFKeys.bonus_level_up)]
public sealed partial class Parameters
{
    // Declared over the constant 1; the constructor then sets Source to the catalogue's XpBase,
    // which becomes the base of EffectiveXp.
    [AutoBind(Names.XpBase)]
    public BridgeParameter XpBase { get; set; } = null!;

    [AutoBind(Names.TapSpeedMultiplier)]
    public IParameter TapSpeedMultiplier { get; set; } = null!;

    [AutoBind(Names.VideoXpBonus)]
    public IParameter VideoXpBonus { get; set; } = null!;

    // In this graph it raises LevelUpBonus but not the income sums.
    [AutoBind(Names.VideoGoldBonus)]
    public IParameter VideoGoldBonus { get; set; } = null!;

    // A factor of both speed multipliers, so one write changes the queue and the water slides
    // together.
    [AutoBind(Names.VideoSpeedBonus)]
    public IParameter VideoSpeedBonus { get; set; } = null!;

    // Written by OnLevelChanged from the settings. It drives FairyByLevel and the two differences
    // that choose the XP multiplier.
    [AutoBind(Names.Level)]
    public IParameter Level { get; set; } = null!;

    [AutoBind(Names.XpFactorByModel)]
    public BridgeParameter XpFactorByModel { get; set; } = null!;

    // A base of 10, a video bonus of 2 and a model factor of 1.5 give 30.
    [AutoBind(Names.EffectiveXp)]
    public IParameter EffectiveXp { get; set; } = null!;

    [AutoBind(Names.BestAttractionWaterSlideCapacity)]
    public BridgeParameter BestAttractionWaterSlideCapacity { get; set; } = null!;

    // EffectiveXp divided by the constant 1, so the two read the same.
    [AutoBind(Names.XpPerCustomer)]
    public IParameter XpPerCustomer { get; set; } = null!;

    [AutoBind(Names.XpModifier)]
    public BridgeParameter XpModifier { get; set; } = null!;

    [AutoBind(Names.QueueSpeedTapBonus)]
    public IParameter QueueSpeedTapBonus { get; set; } = null!;

    [AutoBind(Names.QueueSpeedMultiplier)]
    public ProductEvaluator QueueSpeedMultiplier { get; set; } = null!;

    [AutoBind(Names.WaterSlideSpeedTapBonus)]
    public IParameter WaterSlideSpeedTapBonus { get; set; } = null!;

    [AutoBind(Names.WaterSlideSpeedMultiplier)]
    public ProductEvaluator WaterSlideSpeedMultiplier { get; set; } = null!;

    [AutoBind("OffflineMaxDurationSeconds")]
    public IParameter OffflineMaxDurationSeconds { get; set; } = null!;

    // Gains a term for each unlocked attraction, and the harbour's while Entrance puts it there.
    [AutoBind(Names.IncomePerSecond)]
    public SumEvaluator IncomePerSecond { get; set; } = null!;

    // Changed in step with IncomePerSecond, by CountIncome and Entrance; a term added to one sum
    // alone would make online and offline income disagree.
    [AutoBind(Names.OfflinePerSecondBase)]
    public SumEvaluator OfflinePerSecondBase { get; set; } = null!;

    // A base of 200 and an offline_earnings_cash of 0.5 give 100 per second.
    [AutoBind(Names.OfflinePerSecond)]
    public IParameter OfflinePerSecond { get; set; } = null!;

    // The constructor adds a third factor from the catalogue: level 10, power 2 and factor 5 give
    // 100.
    [AutoBind(Names.FairyByLevel)]
    public ProductEvaluator FairyByLevel { get; set; } = null!;

    // Follows IncomePerSecond, so it changes whenever an attraction opens or the harbour is
    // switched.
    [AutoBind(Names.FairyByIncome)]
    public ProductEvaluator FairyByIncome { get; set; } = null!;

    // The level sets a floor under the reward: 100 by level and 60 by income give 100.
    [AutoBind(Names.Fairy)]
    public IParameter Fairy { get; set; } = null!;

    // Income of the open attractions that are not active. With three earning 10, 20 and 30 and the
    // second active, it reads 40.
    [AutoBind(Names.AutoGold)]
    public SumEvaluator AutoGold { get; set; } = null!;

    // With first_levels 5, first_levels_xp 0.5 and general_xp 2, level 5 gives differences of 1
    // and 0, so 1 * 0.5 + 0 * 2 = 0.5. Level 9 gives -3 and 4, clamped to 0 and 1, so the result
    // is 2.
    [AutoBind(Names.RequiredXpMultiplierByLevel)]
    public IParameter RequiredXpMultiplierByLevel { get; set; } = null!;

    // OnLevelChanged looks it up in the catalogue for the current level, so a value written
    // elsewhere lasts only until the next level change.
    [AutoBind(Names.RequiredLevelUpXpBase)]
    public IParameter RequiredLevelUpXpBase { get; set; } = null!;

    // The threshold that ShouldLevelUp compares with the player's XP; a base of 200 and a
    // multiplier of 0.5 ask for 100.
    [AutoBind(Names.RequiredLevelUpXp)]
    public IParameter RequiredLevelUpXp { get; set; } = null!;

    [AutoBind(Names.LevelUpBonusBase)]
    public IParameter LevelUpBonusBase { get; set; } = null!;

    // A base of 50, a video bonus of 3 and a bonus_level_up of 2 give 300.
    [AutoBind(Names.LevelUpBonus)]
    public IParameter LevelUpBonus { get; set; } = null!;
}

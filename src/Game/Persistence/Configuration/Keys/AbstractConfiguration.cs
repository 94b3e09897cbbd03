/*
 * Stores the tuning values as virtual properties and lets other code reach them by key through
 * reflection. ConfigurationProperties pairs keys with the properties of the runtime type;
 * QXJsonConfiguration walks that list to fill itself, and CopyTo walks it to transfer values
 * between two instances. A new value therefore needs a constant in CFKeys and a property with a
 * CFKey here, and an override in ChinaConfiguration if 0 or false is wrong for it there.
 */
using System.Reflection;

namespace Vorle;

/// <summary>Holds the configuration values and ties each to its key. All are 0 or false until set.</summary>
public abstract class AbstractConfiguration : IConfiguration
{
    /// <summary>
    /// Has no CFKey, which is why CopyTo and the filling from JSON pass it by.
    /// </summary>
    public virtual string Name { get; set; } = "";

    /// <summary>
    /// When filled from JSON, a switch is on only for the text true, in any letter case: a 1 or a
    /// yes reads false.
    /// </summary>
    [CFHeader("Rewarded Video")]
    [CFKey(CFKeys.rewarded_offline)]
    public virtual bool HasRewardedOffline { get; set; }

    [CFKey(CFKeys.rewarded_level_up)]
    public virtual bool HasRewardedLevelUp { get; set; }

    [CFKey(CFKeys.rewarded_boost_5)]
    public virtual bool HasRewardedGoldBoost5 { get; set; }

    [CFKey(CFKeys.rewarded_boost_15)]
    public virtual bool HasRewardedGoldBoost15 { get; set; }

    [CFKey(CFKeys.rewarded_xp)]
    public virtual bool HasRewardedXp { get; set; }

    [CFKey(CFKeys.rewarded_VIP)]
    public virtual bool HasRewardedVIP { get; set; }

    [CFKey(CFKeys.rewarded_rocket)]
    public virtual bool HasRewardedRocket { get; set; }

    /// <summary>
    /// The key speaks of a boss where the property speaks of managers; this attribute is what ties
    /// the two together.
    /// </summary>
    [CFHeader("Manager")]
    [CFKey(CFKeys.attraction_boss)]
    public virtual bool HasManagers { get; set; }

    [CFHeader("Cocktail")]
    [CFKey(CFKeys.rewarded_cocktail)]
    public virtual bool HasRewardedCocktail { get; set; }

    /// <summary>
    /// Being an int, it takes only whole numbers from a document: the text 2 reads 2, but 2.5 reads
    /// 0.
    /// </summary>
    [CFKey(CFKeys.rewarded_cocktail_movement)]
    public virtual int CocktailMovement { get; set; }

    [CFKey(CFKeys.rewarded_cocktail_type)]
    public virtual int CocktailType { get; set; }

    [CFHeader("Under Construction")]
    [CFKey(CFKeys.under_construction)]
    public virtual bool HasUnderConstruction { get; set; }

    [CFKey(CFKeys.under_construction_level_gap)]
    public virtual int UnderConstructionLevelGap { get; set; }

    /// <summary>In hours.</summary>
    [CFKey(CFKeys.under_construction_time_1)]
    public virtual float UnderConstructionTime_1 { get; set; }

    /// <summary>In hours.</summary>
    [CFKey(CFKeys.under_construction_time_2)]
    public virtual float UnderConstructionTime_2 { get; set; }

    /// <summary>In hours.</summary>
    [CFKey(CFKeys.under_construction_time_3)]
    public virtual float UnderConstructionTime_3 { get; set; }

    [CFHeader("Interstitial")]
    [CFKey(CFKeys.interstitial_level_up)]
    public virtual bool HasInterstitialLevelUp { get; set; }

    [CFKey(CFKeys.interstitial_popup_attraction)]
    public virtual bool HasInterstitialAttractionPopup { get; set; }

    /// <summary>In seconds.</summary>
    [CFKey(CFKeys.interstitials_frequency_in_seconds)]
    public virtual float InterstitialsFrequencyInSeconds { get; set; }

    /// <summary>In seconds.</summary>
    [CFKey(CFKeys.interstitials_delay_in_seconds)]
    public virtual float InterstitialsDelayInSeconds { get; set; }

    [CFKey(CFKeys.interstitials_unlock_at_level)]
    public virtual int InterstitialsUnlockAtLevel { get; set; }

    [CFHeader("Offline")]
    [CFKey(CFKeys.offline_earnings_cash)]
    public virtual float OfflineGoldMultiplier { get; set; }

    /// <summary>In minutes.</summary>
    [CFKey(CFKeys.offline_earnings_cap_min)]
    public virtual float OfflineMaxDuration { get; set; }

    /// <summary>
    /// A multiplier whose key is missing from the document reads 0, not the neutral 1, so a
    /// document has to spell out 1 where it wants no change.
    /// </summary>
    [CFHeader("Multiplier")]
    [CFKey(CFKeys.bonus_level_up)]
    public virtual float LevelUpMultiplier { get; set; }

    [CFKey(CFKeys.bonus_cocktail_power)]
    public virtual float BonusCocktailMultiplier { get; set; }

    [CFKey(CFKeys.bonus_xp_power)]
    public virtual float BonusXpMultiplier { get; set; }

    [CFKey(CFKeys.bonus_rocket_power)]
    public virtual float BonusRocketMultiplier { get; set; }

    [CFKey(CFKeys.bonus_boost_power)]
    public virtual float BonusGoldBoostMultiplier { get; set; }

    [CFKey(CFKeys.bonus_VIP_power)]
    public virtual float BonusVIPMultiplier { get; set; }

    /// <summary>
    /// The two ends of a range are set independently under separate keys, so whoever supplies the
    /// values has to keep the minimum at or below the maximum, as in 30 to 60.
    /// </summary>
    [CFHeader("Frequency")]
    [CFKey(CFKeys.bonus_cocktail_frequency_min)]
    public virtual float BonusCocktailFrequencyMin { get; set; }

    [CFKey(CFKeys.bonus_cocktail_frequency_max)]
    public virtual float BonusCocktailFrequencyMax { get; set; }

    [CFKey(CFKeys.bonus_rocket_frequency_min)]
    public virtual float BonusRocketFrequencyMin { get; set; }

    [CFKey(CFKeys.bonus_rocket_frequency_max)]
    public virtual float BonusRocketFrequencyMax { get; set; }

    [CFKey(CFKeys.bonus_xp_frequency_min)]
    public virtual float BonusXpFrequencyMin { get; set; }

    [CFKey(CFKeys.bonus_xp_frequency_max)]
    public virtual float BonusXpFrequencyMax { get; set; }

    [CFKey(CFKeys.bonus_VIP_frequency_min)]
    public virtual float BonusVIPFrequencyMin { get; set; }

    [CFKey(CFKeys.bonus_VIP_frequency_max)]
    public virtual float BonusVIPFrequencyMax { get; set; }

    /// <summary>
    /// A consumer that holds an IConfiguration gets this and the next three by searching
    /// ConfigurationProperties for the key, so dropping a CFKey here would cut the value off
    /// without a compile error.
    /// </summary>
    [CFHeader("Upgrade Price")]
    [CFKey(CFKeys.upgrade_price_ticket)]
    public virtual float UpgradePriceTicketMuliplier { get; set; }

    [CFKey(CFKeys.upgrade_price_speed)]
    public virtual float UpgradePriceSpeedMuliplier { get; set; }

    [CFKey(CFKeys.upgrade_price_tube)]
    public virtual float UpgradePriceTubeMuliplier { get; set; }

    [CFKey(CFKeys.ticket_value)]
    public virtual float TicketValueMuliplier { get; set; }

    [CFHeader("Entrance")]
    [CFKey(CFKeys.Entrance)]
    public virtual bool Entrance { get; set; }

    [CFHeader("VIP customer")]
    [CFKey(CFKeys.rewarded_VIP_customer)]
    public virtual bool RewardVipCustomer { get; set; }

    [CFKey(CFKeys.bonus_VIP_customer)]
    public virtual float BonusVipCustomer { get; set; }

    [CFKey(CFKeys.bonus_VIP_customer_frequency_min)]
    public virtual float BonusVipCustomerFrequencyMin { get; set; }

    [CFKey(CFKeys.bonus_VIP_customer_frequency_max)]
    public virtual float BonusVipCustomerFrequencyMax { get; set; }

    [CFKey(CFKeys.bonus_VIP_customer_duration)]
    public virtual float BonusVipCustomerDuration { get; set; }

    /// <summary>In percent.</summary>
    [CFHeader("AB Test User(%)")]
    [CFKey(CFKeys.ab_test_users)]
    public virtual float AbTestUsers { get; set; }

    [CFHeader("Shop & Spin")]
    [CFKey(CFKeys.enable_shop)]
    public virtual bool EnableShop { get; set; }

    [CFKey(CFKeys.enable_spin)]
    public virtual bool EnableSpin { get; set; }

    [CFHeader("2.3")]
    [CFKey(CFKeys.tutorial)]
    public virtual bool Tutorial { get; set; }

    [CFKey(CFKeys.rewarded_x3_shown)]
    public virtual bool RewardedX3Shown { get; set; }

    [CFHeader("Others")]
    [CFKey(CFKeys.first_levels)]
    public virtual int FirstLevels { get; set; }

    /// <summary>
    /// A float, unlike FirstLevels: the text 1.5 reads 1.5 here but would read 0 there.
    /// </summary>
    [CFKey(CFKeys.first_levels_xp)]
    public virtual float FirstLevelsXpMultiplier { get; set; }

    [CFKey(CFKeys.general_xp)]
    public virtual float GeneralLevelsXpMultiplier { get; set; }

    [CFKey(CFKeys.tube_upgrade_level_gap)]
    public virtual int TubeUpgradeLevelGap { get; set; }

    [CFKey(CFKeys.attraction_faster_unlock)]
    public virtual bool AttractionFastUnlock { get; set; }

    [CFKey(CFKeys.new_customer)]
    public virtual bool NewCustomer { get; set; }

    /// <summary>
    /// Starts from the concrete type rather than from AbstractConfiguration, so a property that a
    /// subclass adds with its own CFKey can take part in filling and copying.
    /// </summary>
    public virtual List<KeyValuePair<string, PropertyInfo>> ConfigurationProperties =>
        KeyedProperties.Of<CFKeyAttribute>(GetType());

    /// <summary>
    /// Each subclass builds its own type: QXJsonConfiguration fills a new instance through CopyTo,
    /// while ChinaConfiguration, whose values are constants, only creates another.
    /// </summary>
    public abstract IConfiguration Clone();

    /// <summary>Copies every value, but not the name.</summary>
    public void CopyTo(AbstractConfiguration other)
    {
        // Fetched once before the loop, because the source's list does not depend on the key being
        // copied.
        var sources = ConfigurationProperties;
        foreach (var (key, target) in other.ConfigurationProperties)
        {
            // Properties are matched by key because the two instances may be of different classes.
            // A key that the source lacks leaves the target's value alone. The target property
            // needs a setter that accepts the source's value, or SetValue throws.
            if (sources.WithKey(key) is { } source)
                target.SetValue(other, source.GetValue(this));
        }
    }
}

/*
 * Gives each key one constant, which the CFKey attributes in AbstractConfiguration and the lookup
 * in QXJson share. They have to be const, as an attribute argument must be a compile-time
 * constant. SafeJsonData looks a key up by its exact text, letter case included, so after a change
 * to a string here the document's old member goes unread and the value falls back to 0 or false.
 */
namespace Vorle;

/// <summary>The keys of the configuration values, as the remote document spells them.</summary>
public static class CFKeys
{
    /// <summary>Not a value: the identifier of an A/B panel.</summary>
    public const string id = "id";

    public const string rewarded_offline = "rewarded_offline";
    public const string rewarded_level_up = "rewarded_level_up";
    public const string rewarded_boost_5 = "rewarded_boost_5";
    public const string rewarded_boost_15 = "rewarded_boost_15";
    public const string rewarded_xp = "rewarded_xp";
    /// <summary>
    /// The capital letters count: a document member spelled rewarded_vip would not be found, and
    /// the switch would read false.
    /// </summary>
    public const string rewarded_VIP = "rewarded_VIP";
    public const string rewarded_rocket = "rewarded_rocket";

    public const string attraction_boss = "attraction_boss";

    public const string rewarded_cocktail = "rewarded_cocktail";
    public const string rewarded_cocktail_movement = "rewarded_cocktail_movement";
    public const string rewarded_cocktail_type = "rewarded_cocktail_type";

    public const string under_construction = "under_construction";
    /// <summary>
    /// The text shortens level to lvl, unlike the constant's name. A document that spells it like
    /// the constant is not matched, and the gap stays 0.
    /// </summary>
    public const string under_construction_level_gap = "under_construction_lvl_gap";
    public const string under_construction_time_1 = "under_construction_time_1";
    public const string under_construction_time_2 = "under_construction_time_2";
    public const string under_construction_time_3 = "under_construction_time_3";

    /// <summary>
    /// The two keys that begin with interstitial_ are switches, while the three that begin with
    /// interstitials_ hold numbers.
    /// </summary>
    public const string interstitial_level_up = "interstitial_level_up";
    public const string interstitial_popup_attraction = "interstitial_popup_attraction";
    public const string interstitials_frequency_in_seconds = "interstitials_frequency_in_seconds";
    public const string interstitials_delay_in_seconds = "interstitials_delay_in_seconds";
    public const string interstitials_unlock_at_level = "interstitials_unlock_at_level";

    public const string offline_earnings_cash = "offline_earnings_cash";
    /// <summary>
    /// The ending min stands for minutes here, the unit of OfflineMaxDuration; in the frequency
    /// keys further down it marks the lower end of a range.
    /// </summary>
    public const string offline_earnings_cap_min = "offline_earnings_cap_min";

    public const string bonus_level_up = "bonus_level_up";
    /// <summary>
    /// The keys that end in _power fill the multipliers: a bonus_xp_power of 2 gives a
    /// BonusXpMultiplier of 2.
    /// </summary>
    public const string bonus_cocktail_power = "bonus_cocktail_power";
    public const string bonus_xp_power = "bonus_xp_power";
    public const string bonus_rocket_power = "bonus_rocket_power";
    public const string bonus_boost_power = "bonus_boost_power";
    public const string bonus_VIP_power = "bonus_VIP_power";

    public const string bonus_cocktail_frequency_min = "bonus_cocktail_frequency_min";
    public const string bonus_cocktail_frequency_max = "bonus_cocktail_frequency_max";
    public const string bonus_rocket_frequency_min = "bonus_rocket_frequency_min";
    public const string bonus_rocket_frequency_max = "bonus_rocket_frequency_max";
    public const string bonus_xp_frequency_min = "bonus_xp_frequency_min";
    public const string bonus_xp_frequency_max = "bonus_xp_frequency_max";
    public const string bonus_VIP_frequency_min = "bonus_VIP_frequency_min";
    public const string bonus_VIP_frequency_max = "bonus_VIP_frequency_max";

    public const string upgrade_price_ticket = "upgrade_price_ticket";
    public const string upgrade_price_speed = "upgrade_price_speed";
    public const string upgrade_price_tube = "upgrade_price_tube";
    public const string ticket_value = "ticket_value";

    /// <summary>
    /// Starts with a capital, unlike the other keys, and has to do so in the document too.
    /// </summary>
    public const string Entrance = "Entrance";

    public const string rewarded_VIP_customer = "rewarded_VIP_customer";
    /// <summary>
    /// Holds the float for BonusVipCustomer; the switch is rewarded_VIP_customer.
    /// </summary>
    public const string bonus_VIP_customer = "bonus_VIP_customer";
    public const string bonus_VIP_customer_frequency_min = "bonus_VIP_customer_frequency_min";
    public const string bonus_VIP_customer_frequency_max = "bonus_VIP_customer_frequency_max";
    public const string bonus_VIP_customer_duration = "bonus_VIP_customer_duration";

    /// <summary>
    /// Can stand in two places: QXJson looks for it at the top level of the document first, and
    /// only then takes the value from inside DefaultValues.
    /// </summary>
    public const string ab_test_users = "ab_test_users";

    public const string enable_shop = "enable_shop";
    public const string enable_spin = "enable_spin";

    public const string tutorial = "tutorial";
    public const string rewarded_x3_shown = "rewarded_x3_shown";

    public const string first_levels = "first_levels";
    public const string first_levels_xp = "first_levels_xp";
    public const string general_xp = "general_xp";
    public const string tube_upgrade_level_gap = "tube_upgrade_level_gap";
    public const string attraction_faster_unlock = "attraction_faster_unlock";
    public const string new_customer = "new_customer";
}

/*
 * Declares localization keys as constants, so that code refers to a text by a member the compiler
 * checks. The values are what counts at run time: a new Keys object gathers them by reflection,
 * leaves out Path, and answers All and Contains from the result. Localizer and LocaleResource take
 * the same values to find an entry. A constant added here thus joins the catalogue without being
 * registered, but still needs a text. A static string that is not a key would be gathered too,
 * unless it were filtered out as Path is.
 */
namespace Vorle;

public sealed partial class Keys
{
    /// <summary>
    /// The category before the slash also decides which file holds the text, so changing it means
    /// moving the text as well as editing the constant.
    /// </summary>
    public const string Ads_Coconut = "Ads/Coconut";
    public const string Ads_Collect = "Ads/Collect";
    /// <summary>
    /// The placeholder is a literal part of the key and is filled in only later, in the text that
    /// was found. Asking for "Ads/For 5 min" would miss, because whole keys are compared. The
    /// member name writes {0} as a plain 0.
    /// </summary>
    public const string Ads_For_0_min = "Ads/For {0} min";
    public const string Ads_Get = "Ads/Get";
    /// <summary>
    /// If the text is "Get x{0}", a LocaleToken with its default format caches "Get x{0}" and turns
    /// the value 3 into "Get x3". Without a text its cached format is "{0}", and a bare 3 appears.
    /// </summary>
    public const string Ads_Get_x0 = "Ads/Get x{0}";
    public const string Ads_Reward_from_VIP_Boat = "Ads/Reward from VIP Boat";
    /// <summary>
    /// Lookups are case-sensitive, so "Vip" here and "VIP" in the boat's reward key must each be
    /// kept exactly as the texts spell them.
    /// </summary>
    public const string Ads_Reward_from_Vip_Customer = "Ads/Reward from Vip Customer";
    public const string Ads_Vip_Boat = "Ads/Vip Boat";
    public const string Ads_Vip_Customer = "Ads/Vip Customer";
    public const string Ads_Watch_a_video_to_get = "Ads/Watch a video to get";
    public const string Ads_You_get = "Ads/You get";

    public const string Attraction_Build = "Attraction/Build";
    /// <summary>
    /// The exclamation mark belongs to the key but cannot stand in a C# name, so the member lacks
    /// it. Take a key from the value and do not rebuild it from the member name.
    /// </summary>
    public const string Attraction_Completed = "Attraction/Completed!";
    public const string Attraction_Constructing = "Attraction/Constructing";
    public const string Attraction_DOLPHIN_SLIDE = "Attraction/DOLPHIN SLIDE";
    public const string Attraction_EPIC_WAVE = "Attraction/EPIC WAVE";
    public const string Attraction_LA_STALLION = "Attraction/LA STALLION";
    public const string Attraction_Map = "Attraction/Map";
    public const string Attraction_OCTO_RAMP = "Attraction/OCTO RAMP";
    public const string Attraction_OPEN = "Attraction/OPEN";
    public const string Attraction_OPENING = "Attraction/OPENING";
    public const string Attraction_Port = "Attraction/Port";
    public const string Attraction_Skip_0 = "Attraction/Skip {0}";
    public const string Attraction_TUBE_PENGUIN = "Attraction/TUBE PENGUIN";
    public const string Attraction_Unlock = "Attraction/Unlock";
    /// <summary>
    /// Where the number stands in the sentence is up to each translation: a language may put {0}
    /// first or last in its text while this key stays the same.
    /// </summary>
    public const string Attraction_Unlock_at_level_0 = "Attraction/Unlock at level {0}";
    public const string Attraction_Visit = "Attraction/Visit";
    public const string Attraction_WATER_FUN = "Attraction/WATER FUN";
    public const string Attraction_WELCOME = "Attraction/WELCOME";

    /// <summary>
    /// To the lookup the part after the slash is an identifier, not the sentence on screen. Wording
    /// can be revised in the texts while these values, and the fields that store them, stay as they
    /// are.
    /// </summary>
    public const string Consent_Accept = "Consent/Accept";
    public const string Consent_Ads = "Consent/Ads";
    public const string Consent_Ads_details = "Consent/Ads details";
    public const string Consent_Analytics = "Consent/Analytics";
    public const string Consent_Analytics_details = "Consent/Analytics details";
    public const string Consent_Choose = "Consent/Choose";
    public const string Consent_Learn_more = "Consent/Learn more";
    public const string Consent_Play = "Consent/Play";
    public const string Consent_Privacy_policy = "Consent/Privacy policy";
    public const string Consent_Same_park = "Consent/Same park";
    public const string Consent_Summary = "Consent/Summary";
    public const string Consent_Welcome = "Consent/Welcome";
    public const string Consent_What_we_use = "Consent/What we use";
    public const string Consent_Your_choices = "Consent/Your choices";
    public const string Consent_Your_privacy = "Consent/Your privacy";

    /// <summary>
    /// The text part is nothing but a placeholder, yet this is one fixed key and not a pattern:
    /// "General/5" does not match it.
    /// </summary>
    public const string General_0 = "General/{0}";
    public const string General_Do_you_like_Idle_Tidemoor = "General/Do you like Idle Tidemoor?";
    public const string General_Do_you_want_to_quit_the_game = "General/Do you want to quit the game?";
    public const string General_Do_you_want_to_rate_it_5_stars = "General/Do you want to rate it 5 stars?";
    public const string General_Idle_Tidemoor = "General/Idle Tidemoor";
    public const string General_Language = "General/Language";
    public const string General_Level_0 = "General/Level {0}";
    public const string General_Level_Up = "General/Level Up";
    public const string General_Loading = "General/Loading";
    public const string General_Low_Power_Mode = "General/Low Power Mode";
    public const string General_New = "General/New";
    public const string General_No = "General/No";
    public const string General_No_Thanks = "General/No, Thanks";
    public const string General_Setting = "General/Setting";
    public const string General_There_is_no_ads_available_right_now = "General/There is no ads available right now";
    public const string General_VIP = "General/VIP";
    public const string General_Whoops = "General/Whoops!";
    public const string General_YES = "General/YES";

    /// <summary>
    /// The text starts with its placeholder. The category prefix keeps the member name legal, since
    /// a C# identifier cannot begin with a digit.
    /// </summary>
    public const string Harbour_0_an_hour = "Harbour/{0} an hour";

    /// <summary>
    /// Where a LocaleToken shows such a key, a new language appears only with the next value given
    /// to Set, because the change of language merely marks the cached format as stale.
    /// </summary>
    public const string Hud_0_per_second = "Hud/{0} per second";
    public const string Hud_Attractions = "Hud/Attractions";
    public const string Hud_Bonus = "Hud/Bonus";
    public const string Hud_Celebrate = "Hud/Celebrate";
    public const string Hud_Great = "Hud/Great";
    public const string Hud_Level = "Hud/Level";
    public const string Hud_Max = "Hud/Max";
    public const string Hud_New_attraction = "Hud/New attraction";
    public const string Hud_Not_built_yet = "Hud/Not built yet";
    public const string Hud_Sound = "Hud/Sound";
    public const string Hud_Vibration = "Hud/Vibration";
    public const string Hud_While_you_were_away = "Hud/While you were away";

    /// <summary>
    /// In this category the underscores and lower case belong to the keys themselves, whereas
    /// elsewhere an underscore in a member name mostly stands for a space. These are ordinary keys
    /// all the same: they appear in All, and Problems reports one that has no text.
    /// </summary>
    public const string Mesh_dolphin_slide = "Mesh/dolphin_slide";
    public const string Mesh_fence3 = "Mesh/fence3";
    public const string Mesh_lastallion = "Mesh/lastallion";
    public const string Mesh_mega_ramp = "Mesh/mega_ramp";
    public const string Mesh_octo_camp = "Mesh/octo_camp";
    public const string Mesh_port_station_2 = "Mesh/port_station_2";
    public const string Mesh_port_station_3 = "Mesh/port_station_3";
    public const string Mesh_port_station_4 = "Mesh/port_station_4";
    public const string Mesh_tube_penguin = "Mesh/tube_penguin";
    public const string Mesh_water_fun = "Mesh/water_fun";
    public const string Mesh_welcome_gate = "Mesh/welcome_gate";
    public const string Mesh_world_2_path_lv5 = "Mesh/world_2_path_lv5";

    /// <summary>
    /// The plus sign cannot be part of a C# name, so the member says "more" in its place. The
    /// lookup needs the sign.
    /// </summary>
    public const string Offers_0_more_min = "Offers/+{0} min";
    public const string Offers_Gold_x0 = "Offers/Gold x{0}";
    public const string Offers_Speed_x0 = "Offers/Speed x{0}";
    /// <summary>
    /// The member has "Xp" but the key has "XP"; only the value's spelling finds the text.
    /// </summary>
    public const string Offers_Xp_x0 = "Offers/XP x{0}";

    public const string Offline_Welcome_back = "Offline/Welcome back";

    public const string Ornament_Balloons = "Ornament/Balloons";
    public const string Ornament_Boat_Freq_0 = "Ornament/Boat Freq +{0}";
    public const string Ornament_Boat_Frequency = "Ornament/Boat Frequency";
    public const string Ornament_Decor = "Ornament/Decor";
    public const string Ornament_hot_air_balloon = "Ornament/hot air balloon";
    public const string Ornament_Icecream_car = "Ornament/Icecream car";
    public const string Ornament_Ornament = "Ornament/Ornament";
    public const string Ornament_Queue_0 = "Ornament/Queue +{0}";
    /// <summary>
    /// A text worded like this key prints the percent sign itself, so the caller has to pass 25 to
    /// show "+25%"; passing 0.25 would show "+0.25%".
    /// </summary>
    public const string Ornament_Speed_0 = "Ornament/Speed +{0}%";
    public const string Ornament_Ticket_0 = "Ornament/Ticket +{0}%";
    public const string Ornament_Vending = "Ornament/Vending";

    /// <summary>
    /// Constants are copied into the assemblies that use them. After a value changes, those
    /// assemblies must be rebuilt as well, or they go on asking for the old key.
    /// </summary>
    public const string Shop_A_faster_park = "Shop/A faster park";
    public const string Shop_Activated = "Shop/Activated";
    public const string Shop_Best_value = "Shop/Best value";
    public const string Shop_Booster_already_activated = "Shop/Booster already activated";
    public const string Shop_Boosters = "Shop/Boosters";
    public const string Shop_Diamonds = "Shop/Diamonds";
    public const string Shop_Free_value = "Shop/Free value";
    public const string Shop_Income_at_once = "Shop/Income at once";
    public const string Shop_Popular = "Shop/Popular";
    /// <summary>
    /// The first word is the category and the second the text, so the repetition is needed: "Shop"
    /// alone would not be a key.
    /// </summary>
    public const string Shop_Shop = "Shop/Shop";
    public const string Shop_Time_warp = "Shop/Time warp";
    public const string Shop_Waiting_for_the_store = "Shop/Waiting for the store";

    public const string Spin_FREE = "Spin/FREE";
    public const string Spin_Jackpot = "Spin/Jackpot";
    public const string Spin_Lucky_Wheel = "Spin/Lucky Wheel";
    public const string Spin_SPIN = "Spin/SPIN";
    public const string Spin_Wheel = "Spin/Wheel";

    /// <summary>
    /// LocaleToken.Set accepts any object, so the placeholder can take a finished price string as
    /// well as a number.
    /// </summary>
    public const string Store_Buy_for_0 = "Store/Buy for {0}";
    public const string Store_Cancel = "Store/Cancel";
    public const string Store_Confirm_purchase = "Store/Confirm purchase";
    public const string Store_No_charge = "Store/No charge";

    /// <summary>
    /// The underscore after the placeholder is in the key itself, unlike the space in "Ads/For {0}
    /// min". "Time/s" is a different key and has no placeholder.
    /// </summary>
    public const string Time_0_s = "Time/{0}_s";
    public const string Time_h = "Time/h";
    public const string Time_m = "Time/m";
    public const string Time_min = "Time/min";
    public const string Time_minutes = "Time/minutes";
    public const string Time_s = "Time/s";

    /// <summary>
    /// For a key without a text Keys.Problems yields one line naming it, otherwise nothing.
    /// LocaleToken adds that line to the problems of its target, so a gap can be found by a check
    /// before the text is shown.
    /// </summary>
    public const string Trailer_Back_soon = "Trailer/Back soon";
    public const string Trailer_Dolphin = "Trailer/Dolphin";
    public const string Trailer_Leave = "Trailer/Leave";
    public const string Trailer_Octopus = "Trailer/Octopus";
    public const string Trailer_Penguin = "Trailer/Penguin";
    public const string Trailer_Skip = "Trailer/Skip";
    public const string Trailer_Stallion = "Trailer/Stallion";
    public const string Trailer_Stay = "Trailer/Stay";

    /// <summary>
    /// The order of the constants carries no meaning: reflection promises none, and lookups go by
    /// value. Do not read a sequence of steps from their positions in All.
    /// </summary>
    public const string Tutorial_Boat_brings_gift = "Tutorial/Boat brings gift";
    public const string Tutorial_Meet_the_boat = "Tutorial/Meet the boat";
    public const string Tutorial_Slide = "Tutorial/Slide";
    public const string Tutorial_Tap = "Tutorial/Tap";
    public const string Tutorial_Tap_to_speed_up = "Tutorial/Tap to speed up";
    public const string Tutorial_Vip_boat_arrives = "Tutorial/Vip boat arrives!";

    public const string Upgrades_Boat_Size = "Upgrades/Boat Size";
    public const string Upgrades_Boat_Speed = "Upgrades/Boat Speed";
    public const string Upgrades_Booth_Speed = "Upgrades/Booth Speed";
    public const string Upgrades_Coins_0 = "Upgrades/Coins {0}";
    public const string Upgrades_Cost_0 = "Upgrades/Cost {0}";
    public const string Upgrades_Customer_Frequency = "Upgrades/Customer Frequency";
    public const string Upgrades_Dock_Level = "Upgrades/Dock Level";
    public const string Upgrades_Evolve = "Upgrades/Evolve";
    public const string Upgrades_Hire_for_free = "Upgrades/Hire for free";
    public const string Upgrades_Manager = "Upgrades/Manager";
    public const string Upgrades_Managers = "Upgrades/Managers";
    public const string Upgrades_Queue_Capacity = "Upgrades/Queue Capacity";
    public const string Upgrades_Require_level_0 = "Upgrades/Require level {0}";
    public const string Upgrades_Speed_0 = "Upgrades/Speed {0}";
    public const string Upgrades_Speed_Level = "Upgrades/Speed Level";
    public const string Upgrades_Ticket = "Upgrades/Ticket";
    public const string Upgrades_Ticket_Booth_0 = "Upgrades/Ticket Booth {0}";
    public const string Upgrades_Ticket_Level = "Upgrades/Ticket Level";
    public const string Upgrades_Ticket_Value = "Upgrades/Ticket Value";
    public const string Upgrades_Tower = "Upgrades/Tower";
    public const string Upgrades_Tower_Capacity = "Upgrades/Tower Capacity";
    public const string Upgrades_Tube_Level = "Upgrades/Tube Level";
    /// <summary>
    /// This key has two placeholders, and its second slash belongs to the text; the category ends
    /// at the first one. LocaleToken.Set hands over a single value, so a text that uses {1} needs a
    /// caller that fills in both.
    /// </summary>
    public const string Upgrades_Unlock_0_1 = "Upgrades/Unlock {0}/{1}";
    public const string Upgrades_Upgrade = "Upgrades/Upgrade";
    /// <summary>
    /// Keys are compared whole and not by their beginnings, so this one and "Upgrades/Upgrade" stay
    /// distinct and need a text each.
    /// </summary>
    public const string Upgrades_Upgraded = "Upgrades/Upgraded!";
}

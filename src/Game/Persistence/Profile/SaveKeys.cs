namespace Vorle;

/// <summary>The keys of the saved game's loose values. Records are filed beside them under their assets' identifiers.</summary>
public static class SaveKeys
{
    public const string Level = "__level__";
    public const string Gold = "__gold__";
    public const string Gem = "__gem__";
    public const string Xp = "__xp__";
    public const string VipBoatShown = "__vip_boat_shown__";
    public const string CustomerCheckedIn = "__customer_checked_in__";
    public const string CustomerSlide = "__customer_slide__";
    public const string CustomerCollected = "__customer_collected__";
    public const string Taps = "_taps_";
    public const string GrantedPurchases = "__granted_purchases__";
}

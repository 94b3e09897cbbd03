/*
 * Holds keys of two categories, Offers and Upgrades, so their texts lie in two files although the
 * constants stand together here.
 */
namespace Vorle;

public sealed partial class Keys
{
    public const string Offers_Gold_x0 = "Offers/Gold x{0}";
    public const string Offers_Speed_x0 = "Offers/Speed x{0}";
    public const string Offers_Xp_x0 = "Offers/XP x{0}";
    public const string Offers_OK = "Offers/OK";
    public const string Offers_0_more_min = "Offers/+{0} min";
    public const string Upgrades_Hire_for_free = "Upgrades/Hire for free";
    public const string Upgrades_Managers = "Upgrades/Managers";
}

/*
 * Holds keys for the wheel and the shop as part of the Keys class, whose reflection gathers their
 * values into the catalogue; the lookup uses the value and not the member name.
 */
namespace Vorle;

public sealed partial class Keys
{
    public const string Spin_Lucky_Wheel = "Spin/Lucky Wheel";
    public const string Spin_Wheel = "Spin/Wheel";
    public const string Spin_Good_luck = "Spin/Good luck";
    public const string Spin_You_won = "Spin/You won";

    public const string Shop_Shop = "Shop/Shop";
    public const string Shop_Income_at_once = "Shop/Income at once";
    public const string Shop_A_faster_park = "Shop/A faster park";
    public const string Shop_Popular = "Shop/Popular";
    public const string Shop_Best_value = "Shop/Best value";
    public const string Shop_Waiting_for_the_store = "Shop/Waiting for the store";
}

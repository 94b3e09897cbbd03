/*
 * Gives constant names to the text keys of the consent pages, the store and the trailer, so that a
 * mistyped key fails to compile. Each value is a group and a text parted by a slash, and the
 * constant's name is the same with underscores for the slash and spaces: "Trailer/Back soon"
 * becomes Trailer_Back_soon. Being const, the values are copied into any other assembly that uses
 * them, which must be rebuilt when one changes.
 */
namespace Vorle;

public sealed partial class Keys
{
    public const string Consent_Your_privacy = "Consent/Your privacy";
    public const string Consent_Welcome = "Consent/Welcome";
    public const string Consent_Summary = "Consent/Summary";
    public const string Consent_Same_park = "Consent/Same park";
    public const string Consent_Privacy_policy = "Consent/Privacy policy";
    public const string Consent_Accept = "Consent/Accept";
    public const string Consent_Learn_more = "Consent/Learn more";
    public const string Consent_What_we_use = "Consent/What we use";
    public const string Consent_Analytics_details = "Consent/Analytics details";
    public const string Consent_Ads_details = "Consent/Ads details";
    public const string Consent_Your_choices = "Consent/Your choices";
    public const string Consent_Analytics = "Consent/Analytics";
    public const string Consent_Ads = "Consent/Ads";
    public const string Consent_Choose = "Consent/Choose";
    public const string Consent_Play = "Consent/Play";
    public const string Store_Confirm_purchase = "Store/Confirm purchase";
    public const string Store_No_charge = "Store/No charge";
    /// <summary>
    /// The braces belong to the key and are lost only in the constant's name, since an identifier
    /// cannot hold them.
    /// </summary>
    public const string Store_Buy_for_0 = "Store/Buy for {0}";
    public const string Store_Cancel = "Store/Cancel";
    public const string Trailer_Skip = "Trailer/Skip";
    public const string Trailer_Leave = "Trailer/Leave";
    public const string Trailer_Stay = "Trailer/Stay";
    public const string Trailer_Back_soon = "Trailer/Back soon";
    public const string Trailer_Dolphin = "Trailer/Dolphin";
    public const string Trailer_Octopus = "Trailer/Octopus";
    public const string Trailer_Penguin = "Trailer/Penguin";
    public const string Trailer_Stallion = "Trailer/Stallion";
}

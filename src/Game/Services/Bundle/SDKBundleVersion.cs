/*
 * Joins the mediation name and the three numbers into the text that the logs print, here
 * "ironsource - 1.12.4".
 */
namespace SDKBundle;

/// <summary>The version of the service bundle.</summary>
public static class SDKBundleVersion
{
    public const string mediation_name = "ironsource";
    public const int major_number = 1;
    public const int minor_number = 12;
    public const int patch_number = 4;

    public static string GetVersion() => $"{mediation_name} - {major_number}.{minor_number}.{patch_number}";
}

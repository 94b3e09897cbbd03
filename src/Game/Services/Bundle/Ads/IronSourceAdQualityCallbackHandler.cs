/*
 * Supplies the two callbacks that StartAdQuality hands to the ad-quality service; each only writes
 * a debug line, so a failed start changes no state here.
 */
namespace SDKBundle;

/// <summary>Logs how the start of the ad-quality service went.</summary>
public static class IronSourceAdQualityCallbackHandler
{
    public static void OnSucceeded() => SDKBundleLogs.Debug("[iSAdQuality] ISAdQualitySDK Initialized Successfully");

    public static void OnFailed(string error, string message) =>
        SDKBundleLogs.Debug(
            $"[iSAdQuality] ISAdQualitySDK Initialization failed with error {LogText.Quote(error)}, message: {LogText.Quote(message)}"
        );
}

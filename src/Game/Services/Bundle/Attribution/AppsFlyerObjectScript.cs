/*
 * Connects the scene to the attribution service: on start it configures and initialises the
 * service, then starts it only if AppsFlyerManager agrees. Conversion results, good or bad, come
 * back later through the listener methods, which log them and check the player's consent again.
 */
namespace SDKBundle;

/// <summary>Initialises the attribution service, starts it if the bundle allows, and hears its findings.</summary>
public sealed class AppsFlyerObjectScript : Component, IConversionListener
{
    public string devKey = "";
    public string appID = "";
    public bool isDebug;
    public bool getConversionData;

    static IAttribution Service => Host.Get<IAttribution>();
    static SDKBundleManager Bundle => SDKBundleManager.Live;

    public void onConversionDataSuccess(string conversionData)
    {
        Service.DebugLog("didReceiveConversionData", conversionData);
        CheckConsent(nameof(onConversionDataSuccess));
    }

    public void onConversionDataFail(string error)
    {
        Service.DebugLog("didReceiveConversionDataWithError", error);
        CheckConsent(nameof(onConversionDataFail));
    }

    public void onAppOpenAttribution(string attributionData) =>
        Service.DebugLog(nameof(onAppOpenAttribution), attributionData);

    public void onAppOpenAttributionFailure(string error) =>
        Service.DebugLog(nameof(onAppOpenAttributionFailure), error);

    protected override void OnStart()
    {
        Service.SetDebug(isDebug);
        // Initialisation happens whatever the consent; only Start below waits for permission.
        // Without getConversionData no listener is handed over, so the consent check in the
        // conversion callbacks is not reached that way.
        Service.Initialize(devKey, appID, getConversionData ? this : null);
        if (Bundle.appsFlyerManager.ShouldStartSDK(Bundle.idfaManager.IsATTRequired()))
            Service.Start();
    }

    static void CheckConsent(string callback)
    {
        var hasConsent = Bundle.appsFlyerManager.hasConsent;
        AppsFlyerManager.Debug($"In {callback}(), AnalyticsConsent -> {hasConsent}");
        // Both conditions are needed to stop: where no tracking prompt is required, a refusal is
        // left to AppsFlyerManager.OptIn, which stops the service itself.
        AppsFlyerManager.StopIf(Bundle.idfaManager.IsATTRequired() && !hasConsent);
    }
}

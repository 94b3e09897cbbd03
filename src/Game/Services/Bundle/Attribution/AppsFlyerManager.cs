/*
 * Gates the attribution service on the player's law and stored choices. AppsFlyerObjectScript asks
 * ShouldStartSDK while it starts, and starts the service itself if the answer is true;
 * isAFLaunched is set here before that happens. TrackEvent and OptOut then read isAFLaunched,
 * while hasConsent carries the last OptIn choice to the script's conversion callbacks. Events and
 * purchases are checked against GDPRManager when they are sent, and refused ones are dropped, not
 * buffered.
 */
namespace SDKBundle;

/// <summary>Decides whether the attribution service may run, and stops it when the player refuses analytics.</summary>
public sealed class AppsFlyerManager
{
    const string app_first_launch_key = "game_first_launch_af";

    public bool isAFLaunched { get; private set; }
    /// <summary>
    /// True until OptIn says otherwise, so a conversion callback that arrives before any choice
    /// does not stop the service.
    /// </summary>
    public bool hasConsent { get; private set; } = true;

    static IAttribution Service => Host.Get<IAttribution>();
    static bool AnalyticsAccepted => SDKBundleManager.Live.gdprManager.AcceptedAnalytics();

    /// <summary>The very first launch always starts the service: nothing is known about the player yet.</summary>
    public bool ShouldStartSDK(bool attPopupEnabled)
    {
        // A true answer is given at most once per instance, which keeps the caller from starting
        // the service twice. After a false answer the question may be asked again, and the stored
        // consent is then read afresh.
        if (isAFLaunched)
        {
            Debug("AF already launch from SDKBundle.GrantConsent()");
            return false;
        }
        if (Prefs.GetInt(app_first_launch_key, 0) == 0)
        {
            // Saved before the answer is returned, so later launches read 1 here and depend on
            // ConsentAllowsStart instead.
            StoredConsent.SaveFlag(app_first_launch_key, true);
            isAFLaunched = true;
            Debug("First Launch, starting AF SDK");
        }
        else
        {
            Debug("Not first launch, waiting for user consent");
            isAFLaunched = ConsentAllowsStart();
        }
        Debug($"ShouldStartSDK() -> {isAFLaunched}");
        return isAFLaunched;
    }

    public void OptIn(bool consent)
    {
        Debug($"AF OptIn. Consent = {consent}");
        hasConsent = consent;
        SDKBundleManager.Live.idfaManager.IsATTRequired();
        if (consent)
            return;
        Debug("Not iOS14.5 and no consent, opt-out");
        OptOut();
    }

    /// <summary>
    /// isAFLaunched stays true after a stop, so ShouldStartSDK goes on answering false for this
    /// instance.
    /// </summary>
    public void OptOut() => StopIf(isAFLaunched);

    public bool CheckATTPopupNotClosed(bool attPopupEnabled) => false;

    public void TrackEvent(string event_name, Dictionary<string, string>? parameters)
    {
        if (!isAFLaunched || !AnalyticsAccepted)
        {
            Debug("AF not initialized or Analytics tracking not allowed. Not sending events");
            return;
        }
        SDKBundleLogs.Debug(
            $"[AppsFlyer][Acquisition] Appsflyer -> TrackEvent {event_name}{SDKBundleLogs.Describe(parameters)}"
        );
        Service.SendEvent(event_name, parameters);
    }

    public void TrackPurchase(string productId, string currency, int quantity, double price)
    {
        if (!AnalyticsAccepted)
            return;
        Dictionary<string, string> purchase = new()
        {
            ["product"] = productId,
            ["currency"] = currency,
            ["quantity"] = Analytics.Text(quantity),
            ["price"] = Analytics.Text(price),
        };
        Service.SendEvent("purchase", purchase);
    }

    internal static void StopIf(bool mustStop)
    {
        Debug(mustStop ? "AF Launched. StopSDK called" : "AF not launched. No need to call stopSDK");
        if (mustStop)
            Service.Stop();
    }

    internal static void Debug(string line) => SDKBundleLogs.Debug($"[Consent AF] {line}");

    static bool ConsentAllowsStart()
    {
        Debug($"Has Consent = {StoredConsent.Agreed} / trackAnalytics = {StoredConsent.Analytics}");
        var law = GDPRManager.GetUserLaw();
        // With law "GDPR", an agreement and analytics switched off, the answer is false; with
        // "NONE" it is true whatever the choices are. A law not looked up yet matches none of the
        // three names and gives false.
        if (law.Contains(StoredConsent.Gdpr) || law.Contains(StoredConsent.Ccpa))
        {
            var allowed = StoredConsent.Agreed && StoredConsent.Analytics;
            Debug(allowed ? "Consent given and trackAnalytics enabled" : "No Consent given or trackAnalytics disabled");
            return allowed;
        }
        if (!law.Contains(StoredConsent.NoLaw))
            return false;
        Debug("User not concerned by GDPR or CCPA");
        return true;
    }
}

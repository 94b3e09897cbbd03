/*
 * Passes events and purchases to the social network's service and controls when it starts.
 * CheckActivation starts it only with consent; InitCallback then activates the app, replays the
 * buffered events and turns automatic logging on. Until then TrackEvent buffers events, provided
 * GDPRManager accepts analytics. Once the service is up TrackEvent sends without a consent check
 * of its own, and relies on callers such as AnalyticsManager to have made one.
 */
namespace SDKBundle;

/// <summary>Starts the social network's service once consent allows, and keeps the events that come before it is up.</summary>
public sealed class FBAManager
{
    readonly List<string> storedEvent = [];
    /// <summary>
    /// Events with parameters are kept apart from plain ones. The dictionary is held by reference,
    /// so a caller that changes it later changes what is sent.
    /// </summary>
    readonly List<(string Name, Dictionary<string, object> Parameters)> storedComplexEvent = [];

    static ISocialEvents Service => Host.Get<ISocialEvents>();

    public void CheckActivation(bool consent)
    {
        SDKBundleLogs.Debug($"[Consent FB] Check Activation, Analytics enabled ? {consent}");
        if (!consent)
            return;
        // A running service is only activated again; starting it is left to the first call.
        if (Service.IsInitialized)
        {
            Service.ActivateApp();
            return;
        }
        Service.Start(InitCallback, isGameShown);
    }

    // The game stands still while the service's own screens hide it.
    static void isGameShown(bool shown) => Time.Scale = shown ? 1 : 0;

    public void CCPAValidated(bool law_is_ccpa)
    {
        if (!law_is_ccpa)
            return;
        Log.Info("Law is CCPA. Need to apply FAN Data Processing");
        Service.SetDataProcessingOptions([]);
    }

    public void SetAnalyticsConsent(bool consent)
    {
        SDKBundleLogs.Debug($"[Consent FB] SetAutoLogAppEvents ? {consent}");
        Service.SetAutoLogging(consent);
    }

    public void TrackEvent(string name, Dictionary<string, object>? parameters)
    {
        if (Service.IsInitialized)
        {
            Service.LogEvent(name, null, parameters);
            SDKBundleLogs.Debug(
                $"[Facebook][Analytics] Facebook -> TrackEvent {name}{SDKBundleLogs.Describe(parameters)}"
            );
        }
        else if (!SDKBundleManager.Live.gdprManager.AcceptedAnalytics())
            SDKBundleLogs.Debug("[Consent FB] GDPR Not accepted or analytics not validated. Not storing event");
        else if (parameters is null)
            storedEvent.Add(name);
        else
            storedComplexEvent.Add((name, parameters));
    }

    /// <summary>Walks copies: while the service is down, each event goes straight back into its buffer.</summary>
    public void TrackStoredEvent()
    {
        // Plain events go first, so order across the two buffers is lost: A with parameters, then
        // B without, is replayed as B, A. If the service is down and analytics is no longer
        // accepted, the events are dropped instead of going back.
        var plain = storedEvent.ToArray();
        var complex = storedComplexEvent.ToArray();
        storedEvent.Clear();
        storedComplexEvent.Clear();
        foreach (var name in plain)
            TrackEvent(name, null);
        foreach (var (name, parameters) in complex)
            TrackEvent(name, parameters);
    }

    public void TrackIAP(float amount, string currency, string packageName)
    {
        // Purchases are not buffered: without analytics consent they are dropped, and otherwise
        // they go to the service at once, whether or not it is initialised.
        if (StoredConsent.Analytics)
            Service.LogPurchase(
                amount,
                currency,
                new Dictionary<string, object> { ["mygame_packagename"] = packageName }
            );
    }

    /// <summary>Advertiser tracking exists only on platforms with a tracking prompt.</summary>
    public void TrackAdvertiser(bool enableTrack) { }

    void InitCallback()
    {
        // The callback also runs when the start failed. The buffers are then left as they are, and
        // a later CheckActivation with consent can try again.
        if (!Service.IsInitialized)
        {
            SDKBundleLogs.LogError("Failed to initialize the Facebook SDK");
            return;
        }
        Service.ActivateApp();
        SDKBundleLogs.Debug("[Debug FBInit] setAdvertiserTracking not call yet");
        SDKBundleLogs.Debug("[Debug FBInit] ATT not required, calling StoreEvent");
        TrackStoredEvent();
        // Consent is known to have been given, because CheckActivation passes this callback on
        // only when it is true.
        SetAnalyticsConsent(true);
    }
}

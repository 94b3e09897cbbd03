namespace SDKBundle;

/// <summary>Sends the bundle's own events to the social network and the backend, if the player allows analytics.</summary>
public sealed class AnalyticsManager(FBAManager fbaManager, FirebaseHandler? firebaseManager)
{
    /// <summary>The two services, by name; every event goes to both.</summary>
    public enum AnalyticsSDK
    {
        FACEBOOK,
        FIREBASE,
    }

    public void TrackEvent(string eventName, Dictionary<string, object>? parameters = null)
    {
        if (!Allowed("Event"))
            return;
        fbaManager.TrackEvent(eventName, parameters);
        firebaseManager?.LogEvent(eventName, parameters);
    }

    public void TrackIAP(float priceAmount, string priceCurrency, string packageName)
    {
        if (Allowed("IAP"))
            fbaManager.TrackIAP(priceAmount, priceCurrency, packageName);
    }

    public void SetConsent(bool consent)
    {
        fbaManager.SetAnalyticsConsent(consent);
        if (firebaseManager is not null)
            firebaseManager.SetAnalyticsConsent(consent);
        else
            SDKBundleLogs.LogWarning("[Consent Firebase] SetConsent not called. FirebaseHandler null");
    }

    static bool Allowed(string what)
    {
        if (!StoredConsent.Analytics)
            SDKBundleLogs.Debug($"[Consent Analytics] User did not give consent for Analytics, no tracking {what}");
        return StoredConsent.Analytics;
    }
}

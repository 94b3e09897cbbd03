/*
 * Works out the player's consent state and answers whether analytics and ads are allowed.
 * LaunchConsentManager takes the shortest path available: a stored agreement, then a stored law,
 * then a geolocation request whose answer arrives later. Each path ends in GeolocRequestComplete
 * on the request handler, if there is one. GrantConsent is the separate step after the player
 * agrees, and reports to the GDPRHandler instead.
 */
using SDKBundle.IPGeolocation;

namespace SDKBundle;

/// <summary>Decides, once per run, whether the player has to be asked for consent, and what may run without asking.</summary>
public sealed class GDPRManager(IConsentInternal? reqHandler)
{
    GDPRHandler? handler;

    public enum GDPRState
    {
        CONSENTED,
        NONCONSENTED,
        UNKNOWN,
        NOTCONCERNED,
    }

    /// <summary>
    /// Stays UNKNOWN until LaunchConsentManager, a law or GrantConsent settles it, so a false
    /// ShouldAskConsent may also mean that no answer has come yet.
    /// </summary>
    public GDPRState userState { get; private set; } = GDPRState.UNKNOWN;

    public static string GetUserLaw() => StoredConsent.Law;

    public void SetHandler(GDPRHandler pHandler) => handler = pHandler;

    public bool ShouldAskConsent() => userState == GDPRState.NONCONSENTED;

    public bool IsStatusUnknown() => userState == GDPRState.UNKNOWN;

    public bool AcceptedAnalytics() => Accepted(nameof(AcceptedAnalytics), "analyticsConsent", StoredConsent.Analytics);

    public bool AcceptedAds() => Accepted(nameof(AcceptedAds), "adsConsent", StoredConsent.Ads);

    public void LaunchConsentManager()
    {
        if (!StoredConsent.Agreed)
        {
            CheckLaw();
            return;
        }
        userState = GDPRState.CONSENTED;
        reqHandler?.GeolocRequestComplete(userState);
    }

    public void CheckLaw()
    {
        if (StoredConsent.Law != StoredConsent.LawNotLookedUp)
        {
            ReportStateUnder(StoredConsent.Law);
            return;
        }
        var request = new IPGeolocationRequest();
        // The request is a component that runs as a routine, so it is attached to the bundle's
        // owner before it is started.
        SDKBundleManager.Live.Owner.Add(request);
        request.GeolocateUser(OnLawFound, OnLookupFailed);
    }

    public void GrantConsent()
    {
        // Stored before the handler is told, so that whatever asks AcceptedAnalytics or
        // AcceptedAds during that call already sees the agreement.
        StoredConsent.Agreed = true;
        userState = GDPRState.CONSENTED;
        handler?.GrantGDPRConsent();
    }

    static bool Accepted(string question, string choiceName, bool choice)
    {
        var agreed = StoredConsent.Agreed;
        SDKBundleLogs.Debug(
            $"[Consent GDPRManager] {question} -> hasAcceptedConsent = {agreed} / {choiceName} = {choice}"
        );
        // Under "NONE" the answer is true even if the choice is off. Otherwise both are needed:
        // under "GDPR", agreed with ads off, AcceptedAds is false while AcceptedAnalytics can
        // still be true.
        return StoredConsent.Law.Contains(StoredConsent.NoLaw) || (agreed && choice);
    }

    void OnLawFound(IPLocApplicableLaw reply)
    {
        Log.Info($"Law detected with Geolocation: {LogText.Quote(reply.law)}");
        // Kept for later launches, which then skip the request. This includes a name that the
        // switch below does not know and reports as UNKNOWN.
        StoredConsent.Law = reply.law;
        ReportStateUnder(reply.law);
    }

    // Nothing is stored, so the next launch asks again.
    void OnLookupFailed(string error)
    {
        Log.Info("Can't get geolocation from server");
        reqHandler?.GeolocRequestComplete(GDPRState.UNKNOWN);
    }

    void ReportStateUnder(string law)
    {
        userState = law switch
        {
            StoredConsent.Gdpr or StoredConsent.Ccpa => GDPRState.NONCONSENTED,
            StoredConsent.NoLaw => GDPRState.NOTCONCERNED,
            _ => GDPRState.UNKNOWN,
        };
        Log.Info($"ConsentManager: userState -> {userState}");
        reqHandler?.GeolocRequestComplete(userState);
    }
}

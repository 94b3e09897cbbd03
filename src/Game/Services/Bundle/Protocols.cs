namespace SDKBundle;

/// <summary>How the game hears about the consent flow.</summary>
public interface SDKBundleProtocol
{
    /// <summary>The player has validated the consent popup, and the choices have been applied.</summary>
    void GDPRPopupAccepted();

    /// <summary>The consent check is over.</summary>
    void StatusFetched(bool shouldAsk);
}

/// <summary>How the game hears that tracking authorisation, the last step of the flow, has answered.</summary>
public interface IDFAProtocol
{
    void IDFAProcessFinished(string idfa);
}

/// <summary>Told by the consent manager that the player has agreed.</summary>
public interface GDPRHandler
{
    void GrantGDPRConsent();
}

/// <summary>Told by the consent manager how its check ended.</summary>
public interface IConsentInternal
{
    void GeolocRequestComplete(GDPRManager.GDPRState userState);
}

/// <summary>Told by the tracking manager what the platform answered.</summary>
public interface IIDFAInternal
{
    void AuthorizationReceived(AuthorizationStatus status, string idfa);
}

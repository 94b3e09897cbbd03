namespace Tidemoor.Services;

/// <summary>
/// Keys and addresses for outside services, all unset by default. Keys are never logged; this is not a record, so that
/// printing it shows nothing.
/// </summary>
public sealed class ServiceSettings
{
    /// <summary>The ad network's application key.</summary>
    public string IRONSOURCE_APP_KEY { get; init; } = "";

    /// <summary>The attribution service's developer key.</summary>
    public string AppsflyerDeveloperKey { get; init; } = "";

    /// <summary>The key of a second attribution service, which the game does not start.</summary>
    public string TenjinApiKey { get; init; } = "";

    public string ConsentLawKey { get; init; } = "";

    /// <summary>The scheme and host of a consent-law service.</summary>
    public string? ConsentLawEndpoint { get; init; }

    /// <summary>The privacy law that applies when there is no service to ask: "GDPR", "CCPA" or "NONE".</summary>
    public string ConsentLaw { get; init; } = StoredConsent.NoLaw;

    /// <summary>The page that the consent popup links to. Without one it shows no link.</summary>
    public string? PrivacyPolicyUrl { get; init; }

    /// <summary>Where the developer's mock ads get their picture. Without an address they show an icon.</summary>
    public string PlaceholderPictureUrl { get; init; } = "";
}

namespace Tidemoor.Services;

/// <summary>
/// Keys and addresses for outside services, all unset by default. Keys are never logged; this is not a record, so that
/// printing it shows nothing.
/// </summary>
public sealed class ServiceSettings
{
    public string AdNetworkKey { get; init; } = "";
    public string AttributionKey { get; init; } = "";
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

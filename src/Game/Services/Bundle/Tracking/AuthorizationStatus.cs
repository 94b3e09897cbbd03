namespace SDKBundle;

/// <summary>Whether the advertising identifier may be used. Stored by name.</summary>
public enum AuthorizationStatus
{
    NOT_DETERMINED,
    RESTRICTED,
    DENIED,
    AUTHORIZED,
    NOT_ENABLED,
    LIMITED_AD_TRAFFIC,
}

namespace SDKBundle;

/// <summary>Where install postbacks go, for a platform that sends them.</summary>
public sealed class EndpointHandler(Uri adNetworkUrl, Uri attributionUrl)
{
    public enum Endpoint
    {
        IRONSOURCE,
        APPSFLYER,
    }

    public Endpoint endpoint;
    public readonly string[] endpointURL = [adNetworkUrl.AbsoluteUri, attributionUrl.AbsoluteUri];

    public string GetEndpointURL() => endpointURL[(int)endpoint];
}

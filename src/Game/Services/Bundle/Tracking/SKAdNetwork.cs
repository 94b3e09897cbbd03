namespace SDKBundle;

/// <summary>An ad network that may be credited with an install, for a platform that wants them listed.</summary>
public sealed record SKAdNetwork(string name, string skAdNetworkIdentifier);

public sealed record SKAdNetworkList(SKAdNetwork[] sdks);

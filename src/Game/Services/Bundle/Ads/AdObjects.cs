namespace SDKBundle;

/// <summary>The banner last requested.</summary>
public sealed record IronSourceBannerObject(string adUnit, BannerPosition position)
{
    public bool isReady;

    public bool Is(string unit, BannerPosition place) => adUnit == unit && position == place;
}

/// <summary>The interstitial last requested.</summary>
public sealed record IronSourceInterstitialObject(string adUnit)
{
    public bool isReady;
}

/// <summary>The rewarded video last shown.</summary>
public sealed record IronSourceRewardedObject(string adUnit);

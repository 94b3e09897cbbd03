/*
 * Sets the contract for an ad network: start it, pass consent on, then request, check and show
 * each format by unit. Results come back through the callback modules and not as return values, so
 * a caller sets the modules it needs before it requests or shows an ad.
 */
namespace SDKBundle;

public enum BannerPosition
{
    TOP,
    TOPLEFT,
    TOPRIGHT,
    CENTER,
    BOTTOM,
    BOTTOMLEFT,
    BOTTOMRIGHT,
}

/// <summary>The bundle's own layer over an ad network. It reports to whichever callback modules are set.</summary>
public abstract class AdsHandler
{
    /// <summary>
    /// A module left null is skipped: the handler still works, but nobody is told about that
    /// format.
    /// </summary>
    public IInterstitialModule? interstitialCallbacks;
    public IRewardedVideoModule? rewardedVideoCallbacks;
    public IBannerModule? bannerCallbacks;
    public IAdsModule? adsCallback;

    public abstract void InitializeAds(string[] inter, string[] banner, string[] rv, IAdsModule? callbacks);
    public abstract void GrantGDPR(bool status);
    public abstract void ShowInterstitial(string interUnit);
    public abstract void RequestInterstitial(string interUnit);
    public abstract void ShowRewardedVideo(string rvUnit);
    public abstract void RequestRewardedVideo(string rvUnit);
    public abstract void ShowBanner(string bannerUnit, BannerPosition position);
    public abstract void DestroyBanner(string bannerUnit, BannerPosition position);
    public abstract void RequestBanner(string bannerUnit, BannerPosition position);
    public abstract bool InterAdUnitReady(string unit);
    public abstract bool RVAdUnitReady(string unit);
    public abstract bool BannerAdUnitReady(string unit);
}

/*
 * Defines the callbacks through which an ads handler tells its owner what became of the ads: one
 * interface for the start and one for each format. IronSourceAdsHandler calls them from the
 * network's reports and, when an ad cannot be shown, directly from the show call.
 */
namespace SDKBundle;

/// <summary>Hears how the start of an <see cref="AdsHandler"/> went.</summary>
public interface IAdsModule
{
    void AdsModuleInitialized();
    void AdsModuleFailedToInitialize(string error);
}

/// <summary>
/// The position comes with the unit because the handler identifies a banner by both.
/// </summary>
public interface IBannerModule
{
    void BannerLoaded(string adUnit, BannerPosition position);
    void BannerFailedToLoad(string adUnit, BannerPosition position);
    void BannerDisplayed(string adUnit, BannerPosition position);
    void BannerFailedToDisplay(string adUnit, BannerPosition position);
    void BannerClicked(string adUnit, BannerPosition position);
    void BannerAdClosed(string adUnit, BannerPosition position);
    void BannerCollapsed(string adUnit, BannerPosition position);
}

public interface IInterstitialModule
{
    void InterstitialAdLoaded(string adUnit);
    void InterstitialAdFailedToLoad(string adUnit);
    void InterstitialShown(string adUnit);
    void InterstitialAdFailedToShow(string adUnit);
    void InterstitialClosed(string adUnit);
    void InterstitialClicked(string adUnit);
}

public interface IRewardedVideoModule
{
    /// <summary>
    /// The unit is null when the network reports availability for rewarded videos as a whole and
    /// not for one unit.
    /// </summary>
    void RewardedVideoLoaded(string? adUnit);
    void RewardedVideoFailedToLoad(string? adUnit);
    void RewardedVideoShown(string adUnit);
    void RewardedVideoFailedToShow(string adUnit);
    void RewardedVideoRewardUser(string adUnit);
    void RewardedVideoClosed(string adUnit);
    void RewardedVideoClicked(string adUnit);
}

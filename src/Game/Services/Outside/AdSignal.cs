/*
 * Names the callbacks of the ad network that an AdReport carries in its Signal; a handler has to
 * read the signal first, because it decides which of the report's details are set.
 */
namespace Tidemoor.Services;

/// <summary>Everything the ad network can report.</summary>
public enum AdSignal
{
    BannerLoaded,
    BannerLoadFailed,
    BannerClicked,
    BannerScreenPresented,
    BannerScreenDismissed,
    BannerLeftApplication,
    InterstitialReady,
    InterstitialLoadFailed,
    InterstitialShowSucceeded,
    InterstitialShowFailed,
    InterstitialClicked,
    InterstitialOpened,
    InterstitialClosed,
    RewardedOpened,
    RewardedClicked,
    RewardedClosed,
    RewardedAvailabilityChanged,
    RewardedStarted,
    RewardedEnded,
    Rewarded,
    RewardedShowFailed,
    ImpressionSucceeded,
}

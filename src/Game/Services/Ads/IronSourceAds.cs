/*
 * Starts the ad network and turns its reports into the events of AbstractMediation. Initialize
 * starts rewarded videos and, where asked, interstitials and banners, then subscribes to the
 * reports and runs the callback. From then on each report reaches RelayRewardedReport, and
 * RelayInterstitialReport too where interstitials are supported; each handles its own signals and
 * ignores the rest. Initialize must run just once, since a second call would subscribe the
 * handlers again and double the events.
 */
namespace Tidemoor.Services;

/// <summary>The game's ad client: adapts the platform's <see cref="IAdNetwork"/> to <see cref="IMediation"/>.</summary>
public class IronSourceAds : AbstractMediation
{
    const string AdUnit = "";

    Action? initCallback;
    /// <summary>
    /// Volatile, so that a report handled on one thread is seen by readers on another.
    /// </summary>
    volatile bool _rewardedAvailable;

    static IAdNetwork Network => Host.Get<IAdNetwork>();

    public override bool HasUserConsent { get; set; }
    /// <summary>
    /// Asked of the network at each read, whereas the rewarded answer is the last one reported.
    /// </summary>
    public override bool IsInterstitialAvailable => Network.IsInterstitialReady;
    public override bool IsRewardedAvailable => _rewardedAvailable;

    public override void Initialize(Action? callback, bool supportInterstitial, bool supportBanner)
    {
        Log(nameof(Initialize), "IronSourceAds starts initializing");
        initCallback = callback;

        var appKey = Host.Get<ServiceSettings>().IRONSOURCE_APP_KEY;
        Network.Start(appKey, "rewardedvideo");
        if (supportInterstitial)
            Network.Start(appKey, "interstitial");
        if (supportBanner)
            Network.Start(appKey, "banner");

        // The network reports on a later frame, so listening after the start misses nothing.
        Network.Reported += RelayRewardedReport;
        if (supportInterstitial)
            Network.Reported += RelayInterstitialReport;

        // Comes after the subscriptions, so that reports on anything the callback requests are
        // heard. The callback runs before Initialize returns.
        OnInitialized();
    }

    /// <summary>
    /// The outcome comes back as a ready or load-failed report, which is heard only if Initialize
    /// was told to support interstitials.
    /// </summary>
    public override void LoadInterstitial() => Network.LoadInterstitial();

    public override void ShowInterstitial() => Network.ShowInterstitial();

    // The network loads rewarded videos by itself and reports their availability.
    public override void LoadRewarded() { }

    /// <summary>
    /// The type is sent as text, so the way it prints is part of the request.
    /// </summary>
    public override void ShowRewarded(Mediation.VideoHandler.Type type) => Network.ShowRewarded(type.ToString());

    // This client shows no banners.
    public override void LoadBanner(Mediation.BannerPosition position) { }

    public override void ShowBanner() { }

    public override void HideBanner() { }

    public override void DestroyBanner() { }

    public void OnApplicationPause(bool paused)
    {
        Log(nameof(OnApplicationPause), paused.ToString());
        Network.SetPaused(paused);
    }

    void OnInitialized()
    {
        Log(nameof(OnInitialized), "IronSourceAds initialized");
        initCallback?.Invoke();
        // Cleared so that the callback cannot run a second time and is not kept alive.
        initCallback = null;
    }

    void RelayRewardedReport(AdReport report)
    {
        switch (report.Signal)
        {
            case AdSignal.RewardedOpened:
                OnRewardedAdDisplayed(AdUnit);
                break;
            case AdSignal.RewardedClicked:
                OnRewardedAdClicked(AdUnit);
                break;
            case AdSignal.RewardedClosed:
                OnRewardedAdDismissed(AdUnit);
                break;
            case AdSignal.RewardedAvailabilityChanged:
                // The flag changes at once, ahead of the queued loaded event. A loss of
                // availability changes the flag alone and raises no event.
                _rewardedAvailable = report.Available;
                if (report.Available)
                    OnRewardedAdLoaded(AdUnit);
                break;
            case AdSignal.Rewarded:
                // Name and amount come from the placement in the report, not from the type given
                // to ShowRewarded.
                OnRewardedAdReceivedReward(AdUnit, new(report.Placement.RewardName, report.Placement.RewardAmount));
                break;
            case AdSignal.RewardedShowFailed:
                OnRewardedAdDisplayFailed(AdUnit, $"{report.Error.Code} {report.Error.Description}");
                break;
        }
    }

    void RelayInterstitialReport(AdReport report)
    {
        switch (report.Signal)
        {
            case AdSignal.InterstitialReady:
                OnInterstitialLoaded(AdUnit);
                break;
            case AdSignal.InterstitialLoadFailed:
                // Code 5 with the description No fill gives "5 - No fill", which reaches the log
                // but not the subscribers.
                OnInterstitialLoadFailed(AdUnit, $"{report.Error.Code} - {report.Error.Description}");
                break;
            case AdSignal.InterstitialShowSucceeded:
                OnInterstitialDisplayed(AdUnit);
                break;
            case AdSignal.InterstitialClosed:
                OnInterstitialDismissed(AdUnit);
                break;
            case AdSignal.InterstitialShowFailed:
                OnInterstitialDisplayFailed(AdUnit, $"{report.Error.Code} - {report.Error.Description}");
                break;
        }
    }
}

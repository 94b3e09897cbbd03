/*
 * Turns the ad network's reports into module calls, log lines and backend events. StartNetwork
 * subscribes Handle, which sends impressions to the backend and offers the other reports to
 * Notice, TellBanner, TellInterstitial and TellRewarded in turn. The unit named to a module is the
 * one remembered by the request and show methods, not one taken from the report, so what those
 * methods store decides who a report is about.
 */
namespace SDKBundle;

// What the network reports, handled on the thread that reports it.
public sealed partial class IronSourceAdsHandler
{
    /// <summary>
    /// The chain stops at the first method that returns a line, so a report reaches at most one
    /// module. When all four return null, the report leaves no log line.
    /// </summary>
    void Handle(AdReport report)
    {
        if (report.Signal == AdSignal.ImpressionSucceeded)
            ReportImpression(report.Impression);
        else if (
            (Notice(report.Signal) ?? TellBanner(report) ?? TellInterstitial(report) ?? TellRewarded(report)) is
            { } line
        )
            Log.Info($"[Ads][IronSource] callback: {line}");
    }

    /// <summary>
    /// These signals have no module method to go to and are only logged; answering them first keeps
    /// them from the Tell methods.
    /// </summary>
    static string? Notice(AdSignal signal) =>
        signal switch
        {
            AdSignal.BannerScreenPresented => "BannerAdScreenPresentedEvent.",
            AdSignal.BannerLeftApplication => "BannerAdLeftApplicationEvent.",
            AdSignal.InterstitialOpened => "InterstitialAdOpenedEvent.",
            AdSignal.RewardedStarted => "RewardedVideoAdStartedEvent.",
            AdSignal.RewardedEnded => "RewardedVideoAdEndedEvent.",
            _ => null,
        };

    /// <returns>The line to log, if a module was told.</returns>
    string? TellBanner(AdReport report)
    {
        // The positional pattern also fails on a null bannerObject, so reports that arrive after
        // DestroyBanner are dropped.
        if (bannerCallbacks is not { } module || bannerObject is not var (unit, position))
            return null;
        switch (report.Signal)
        {
            case AdSignal.BannerLoaded:
                // Set before the module is told, so that a module calling TryShowBanner from its
                // callback finds the banner ready.
                bannerObject.isReady = true;
                module.BannerLoaded(unit, position);
                return "BannerAdLoadedEvent.";
            case AdSignal.BannerLoadFailed:
                // A failed load also takes back the readiness of an earlier successful one.
                bannerObject.isReady = false;
                module.BannerFailedToLoad(unit, position);
                return $"BannerAdLoadFailedEvent. Error : {report.Error}";
            case AdSignal.BannerClicked:
                module.BannerClicked(unit, position);
                return "BannerAdClickedEvent.";
            case AdSignal.BannerScreenDismissed:
                module.BannerCollapsed(unit, position);
                return "BannerAdScreenDismissedEvent.";
            default:
                return null;
        }
    }

    /// <inheritdoc cref="TellBanner"/>
    string? TellInterstitial(AdReport report)
    {
        if (interstitialObject is not { } ad)
            return null;
        // Runs before the module check, so IsUnitReady follows the network even when no module is
        // set. Ready sets the flag, a click or a close clears it, and other signals leave it as it
        // was.
        if (report.Signal is AdSignal.InterstitialReady or AdSignal.InterstitialClicked or AdSignal.InterstitialClosed)
            ad.isReady = report.Signal == AdSignal.InterstitialReady;
        if (interstitialCallbacks is not { } module)
            return null;
        switch (report.Signal)
        {
            case AdSignal.InterstitialReady:
                module.InterstitialAdLoaded(ad.adUnit);
                return "InterstitialAdReadyEvent.";
            case AdSignal.InterstitialLoadFailed:
                module.InterstitialAdFailedToLoad(ad.adUnit);
                return $"InterstitialAdLoadFailedEvent. Error : {report.Error}";
            case AdSignal.InterstitialShowSucceeded:
                module.InterstitialShown(ad.adUnit);
                return "InterstitialAdShowSucceededEvent.";
            case AdSignal.InterstitialShowFailed:
                module.InterstitialAdFailedToShow(ad.adUnit);
                return $"InterstitialAdShowFailedEvent. Error : {report.Error}";
            case AdSignal.InterstitialClicked:
                module.InterstitialClicked(ad.adUnit);
                return "InterstitialAdClickedEvent.";
            case AdSignal.InterstitialClosed:
                module.InterstitialClosed(ad.adUnit);
                return "InterstitialAdClosedEvent.";
            default:
                return null;
        }
    }

    /// <inheritdoc cref="TellBanner"/>
    string? TellRewarded(AdReport report)
    {
        if (rewardedVideoCallbacks is not { } module)
            return null;
        // Availability concerns the whole format and matches without a unit. The other cases need
        // the unit of the last ShowRewardedVideo and fall to the default when none has been shown.
        switch (report.Signal, currentRewardedObject?.adUnit)
        {
            case (AdSignal.RewardedAvailabilityChanged, _) when report.Available:
                module.RewardedVideoLoaded(null);
                return "SendAllRewardedVideoLoadedCallbacks.";
            // Reached only when the guard above has failed, which means that no video is
            // available.
            case (AdSignal.RewardedAvailabilityChanged, _):
                module.RewardedVideoFailedToLoad(null);
                return "SendAllRewardedVideoFailedToLoadCallbacks.";
            case (AdSignal.RewardedOpened, { } unit):
                module.RewardedVideoShown(unit);
                return "RewardedVideoAdOpenedEvent.";
            case (AdSignal.RewardedClicked, { } unit):
                module.RewardedVideoClicked(unit);
                return $"RewardedVideoAdClickedEvent. Placement : {report.Placement}";
            case (AdSignal.RewardedClosed, { } unit):
                module.RewardedVideoClosed(unit);
                return "RewardedVideoAdClosedEvent.";
            // The reward has its own signal, apart from the close. Nothing clears
            // currentRewardedObject after a close, so a reward that comes later still finds its
            // unit.
            case (AdSignal.Rewarded, { } unit):
                module.RewardedVideoRewardUser(unit);
                return "RewardedVideoAdRewardedEvent.";
            case (AdSignal.RewardedShowFailed, { } unit):
                module.RewardedVideoFailedToShow(unit);
                return $"RewardedVideoAdShowFailedEvent. Error : {report.Error}";
            default:
                return null;
        }
    }

    /// <summary>
    /// Needs both the impression data and the bundle's setting; if either is missing, the debug
    /// line shows the state of both and nothing is sent.
    /// </summary>
    static void ReportImpression(AdImpression? impression)
    {
        var wanted = SDKBundleManager.Live.sendImpressionSuccessEvent;
        if (impression is null || !wanted)
        {
            SDKBundleLogs.Debug(
                $"[IronSource] ImpressionSuccessEvent not sent, impressionData : {(impression == null ? "null" : "valid")}"
                    + $", SendImpression checkbox : {wanted}"
            );
            return;
        }
        // A missing revenue is sent as 0, so the impression is still counted but adds no value.
        BackendParameter[] parameters =
        [
            new("ad_platform", "ironSource"),
            new("ad_source", impression.Network),
            new("ad_unit_name", impression.AdUnit),
            new("ad_format", impression.InstanceName),
            new("currency", "USD"),
            new("value", impression.Revenue ?? 0),
        ];
        Host.Get<IAppBackend>().LogEvent("ad_impression", parameters);
        SDKBundleLogs.Debug("[IronSource] ImpressionSuccessEvent sent");
    }
}

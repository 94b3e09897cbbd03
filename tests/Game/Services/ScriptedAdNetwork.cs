/*
 * Stands in for the ad network and keeps the commands a test may want to check as short strings in
 * Calls. Nothing is answered by itself: a load or a show is merely noted, and the test raises the
 * outcome through Report or OfferVideo. Banner, pause and debugging commands are accepted without
 * being noted.
 */
namespace Tidemoor.Tests;

/// <summary>An ad network that reports only what the test tells it to.</summary>
sealed class ScriptedAdNetwork : IAdNetwork
{
    public event Action<AdReport>? Reported;

    public List<string> Calls { get; } = [];
    public bool IsInterstitialReady { get; set; }
    public bool IsRewardedAvailable { get; private set; }

    public void Report(AdSignal signal) => Report(new AdReport(signal));

    /// <summary>
    /// Runs the listeners at once on the calling thread, which lets a test report from a thread of
    /// its own. Without listeners the report is lost.
    /// </summary>
    public void Report(AdReport report) => Reported?.Invoke(report);

    /// <summary>
    /// Availability is set before the signal is raised, so a listener that asks back already sees
    /// the video.
    /// </summary>
    public void OfferVideo()
    {
        IsRewardedAvailable = true;
        Reported?.Invoke(new(AdSignal.RewardedAvailabilityChanged) { Available = true });
    }

    /// <summary>What the network does while it is being started.</summary>
    public Action? Starting { get; set; }

    public void Start(string appKey, params string[] adUnits) => Starting?.Invoke();

    public void LoadInterstitial() => Calls.Add("load");

    public void ShowInterstitial(string? placement = null) => Calls.Add("interstitial");

    public void ShowRewarded(string placement) => Calls.Add($"rewarded {placement}");

    public void SetConsent(bool personalisedAds) => Calls.Add($"consent {personalisedAds}");

    public void SetMetadata(string key, string value) => Calls.Add($"{key} {value}");

    public void LoadBanner(string placement, bool atBottom) { }

    public void ShowBanner() { }

    public void DestroyBanner() { }

    public void SetPaused(bool paused) { }

    public void SetAdapterDebugging(bool enabled) { }

    public void CheckIntegration() { }

    public void TrackNetworkState() { }
}

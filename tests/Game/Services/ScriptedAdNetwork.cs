namespace Tidemoor.Tests;

/// <summary>An ad network that reports only what the test tells it to.</summary>
sealed class ScriptedAdNetwork : IAdNetwork
{
    public event Action<AdReport>? Reported;

    public List<string> Calls { get; } = [];
    public bool IsInterstitialReady { get; set; }
    public bool IsRewardedAvailable { get; private set; }

    public void Report(AdSignal signal) => Reported?.Invoke(new(signal));

    public void OfferVideo()
    {
        IsRewardedAvailable = true;
        Reported?.Invoke(new(AdSignal.RewardedAvailabilityChanged) { Available = true });
    }

    public void Start(string appKey, params string[] adUnits) { }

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

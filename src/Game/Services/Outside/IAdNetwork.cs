namespace Tidemoor.Services;

/// <summary>The service that supplies ads. It loads rewarded videos by itself and reports on any thread.</summary>
public interface IAdNetwork
{
    event Action<AdReport>? Reported;

    bool IsInterstitialReady { get; }
    bool IsRewardedAvailable { get; }

    /// <summary>Starts the named ad units, or all of them when none is named.</summary>
    void Start(string appKey, params string[] adUnits);

    void LoadInterstitial();
    void ShowInterstitial(string? placement = null);
    void ShowRewarded(string placement);

    void LoadBanner(string placement, bool atBottom);
    void ShowBanner();
    void DestroyBanner();

    void SetPaused(bool paused);
    void SetConsent(bool personalisedAds);
    void SetMetadata(string key, string value);
    void SetAdapterDebugging(bool enabled);
    void CheckIntegration();
    void TrackNetworkState();
}

/*
 * Sets out what the game may ask of an ad client and what it hears back: the calls to load and
 * show return nothing, and their outcome comes through the events. A client may leave calls empty,
 * as DummyMediation does, so callers must not count on an event after each request.
 */
namespace Tidemoor.Services;

/// <summary>An ad client. Its events carry the ad unit and arrive on the main thread.</summary>
public interface IMediation : IGdprAware
{
    event Action<string>? OnInterstitialLoadedEvent;
    event Action<string>? OnInterstitialLoadFailedEvent;
    event Action<string>? OnInterstitialDisplayedEvent;
    event Action<string>? OnInterstitialDisplayFailedEvent;
    event Action<string>? OnInterstitialClickedEvent;
    event Action<string>? OnInterstitialDismissedEvent;
    event Action<string>? OnInterstitialExpiredEvent;

    event Action<string>? OnRewardedAdLoadedEvent;
    event Action<string>? OnRewardedAdLoadFailedEvent;
    event Action<string>? OnRewardedAdDisplayedEvent;
    event Action<string>? OnRewardedAdDisplayFailedEvent;
    event Action<string>? OnRewardedAdClickedEvent;
    event Action<string>? OnRewardedAdDismissedEvent;
    /// <summary>
    /// The reward has an event of its own, apart from the dismissal, so a closed video is no proof
    /// of an earned reward.
    /// </summary>
    event Action<string, Mediation.Reward>? OnRewardedAdReceivedRewardEvent;
    event Action<string>? OnRewardedAdExpiredEvent;

    bool? IsGdprApplicable { get; }
    bool HasUserConsent { get; set; }
    bool IsInterstitialAvailable { get; }
    bool IsRewardedAvailable { get; }

    /// <param name="callback">Called once, when the client counts as initialised.</param>
    void Initialize(Action? callback, bool supportInterstitial, bool supportBanner);

    void LoadBanner(Mediation.BannerPosition position);
    void ShowBanner();
    void HideBanner();
    void DestroyBanner();

    void LoadInterstitial();
    void ShowInterstitial();

    void LoadRewarded();
    void ShowRewarded(Mediation.VideoHandler.Type type);
}

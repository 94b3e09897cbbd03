/*
 * Plays the part of an ad network by opening a VideoCard and raising the matching signals through
 * Reported. Start and the load calls answer through Later, while the show calls raise their first
 * signals before they return. Both kinds of ad go through Show, which marks a card as open and
 * withdraws rewarded availability until it closes. Those two states keep a second card from
 * opening over the first.
 */
namespace Tidemoor.Platform;

/// <summary>Stands in for the ad network. Every video and interstitial is the card about the park; it has no banners.</summary>
public sealed class LocalAdNetwork : IAdNetwork
{
    static readonly AdError NothingToShow = new(1, "There is no ad to show");

    int cardsShown;
    bool started;
    bool showing;
    bool interstitialLoaded;

    public event Action<AdReport>? Reported;

    /// <summary>
    /// An interstitial loaded while a card is up stays loaded, and is ready once that card closes.
    /// </summary>
    public bool IsInterstitialReady => interstitialLoaded && !showing;
    public bool IsRewardedAvailable { get; private set; }

    public void Start(string appKey, params string[] adUnits)
    {
        if (started)
            return;
        started = true;
        // Checked when the delayed call runs, as an interstitial may be open by then; its closing
        // makes videos available instead.
        Later.Run(() => SetRewardedAvailable(!showing));
    }

    public void LoadInterstitial() =>
        Later.Run(() =>
        {
            interstitialLoaded = true;
            Report(AdSignal.InterstitialReady);
        });

    public void ShowInterstitial(string? placement = null)
    {
        if (!IsInterstitialReady)
        {
            Fail(AdSignal.InterstitialShowFailed);
            return;
        }
        // A load is good for one showing; the next needs LoadInterstitial again.
        interstitialLoaded = false;
        Report(AdSignal.InterstitialOpened);
        Report(AdSignal.InterstitialShowSucceeded);
        Show(placement ?? "", rewarded: false, _ => Report(AdSignal.InterstitialClosed));
    }

    public void ShowRewarded(string placement)
    {
        if (!IsRewardedAvailable)
        {
            Fail(AdSignal.RewardedShowFailed);
            return;
        }
        Report(AdSignal.RewardedOpened);
        Report(AdSignal.RewardedStarted);
        Show(
            placement,
            rewarded: true,
            watched =>
            {
                // Leaving early skips the Rewarded signal, so only RewardedClosed follows.
                if (watched)
                {
                    Report(AdSignal.RewardedEnded);
                    Reported?.Invoke(new(AdSignal.Rewarded) { Placement = new(placement, "Reward", 1) });
                }
                Report(AdSignal.RewardedClosed);
            }
        );
    }

    public void LoadBanner(string placement, bool atBottom) => Later.Run(() => Fail(AdSignal.BannerLoadFailed));

    public void ShowBanner() { }

    public void DestroyBanner() { }

    // The card runs on the game's own frames and is the same for everyone, so these change nothing.
    public void SetPaused(bool paused) { }

    public void SetConsent(bool personalisedAds) => Log.Info($"Ad network: personalised ads {personalisedAds}");

    public void SetMetadata(string key, string value) => Log.Info($"Ad network: {key} = {value}");

    public void SetAdapterDebugging(bool enabled) { }

    public void CheckIntegration() { }

    public void TrackNetworkState() { }

    void Show(string placement, bool rewarded, Action<bool> closed)
    {
        showing = true;
        SetRewardedAvailable(false);
        var unit = rewarded ? "rewardedvideo" : "interstitial";
        Reported?.Invoke(new(AdSignal.ImpressionSucceeded) { Impression = new("house", unit, placement, null) });
        // Videos and interstitials share this count, so the attractions take turns across both.
        VideoCard.Show(
            cardsShown++,
            rewarded,
            () => Report(rewarded ? AdSignal.RewardedClicked : AdSignal.InterstitialClicked),
            watched =>
            {
                // Cleared before the closing signal, so its listeners can already find a loaded
                // interstitial ready; rewarded videos become available only after it.
                showing = false;
                closed(watched);
                SetRewardedAvailable(true);
            }
        );
    }

    void SetRewardedAvailable(bool available)
    {
        // Set before the event, so a listener that reads the property finds the value it is told.
        IsRewardedAvailable = available;
        Reported?.Invoke(new(AdSignal.RewardedAvailabilityChanged) { Available = available });
    }

    void Report(AdSignal signal) => Reported?.Invoke(new(signal));

    void Fail(AdSignal signal) => Reported?.Invoke(new(signal) { Error = NothingToShow });
}

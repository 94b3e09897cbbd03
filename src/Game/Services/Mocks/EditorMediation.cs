/*
 * Stands in for a real ad network by turning each show request into a MockCanvas call and the
 * mock's callbacks into the base class's ad events. Interstitials always count as available, while
 * rewarded videos depend on a static switch that each showing turns off again. The load methods do
 * nothing, as there is nothing to fetch.
 */
namespace Tidemoor.Services;

/// <summary>An ad client for developers, which shows the fake ads of the <see cref="MockCanvas"/>.</summary>
public sealed class EditorMediation : AbstractMediation
{
    const float StartSeconds = 1;

    static bool? _rewardedVideoAvailableStatic;

    static EditorMediation() => Statics.OnReset(() => _rewardedVideoAvailableStatic = null);

    /// <summary>Only a developer makes a video available, so that the lack of one can be tried as easily.</summary>
    public static bool RewardedVideoAvailableStatic
    {
        get => _rewardedVideoAvailableStatic == true;
        set
        {
            // Null means never set. It reads as false, yet a first assignment of false still
            // differs from it and dispatches the event; after that only a real change does.
            if (_rewardedVideoAvailableStatic == value)
                return;
            _rewardedVideoAvailableStatic = value;
            EventDispatcher.Instance.Dispatch(EventType.IncentivizedAvailabilityChanged);
        }
    }

    public override bool HasUserConsent { get; set; }
    public override bool IsInterstitialAvailable => true;
    public override bool IsRewardedAvailable => RewardedVideoAvailableStatic;

    public override void Initialize(Action? callback, bool supportInterstitial, bool supportBanner) =>
        Executor.Instance.Delay(
            StartSeconds,
            () =>
            {
                // Set before the callback runs, so that the callback can already read it. Both
                // support flags are ignored.
                IsGdprApplicable = true;
                callback?.Invoke();
            },
            isRealtime: true
        );

    public override void ShowInterstitial() => MockCanvas.ShowInterstitial(() => OnInterstitialDismissed(""));

    public override void ShowRewarded(Mediation.VideoHandler.Type type)
    {
        // Uses up the video before it is shown, which announces the change if one was available.
        RewardedVideoAvailableStatic = false;
        // Without a MockCanvas instance notComplete runs at once, so the ad is reported as
        // dismissed with no reward.
        MockCanvas.ShowIncentivized(
            complete: () =>
            {
                OnRewardedAdReceivedReward("", new Mediation.Reward("Gold", 1));
                OnRewardedAdDismissed("");
            },
            notComplete: () => OnRewardedAdDismissed("")
        );
    }

    public override void ShowBanner() => MockCanvas.ShowBanner();

    public override void HideBanner() => MockCanvas.HideBanner();

    /// <summary>
    /// Only hides the banner, so a later ShowBanner can bring the same one back.
    /// </summary>
    public override void DestroyBanner() => MockCanvas.HideBanner();

    public override void LoadBanner(Mediation.BannerPosition position) { }

    public override void LoadInterstitial() { }

    public override void LoadRewarded() { }
}

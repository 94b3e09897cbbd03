/*
 * Runs rewarded videos from request to payment. ShowRewardedVideo wraps each request in a new
 * RewardReceiver, held in rewardReceiver, and asks Client to show a video. The handlers hooked up
 * by ListenToRewardedVideos then pass the reward and close events to that receiver, which pays
 * once both have arrived. A close or a display failure requests the next video directly, while a
 * failed load or an expiry goes through rewardedRetry. Changes in availability are dispatched as
 * IncentivizedAvailabilityChanged, which VideoListener turns into a value for the interface.
 */
using static Tidemoor.Services.Analytics.ProviderFlags;

namespace Tidemoor.Services;

public static partial class Mediation
{
    const string VideoCountKey = "_watch_video_count_";

    static readonly int[] FirstRVCountEvents = [20, 30];
    /// <summary>
    /// Each pair is a video count and the hours since install within which it must be reached.
    /// </summary>
    static readonly (int Count, int Hours)[] FirstRVTimedCountEvents = [(10, 48), (15, 72)];

    /// <summary>
    /// A receiver built without a request stands for "no request": its type is None and nothing is
    /// pending.
    /// </summary>
    static RewardReceiver rewardReceiver = new();
    static AdRetry rewardedRetry = NewRewardedRetry();

    public static bool IsRewardedAvailable => Client.IsRewardedAvailable;

    /// <summary>The latest video has been watched to its end, and its reward waits for the video to close.</summary>
    public static bool RewardEarned => rewardReceiver.Earned;

    /// <summary>What the latest video was asked for.</summary>
    public static VideoHandler.Type LastPlacement => rewardReceiver.RewardType;

    public static int WatchVideoCount
    {
        get => Prefs.GetInt(VideoCountKey, 0);
        private set => Prefs.SetInt(VideoCountKey, value);
    }

    /// <param name="onComplete">Grants the reward; runs only when it was earned.</param>
    /// <param name="onNotComplete">Runs on every close, before <paramref name="onComplete"/>.</param>
    /// <returns>Whether the client was asked to show a video.</returns>
    public static bool ShowRewardedVideo(
        VideoHandler.Type type,
        Action? onComplete,
        Action? onNotComplete = null,
        Dictionary<string, string>? extraParams = null
    ) => ShowRewardedVideo(new VideoHandler(type, onComplete, onNotComplete) { ExtraParams = extraParams });

    public static bool ShowRewardedVideo(VideoHandler handler)
    {
        const string method = nameof(ShowRewardedVideo);
        Log(method, $"type={handler.type}");
        // Pending means that a reward callback has not run yet, so a handler without OnRewarded
        // never counts. A video closed unrewarded stays pending, because its reward may still
        // come; OnDismissed has already used up its OnNoReward, so Replace then calls nothing.
        if (rewardReceiver.IsPending)
        {
            Error(method, $"Another incentivized seems to be in progress ({rewardReceiver.RewardType})");
            rewardReceiver.Replace();
        }
        // The type None is only logged; the request still goes ahead.
        if (handler.type == VideoHandler.Type.None)
            Error(method, "Show incentivized with invalid type");

        // Installed before the availability check, because the failure path runs this handler's
        // OnNoReward through the receiver and then swaps in an empty one. LastPlacement is
        // therefore None after a false result.
        rewardReceiver = new(handler);
        if (!IsRewardedAvailable)
        {
            Error(method, "No incentivized available");
            rewardReceiver.OnDisplayFailed();
            return false;
        }
        IsAdShowing = true;
        OnAdShown?.Invoke(AdType.Rewarded);
        Client.ShowRewarded(handler.type);
        return true;
    }

    /// <summary>Apologises for a video that was asked for while there is none, and reports it.</summary>
    public static void TellNoVideo(VideoHandler.Type type)
    {
        Utils.ShowSystemAlert(GlobalConfig.Instance.noAdsTitle, GlobalConfig.Instance.noAdsMessage, "OK");
        Analytics.LogNoVideoFilled(type);
    }

    public static void RequestRewardedVideo() => Client.LoadRewarded();

    public static void OnRewaredVideoDisplayed(string unit)
    {
        Log(nameof(OnRewaredVideoDisplayed));
        Dispatch(EventType.AdsAudioStart);
        Analytics.LogVideoShow(rewardReceiver.RewardType);
    }

    public static void OnRewardedVideoExpired(string unit)
    {
        Error(nameof(OnRewardedVideoExpired), unit);
        // Goes through the retry, unlike a close or a display failure, which call
        // RequestRewardedVideo directly.
        rewardedRetry.Schedule();
        Analytics.LogEvent(AllButTenjinAndAppsflyer, "Video Expired");
        Dispatch(EventType.IncentivizedAvailabilityChanged);
    }

    static AdRetry NewRewardedRetry() =>
        new(
            maxSeconds: 15,
            seconds => Error("DelayRequestRewardedVideo", $"Request new rewarded video in {seconds} seconds"),
            RequestRewardedVideo
        );

    static void ListenToRewardedVideos()
    {
        Client.OnRewardedAdLoadedEvent += OnRewaredVideoLoaded;
        Client.OnRewardedAdLoadFailedEvent += OnRewaredVideoFailedToLoad;
        Client.OnRewardedAdDisplayedEvent += OnRewaredVideoDisplayed;
        Client.OnRewardedAdDisplayFailedEvent += OnRewaredVideoDisplayFailed;
        Client.OnRewardedAdClickedEvent += OnRewaredVideoClicked;
        Client.OnRewardedAdDismissedEvent += OnRewaredVideoDismissed;
        Client.OnRewardedAdReceivedRewardEvent += OnRewaredVideoReceivedReward;
        Client.OnRewardedAdExpiredEvent += OnRewardedVideoExpired;
    }

    static void OnRewaredVideoLoaded(string unit)
    {
        Log(nameof(OnRewaredVideoLoaded));
        rewardedRetry.OnLoaded();
        Dispatch(EventType.IncentivizedAvailabilityChanged);
    }

    static void OnRewaredVideoFailedToLoad(string unit)
    {
        Error(nameof(OnRewaredVideoFailedToLoad), unit);
        rewardedRetry.Schedule();
    }

    static void OnRewaredVideoClicked(string unit)
    {
        Log(nameof(OnRewaredVideoClicked));
        Analytics.LogVideoClicked(rewardReceiver.RewardType);
    }

    static void OnRewaredVideoDisplayFailed(string unit)
    {
        Error(nameof(OnRewaredVideoDisplayFailed), unit);
        IsAdShowing = false;
        OnAdDismissed?.Invoke(AdType.Rewarded);
        RequestRewardedVideo();
        // Runs OnNoReward and swaps in an empty receiver, so anything that needs the request's
        // type or parameters must read them before this call.
        rewardReceiver.OnDisplayFailed();
        Analytics.LogEvent(AllButTenjinAndAppsflyer, "Video Display Failed");
        Dispatch(EventType.IncentivizedAvailabilityChanged);
    }

    static void OnRewaredVideoReceivedReward(string unit, Reward reward)
    {
        Log(nameof(OnRewaredVideoReceivedReward), $"{unit}, {reward}");
        // Reported before OnRewarded, which pays at once if the video has already closed. The
        // callback may then ask for another video and so replace the receiver that holds this type
        // and these parameters.
        Analytics.LogVideoComplete(rewardReceiver.RewardType, rewardReceiver.ExtraParams);
        // The pre-increment yields the new stored total, so the first video reports 1.
        var count = ++WatchVideoCount;
        ReportMilestones(count);
        Analytics.LogEvent(AllButTenjinAndAppsflyer, "complete_rewarded_count", "Count", Analytics.Text(count));
        rewardReceiver.OnRewarded();
    }

    static void OnRewaredVideoDismissed(string unit)
    {
        Log(nameof(OnRewaredVideoDismissed));
        // Cleared before the receiver runs its callbacks, so OnNoReward and a reward paid on this
        // close see no ad showing.
        IsAdShowing = false;
        LastAdDissmissedTime = TimeUtils.CurrentSeconds;
        OnAdDismissed?.Invoke(AdType.Rewarded);
        Dispatch(EventType.AdsAudioFinihs);
        RequestRewardedVideo();
        rewardReceiver.OnDismissed();
        Dispatch(EventType.IncentivizedAvailabilityChanged);
    }

    /// <summary>
    /// Compares for equality, so a milestone is reported on the video that reaches it and not on
    /// later ones. Video 20 sends 20th_rewarded. Video 10 sends 10th_rv_first_48h if at most 48
    /// hours have passed since install, and nothing at 50 hours.
    /// </summary>
    static void ReportMilestones(int watched)
    {
        if (FirstRVCountEvents.Contains(watched))
            Analytics.LogEvent(All, $"{watched}th_rewarded");

        foreach (var (count, hours) in FirstRVTimedCountEvents)
        {
            if (count == watched && hours >= Analytics.ExactHoursSinceInstall)
                Analytics.LogEvent(All, $"{count}th_rv_first_{hours}h");
        }
    }
}

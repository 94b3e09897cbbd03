/*
 * Turns the callbacks of an ad network into the events of IMediation. A subclass calls a protected
 * raiser, which gives Relay a log method, a message and a delivery; Relay writes the log line and
 * passes the delivery to DispatchMainThread. Rewarded raisers go through RelayRewarded first,
 * which adds a thread log. The raiser's name travels along as a caller-name argument, so that each
 * log line tells which one was called.
 */
using System.Runtime.CompilerServices;

namespace Tidemoor.Services;

/// <summary>
/// The base of every ad client. Its raisers may be called on any thread: they log there and hand the delivery to the
/// main-thread queue. Subscribers are read at delivery, not at the raise.
/// </summary>
public abstract class AbstractMediation : IMediation
{
    public event Action<string>? OnInterstitialLoadedEvent;
    public event Action<string>? OnInterstitialLoadFailedEvent;
    public event Action<string>? OnInterstitialDisplayedEvent;
    public event Action<string>? OnInterstitialDisplayFailedEvent;
    public event Action<string>? OnInterstitialClickedEvent;
    public event Action<string>? OnInterstitialDismissedEvent;
    public event Action<string>? OnInterstitialExpiredEvent;

    public event Action<string>? OnRewardedAdLoadedEvent;
    public event Action<string>? OnRewardedAdLoadFailedEvent;
    public event Action<string>? OnRewardedAdDisplayedEvent;
    public event Action<string>? OnRewardedAdDisplayFailedEvent;
    public event Action<string>? OnRewardedAdClickedEvent;
    public event Action<string>? OnRewardedAdDismissedEvent;
    public event Action<string, Mediation.Reward>? OnRewardedAdReceivedRewardEvent;
    public event Action<string>? OnRewardedAdExpiredEvent;

    /// <summary>
    /// Null until a subclass sets it, so readers must allow for an unknown answer besides yes and
    /// no.
    /// </summary>
    public bool? IsGdprApplicable { get; protected set; }
    public abstract bool HasUserConsent { get; set; }
    public abstract bool IsInterstitialAvailable { get; }
    public abstract bool IsRewardedAvailable { get; }

    public abstract void Initialize(Action? callback, bool supportInterstitial, bool supportBanner);
    public abstract void LoadBanner(Mediation.BannerPosition position);
    public abstract void ShowBanner();
    public abstract void HideBanner();
    public abstract void DestroyBanner();
    public abstract void LoadInterstitial();
    public abstract void ShowInterstitial();
    public abstract void LoadRewarded();
    public abstract void ShowRewarded(Mediation.VideoHandler.Type type);

    /// <summary>
    /// Does nothing by default, so a client that has to pass consent on to its network must
    /// override it.
    /// </summary>
    public virtual void GrantGdpr() { }

    public virtual void RevokeGdpr() { }

    /// <summary>
    /// An override must call the base, or both the log line and the event are lost.
    /// </summary>
    protected virtual void OnInterstitialLoaded(string adUnit) =>
        Relay(Log, adUnit, () => OnInterstitialLoadedEvent?.Invoke(adUnit));

    /// <summary>
    /// The error text goes to the log alone; subscribers get just the ad unit.
    /// </summary>
    protected virtual void OnInterstitialLoadFailed(string adUnit, string error) =>
        Relay(Error, Failure(adUnit, error), () => OnInterstitialLoadFailedEvent?.Invoke(adUnit));

    protected virtual void OnInterstitialDisplayed(string adUnit) =>
        Relay(Log, adUnit, () => OnInterstitialDisplayedEvent?.Invoke(adUnit));

    protected virtual void OnInterstitialDisplayFailed(string adUnit, string error) =>
        Relay(Error, Failure(adUnit, error), () => OnInterstitialDisplayFailedEvent?.Invoke(adUnit));

    protected virtual void OnInterstitialClicked(string adUnit) =>
        Relay(Log, adUnit, () => OnInterstitialClickedEvent?.Invoke(adUnit));

    protected virtual void OnInterstitialDismissed(string adUnit) =>
        Relay(Log, adUnit, () => OnInterstitialDismissedEvent?.Invoke(adUnit));

    /// <summary>
    /// Logged as an error, though the network gives no error text, so the message is the bare ad
    /// unit.
    /// </summary>
    protected virtual void OnInterstitialExpired(string adUnit) =>
        Relay(Error, adUnit, () => OnInterstitialExpiredEvent?.Invoke(adUnit));

    protected virtual void OnRewardedAdLoaded(string adUnit) =>
        RelayRewarded(Log, adUnit, () => OnRewardedAdLoadedEvent?.Invoke(adUnit));

    protected virtual void OnRewardedAdLoadFailed(string adUnit, string error) =>
        RelayRewarded(Error, Failure(adUnit, error), () => OnRewardedAdLoadFailedEvent?.Invoke(adUnit));

    protected virtual void OnRewardedAdDisplayed(string adUnit) =>
        RelayRewarded(Log, adUnit, () => OnRewardedAdDisplayedEvent?.Invoke(adUnit));

    protected virtual void OnRewardedAdDisplayFailed(string adUnit, string error) =>
        RelayRewarded(Error, Failure(adUnit, error), () => OnRewardedAdDisplayFailedEvent?.Invoke(adUnit));

    protected virtual void OnRewardedAdClicked(string adUnit) =>
        RelayRewarded(Log, adUnit, () => OnRewardedAdClickedEvent?.Invoke(adUnit));

    protected virtual void OnRewardedAdDismissed(string adUnit) =>
        RelayRewarded(Log, adUnit, () => OnRewardedAdDismissedEvent?.Invoke(adUnit));

    protected virtual void OnRewardedAdReceivedReward(string adUnit, Mediation.Reward reward) =>
        RelayRewarded(
            Log,
            $"{adUnit}, reward = {reward}",
            () => OnRewardedAdReceivedRewardEvent?.Invoke(adUnit, reward)
        );

    protected virtual void OnRewardedAdExpired(string adUnit) =>
        RelayRewarded(Error, adUnit, () => OnRewardedAdExpiredEvent?.Invoke(adUnit));

    /// <summary>
    /// GetType gives the concrete client, so a raiser called in IronSourceAds is logged as
    /// IronSourceAds.OnRewardedAdLoaded, not under the name of this base.
    /// </summary>
    protected void Log(string method, string message) => Engine.Log.Info($"{GetType().Name}.{method}: {message}");

    protected void Error(string method, string message) => Engine.Log.Error($"{GetType().Name}.{method}: {message}");

    /// <summary>
    /// For ad unit u1 the message begins "u1, error = " and ends with the quoted error.
    /// </summary>
    static string Failure(string adUnit, string error) => $"{adUnit}, error = {LogText.Quote(error)}";

    /// <summary>
    /// Callers leave raiser out and the compiler fills in the calling member, such as
    /// OnRewardedAdClicked; renaming a raiser therefore changes the log.
    /// </summary>
    void RelayRewarded(
        Action<string, string> log,
        string message,
        Action deliver,
        [CallerMemberName] string raiser = ""
    )
    {
        Logger.ThreadLog("{0}.{1}", nameof(AbstractMediation), raiser);
        // The raiser is handed on explicitly, since otherwise the compiler would fill in
        // RelayRewarded and the log would lose the real name.
        Relay(log, message, deliver, raiser);
    }

    void Relay(Action<string, string> log, string message, Action deliver, [CallerMemberName] string raiser = "")
    {
        // Logging comes before the dispatch, so the raise is on record even when the delivery
        // cannot be queued.
        log(raiser, message);
        DispatchMainThread(deliver);
    }

    void DispatchMainThread(Action deliver)
    {
        // Instance is read once, so the null test and the Queue call see the same object. With no
        // executor the delivery is dropped and an error logged; it is not run on the calling
        // thread, because subscribers count on the main thread.
        if (MainThreadExecutor.Instance is { } executor)
            executor.Queue(deliver);
        else
            Error("DispathMainThread", "No MainThreadExecutor Instance");
    }
}

/*
 * Loads, shows and counts interstitial ads through Client. ListenToInterstitials hooks the
 * handlers to the client's events, after which each outcome drives the next step: a failed load
 * goes to interstitialRetry, while a dismissal or an expiry requests the next ad directly.
 * ShowInterstitial sets IsAdShowing and raises OnAdShown; a dismissal or a display failure clears
 * the flag and raises OnAdDismissed. CurrentInterstitial carries the placement from the show call
 * to the display report.
 */
namespace Tidemoor.Services;

public static partial class Mediation
{
    const string InterstitialCountKey = "_watch_interstitial_count_";

    static AdRetry interstitialRetry = NewInterstitialRetry();

    public static InterstitialType CurrentInterstitial { get; private set; }
    public static bool IsInterstitialAvaliable => Client.IsInterstitialAvailable;

    public static int WatchInterstitialCount
    {
        get => Prefs.GetInt(InterstitialCountKey, 0);
        private set => Prefs.SetInt(InterstitialCountKey, value);
    }

    public static void ShowInterstitial(InterstitialType type)
    {
        // Stored before the availability check, so it also changes when no ad is shown. The
        // display event carries only the unit, so OnInterstitialDisplayed reads the placement from
        // here.
        CurrentInterstitial = type;
        if (!IsInterstitialAvaliable)
        {
            Log(nameof(ShowInterstitial), "No Interstitial Available");
            return;
        }
        IsAdShowing = true;
        OnAdShown?.Invoke(AdType.Interstitial);
        Client.ShowInterstitial();
    }

    static void RequestInterstitial()
    {
        // Loading is skipped while ShouldShowAds is false. This holds for retries too, since
        // interstitialRetry is given this method.
        if (ShouldShowAds)
            Client.LoadInterstitial();
    }

    static AdRetry NewInterstitialRetry() =>
        new(
            maxSeconds: 25,
            seconds => Error("DelayRequestInterstitial", $"Request new Interstitial in {seconds} seconds"),
            RequestInterstitial
        );

    static void ListenToInterstitials()
    {
        Client.OnInterstitialLoadedEvent += OnInterstitialLoaded;
        Client.OnInterstitialLoadFailedEvent += OnInterstitialLoadFailed;
        Client.OnInterstitialDisplayedEvent += OnInterstitialDisplayed;
        Client.OnInterstitialDisplayFailedEvent += OnInterstitialDisplayFailed;
        Client.OnInterstitialClickedEvent += OnInterstitialClicked;
        Client.OnInterstitialDismissedEvent += OnInterstitialDismissed;
        Client.OnInterstitialExpiredEvent += OnInterstitialExpired;
    }

    static void OnInterstitialLoaded(string unit)
    {
        Log(nameof(OnInterstitialLoaded), unit);
        interstitialRetry.OnLoaded();
    }

    static void OnInterstitialLoadFailed(string unit)
    {
        Error(nameof(OnInterstitialLoadFailed), unit);
        interstitialRetry.Schedule();
    }

    static void OnInterstitialDisplayed(string unit)
    {
        Log(nameof(OnInterstitialDisplayed), unit);
        // Reads the stored count and writes it back plus one, so displayed ads are counted, not
        // requests.
        WatchInterstitialCount++;
        Analytics.LogEvent(
            Analytics.ProviderFlags.AllButTenjin,
            "ad_shown_interstitial",
            "placement",
            CurrentInterstitial.ToString()
        );
    }

    static void OnInterstitialDisplayFailed(string unit)
    {
        Log(nameof(OnInterstitialDisplayFailed), unit);
        IsAdShowing = false;
        OnAdDismissed?.Invoke(AdType.Interstitial);
    }

    static void OnInterstitialClicked(string unit) => Log(nameof(OnInterstitialClicked), unit);

    static void OnInterstitialDismissed(string unit)
    {
        Log("OnInterstitialDismissed ", unit);
        // State is settled before OnAdDismissed runs, so its subscribers see no ad showing and a
        // TimeSinceLastAd counted from this close.
        IsAdShowing = false;
        LastAdDissmissedTime = TimeUtils.CurrentSeconds;
        RequestInterstitial();
        OnAdDismissed?.Invoke(AdType.Interstitial);
    }

    static void OnInterstitialExpired(string unit)
    {
        Error(nameof(OnInterstitialExpired), unit);
        RequestInterstitial();
    }
}

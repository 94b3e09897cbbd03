/*
 * Starts the ad client and holds the state that interstitials, rewarded videos and banners share.
 * Initialize subscribes the handlers and starts Client, whose callback OnSdkInitializedEvent marks
 * the SDK as ready and loads the first ads through LoadAllAds. The first GDPR change loads them as
 * well. The static constructor registers Reset with Statics, and Reset puts the static state back
 * to its starting values.
 */
namespace Tidemoor.Services;

/// <summary>The game's single door to advertising. Main thread only.</summary>
public static partial class Mediation
{
    public const bool SupportInterstitial = true;
    public static readonly bool SupportBanner = false;

    static IMediation? mediation;
    static bool initialized;
    static bool bannerCreated;
    static bool requestedAfterGdprChange;

    static Mediation() => Statics.OnReset(Reset);

    public static event Action<AdType>? OnAdShown;
    public static event Action<AdType>? OnAdDismissed;

    /// <summary>The ad client. A placeholder or mock may take its place; nothing in the game switches it.</summary>
    public static IMediation Client
    {
        // Created on first use. Choose another client before Initialize, which subscribes the
        // handlers to the client of that moment; one set later gets none of them.
        get => mediation ??= new IronSourceAds();
        set => mediation = value;
    }

    public static bool SdkInitialized { get; private set; }

    /// <summary>True from a show request until the ad is dismissed or fails to display.</summary>
    public static bool IsAdShowing { get; private set; }

    public static double LastAdDissmissedTime { get; private set; }
    /// <summary>
    /// LastAdDissmissedTime is 0 until an ad is dismissed, so until then this is the whole clock
    /// value. With a close at 1000 and the clock at 1045 it gives 45.
    /// </summary>
    public static double TimeSinceLastAd => TimeUtils.CurrentSeconds - LastAdDissmissedTime;
    public static bool ShouldShowAds => Store.ShouldShowAds;
    public static bool GdprApplicable => Client.IsGdprApplicable == true;

    public static void Initialize()
    {
        if (initialized)
        {
            Engine.Log.Info("Mediation is already initialized");
            return;
        }
        initialized = true;
        Log(nameof(Initialize), $"Initizlizing with client {Client.GetType().Name}");
        // Subscribed before the client starts, so an event raised during its start is not lost.
        ListenToInterstitials();
        ListenToRewardedVideos();
        Client.Initialize(OnSdkInitializedEvent, SupportInterstitial, SupportBanner);
    }

    public static void LoadBanner(BannerPosition position)
    {
        // The client is asked for a banner once; a position passed after that has no effect.
        if (!ShouldShowAds || bannerCreated)
            return;
        Client.LoadBanner(position);
        bannerCreated = true;
    }

    public static void ShowBanner(BannerPosition position)
    {
        if (!ShouldShowAds)
            return;
        LoadBanner(position);
        Client.ShowBanner();
    }

    public static void HideBanner() => Client.HideBanner();

    public static void DestroyBanner() => Client.DestroyBanner();

    public static void GrantGdpr() => Client.GrantGdpr();

    public static void RevokeGdpr() => Client.RevokeGdpr();

    public static void OnGdprChanged(EventType key, object? data)
    {
        Engine.Log.Info("Mediation.OnGdprChanged, cache ads if hadn't");
        // Only the first change loads ads; later ones are ignored until Reset.
        if (requestedAfterGdprChange)
            return;
        requestedAfterGdprChange = true;
        Log(nameof(OnGdprChanged), "GDPR Changed. Request all ads");
        LoadAllAds();
    }

    static void OnSdkInitializedEvent()
    {
        Log(nameof(OnSdkInitializedEvent));
        Dispatch(EventType.MopubInitialized);
        SdkInitialized = true;
        LoadAllAds();
    }

    static void LoadAllAds()
    {
        Logger.Log(nameof(Mediation), "LoadAllAds");
        RequestRewardedVideo();
        RequestInterstitial();
        if (SupportBanner)
            LoadBanner(BannerPosition.BottomCenter);
    }

    static void Dispatch(EventType kind) => EventDispatcher.Instance.Dispatch(kind);

    static void Log(string method, string message = "") =>
        Engine.Log.Info($"<color=green>Mediation.{method}</color>: {message}");

    static void Error(string method, string message) => Engine.Log.Error($"Mediation.{method}: {message}");

    /// <summary>
    /// A new mutable static needs a line here. Clearing initialized lets Initialize subscribe
    /// again, to the client that the next use of Client creates. The watch counts live in Prefs and
    /// are kept.
    /// </summary>
    static void Reset()
    {
        mediation = null;
        OnAdShown = OnAdDismissed = null;
        initialized = bannerCreated = requestedAfterGdprChange = SdkInitialized = IsAdShowing = false;
        LastAdDissmissedTime = 0;
        CurrentInterstitial = default;
        rewardReceiver = new();
        rewardedRetry = NewRewardedRetry();
        interstitialRetry = NewInterstitialRetry();
    }
}

/*
 * Drives the ad network through IAdNetwork and remembers the last unit of each format, which the
 * report handling uses to name units to the modules. SetIronSourceID and SetIronSourceDebug must
 * come before InitializeAds, which starts the network with their values. After that, a request
 * loads an ad, and a show call either passes to the network or tells the module that it failed.
 * Interstitials and rewarded videos are ready per format, while banners are tracked by unit and
 * position.
 */
namespace SDKBundle;

/// <summary>
/// Starts the ad network with the player's privacy choices, passes consent on and reports impressions. The game shows
/// its own ads through <see cref="Mediation"/>, not through this.
/// </summary>
public sealed partial class IronSourceAdsHandler : AdsHandler
{
    public bool ironSourceDebug;

    /// <summary>
    /// The key is static and outlives any one handler, so the reset has to clear it.
    /// </summary>
    static IronSourceAdsHandler() => Statics.OnReset(() => IRONSOURCE_APP_KEY = "");

    /// <summary>The key that the network was started with.</summary>
    public static string IRONSOURCE_APP_KEY { get; private set; } = "";

    string ironSourceAndroidID = "";
    string ironSourceAdQualityAppKey = "";

    /// <summary>The key for a platform that this build does not run on.</summary>
    public string ironSourceIOSID { get; private set; } = "";

    // Kept as they were given; the network is started for every format, so nothing reads them.
    public string[] InterstitialsUnits { get; private set; } = [];
    public string[] BannersUnits { get; private set; } = [];
    public string[] RVsUnits { get; private set; } = [];
    public List<string> RVsReadyUnits { get; } = [];

    /// <summary>
    /// Each of these three fields holds only the latest ad of its format; a new one replaces it,
    /// and later reports then name the new unit.
    /// </summary>
    IronSourceInterstitialObject? interstitialObject;
    IronSourceRewardedObject? currentRewardedObject;
    IronSourceBannerObject? bannerObject;

    public bool hasConsent { get; private set; }

    static IAdNetwork Network => Host.Get<IAdNetwork>();

    public void SetIronSourceID(string iosID, string androidID, string adQualityAppKey)
    {
        ironSourceIOSID = iosID;
        ironSourceAndroidID = androidID;
        ironSourceAdQualityAppKey = adQualityAppKey;
    }

    public void SetIronSourceDebug(bool value) => ironSourceDebug = value;

    public override void InitializeAds(string[] inter, string[] banner, string[] rv, IAdsModule? callbacks)
    {
        adsCallback = callbacks;
        (InterstitialsUnits, BannersUnits, RVsUnits) = (inter, banner, rv);
        StartNetwork();
    }

    public override void GrantGDPR(bool status)
    {
        // Starting the network does not read this value: StartNetwork takes the stored ads consent
        // instead.
        hasConsent = status;
        Network.SetConsent(status);
    }

    /// <summary>
    /// The network answers for the format as a whole, so every unit gets the same answer.
    /// </summary>
    public override bool InterAdUnitReady(string unit) => Network.IsInterstitialReady;

    public bool IsUnitReady(string unit) => interstitialObject is { isReady: true };

    public override void RequestInterstitial(string interUnit)
    {
        // A loaded ad is kept, and so is its name: after "a" is ready, a request for "b" does
        // nothing and reports still name "a".
        if (Network.IsInterstitialReady)
            return;
        Network.LoadInterstitial();
        interstitialObject = new(interUnit);
    }

    public override void ShowInterstitial(string interUnit)
    {
        if (Network.IsInterstitialReady)
            Network.ShowInterstitial(interUnit);
        else
            interstitialCallbacks?.InterstitialAdFailedToShow(interUnit);
    }

    public override bool RVAdUnitReady(string unit) => Network.IsRewardedAvailable;

    // The network loads rewarded videos by itself.
    public override void RequestRewardedVideo(string rvUnit) { }

    public override void ShowRewardedVideo(string rvUnit)
    {
        // The failure is told before this method returns, on the caller's thread, so a module that
        // retries from its callback re-enters this method.
        if (!Network.IsRewardedAvailable)
        {
            rewardedVideoCallbacks?.RewardedVideoFailedToShow(rvUnit);
            return;
        }
        // Stored before the show call, so the reports that follow find the unit.
        currentRewardedObject = new(rvUnit);
        Network.ShowRewarded(rvUnit);
    }

    public override bool BannerAdUnitReady(string unit) =>
        bannerObject is { isReady: true } && bannerObject.adUnit == unit;

    public override void RequestBanner(string bannerUnit, BannerPosition position)
    {
        // The network is only told top or bottom: CENTER goes to the top and BOTTOMLEFT to the
        // bottom. The exact position is still stored, and ShowBanner and DestroyBanner must be
        // given the same one.
        var atBottom = position is BannerPosition.BOTTOM or BannerPosition.BOTTOMLEFT or BannerPosition.BOTTOMRIGHT;
        Network.LoadBanner(bannerUnit, atBottom);
        bannerObject = new(bannerUnit, position);
    }

    public override void ShowBanner(string bannerUnit, BannerPosition position)
    {
        // Only asks that this banner was the last requested, not that it has loaded; TryShowBanner
        // checks the loading but not the position.
        if (bannerObject?.Is(bannerUnit, position) == true)
            Network.ShowBanner();
    }

    public bool TryShowBanner(string bannerUnit)
    {
        if (!BannerAdUnitReady(bannerUnit))
            return false;
        Network.ShowBanner();
        return true;
    }

    public override void DestroyBanner(string bannerUnit, BannerPosition position)
    {
        if (bannerObject?.Is(bannerUnit, position) != true)
            return;
        Network.DestroyBanner();
        // Forgetting the banner makes BannerAdUnitReady false until another one has been requested
        // and loaded.
        bannerObject = null;
    }

    /// <summary>
    /// Meant to run once per handler: each run subscribes Handle again, and a second subscription
    /// would deliver every report twice. Consent and metadata are set before the network starts, so
    /// that it starts with them.
    /// </summary>
    void StartNetwork()
    {
        IRONSOURCE_APP_KEY = ironSourceAndroidID;
        var personalised = StoredConsent.Ads;
        StartAdQuality(personalised);

        // This is the law that an earlier run stored: the present run's check comes later.
        if (GDPRManager.GetUserLaw() == StoredConsent.Ccpa)
        {
            // The flag is the reverse of the consent: with consent given, do_not_sell is "false".
            Network.SetMetadata("do_not_sell", personalised ? "false" : "true");
            if (personalised)
                CCPAManager.SetChartboostOptInSale();
        }

        Network.Start(IRONSOURCE_APP_KEY);
        if (ironSourceDebug)
        {
            Network.SetAdapterDebugging(true);
            Network.CheckIntegration();
        }
        // On whichever thread the network reports.
        Network.Reported += Handle;
        Log.Info("SDK IronSource Initialized");
        // Sent as soon as the start calls have returned, without waiting for a report from the
        // network.
        adsCallback?.AdsModuleInitialized();
        Network.TrackNetworkState();
    }

    void StartAdQuality(bool consent)
    {
        var quality = Host.Get<IAdQuality>();
        // Consent is passed on even when the missing key below keeps the service from starting.
        quality.SetUserConsent(consent);
        SDKBundleLogs.Debug("[isAdQuality] Ad Quality SDK initializing with appKey: ");
        if (ironSourceAdQualityAppKey.Length == 0)
        {
            SDKBundleLogs.Debug("[isAdQuality] AppKey not set, not initializing Ad Quality SDK");
            return;
        }
        quality.Start(
            ironSourceAdQualityAppKey,
            testMode: ironSourceDebug,
            verbose: ironSourceDebug,
            IronSourceAdQualityCallbackHandler.OnSucceeded,
            IronSourceAdQualityCallbackHandler.OnFailed
        );
    }
}

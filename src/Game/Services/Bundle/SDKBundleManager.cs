namespace SDKBundle;

/// <summary>
/// The root of the service bundle: creates its modules, applies the player's consent to them and relays the consent
/// flow to the game. It must come before the launcher in its scene.
/// </summary>
public sealed class SDKBundleManager : Component, GDPRHandler, IConsentInternal, IIDFAInternal
{
    public const string ConsentPopupPath = "GDPR/GDPRCanvas";

    public SDKBundleProtocol? protocol;
    public IDFAProtocol? idfaProtocol;

    /// <summary>Not used.</summary>
    public Canvas? targetCanvas;
    public SDKBundleLogs.LogLevel logLevel = SDKBundleLogs.LogLevel.OFF;
    public bool sendImpressionSuccessEvent;

    // Settings for platforms that have a tracking prompt and install postbacks.
    public EndpointHandler.Endpoint endpoint;
    public string appTransparencyPopupMsg = "Your data will only be used to deliver personalized ads to you.";

    FBAManager fbManager = null!;
    FirebaseHandler firebaseHandler = null!;

    static SDKBundleManager() => Statics.OnReset(() => Instance = null);

    public static SDKBundleManager? Instance { get; private set; }

    public GDPRManager gdprManager { get; private set; } = null!;
    public AdsHandler adsManager { get; private set; } = null!;
    public AppsFlyerManager appsFlyerManager { get; private set; } = null!;
    public AnalyticsManager analyticsManager { get; private set; } = null!;
    public RemoteConfigManager remoteConfigManager { get; private set; } = null!;
    public PopupManager popupManager { get; private set; } = null!;
    public IDFATrackingManager idfaManager { get; private set; } = null!;
    public bool shouldShowGDPR { get; private set; }

    public bool FirebaseHandlerInitialized => firebaseHandler.FirebaseReady();

    /// <summary>The manager, for the modules and pages that cannot exist without one.</summary>
    internal static SDKBundleManager Live =>
        Instance ?? throw new InvalidOperationException("No service bundle is awake.");

    /// <summary>Starts the consent check, which ends in one <see cref="SDKBundleProtocol.StatusFetched"/>.</summary>
    public void SetProtocol(SDKBundleProtocol nProtocol)
    {
        protocol = nProtocol;
        gdprManager.LaunchConsentManager();
    }

    public void SetIDFAProtocol(IDFAProtocol protocol) => idfaProtocol = protocol;

    public void ShowGDPR()
    {
        var popup = Template.Copy(Assets.Load<GDPRController>(ConsentPopupPath));
        gdprManager.SetHandler(this);
        popup.AddPageInPopup(1);
        GDPRController.SetClickCallback(gdprManager.GrantConsent);
        // Drawn over everything else that shares its parent.
        popup.Owner.SetAsLastSibling();
    }

    public void EnableIDFATracking() => idfaManager.EnableIDFA();

    public bool IsIDFAProcessRequired() => idfaManager.IsIDFAProcessRequired();

    // This platform has neither a tracking prompt nor install postbacks.
    public void ManageIDFAPopupText(string idfaText) { }

    public void ManageEndpoint(EndpointHandler.Endpoint pEndpoint) { }

    public void GeolocRequestComplete(GDPRManager.GDPRState userState)
    {
        if (userState is GDPRManager.GDPRState.CONSENTED or GDPRManager.GDPRState.NOTCONCERNED)
            GDPRConsent();
        var known = userState != GDPRManager.GDPRState.UNKNOWN;
        if (known)
            shouldShowGDPR = userState == GDPRManager.GDPRState.NONCONSENTED;
        protocol?.StatusFetched(known && shouldShowGDPR);
    }

    public void GrantGDPRConsent()
    {
        GDPRConsent();
        protocol?.GDPRPopupAccepted();
    }

    public void AuthorizationReceived(AuthorizationStatus status, string idfa)
    {
        Log.Info($"[SDKBundle] AuthorizationReceived {status}");
        Log.Info($"[SDKBundle] IDFA is {idfa}");
        var eligible = status == AuthorizationStatus.LIMITED_AD_TRAFFIC ? "false" : "true";
        SDKBundleLogs.Debug($"[SDKBundle] Need to log is_att_elligible to {eligible}");
        if (idfaProtocol is not null)
        {
            appsFlyerManager.OptIn(StoredConsent.Analytics);
            idfaProtocol.IDFAProcessFinished(idfa);
        }
        idfaManager.ReportPromptClosed(status);
    }

    protected override void OnCreated()
    {
        if (Instance is not null && Instance != this)
        {
            Owner.Destroy();
            return;
        }
        SDKBundleLogs.Log($"Version {SDKBundleVersion.GetVersion()}", SDKBundleLogs.LogLevel.INFO);
        Instance = this;
        Scenes.Keep(Owner);
        InitalizeModules();
        SDKBundleLogs.Level = logLevel;
    }

    // Later modules reach the earlier ones through the instance, so the order matters.
    void InitalizeModules()
    {
        gdprManager = new(this);
        fbManager = new();
        firebaseHandler = new();
        SetAdsHandler();
        appsFlyerManager = new();
        analyticsManager = new(fbManager, firebaseHandler);
        remoteConfigManager = new(firebaseHandler);
        popupManager = new();
        idfaManager = new(this);
        StartRoutine(firebaseHandler.Run());
    }

    // With empty keys: the launcher hands them over when it starts the ads.
    void SetAdsHandler() => adsManager = new IronSourceAdsHandler();

    void GDPRConsent()
    {
        var analytics = StoredConsent.Analytics;
        fbManager.CheckActivation(analytics);
        fbManager.CCPAValidated(GDPRManager.GetUserLaw() == StoredConsent.Ccpa);
        firebaseHandler.SetAnalyticsConsent(analytics);
        appsFlyerManager.OptIn(analytics);
        adsManager.GrantGDPR(StoredConsent.Ads);
    }
}

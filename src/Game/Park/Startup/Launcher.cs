/*
 * Prepares everything the park scene relies on and opens that scene once four conditions hold.
 * OnCreated loads the data, starts the ads, fetches the configuration and begins the consent
 * steps, while OnStart loads the scene without opening it. The callbacks then set boostrapped,
 * jsonLoaded and hasGdprConsensus in whatever order they arrive. OnUpdate checks these flags and
 * the elapsed time every frame, and lets the scene open when all are met.
 */
namespace Tidemoor.Park;

/// <summary>
/// Loads the saved game and the park's data, then holds the park scene back until analytics is ready, the configuration
/// is applied, consent is settled and the loading screen has had its time.
/// </summary>
public sealed class Launcher : Component, SDKBundleProtocol, IDFAProtocol
{
    public const string LauncherScene = "Scenes/MainScene";
    public const string GameScene = "Scenes/GameScene";

    const string Tag = nameof(Launcher);

    /// <summary>The least seconds between the launcher's creation and the park.</summary>
    public float sceneDuration = 2;
    public SDKBundleManager bundle = null!;

    SceneLoad? operation;
    bool boostrapped;
    bool jsonLoaded;
    bool hasGdprConsensus;
    double startTimeStamp;

    /// <summary>
    /// Started at 100 with the clock then set back to 40, the distance is 60 and the wait ends at
    /// once. A signed difference would last until the clock read 102 again.
    /// </summary>
    public bool TimePassed => Elapsed >= sceneDuration;

    public bool ShouldChangeScene => boostrapped && jsonLoaded && hasGdprConsensus && TimePassed;

    // Either way round, so that a clock set back just now does not hold the player here for as long.
    double Elapsed => Math.Abs(TimeUtils.CurrentSeconds - startTimeStamp);

    public void OnBootstrapped()
    {
        Logger.Log(Tag, "OnBootstrapped");
        TimerLogger.Log("Launcher Bootstrapped");
        boostrapped = true;
    }

    /// <summary>A failed fetch leaves the cached or the built-in configuration, which is applied all the same.</summary>
    public void OnJsonFetched(bool ok)
    {
        Logger.ThreadLog("<color=green>Launcher: JSON Configuration fetched with status {0}</color>", ok);
        TimerLogger.Log("Launcher Json Fetched and Processed");
        var configuration = QXAbTestController.EffectiveConfiguration;
        ApplyConfiguration(configuration);

        Logger.Log(Tag, "Resuming last active powerups (if any)");
        // The same verdict is used for power-ups and managers, so both are treated alike.
        var penalty = AppStateManager.ClockWentBack;
        PowerUpManager.Instance.ResumeAndPenaltyPowerUps(penalty);
        if (configuration.HasManagers)
            AttractionManager.Instance.ResumeAndPenaltyManagers(penalty);
        // Set last, so the park cannot open on a half-applied configuration. If a step above
        // throws, the flag stays false and the launcher keeps waiting.
        jsonLoaded = true;
    }

    /// <summary>
    /// Needs the instances that LoadPark creates. Values are applied before managers are disabled
    /// or time is bound, so both steps work with the configured state.
    /// </summary>
    public static void ApplyConfiguration(IConfiguration configuration)
    {
        Logger.Log(Tag, "Apply Configuration '{0}'", configuration.Name);
        Configurator.ApplyConfiguration(configuration, Parameters.Instance);
        Configurator.ApplyConfiguration(configuration, AttractionManager.Instance);
        Configurator.ApplyConfiguration(configuration, InterstitialStrategy.Instance);
        InterstitialStrategy.Instance.Log();
        if (!configuration.HasManagers)
        {
            Logger.Log(Tag, "Disable Manages");
            AttractionManager.Instance.DisableManagers();
        }
        AttractionManager.Instance.BindTime();
    }

    /// <summary>
    /// Both branches lead to LaunchIDFAProcess, either directly or through GDPRPopupAccepted once
    /// the player has answered.
    /// </summary>
    public void StatusFetched(bool shouldAsk)
    {
        Logger.Log(Tag, "SDKBundleProtocol.StatusFetched: {0}", shouldAsk);
        if (shouldAsk)
            bundle.ShowGDPR();
        else
            LaunchIDFAProcess(true);
    }

    public void GDPRPopupAccepted()
    {
        Logger.Log(Tag, "SDKBundleProtocol.GDPRPopupAccepted");
        LaunchIDFAProcess(true);
    }

    public void LaunchIDFAProcess(bool enable)
    {
        Logger.Log(Tag, "IDFA enabled = {0}", enable);
        bundle.EnableIDFATracking();
    }

    /// <summary>
    /// The only place that opens the consent gate. The identifier itself is not looked at, so a
    /// null one lets the game go on as well.
    /// </summary>
    public void IDFAProcessFinished(string? idfa) => hasGdprConsensus = true;

    protected override void OnCreated()
    {
        // Read afresh: the frame that makes the launcher may have spent a while loading before it got here.
        startTimeStamp = TimeUtils.TicksToSeconds(Time.Clock.GetLocalNow().DateTime.Ticks - TimeUtils.Epoch.Ticks);
        TimerLogger.Log("Launcher Starts Awake");
        // Must come before the fetch, because OnJsonFetched uses the attraction, power-up and
        // parameter instances made in LoadPark.
        LifecycleHelper.LoadWithoutSaving(LoadPark);
        InitializeMediation();
        Shader.Globals.SetColor("_FinalTintColor", Color.White);

        Logger.Log(Tag, "Fetching JSON Configuration...");
        QXAbTestController.Fetch(OnJsonFetched);

        Logger.Log(Tag, "Set Bundle Protocol");
        // Set before SetProtocol, since the status reported through that protocol can lead
        // straight to the IDFA step, whose answer comes back through this one.
        bundle.idfaProtocol = this;
        bundle.SetProtocol(this);
        TimerLogger.Log("Launcher Finished Awake");
    }

    protected override void OnStart()
    {
        TimerLogger.Log($"Launcher Load {GameScene} Async");
        // The scene loads in the background during the other steps but stays closed until OnUpdate
        // allows it.
        operation = Scenes.Load(GameScene, allowOpen: false);
    }

    protected override void OnUpdate()
    {
        // Leaves at once while no load exists or after the scene has been allowed to open, so the
        // lines below run a single time.
        if (operation is not { AllowOpen: false } || !ShouldChangeScene)
            return;
        operation.AllowOpen = true;
        Logger.Log(Tag, $"Activating {GameScene}...");
        TimerLogger.Log($"Launcher Activating {GameScene}");
    }

    /// <summary>
    /// The order is fixed: both managers are created before either loads, and Parameters is built
    /// from attractions that are already loaded. Entry 0 is activated last, once its saved state is
    /// in place.
    /// </summary>
    static void LoadPark()
    {
        Logger.Log(Tag, "Loading data...");
        AttractionManager.CreateInstance(Settings.DataStorage);
        PowerUpManager.CreateInstance(Settings.DataStorage);
        AttractionManager.Instance.Load();
        Parameters.Initialize(AttractionManager.Instance);
        PowerUpManager.Instance.Load();
        AttractionManager.Instance.Activate(AttractionManager.Instance.attractions[0]);
        Logger.Log(Tag, "Resource loaded");
        TimerLogger.Log("Launcher Resource Loaded");
    }

    void InitializeMediation()
    {
        Logger.Log(Tag, "Initialize Mediation...");
        Mediation.Initialize();
        var key = Host.Get<ServiceSettings>().IRONSOURCE_APP_KEY;
        // The cast throws if the bundle is set up with another kind of ads handler.
        var ads = (IronSourceAdsHandler)bundle.adsManager;
        ads.SetIronSourceID(key, key, key);
        ads.ironSourceDebug = false;
        ads.InitializeAds([""], [""], [""], null);
    }
}

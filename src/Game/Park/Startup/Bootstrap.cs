using System.Globalization;

namespace Tidemoor.Park;

/// <summary>Lives for the whole run: starts the store and analytics, passes on pause, resume and quit, and takes the host's messages.</summary>
public sealed class Bootstrap : Component
{
    /// <summary>The object that holds the frame-rate readout and the ads console.</summary>
    public const string CanvasName = "Canvas";

    const string Tag = nameof(Bootstrap);

    static Bootstrap() => Statics.OnReset(() => Instance = null);

    public static Bootstrap? Instance { get; private set; }

    /// <summary>A system alert answers with "dialog:" and the index of the button. Anything else is ignored.</summary>
    public void OnNativeMessage(string? msg)
    {
        Logger.ColorLog(Tag, "OnNativeMessage({0})", LogText.Quote(msg));
        if (msg?.Split(':') is not ["dialog", .. var arguments])
            return;
        if (arguments.Length == 0)
        {
            Logger.ColorLog(Tag, "OnNativeMessage: invalid msg: {0}", LogText.Quote(msg));
            return;
        }
        try
        {
            Utils.OnNativeDialogClicked(int.Parse(arguments[0], CultureInfo.InvariantCulture));
        }
        catch (Exception failure)
        {
            Logger.Error(Tag, "OnNativeMessage: {0}", LogText.Quote(failure.Message));
        }
    }

    /// <summary>A text that is not a number throws back to the host and leaves the rate as it was.</summary>
    public void SetTapticRate(string? str)
    {
        Logger.ColorLog(Tag, "SetTapticRate({0})", LogText.Quote(str));
        GlobalConfig.Instance.TapticRate = float.Parse(str!, NumberStyles.Float, CultureInfo.InvariantCulture);
    }

    public void ShowFps(string? _) => Reveal<FPS>();

    public void ShowAdsConsole(string? _) => Reveal<AdsConsole>();

    /// <summary>A message that the host may send and that the game has no use for.</summary>
    public void GodIt(string? _) { }

    protected override void OnCreated()
    {
        Time.TargetFrameRate = 60;
        Logger.ColorLog(Tag, "Boostraping....");
        TimerLogger.Log("Bootstrap Starts Awake");
        if (Instance is null)
            StartServices();
        else
            Owner.Destroy();
        TimerLogger.Log("Bootstrap Finished Awake");
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            Logger.ColorLog(Tag, "Application Paused");
            Analytics.OnApplicationPause();
            // Guarded, because the save that follows matters more.
            Log.Guard(NotificationHelper.ScheduleNotifications, "Scheduling notifications");
            LifecycleHelper.OnPaused();
        }
        else
        {
            Logger.ColorLog(Tag, "Application Resumed");
            Analytics.OnApplicationResume();
            NotificationHelper.ClearNotifications();
            LifecycleHelper.OnResumed();
        }
    }

    protected override void OnQuit() => LifecycleHelper.OnFinishActivity();

    void StartServices()
    {
        Instance = this;
        Scenes.Keep(Owner);
        _ = GlobalConfig.Instance;
        NotificationHelper.Register();
        Store.Initialize();
        Logger.ColorLog(Tag, "Initizlizing Analytics....");
        Analytics.Initialize(false, OnAnalyticsReady);
        if (Settings.PlayFirstTime)
            Analytics.OnLevelUp(1);
        LifecycleHelper.OnBoostraped();
    }

    // May run on an analytics thread.
    static void OnAnalyticsReady()
    {
        Logger.ThreadLog("Analytics Initialized!");
        TimerLogger.Log("Bootstrap Analytics Initialized!");
        MainThreadExecutor.Instance?.Queue(() => EventDispatcher.Instance.Dispatch(EventType.Bootstraped));
    }

    static void Reveal<TOverlay>()
        where TOverlay : Component =>
        Scenes.FindObject(CanvasName)?.GetInChildren<TOverlay>(includeInactive: true)?.Owner.SetActive(true);
}

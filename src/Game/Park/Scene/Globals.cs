namespace Tidemoor.Park;

/// <summary>Where the components of the park scene find its pool, camera, park and shared effects.</summary>
public sealed class Globals : Component
{
    /// <summary>Whether a tap on a station opens its upgrades. The tutorial holds this back.</summary>
    public static bool CanClickToStationToUpgrade;

    static Globals? current;

    public BoostParticle waterParticle = null!;
    public BoostParticle boostWalkParticle = null!;
    public UnlockManagerParticle unlockManagerParticle = null!;
    public WaterDropParticle waterDropParticle = null!;
    public PhaoMoiParticle phaoMoiParticle = null!;
    public Pooler pooler = null!;
    public CombineMeshManager combineMeshManager = null!;
    public Tapper tapper = null!;
    public WaterParkViewManager waterParkViewManager = null!;
    public CameraDragSnap cameraSnap = null!;
    public TutorialManager tutorialManager = null!;
    public Camera uiCamera = null!;
    public ShopConfig shopConfig = null!;
    public CustomerView customerView = null!;
    public CustomerView vipCustomerView = null!;

    Camera? _mainCamera;

    static Globals() => Statics.OnReset(() => (current, CanClickToStationToUpgrade) = (null, false));

    public static Globals instance => current ?? throw new InvalidOperationException("The park scene is not open.");

    /// <summary>Whether the park scene has opened, so that <see cref="instance"/> may be used.</summary>
    public static bool Exists => current is { IsDestroyed: false };

    public AttractionManager attractionResources => AttractionManager.Instance;

    public Camera MainCamera => _mainCamera ??= cameraSnap.GetCamera();

    /// <summary>Nothing needs fetching ahead: the main camera is looked up when it is first asked for.</summary>
    public void Cache() { }

    public Routine Invoke(Action? callback, float seconds) =>
        StartRoutine(Routines.After(Wait.Seconds(seconds), callback));

    public Routine Invoke(IEnumerator<Wait> routine) => StartRoutine(routine);

    protected override void OnCreated()
    {
        TimerLogger.Log("Globals Awaken");
        current = this;
        CanClickToStationToUpgrade = Settings.DoneTutorial;
        shopConfig.Init();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            Settings.PlayFirstTime = false;
    }

    protected override void OnQuit() => Settings.PlayFirstTime = false;
}

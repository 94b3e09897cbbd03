/*
 * Fills the park's plots and keeps track of what stands on them. ShowAllUnlockedAttraction runs
 * first: it hands the park to its components, shows the unlocked attractions in order, then
 * switches between harbour and gate. ShowAttraction does the work for one plot and replaces any
 * construction site, while UpgradeAttraction changes the model of a view already shown. SHOW_PORT
 * decides the scenery, the walkable ground and the rectangles that visitors use, so it must not
 * change while the park is open. The index of a view in attractionViews is expected to match its
 * plot and its place in the catalogue.
 */
namespace Tidemoor.Park;

/// <summary>The park: its plots and the attractions shown on them, its entrance, its paths and its visitor flow.</summary>
public sealed class WaterParkView : ObjPooler
{
    const float SaveDelayAfterEvolution = 2;

    /// <summary>Visitors come by boat rather than through the gate. Settled before the park scene opens.</summary>
    public static bool SHOW_PORT = true;

    public Gate gate = null!;
    public AttractionAnchor[] attractionAnchores = [];
    public SceneObject[] flagAnchors = [];
    public WalkableArea normalWalkableArea = null!;
    public WalkableArea portWalkableArea = null!;
    public RandomCustomerManager randomCustomerManager = null!;
    public PortManager portManager = null!;
    public CurvesData joinCurves = new();
    public CurveData[] goOutCurves = [];

    /// <summary>The scenery of the layout with the harbour.</summary>
    public SceneObject newEnvironment = null!;

    /// <summary>The scenery of the layout with the gate.</summary>
    public SceneObject oldEnvironment = null!;
    public SceneObject goodPositionForVip = null!;

    /// <summary>
    /// Plots that already hold an attraction. Nothing here removes an entry, so a plot can be given
    /// out once in the life of this view.
    /// </summary>
    readonly HashSet<int> takenSlots = [];
    readonly List<AttractionView> attractionViews = [];
    readonly HashSet<int> signPostCreated = [];

    WalkableAreaProcess? mapProgress;
    VipCustomerManager? vipCustomerManager;

    static WaterParkView() => Statics.OnReset(() => SHOW_PORT = true);

    /// <summary>Raised when an attraction is shown, or a shown one changes its model.</summary>
    public event Action? OnModelChanged;
    public event Action<AttractionView>? OnAttractionShow;

    /// <summary>In the order they were shown.</summary>
    public List<AttractionView> AttractionViews => attractionViews;
    /// <summary>
    /// Throws while no attraction is shown, as LastAttraction does.
    /// </summary>
    public AttractionView FirstAttractionView => attractionViews[0];
    public AttractionView LastAttraction => attractionViews[^1];
    public UnderContructionView? CurrentUnderContructionView { get; private set; }
    public WalkableArea CurrentWalkable => SHOW_PORT ? portWalkableArea : normalWalkableArea;
    /// <summary>
    /// Built on first use and replaced by ShowAttraction, so a caller that keeps the old path
    /// finder does not see the new one.
    /// </summary>
    public WalkableAreaProcess CurrentMapProgress => mapProgress ??= GetMapProgress();
    public Vector3 GatePoint => gate.CheckPoint;
    public Vector3 GoodPositionForVip => goodPositionForVip.Position;
    public VipCustomerManager VipCustomerManager => vipCustomerManager ??= new(this);

    static Pooler Pool => Globals.instance.pooler;
    static CameraDragSnap Camera => Globals.instance.cameraSnap;

    public void ShowAllUnlockedAttraction()
    {
        // Comes before any attraction is shown. Views added later are not covered by this pass, so
        // ShowAttraction repeats it for each of them.
        HandOverTo(Owner);
        var unlocked = AttractionManager.Instance.UnlockedAttractions;
        // Matches only when exactly one attraction is unlocked and it is inactive. Activating it
        // lets ShowAttraction point the camera at it.
        if (unlocked is [{ Active: false } only])
            only.Activate();
        // The gate layout starts with visitors in place, whereas the harbour layout does so only
        // once its tutorial is done.
        var fill = !SHOW_PORT || Settings.DoneTutorialInPort;
        for (var i = 0; i < unlocked.Length; i++)
            ShowAttraction(unlocked[i], i, fill);
        ConfigAbTestPortManager();
        if (VipCustomerManager.Available)
            vipCustomerManager ??= new(this);
    }

    public void ShowVipCustomerTest() => VipCustomerManager.GenerateVipCustomer();

    /// <summary>
    /// Pass the attraction's index in the catalogue: GetAttractionAnchor later finds the plot by
    /// that index, not by the one given here. An index without a plot, or one already taken,
    /// throws.
    /// </summary>
    public AttractionView ShowAttraction(AttractionData data, int attractionIndex, bool fillCustomer)
    {
        if (attractionIndex < 0 || attractionIndex >= attractionAnchores.Length)
            throw new InvalidOperationException("Attraction Index is Out Of Attraction Anchore");
        // The site goes first, because it stands on the next plot, which is normally the one about
        // to be filled.
        CurrentUnderContructionView?.InActive();
        CurrentUnderContructionView = null;
        if (!takenSlots.Add(attractionIndex))
            throw new InvalidOperationException($"Attraction in Index:{attractionIndex} is existed!");

        var view = Pool.GetObj(data.view, attractionAnchores[attractionIndex].Owner);
        view.Owner.LocalPosition = Vector3.Zero;
        attractionViews.Add(view);
        // Subscribed before Setup, whose first model already raises the event. Listeners thus hear
        // of a new attraction at least twice: during Setup, and again below once the view is
        // active.
        view.OnModelChanged += _ => OnModelChanged?.Invoke();
        view.SetGatePoint(GatePoint);
        view.Setup(data);
        view.Active();
        if (data.Active)
            Camera.SnapTo(view);
        OnModelChanged?.Invoke();

        // The new path finder is in place before the components receive the park and before
        // FillFull, so visitors created there do not walk by the old one.
        mapProgress = GetMapProgress();
        HandOverTo(view.Owner);
        if (fillCustomer)
            foreach (var part in view.Owner.GetAllInChildren<IFillFull>())
                part.FillFull();
        OnAttractionShow?.Invoke(view);
        return view;
    }

    /// <summary>Shows the harbour and its scenery, or the gate and its scenery.</summary>
    public void ConfigAbTestPortManager()
    {
        portManager.Owner.SetActive(SHOW_PORT);
        if (SHOW_PORT)
            portManager.Setup();
        newEnvironment.SetActive(SHOW_PORT);
        oldEnvironment.SetActive(!SHOW_PORT);
        // Has to follow the switch of scenery, so that the limits are worked out for the layout
        // now visible.
        Camera.CalcLimit();
        // When called from ShowAllUnlockedAttraction this runs after the attractions are shown, so
        // the harbour wins over their camera snap for a new player.
        if (SHOW_PORT && (Settings.PlayFirstTime || !Settings.DoneTutorialInPort))
            Camera.SnapTo(portManager);
    }

    /// <summary>Evolves an attraction to a level and shows that level's model.</summary>
    public void UpgradeAttraction(AttractionData data, int level)
    {
        Log.Info($"Evolve Water Slide to level {level}");
        data.CurrentLevel = level;
        // Null when the attraction is not shown. The level is then still stored, the save is still
        // scheduled and the event is still sent.
        var view = GetAttractionView(data);
        view?.ShowModel(level);
        Executor.Instance.Delay(SaveDelayAfterEvolution, LifecycleHelper.SaveAllData);
        EventDispatcher.Instance.Dispatch(EventType.AttractionEvolved);
    }

    /// <summary>Shows a construction site on the first free plot, unless one is shown already.</summary>
    public void ShowUnderContruction(UnderContructionView template)
    {
        if (CurrentUnderContructionView is not null)
            return;
        // Views fill the plots from 0, so their count is the next free plot: with three shown on
        // five plots the site goes to index 3. With all five taken it is held at 4, the last.
        var slot = Math.Min(attractionViews.Count, attractionAnchores.Length - 1);
        var site = Pool.GetObj(template, attractionAnchores[slot].Owner);
        site.Owner.LocalPosition = Vector3.Zero;
        CurrentUnderContructionView = site;
        site.Setup(AttractionManager.Instance.attractions[slot]);
        site.Active();
        Camera.CalcLimit();
    }

    public bool IsCreatedSignPost(int index) => signPostCreated.Contains(index);

    /// <summary>
    /// Places a post on every call, so a caller that may repeat itself, such as CheckShowSignPost,
    /// asks IsCreatedSignPost first.
    /// </summary>
    public void ShowSignPost(int index, FlagView template)
    {
        Pool.GetObj(template, flagAnchors[index]).Show(flagAnchors[index]);
        signPostCreated.Add(index);
    }

    public AttractionView? GetAttractionView(AttractionData data) => attractionViews.Find(view => view.data == data);

    /// <summary>
    /// The harbour is no member of attractionViews, so it is compared separately, and only in the
    /// layout that shows it.
    /// </summary>
    public AbstractAttractionAnchor? GetViewByData(IUpgradePanelModel? model) =>
        SHOW_PORT && portManager.UiInterface == model ? portManager : attractionViews.Find(view => view.data == model);

    /// <summary>The plot of an attraction view, or of the construction site.</summary>
    public AttractionAnchor GetAttractionAnchor(AbstractAttractionAnchor anchor) =>
        attractionAnchores[
            anchor is AttractionView view
                ? AttractionManager.Instance.IndexOfAttraction(view.Data)
                : attractionViews.Count
        ];

    /// <summary>The ground on which an anchor's managers walk and its VIP visitors stand.</summary>
    public MyRectReference? GetRectsReference(AbstractAttractionAnchor? anchor)
    {
        if (anchor == portManager)
            return portManager.RectsReference;
        // Any other anchor has no ground here, and that includes a construction site which has
        // since been replaced.
        if (anchor is null || (anchor is not AttractionView && anchor != CurrentUnderContructionView))
            return null;
        var plot = GetAttractionAnchor(anchor);
        return SHOW_PORT ? plot.rectReferenceWithPort : plot.rectReferenceWithoutPort;
    }

    /// <summary>A new path finder over the layout in use.</summary>
    public WalkableAreaProcess GetMapProgress()
    {
        // Takes the rectangles as they are now, so a later change to them needs a new finder.
        // Stored routes are loaded only if the layout has some.
        var finder = new WalkableAreaProcess(CurrentWalkable.rects.Select(rect => rect.GetData()));
        if (CurrentWalkable.cachedData is { } routes)
            finder.LoadCachedPath(routes);
        return finder;
    }

    public void ShowFireworks()
    {
        foreach (var view in attractionViews)
            if (view.Owner.ActiveInHierarchy)
                view.ShowFireworks();
        portManager.ShowFireworks();
    }

    public void HideFireworks()
    {
        foreach (var view in attractionViews)
            if (view.Owner.ActiveInHierarchy)
                view.HideFireworks();
        portManager.HideFireworks();
    }

    /// <summary>
    /// Reaches only the components that exist under the root at this moment.
    /// </summary>
    void HandOverTo(SceneObject root)
    {
        foreach (var part in root.GetAllInChildren<INeedWaterPark>())
            part.SetWaterPark(this);
    }
}

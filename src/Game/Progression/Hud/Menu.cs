/*
 * Gives other code one way to the display's widgets through Instance or Any, and keeps the upgrade
 * panel in step with the camera. On creation it picks the phone or tablet panel as
 * ActiveUpgradePanel, then listens for AnchorChanged until it is destroyed. Each such event runs
 * Refresh, which hides that panel while the camera is at the construction site.
 */
namespace Tidemoor.Progression;

/// <summary>The root of the head-up display, through which other features reach its widgets.</summary>
public sealed class Menu : Component
{
    /// <summary>The global shader value that is 1 while there is no rewarded video.</summary>
    public const string GreyScale = "_GreyScale";

    static Menu? instance;

    public SceneObject upgraderPanelPhone = null!;
    public SceneObject upgraderPanelTablet = null!;

    [AutoAssign(AutoAssignAttribute.Scope.Children, ignoreNonNull: true)]
    public HeaderMenu headerMenu = null!;

    [AutoAssign(AutoAssignAttribute.Scope.Children, ignoreNonNull: true)]
    public UpgradePanel upgradePanel = null!;

    [AutoAssign(AutoAssignAttribute.Scope.Children, ignoreNonNull: true)]
    public RightPanel rightPanel = null!;
    public UnderContructionMenu underContructionMenu = null!;

    [AutoAssign(AutoAssignAttribute.Scope.Children, ignoreNonNull: true)]
    public VideoGoldPanel videoGoldPanel = null!;

    [AutoAssign(AutoAssignAttribute.Scope.Children, ignoreNonNull: true)]
    public VideoSpeedPanel videoSpeedPanel = null!;

    [AutoAssign(AutoAssignAttribute.Scope.Children, ignoreNonNull: true)]
    public OrnamentButton ornamentButton = null!;

    [AutoAssign(AutoAssignAttribute.Scope.Children, ignoreNonNull: true)]
    public XpProgress xpProgress = null!;

    [AutoAssign(AutoAssignAttribute.Scope.Children, ignoreNonNull: true)]
    public UIParticles uiParticles = null!;

    [AutoAssign(AutoAssignAttribute.Scope.Children, ignoreNonNull: true)]
    public VipBoatButton vipBoatButton = null!;

    /// <summary>Set by that button itself when it first shows.</summary>
    public ButtonSelectNoticeVip? buttonSelectNoticeVip;

    /// <summary>
    /// Drops the cached menu on a statics reset, so that the next read of Any searches again.
    /// </summary>
    static Menu() => Statics.OnReset(() => instance = null);

    /// <summary>Throws outside the park scene; see <see cref="Any"/>.</summary>
    public static Menu Instance => Any ?? throw new InvalidOperationException("No scene holds a Menu.");

    /// <summary>
    /// Searches the scenes only when the cached menu is null or no longer alive; a search that
    /// finds nothing returns null and is repeated at the next read.
    /// </summary>
    public static Menu? Any => instance.IsAlive() ? instance : instance = Scenes.Find<Menu>();

    /// <summary>The camera rests on the construction site, where there is nothing to upgrade or decorate.</summary>
    public static bool AtConstructionSite =>
        Settings.UseNewUnderContruction
        && Globals.instance.cameraSnap.CurrentAnchor is { } anchor
        && anchor == Globals.instance.waterParkViewManager.CurrentWaterPark.CurrentUnderContructionView;

    /// <summary>
    /// Null until OnCreated sets it, so Refresh must not run earlier.
    /// </summary>
    public UpgradePanel ActiveUpgradePanel { get; private set; } = null!;

    public void Refresh()
    {
        // With the setting off, the panel's active state is left as it is.
        if (Settings.UseNewUnderContruction)
            ActiveUpgradePanel.Owner.SetActive(!AtConstructionSite);
    }

    public void OnAdsChange(bool available) => Shader.Globals.SetFloat(GreyScale, available ? 0 : 1);

    protected override void OnCreated()
    {
        // Both flags must hold for the tablet panel; any other device gets the phone panel.
        var tablet = Device.IsIPhone && Device.IsTablet;
        upgraderPanelTablet.SetActive(tablet);
        upgraderPanelPhone.SetActive(!tablet);
        ActiveUpgradePanel = (tablet ? upgraderPanelTablet : upgraderPanelPhone).Require<UpgradePanel>();
        EventDispatcher.Instance.AddListener(EventType.AnchorChanged, OnAnchorChanged);
        Refresh();
    }

    /// <summary>
    /// Mirrors the registration in OnCreated; otherwise the dispatcher would keep a listener that
    /// belongs to a destroyed menu.
    /// </summary>
    protected override void OnDestroyed() =>
        EventDispatcher.Instance.RemoveListener(EventType.AnchorChanged, OnAnchorChanged);

    void OnAnchorChanged(EventType key, object? data) => Refresh();
}

/*
 * Ties one map cell to a port or an attraction, announces itself when that place's income changes
 * while the cell is enabled, and on a visit moves the camera there and closes the map.
 */
namespace Tidemoor.Progression;

/// <summary>An attraction or the harbour on the map.</summary>
public sealed class MapPopupCell : DataProvider
{
    public AttractionData? attractionData;
    public PortData? portData;

    /// <summary>
    /// The port wins when both are set.
    /// </summary>
    public IUpgradePanelModel? data => (IUpgradePanelModel?)portData ?? attractionData;

    /// <summary>
    /// Without the null check, an empty cell would match while no model is active.
    /// </summary>
    public bool Active => data is not null && data == AttractionManager.Instance.ActiveUpgradeModel;

    public void Bind() => Announce();

    /// <summary>Does nothing for a place that is not in the park.</summary>
    public void Visit()
    {
        if (data is null || Globals.instance.waterParkViewManager.CurrentWaterPark.GetViewByData(data) is not { } place)
            return;
        Globals.instance.cameraSnap.SnapTo(place);
        Owner.GetInParents<MapPopup>()?.Dismiss();
    }

    protected override void OnEnabled() => data?.IncomePerSecond?.Changed += OnIncomePerSecondChanged;

    protected override void OnDisabled() => data?.IncomePerSecond?.Changed -= OnIncomePerSecondChanged;

    void OnIncomePerSecondChanged(IParameter parameter) => Bind();
}

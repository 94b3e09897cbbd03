/*
 * Passes on the manager's active upgrade model and announces each change the manager raises while
 * this component is enabled; without a manager it provides null and subscribes to nothing.
 */
namespace Tidemoor.Park;

/// <summary>Provides the attraction or harbour at the camera.</summary>
public sealed class ActiveUpgradeModelDataProvider : DataProvider
{
    public AttractionManager? manager = AttractionManager.Instance;

    public override Type GetDataType() => typeof(IUpgradePanelModel);

    public override object? GetData() => manager?.ActiveUpgradeModel;

    protected override void OnEnabled() => manager?.OnUpgradeModelChanged += OnModelChanged;

    protected override void OnDisabled() => manager?.OnUpgradeModelChanged -= OnModelChanged;

    void OnModelChanged(IUpgradePanelModel model) => Announce();
}

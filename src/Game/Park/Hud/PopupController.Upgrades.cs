/*
 * Opens the popups about upgrades, handing each the data that it is to show.
 */
namespace Vorle;

public sealed partial class PopupController
{
    public void OpenUpgrade() => Open<UpgradePopup>(AttractionManager.Instance.ActiveUpgradeModel);

    public void OpenStationEvolved(AttractionData data, int level) =>
        Open<StationEvolvedPopup>(new StationEvolvedPopup.Data(data, level));
}

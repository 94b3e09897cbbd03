/*
 * Opens the harbour's two windows; the upgrade window gets its arguments packed into one Data
 * record.
 */
namespace Vorle;

public sealed partial class PopupController
{
    public void OpenPortOrnament() => Open<PortOrnamentPopup>();

    public void OpenPortUpgradePopup(IUpgradePanelModel model, Upgradable speed, Upgradable value, int boothIndex) =>
        Open<PortUpgradePopup>(new PortUpgradePopup.Data(model, speed, value, boothIndex));
}

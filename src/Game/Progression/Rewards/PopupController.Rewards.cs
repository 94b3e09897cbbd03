/*
 * Opens the reward popups; a sum travels as the popup's data, which BonusPopup reads as it opens.
 */
namespace Vorle;

public sealed partial class PopupController
{
    public void OpenLevelUp() => Open<LevelUpPopup>();

    public void OpenOfflineCoinPopup(SecuredDouble bonus) => Open<OfflineCoinPopup>(bonus);

    public void OpenBonusCoinPopup(SecuredDouble coin) => Open<BonusCoinPopup>(coin);

    public void OpenCoconutPopup(SecuredDouble bonus) => Open<CoconutPopup>(bonus, dismiss: true);
}

/*
 * Turns menu requests into calls of Open with the popup's type; a dismiss with no popup left asks
 * about quitting.
 */
namespace Vorle;

public sealed partial class PopupController
{
    public void OpenSettings() => Open<SettingPopup>();

    public void OpenMap() => Open<MapPopup>(dismiss: true);

    public void OpenDoYouLikePopup() => Open<DoYouLikePopup>();

    public void OpenDoYouRatePopup() => Open<DoYouRatePopup>(dismiss: true);

    protected override void OnNoPopupToDismiss() => Open<QuitGamePopup>();
}

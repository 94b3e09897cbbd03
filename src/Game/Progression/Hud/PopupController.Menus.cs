namespace Vorle;

public sealed partial class PopupController
{
    public void OpenSettings() => Open<SettingPopup>();

    public void OpenDoYouLikePopup() => Open<DoYouLikePopup>();

    public void OpenDoYouRatePopup() => Open<DoYouRatePopup>(dismiss: true);

    protected override void OnNoPopupToDismiss() => Open<QuitGamePopup>();
}

namespace Tidemoor.Progression;

/// <summary>The second rating question. After a yes it is never asked again.</summary>
public sealed class DoYouRatePopup : Popup
{
    public void OnYesClicked()
    {
        Dismiss(animated: false);
        SoundManager.Instance.PlayButtonSound();
        Settings.LastRateIndex = GlobalConfig.RatedIndex;
        StoreUtils.OpenStore(Global.AppID);
        Analytics.OnRateAccept5Stars();
    }

    protected override void OnBeginShow(object? data, bool animated) => Analytics.OnRateDialog2Shown();
}

/*
 * Leads from a yes to the second rating question, and reports to the analytics each time it is
 * shown.
 */
namespace Tidemoor.Progression;

/// <summary>The first of the two rating questions.</summary>
public sealed class DoYouLikePopup : Popup
{
    public void OnYesClicked()
    {
        SoundManager.Instance.PlayButtonSound();
        PopupController.Instance.OpenDoYouRatePopup();
    }

    protected override void OnBeginShow(object? data, bool animated) => Analytics.OnRateDialog1Shown();
}

/*
 * Handles the column's taps, each playing the click sound before PopupController opens a popup,
 * and keeps the flag for the ornament button.
 */
namespace Tidemoor.Progression;

/// <summary>The buttons at the right of the display.</summary>
public sealed partial class RightPanel : DataProvider
{
    public bool ShouldShowOrnamentButton { get; private set; } = true;

    public void OnAnchorChanged()
    {
        // Set before Announce, so that whoever reacts to it reads the new value.
        ShouldShowOrnamentButton = !Menu.AtConstructionSite;
        Announce();
    }

    public void OpenOrnamentPopup()
    {
        SoundManager.Instance.PlayButtonSound();
        PopupController.Instance.OpenOrnament();
    }

    public void OpenUpgradePopup()
    {
        SoundManager.Instance.PlayButtonSound();
        PopupController.Instance.OpenUpgrade();
    }

    public void OpenShop()
    {
        SoundManager.Instance.PlayButtonSound();
        PopupController.Instance.OpenShop();
    }
}

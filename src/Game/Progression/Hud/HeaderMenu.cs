/*
 * Answers taps on the header by playing the click sound, then asking PopupController for the
 * settings or the shop.
 */
namespace Tidemoor.Progression;

/// <summary>The buttons of the header.</summary>
public sealed class HeaderMenu : Component
{
    public void OpenSettings()
    {
        SoundManager.Instance.PlayButtonSound();
        PopupController.Instance.OpenSettings();
    }

    public void OpenShop()
    {
        SoundManager.Instance.PlayButtonSound();
        PopupController.Instance.OpenShop();
    }
}

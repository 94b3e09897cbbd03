/*
 * Plays the click sound and opens the attraction list over the current popup, which is paused
 * rather than dismissed.
 */
namespace Tidemoor.Park;

/// <summary>Opens the list of attractions.</summary>
public sealed class AttractionsButton : Component
{
    public void OnClick()
    {
        SoundManager.Instance.PlayButtonSound();
        PopupController.Instance.Show<SelectAttractionPopup>(
            animated: true,
            data: null,
            dismissCurrent: false,
            pauseCurrent: true
        );
    }
}

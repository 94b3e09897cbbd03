namespace Vorle;

/// <summary>A zooming button that clicks audibly.</summary>
public class RippleButtonWithSound : RippleButton
{
    protected override void OnClicked()
    {
        SoundManager.Instance.PlayButtonSound();
        base.OnClicked();
    }
}

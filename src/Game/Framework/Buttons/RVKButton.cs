namespace Vorle;

/// <summary>A button with one picture for when it can be used and another for when it cannot.</summary>
public class RVKButton : RippleButtonWithSound
{
    public Sprite enableSprite = null!;
    public Sprite disableSprite = null!;
    public Image image = null!;

    public virtual void SetInteractable(bool interactable)
    {
        image.Sprite = interactable ? enableSprite : disableSprite;
        this.interactable = interactable;
    }

    public void SetActive(bool active) => Owner.SetActive(active);
}

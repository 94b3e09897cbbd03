/*
 * Grows from zero size in OnVipBoatMoveIn and shrinks away in OnVipBoatMoveOut. Taps count only
 * once it is fully grown and the camera is not locked; the camera's current anchor then decides
 * between opening the offer and moving to the first attraction.
 */
namespace Tidemoor.Visitors;

/// <summary>Stands in the display while the VIP boat waits: one tap goes to the boat, and one there opens its offer.</summary>
public sealed class VipBoatButton : Component
{
    const float GrowSeconds = 0.5f;

    /// <summary>The room that it takes in its dock.</summary>
    public UiRect rect = null!;

    bool clickable;
    Vector2 originalSize;

    public Vector3 Position => rect.WorldCenter;

    public void OnVipBoatMoveIn()
    {
        Owner.SetActive(true);
        Resize(originalSize).Eased(Ease.OutBack).OnComplete(() => clickable = true);
        Globals.instance.tutorialManager.ShowTutorialVipBoatIfNeed();
    }

    public void OnVipBoatMoveOut()
    {
        clickable = false;
        Resize(Vector2.Zero).OnComplete(() => Owner.SetActive(false));
    }

    public void OnClicked()
    {
        SoundManager.Instance.PlayButtonSound();
        var rig = Globals.instance.cameraSnap;
        if (!clickable || rig.LockSnap)
            return;
        var first = Globals.instance.waterParkViewManager.CurrentWaterPark.FirstAttractionView;
        if (rig.CurrentAnchor == first)
            PopupController.Instance.OpenVipBoatPopup();
        else
            rig.SnapToNewAttractionAnchor(first);
    }

    protected override void OnCreated()
    {
        // The size must be read before it is zeroed, as it is what the button later grows back to.
        originalSize = rect.SizeDelta;
        rect.SizeDelta = Vector2.Zero;
        Owner.SetActive(false);
    }

    Tween Resize(Vector2 size)
    {
        // Stops a resize still under way, so that two tweens do not write the size at once.
        Tween.KillAll(this);
        return Tween.To(() => rect.SizeDelta, value => rect.SizeDelta = value, size, GrowSeconds).For(this);
    }
}

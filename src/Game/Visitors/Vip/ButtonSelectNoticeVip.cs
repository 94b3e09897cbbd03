namespace Tidemoor.Visitors;

/// <summary>The notice's button, which takes the camera to the VIP visitor.</summary>
public sealed class ButtonSelectNoticeVip : Component
{
    public Image image = null!;

    public Vector3 Position => image.Owner.Rect().WorldCenter;

    public void OnClick()
    {
        if (Globals.instance.waterParkViewManager.CurrentWaterPark.VipCustomerManager.VipAnchor is { } anchor)
            Globals.instance.cameraSnap.SnapToNewAttractionAnchor(anchor);
    }

    protected override void OnEnabled() => Menu.Instance.buttonSelectNoticeVip = this;
}

namespace Tidemoor.Visitors;

/// <summary>A tap on the VIP visitor trades it for its reward.</summary>
public sealed class VipCustomerClicker : ClickerBehaviour
{
    protected override void OnMouseReleased()
    {
        SoundManager.Instance.PlayButtonSound();
        Globals.instance.waterParkViewManager.CurrentWaterPark.VipCustomerManager.RemoveVipCustomer();
        PopupController.Instance.ShowVipCustomerPopup();
        Analytics.OnVIPCustomerClicked();
    }
}

/*
 * Opens the two VIP popups by type; the boat's passes dismiss.
 */
namespace Vorle;

public sealed partial class PopupController
{
    public void ShowVipCustomerPopup() => Open<VipCustomerPopup>();

    public void OpenVipBoatPopup() => Open<VipBoatPopup>(dismiss: true);
}

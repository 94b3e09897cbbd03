/*
 * Opens the shop popup by its type, passing no data.
 */
namespace Vorle;

public sealed partial class PopupController
{
    public void OpenShop() => Open<ShopPopup>();
}

/*
 * Opens the two decoration popups by type, passing no data.
 */
namespace Vorle;

public sealed partial class PopupController
{
    public void OpenOrnament() => Open<OrnamentPopup>();

    public void OpenNewOrnamentPopup() => Open<NewOrnamentPopup>();
}

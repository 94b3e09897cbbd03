/*
 * Opens the notice of the running speed boost without a pause.
 */
namespace Vorle;

public sealed partial class PopupController
{
    public void OpenNoticeActivated() => Open<PopupBoostActivated>(pause: false);
}

namespace Vorle;

// These popups exist only among the developer tools.
public sealed partial class PopupController
{
    public void OpenJSONPopup() => Open<JSONPopup>();

    public void OpenJSONViewerPopup() => Open<JSONViewerPopup>();

    public void OpenABUnitTest() => Open<ABUnitPopup>();
}

/*
 * Shows the text of ConfigurationReport.OfPlayer when the popup opens and after each successful
 * fetch, or the failure's text if building it throws.
 */
namespace Vorle;

/// <summary>A read-only report of the configuration that this player got.</summary>
public sealed class JSONViewerPopup : Popup
{
    public Label text = null!;

    public void LoadText()
    {
        try
        {
            text.Text = ConfigurationReport.OfPlayer();
        }
        catch (Exception failure)
        {
            text.Text = ConfigurationReport.OfFailure(failure);
        }
    }

    public void OnReloadClicked() =>
        QXAbTestController.Fetch(ok =>
        {
            // A failed fetch leaves the earlier report on screen, and only the log tells of it.
            if (ok)
                LoadText();
            else
                Log.Error("JSONViewer: Fetch failed!!!");
        });

    public void ShowAbTestPopup() => PopupController.Instance.OpenABUnitTest();

    public void ClearAbTest() { }

    public void ClearAllData() { }

    protected override void OnBeginShow(object? data, bool animated) => LoadText();
}

namespace SDKBundle;

/// <summary>Holds the place of the bundle's own popups. The game brings its own rating prompt.</summary>
public sealed class PopupManager
{
    public void ShowRatePopup() { }
}

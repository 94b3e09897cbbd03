namespace Tidemoor.Progression;

/// <summary>Opens the map. It stays away until the tutorial is done.</summary>
public sealed class MapButton : Component
{
    public void OnClicked() => PopupController.Instance.OpenMap();

    protected override void OnEnabled()
    {
        if (Settings.DoneTutorial)
            return;
        Owner.SetActive(false);
        Settings.OnDoneTutorial += () => Owner.SetActive(true);
    }
}

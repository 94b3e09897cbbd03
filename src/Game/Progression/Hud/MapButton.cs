namespace Tidemoor.Progression;

/// <summary>Opens the map. It stays away until the tutorial is done.</summary>
public sealed class MapButton : Component
{
    public void OnClicked() => PopupController.Instance.OpenMap();

    protected override void OnEnabled() => FeatureGate.Admit(Owner);
}

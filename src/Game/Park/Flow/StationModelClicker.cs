namespace Tidemoor.Park;

/// <summary>A part of a station that opens the attraction's upgrades when tapped.</summary>
public class StationModelClicker : ClickerBehaviour
{
    protected override bool ConditionMouseDown() => Globals.CanClickToStationToUpgrade;

    protected override void OnMouseReleased()
    {
        SoundManager.Instance?.PlayButtonSound();
        PopupController.Instance.OpenUpgrade();
    }
}

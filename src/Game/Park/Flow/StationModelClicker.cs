namespace Tidemoor.Park;

/// <summary>A part of a station that opens the attraction's upgrades when tapped.</summary>
public class StationModelClicker : ClickerBehaviour
{
    /// <summary>Opens the upgrade popup for an attraction or the harbour.</summary>
    public Action<IUpgradePanelModel>? openUpgrades;

    protected override bool ConditionMouseDown() => Globals.CanClickToStationToUpgrade;

    protected override void OnMouseReleased()
    {
        SoundManager.Instance?.PlayButtonSound();
        openUpgrades?.Invoke(AttractionManager.Instance.ActiveUpgradeModel);
    }
}

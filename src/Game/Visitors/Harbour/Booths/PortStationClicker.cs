namespace Tidemoor.Visitors;

/// <summary>Something that opens a ticket booth's upgrades when tapped.</summary>
public class PortStationClicker : ClickerBehaviour
{
    public int boothIndex;

    protected override bool ConditionMouseDown() => Globals.CanClickToStationToUpgrade;

    protected override void OnMouseReleased()
    {
        SoundManager.Instance?.PlayButtonSound();
    }
}

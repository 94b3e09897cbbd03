/*
 * Turns a tap into the upgrade popup of the booth at boothIndex, and accepts taps only while the
 * global switch allows them.
 */
namespace Tidemoor.Visitors;

/// <summary>Something that opens a ticket booth's upgrades when tapped.</summary>
public class PortStationClicker : ClickerBehaviour
{
    /// <summary>
    /// PortStationModel overwrites this in SetActive with the index it is given.
    /// </summary>
    public int boothIndex;

    protected override bool ConditionMouseDown() => Globals.CanClickToStationToUpgrade;

    protected override void OnMouseReleased()
    {
        SoundManager.Instance?.PlayButtonSound();
        var catalogue = AttractionManager.Instance;
        var booth = catalogue.port.Booth(boothIndex);
        PopupController.Instance.OpenPortUpgradePopup(
            catalogue.ActiveUpgradeModel,
            booth.speed,
            booth.value,
            boothIndex
        );
    }
}

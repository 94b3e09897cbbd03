/*
 * Shows or hides the arrow's sprite and its tap collider together, so the arrow can be tapped only
 * while it is seen. It is hidden on creation, and ChangeStatus then decides on start and at each
 * later call.
 */
namespace Tidemoor.Visitors;

/// <summary>The arrow that bobs over a ticket booth while something can be bought there.</summary>
public sealed class PortArrow : PortStationClicker
{
    public float minY = 12;
    public float maxY = 14;
    public float duration = 1;
    public BoxCollider boxCollider = null!;
    public SpriteRenderer spriteRenderer = null!;

    public bool HasUpgrade { get; private set; }

    public void ChangeStatus()
    {
        var had = HasUpgrade;
        HasUpgrade = Globals.CanClickToStationToUpgrade && CheckUpgrade();
        // Shows only on the change from false to true, so repeated calls do not start the bob
        // again.
        if (HasUpgrade && !had)
            Show();
        else if (!HasUpgrade && spriteRenderer.Enabled)
            Hide();
    }

    public void Show()
    {
        boxCollider.Enabled = spriteRenderer.Enabled = true;
        UpgradeArrows.Bob(Owner, minY, maxY, duration);
    }

    public void Hide()
    {
        Owner.KillTweens();
        boxCollider.Enabled = spriteRenderer.Enabled = false;
    }

    /// <summary>
    /// Without a manager or a port there is nothing to buy.
    /// </summary>
    public bool CheckUpgrade() =>
        AttractionManager.Instance?.port is { } port
        && (UpgradeArrows.ManagersBeckon(port) || port.CanUpgradeBooth(boothIndex));

    protected override void OnCreated() => Hide();

    protected override void OnStart() => ChangeStatus();
}

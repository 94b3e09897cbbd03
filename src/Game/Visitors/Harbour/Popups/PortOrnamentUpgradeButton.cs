namespace Tidemoor.Visitors;

/// <summary>Sells a decoration of the harbour, which needs no player level, and sends it there when first bought.</summary>
public sealed class PortOrnamentUpgradeButton : UpgradeButton
{
    public Image icon = null!;

    public PortOrnament? Ornament => Upgrader as PortOrnament;

    /// <summary>The harbour's decorations need no player level.</summary>
    public bool Unlocked => true;

    public bool LockButtonEnabled => false;

    /// <summary>What the balloons' next level adds, in a unit large enough to read.</summary>
    public SecuredDouble BoatsPerHourNext => ((Ornament?.ValueNext ?? 0) * TimeSpan.SecondsPerHour).Round();

    public override void Upgrade()
    {
        base.Upgrade();
        if (Ornament is { CurrentLevel: 1 } bought)
            OrnamentUnlocker.Instance.Deliver(icon, bought);
    }
}

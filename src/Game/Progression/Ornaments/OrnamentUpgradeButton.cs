namespace Tidemoor.Progression;

/// <summary>Sells an attraction's decoration once the player has its level, and sends it into the park when first bought.</summary>
public sealed class OrnamentUpgradeButton : UpgradeButton
{
    public Image icon = null!;

    public Ornament? Ornament => Upgrader as Ornament;

    public bool Unlocked => Ornament?.CanUnlock() ?? false;

    public int UnlockLevel => Ornament?.GetUnlockLevel() ?? 0;

    public bool LockButtonEnabled => !Unlocked;

    public override bool UpgradeButtonEnabled => Unlocked && base.UpgradeButtonEnabled;

    public override bool DisableButtonEnabled => Unlocked && base.DisableButtonEnabled;

    public override void Upgrade()
    {
        base.Upgrade();
        if (Ornament is { CurrentLevel: 1 } bought)
            OrnamentUnlocker.Instance.Deliver(icon, bought);
    }
}

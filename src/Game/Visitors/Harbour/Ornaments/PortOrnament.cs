namespace Tidemoor.Visitors;

/// <summary>A decoration of the harbour. Level 0 means not bought, and its costs are listed by the level they lead to.</summary>
public abstract class PortOrnament : Upgradable
{
    [FormularDrawer(typeof(PortOrnament), "Value(n)", "n", " * ", nameof(incrementalValue))]
    public SecuredDouble incrementalValue = 0.04f;

    public override SecuredDouble Price => GetEffectiveCost(FollowingLevel).Floor();

    public SecuredDouble ValueNext => GetValue(FollowingLevel);

    public float ValueNextFloat => ValueNext.AsFloat();

    public SecuredDouble ValueNextPercent => ValueNext * 100;

    int FollowingLevel => Math.Min(maxLevel, CurrentLevel + 1);

    public override void Wakeup() => CurrentLevel = 0;

    public override SecuredDouble GetValue(int n) => n * incrementalValue;

    public bool CanUnlock() => true;
}

namespace Tidemoor.Park;

/// <summary>The number of places in the queue, before the bonuses of evolutions and balloons.</summary>
public sealed class QueueCapacityUpgrader : UpgraderType2
{
    public SecuredDouble baseCapacity = 4;

    public override SecuredDouble GetValue(int n) => n + baseCapacity;
}

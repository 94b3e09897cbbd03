namespace Tidemoor.Park;

/// <summary>The number of places on top of the tower.</summary>
public sealed class StationCapacityUpgrader : UpgraderType2
{
    public SecuredDouble baseCapacity = 4;

    public override SecuredDouble GetValue(int n) => n + baseCapacity;
}

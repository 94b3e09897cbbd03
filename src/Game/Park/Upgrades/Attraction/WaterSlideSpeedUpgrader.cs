namespace Tidemoor.Park;

/// <summary>The length of a ride in seconds, which falls with each level.</summary>
public sealed class WaterSlideSpeedUpgrader : UpgraderType1
{
    public SecuredDouble baseDuration = 15;
    public SecuredDouble durationFactor = 0.5;

    public override SecuredDouble GetValue(int n) => baseDuration - durationFactor * (n - 1);
}

namespace Tidemoor.Park;

/// <summary>How quickly visitors come through the queue.</summary>
public sealed class CustomerFrequencyUpgrader : UpgraderType2
{
    public SecuredDouble baseSpeed = 20;
    public SecuredDouble speedFactor = 5;

    public override SecuredDouble GetValue(int n) => baseSpeed + Math.Max(n - 1, 0) * speedFactor;
}

namespace Tidemoor.Visitors;

/// <summary>The harbour's balloons, which add boats per second.</summary>
public sealed class PortBallons : PortOrnament
{
    [FormularDrawer(typeof(PortBallons), "Cost(n)", "n * ", nameof(costFactor))]
    public SecuredDouble costFactor;

    public override SecuredDouble GetCost(int n) => n * costFactor;
}

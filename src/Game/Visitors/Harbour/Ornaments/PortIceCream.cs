namespace Tidemoor.Visitors;

/// <summary>The harbour's ice-cream stand, which raises every booth's ticket by a fraction.</summary>
public sealed class PortIceCream : PortOrnament
{
    public SecuredDouble[] costs = [];

    public override SecuredDouble GetCost(int n) => CostCurves.Listed(costs, n);
}

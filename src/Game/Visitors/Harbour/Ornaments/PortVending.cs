namespace Tidemoor.Visitors;

/// <summary>The harbour's vending machine, which raises every booth's ticket by a fraction.</summary>
public sealed class PortVending : PortOrnament
{
    public SecuredDouble[] costs = [];

    public override SecuredDouble GetCost(int n) => CostCurves.Listed(costs, n);
}

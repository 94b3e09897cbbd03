/*
 * Raises the boat rate by a fixed step for each level, and has CostCurves.Compound work out the
 * cost from the three cost fields.
 */
namespace Tidemoor.Visitors;

/// <summary>Boats per second.</summary>
public sealed class PortFrequencyUpgrader : Upgradable
{
    public SecuredDouble baseSpeed = 0.2f;

    [FormularDrawer(typeof(PortFrequencyUpgrader), "Frequency(n)", "Frequency(n-1) ", " + ", nameof(additionSpeed))]
    public SecuredDouble additionSpeed = 0.04f;
    public SecuredDouble baseCost = 100;
    public SecuredDouble additionCost = 100;

    [FormularDrawer(
        typeof(PortFrequencyUpgrader),
        "Cost(n)",
        "Cost(n-1) * ",
        nameof(coefficient),
        " + ",
        nameof(additionCost)
    )]
    public SecuredDouble coefficient = 1.2f;

    /// <summary>
    /// Levels 0 and 1 both give baseSpeed, since the step count stops at zero; level 6 gives about
    /// 0.2 + 5 * 0.04 = 0.4.
    /// </summary>
    public override SecuredDouble GetValue(int n) => baseSpeed + Math.Max(n - 1, 0) * additionSpeed;

    public override SecuredDouble GetCost(int n) => CostCurves.Compound(n, baseCost, coefficient, additionCost);
}

/*
 * Computes each cost afresh from the level and the attraction's position, with no cache and no
 * clamping of the level.
 */
namespace Tidemoor.Park;

/// <summary>An upgrade whose cost is proportional to its level.</summary>
public abstract class UpgraderType2 : Upgradable
{
    [FormularDrawer(
        typeof(UpgraderType2),
        "Cost(n)",
        "priceFactor0 * n * priceFactor1^(X-1) * (X + priceFactor2) / priceFactor3"
    )]
    public SecuredDouble priceFactor0 = 1000;
    public SecuredDouble priceFactor1 = 5;
    public SecuredDouble priceFactor2 = 3;
    public SecuredDouble priceFactor3 = 4;

    /// <summary>
    /// With the defaults, level 3 costs 3000 at attraction 1 and 3000 * 5 * 5 / 4 = 18750 at
    /// attraction 2.
    /// </summary>
    public override SecuredDouble GetCost(int n) =>
        CostCurves.ForAttraction(priceFactor0 * n, AttractionIndex, priceFactor1, priceFactor2, priceFactor3);
}

/*
 * Works out a level's cost by running the compounding from level 1, keeps the result per level and
 * attraction, and applies PriceMultiplier to what it hands out.
 */
namespace Tidemoor.Park;

/// <summary>An upgrade whose cost compounds from level to level.</summary>
public abstract class UpgraderType1 : Upgradable
{
    const float StepFactor = 1.1f;
    const float LastStepFactor = 1.7f;

    public SecuredDouble basePrice = 500;

    [FormularDrawer(
        typeof(UpgraderType1),
        "Cost(n)",
        "(basePrice + Cost(n-1) * F) * 1.1",
        "F = priceFactor0 * priceFactor1^(X-1) * (X + priceFactor2) / priceFactor3"
    )]
    public SecuredDouble priceFactor0 = 1.45;
    public SecuredDouble priceFactor1 = 5;
    public SecuredDouble priceFactor2 = 3;
    public SecuredDouble priceFactor3 = 4;

    /// <summary>
    /// The base price and factors are not part of the key, so changing them does not alter a cost
    /// already stored.
    /// </summary>
    readonly Dictionary<(int Level, int Attraction), SecuredDouble> priceDict = [];

    /// <summary>From the configuration. It applies after the cache, so a change takes effect at once.</summary>
    public IParameter PriceMultiplier { get; set; } = new Parameter("", 1);

    public override SecuredDouble GetCost(int n)
    {
        // Level 0 costs what level 1 does, and levels past the last cost what the last does.
        n = Math.Clamp(n, 1, maxLevel);
        if (!priceDict.TryGetValue((n, AttractionIndex), out var cost))
            priceDict[(n, AttractionIndex)] = cost = Compound(n);
        return cost * PriceMultiplier.Value;
    }

    /// <summary>
    /// With the defaults at attraction 1, growth is 1.45 * 1 * 4 / 4 = 1.45, so level 1 costs 500
    /// and level 2 (500 + 725) * 1.1 = 1347.5. The step into maxLevel takes 1.7 instead.
    /// </summary>
    double Compound(int n)
    {
        var growth = CostCurves.ForAttraction(priceFactor0, AttractionIndex, priceFactor1, priceFactor2, priceFactor3);
        var cost = basePrice;
        for (var step = 1; step < n; step++)
            cost = (basePrice + cost * growth) * (step == maxLevel - 1 ? LastStepFactor : StepFactor);
        return cost;
    }
}

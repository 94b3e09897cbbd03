/*
 * Prices a decoration by the index of its attraction and its own level, and gates its sale on the
 * player's level. A subclass can replace the cost alone, and CanUpgrade still applies the gate.
 */
namespace Tidemoor.Progression;

/// <summary>A decoration of an attraction. Level 0 means not bought, and it goes on sale at a player level.</summary>
public class Ornament : Upgradable
{
    [FormularDrawer(
        typeof(Ornament),
        "Cost(n)",
        "priceFactor0 * (n + 1) * priceFactor1^(X-1) * (X + priceFactor2) / priceFactor3"
    )]
    public SecuredDouble priceFactor0 = 5000;
    public SecuredDouble priceFactor1 = 5;
    public SecuredDouble priceFactor2 = 3;
    public SecuredDouble priceFactor3 = 4;

    [FormularDrawer(typeof(Ornament), "Unlock level", "level0 + level1 * (X-1)")]
    public SecuredInt level0 = 10;
    public SecuredInt level1 = 20;
    public SecuredDouble incrementalValue = 10;

    public SecuredDouble ValueNext => GetValue(Math.Min(maxLevel, CurrentLevel + 1));

    public SecuredDouble ValueNextPercent => ValueNext * 100;

    public override void Wakeup() => CurrentLevel = 0;

    /// <summary>
    /// The level already held is n, so n + 1 keeps the first purchase, at n = 0, from costing
    /// nothing.
    /// </summary>
    public override SecuredDouble GetCost(int n) =>
        CostCurves.ForAttraction(priceFactor0 * (n + 1), AttractionIndex, priceFactor1, priceFactor2, priceFactor3);

    public override SecuredDouble GetValue(int n) => n * incrementalValue;

    /// <summary>
    /// The default fields give level 10 for attraction 1 and 10 + 20 * 2 = 50 for attraction 3.
    /// </summary>
    public int GetUnlockLevel() => level0 + level1 * (AttractionIndex - 1);

    public bool CanUnlock() => Settings.Level >= GetUnlockLevel();

    public override bool CanUpgrade(SecuredDouble money) => CanUnlock() && base.CanUpgrade(money);
}

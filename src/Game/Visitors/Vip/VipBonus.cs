namespace Tidemoor.Visitors;

/// <summary>What the VIPs pay. It is worked out in single precision, except where that would overflow.</summary>
public static class VipBonus
{
    public static double OfVisitor(double fairy, double factor)
    {
        var bonus = (float)fairy / 3 * (float)factor;
        return Math.Round(float.IsFinite(bonus) ? bonus : fairy / 3 * factor);
    }

    /// <summary>More than a fairy brings, and most or all of the next slide level when that is out of reach.</summary>
    public static double OfBoat(double fairy, double nextLevelCost)
    {
        if (float.IsFinite((float)fairy))
            fairy = (float)fairy;
        if (fairy >= 1.2f * nextLevelCost)
            return 1.25 * fairy;
        return nextLevelCost >= 2.5 * fairy ? nextLevelCost * 1.05f : Math.Max(1.5 * fairy, 0.75 * nextLevelCost);
    }
}

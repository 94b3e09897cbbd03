namespace Tidemoor.Park;

/// <summary>Cost formulas that several kinds of upgrade share.</summary>
static class CostCurves
{
    /// <summary>Scales an amount for the attraction at position <paramref name="x"/>: later ones are dearer.</summary>
    public static double ForAttraction(double amount, int x, double power, double offset, double divisor) =>
        amount * Math.Pow(power, x - 1) * (x + offset) / divisor;

    /// <summary>Starts at <paramref name="first"/>; each further level multiplies, then adds.</summary>
    public static double Compound(int n, double first, double factor, double addition)
    {
        var cost = first;
        for (var level = 2; level <= n; level++)
            cost = cost * factor + addition;
        return cost;
    }

    /// <summary>Entry <paramref name="n"/> of a table, counted from 1; 0 outside it.</summary>
    public static SecuredDouble Listed(SecuredDouble[] costs, int n) =>
        n >= 1 && n <= costs.Length ? costs[n - 1] : default;
}

using System.Globalization;

namespace Vorle;

// The compact number texts of the whole game: 12.5k, 3.4m, 1.2Qu.
public partial struct SecuredDouble
{
    const string DefaultFormat = "0.#";

    static Func<double, Unit> unitFinder = Unit2.Find;

    public readonly string FormattedString => ToString("0.##");

    public readonly string RoundedString => ToString("0.");

    /// <summary>Selects the suffix table: 0 for letter pairs, 1 for exponents, anything else for short names.</summary>
    public static void SetUnit(int u) => unitFinder = FinderOf(u);

    internal static Func<double, Unit> FinderOf(int table) =>
        table switch
        {
            0 => Unit0.Find,
            1 => Unit1.Find,
            _ => Unit2.Find,
        };

    public readonly Unit FindUnit() => unitFinder(Value);

    public override readonly string ToString() => ToString(DefaultFormat);

    public readonly string ToString(string? format) => ToString(FindUnit(), format);

    /// <summary>The plain number, without a unit.</summary>
    public readonly string ToString(IFormatProvider? provider) =>
        Value.ToString(provider ?? CultureInfo.InvariantCulture);

    public readonly string ToString(string? format, IFormatProvider? provider) =>
        ToString(FindUnit(), format, provider);

    public readonly string ToString(Unit unit, string? format, IFormatProvider? provider = null)
    {
        if (!double.IsFinite(Value))
            return "Infinity or NaN";
        var scaled = Value / Math.Pow(10, unit.exponent);
        return scaled.ToString(format ?? DefaultFormat, provider ?? CultureInfo.InvariantCulture) + unit.name;
    }
}

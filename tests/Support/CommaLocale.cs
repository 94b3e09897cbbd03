using System.Globalization;

namespace Tidemoor.Tests;

/// <summary>Until disposed, this thread writes one and a half as "1,5" and reads "1.5" as fifteen.</summary>
public sealed class CommaLocale : IDisposable
{
    readonly CultureInfo before = CultureInfo.CurrentCulture;

    public CommaLocale()
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.NumberFormat.NumberDecimalSeparator = ",";
        culture.NumberFormat.NumberGroupSeparator = ".";
        CultureInfo.CurrentCulture = culture;
    }

    public void Dispose() => CultureInfo.CurrentCulture = before;
}

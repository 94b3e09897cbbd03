/*
 * Declares a power node whose operands are linked by name after creation.
 */
namespace Vorle;

/// <summary>Declares a <see cref="PowEvaluator"/>.</summary>
public sealed class PowAttribute(string name, string a, string b) : TwoParamsAttribute(name, a, b)
{
    /// <summary>
    /// With 1 as placeholder, a missing exponent leaves A unchanged.
    /// </summary>
    protected internal override IParameter Create() => new PowEvaluator(Name, 1, 1);
}

/*
 * Declares a difference node whose operands are linked by name after creation.
 */
namespace Vorle;

/// <summary>Declares a <see cref="SubtractEvaluator"/>.</summary>
public sealed class SubtractAttribute(string name, string a, string b) : TwoParamsAttribute(name, a, b)
{
    /// <summary>
    /// A missing operand counts as 0, so without B the result is A.
    /// </summary>
    protected internal override IParameter Create() => new SubtractEvaluator(Name, 0, 0);
}

/*
 * Creates the evaluator with 0 for both operands and leaves the input names to the base class.
 */
namespace Vorle;

/// <summary>Declares a <see cref="DivEvaluator"/>.</summary>
public sealed class DivAttribute(string name, string a, string b) : TwoParamsAttribute(name, a, b)
{
    protected internal override IParameter Create() => new DivEvaluator(Name, 0, 0);
}

/*
 * Creates the evaluator with two zero operands; the base class receives the input names.
 */
namespace Vorle;

/// <summary>Declares a <see cref="MaxEvaluator"/>.</summary>
public sealed class MaxAttribute(string name, string a, string b) : TwoParamsAttribute(name, a, b)
{
    protected internal override IParameter Create() => new MaxEvaluator(Name, 0, 0);
}

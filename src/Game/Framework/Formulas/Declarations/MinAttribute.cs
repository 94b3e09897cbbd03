/*
 * Creates the evaluator from two zeros, while the input names go to the base class.
 */
namespace Vorle;

/// <summary>Declares a <see cref="MinEvaluator"/>.</summary>
public sealed class MinAttribute(string name, string a, string b) : TwoParamsAttribute(name, a, b)
{
    protected internal override IParameter Create() => new MinEvaluator(Name, 0, 0);
}

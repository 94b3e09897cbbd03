/*
 * Creates the evaluator with its constant set, and the inherited Link adds the inputs. A number
 * after the name sets that constant; a string there starts the input list.
 */
namespace Vorle;

/// <summary>Declares a constant, 1 unless given, plus a sum.</summary>
public sealed class OneSumAttribute(string name, float value, params string[] parameters)
    : BaseEvaluatorAttribute(name, parameters)
{
    public OneSumAttribute(string name, params string[] parameters)
        : this(name, 1, parameters) { }

    public float Value { get; } = value;

    protected internal override IParameter Create() => new OneSumEvaluator(Name) { ConstValue = Value };
}

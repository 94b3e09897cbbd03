/*
 * Links an evaluator to its inputs by name, in the order listed. Create returns null here, which
 * the parameter set logs as unsupported, so a usable subclass must override it and return an
 * AbstractEvaluator.
 */
namespace Vorle;

/// <summary>Declares an evaluator over a list of inputs.</summary>
public abstract class BaseEvaluatorAttribute(string name, params string[] parameters) : DeclarationAttribute(name)
{
    public IReadOnlyList<string> Parameters { get; } = [.. parameters];

    protected internal override IParameter? Create() => null;

    protected internal override void Link(IParameter node, BaseParameters set)
    {
        foreach (var inputName in Parameters)
        {
            // A missing name is logged and skipped; the other inputs are still added.
            if (set[inputName] is { } input)
                ((AbstractEvaluator)node).AddParameter(input);
            else
                Log.Error($"Parameter named {inputName} not found for evaluator {Name}");
        }
    }
}

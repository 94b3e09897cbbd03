namespace Vorle;

/// <summary>Declares a sum. It may start empty and be filled at run time.</summary>
public sealed class SumAttribute(string name, params string[] parameters) : BaseEvaluatorAttribute(name, parameters)
{
    protected internal override IParameter Create() => new SumEvaluator(Name);
}

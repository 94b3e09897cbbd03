namespace Vorle;

/// <summary>Declares a function of two nodes. An operand that is not found keeps its placeholder.</summary>
public abstract class TwoParamsAttribute(string name, string a, string b) : DeclarationAttribute(name)
{
    public string A { get; } = a;

    public string B { get; } = b;

    protected internal override void Link(IParameter node, BaseParameters set)
    {
        var evaluator = (TwoParamsEvaluator)node;
        evaluator.A = Find(set, A) ?? evaluator.A;
        evaluator.B = Find(set, B) ?? evaluator.B;
    }
}

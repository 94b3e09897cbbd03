/// <summary>A divided by B; infinite or NaN while B is 0.</summary>
public sealed class DivEvaluator : TwoParamsEvaluator
{
    public DivEvaluator(string name, IParameter a, IParameter b)
        : base(name, a, b) { }

    public DivEvaluator(string name, double a, double b)
        : base(name, a, b) { }

    protected override double Compute(double a, double b) => a / b;
}

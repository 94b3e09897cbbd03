/// <summary>The larger of two operands.</summary>
public sealed class MaxEvaluator : TwoParamsEvaluator
{
    public MaxEvaluator(string name, IParameter a, IParameter b)
        : base(name, a, b) { }

    public MaxEvaluator(string name, double a, double b)
        : base(name, a, b) { }

    /// <summary>
    /// NaN fails the comparison and selects a: (NaN, 5) gives NaN, but (5, NaN) gives 5.
    /// </summary>
    protected override double Compute(double a, double b) => a <= b ? b : a;
}

/// <summary>The smaller of two operands.</summary>
public sealed class MinEvaluator : TwoParamsEvaluator
{
    public MinEvaluator(string name, IParameter a, IParameter b)
        : base(name, a, b) { }

    public MinEvaluator(string name, double a, double b)
        : base(name, a, b) { }

    /// <summary>
    /// NaN fails the comparison and selects b: (NaN, 5) gives 5, but (5, NaN) gives NaN.
    /// </summary>
    protected override double Compute(double a, double b) => a <= b ? a : b;
}

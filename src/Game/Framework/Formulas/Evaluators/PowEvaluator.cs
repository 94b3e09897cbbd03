/// <summary>A to the power B.</summary>
public sealed class PowEvaluator : TwoParamsEvaluator
{
    public PowEvaluator(string name, IParameter a, IParameter b)
        : base(name, a, b) { }

    public PowEvaluator(string name, double a, double b)
        : base(name, a, b) { }

    /// <summary>
    /// Math.Pow sets the edge cases: 0 to the power 0 is 1, and -8 to the power 0.5 is NaN.
    /// </summary>
    protected override double Compute(double a, double b) => Math.Pow(a, b);
}

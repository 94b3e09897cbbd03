/// <summary>A minus B.</summary>
public sealed class SubtractEvaluator : TwoParamsEvaluator
{
    public SubtractEvaluator(string name, IParameter a, IParameter b)
        : base(name, a, b) { }

    public SubtractEvaluator(string name, double a, double b)
        : base(name, a, b) { }

    /// <summary>
    /// The order of the operands matters, and the result may be negative: 3 and 5 give -2.
    /// </summary>
    protected override double Compute(double a, double b) => a - b;
}

/// <summary>The sum of its inputs; 0 without any.</summary>
public class SumEvaluator(string name = "") : AbstractEvaluator(name)
{
    public override string LongDescription => $"SUM({InputDescriptions})";

    /// <summary>
    /// Evaluate calls this only while its cached result is out of date; inputs of 1, 0.25 and 0.5
    /// give 1.75.
    /// </summary>
    protected override double Combine(List<IParameter> inputs)
    {
        var sum = 0.0;
        foreach (var input in inputs)
            sum += input.Value.Value;
        return sum;
    }
}

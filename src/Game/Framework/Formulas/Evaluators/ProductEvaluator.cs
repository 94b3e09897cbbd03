/// <summary>The product of its inputs; 1 without any.</summary>
public sealed class ProductEvaluator(string name = "") : AbstractEvaluator(name)
{
    public override string LongDescription => $"Product({InputDescriptions})";

    /// <summary>
    /// Evaluate calls this only while its cached result is out of date.
    /// </summary>
    protected override double Combine(List<IParameter> inputs)
    {
        // Starting at 1 keeps the first factor unchanged: 2, 3 and 0.5 give 3.
        var product = 1.0;
        foreach (var input in inputs)
            product *= input.Value.Value;
        return product;
    }
}

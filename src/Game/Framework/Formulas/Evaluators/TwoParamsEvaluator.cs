/// <summary>A function of two operands, computed on every read. Writes are ignored.</summary>
public abstract class TwoParamsEvaluator : DerivedParameter
{
    IParameter? a;
    IParameter? b;

    /// <summary>
    /// Assigning through the properties, not the fields, subscribes this node to changes of both
    /// operands.
    /// </summary>
    protected TwoParamsEvaluator(string name, IParameter a, IParameter b)
        : base(name) => (A, B) = (a, b);

    protected TwoParamsEvaluator(string name, double a = 0, double b = 0)
        : this(name, new Parameter("A", a), new Parameter("B", b)) { }

    public IParameter? A
    {
        get => a;
        // A cycle throws before the slot changes, so the old operand stays linked. A successful
        // change is not announced, so a dependant that caches keeps its result until the next
        // announcement.
        set => Relink(ref a, value);
    }

    public IParameter? B
    {
        get => b;
        set => Relink(ref b, value);
    }

    public override SecuredDouble Value
    {
        // An empty slot counts as 0, whatever placeholder the node was created with.
        get => Compute(a?.Value.Value ?? 0, b?.Value.Value ?? 0);
        set { }
    }

    public override string Description => $"{Name} ({GetType().FullName}, A={a?.Name}, B={b?.Name})";

    /// <summary>
    /// Leaves out empty slots, so the cycle check walks only linked operands.
    /// </summary>
    public override IEnumerable<IParameter> Inputs => new[] { a, b }.OfType<IParameter>();

    protected abstract double Compute(double a, double b);
}

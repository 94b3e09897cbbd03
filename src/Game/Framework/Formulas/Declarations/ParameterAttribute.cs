namespace Vorle;

/// <summary>Declares a settable value.</summary>
public class ParameterAttribute : DeclarationAttribute
{
    /// <summary>The value as a single-precision number, widened, so 0.1 becomes 0.10000000149011612.</summary>
    public ParameterAttribute(string name, float value)
        : base(name) => Value = value;

    /// <summary>The value exactly as written, for the sets whose figures are decimals.</summary>
    public ParameterAttribute(string name, double value)
        : base(name) => Value = value;

    public SecuredDouble Value { get; }

    protected internal override IParameter Create() => new Parameter(Name, Value);
}

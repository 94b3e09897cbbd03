namespace Vorle;

/// <summary>Declares a settable value.</summary>
public class ParameterAttribute(string name, float value) : DeclarationAttribute(name)
{
    public SecuredDouble Value { get; } = value;

    protected internal override IParameter Create() => new Parameter(Name, Value);
}

namespace Vorle;

/// <summary>Declares a constant.</summary>
public sealed class ConstantParameterAttribute(string name, float value) : ParameterAttribute(name, value)
{
    protected internal override IParameter Create() => new ConstantParameter(Name, Value);
}

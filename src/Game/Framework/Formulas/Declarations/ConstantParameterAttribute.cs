/*
 * Both constructors pass the number to the base class, and Create wraps the resulting Value in a
 * node that refuses writes.
 */
namespace Vorle;

/// <summary>Declares a constant.</summary>
public sealed class ConstantParameterAttribute : ParameterAttribute
{
    public ConstantParameterAttribute(string name, float value)
        : base(name, value) { }

    public ConstantParameterAttribute(string name, double value)
        : base(name, value) { }

    protected internal override IParameter Create() => new ConstantParameter(Name, Value);
}

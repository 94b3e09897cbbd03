namespace Vorle;

/// <summary>Declares another node's value clamped into a range.</summary>
public sealed class ClampedParameterAttribute(string name, string source, double min, double max)
    : BridgeParameterAttribute(name, source)
{
    public SecuredDouble Min { get; } = min;

    public SecuredDouble Max { get; } = max;

    protected internal override IParameter Create() => new ClampedParameter(Name, null, Min, Max);
}

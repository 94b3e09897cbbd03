namespace Vorle;

/// <summary>Declares a settable value kept within a range.</summary>
public sealed class BoundParameterAttribute(string name, float min, float max) : DeclarationAttribute(name)
{
    public SecuredDouble MinValue { get; } = min;

    public SecuredDouble MaxValue { get; } = Math.Max(min, max);

    protected internal override IParameter Create() => new BoundParameter(Name, MinValue, MaxValue);
}

namespace Vorle;

/// <summary>Reads another parameter, which can be replaced at any time: the way one set's graph uses another's.</summary>
public class BridgeParameter : DerivedParameter
{
    readonly SecuredDouble defaultValue;
    IParameter? source;

    public BridgeParameter(string name, IParameter? source, double defaultValue)
        : base(name)
    {
        Source = source;
        this.defaultValue = defaultValue;
    }

    /// <summary>Dependants hear of a new source only when it next changes.</summary>
    public IParameter? Source
    {
        get => source;
        set => Relink(ref source, value);
    }

    public override SecuredDouble Value
    {
        get => source is null ? defaultValue : source.Value;
        set => throw new NotSupportedException($"The bridge {Name} is read-only");
    }

    public override string Description => $"{Name} ({GetType().FullName}, source={source?.Name})";

    public override IEnumerable<IParameter> Inputs => source is null ? [] : [source];
}

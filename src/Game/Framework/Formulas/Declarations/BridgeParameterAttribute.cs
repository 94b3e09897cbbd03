namespace Vorle;

/// <summary>Declares a bridge and the node it reads until it is pointed elsewhere.</summary>
public class BridgeParameterAttribute(string name, string source) : DeclarationAttribute(name)
{
    public string Source { get; } = source;

    protected internal override IParameter Create() => new BridgeParameter(Name, null, 0);

    protected internal override void Link(IParameter node, BaseParameters set) =>
        ((BridgeParameter)node).Source = Find(set, Source);
}

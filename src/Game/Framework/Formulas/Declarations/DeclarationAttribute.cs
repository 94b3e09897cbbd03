namespace Vorle;

/// <summary>Declares one node of a parameter set's graph, on the set's class.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public abstract class DeclarationAttribute(string name) : Attribute
{
    public string Name { get; } = name;

    /// <summary>Makes the node, not yet linked; null for a kind that cannot be built.</summary>
    protected internal abstract IParameter? Create();

    /// <summary>Gives the node its inputs, once every node of the set exists.</summary>
    protected internal virtual void Link(IParameter node, BaseParameters set) { }

    protected static IParameter? Find(BaseParameters set, string name)
    {
        var found = set[name];
        if (found is null)
            Log.Error($"Paramter {name} not found");
        return found;
    }
}

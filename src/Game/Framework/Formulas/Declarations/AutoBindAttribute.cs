namespace Vorle;

/// <summary>Marks a property of a parameter set that receives the node of the given name.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class AutoBindAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}

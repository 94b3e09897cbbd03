namespace Vorle;

/// <summary>Marks a member that <see cref="AutoAssignFields"/> fills with a component found nearby.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AutoAssignAttribute(AutoAssignAttribute.Scope scope, bool ignoreNonNull = false) : Attribute
{
    public readonly Scope scope = scope;

    /// <summary>Leave the member alone when it already holds a reference.</summary>
    public readonly bool ignoreNonNull = ignoreNonNull;

    public enum Scope
    {
        Children,
        Parent,
        Global,
    }
}

namespace Vorle;

/// <summary>Tells whoever tunes a field which formula it takes part in. It has no effect on the game.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class FormularDrawerAttribute(Type parentType, string label, params string[] info) : Attribute
{
    public readonly Type parentType = parentType;
    public readonly string label = label;
    public readonly string[] info = info;
}

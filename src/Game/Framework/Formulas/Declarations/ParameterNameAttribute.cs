namespace Vorle;

/// <summary>Marks a text field that holds the name of a parameter. It has no effect on the game.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ParameterNameAttribute : Attribute;

namespace Vorle;

/// <summary>Marks a text field that holds a localization key, for tools that edit or check it.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class LocaleKeyAttribute(bool editable = true, float labelWidth = -1) : Attribute
{
    public readonly bool editable = editable;
    public readonly float labelWidth = labelWidth;

    public Color DefaultColor { get; } = Color.White;
}

/// <summary>Marks a text field that holds the name of a category of keys.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class LocaleCategoryAttribute : Attribute;

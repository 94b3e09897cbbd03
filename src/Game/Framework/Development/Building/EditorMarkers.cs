/*
 * Defines attributes that only carry data: what is written at the place of use ends up in public
 * fields, which a reader gets at through reflection.
 */
namespace Vorle;

// Hints for tools that show or edit fields. None of them does anything in the game.

public sealed class NoDoc : Attribute;

public sealed class DocAttribute(string name) : Attribute
{
    public readonly string name = name;
}

/// <summary>The text is an asset's unique identifier.</summary>
public sealed class GuidAttribute : Attribute;

public sealed class PriceTierAttribute : Attribute;

public sealed class ProductIDAttribute : Attribute;

public sealed class InAppIdAttribute : Attribute;

public sealed class SortingLayerAttribute : Attribute;

public sealed class IntListAttribute(int min, int max, bool unique, bool sorted) : Attribute
{
    public readonly int min = min;
    public readonly int max = max;
    public readonly bool unique = unique;
    public readonly bool sorted = sorted;
}

public sealed class CompactAttribute(Type parentType, params string[] fields) : Attribute
{
    public readonly Type parentType = parentType;
    public readonly string[] fields = fields;
}

/// <summary>
/// The fields are left writable because named attribute arguments need that, as in
/// [FolderSelector(relative = false)]. One that is not named keeps the default given here.
/// </summary>
public sealed class FolderSelectorAttribute : Attribute
{
    public bool relative = true;
    public float labelWith = -1;
    public bool fileSelect;
    public bool showLabel = true;
    public bool coloring = true;
}

public sealed class BitMaskAttribute(Type type, string label, bool showValue, bool showControl, params int[] masks)
    : Attribute
{
    public readonly Type enumType = type;
    public readonly string label = label;
    public readonly bool showValue = showValue;
    public readonly bool showControl = showControl;
    public readonly int[] mask = masks;

    /// <summary>
    /// Names and Values come in the same order, by the constants' unsigned value, so one index fits
    /// both. A type that is no enum is noticed only here, when the property is read and throws.
    /// </summary>
    public string[] Names => Enum.GetNames(enumType);
    public Array Values => Enum.GetValues(enumType);
}

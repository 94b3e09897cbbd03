using System.Reflection;

namespace Vorle;

/// <summary>Offers the values that a property of an enumeration type can take.</summary>
public sealed class EnumPropertyDropdown : EnumDropdown
{
    public object? Target { get; private set; }

    public PropertyInfo? Field { get; private set; }

    public void SetUp(object? target, PropertyInfo property)
    {
        if (!property.PropertyType.IsEnum)
            throw new ArgumentException($"{property.Name} is not an enum field");
        (Target, Field) = (target, property);
        SetUp(property.PropertyType);
    }
}

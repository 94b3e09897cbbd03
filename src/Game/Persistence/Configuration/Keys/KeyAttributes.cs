namespace Vorle;

/// <summary>Ties a property to a configuration key.</summary>
[AttributeUsage(AttributeTargets.Property)]
public abstract class NamedAttribute(string name) : Attribute
{
    public readonly string name = name;
}

/// <summary>Marks a configuration's property as the source of the key's value.</summary>
public sealed class CFKeyAttribute(string name) : NamedAttribute(name);

/// <summary>Marks a receiver's property as taking the key's value.</summary>
public sealed class ConfigurableAttribute(string name) : NamedAttribute(name);

/// <summary>Opens a group of values in the configuration viewer.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class CFHeaderAttribute(string name) : Attribute
{
    public readonly string name = name;
}

/// <summary>Records the game version that introduced a value.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class FeatureTagAttribute(string tag) : Attribute
{
    public readonly string tag = tag;
}

using System.Reflection;

namespace Vorle;

/// <summary>Lists and searches the properties that carry a configuration key.</summary>
public static class KeyedProperties
{
    /// <summary>The (key, property) pairs of a class, in the order of their first declaration.</summary>
    public static List<KeyValuePair<string, PropertyInfo>> Of<TAttribute>(Type type)
        where TAttribute : NamedAttribute =>
        [
            .. from property in type.GetProperties(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            let attribute = property.GetCustomAttribute<TAttribute>(inherit: true)
            where attribute is not null
            orderby property.GetMethod?.GetBaseDefinition().MetadataToken
            select KeyValuePair.Create(attribute.name, property),
        ];

    /// <summary>The first property with exactly that key, or null.</summary>
    public static PropertyInfo? WithKey(this List<KeyValuePair<string, PropertyInfo>> pairs, string key) =>
        pairs.Find(pair => pair.Key == key).Value;

    /// <summary>The keys that more than one property carries, each with those properties.</summary>
    public static List<IGrouping<string, PropertyInfo>> Duplicates(
        this List<KeyValuePair<string, PropertyInfo>> pairs
    ) => [.. pairs.GroupBy(pair => pair.Key, pair => pair.Value).Where(group => group.Count() > 1)];
}

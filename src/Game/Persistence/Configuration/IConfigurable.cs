using System.Reflection;

namespace Vorle;

/// <summary>Takes configuration values by key, through its properties that are marked <see cref="ConfigurableAttribute"/>.</summary>
public interface IConfigurable
{
    List<KeyValuePair<string, PropertyInfo>> ConfigurableProperties =>
        KeyedProperties.Of<ConfigurableAttribute>(GetType());
}

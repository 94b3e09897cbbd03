/*
 * Finds a receiver's properties by configuration key, reads their values as text, and reports keys
 * that occur more than once. Both Validate overloads end in Report, which only logs, so
 * Configurator.ApplyConfiguration carries on after a duplicate.
 */
using System.Globalization;
using System.Reflection;

namespace Vorle;

/// <summary>Look-ups on a receiver, and the check for repeated keys.</summary>
public static class ConfigurationExtensions
{
    /// <summary>
    /// Searches the receiver's run-time type rather than the interface, and goes by the attribute
    /// instead of the receiver's own ConfigurableProperties.
    /// </summary>
    public static List<KeyValuePair<string, PropertyInfo>> GetConfigurablePropertiesByAttribute(
        this IConfigurable receiver
    ) => Configurator.GetConfigurablePropertiesByAttribute(receiver.GetType());

    public static PropertyInfo? GetConfigurableProperty(this IConfigurable receiver, string key) =>
        receiver.ConfigurableProperties.WithKey(key);

    /// <summary>The value that the receiver holds for the key, as text; null when it does not take the key.</summary>
    public static string? GetConfigurableValueString(this IConfigurable receiver, string key) =>
        receiver.GetConfigurableProperty(key)?.GetValue(receiver) switch
        {
            null => null,
            IParameter parameter => parameter.Value.ToString(),
            var value => Convert.ToString(value, CultureInfo.InvariantCulture),
        };

    public static void Validate(this IConfiguration configuration) =>
        Report(configuration.Name, configuration.ConfigurationProperties);

    public static void Validate(this IConfigurable receiver) =>
        Report(receiver.ToString(), receiver.ConfigurableProperties);

    /// <summary>
    /// Names each repeated key once, however many properties share it. The owner may be null, since
    /// ToString may return null, and then the log line simply lacks a name.
    /// </summary>
    static void Report(string? owner, List<KeyValuePair<string, PropertyInfo>> properties)
    {
        var duplicates = properties.Duplicates();
        if (duplicates.Count > 0)
            Log.Error($"Validate Failed {owner} ({string.Join(',', duplicates.Select(group => group.Key))})");
        else
            Log.Info($"<color=green>OK {owner}</color>");
    }
}

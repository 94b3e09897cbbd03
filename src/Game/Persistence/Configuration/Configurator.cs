/*
 * Matches the keys of a configuration with those of a receiver and copies the values across by
 * reflection. ApplyConfiguration first has both sides log their repeated keys, then walks the
 * receiver's properties and gives each match to ApplyValue. The static methods do this work
 * without the shared instance, whose Configuration is only announced in the log.
 */
using System.Globalization;
using System.Reflection;
using DeviceLog = Tidemoor.Engine.Log;

namespace Vorle;

/// <summary>Copies a configuration's values onto a receiver, by key.</summary>
public sealed class Configurator
{
    public const int DefaultInterstitialFrequency = 1;
    public const int DefaultInterstitialInterval = 120;
    public const double NoInterstitialBonusForIncentivizedSeconds = 60;

    static Configurator? instance;

    static Configurator() => Statics.OnReset(() => instance = null);

    public static Configurator Instance => instance ??= new();

    public IConfiguration? Configuration { get; set; }

    public void Apply() => Configure(Configuration, false);

    /// <summary>Only announces the configuration: values reach a receiver through <see cref="ApplyConfiguration"/>.</summary>
    public void Configure(IConfiguration? configuration, bool flag) =>
        DeviceLog.Info($"<color=green>Apply Config {configuration}</color>");

    public void Refresh() { }

    /// <summary>A value that cannot be applied is logged and skipped; the others still arrive.</summary>
    public static void ApplyConfiguration(IConfiguration configuration, IConfigurable receiver)
    {
        configuration.Validate();
        receiver.Validate();
        Log(typeof(Configurator), nameof(ApplyConfiguration), "{0} => {1}", configuration.Name, receiver);
        var sources = configuration.ConfigurationProperties;
        // The receiver decides what is copied: a key that only the configuration has is ignored,
        // and a property whose key the configuration lacks keeps its value.
        foreach (var (key, target) in receiver.ConfigurableProperties)
        {
            if (sources.WithKey(key) is { } source)
                ApplyValue(configuration, source, receiver, target);
        }
    }

    /// <summary>
    /// Goes by ConfigurableAttribute, which marks what a receiver takes, whereas ValidateKeys goes
    /// by NamedAttribute.
    /// </summary>
    public static List<KeyValuePair<string, PropertyInfo>> GetConfigurablePropertiesByAttribute(Type type) =>
        KeyedProperties.Of<ConfigurableAttribute>(type);

    /// <summary>False, with an error for each, when several of the type's properties carry one key.</summary>
    public static bool ValidateKeys(Type type)
    {
        var duplicates = KeyedProperties.Of<NamedAttribute>(type).Duplicates();
        foreach (var group in duplicates)
        {
            var names = string.Join(", ", group.Select(property => property.Name));
            DeviceLog.Error($"Found {group.Count()} properties with duplicated id {group.Key}: {names}");
        }
        return duplicates.Count == 0;
    }

    public static void Error(Type type, string method, string format, params object?[] arguments) =>
        DeviceLog.Error($"[CONFIGURATION] {type.Name}.{method}: {Fill(format, arguments)}");

    public static void Log(Type type, string method, string format, params object?[] arguments) =>
        DeviceLog.Info($"<color=green>[CONFIGURATION]</color> {type.Name}.{method}: {Fill(format, arguments)}");

    /// <summary>
    /// A property of a parameter type keeps its parameter object and only has Value written, so
    /// code that holds the object sees the change. The value is converted to a double: 120 becomes
    /// 120.0, true becomes 1 and null becomes 0. Other properties are set directly, without
    /// conversion. DoNotWrapExceptions lets an exception from a setter arrive as itself, so the log
    /// shows its own message and stack trace.
    /// </summary>
    static void ApplyValue(
        IConfiguration configuration,
        PropertyInfo source,
        IConfigurable receiver,
        PropertyInfo target
    )
    {
        try
        {
            var value = source.GetValue(configuration);
            if (!target.PropertyType.IsAssignableTo(typeof(IParameter)))
                target.SetValue(receiver, value, BindingFlags.DoNotWrapExceptions, null, null, null);
            else if (target.GetValue(receiver) is IParameter parameter)
                parameter.Value = Convert.ToDouble(value, CultureInfo.InvariantCulture);
            else
                Error(
                    typeof(Configurator),
                    nameof(ApplyValue),
                    "Parameter is null ({0} => {1})",
                    source.Name,
                    target.Name
                );
        }
        catch (Exception failure)
        {
            // Caught for each value, so that the loop in ApplyConfiguration goes on to the next
            // key.
            Error(
                typeof(Configurator),
                nameof(ApplyValue),
                "Exception raised trying apply {0} to {1} ({2} {3})",
                source.Name,
                target.Name,
                failure.Message,
                failure.StackTrace
            );
        }
    }

    /// <summary>
    /// Only the format is parsed for braces, so exception messages and stack traces are passed as
    /// arguments, where braces do no harm.
    /// </summary>
    static string Fill(string format, object?[] arguments) =>
        string.Format(CultureInfo.InvariantCulture, format, arguments);
}

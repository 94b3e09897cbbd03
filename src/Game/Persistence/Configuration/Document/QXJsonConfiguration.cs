/*
 * Fills the keyed properties that AbstractConfiguration declares from a JSON object. The
 * constructors all lead to the one that takes a SafeJsonData: a text is parsed first, and one that
 * does not parse arrives there as null, which leaves the values at 0 or false and HasValidData
 * false.
 */
using System.Text.Json;

namespace Vorle;

/// <summary>A configuration filled from a JSON object. A key that is missing there reads 0 or false, not its built-in default.</summary>
public sealed class QXJsonConfiguration : AbstractConfiguration
{
    readonly SafeJsonData data;

    public QXJsonConfiguration()
        : this("{}") { }

    public QXJsonConfiguration(string text)
        : this(Parse(text)) { }

    public QXJsonConfiguration(Dictionary<string, object?> members)
        : this(new SafeJsonData(members)) { }

    public QXJsonConfiguration(SafeJsonData? data)
    {
        HasValidData = data is not null;
        this.data = data ?? new([]);
        // The property's type picks the parser, so an int property given the text 2.5 reads 0
        // while a float one reads 2.5.
        foreach (var (key, property) in ConfigurationProperties)
            property.SetValue(this, this.data.GetAs(property.PropertyType, key));
    }

    public bool HasValidData { get; }

    public string Description =>
        HasValidData
            ? string.Join(
                '\n',
                ConfigurationProperties.Select(pair => $"{pair.Key} = {PlainJson.Text(pair.Value.GetValue(this))}")
            )
            : "[Invalid QXJsonConfiguration]";

    public string InternalDataDescription => data.Description;

    public override IConfiguration Clone()
    {
        // Only the keyed values carry over: Name and the texts behind InternalDataDescription stay
        // behind.
        var copy = new QXJsonConfiguration();
        CopyTo(copy);
        return copy;
    }

    static SafeJsonData? Parse(string text)
    {
        try
        {
            return new(PlainJson.ParseObject(text));
        }
        catch (JsonException)
        {
            Log.Error("Error deserializing Json Configuration, json = " + LogText.Quote(text));
            return null;
        }
    }
}

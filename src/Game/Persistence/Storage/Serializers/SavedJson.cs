/*
 * Turns a value into a tree of JSON tokens and back, with Write and Read recursing in the same
 * pattern. Both pass down the declared type of the place where a value stands: Write leaves out a
 * number's type where that already tells it, and Read relies on the same declared type to restore
 * it. SavedTypes decides which types may appear and which fields they have.
 */
using System.Collections;
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Vorle.Serialization;

/// <summary>
/// Saved values as JSON tokens, shared by the JSON and BSON serializers. An object records its type in "$type", and so
/// does a plain value wherever JSON alone would bring it back as another type.
/// </summary>
static class SavedJson
{
    const string TypeMember = "$type";
    /// <summary>
    /// Dictionary entries sit one level down, under this member, so a key that is itself called
    /// "$type" cannot be taken for the type name.
    /// </summary>
    const string ValueMember = "$value";

    public static JToken ToToken(object data) => Write(data, typeof(object), depth: 0);

    public static object? Load(JsonReader reader) => Read(JToken.ReadFrom(reader), typeof(object), depth: 0);

    static JToken Write(object? value, Type declared, int depth)
    {
        // The check is on this value's level, and the increment then makes depth the level of its
        // children. The root is 0, so level 12 passes and 13 throws.
        SavedTypes.CheckDepth(depth++);
        if (value is null or bool or long or string)
            return new JValue(value);
        var type = value.GetType();
        // A number goes out bare only where the field's type names it. An int 5 in a list becomes
        // {"$type": "Int32", "$value": 5}, since a bare 5 would come back as a long.
        if (value is int or float or double && type == declared)
            return Number(value);

        var token = new JObject { [TypeMember] = SavedTypes.NameOf(type) };
        if (value is int or float or double)
            token[ValueMember] = Number(value);
        else if (value is IDictionary entries)
            token[ValueMember] = new JObject(
                entries
                    .Keys.Cast<string>()
                    .Select(key => new JProperty(key, Write(entries[key], typeof(object), depth)))
            );
        else if (value is IList items)
            token[ValueMember] = new JArray(items.Cast<object?>().Select(item => Write(item, typeof(object), depth)));
        else
        {
            foreach (var field in SavedTypes.FieldsOf(type))
                token[field.Name] = Write(field.GetValue(value), field.FieldType, depth);
        }
        return token;
    }

    // The masked half of a masked number may be any bit pattern, and JSON has no words for the many kinds of NaN.
    static JValue Number(object value) =>
        value switch
        {
            float number when !float.IsFinite(number) => new(Hex(BitConverter.SingleToInt32Bits(number))),
            double number when !double.IsFinite(number) => new(Hex(BitConverter.DoubleToInt64Bits(number))),
            float number => new((double)number),
            _ => new(value),
        };

    static object? Read(JToken token, Type declared, int depth)
    {
        SavedTypes.CheckDepth(depth++);
        if (token is JValue plain)
            return ReadPlain(plain.Value, declared);

        var members = (JObject)token;
        var type = SavedTypes.Named((string?)members[TypeMember] ?? "");
        if (members[ValueMember] is JValue number && type.IsPrimitive)
            return ReadPlain(number.Value, type);
        if (type.IsAssignableTo(typeof(IList)))
            return SavedTypes.CreateSequence(
                type,
                [.. Content<JArray>(members).Select(item => Read(item, typeof(object), depth))]
            );

        // A value type is boxed here, so SetValue below changes this one box and the result keeps
        // every field.
        var value = SavedTypes.Create(type);
        if (value is IDictionary entries)
        {
            foreach (var entry in Content<JObject>(members).Properties())
                entries.Add(entry.Name, Read(entry.Value, typeof(object), depth));
            return value;
        }
        foreach (var field in SavedTypes.FieldsOf(type))
        {
            // A field that the content lacks keeps what construction gave it.
            if (members[field.Name] is { } content)
                field.SetValue(value, Read(content, field.FieldType, depth));
        }
        return value;
    }

    /// <summary>
    /// The declared type decides what a string means: "7f800000" is infinity for a float field but
    /// plain text for a string one. Other values are converted, and a null for a value type or a
    /// number out of range throws.
    /// </summary>
    static object? ReadPlain(object? value, Type declared) =>
        value switch
        {
            string bits when declared == typeof(float) => BitConverter.Int32BitsToSingle((int)FromHex(bits)),
            string bits when declared == typeof(double) => BitConverter.Int64BitsToDouble(FromHex(bits)),
            null or bool or long or double or string => Convert.ChangeType(
                value,
                declared,
                CultureInfo.InvariantCulture
            ),
            _ => throw new InvalidDataException($"A value of type {value.GetType().Name} is not one that is saved."),
        };

    static T Content<T>(JObject members)
        where T : JToken => members[ValueMember] as T ?? throw new InvalidDataException("A collection has no content.");

    /// <summary>
    /// Float bits are widened with their sign, so negative infinity gives "ffffffffff800000"; the
    /// cast to int in ReadPlain drops the upper half again.
    /// </summary>
    static string Hex(long bits) => bits.ToString("x", CultureInfo.InvariantCulture);

    static long FromHex(string bits) => long.Parse(bits, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
}

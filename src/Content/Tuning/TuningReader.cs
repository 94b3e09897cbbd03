/*
 * Turns tuning JSON into objects by reflection. Read opens a file through ReadFile, ReadObject
 * fills the fields of a class, and ReadValue converts each member by the field's type, calling
 * back into ReadArray, ReadObject or ReadFile for nested data. Each finished object is then held
 * against TuningRules. One reader keeps the names, ids and open files of a whole read, so a nested
 * file can refer to objects from the file around it.
 */
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tidemoor.Content;

/// <summary>
/// Fills data classes from tuning files. A JSON member sets the public field of its name, and a field that is left out
/// keeps its default. In place of an object may stand the name of a file that holds it, or the "name" of one read
/// earlier. Whatever is wrong ends in an <see cref="AssetException"/> that names the file and the field.
/// </summary>
public sealed class TuningReader(Func<string, string>? readText = null)
{
    const string Folder = "tuning";

    static readonly JsonLoadSettings Strict = new()
    {
        DuplicatePropertyNameHandling = DuplicatePropertyNameHandling.Error,
    };

    readonly NullabilityInfoContext nullability = new();
    /// <summary>
    /// Holds objects by exact type and name. A later mention of the name yields the same instance,
    /// not a copy.
    /// </summary>
    readonly Dictionary<(Type, string), object> named = [];
    readonly HashSet<string> ids = [];
    /// <summary>
    /// The files being read, innermost on top, so that Error names the one at fault. The catch in
    /// ReadFile still sees its own file there, because finally pops it afterwards.
    /// </summary>
    readonly Stack<string> files = [];

    public TData Read<TData>(string file) => (TData)ReadFile(file, typeof(TData));

    object ReadFile(string file, Type type)
    {
        files.Push($"{Folder}/{file}");
        try
        {
            return ReadObject(JObject.Parse((readText ?? Assets.ReadText)(files.Peek()), Strict), type);
        }
        catch (JsonException exception)
        {
            throw new AssetException($"assets/{files.Peek()}: {exception.Message}", exception);
        }
        finally
        {
            files.Pop();
        }
    }

    /// <summary>
    /// The type decides how the token is read, and no branch accepts a JSON null, so a field is
    /// either given a real value or left out.
    /// </summary>
    object ReadValue(JToken token, Type type)
    {
        if (type == typeof(string))
            return Text(token);
        if (type == typeof(bool))
            return token.Type == JTokenType.Boolean ? (bool)token : throw Error(token, "must be true or false");
        if (type == typeof(int))
            return Whole(token);
        if (type == typeof(SecuredInt))
            return new SecuredInt(Whole(token));
        if (type == typeof(float))
            return (float)Number(token, float.MaxValue);
        if (type == typeof(SecuredDouble))
            return new SecuredDouble(Number(token, double.MaxValue));
        if (type == typeof(Sprite))
            return Assets.FileExists($"icons/{Text(token)}.svg")
                ? Sprite.Icon(Text(token))
                : throw Error(token, "names no icon");
        if (type.IsArray)
            return ReadArray(token as JArray ?? throw Error(token, "must be a list"), type.GetElementType()!);
        if (token is JObject members)
            return ReadObject(members, type);
        var name = token.Type == JTokenType.String ? Text(token) : throw Error(token, "must be an object");
        // A text ending in .json opens that file. Any other text must name an object of this very
        // type that is already complete.
        return name.EndsWith(".json", StringComparison.Ordinal)
            ? ReadFile(name, type)
            : named.GetValueOrDefault((type, name)) ?? throw Error(token, $"names no {type.Name} listed before it");
    }

    Array ReadArray(JArray items, Type itemType)
    {
        var array = Array.CreateInstance(itemType, items.Count);
        for (var i = 0; i < items.Count; i++)
            array.SetValue(ReadValue(items[i], itemType), i);
        return array;
    }

    /// <summary>
    /// Works in a fixed order: set the members, look for missing ones, check the id, record the
    /// name, apply the rules. Nested objects go through all of this first, so the rules of an outer
    /// object see inner ones that have passed. Since the name is recorded only after the members
    /// are read, an object cannot refer to itself.
    /// </summary>
    object ReadObject(JObject members, Type type)
    {
        var data = Activator.CreateInstance(type)!;
        foreach (var member in members.Properties())
        {
            // The lookup is case-sensitive and finds public instance fields only; properties and
            // readonly fields are refused.
            var field = type.GetField(member.Name, BindingFlags.Instance | BindingFlags.Public);
            if (field is null || field.IsInitOnly)
                throw Error(member, $"is not a field of {type.Name}");
            // The default decides the class: a decoration's field is declared by its base.
            field.SetValue(data, ReadValue(member.Value, field.GetValue(data)?.GetType() ?? field.FieldType));
        }
        foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            if (!members.ContainsKey(field.Name) && IsRequired(field, field.GetValue(data)))
                throw Error(members, field.Name, "is missing");
        }
        if (members["id"] is { } id && !(Guid.TryParse(Text(id), out _) && ids.Add(Text(id))))
            throw Error(id, "must be a GUID that nothing else has");
        if (members["name"] is { } name && !named.TryAdd((type, Text(name)), data))
            throw Error(name, "is used twice");
        // Stops at the first broken rule, before the lazy rules behind it are worked out.
        foreach (var (field, holds, demand) in TuningRules.For(data))
        {
            if (!holds)
                throw Error(members, field, demand);
        }
        return data;
    }

    /// <summary>A field without a default, or whose default is something that is saved and so needs an id.</summary>
    bool IsRequired(FieldInfo field, object? value) =>
        value is IDataPersistent or IDMeta
        || (value is null && nullability.Create(field).ReadState == NullabilityState.NotNull);

    string Text(JToken token) =>
        token.Type == JTokenType.String ? (string)token! : throw Error(token, "must be a text");

    /// <summary>
    /// The limit is checked before the cast, so 2147483648 is an error and does not wrap to a
    /// negative number. 5.0 is refused too, being a float token.
    /// </summary>
    int Whole(JToken token) =>
        token.Type == JTokenType.Integer
            ? (int)Number(token, int.MaxValue)
            : throw Error(token, "must be a whole number");

    /// <summary>
    /// NaN fails the comparison with 0 and infinity exceeds max. The caller's max also stops a
    /// value such as 1e39 from becoming infinite when it is cast to float.
    /// </summary>
    double Number(JToken token, double max) =>
        token.Type is JTokenType.Integer or JTokenType.Float && (double)token is >= 0 and var number && number <= max
            ? number
            : throw Error(token, "must be a finite number that is not negative");

    AssetException Error(JToken token, string problem) => new($"assets/{files.Peek()}: {token.Path} {problem}.");

    /// <summary>
    /// Used where the field itself may be absent and so has no path of its own. At the root the
    /// owner's path is empty, and trimming turns ".maxLevel" into "maxLevel".
    /// </summary>
    AssetException Error(JObject owner, string field, string problem) =>
        new($"assets/{files.Peek()}: {$"{owner.Path}.{field}".TrimStart('.')} {problem}.");
}

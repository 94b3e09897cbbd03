using System.Reflection;

namespace Vorle.Serialization;

/// <summary>
/// The only types that a file may hold, with the names they go by there: plain values, masked numbers, colours,
/// vectors, the game's records, and arrays, lists and dictionaries of those. A file can make the game create no other.
/// </summary>
public static class SavedTypes
{
    /// <summary>How deeply values may nest. Real saves reach 3; the limit keeps a cycle or a forged file off the stack.</summary>
    public const int MaxDepth = 12;

    const long MaxFileBytes = 64 << 20;

    static readonly Type[] Plain =
    [
        typeof(bool),
        typeof(int),
        typeof(long),
        typeof(float),
        typeof(double),
        typeof(string),
    ];

    static readonly Dictionary<Type, FieldInfo[]> Composites = typeof(AbstractPersistentData)
        .Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(AbstractPersistentData)) && !type.IsAbstract)
        .Concat([typeof(SecuredInt), typeof(SecuredLong), typeof(SecuredFloat), typeof(SecuredDouble)])
        .Concat([typeof(Color), typeof(Vector2), typeof(Vector3), typeof(GameData)])
        .ToDictionary(type => type, type => InstanceFields(type).ToArray());

    static readonly Dictionary<string, Type> ByName = Plain
        .Concat(Composites.Keys)
        .Append(typeof(object))
        .ToDictionary(ShortName);

    public static string NameOf(Type type)
    {
        if (type.IsSZArray)
            return "Array:" + SimpleName(type.GetElementType()!);
        var definition = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        if (definition == typeof(List<>))
            return "List:" + SimpleName(type.GenericTypeArguments[0]);
        if (definition == typeof(Dictionary<,>))
            return $"Dictionary:{SimpleName(type.GenericTypeArguments[0])}:{SimpleName(type.GenericTypeArguments[1])}";
        return SimpleName(type);
    }

    public static Type Named(string name) =>
        name.Split(':', 4) switch
        {
            ["Array", var item] => Simple(item).MakeArrayType(),
            ["List", var item] => typeof(List<>).MakeGenericType(Simple(item)),
            ["Dictionary", var key, var value] => typeof(Dictionary<,>).MakeGenericType(Simple(key), Simple(value)),
            _ => Simple(name),
        };

    /// <summary>The saved fields of a record or value type, those of its bases first.</summary>
    public static FieldInfo[] FieldsOf(Type type) =>
        Composites.GetValueOrDefault(type) ?? throw new InvalidDataException($"{type.Name} has no saved fields.");

    /// <summary>Null for a field that an older or newer game saved and this one lacks.</summary>
    public static FieldInfo? FindField(Type type, string name) =>
        Array.Find(FieldsOf(type), field => field.Name == name);

    public static object Create(Type type) => Activator.CreateInstance(type, nonPublic: true)!;

    /// <summary>An array or a list that holds the items.</summary>
    public static object CreateSequence(Type type, object?[] items)
    {
        var array = Array.CreateInstance(type.GetElementType() ?? type.GenericTypeArguments[0], items.Length);
        Array.Copy(items, array, items.Length);
        return type.IsArray ? array : Activator.CreateInstance(type, [array])!;
    }

    public static void CheckDepth(int depth)
    {
        if (depth > MaxDepth)
            throw new InvalidDataException("The values are nested too deeply.");
    }

    /// <summary>The rest of the stream, unless that is far more than any save.</summary>
    public static byte[] ReadAll(Stream stream)
    {
        var length = stream.Length - stream.Position;
        if (length > MaxFileBytes)
            throw new InvalidDataException("The file is too large.");
        var bytes = new byte[length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    static Type Simple(string name) =>
        ByName.GetValueOrDefault(name)
        ?? throw new InvalidDataException($"The type '{name}' is not one that is saved.");

    static string SimpleName(Type type) =>
        ShortName(type) is var name && ByName.GetValueOrDefault(name) == type
            ? name
            : throw new NotSupportedException($"The type {type} cannot be saved.");

    // Without the namespace, so that moving a record does not orphan the saves that hold it.
    static string ShortName(Type type) =>
        type.DeclaringType is { } outer ? $"{ShortName(outer)}.{type.Name}" : type.Name;

    static IEnumerable<FieldInfo> InstanceFields(Type? type) =>
        type is null
            ? []
            : InstanceFields(type.BaseType)
                .Concat(
                    type.GetFields(
                        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
                    )
                );
}

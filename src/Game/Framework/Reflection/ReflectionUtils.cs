/*
 * Filters a type's members through LINQ over reflection and returns their names or one-line
 * descriptions. The listing methods choose binding flags, then hand the members to FieldNames,
 * PropertyNames or MethodNames, where the type and accessor filters sit. GetFieldValue,
 * SetFieldValue and CallMethod work on a live object instead, looking the member up on its runtime
 * type and throwing when the name is not found. No state is kept, so a repeated call reflects
 * again.
 */
using System.Reflection;

namespace Vorle;

/// <summary>
/// Lists a type's members and reaches them by name, for tools. With covariance a member matches when its type is the
/// wanted one or derives from it; without, when it is the wanted one or one of its bases.
/// </summary>
public static class ReflectionUtils
{
    public const BindingFlags Public = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public;
    /// <summary>
    /// Without FlattenHierarchy, a base class's static members are not found, nor are its private
    /// ones even with NonPublic; they have to be asked for on the base type itself.
    /// </summary>
    public const BindingFlags All = Public | BindingFlags.NonPublic;

    public static List<string> GetFields(Type type, Type fieldType, bool includeNonPublic, bool covariance) =>
        FieldNames(type.GetFields(includeNonPublic ? All : Public), fieldType, covariance);

    public static List<string> GetInstanceFields(Type type, Type fieldType, bool includeNonPublic, bool covariance) =>
        FieldNames(type.GetFields(Instance(includeNonPublic)), fieldType, covariance);

    public static List<string> GetProperties(
        Type type,
        Type propertyType,
        bool includeNonPublic,
        bool covariance,
        bool canWrite
    ) => PropertyNames(type.GetProperties(includeNonPublic ? All : Public), propertyType, covariance, canWrite);

    public static List<string> GetInstanceProperties(
        Type type,
        Type propertyType,
        bool includeNonPublic,
        bool covariance,
        bool canWrite
    ) => PropertyNames(type.GetProperties(Instance(includeNonPublic)), propertyType, covariance, canWrite);

    /// <summary>
    /// Fields come first, then properties. canWrite filters only the properties.
    /// </summary>
    public static List<string> GetInstanceMembers(
        Type type,
        Type memberType,
        bool includeNonPublic,
        bool covariance,
        bool canWrite
    ) =>
        [
            .. GetInstanceFields(type, memberType, includeNonPublic, covariance),
            .. GetInstanceProperties(type, memberType, includeNonPublic, covariance, canWrite),
        ];

    /// <summary>
    /// Void is ruled out by name because typeof(void) is a value type and so assignable to object:
    /// asking for object would otherwise list void methods too.
    /// </summary>
    public static List<string> GetInstanceMethods(Type type, Type returnType, bool includeNonPublic) =>
        MethodNames(
            type,
            includeNonPublic,
            method =>
                method.GetParameters() is []
                && method.ReturnType != typeof(void)
                && method.ReturnType.IsAssignableTo(returnType)
        );

    public static List<string> GetInstanceMethodsWithParameter(Type type, Type parameterType, bool includeNonPublic) =>
        MethodNames(
            type,
            includeNonPublic,
            method => method.GetParameters() is [var only] && only.ParameterType.IsAssignableTo(parameterType)
        );

    /// <summary>
    /// Inherited public methods count, so ToString and GetHashCode are in the list.
    /// </summary>
    public static List<string> GetNoParameterInstanceMethods(Type type, bool includeNonPublic) =>
        MethodNames(type, includeNonPublic, method => method.GetParameters() is []);

    public static List<string> Methods(Type type) =>
        [.. type.GetMethods(All).Where(method => !method.IsSpecialName).Select(GetMethodSignature)];

    public static List<string> Properties(Type type) =>
        [.. type.GetProperties(All).Select(p => $"{p.Name} ({p.PropertyType}, setter={p.CanWrite})")];

    public static List<string> Fields(Type type) =>
        [.. type.GetFields(All).Select(f => $"{f.Name} ({f.FieldType}, static={f.IsStatic}, public={f.IsPublic})")];

    /// <summary>
    /// Uses runtime names, not C# keywords, and no space after the comma: "Int32 Add(Int32 a,Int32
    /// b)".
    /// </summary>
    public static string GetMethodSignature(MethodInfo method)
    {
        var parameters = method.GetParameters().Select(parameter => $"{parameter.ParameterType.Name} {parameter.Name}");
        return $"{method.ReturnType.Name} {method.Name}({string.Join(',', parameters)})";
    }

    public static object? GetFieldValue(object obj, string field) => Field(obj, field).GetValue(obj);

    public static void SetFieldValue(object obj, string field, object? value) => Field(obj, field).SetValue(obj, value);

    /// <summary>
    /// An overloaded name makes GetMethod throw AmbiguousMatchException, and an exception thrown by
    /// the called method arrives wrapped in TargetInvocationException. A lone null for data is
    /// taken as the whole array; cast it to object to pass one null argument.
    /// </summary>
    public static object? CallMethod(object obj, string method, params object?[] data) =>
        (obj.GetType().GetMethod(method, All) ?? throw new MissingMethodException(obj.GetType().Name, method)).Invoke(
            obj,
            data
        );

    /// <summary>The public static texts of a type in declaration order. Repeats are reported, and kept.</summary>
    public static string[] GetStaticStringFieldValues(Type type)
    {
        // Only static fields are asked for, so GetValue needs no object. OfType drops nulls along
        // with values that are not strings; constants are included.
        string[] values =
        [
            .. type.GetFields(BindingFlags.Public | BindingFlags.Static)
                .Select(field => field.GetValue(null))
                .OfType<string>(),
        ];
        // For "a", "b", "a" this gives " a": a repeated text is named once, however often it
        // occurs.
        var repeats = string.Concat(
            values.CountBy(value => value).Where(count => count.Value > 1).Select(count => $" {count.Key}")
        );
        if (repeats.Length > 0)
            Log.Error($"Duplicate Keys {repeats}");
        return values;
    }

    static BindingFlags Instance(bool includeNonPublic) => (includeNonPublic ? All : Public) & ~BindingFlags.Static;

    /// <summary>
    /// With Stream wanted, a MemoryStream member matches only with covariance and an object member
    /// only without; a Stream member matches both ways.
    /// </summary>
    static bool Matches(Type actual, Type wanted, bool covariance) =>
        covariance ? actual.IsAssignableTo(wanted) : wanted.IsAssignableTo(actual);

    static FieldInfo Field(object obj, string name) =>
        obj.GetType().GetField(name, All) ?? throw new MissingFieldException(obj.GetType().Name, name);

    /// <summary>
    /// Special names are left out, such as the value__ field that holds an enum's number.
    /// </summary>
    static List<string> FieldNames(FieldInfo[] fields, Type wanted, bool covariance) =>
        [.. fields.Where(f => !f.IsSpecialName && Matches(f.FieldType, wanted, covariance)).Select(f => f.Name)];

    /// <summary>
    /// CanWrite is also true for a private setter. With canWrite false, read-only and writable
    /// properties both pass.
    /// </summary>
    static List<string> PropertyNames(PropertyInfo[] properties, Type wanted, bool covariance, bool canWrite) =>
        [
            .. properties
                .Where(p => (p.CanWrite || !canWrite) && Matches(p.PropertyType, wanted, covariance))
                .Select(p => p.Name),
        ];

    /// <summary>
    /// The special-name test drops property and event accessors. Overloads that fit repeat their
    /// name in the result.
    /// </summary>
    static List<string> MethodNames(Type type, bool includeNonPublic, Func<MethodInfo, bool> fits) =>
        [.. type.GetMethods(Instance(includeNonPublic)).Where(m => !m.IsSpecialName && fits(m)).Select(m => m.Name)];
}

/*
 * Turns reflected members into compiled delegates for reading and writing. Find looks a member up
 * by name; CanRead, ArgumentType and CanConvert tell what can be done with it; Reader and Writer
 * hand out the delegate, built on first use and cached by value type and member. The compile
 * methods nest their conditions through WhenReachable and WhenItIs, so that a null or an object of
 * another type on the way makes a read return false and a write do nothing.
 */
using System.Globalization;
using System.Linq.Expressions;
using System.Reflection;

namespace Vorle;

/// <summary>Reads the end of a path of members; false when it meets a null on the way.</summary>
delegate bool PathReader<TValue>(object? data, out TValue value);

delegate void MemberWriter<TValue>(object? target, TValue value);

/// <summary>Compiles reads and writes of members. Each is compiled once per process, however many objects bind it.</summary>
static class MemberAccess
{
    const BindingFlags Flags = ReflectionUtils.All | BindingFlags.FlattenHierarchy;

    static readonly Dictionary<(Type Value, Steps Path), Delegate> readers = [];
    static readonly Dictionary<(Type Value, MemberInfo Member), Delegate> writers = [];

    public static MemberInfo? Find(Type type, string name) =>
        type.GetField(name, Flags)
        ?? type.GetProperty(name, Flags)
        ?? type.GetMethod(name, Flags)
        // An interface does not list the members of those it extends.
        ?? (
            type.IsInterface
                ? type.GetInterfaces().Select(parent => Find(parent, name)).FirstOrDefault(found => found is not null)
                : null
        );

    /// <summary>
    /// A property has no static flag of its own, so its first accessor is asked, a private one
    /// included.
    /// </summary>
    public static bool IsStatic(MemberInfo member) =>
        member switch
        {
            FieldInfo field => field.IsStatic,
            PropertyInfo property => property.GetAccessors(nonPublic: true)[0].IsStatic,
            _ => ((MethodInfo)member).IsStatic,
        };

    public static Type ValueType(MemberInfo member) =>
        member switch
        {
            FieldInfo field => field.FieldType,
            PropertyInfo property => property.PropertyType,
            _ => ((MethodInfo)member).ReturnType,
        };

    /// <summary>
    /// Null means that the member cannot be written: a readonly or constant field, a property
    /// without a setter, or a method that does not take exactly one parameter.
    /// </summary>
    public static Type? ArgumentType(MemberInfo member) =>
        member switch
        {
            FieldInfo { IsInitOnly: false, IsLiteral: false } field => field.FieldType,
            PropertyInfo { CanWrite: true } property => property.PropertyType,
            MethodInfo method when method.GetParameters() is [var only] => only.ParameterType,
            _ => null,
        };

    /// <summary>
    /// A void method without parameters counts as readable too; CompileReader then calls it and
    /// reports that there is no value.
    /// </summary>
    public static bool CanRead(MemberInfo member) =>
        member is FieldInfo or PropertyInfo { CanRead: true }
        || (member is MethodInfo method && method.GetParameters() is []);

    /// <summary>
    /// An object always passes, because its real type shows only when Coerce gets the value.
    /// Otherwise a trial conversion decides: int to double passes, string to int does not.
    /// </summary>
    public static bool CanConvert(Type from, Type to) =>
        from == typeof(object) || TryConvert(Expression.Default(from), to) is not null;

    public static PathReader<TValue> Reader<TValue>(MemberInfo[] path)
    {
        // The key keeps the array itself, so a path must not be altered after it was passed in;
        // its hash would no longer match.
        var key = (typeof(TValue), new Steps(path));
        if (!readers.TryGetValue(key, out var reader))
            readers[key] = reader = CompileReader<TValue>(path);
        return (PathReader<TValue>)reader;
    }

    public static MemberWriter<TValue> Writer<TValue>(MemberInfo member)
    {
        var key = (typeof(TValue), member);
        if (!writers.TryGetValue(key, out var writer))
            writers[key] = writer = CompileWriter<TValue>(member);
        return (MemberWriter<TValue>)writer;
    }

    /// <summary>
    /// On false the result is left unassigned, so a caller must not use it. A path whose last type
    /// has no conversion to TValue throws here, before anything is cached.
    /// </summary>
    static PathReader<TValue> CompileReader<TValue>(MemberInfo[] path)
    {
        var data = Expression.Parameter(typeof(object));
        var result = Expression.Parameter(typeof(TValue).MakeByRefType());
        return Expression.Lambda<PathReader<TValue>>(From(data, 0), data, result).Compile();

        // Builds the steps from the inside out. For a path A, B it yields: the data is A's owner,
        // and A's value is not null, and B's value is not null, and then the result is stored and
        // true returned. A null at the very end therefore reads as false as well.
        Expression From(Expression current, int step)
        {
            if (step == path.Length)
            {
                var store = Expression.Assign(result, Expression.Convert(current, typeof(TValue)));
                var found = Expression.Block(store, Expression.Constant(true));
                // Only an empty path needs the type test here, as it returns the data itself;
                // later values were tested by the step before.
                return step == 0 ? WhenItIs(current, typeof(TValue), found) : found;
            }

            var member = path[step];
            if (!CanRead(member))
                return Expression.Constant(false);
            var read = member is MethodInfo method
                ? Expression.Call(Instance(current, member), method)
                : (Expression)Expression.MakeMemberAccess(Instance(current, member), member);
            // No variable can hold void, so this case must come before the one below. The method
            // still runs, for its effect.
            if (read.Type == typeof(void))
                return WhenReachable(current, member, Expression.Block(read, Expression.Constant(false)));
            var next = Expression.Variable(read.Type);
            var rest = WhenItIs(next, next.Type, From(next, step + 1));
            return WhenReachable(current, member, Expression.Block([next], Expression.Assign(next, read), rest));
        }
    }

    static MemberWriter<TValue> CompileWriter<TValue>(MemberInfo member)
    {
        var name = $"{member.DeclaringType?.Name}.{member.Name}";
        var wanted = ArgumentType(member) ?? throw new InvalidOperationException($"{name} cannot be written.");
        var target = Expression.Parameter(typeof(object));
        var value = Expression.Parameter(typeof(TValue));
        // A value typed as object is converted on each write: the string "5" becomes 5 for an int
        // member, and null becomes 0. Other types get a conversion fixed at compile time, and a
        // pair without one throws here.
        Expression argument =
            typeof(TValue) == typeof(object)
                ? Expression.Call(typeof(MemberAccess), nameof(Coerce), [wanted], value)
                : TryConvert(value, wanted)
                    ?? throw new InvalidOperationException($"{name} cannot take a {typeof(TValue).Name}.");
        Expression write = member is MethodInfo method
            ? Expression.Call(Instance(target, member), method, argument)
            : Expression.Assign(Expression.MakeMemberAccess(Instance(target, member), member), argument);
        // The constant gives the block the bool that AndAlso needs, since a written method may
        // return void. The delegate discards it.
        var body = WhenReachable(target, member, Expression.Block(write, Expression.Constant(true)));
        return Expression.Lambda<MemberWriter<TValue>>(body, target, value).Compile();
    }

    /// <summary>
    /// Expression trees want a null instance for a static member, and for others an owner cast from
    /// object to the declaring type.
    /// </summary>
    static UnaryExpression? Instance(Expression owner, MemberInfo member) =>
        IsStatic(member) ? null : Expression.Convert(owner, member.DeclaringType!);

    /// <summary>
    /// Static members skip the test of the owner, which is what lets a path start from the null
    /// data of a static provider.
    /// </summary>
    static Expression WhenReachable(Expression owner, MemberInfo member, Expression then) =>
        IsStatic(member) ? then : WhenItIs(owner, member.DeclaringType!, then);

    /// <summary>
    /// One type test covers both null and a wrong type. A plain value type can be neither, so it
    /// goes untested; a nullable one is tested.
    /// </summary>
    static Expression WhenItIs(Expression value, Type type, Expression then) =>
        value.Type.IsValueType && Nullable.GetUnderlyingType(value.Type) is null
            ? then
            : Expression.AndAlso(Expression.TypeIs(value, type), then);

    static UnaryExpression? TryConvert(Expression value, Type type)
    {
        try
        {
            return Expression.Convert(value, type);
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>For values whose type is known only when they arrive.</summary>
    static TTo? Coerce<TTo>(object? value) =>
        value switch
        {
            null => default,
            TTo fitting => fitting,
            _ => (TTo)Convert.ChangeType(value, typeof(TTo), CultureInfo.InvariantCulture),
        };

    /// <summary>
    /// Compares paths member by member. The equality a record struct gets by default would compare
    /// the arrays by reference, and equal paths in different arrays would each be compiled anew.
    /// </summary>
    readonly record struct Steps(MemberInfo[] Members)
    {
        public bool Equals(Steps other) => Members.SequenceEqual(other.Members);

        public override int GetHashCode() => Members.Aggregate(0, HashCode.Combine);
    }
}

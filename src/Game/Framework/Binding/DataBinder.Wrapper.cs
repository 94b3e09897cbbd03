using System.Reflection;

namespace Vorle;

public sealed partial class DataBinder
{
    /// <summary>Resolves a member's name once, then reads and writes it through compiled delegates.</summary>
    public sealed class Wrapper
    {
        string? member;
        PathReader<object?>? reader;
        Delegate? writer;

        public bool IsValid => Resolved is not null;

        public bool IsStatic => Resolved is not null && MemberAccess.IsStatic(Resolved);

        /// <summary>The type that reading gives.</summary>
        public Type? ReturnType => Resolved is null ? null : MemberAccess.ValueType(Resolved);

        /// <summary>The type that writing takes; null when the member cannot be written.</summary>
        public Type? ArgumentType => Resolved is null ? null : MemberAccess.ArgumentType(Resolved);

        internal MemberInfo? Resolved { get; private set; }

        /// <summary>Takes the field of that name, else the property, else the method, and returns its value type.</summary>
        public Type? Init(Type? type, string? name)
        {
            (member, Resolved, reader, writer) = (name, null, null, null);
            if (type is null || string.IsNullOrEmpty(name))
                return null;
            try
            {
                Resolved = MemberAccess.Find(type, name);
            }
            catch (AmbiguousMatchException failure)
            {
                Log.Error($"{type} / {name} / {failure}");
            }
            return ReturnType;
        }

        public object? GetValue(object? target)
        {
            if (Resolved is null)
                return null;
            reader ??= MemberAccess.Reader<object?>([Resolved]);
            return reader(target, out var value) ? value : null;
        }

        public void SetValue<TValue>(object? target, TValue value)
        {
            if (Resolved is null)
                return;
            if (writer is not MemberWriter<TValue> write)
                writer = write = MemberAccess.Writer<TValue>(Resolved);
            write(target, value);
        }

        /// <summary>Calls the member if it is a method, without arguments.</summary>
        public void Invoke(object? target)
        {
            if (Resolved is MethodInfo)
                GetValue(target);
        }

        public override string ToString() =>
            $"Member Name: {member}\n Member: {Resolved?.Name} ({ReturnType}) ({Resolved?.MemberType})";
    }
}

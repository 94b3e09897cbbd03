/*
 * Resolves a name against a type once, in the constructor, then reads or writes that member on
 * whichever object is passed in. Type is what the next name of the path is resolved against.
 */
using System.Reflection;

namespace Vorle;

/// <summary>One step of a <see cref="Binder{TValue}"/>'s path.</summary>
public sealed class DataNode
{
    readonly DataBinder.Wrapper member = new();

    public DataNode(Type owner, string name)
    {
        var type = member.Init(owner, name);
        // The wrapper also resolves methods and static members, so these are turned away here.
        if (type is null || member.IsStatic || member.Resolved is MethodInfo)
            throw new ArgumentException($"Cannot find field or property named \"{name}\" of type {owner}");
        Type = type;
    }

    public enum Kind
    {
        FIELD,
        PROPERTY,
    }

    public Type Type { get; }

    public object? GetValue(object? target) => member.GetValue(target);

    public void SetValue(object? target, object? value) => member.SetValue(target, value);

    public override string ToString() =>
        $"[DataNode: kind = {(member.Resolved is FieldInfo ? Kind.FIELD : Kind.PROPERTY)}, type = {Type}]";
}

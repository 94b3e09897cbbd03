namespace Vorle;

/// <summary>Marks a property as meant for binding, so that tools offer it first.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class BinderValueAttribute : Attribute;

/// <summary>Tells tools which members to offer for a member reference. Null allows any type.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MemberSelectorAttribute(Type? returnType = null, Type? parameterType = null) : Attribute
{
    public readonly Type? returnType = returnType;
    public readonly Type? parameterType = parameterType;
}

/// <summary>The same as <see cref="MemberSelectorAttribute"/>, for members of a provider's data.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ProviderMemberSelectorAttribute(Type? returnType = null, Type? parameterType = null) : Attribute
{
    public readonly Type? returnType = returnType;
    public readonly Type? parameterType = parameterType;
}

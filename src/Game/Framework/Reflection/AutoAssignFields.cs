/*
 * On creation, or whenever Assign is called, reflection walks the fields and then the properties
 * of the target component. Fill sets each marked one to the first component of a fitting type
 * within the mark's scope.
 */
using System.Reflection;

namespace Vorle;

/// <summary>Fills the marked members of a component when it is created. A member that finds nothing is emptied.</summary>
public sealed class AutoAssignFields : Component
{
    public Component? component;

    public void Assign()
    {
        if (component is null)
            return;
        var type = component.GetType();
        // Passing the getter and setter as delegates lets one Fill serve both fields and
        // properties.
        foreach (var field in type.GetFields(ReflectionUtils.All))
            Fill(component, field, field.FieldType, field.GetValue, field.SetValue);
        foreach (var property in type.GetProperties(ReflectionUtils.All))
            Fill(component, property, property.PropertyType, property.GetValue, property.SetValue);
    }

    protected override void OnCreated() => Assign();

    static void Fill(
        Component owner,
        MemberInfo member,
        Type type,
        Func<object, object?> get,
        Action<object, object?> set
    )
    {
        if (member.GetCustomAttribute<AutoAssignAttribute>() is not { } mark)
            return;
        if (mark.ignoreNonNull && type.IsClass && get(owner) is not null)
            return;
        // Candidates are fetched as plain components and filtered by the member's type afterwards,
        // so a member typed as an interface can be filled too.
        IEnumerable<Component> candidates = mark.scope switch
        {
            AutoAssignAttribute.Scope.Global => Scenes.FindAll<Component>(),
            AutoAssignAttribute.Scope.Parent => owner.Owner.GetAllInParents<Component>(),
            _ => owner.Owner.GetAllInChildren<Component>(includeInactive: true),
        };
        set(owner, candidates.FirstOrDefault(type.IsInstanceOfType));
    }
}

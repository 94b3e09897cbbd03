/*
 * Walks the object graph of the game's content and lists in Problems the fields left unset and
 * whatever objects report about themselves. InspectAllContent supplies the starting points,
 * Inspect decides how to go on from each value, and InspectFields reads an object's fields and
 * sends their values back to Inspect. All calls on one instance share the set of objects seen, so
 * each is examined once, under the path by which it was first reached, and a second pass adds only
 * objects that are new.
 */
using System.Collections;
using System.Reflection;
using Tidemoor.Content;

namespace Tidemoor.Workshop;

/// <summary>
/// Follows the public fields, which are what scenes wire, through every tree and record that they lead to. A field that
/// may not be null must be set, and whatever is wired by name must resolve.
/// </summary>
public sealed class WiringCheck
{
    readonly NullabilityInfoContext nullability = new();
    /// <summary>
    /// Compares by identity, because two records with equal contents are still two objects to
    /// examine.
    /// </summary>
    readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);

    public List<string> Problems { get; } = [];
    public int Components { get; private set; }

    public void InspectAllContent()
    {
        foreach (var scene in Scenes.Names.ToList())
            Inspect(Scenes.Build(scene), scene);
        foreach (var path in Assets.Paths.ToList())
            Inspect(Assets.Load<object>(path), path);
        foreach (var property in SharedTemplates())
            Inspect(property.GetValue(null), property.Name);
        foreach (var template in Template.All.ToList())
            Inspect(template, template.Name);
    }

    public void Inspect(object? value, string where)
    {
        // Adding to the set before going deeper is what ends cycles: a component leads to its
        // owner, which leads back to its components.
        if (value is null or string or ValueType || !seen.Add(value))
            return;
        switch (value)
        {
            case SceneObject sceneObject:
                // Going up to the root means that a reference to any part of a tree brings in the
                // whole of it.
                Inspect(sceneObject.Root, where);
                Inspect(sceneObject.Components, where);
                Inspect(sceneObject.Children, where);
                break;
            // Has to stand before the case for components in general, which would also match. The
            // fields of a loose component are not followed.
            case Component { IsAttached: false } loose:
                Problems.Add($"{where} is a {loose.GetType().Name} that is on no object.");
                break;
            case Component component:
                Components++;
                Inspect(component.Owner, where);
                InspectFields(component, component.ToString());
                break;
            // Matches collections of reference types only. A list of numbers falls to the default
            // case, and a lazy sequence is not run.
            case IEnumerable<object?> and ICollection items:
                foreach (var item in items)
                    Inspect(item, where);
                break;
            default:
                InspectFields(value, where);
                break;
        }
    }

    /// <summary>Content hands out its templates by static properties, some of which only a running game would read.</summary>
    static IEnumerable<PropertyInfo> SharedTemplates() =>
        from type in typeof(GameContent).Assembly.GetExportedTypes()
        from property in type.GetProperties(BindingFlags.Public | BindingFlags.Static)
        where property.PropertyType.IsAssignableTo(typeof(Component)) || property.PropertyType == typeof(SceneObject)
        select property;

    void InspectFields(object owner, string where)
    {
        if (owner is IVerifiable verifiable)
            Problems.AddRange(verifiable.Problems().Select(problem => $"{where}: {problem}"));
        foreach (var field in owner.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var value = field.GetValue(owner);
            // A field declared nullable may stay empty, and so may one compiled without nullable
            // annotations, whose state is unknown.
            if (value is null && nullability.Create(field).ReadState == NullabilityState.NotNull)
                Problems.Add($"{where}: {field.Name} is not set.");
            Inspect(value, $"{where}.{field.Name}");
        }
    }
}

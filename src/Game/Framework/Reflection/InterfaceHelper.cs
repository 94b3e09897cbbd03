namespace Vorle;

/// <summary>Finds live components by an interface that they implement.</summary>
public static class InterfaceHelper
{
    static Type[]? allTypes;

    /// <summary>With <paramref name="firstOnly"/>, only the first component of each class.</summary>
    public static List<TFace> FindObjects<TFace>(bool firstOnly = false)
        where TFace : class => Select(Scenes.FindAll<TFace>(), firstOnly);

    public static TFace? FindObject<TFace>()
        where TFace : class => FindObjects<TFace>(firstOnly: true).FirstOrDefault();

    public static List<TFace> GetInterfaceComponents<TFace>(this Component component, bool firstOnly = false)
        where TFace : class => Select(component.Owner.GetAll<TFace>(), firstOnly);

    public static TFace? GetInterfaceComponent<TFace>(this Component component)
        where TFace : class => component.GetInterfaceComponents<TFace>(firstOnly: true).FirstOrDefault();

    public static List<Type> GetTypesInheritedFromInterface(Type type) =>
        [
            .. GetAllTypes()
                .Where(candidate => candidate.IsSubclassOf(typeof(Component)) && candidate.IsAssignableTo(type)),
        ];

    public static Type[] GetAllTypes() => allTypes ??= typeof(InterfaceHelper).Assembly.GetTypes();

    static List<TFace> Select<TFace>(IEnumerable<TFace> components, bool firstOnly)
        where TFace : class
    {
        List<TFace> found = [.. firstOnly ? components.DistinctBy(component => component.GetType()) : components];
        if (found.Count == 0 && GetTypesInheritedFromInterface(typeof(TFace)).Count == 0)
            Log.Error($"No descendants found for type {typeof(TFace)}");
        return found;
    }
}

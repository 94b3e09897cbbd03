using System.Reflection;

namespace Vorle;

/// <summary>
/// Finds live components by an interface of the game's own that they implement. The table from interface to component
/// classes is made once, at first use, and holds for the whole process since it only describes the code; interfaces of
/// the engine and the runtime, and those of tools, are not in it.
/// </summary>
public static class InterfaceHelper
{
    /// <summary>Words in an interface's full name that mark it as a tool's rather than a part of a scene.</summary>
    static readonly string[] ToolWords = ["serializ", "json", "log.", "logging", "test", "editor", "debug"];

    static Type[]? _allTypes;
    static Dictionary<Type, List<Type>>? _interfaceToComponentMapping;

    static Dictionary<Type, List<Type>> Mapping => _interfaceToComponentMapping ??= MapInterfaces();

    /// <summary>With <paramref name="firstOnly"/>, only the first live component of each class.</summary>
    public static List<TFace> FindObjects<TFace>(bool firstOnly = false)
        where TFace : class => Collect<TFace>(Scenes.FindAll<Component>(), firstOnly);

    public static TFace? FindObject<TFace>()
        where TFace : class => FindObjects<TFace>(firstOnly: true).FirstOrDefault();

    public static List<TFace> GetInterfaceComponents<TFace>(this Component component, bool firstOnly = false)
        where TFace : class => Collect<TFace>(component.Owner.GetAll<Component>(), firstOnly);

    public static TFace? GetInterfaceComponent<TFace>(this Component component)
        where TFace : class => component.GetInterfaceComponents<TFace>(firstOnly: true).FirstOrDefault();

    /// <summary>The component classes that implement an interface of the table.</summary>
    public static List<Type> GetTypesInheritedFromInterface(Type type) => [.. Mapping.GetValueOrDefault(type) ?? []];

    /// <summary>Every type of the engine and of the game's own assemblies, those built on this framework.</summary>
    public static Type[] GetAllTypes() =>
        _allTypes ??= [
            .. typeof(Component).Assembly.GetTypes(),
            .. GameAssemblies().SelectMany(assembly => assembly.GetTypes()),
        ];

    static List<TFace> Collect<TFace>(List<Component> components, bool firstOnly)
        where TFace : class
    {
        List<TFace> found = [];
        if (!Mapping.TryGetValue(typeof(TFace), out var types))
        {
            Log.Error($"No descendants found for type {typeof(TFace)}");
            return found;
        }
        foreach (var type in types)
        {
            foreach (var component in components)
            {
                if (component.GetType() != type)
                    continue;
                if (component is TFace face)
                    found.Add(face);
                else
                    Log.Error($"Unable to cast '{type}' to '{typeof(TFace)}'");
                if (firstOnly)
                    break;
            }
        }
        return found;
    }

    static Dictionary<Type, List<Type>> MapInterfaces()
    {
        var own = GameAssemblies().ToHashSet();
        Dictionary<Type, List<Type>> mapping = [];
        foreach (var type in GetAllTypes())
        {
            if (type.IsInterface || !type.IsSubclassOf(typeof(Component)))
                continue;
            foreach (var face in type.GetInterfaces())
            {
                if (own.Contains(face.Assembly) && !IsToolInterface(face))
                    (mapping.TryGetValue(face, out var types) ? types : mapping[face] = []).Add(type);
            }
        }
        return mapping;
    }

    static bool IsToolInterface(Type face)
    {
        var name = (face.FullName ?? face.Name).ToLowerInvariant();
        return ToolWords.Any(name.Contains);
    }

    /// <summary>This assembly and those that reference it, loading such references of theirs as are not loaded yet.</summary>
    static List<Assembly> GameAssemblies()
    {
        var framework = typeof(InterfaceHelper).Assembly;
        List<Assembly> found = [];
        var waiting = new Queue<Assembly>(AppDomain.CurrentDomain.GetAssemblies());
        HashSet<string> seen = [];
        while (waiting.TryDequeue(out var assembly))
        {
            if (!seen.Add(assembly.FullName ?? "") || !BuiltOn(assembly, framework))
                continue;
            found.Add(assembly);
            foreach (var reference in assembly.GetReferencedAssemblies())
            {
                if (!seen.Contains(reference.FullName) && TryLoad(reference) is { } referenced)
                    waiting.Enqueue(referenced);
            }
        }
        return found;
    }

    static Assembly? TryLoad(AssemblyName name)
    {
        try
        {
            return Assembly.Load(name);
        }
        catch (Exception failure) when (failure is IOException or BadImageFormatException)
        {
            // A reference that is only needed by code that never runs need not be shipped.
            return null;
        }
    }

    static bool BuiltOn(Assembly assembly, Assembly framework) =>
        assembly == framework
        || assembly.GetReferencedAssemblies().Any(reference => reference.Name == framework.GetName().Name);
}

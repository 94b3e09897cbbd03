using System.Reflection;

namespace Vorle;

/// <summary>
/// A parameter set: owns the formula graph that its class declares with <see cref="DeclarationAttribute"/>s, and hands
/// nodes to its <see cref="AutoBindAttribute"/> properties. A faulty declaration is logged and never stops the rest.
/// </summary>
public abstract class BaseParameters
{
    readonly OrderedDictionary<string, IParameter> parameterMap = [];
    readonly Dictionary<string, PropertyInfo> publicMembers = [];

    protected BaseParameters()
    {
        Names.ValidateProperties();
        // Linking waits until every node exists, so a declaration may name nodes further down.
        foreach (var declaration in CreateNodes())
            Link(declaration);
        foreach (var property in BoundProperties(GetType()))
            Bind(property);
    }

    /// <summary>The node registered under a name.</summary>
    public IParameter? this[string name] => parameterMap.GetValueOrDefault(name);

    /// <summary>The names of a set class's bound properties, in declaration order.</summary>
    public static List<string> ParameterProperties(Type setType) => [.. BoundProperties(setType).Select(p => p.Name)];

    /// <summary>Looks up by the name of a public bound property, which need not be the node's own name.</summary>
    public IParameter? GetParameterByName(string memberName) =>
        publicMembers.GetValueOrDefault(memberName)?.GetValue(this) as IParameter;

    public bool AddParameter(string key, IParameter parameter) => parameterMap.TryAdd(key, parameter);

    static IEnumerable<PropertyInfo> BoundProperties(Type setType) =>
        setType
            .GetProperties(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(p => p.IsDefined(typeof(AutoBindAttribute)) && p.PropertyType.IsAssignableTo(typeof(IParameter)))
            .OrderBy(p => p.MetadataToken);

    List<DeclarationAttribute> CreateNodes()
    {
        List<DeclarationAttribute> created = [];
        foreach (var declaration in GetType().GetCustomAttributes<DeclarationAttribute>())
        {
            if (declaration.Create() is not { } node)
                Log.Error($"Attribute {declaration.GetType().FullName} is not supported");
            else if (!AddParameter(declaration.Name, node))
                Log.Error($"Parameter with key {declaration.Name} already existed");
            else
                created.Add(declaration);
        }
        return created;
    }

    void Link(DeclarationAttribute declaration)
    {
        try
        {
            declaration.Link(parameterMap[declaration.Name], this);
        }
        catch (Exception e)
        {
            Log.Error($"{declaration.Name} {e.Message} {e.StackTrace}");
        }
    }

    void Bind(PropertyInfo property)
    {
        if (property.GetMethod is { IsPublic: true })
            publicMembers[property.Name] = property;
        try
        {
            if (this[property.GetCustomAttribute<AutoBindAttribute>()!.Name] is { } node)
                property.SetValue(this, node);
        }
        catch (ArgumentException e)
        {
            Log.Error($"Error binding {property.Name} ({e.Message})");
        }
        if (property.GetValue(this) is null)
            Log.Warning($"Binding for {property.Name} is null");
    }
}

namespace Vorle;

/// <summary>Provides the static members of the class with the given full name, the game's own classes coming first.</summary>
public sealed class ScriptDataProvider : StaticDataProvider
{
    public string type = "";

    public override Type? GetDataType() =>
        type.Length == 0
            ? null
            : AppDomain
                .CurrentDomain.GetAssemblies()
                .Prepend(typeof(ScriptDataProvider).Assembly)
                .Select(assembly => assembly.GetType(type))
                .FirstOrDefault(found => found is not null);
}

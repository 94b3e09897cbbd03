namespace Tidemoor.Workshop;

/// <summary>Finds the workshop's commands and shot sets, so that adding one means adding one file.</summary>
static class Discovery
{
    public static IEnumerable<T> OneOfEach<T>() =>
        typeof(Discovery)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!);
}

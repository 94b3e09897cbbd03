using System.Collections.Concurrent;

namespace Tidemoor.Engine;

/// <summary>What the machine and outside services provide, by interface. The composition root fills it at start.</summary>
public static class Host
{
    static readonly ConcurrentDictionary<Type, object> services = [];

    static Host() => Statics.OnReset(services.Clear);

    public static T Provide<T>(T service)
        where T : class
    {
        services[typeof(T)] = service;
        return service;
    }

    public static T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");

    public static T? Find<T>()
        where T : class => (T?)services.GetValueOrDefault(typeof(T));
}

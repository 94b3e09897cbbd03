using System.Reflection;

namespace Tidemoor.Tests;

/// <summary>
/// Stands in for any service that is out of order: every call is ignored and gets an empty answer, so that its
/// callbacks never come, unless <see cref="Answer"/> says otherwise.
/// </summary>
public class BrokenService : DispatchProxy
{
    Func<string, object?[], object?>? Answer { get; set; }

    public static void Provide<TService>(Func<string, object?[], object?>? answer = null)
        where TService : class
    {
        var service = Create<TService, BrokenService>();
        ((BrokenService)(object)service).Answer = answer;
        Host.Provide(service);
    }

    protected override object? Invoke(MethodInfo? method, object?[]? args) =>
        Answer?.Invoke(method!.Name, args!) ?? (method!.ReturnType == typeof(bool) ? false : null);
}

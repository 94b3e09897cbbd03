namespace Vorle;

/// <summary>Follows a chain of members from an object, then calls or sets the last of them.</summary>
public sealed class ActionTrigger : Component, IVerifiable
{
    public TriggerChain target = null!;

    readonly DataBinder.WrapperChain links = new();
    readonly DataBinder.Wrapper last = new();

    /// <summary>The members of a type through which a chain can go on.</summary>
    public static List<string> Options(Type type) =>
        ReflectionUtils.GetInstanceMembers(
            type,
            typeof(object),
            includeNonPublic: false,
            covariance: true,
            canWrite: false
        );

    /// <summary>The members of a type with which a chain can end.</summary>
    public static List<string> TriggerOptions(Type type) =>
        [
            .. ReflectionUtils.GetInstanceMembers(
                type,
                typeof(object),
                includeNonPublic: false,
                covariance: true,
                canWrite: true
            ),
            .. ReflectionUtils.GetNoParameterInstanceMethods(type, includeNonPublic: false),
            .. ReflectionUtils.GetInstanceMethodsWithParameter(type, typeof(object), includeNonPublic: false),
        ];

    public void Reset()
    {
        var path = target.Chain.SkipLast(1).ToArray();
        var reached = links.Init(target.Target.GetType(), path);
        last.Init(links.Count == path.Length ? reached : null, target.Chain.LastOrDefault());
    }

    public void Trigger() => last.Invoke(links.GetValue(target.Target));

    public void Trigger<TValue>(TValue value) => last.SetValue(links.GetValue(target.Target), value);

    public IEnumerable<string> Problems()
    {
        Reset();
        return last.IsValid
            ? []
            : [$"{target.Target.GetType().Name} has no chain \"{string.Join('.', target.Chain)}\"."];
    }

    protected override void OnCreated() => Reset();

    public sealed record TriggerChain(object Target, params string[] Chain);
}

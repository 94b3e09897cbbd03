namespace Vorle;

/// <summary>While enabled, keeps a member of a component equal to a parameter's value.</summary>
public class ParameterBinder : Component, IVerifiable
{
    public ParameterSelector parameter = null!;

    [MemberSelector]
    public DataBinder.Member target = null!;
    public DataConverter converter = new();

    // Kept, so that a change costs no look-up and the subscription is always dropped where it was made.
    IParameter? followed;

    public void Listen()
    {
        StopListen();
        followed = parameter.Parameter;
        if (followed is null)
            return;
        followed.Changed += OnParameterChanged;
        Write(followed);
    }

    public void StopListen()
    {
        followed?.Changed -= OnParameterChanged;
        followed = null;
    }

    public void Bind()
    {
        if (parameter.Parameter is { } source)
            Write(source);
    }

    /// <summary>Follows another set, another member or both; null keeps what was there.</summary>
    public void UpdateParameter(string? parent, string? child)
    {
        parameter.parent = parent ?? parameter.parent;
        parameter.child = child ?? parameter.child;
        Listen();
    }

    public void UpdateParameter(AttractionData attraction) => ChangeParent(attraction.name);

    public void ChangeParent(string? parent) => UpdateParameter(parent, null);

    public void ChangeChild(string? child) => UpdateParameter(null, child);

    public IEnumerable<string> Problems() =>
        parameter.Problems().Concat(target.Problems(converter.ResultType(typeof(SecuredDouble))));

    protected override void OnCreated() => target.Init();

    protected override void OnEnabled() => Listen();

    protected override void OnDisabled() => StopListen();

    protected override void OnDestroyed() => StopListen();

    void OnParameterChanged(IParameter changed)
    {
        if (Enabled)
            Write(changed);
    }

    void Write(IParameter source) => converter.Write(source.Value, target);
}

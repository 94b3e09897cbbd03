namespace Vorle;

/// <summary>While enabled, keeps a member of a component equal to a parameter's value.</summary>
public class ParameterBinder : Component, IVerifiable
{
    public ParameterSelector parameter = null!;

    [MemberSelector]
    public DataBinder.Member target = null!;
    public DataConverter converter = new();

    /// <summary>Follows the parameter that the selector names now. Nothing is kept: each step looks it up again.</summary>
    public void Listen()
    {
        if (parameter.Parameter is not { } source)
            return;
        source.Changed += OnParameterChanged;
        Bind();
    }

    public void StopListen()
    {
        if (parameter.Parameter is { } source)
            source.Changed -= OnParameterChanged;
    }

    public void Bind()
    {
        if (parameter.Parameter is { } source)
            Write(source);
    }

    /// <summary>Follows another set, another member or both; null keeps what was there.</summary>
    public void UpdateParameter(string? parent, string? child)
    {
        StopListen();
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

    void OnParameterChanged(IParameter changed)
    {
        if (Enabled)
            Bind();
    }

    void Write(IParameter source) => converter.Write(source.Value, target);
}

/*
 * Resolves the named member once through the wrapper, then subscribes to the parameter and copies
 * its value across at once. Each later change runs Bind again, until StopListen is called. If an
 * argument is null, the fields stay null, so Listen does nothing and Bind only logs.
 */
namespace Vorle;

/// <summary>Keeps a member of any object equal to a parameter's value, from its construction on.</summary>
public sealed class ParameterSetter
{
    readonly IParameter? parameter;
    readonly object? target;
    readonly DataBinder.Wrapper wrapper = new();

    public ParameterSetter(IParameter? parameter, object? target, string? member)
    {
        if (parameter is null || target is null || member is null)
        {
            Log.Error("Something is NULL");
            return;
        }
        (this.parameter, this.target) = (parameter, target);
        wrapper.Init(target.GetType(), member);
        if (!wrapper.IsValid)
        {
            Log.Error($"Wrong member {target}.{member}");
            return;
        }
        Listen();
        Bind();
    }

    public void Listen()
    {
        // Removing the handler first keeps a repeated Listen from subscribing twice and writing
        // each change twice.
        StopListen();
        parameter?.Changed += OnParameterChanged;
    }

    public void StopListen() => parameter?.Changed -= OnParameterChanged;

    public void Bind()
    {
        if (parameter is not null && target is not null && wrapper.IsValid)
            wrapper.SetValue(target, parameter.Value);
        else
            Log.Error("Some many thing must be wrong");
    }

    void OnParameterChanged(IParameter changed) => Bind();
}

namespace Vorle;

/// <summary>While enabled, passes on every change of a park-wide parameter, starting with its current state.</summary>
public sealed class ParameterListener : Component
{
    /// <summary>The name that the parameter is registered under in the global set.</summary>
    [ParameterName]
    public string parameterName = "";
    public Action<IParameter>? onChanged;

    IParameter? parameter;

    protected override void OnCreated()
    {
        parameter = Parameters.Instance?[parameterName];
        if (parameter is null)
            Log.Error($"Parameter {parameterName} does not exist");
    }

    protected override void OnEnabled()
    {
        if (parameter is null)
            return;
        parameter.Changed += OnParameterChanged;
        OnParameterChanged(parameter);
    }

    protected override void OnDisabled() => parameter?.Changed -= OnParameterChanged;

    void OnParameterChanged(IParameter changed) => onChanged?.Invoke(changed);
}

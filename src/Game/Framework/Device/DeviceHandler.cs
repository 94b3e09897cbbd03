namespace Vorle;

/// <summary>Tells the scene, when it starts, whether a device condition holds.</summary>
public sealed class DeviceHandler : Component
{
    public Padinator.ConditionInfo condition = null!;
    public BoolEvent? action;

    protected override void OnStart() => action?.Invoke(condition.Value);
}

namespace Vorle;

/// <summary>Hides a registered object if it is shown, and shows it if it is hidden.</summary>
public sealed class ToggleActive : Component
{
    public ObjectRegistry.Type key;

    public void Toggle()
    {
        if (ObjectRegistry.Get(key) is { } found)
            found.SetActive(!found.ActiveSelf);
    }
}

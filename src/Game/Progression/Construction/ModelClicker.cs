namespace Tidemoor.Progression;

/// <summary>Calls what the scene wired to it when its object is tapped.</summary>
public class ModelClicker : ClickerBehaviour
{
    public Action? onMouseReleased;

    protected override void OnMouseReleased() => onMouseReleased?.Invoke();
}

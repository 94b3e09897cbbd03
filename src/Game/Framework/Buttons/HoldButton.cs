namespace Vorle;

/// <summary>A hidden button that fires only for a press of the right length that never left it.</summary>
public sealed class HoldButton : Component, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    public double minTs = 3;
    public double maxTs = 4;
    public Action? onClick;

    double? pressedAt;

    public void OnPointerDown(PointerEvent e) => pressedAt = TimeUtils.CurrentSeconds;

    public void OnPointerExit(PointerEvent e) => pressedAt = null;

    public void OnPointerUp(PointerEvent e)
    {
        var held = TimeUtils.CurrentSeconds - pressedAt;
        pressedAt = null;
        if (held >= minTs && held <= maxTs)
            onClick?.Invoke();
    }
}

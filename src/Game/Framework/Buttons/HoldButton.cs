namespace Vorle;

/// <summary>A hidden button that fires only for a press of the right length that never left it.</summary>
public sealed class HoldButton : Component, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    public double minTs = 3;
    public double maxTs = 4;
    public Action? onClick;

    /// <summary>When the press began; once it ends, how long it was held.</summary>
    public double ts;

    const double OneDay = 86_400;

    public void OnPointerDown(PointerEvent e) => ts = TimeUtils.CurrentSeconds;

    // A press that strays off the button dates from tomorrow, so that its release never fires.
    public void OnPointerExit(PointerEvent e) => ts = TimeUtils.CurrentSeconds + OneDay;

    public void OnPointerUp(PointerEvent e)
    {
        ts = TimeUtils.CurrentSeconds - ts;
        if (minTs <= ts && ts <= maxTs)
            onClick?.Invoke();
    }
}

namespace Vorle;

/// <summary>A hidden button that fires on several taps within one second.</summary>
public sealed class TapTapButton : Component, IPointerClickHandler
{
    public int rate = 5;
    public Action? onClick;

    int count;
    double stamp;

    public void OnPointerClick(PointerEvent e)
    {
        if (TimeUtils.CurrentSeconds - stamp > 1)
            (count, stamp) = (0, TimeUtils.CurrentSeconds);
        count += 1;
        if (count < rate)
            return;
        stamp = 0;
        onClick?.Invoke();
    }
}

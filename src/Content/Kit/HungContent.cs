namespace Tidemoor.Content;

/// <summary>
/// Keeps a column that stands on the bottom of its window hung at a fixed depth under the window's top, however tall
/// the column or the window is, so that how high its lower edge stands above the window's is its lower offset. It is
/// hung before the frame's routines, which may fit the window to it, and again before the frame is drawn.
/// </summary>
sealed class HungContent(UiRect window, float depth) : Component
{
    protected override void OnEnabled() => Hang();

    protected override void OnUpdate() => Hang();

    protected override void OnLateUpdate() => Hang();

    void Hang()
    {
        var column = Owner.Rect();
        var y = window.Size.Y - depth - column.Size.Y;
        if (column.AnchoredPosition.Y != y)
            column.AnchoredPosition = column.AnchoredPosition with { Y = y };
    }
}

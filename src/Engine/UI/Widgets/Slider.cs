/*
 * A press and a drag both go through OnDrag, which turns the pointer's horizontal place in the
 * element into a share and assigns it to Value, whose setter redraws the fill and handle before it
 * raises Changed.
 */
namespace Tidemoor.Engine.UI;

/// <summary>A value from 0 to 1 that follows the pointer across its element.</summary>
public sealed class Slider : Component, IPointerDownHandler, IDragHandler
{
    public Image? Fill;
    public UiRect? Handle;

    public event Action<float>? Changed;

    public float Value
    {
        get;
        set
        {
            // Clamped before the comparison, so dragging on to 1.3 while at 1 raises nothing.
            value = Maths.Clamp01(value);
            if (field == value)
                return;
            field = value;
            Show();
            Changed?.Invoke(value);
        }
    }

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        var rect = Owner.Rect();
        if (rect.ScreenToLocal(pointer.Position) is { } point)
            Value = Maths.InverseLerp(rect.Bounds.X, rect.Bounds.Max.X, point.X);
    }

    /// <summary>
    /// Setting 0 on a new slider returns early from the setter, so this draws the starting state.
    /// </summary>
    protected override void OnEnabled() => Show();

    void Show()
    {
        Fill?.FillAmount = Value;
        if (Handle is not null)
            Handle.AnchorMin = Handle.AnchorMax = new Vector2(Value, 0.5f);
    }
}

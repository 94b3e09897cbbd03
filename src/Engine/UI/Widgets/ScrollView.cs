namespace Tidemoor.Engine.UI;

/// <summary>
/// Moves its content up and down behind its rectangle, by drag or wheel. A flick glides on, and a pull past either end
/// springs back. Put a <see cref="Clipper"/> beside it.
/// </summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler
{
    const float Friction = 3.5f;
    const float Spring = 14;
    const float UnitsPerNotch = 70;
    const float SmallestHandle = 0.1f;

    /// <summary>A child pinned to the top of the view.</summary>
    public UiRect Content = null!;

    /// <summary>The thumb of a scroll bar; it is anchored over the share of its parent that is in view.</summary>
    public Image? VerticalHandle;

    float velocity;
    float pull;
    bool dragging;

    public event Action? Scrolled;

    public UiRect Viewport => Owner.Rect();

    /// <summary>How far the content can travel.</summary>
    public float Range => MathF.Max(0, Content.Size.Y - Viewport.Size.Y);

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float VerticalPosition
    {
        get => Range > 0 ? 1 - Offset / Range : 1;
        set => (velocity, Offset) = (0, (1 - Maths.Clamp01(value)) * Range);
    }

    float Offset
    {
        get => Content.AnchoredPosition.Y;
        set
        {
            if (value == Offset)
                return;
            Content.AnchoredPosition = Content.AnchoredPosition with { Y = value };
            Scrolled?.Invoke();
        }
    }

    public void OnBeginDrag(PointerEvent pointer) => (dragging, velocity, pull) = (true, 0, Offset);

    public void OnDrag(PointerEvent pointer)
    {
        var step = pointer.Delta.Y / UiSpace.Scale;
        pull += step;
        // The release comes in a frame of its own, whose stillness says nothing about the flick.
        if (Input.PointerHeld)
            velocity = Maths.Lerp(velocity, step / Time.RealDelta, Time.RealDelta * 20);
        var within = Maths.Clamp(pull, 0, Range);
        Offset = within + (pull - within) / 3;
    }

    public void OnEndDrag(PointerEvent pointer) => dragging = false;

    public void OnWheel(float notches) =>
        (velocity, Offset) = (0, Maths.Clamp(Offset - notches * UnitsPerNotch, 0, Range));

    protected override void OnDisabled() => (dragging, velocity) = (false, 0);

    protected override void OnLateUpdate()
    {
        var range = Range;
        if (!dragging)
            Glide(range, Time.RealDelta);
        if (VerticalHandle is null)
            return;
        VerticalHandle.Enabled = range > 0;
        var share = range > 0 ? MathF.Max(SmallestHandle, 1 - range / Content.Size.Y) : 1;
        var below = Maths.Clamp01(VerticalPosition) * (1 - share);
        (VerticalHandle.Rect.AnchorMin, VerticalHandle.Rect.AnchorMax) = (
            new Vector2(0, below),
            new Vector2(1, below + share)
        );
    }

    void Glide(float range, float seconds)
    {
        var offset = Offset + velocity * seconds;
        var within = Maths.Clamp(offset, 0, range);
        velocity *= MathF.Exp(-(offset == within ? Friction : 2 * Spring) * seconds);
        if (MathF.Abs(velocity) < 5)
            velocity = 0;
        var beyond = (offset - within) * MathF.Exp(-Spring * seconds);
        Offset = MathF.Abs(beyond) < 0.2f ? within : within + beyond;
    }
}

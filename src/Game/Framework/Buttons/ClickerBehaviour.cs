namespace Vorle;

/// <summary>
/// Turns a tap on its object's collider into a click. A drag of the camera is none, and neither is a tap that lands on
/// the user interface.
/// </summary>
public abstract class ClickerBehaviour : Component, IPressHandler
{
    const float DragPixels = 30;

    protected bool mouseDown;
    protected bool pressed;

    Vector2 pressPosition;

    public virtual void OnPress()
    {
        // An object hidden in the middle of a press never heard of its release.
        (pressed, mouseDown) = (true, false);
        pressPosition = Input.PointerPosition;
    }

    public virtual void OnReleaseOver()
    {
        if (mouseDown)
        {
            if (Vector2.Distance(Input.PointerPosition, pressPosition) < DragPixels)
                OnMouseReleased();
            mouseDown = pressed = false;
        }
    }

    public virtual void OnRelease() => mouseDown = pressed = false;

    /// <summary>The click.</summary>
    protected abstract void OnMouseReleased();

    /// <summary>Whether a press that begins now may become a click.</summary>
    protected virtual bool ConditionMouseDown() => true;

    protected override void OnUpdate()
    {
        if (pressed && InputUtils.PointerOverNothing(TouchPhase.Began) && ConditionMouseDown())
            mouseDown = true;
    }
}

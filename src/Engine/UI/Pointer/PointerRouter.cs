/*
 * Step takes the current touch, or null, and drives one gesture at a time through static fields.
 * Begin picks the press target and the drag target from the element hit, each by its own search
 * upwards, so a button and the scroll view around it can both take part. Follow then updates
 * whether the finger is inside and may start a drag, and End sends the closing events and forgets
 * both targets.
 */
namespace Tidemoor.Engine.UI;

/// <summary>Turns the touch into the downs, ups, clicks, exits and drags of interface elements.</summary>
static class PointerRouter
{
    /// <summary>Layout units that a finger may wander and still be tapping.</summary>
    const float Slack = 10;

    static SceneObject? pressed;
    static SceneObject? draggable;
    static Vector2 pressPosition;
    static bool dragging;
    static bool inside;

    static PointerRouter() =>
        Statics.OnReset(() =>
        {
            pressed = draggable = null;
            OverUi = dragging = false;
        });

    public static bool OverUi { get; private set; }

    public static void Step(Touch? current)
    {
        if (Input.Wheel != 0)
        {
            var wheeled = Handlers.Above<IWheelHandler>(HitTest.At(Input.PointerPosition));
            Handlers.Send<IWheelHandler, float>(
                wheeled,
                Input.Wheel,
                static (handler, notches) => handler.OnWheel(notches)
            );
        }
        var hit = current is null ? null : HitTest.At(current.Value.Position);
        // Set before the return below, so it drops to false once there is no touch.
        OverUi = hit is not null;
        if (current is not { } touch)
            return;
        if (touch.Phase == TouchPhase.Began)
            pressPosition = touch.Position;
        var pointer = new PointerEvent(touch.Position, touch.Delta, pressPosition);
        if (touch.Phase == TouchPhase.Began)
            Begin(hit, pointer);
        else
            Follow(hit, pointer);
        // An ending touch has been through Follow first, so its last position already counts for
        // the drag and the click.
        if (touch.Phase is TouchPhase.Ended or TouchPhase.Canceled)
            End(pointer, mayClick: touch.Phase == TouchPhase.Ended);
    }

    static void Begin(SceneObject? hit, PointerEvent pointer)
    {
        pressed = Handlers.Above<IPressTarget>(hit);
        draggable = Handlers.Above<IDragHandler>(hit);
        (inside, dragging) = (true, false);
        // A press anywhere but on the focused field, even on nothing, submits it before the new
        // target hears of the press.
        if (InputField.Focused is { } field && field.Owner != pressed)
            field.Submit();
        Send<IPointerDownHandler>(pressed, pointer, static (handler, e) => handler.OnPointerDown(e));
    }

    static void Follow(SceneObject? hit, PointerEvent pointer)
    {
        // A finger that has not moved is still on its button, even if the button has shrunk or slid from under it.
        var moved = Vector2.Distance(pointer.Position, pressPosition) > Slack * UiSpace.Scale;
        var wasInside = inside;
        // At a scale of 2 the slack is 20 pixels, so a finger 15 pixels away is still inside; one
        // that left can come back and click.
        inside = pressed is not null && (!moved || Handlers.Above<IPressTarget>(hit) == pressed);
        if (wasInside && !inside)
            Send<IPointerExitHandler>(pressed, pointer, static (handler, e) => handler.OnPointerExit(e));

        if (moved && !dragging && draggable is not null)
        {
            dragging = true;
            if (pressed != draggable)
            {
                // The drag takes over from another element, which gets its pointer-up now;
                // clearing it keeps End from sending a second.
                Send<IPointerUpHandler>(pressed, pointer, static (handler, e) => handler.OnPointerUp(e));
                pressed = null;
            }
            Send<IDragHandler>(draggable, pointer, static (handler, e) => handler.OnBeginDrag(e));
        }
        if (dragging)
            Send<IDragHandler>(draggable, pointer, static (handler, e) => handler.OnDrag(e));
    }

    static void End(PointerEvent pointer, bool mayClick)
    {
        Send<IPointerUpHandler>(pressed, pointer, static (handler, e) => handler.OnPointerUp(e));
        // A drag ends without a click, even when released on the element that was pressed.
        if (dragging)
            Send<IDragHandler>(draggable, pointer, static (handler, e) => handler.OnEndDrag(e));
        else if (mayClick && inside)
            Send<IPointerClickHandler>(pressed, pointer, static (handler, e) => handler.OnPointerClick(e));
        pressed = draggable = null;
        dragging = false;
    }

    static void Send<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> call) =>
        Handlers.Send(target, pointer, call);
}

/*
 * Remembers the object a press began on, so that its handlers hear of the end wherever the pointer
 * is by then. Input steps it after the interface, with the frame's touch.
 */
namespace Tidemoor.Engine;

/// <summary>Hands the presses that the interface lets through to the colliders beneath.</summary>
static class ColliderPresses
{
    static SceneObject? pressed;

    static ColliderPresses() => Statics.OnReset(() => pressed = null);

    public static void Step(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
        {
            // Null if the interface has the pointer or nothing is hit; the press then reaches
            // nobody, nor does its end.
            pressed = Input.PointerOverUi ? null : Collider.At(touch.Position)?.Owner;
            Handlers.Send<IPressHandler, Touch>(pressed, touch, static (handler, _) => handler.OnPress());
        }
        else if (touch.Phase is TouchPhase.Ended or TouchPhase.Canceled && pressed is not null)
        {
            // Owners are compared, so another collider of the same object counts too.
            if (touch.Phase == TouchPhase.Ended && Collider.At(touch.Position)?.Owner == pressed)
                Handlers.Send<IPressHandler, Touch>(pressed, touch, static (handler, _) => handler.OnReleaseOver());
            Handlers.Send<IPressHandler, Touch>(pressed, touch, static (handler, _) => handler.OnRelease());
            pressed = null;
        }
    }
}

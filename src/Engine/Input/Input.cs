using Tidemoor.Engine.UI;

namespace Tidemoor.Engine;

/// <summary>
/// What the player does. A host feeds events at any time and the game reads them frame by frame. Presses are queued,
/// so a click shorter than a frame still gives a frame in which it begins and one in which it ends.
/// </summary>
public static class Input
{
    static readonly Queue<(TouchPhase Phase, Vector2 Position)> presses = [];
    static Touch? touch;
    static Vector2 latestPosition;
    static bool buttonHeld;
    static int queuedBacks;
    static float queuedWheel;
    static string queuedText = "";

    static Input() =>
        Statics.OnReset(() =>
        {
            presses.Clear();
            touch = null;
            latestPosition = PointerPosition = default;
            buttonHeld = BackPressed = false;
            queuedWheel = Wheel = queuedBacks = 0;
            queuedText = TypedText = "";
        });

    public static int TouchCount => touch is null ? 0 : 1;
    public static Vector2 PointerPosition { get; private set; }
    public static bool PointerWentDown => touch?.Phase == TouchPhase.Began;
    public static bool PointerWentUp => touch?.Phase == TouchPhase.Ended;
    public static bool PointerHeld => touch?.Phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary;

    /// <summary>The touch is over an element that takes the pointer, as the screen was when this frame began.</summary>
    public static bool PointerOverUi => PointerRouter.OverUi;

    /// <summary>Escape went down in this frame.</summary>
    public static bool BackPressed { get; private set; }

    /// <summary>Notches the wheel turned in this frame; positive is away from the player.</summary>
    public static float Wheel { get; private set; }

    /// <summary>What was typed in this frame, with '\b' for backspace and '\n' for enter.</summary>
    public static string TypedText { get; private set; } = "";

    /// <summary>An input field is being edited, so the host should deliver typed text.</summary>
    public static bool WantsText => InputField.Focused is not null;

    public static Touch GetTouch(int index) =>
        index == 0 && touch is { } current ? current : throw new ArgumentOutOfRangeException(nameof(index));

    public static void FeedPress(Vector2 position) => FeedButton(TouchPhase.Began, position);

    public static void FeedRelease(Vector2 position) => FeedButton(TouchPhase.Ended, position);

    public static void FeedCancel() => FeedButton(TouchPhase.Canceled, latestPosition);

    public static void FeedMove(Vector2 position) => latestPosition = position;

    public static void FeedBack() => queuedBacks++;

    public static void FeedWheel(float notches) => queuedWheel += notches;

    public static void FeedText(string text) => queuedText += text;

    /// <summary>Takes this frame's events and hands them to the user interface and the colliders.</summary>
    internal static void Step()
    {
        StepTouch();
        BackPressed = queuedBacks > 0;
        if (BackPressed)
        {
            queuedBacks--;
            BackPressed = !BackKeyCatcher.Catch();
        }
        (Wheel, queuedWheel) = (queuedWheel, 0);
        (TypedText, queuedText) = (queuedText, "");

        PointerRouter.Step(touch);
        if (touch is { } current)
            ColliderPresses.Step(current);
    }

    static void FeedButton(TouchPhase phase, Vector2 position)
    {
        latestPosition = position;
        if (buttonHeld == (phase == TouchPhase.Began))
            return;
        buttonHeld = !buttonHeld;
        presses.Enqueue((phase, position));
    }

    static void StepTouch()
    {
        var previous = PointerPosition;
        if (presses.TryDequeue(out var press))
        {
            PointerPosition = press.Position;
            var delta = press.Phase == TouchPhase.Began ? Vector2.Zero : press.Position - previous;
            touch = new Touch(press.Phase, press.Position, delta);
            return;
        }
        PointerPosition = latestPosition;
        var phase = latestPosition == previous ? TouchPhase.Stationary : TouchPhase.Moved;
        touch = PointerHeld ? new Touch(phase, latestPosition, latestPosition - previous) : null;
    }
}

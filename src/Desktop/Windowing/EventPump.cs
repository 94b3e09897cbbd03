/*
 * Drains SDL's event queue and turns each event into a call on Input, a new measurement of the
 * window or a raised CloseRequested. Run passes the events to Handle in the order they arrive, and
 * mouse positions go through the window's ToGame first. CloseRequested is never lowered again
 * here, so the caller may look at it at any time after Run.
 */
using SDL;
using static SDL.SDL3;

namespace Tidemoor.Desktop;

/// <summary>Hands the window's events to the game's input.</summary>
sealed unsafe class EventPump(GameWindow window)
{
    public bool CloseRequested { get; private set; }

    /// <summary>Takes all pending events, first waiting at most so long for one to come.</summary>
    public void Run(int waitMilliseconds = 0)
    {
        // Set before the events are read, so a change of WantsText that they cause takes effect at
        // the next Run.
        window.TakesText = Input.WantsText;
        SDL_Event next;
        // Only the first call waits; the polls after it return at once, and a timeout skips the
        // loop.
        for (bool any = SDL_WaitEventTimeout(&next, waitMilliseconds); any; any = SDL_PollEvent(&next))
            Handle(next);
    }

    void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                CloseRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                // Later mouse events in the same Run are already mapped with the new layout.
                window.Measure();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                Input.FeedCancel();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Press(window.ToGame(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // Not filtered as a press is, so a drag that ends over the backdrop is still
                // released.
                Input.FeedRelease(window.ToGame(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.FeedMove(window.ToGame(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.FeedWheel(e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.FeedText(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                PressKey(e.key);
                break;
        }
    }

    /// <summary>
    /// At a pixel density of 1, a 1600x900 window has its game 676 wide from 462, so a click at 400
    /// becomes -62 and is dropped.
    /// </summary>
    static void Press(Vector2 position)
    {
        // The backdrop of a wide window is no part of the game.
        if (position.X >= 0 && position.X < Screen.Width)
            Input.FeedPress(position);
    }

    /// <summary>
    /// These keys bring no text event, so they are fed as control characters. Held down, Backspace
    /// and Enter repeat, but Escape counts once.
    /// </summary>
    static void PressKey(in SDL_KeyboardEvent key)
    {
        if (key.key == SDL_Keycode.SDLK_ESCAPE && !key.repeat)
            Input.FeedBack();
        else if (key.key == SDL_Keycode.SDLK_BACKSPACE)
            Input.FeedText("\b");
        else if (key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER)
            Input.FeedText("\n");
    }
}

/*
 * Empties SDL's event queue once a frame, passing each event first to HandleWindow, which works
 * out the pause from focus and minimising, and then to HandleInput, which posts pointer, key and
 * text input. Pointer positions are converted to the stage on the way. The result of Pump lets the
 * frame loop step and draw during a pause when the window has changed.
 */
namespace Sorting.Desktop;

/// <summary>Hands SDL's events to the engine: the mouse is the finger, Esc the back key, a lost focus the pause.</summary>
internal sealed unsafe class EventPump(Engine engine, GameWindow window)
{
    // A virtual screen has no window manager to grant the focus, so the window has it until told otherwise.
    private bool _hasFocus = true;
    private bool _isMinimized;

    /// <summary>True if something happened to the window, so that it must be drawn even during the pause.</summary>
    public bool Pump()
    {
        // Read once a call, before the events, so a focus that changes later in the frame counts
        // from the next call.
        window.TakesText = engine.Input.Focus is not null;
        bool windowChanged = false;
        for (SDL_Event next; SDL_PollEvent(&next);)
        {
            // Accumulated with an or, so that a mouse or key event later in the queue does not
            // hide an earlier window event.
            windowChanged |= next.Type is >= SDL_EventType.SDL_EVENT_WINDOW_FIRST and <= SDL_EventType.SDL_EVENT_WINDOW_LAST;
            HandleWindow(next.Type);
            HandleInput(next);
        }

        return windowChanged;
    }

    private static Key? KeyOf(SDL_KeyboardEvent press)
    {
        bool isShortcut = (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        // The arms are tried from the top. Deleting and the left and right arrows stand above the
        // arm that drops repeats, so holding them goes on working, while a held Esc posts one
        // Back. Ctrl+Backspace still deletes, but Ctrl+K gives null. A plain A also gives null,
        // since typed letters arrive as text events.
        return (press.key, isShortcut) switch
        {
            (SDL_Keycode.SDLK_A, true) => Key.SelectAll,
            (SDL_Keycode.SDLK_C, true) => Key.Copy,
            (SDL_Keycode.SDLK_V, true) => Key.Paste,
            (SDL_Keycode.SDLK_BACKSPACE, _) => Key.Backspace,
            (SDL_Keycode.SDLK_DELETE, _) => Key.Delete,
            (SDL_Keycode.SDLK_LEFT, _) => Key.Left,
            (SDL_Keycode.SDLK_RIGHT, _) => Key.Right,
            _ when press.repeat || isShortcut => null,
            (SDL_Keycode.SDLK_ESCAPE, _) => Key.Back,
            (SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER, _) => Key.Enter,
            (SDL_Keycode.SDLK_HOME, _) => Key.Home,
            (SDL_Keycode.SDLK_END, _) => Key.End,
            (SDL_Keycode.SDLK_K, _) => Key.K,
            (SDL_Keycode.SDLK_W, _) => Key.W,
            _ => null,
        };
    }

    private void HandleWindow(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                engine.RequestQuit();
                break;
            // A press of any mouse button counts as having the focus. As this runs before
            // HandleInput, the pause for a lost focus is lifted before the press is posted.
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN:
                _hasFocus = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                _hasFocus = false;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                _isMinimized = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                _isMinimized = false;
                break;
        }

        // Set after each event, whatever its type. Either reason is enough to pause: a window
        // restored without the focus stays paused.
        engine.SetPaused(!_hasFocus || _isMinimized);
    }

    private void HandleInput(in SDL_Event e)
    {
        var input = engine.Input;
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.PostMove(window.ToStage(e.motion.x, e.motion.y));
                break;
            // Other buttons match no case here and post nothing.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PostPress(window.ToStage(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PostRelease(window.ToStage(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.PostWheel(window.ToStage(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(e.key) is { } key:
                input.PostKey(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT when e.text.GetText() is { } text:
                input.PostText(text);
                break;
        }
    }
}

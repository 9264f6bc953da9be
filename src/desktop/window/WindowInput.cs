/*
 * Drains SDL's event queue and passes what matters on to the current input queue, with pointer
 * positions turned into the game's screen units. Pump does this work: it first brings SDL's text
 * input into line with the field being edited, then handles the waiting events in order until none
 * is left. Close and minimise events go to no queue but set flags for the owner to read. Wait
 * takes no event off the queue, so Pump still finds the one that ended the sleep.
 */
using SDL;
using static SDL.SDL3;

namespace Pelorix.Desktop;

/// <summary>Hands the window's events to the current world: the mouse is the finger and Escape the back button.</summary>
sealed unsafe class WindowInput(GameWindow window)
{
    /// <summary>
    /// The area last passed on to SDL, in screen units; null while text input is off.
    /// </summary>
    Rect? textEntryArea;

    /// <summary>
    /// Stays true once set, as nothing here clears it.
    /// </summary>
    public bool IsCloseRequested { get; private set; }

    public bool IsMinimised { get; private set; }

    /// <summary>Sleeps until there is an event, or for so long.</summary>
    public static void Wait(TimeSpan longest) => SDL_WaitEventTimeout(null, (int)longest.TotalMilliseconds);

    public void Pump()
    {
        FollowTextField();
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next, Input.Queue);
    }

    void Handle(in SDL_Event next, InputQueue queue)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                IsCloseRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_HIDDEN:
                IsMinimised = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED
                or SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
                IsMinimised = false;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                queue.Press(ToScreen(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                queue.Release(ToScreen(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                queue.Move(ToScreen(next.motion.x, next.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                queue.Wheel(next.wheel.y);
                break;
            // Holding Escape goes back only once: its repeats fail this guard, and ToEditKey has
            // no entry for them.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when next.key.key == SDL_Keycode.SDLK_ESCAPE && !next.key.repeat:
                queue.Back();
                break;
            // Repeats pass here, so holding Backspace goes on deleting.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when ToEditKey(next.key.key) is { } key:
                queue.Key(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                queue.Type(next.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                queue.Compose(next.edit.GetText() ?? "");
                break;
        }
    }

    static EditKey? ToEditKey(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => EditKey.Backspace,
        SDL_Keycode.SDLK_DELETE => EditKey.Delete,
        SDL_Keycode.SDLK_LEFT => EditKey.Left,
        SDL_Keycode.SDLK_RIGHT => EditKey.Right,
        SDL_Keycode.SDLK_HOME => EditKey.Home,
        SDL_Keycode.SDLK_END => EditKey.End,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => EditKey.Enter,
        _ => null,
    };

    Vector2 ToScreen(float x, float y)
    {
        // Inverted for each event, because a resize changes the matrix. In a 1000x960 window of
        // matching pixels the picture is 540 wide and starts at x = 230, so a click at x = 100, on
        // a letterbox bar, gets a negative screen x.
        Matrix3x2.Invert(window.ScreenToWindow, out var windowToScreen);
        return Vector2.Transform(new Vector2(x, y), windowToScreen);
    }

    /// <summary>Turns text input on while a field is being edited, and tells the input method where to put its list.</summary>
    void FollowTextField()
    {
        if (Input.TextEntryArea == textEntryArea)
            return;

        textEntryArea = Input.TextEntryArea;
        if (textEntryArea is not { } area)
        {
            SDL_StopTextInput(window.Handle);
            return;
        }

        // The transform flips y, so the bounds are taken after it: their minimum is then the top
        // left corner that SDL expects.
        var bounds = new Quad(area).Transform(window.ScreenToWindow).Bounds;
        var place = new SDL_Rect { x = (int)bounds.Min.X, y = (int)bounds.Min.Y, w = (int)bounds.Width, h = (int)bounds.Height };
        SDL_SetTextInputArea(window.Handle, &place, 0);
        SDL_StartTextInput(window.Handle);
    }
}

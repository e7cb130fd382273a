/*
 * Empties SDL's event queue and passes what it finds to the app. Pump shows each event to
 * TrackWindow, FeedPointer and FeedKeys in turn, and each of them ignores the types it does not
 * handle. TrackWindow goes first because FeedPointer reads the IsInBackground that it sets.
 * WaitForEvent gives SDL no place to put the event, so the event stays in the queue for the next
 * Pump.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Swerve.Desktop.Hosting;

/// <summary>Turns the window's events into the game's input and lifecycle.</summary>
sealed unsafe class EventPump(App app)
{
    /// <summary>
    /// Kept apart because the two end independently: a window restored without focus still counts
    /// as in the background.
    /// </summary>
    bool _isMinimised, _lacksFocus;

    /// <summary>Sleeps until an event is waiting or some time has passed.</summary>
    public static bool WaitForEvent(int milliseconds) => SDL_WaitEventTimeout(null, milliseconds);

    public void Pump(Letterbox letterbox)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            TrackWindow(next.Type);
            FeedPointer(next, letterbox);
            FeedKeys(next);
        }
    }

    /// <summary>
    /// Letters are counted from A, so SDLK_C gives Key.A + 2. This needs the letters of Key to be
    /// consecutive, as SDL's are. Null makes FeedKeys drop the key.
    /// </summary>
    static Key? KeyOf(SDL_Keycode code) => code switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_F1 => Key.F1,
        _ => null,
    };

    static FingerSource? SourceOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => FingerSource.Mouse,
        SDLButton.SDL_BUTTON_RIGHT => FingerSource.RightMouse,
        _ => null,
    };

    void TrackWindow(SDL_EventType type)
    {
        if (type is SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED)
            app.Quit(0);
        else if (type is SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED)
            _isMinimised = type == SDL_EVENT_WINDOW_MINIMIZED;
        else if (type is SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_FOCUS_GAINED)
            _lacksFocus = type == SDL_EVENT_WINDOW_FOCUS_LOST;
        app.IsInBackground = _isMinimised || _lacksFocus;
    }

    void FeedPointer(in SDL_Event next, Letterbox letterbox)
    {
        // Both are views of the same bytes in the event's union, so each means something only
        // under its own event types.
        var (button, touch) = (next.button, next.tfinger);
        switch (next.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when SourceOf(button.Button) is { } source:
                app.Input.Press(letterbox.FromMouse(button.x, button.y), source);
                break;
            // Unlike mouse movement, a release is passed on in the background too, so that a press
            // begun before the focus was lost still ends.
            case SDL_EVENT_MOUSE_BUTTON_UP when SourceOf(button.Button) is { } source:
                app.Input.Release(letterbox.FromMouse(button.x, button.y), source);
                break;
            case SDL_EVENT_MOUSE_MOTION when !app.IsInBackground:
                app.Input.Move(letterbox.FromMouse(next.motion.x, next.motion.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL when !app.IsInBackground:
                app.Input.Wheel(new Vector2(next.wheel.x, next.wheel.y));
                break;
            // SDL gives touches as fractions of the window, unlike the mouse, hence the other
            // conversion. The finger's ID ties its moves and its release to this press.
            case SDL_EVENT_FINGER_DOWN:
                app.Input.Press(letterbox.FromTouch(touch.x, touch.y), FingerSource.Touch, (long)touch.fingerID);
                break;
            case SDL_EVENT_FINGER_MOTION:
                app.Input.Move(letterbox.FromTouch(touch.x, touch.y), FingerSource.Touch, (long)touch.fingerID);
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                app.Input.Release(letterbox.FromTouch(touch.x, touch.y), FingerSource.Touch, (long)touch.fingerID);
                break;
        }
    }

    void FeedKeys(in SDL_Event next)
    {
        // A held key sends its down event again and again; the repeats are dropped, so the input
        // hears of one press and one release.
        if (next.Type is not (SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP) || next.key.repeat || KeyOf(next.key.key) is not { } key)
            return;
        if (next.Type == SDL_EVENT_KEY_DOWN)
            app.Input.KeyDown(key);
        else
            app.Input.KeyUp(key);
    }
}

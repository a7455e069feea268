/*
 * Drains SDL's event queue and turns each event into calls on the engine's static Pointer,
 * Keyboard and Application. Pump takes the events one by one and Handle picks the call; kinds it
 * does not list are dropped. Mouse positions pass through ToScreen, which needs the window's pixel
 * density and the current Screen measures.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Desktop.Platform;

/// <summary>Passes on to the engine what happens to the window, in the order it happened.</summary>
internal sealed unsafe class WindowEvents(GlWindow window)
{
    /// <summary>Handles all that has happened, first waiting up to this long for something to.</summary>
    public void Pump(int waitMilliseconds = 0)
    {
        SDL_Event happening;
        // Only the first event is waited for; the rest are taken until the queue is empty.
        for (var any = SDL_WaitEventTimeout(&happening, waitMilliseconds); any; any = SDL_PollEvent(&happening))
            Handle(happening);
    }

    private void Handle(SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                Application.Quit();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_HIDDEN:
                // The release may never reach a window that is gone from view, so a press under
                // way is called off before the pause.
                Pointer.Cancel();
                Application.IsPaused = true;
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED or SDL_EVENT_WINDOW_SHOWN:
                Application.IsPaused = false;
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                Pointer.Cancel();
                Application.IsFocused = false;
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                Application.IsFocused = true;
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Pointer.Move(ToScreen(happening.motion.x, happening.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.button == SDL_BUTTON_LEFT:
                // The event's own time is passed on, so a press and release handled in one Pump
                // still lie apart. A million nanoseconds become 10,000 ticks, one millisecond.
                Pointer.Press(ToScreen(happening.button.x, happening.button.y), WhenSeen(happening.button.timestamp));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happening.button.button == SDL_BUTTON_LEFT:
                Pointer.Release(ToScreen(happening.button.x, happening.button.y), WhenSeen(happening.button.timestamp));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Pointer.Scroll(ToScreen(happening.wheel.mouse_x, happening.wheel.mouse_y), happening.wheel.y);
                break;
            case SDL_EVENT_KEY_DOWN:
                // A held key sends further key-down events, and these arrive as presses too.
                Keyboard.Press(NameOf(happening.key.key));
                break;
            case SDL_EVENT_KEY_UP:
                Keyboard.Release(NameOf(happening.key.key));
                break;
            case SDL_EVENT_TEXT_INPUT:
                Keyboard.Type(happening.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>SDL stamps its events in nanoseconds since it started.</summary>
    private static TimeSpan WhenSeen(ulong nanoseconds) => TimeSpan.FromTicks((long)(nanoseconds / 100));

    private static string NameOf(SDL_Keycode key) => SDL_GetKeyName(key)?.ToLowerInvariant() ?? "";

    private Vector2 ToScreen(float x, float y)
    {
        // With density 2 and 4 pixels per unit, a mouse at 100, 50 is 50, 25 from the top left. On
        // a screen 480 high that becomes 50, 455, as y runs up.
        var fromTopLeft = new Vector2(x, y) * window.PixelDensity / Screen.PixelsPerUnit;
        return fromTopLeft with { Y = Screen.Height - fromTopLeft.Y };
    }
}

/*
 * Brings the window's mouse mode into line with the engine, then empties SDL's event queue. Each
 * event is sorted by type and goes to the keyboard, the mouse, the application or the window
 * frame; types not listed are dropped. Keys pass through WindowKeys first, and reach the engine
 * only if it does not handle them.
 */
using Coachline.Desktop.Windowing;

namespace Coachline.Desktop;

/// <summary>Passes on to the engine what the player has done to the window.</summary>
internal static unsafe class SdlEvents
{
    public static void Deliver(SDL_Window* window, WindowFrame frame)
    {
        // The mode is set only when it differs, so a steady state costs one query.
        if (SDL_GetWindowRelativeMouseMode(window) != Mouse.IsLocked)
            SDL_SetWindowRelativeMouseMode(window, Mouse.IsLocked);

        SDL_Event next;
        // The pixel density is read anew for each event, so a change partway through the queue is
        // picked up.
        while (SDL_PollEvent(&next))
            Deliver(next, SDL_GetWindowPixelDensity(window), frame);
    }

    private static void Deliver(in SDL_Event happened, float density, WindowFrame frame)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                if (!WindowKeys.Handle(happened.key, frame))
                    ReportKey(happened.key);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOVED or SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                frame.Notice();
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Keyboard.ReportText(happened.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                // SDL measures from the top in window units, the engine from the bottom in pixels:
                // at density 2 and height 1440, y = 100 becomes 1240.
                Mouse.ReportPosition(new Vector2(happened.motion.x * density, Screen.Height - happened.motion.y * density));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                ReportButton(happened.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Mouse.ReportWheel(happened.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                Application.FocusChanged.Invoke(happened.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_LOW_MEMORY:
                Application.LowMemory.Invoke();
                break;
            case SDL_EventType.SDL_EVENT_QUIT:
                Application.Quit();
                break;
        }
    }

    private static void ReportKey(in SDL_KeyboardEvent happened)
    {
        var key = SdlKeys.Of(happened.scancode);
        // SDL sends no text event for Backspace, so it is added to the text here. This comes
        // before the test for repeats, so that holding the key goes on deleting.
        if (key == Key.Backspace && happened.down)
            Keyboard.ReportText("\b");
        // Repeats are left out, so a held key counts as one press until its release.
        if (key != Key.None && !happened.repeat)
            Keyboard.Report(key, happened.down);
    }

    private static void ReportButton(in SDL_MouseButtonEvent happened)
    {
        // Other buttons, such as those on the side, become null and are ignored.
        MouseButton? button = happened.Button switch
        {
            SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
            SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
            SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
            _ => null,
        };
        if (button is { } known)
            Mouse.Report(known, happened.down);
    }
}

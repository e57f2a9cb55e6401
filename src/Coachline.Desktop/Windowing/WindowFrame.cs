namespace Coachline.Desktop.Windowing;

/// <summary>Puts the window where it belongs, switches it in and out of fullscreen, and remembers where the player left it.</summary>
internal sealed unsafe class WindowFrame(SDL_Window* window)
{
    private const SDL_WindowFlags Fullscreen = SDL_WindowFlags.SDL_WINDOW_FULLSCREEN;
    private const SDL_WindowFlags Maximised = SDL_WindowFlags.SDL_WINDOW_MAXIMIZED;
    private const SDL_WindowFlags NotItsOwnSize = Fullscreen | Maximised | SDL_WindowFlags.SDL_WINDOW_MINIMIZED;

    /// <summary>Where the window stands when it is neither maximised nor fullscreen, which is where it returns to.</summary>
    private WindowBounds normal;

    /// <summary>Whether the window covers the screen by its own size and place, where no window manager made it fullscreen.</summary>
    private bool coversByItself;

    public bool IsFullscreen => coversByItself || Has(Fullscreen);

    public WindowState State => new(normal, Has(Maximised), IsFullscreen);

    /// <summary>Places the hidden window as <paramref name="stored"/> says if that still fits on a screen, and shows it.</summary>
    public void Open(WindowState? stored)
    {
        var state = WindowPlacement.Choose(FreeAreas(), stored);
        normal = state.Bounds;
        SDL_SetWindowMinimumSize(window, WindowPlacement.SmallestWidth, WindowPlacement.SmallestHeight);
        SDL_SetWindowSize(window, normal.Width, normal.Height);
        SDL_SetWindowPosition(window, normal.X, normal.Y);

        // Without a mode of its own, fullscreen is a borderless window over the whole screen at the desktop's resolution.
        SDL_SetWindowFullscreenMode(window, null);
        if (state.IsMaximised)
            SDL_MaximizeWindow(window);

        SDL_ShowWindow(window);
        SDL_SyncWindow(window);
        if (state.IsFullscreen)
            EnterFullscreen();
    }

    public void SwitchFullscreen()
    {
        if (IsFullscreen)
            LeaveFullscreen();
        else
            EnterFullscreen();
    }

    /// <summary>Called when the window has moved or changed its size.</summary>
    public void Notice()
    {
        if (coversByItself || Has(NotItsOwnSize))
            return;

        normal = Bounds();
    }

    private void EnterFullscreen()
    {
        SDL_SetWindowFullscreen(window, true);
        SDL_SyncWindow(window);
        var screen = ScreenBounds();
        if (Has(Fullscreen) || screen == Bounds())
            return;

        // It is the window manager that makes a window fullscreen, and where none answers the window spreads over the screen itself.
        SDL_SetWindowFullscreen(window, false);
        SDL_SyncWindow(window);
        SDL_SetWindowBordered(window, false);
        Place(screen);
        coversByItself = true;
    }

    private void LeaveFullscreen()
    {
        if (!coversByItself)
        {
            SDL_SetWindowFullscreen(window, false);
            SDL_SyncWindow(window);
            return;
        }

        coversByItself = false;
        SDL_SetWindowBordered(window, true);
        Place(normal);
    }

    private void Place(WindowBounds bounds)
    {
        SDL_SetWindowSize(window, bounds.Width, bounds.Height);
        SDL_SetWindowPosition(window, bounds.X, bounds.Y);
        SDL_SyncWindow(window);
    }

    private WindowBounds Bounds()
    {
        int x, y, width, height;
        SDL_GetWindowPosition(window, &x, &y);
        SDL_GetWindowSize(window, &width, &height);
        return new WindowBounds(x, y, width, height);
    }

    private WindowBounds ScreenBounds()
    {
        SDL_Rect screen;
        return SDL_GetDisplayBounds(SDL_GetDisplayForWindow(window), &screen)
            ? new WindowBounds(screen.x, screen.y, screen.w, screen.h)
            : Bounds();
    }

    private bool Has(SDL_WindowFlags flags) => (SDL_GetWindowFlags(window) & flags) != 0;

    /// <summary>The part of each screen that is free of panels and docks, the primary screen first.</summary>
    private static List<WindowBounds> FreeAreas()
    {
        var areas = new List<WindowBounds>();
        var primary = SDL_GetPrimaryDisplay();
        int count;
        var displays = SDL_GetDisplays(&count);
        for (int i = -1; i < count; i++)
        {
            var display = i < 0 ? primary : displays[i];
            SDL_Rect area;
            if ((i < 0 || display != primary) && display != 0 && SDL_GetDisplayUsableBounds(display, &area))
                areas.Add(new WindowBounds(area.x, area.y, area.w, area.h));
        }

        SDL_free(displays);
        return areas;
    }
}

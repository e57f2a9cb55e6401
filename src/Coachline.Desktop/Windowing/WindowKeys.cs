namespace Coachline.Desktop.Windowing;

/// <summary>The keys that belong to the window rather than the game: F11 and Alt+Enter switch fullscreen on and off.</summary>
internal static class WindowKeys
{
    /// <summary>The Enter of an Alt+Enter, whose release the game must not see either.</summary>
    private static SDL_Scancode heldEnter;

    /// <summary>Returns true when the key was the window's, and so not the game's.</summary>
    public static bool Handle(in SDL_KeyboardEvent happened, WindowFrame frame)
    {
        var key = happened.scancode;
        bool isEnter = key is SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER;
        if (!happened.down)
        {
            bool wasOurs = key == SDL_Scancode.SDL_SCANCODE_F11 || (isEnter && key == heldEnter);
            if (key == heldEnter)
                heldEnter = SDL_Scancode.SDL_SCANCODE_UNKNOWN;
            return wasOurs;
        }

        bool withAlt = (happened.mod & SDL_Keymod.SDL_KMOD_ALT) != 0;
        if (key != SDL_Scancode.SDL_SCANCODE_F11 && !(isEnter && withAlt))
            return false;

        if (isEnter)
            heldEnter = key;
        if (!happened.repeat)
            frame.SwitchFullscreen();
        return true;
    }
}

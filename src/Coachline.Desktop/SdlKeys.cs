namespace Coachline.Desktop;

/// <summary>Names SDL's keys as the engine does. Keys are told by their place, so the driving keys lie together on any layout.</summary>
internal static class SdlKeys
{
    private static readonly Dictionary<Key, string> OtherNames = new()
    {
        [Key.Enter] = "RETURN",
        [Key.LeftShift] = "LSHIFT",
        [Key.RightShift] = "RSHIFT",
        [Key.LeftControl] = "LCTRL",
        [Key.RightControl] = "RCTRL",
        [Key.LeftAlt] = "LALT",
        [Key.RightAlt] = "RALT",
    };

    private static readonly Dictionary<SDL_Scancode, Key> Keys = Enum.GetValues<Key>().Where(key => key != Key.None)
        .ToDictionary(ScancodeOf);

    public static Key Of(SDL_Scancode scancode) => Keys.GetValueOrDefault(scancode);

    private static SDL_Scancode ScancodeOf(Key key)
    {
        string name = OtherNames.GetValueOrDefault(key) ?? key.ToString().Replace("Digit", "").Replace("Keypad", "KP_");
        return Enum.Parse<SDL_Scancode>($"SDL_SCANCODE_{name}", ignoreCase: true);
    }
}

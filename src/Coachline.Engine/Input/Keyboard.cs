namespace Coachline.Engine.Input;

/// <summary>The keys and the typed text of this frame.</summary>
public static class Keyboard
{
    private static Switches<Key> keys = new();
    private static string typing = "";

    static Keyboard() => Restart.Resets(() =>
    {
        keys = new Switches<Key>();
        typing = TypedText = "";
        IsCaptured = false;
    });

    /// <summary>The characters typed since the last frame. Each backspace is a '\b' among them, so that their order is kept.</summary>
    public static string TypedText { get; private set; } = "";

    /// <summary>True while a text field has the keys. Whatever treats keys as commands keeps quiet meanwhile.</summary>
    public static bool IsCaptured { get; set; }

    public static bool AnyHeld => keys.AnyHeld;

    public static bool IsHeld(Key key) => keys.IsHeld(key);

    public static bool WasPressed(Key key) => keys.WasPressed(key);

    public static bool WasReleased(Key key) => keys.WasReleased(key);

    public static void Report(Key key, bool down) => keys.Report(key, down);

    public static void ReportText(string text) => typing += text;

    internal static void BeginFrame()
    {
        keys.BeginFrame();
        (TypedText, typing) = (typing, "");
    }
}

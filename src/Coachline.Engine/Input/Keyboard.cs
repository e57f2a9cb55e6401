namespace Coachline.Engine.Input;

/// <summary>The keys and the typed text of this frame.</summary>
public static class Keyboard
{
    private static readonly HashSet<object> holders = [];
    private static Switches<Key> keys = new();
    private static string typing = "";

    static Keyboard() => Restart.Resets(() =>
    {
        keys = new Switches<Key>();
        typing = TypedText = "";
        holders.Clear();
    });

    /// <summary>The characters typed since the last frame. Each backspace is a '\b' among them, so that their order is kept.</summary>
    public static string TypedText { get; private set; } = "";

    /// <summary>
    /// True while a text field or an open panel has the keys. Meanwhile every key reads as up, so that nothing that treats keys as
    /// commands hears the typing; whoever has the keys reads them through <see cref="Raw"/>.
    /// </summary>
    public static bool IsCaptured => holders.Count > 0;

    public static bool AnyHeld => keys.AnyHeld;

    public static bool IsHeld(Key key) => !IsCaptured && keys.IsHeld(key);

    public static bool WasPressed(Key key) => !IsCaptured && keys.WasPressed(key);

    public static bool WasReleased(Key key) => !IsCaptured && keys.WasReleased(key);

    /// <summary>Takes the keys until <see cref="Release"/> with the same holder. Several may hold them at once.</summary>
    public static void Capture(object holder) => holders.Add(holder);

    public static void Release(object holder) => holders.Remove(holder);

    public static void Report(Key key, bool down) => keys.Report(key, down);

    public static void ReportText(string text) => typing += text;

    internal static void BeginFrame()
    {
        keys.BeginFrame();
        (TypedText, typing) = (typing, "");
    }

    /// <summary>The keys as they are, captured or not: for whoever has them, and for whatever presses them in the player's place.</summary>
    public static class Raw
    {
        public static bool IsHeld(Key key) => keys.IsHeld(key);

        public static bool WasPressed(Key key) => keys.WasPressed(key);

        public static bool WasReleased(Key key) => keys.WasReleased(key);
    }
}

namespace Coachline.Engine.Interface;

/// <summary>The interface as a whole: the pointer and the keys at the start of a frame, the layout at its end, and the picture.</summary>
public static class InterfaceSystem
{
    internal static readonly List<Canvas> Canvases = [];

    /// <summary>The panes on show at the last layout, back to front.</summary>
    internal static readonly List<Pane> Shown = [];

    private static readonly Painter Painter = new(Atlas.ForScreen);
    private static PointerRouter pointer = new();

    static InterfaceSystem() => Restart.Resets(() =>
    {
        Canvases.Clear();
        Shown.Clear();
        pointer = new PointerRouter();
        SoundsOn = true;
    });

    /// <summary>Whether the pointer is on a control or a panel, or went down on one and is still held.</summary>
    public static bool IsPointerOver => pointer.IsBusy;

    /// <summary>The switch for the interface's own clicks.</summary>
    public static bool SoundsOn { get; set; } = true;

    /// <summary>Adds this frame's interface and overlay to a list.</summary>
    public static void Paint(DrawList list)
    {
        Painter.Paint(Shown, list);
        Overlay.AddTo(list);
    }

    /// <summary>Lays out every canvas. This happens by itself before each frame is drawn.</summary>
    public static void LayOut()
    {
        SortCanvases();
        Shown.Clear();
        foreach (var canvas in Canvases)
        {
            if (canvas.IsShown)
                canvas.Pane.LayOut(Shown);
        }
    }

    internal static void BeginFrame()
    {
        Overlay.Clear();
        pointer.Route(PaneAt(Mouse.Position));
        if (Keyboard.AnyHeld && !Keyboard.IsCaptured)
            KeyBinding.RoutePresses();
    }

    /// <summary>The topmost pane that takes the pointer at a pixel.</summary>
    internal static Pane? PaneAt(Vector2 pixel)
    {
        for (int i = Shown.Count - 1; i >= 0; i--)
        {
            var pane = Shown[i];
            if (pane.ScreenArea.Contains(pixel) && Catches(pane) && pane.Look.Clip.Contains(pixel)
                && pane.Area.Contains(pane.ToLocal(pixel)))
            {
                return pane;
            }
        }

        return null;
    }

    /// <summary>The place in <see cref="Shown"/> from which on nothing is under a modal pane.</summary>
    internal static int FirstInReach() => Math.Max(0, Shown.FindLastIndex(static pane => pane.IsModal && Catches(pane)));

    private static bool Catches(Pane pane) =>
        pane.Look.TakesPointer && pane.Owner.IsActive
        && (pane.BlocksPointer || pane.IsModal || Array.Exists(pane.Parts.Handlers, static handler => handler.IsRunning));

    // An insertion sort, because canvases of one order must stay as they came.
    private static void SortCanvases()
    {
        for (int i = 1; i < Canvases.Count; i++)
        {
            for (int j = i; j > 0 && Canvases[j - 1].LiesOver(Canvases[j]); j--)
                (Canvases[j - 1], Canvases[j]) = (Canvases[j], Canvases[j - 1]);
        }
    }
}

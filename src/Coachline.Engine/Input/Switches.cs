namespace Coachline.Engine.Input;

/// <summary>
/// The state of a set of keys or buttons. Reports gather between frames and show for exactly one, so a press and its release that
/// arrive together both count.
/// </summary>
internal sealed class Switches<T>
    where T : struct, Enum
{
    private readonly List<(T Switch, bool Down)> reports = [];
    private readonly HashSet<T> held = [];
    private readonly HashSet<T> pressed = [];
    private readonly HashSet<T> released = [];

    public bool AnyHeld => held.Count + pressed.Count > 0;

    public bool IsHeld(T which) => held.Contains(which) || pressed.Contains(which);

    public bool WasPressed(T which) => pressed.Contains(which);

    public bool WasReleased(T which) => released.Contains(which);

    public void Report(T which, bool down) => reports.Add((which, down));

    public void BeginFrame()
    {
        pressed.Clear();
        released.Clear();

        // A switch changes once a frame at most; later reports wait their turn, in order.
        int taken = 0;
        foreach (var (which, down) in reports)
        {
            if (pressed.Contains(which) || released.Contains(which))
                break;
            if (down ? held.Add(which) : held.Remove(which))
                (down ? pressed : released).Add(which);
            taken++;
        }

        reports.RemoveRange(0, taken);
    }
}

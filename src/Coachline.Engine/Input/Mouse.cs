/*
 * Gathers what is reported about the pointer between frames and shows it as one steady state for a
 * whole frame. Report, ReportPosition and ReportWheel only store; BeginFrame publishes what they
 * stored, so readers see nothing new until it has run. Axes turns Movement and Wheel into its
 * named values.
 */
namespace Coachline.Engine.Input;

public enum MouseButton { Left, Right, Middle }

/// <summary>The pointer of this frame, in pixels from the window's bottom left corner.</summary>
public static class Mouse
{
    private static Switches<MouseButton> buttons = new();
    private static Vector2 reportedPosition;
    private static float reportedWheel;

    static Mouse() => Restart.Resets(() =>
    {
        buttons = new Switches<MouseButton>();
        reportedPosition = Position = Movement = default;
        reportedWheel = Wheel = 0;
        IsLocked = false;
    });

    public static Vector2 Position { get; private set; }

    public static Vector2 Movement { get; private set; }

    /// <summary>Notches turned away from the player.</summary>
    public static float Wheel { get; private set; }

    /// <summary>While true, the pointer is hidden and cannot leave the window.</summary>
    public static bool IsLocked { get; set; }

    public static bool AnyHeld => buttons.AnyHeld;

    public static bool IsHeld(MouseButton button = MouseButton.Left) => buttons.IsHeld(button);

    public static bool WasPressed(MouseButton button = MouseButton.Left) => buttons.WasPressed(button);

    public static void Report(MouseButton button, bool down) => buttons.Report(button, down);

    public static void ReportPosition(Vector2 position) => reportedPosition = position;

    /// <summary>
    /// Adds up, so that several turns within one frame all count, whereas a later position replaces
    /// the earlier one.
    /// </summary>
    public static void ReportWheel(float notches) => reportedWheel += notches;

    internal static void BeginFrame()
    {
        buttons.BeginFrame();
        // Must precede the change of Position: from x 100 to a last report of 130 it gives 30.
        Movement = reportedPosition - Position;
        Position = reportedPosition;
        (Wheel, reportedWheel) = (reportedWheel, 0);
    }
}

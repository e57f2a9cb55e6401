namespace Coachline.Engine;

/// <summary>
/// The one way to put static state back as it was when the process began, so that the application can start many times in
/// one process. A type with such state says how in its static constructor: <c>static Shop() => Restart.Resets(Forget);</c>
/// </summary>
public static class Restart
{
    private static Action? resets;
    private static readonly Lock Gate = new();

    public static void Resets(Action reset)
    {
        lock (Gate)
            resets += reset;
    }

    internal static void Run() => resets?.Invoke();
}

namespace Coachline.Engine;

/// <summary>Runs game code on the engine's behalf: a fault is logged with its place, and the frame goes on.</summary>
public static class Guarded
{
    public static void Run(Action action, object? culprit) => Run(static run => run(), action, culprit);

    public static void Run<T>(Action<T> action, T argument, object? culprit)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, culprit);
        }
    }
}

using System.Collections.Concurrent;

namespace Coachline.Engine;

/// <summary>Hands the results of other threads to the game at the start of a frame.</summary>
public static class MainThread
{
    private static ConcurrentQueue<Action> inbox = new();
    private static int threadId = Environment.CurrentManagedThreadId;

    static MainThread() => Restart.Resets(() => inbox = new ConcurrentQueue<Action>());

    public static bool IsCurrent => Environment.CurrentManagedThreadId == threadId;

    public static void Post(Action action) => inbox.Enqueue(action);

    /// <summary>Calls back on the main thread once the task has ended, well or badly, unless the application has stopped by then.</summary>
    public static void WhenDone<T>(Task<T> task, Action<Task<T>> callback)
    {
        var thisRun = inbox;
        task.ContinueWith(
            ended => thisRun.Enqueue(() => callback(ended)), CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
    }

    internal static void Claim() => threadId = Environment.CurrentManagedThreadId;

    internal static void RunPosted()
    {
        for (int waiting = inbox.Count; waiting > 0 && inbox.TryDequeue(out var action); waiting--)
            Guarded.Run(action, action.Target);
    }
}

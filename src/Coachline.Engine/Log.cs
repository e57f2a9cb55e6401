namespace Coachline.Engine;

public enum LogLevel { Info, Warning, Error, Exception }

/// <summary>The game's diary. Any thread may write; listeners hear it on the main thread.</summary>
public static class Log
{
    static Log() => Restart.Resets(() => Written = null);

    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    /// <summary>Records a fault that the frame survives. <paramref name="culprit"/> is whatever was running.</summary>
    public static void Exception(Exception exception, object? culprit = null)
    {
        string place = culprit is null ? "" : $" in {culprit}";
        Write(new LogEntry(LogLevel.Exception, $"{exception.GetType().Name}{place}: {exception.Message}", exception.ToString()));
    }

    private static void Write(LogEntry entry)
    {
        if (MainThread.IsCurrent)
            Written?.Invoke(entry);
        else
            MainThread.Post(() => Written?.Invoke(entry));
    }
}

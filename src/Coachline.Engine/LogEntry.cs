namespace Coachline.Engine;

/// <summary>One line of the <see cref="Log"/>, with the stack trace if it has one.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, string Trace = "")
{
    public bool IsError => Level >= LogLevel.Error;

    public override string ToString() => Trace.Length == 0 ? $"{Level}: {Message}" : $"{Level}: {Message}\n{Trace}";
}

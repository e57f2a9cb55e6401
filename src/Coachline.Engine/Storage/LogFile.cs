using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;

namespace Coachline.Engine.Storage;

/// <summary>
/// Copies the log of this run to log.txt, and keeps the last run's beside it, for its faults are what one goes looking for. A line that
/// comes again and again is written once, and then how often it came. Where the disk refuses, the lines go to the error stream instead.
/// </summary>
[SuppressMessage("ApiDesign", "RS0030", Justification = "The log's own writer is where its lines go to the terminal when the disk fails.")]
internal sealed class LogFile : IDisposable
{
    public const string FileName = "log.txt";
    public const string PreviousFileName = "log-previous.txt";

    /// <summary>A fault that repeats every frame must not fill the disk.</summary>
    private const long MostBytes = 8 << 20;

    private FileStream? stream;

    private LogEntry? lastEntry;

    /// <summary>How often <see cref="lastEntry"/> came again after it was written, and when it last did.</summary>
    private int repeats;
    private DateTime lastRepeatAt;

    public LogFile(string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            stream = new FileStream(path, KeepPrevious(path, Path.Combine(folder, PreviousFileName)), FileAccess.Write, FileShare.Read,
                bufferSize: 0);
        }
        catch (Exception exception) when (exception.IsDiskFault())
        {
            GiveUp(exception);
        }

        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        WriteRepeats();
        stream?.Dispose();
    }

    /// <summary>Where the last log cannot be moved aside, this one is added to its end rather than overwriting it.</summary>
    private static FileMode KeepPrevious(string path, string previousPath)
    {
        try
        {
            if (File.Exists(path))
                File.Move(path, previousPath, overwrite: true);
            return FileMode.Create;
        }
        catch (Exception exception) when (exception.IsDiskFault())
        {
            Console.Error.WriteLine($"The last log cannot be kept aside: {exception.Message}");
            return FileMode.Append;
        }
    }

    private void Write(LogEntry entry)
    {
        var now = WallClock.Now;
        if (entry == lastEntry)
        {
            (repeats, lastRepeatAt) = (repeats + 1, now);
            return;
        }

        WriteRepeats();
        lastEntry = entry;
        WriteLine(now, entry.ToString());
    }

    private void WriteRepeats()
    {
        if (repeats == 0 || lastEntry is not { } entry)
            return;

        WriteLine(lastRepeatAt, $"{entry.Level}: (the line above {repeats} more time{(repeats == 1 ? "" : "s")}, the last at this time)");
        repeats = 0;
    }

    private void WriteLine(DateTime at, string text)
    {
        string line = string.Create(CultureInfo.InvariantCulture, $"{at:HH:mm:ss.fff} {text}\n");
        try
        {
            if (stream is { Position: < MostBytes })
                stream.Write(Encoding.UTF8.GetBytes(line));
        }
        catch (Exception exception) when (exception.IsDiskFault())
        {
            GiveUp(exception);
        }

        if (stream is null)
            Console.Error.Write(line);
    }

    private void GiveUp(Exception reason)
    {
        stream?.Dispose();
        stream = null;
        Console.Error.WriteLine($"The log cannot be written: {reason.Message}");
    }
}

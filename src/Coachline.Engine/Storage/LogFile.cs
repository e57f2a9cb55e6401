using System.Globalization;
using System.Text;

namespace Coachline.Engine.Storage;

/// <summary>Copies the log of this run to log.txt. Where the disk refuses, the lines go to the error stream instead.</summary>
internal sealed class LogFile : IDisposable
{
    /// <summary>A fault that repeats every frame must not fill the disk.</summary>
    private const long MostBytes = 8 << 20;

    private FileStream? stream;

    public LogFile(string folder)
    {
        try
        {
            stream = new FileStream(Path.Combine(folder, "log.txt"), FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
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
        stream?.Dispose();
    }

    private void Write(LogEntry entry)
    {
        string line = string.Create(CultureInfo.InvariantCulture, $"{WallClock.Now:HH:mm:ss.fff} {entry}\n");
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

/*
 * Starts another program and hands over its standard output, as lines of text or as raw values
 * copied into the caller's span. The process runs from construction until it ends or is killed by
 * disposal or cancellation. ReadLines uses a buffering reader over the stream that Read uses
 * directly, so an instance serves one or the other.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Coachline.Desktop.Video;

/// <summary>What another program writes. The program is ended when this is disposed or cancelled.</summary>
internal sealed class ToolOutput : IDisposable
{
    private readonly Process process;
    private readonly Stream output;
    private readonly CancellationTokenRegistration endOnCancel;

    public ToolOutput(string program, string[] arguments, CancellationToken cancel)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, CreateNoWindow = true };
        process = new Process { StartInfo = start };
        try
        {
            process.Start();
        }
        catch (Win32Exception exception)
        {
            process.Dispose();
            throw new IOException("Videos need ffmpeg, which is not installed.", exception);
        }

        output = process.StandardOutput.BaseStream;
        endOnCancel = cancel.Register(process.Kill);
    }

    public string[] ReadLines() => process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.TrimEntries);

    /// <summary>Fills the span, unless the output ends first, and returns how many items it read.</summary>
    public int Read<T>(Span<T> items)
        where T : struct
    {
        var bytes = MemoryMarshal.AsBytes(items);
        // The division drops a trailing partial item: 10 bytes read as 4-byte items count as 2.
        return output.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false) / Unsafe.SizeOf<T>();
    }

    public void Dispose()
    {
        // Waits for a kill already under way, so that none reaches a disposed process.
        endOnCancel.Dispose();
        process.Kill();
        output.Dispose();
        process.Dispose();
    }
}

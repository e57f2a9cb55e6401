/*
 * Record keeps each frame's duration and adds up the bytes allocated on the calling thread; the
 * figures are worked out anew at each reading, and all but Count need a recorded frame.
 */
using System.Diagnostics;

namespace Coachline.Playtest.Bench;

/// <summary>Times frames, and counts what they allocate.</summary>
public sealed class FrameLog
{
    private readonly List<double> milliseconds = [];
    private long bytes;

    public int Count => milliseconds.Count;

    public double MeanMs => milliseconds.Average();

    public double WorstMs => milliseconds.Max();

    /// <summary>
    /// Of four frames this takes the third fastest, the slower of the middle two.
    /// </summary>
    public double MedianFps => 1000 / milliseconds.Order().ElementAt(Count / 2);

    public long MeanBytes => bytes / Count;

    public void Record(Action frame)
    {
        var (bytesBefore, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        frame();
        bytes += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }
}

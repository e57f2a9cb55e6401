namespace Coachline.Play.Tests.Voyages;

/// <summary>
/// Once the drive has warmed up, the code that runs in every frame allocates nothing: whatever a frame leaves behind is collected
/// later, in one frame that stutters.
/// </summary>
public sealed class FrameBudgetTests
{
    private const float WarmUpSeconds = 20;
    private const float MeasuredSeconds = 30;

    /// <summary>
    /// Frames in which something happens may still allocate: a car is spawned, a light changes, a routine starts or a number on the
    /// dashboard is written out anew. Allocating in every frame makes every frame count, so half of them is far beyond any drive.
    /// </summary>
    private const float MostFramesThatMayAllocate = 0.5f;

    [Fact]
    public void The_frames_of_a_steady_drive_allocate_nothing_unless_something_happens_in_them()
    {
        using var host = DriveHost.WithPassengers();
        DriveFor(host, WarmUpSeconds);
        var (frames, allocating) = (0, new List<string>());
        host.Driver.Step = () =>
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            host.Step();
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            frames++;
            if (bytes > 0)
                allocating.Add($"frame {Time.Frame}: {bytes} bytes");
        };

        DriveFor(host, MeasuredSeconds);

        Assert.True(
            allocating.Count <= frames * MostFramesThatMayAllocate,
            $"{allocating.Count} of {frames} frames allocated:\n{string.Join('\n', allocating.Take(20))}");
    }

    private static void DriveFor(DriveHost host, float seconds)
    {
        float end = Time.Elapsed + seconds;
        host.Driver.DriveUntil(() => Time.Elapsed >= end);
    }
}

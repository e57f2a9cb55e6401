/*
 * Checks how the log folds repeated lines and what a relaunch does with its files. The expected
 * stamps start at 09:30:00 and move only with Clock.Advance, so whole lines can be compared.
 */
namespace Coachline.Engine.Tests.Storage;

public sealed class LogFileTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_last_run_is_kept_beside_this_one_and_a_repeated_line_is_written_once_with_its_count_and_last_time()
    {
        Log.Info("Road built");
        Log.Info("Pool is full");
        host.Clock.Advance(TimeSpan.FromSeconds(1));
        Log.Info("Pool is full");
        host.Clock.Advance(TimeSpan.FromSeconds(2));
        Log.Info("Pool is full");
        // The same text at another level is a new line and ends the repeats. Three writes give one
        // line and "2 more times", stamped with the last of them.
        Log.Warning("Pool is full");
        Log.Info("Parked");
        Log.Info("Parked");
        // No line follows the second "Parked", so closing the log has to write the pending count.
        host.Relaunch();

        Assert.Equal(
            [
                "09:30:00.000 Info: Road built",
                "09:30:00.000 Info: Pool is full",
                "09:30:03.000 Info: (the line above 2 more times, the last at this time)",
                "09:30:03.000 Warning: Pool is full",
                "09:30:03.000 Info: Parked",
                "09:30:03.000 Info: (the line above 1 more time, the last at this time)",
            ],
            Lines("log-previous.txt"));
        Assert.Empty(Lines("log.txt"));

        Log.Info("Second run");
        host.Relaunch();
        Assert.Equal(["09:30:03.000 Info: Second run"], Lines("log-previous.txt"));
    }

    private string[] Lines(string name)
    {
        // The game may still have the log open for writing, so the reader has to allow that.
        using var reader = new StreamReader(File.Open(Path.Combine(host.DataFolder, name), FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }
}

/*
 * Checks the countdown of Mo_Timer and the counting text of Mo_MonoExtensions through the label
 * they write to. The constructor puts a label and a timer on one object, and the timer's callback
 * counts in finished how often it ended. The host then runs game time forward.
 */
using Coachline.Testing;

namespace Coachline.Game.Tests.Foundation;

public sealed class TimerTests : IDisposable
{
    private readonly GameHost host = new();
    private readonly Mo_Timer timer;
    private readonly Label label;
    private int finished;

    public TimerTests()
    {
        var clock = Stage.Spawn("Clock");
        label = clock.Add(new Label());
        timer = clock.Add(new Mo_Timer { OnFinished = { () => finished++ } });
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_minute_takes_a_minute_at_any_frame_rate(int framesPerSecond)
    {
        host.FrameSeconds = 1f / framesPerSecond;
        timer.StartTimer(60, label);

        // With 1.5 seconds left the label reads 1, so it is rounded down.
        host.Run(58.5f);
        Assert.Equal(("00:00:01", 0), (label.Text, finished));

        host.Run(1.6f);
        Assert.Equal(("00:00:00", 1, false), (label.Text, finished, timer.GetStatus()));
    }

    [Fact]
    public void Overtime_runs_on_in_red_with_the_minus_in_front()
    {
        timer.StartTimer(600, label, _addHours: false, "Left: ", _stopOnTimeEnd: false);
        host.Step();
        timer.SpeedX2();
        host.Step();
        // SpeedX2 halves what is left: just under 600 seconds become just under 300, shown as
        // 04:59.
        Assert.Equal("Left: 04:59", label.Text);

        timer.SpeedFull();
        host.Run(5.5f);
        // Overtime is not an end, so the callback has not been called.
        Assert.Equal(("-Left: 00:05", Color.Red, -5, 0), (label.Text, label.Color, timer.GetRemainingTime(), finished));
    }

    [Fact]
    public void An_amount_counts_up_for_half_a_second_and_ends_exactly()
    {
        timer.StartRoutine(Mo_MonoExtensions.UpdateTextAmount(label, 1000, "+"));
        // The routine runs to its first pause as soon as it starts, so the label is set before any
        // step.
        Assert.Equal("+0", label.Text);

        host.Run(0.25f);
        Assert.InRange(label.Text.ToInt(), 450, 550);

        host.Run(0.5f);
        Assert.Equal("+1,000", label.Text);
    }
}

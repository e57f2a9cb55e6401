using System.Globalization;
using Coachline.Testing.Player;

namespace Coachline.Play.Tests.Player;

/// <summary>The standstill and the bay attempts that a voyage's report gives, fed one sample a second.</summary>
public class DrivingMeasuresTests
{
    private const float BayLength = 12;

    /// <param name="script">A sample each: W wants to go, P presses the pedal as well, - waits on purpose; then the headway.</param>
    [Theory]
    [InlineData("W0 W0 W0 P0 W0", 4)]
    [InlineData("W0 W0 W0 W0 W0", 0)]
    [InlineData("P0 P0 -0 P0 P0", 1)]
    [InlineData("P0 P0 P0.6 P1.2 P1.2", 2)]
    [InlineData("P5 P4 P3 P4 P5 P5.5 P6.5", 5)]
    [InlineData("P0 P0.4 P0.8 P1.2 P1.6 P2.0 P2.4", 2)]
    public void A_standstill_lasts_from_the_last_headway_while_the_driver_tries_to_get_on(string script, float longest)
    {
        var meter = new StandstillMeter();
        foreach (string sample in script.Split(' '))
            meter.Sample(seconds: 1, wantsToGo: sample[0] != '-', pressing: sample[0] == 'P', advance: Number(sample[1..]));

        Expect.Equal(longest, meter.Longest);
    }

    /// <param name="script">Where the coach is past the bay's middle, and its speed, one sample each; "!" when the bay takes it.</param>
    [Theory]
    [InlineData("-40:8 -20:5 -5:2 0:0!", 1)]
    [InlineData("-40:8 -10:5 0:4 6:0 6:0 3:1 0:0!", 2)]
    [InlineData("-40:8 6:0 -2:1 -2:0 0:1 0:0!", 3)]
    [InlineData("-40:8 -20:0 -20:0 -10:3 0:0!", 2)]
    [InlineData("-40:8 0:8 30:8 40:8 10:2 0:0!", 2)]
    [InlineData("-40:8 -30:0 -40:0 -10:3 0:0.05!", 1)]
    public void Each_rest_near_the_bay_and_each_drive_through_it_is_an_attempt(string script, int attempts)
    {
        var bay = new BayAttempts(BayLength);
        foreach (string[] sample in script.Split(' ').Select(sample => sample.TrimEnd('!').Split(':')))
            bay.Sample(Number(sample[0]), Number(sample[1]), isAccepted: false);
        bay.Sample(0, 0, isAccepted: true);

        Expect.Equal(attempts, bay.Count);
    }

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}

/*
 * Steps a headless game to the sunrise and sunset that a SkyDome works out for mid-January and
 * mid-June, then reads the sun direction the step leaves in Surroundings.
 */
namespace Coachline.Engine.Tests.Rendering;

public sealed class SkyDomeTests
{
    [Theory]
    [InlineData(1, 8.5f, 9.5f)]
    [InlineData(6, 15, 16)]
    public void The_sun_is_on_the_horizon_at_the_hours_given_and_days_are_longer_in_summer(int month, float shortest, float longest)
    {
        using var host = new HeadlessHost();
        var sky = Stage.Spawn("Sky").Add(new SkyDome { Cycle = { Date = new DateTime(2025, month, 15) } });
        Assert.InRange(sky.SunsetHour - sky.SunriseHour, shortest, longest);

        // Half an hour towards midday must already be day, so the offset is positive at sunrise
        // and negative at sunset.
        foreach (var (hour, towardsDay) in new[] { (sky.SunriseHour, 0.5f), (sky.SunsetHour, -0.5f) })
        {
            sky.Cycle.Hour = hour;
            host.Step();
            Assert.Equal(0, Surroundings.Current.ToSun.Y, 1e-3f);
            Assert.True(sky.IsNight);

            sky.Cycle.Hour = hour + towardsDay;
            Assert.True(sky.IsDay);
        }
    }
}

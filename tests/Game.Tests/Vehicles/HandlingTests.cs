/*
 * Measures each coach design in the fleet at four frame rates and holds the results to limits. The
 * theory data pairs a design's name with a rate; the test looks the design up again, has
 * Handling.Measure drive it, and checks the figures that come back. Sprint time and top speed are
 * judged against the design's own values, the rest against limits shared by the whole fleet.
 */
using Coachline.Content.Coaches;
using Coachline.Testing;

namespace Coachline.Game.Tests.Vehicles;

public sealed class HandlingTests
{
    /// <summary>The drivetrain's sums leave out some losses, so a coach may reach 80 this much sooner or later than it is designed to.</summary>
    private const float SprintShare = 0.125f;

    /// <summary>In km/h: the governor holds a coach this close to the top speed that it is designed for.</summary>
    private const float TopSpeedSlack = 1.5f;

    public static TheoryData<string, int> DesignsAtEachRate()
    {
        TheoryData<string, int> cases = [];
        foreach (var design in Fleet.All)
        {
            // Each rate is a separate case, so a failure names both the design and the rate at
            // which it handles differently.
            foreach (int framesPerSecond in (int[])[15, 20, 30, 60])
                cases.Add(design.Name, framesPerSecond);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(DesignsAtEachRate))]
    public void Every_model_handles_like_a_real_coach_and_as_its_design_says(string model, int framesPerSecond)
    {
        // Single throws when a name is missing or used twice, so design names must be unique.
        var design = Fleet.All.Single(design => design.Name == model);

        var handling = Handling.Measure(model, () => Handling.Spawn(design), framesPerSecond);

        // A design of 20 s passes between 17.5 and 22.5 s.
        Assert.InRange(handling.SecondsTo80, design.SecondsTo80 * (1 - SprintShare), design.SecondsTo80 * (1 + SprintShare));
        Assert.InRange(handling.TopSpeed, design.TopSpeed - TopSpeedSlack, design.TopSpeed + TopSpeedSlack);
        // From 80 km/h, or 22.2 m/s, stopping in 35 to 55 m means an average deceleration of about
        // 7.1 to 4.5 m/s².
        Assert.InRange(handling.BrakingMetresFrom80, 35, 55);
        Assert.InRange(handling.BrakingVeerMetres, 0, 0.1f);
        Assert.InRange(handling.SettleSeconds, 0, 2);
        Assert.InRange(handling.TurningCircleMetres, 16, 25);
        Assert.InRange(handling.CreepMetres, 0, 0.01f);
        Assert.InRange(handling.WorstSlideDegrees, 0, 12);
        Assert.InRange(handling.WorstLeanDegrees, 0, 6);
        // The lower limit matters as much as the upper: a tap has to turn the coach noticeably
        // without swinging it round.
        Assert.InRange(handling.TapDegrees, 0.3f, 2);
        Assert.InRange(handling.BrakeMetresFrom30, 4, 12);
        Assert.InRange(handling.HandbrakeMetresFrom10, 0, 4);
        Assert.InRange(handling.HandbrakeReverseMetresFrom10, 0, 4);
        Assert.InRange(handling.ReverseEngageSeconds, 0, 0.6f);
        Assert.InRange(handling.KeyCornerDegrees, 15, 60);
        Assert.InRange(handling.KeyCornerSlideDegrees, 0, 12);
        Assert.InRange(handling.KeyTapDegrees, 0.5f, 4);
        Assert.InRange(handling.MoveOffSeconds, 0, 0.8f);
        Assert.InRange(handling.MoveOffAfterReverseSeconds, 0, 0.8f);
        Assert.InRange(handling.ReverseTopKmh, 5, 12);
        Assert.InRange(handling.ReverseRollMetres, 0, 2);
        Assert.InRange(handling.TapOvershootDegrees, 0, 2);
        Assert.InRange(handling.KeySteerStartDegrees50, 0.5f, 2.5f);
        Assert.InRange(handling.KeySteerDegrees50, 6, 15);
        // The range sits lower than at 50, so a held key must turn the coach more gently as speed
        // rises.
        Assert.InRange(handling.KeySteerDegrees80, 3, 8);
        Assert.InRange(handling.CoastKmh, 0, 5);
    }
}

using Coachline.Content.Coaches;
using Coachline.Testing;

namespace Coachline.Game.Tests.Vehicles;

public sealed class HandlingTests
{
    [Theory]
    [InlineData("Wayfarer", 60)]
    [InlineData("Wayfarer", 20)]
    [InlineData("Swift", 20)]
    [InlineData("Panorama", 30)]
    [InlineData("Sovereign", 20)]
    [InlineData("Aurora", 30)]
    public void Every_model_handles_like_a_real_coach(string model, int framesPerSecond)
    {
        var design = Fleet.All.Single(design => design.Name == model);

        var handling = Handling.Measure(model, () => Handling.Spawn(design), framesPerSecond);

        Assert.InRange(handling.SecondsTo80, 15, 30);
        Assert.InRange(handling.TopSpeed, 115, 140);
        Assert.InRange(handling.BrakingMetresFrom80, 35, 55);
        Assert.InRange(handling.BrakingVeerMetres, 0, 0.1f);
        Assert.InRange(handling.SettleSeconds, 0, 2);
        Assert.InRange(handling.TurningCircleMetres, 16, 25);
        Assert.InRange(handling.CreepMetres, 0, 0.01f);
        Assert.InRange(handling.WorstSlideDegrees, 0, 12);
        Assert.InRange(handling.WorstLeanDegrees, 0, 6);
        Assert.InRange(handling.TapDegrees, 0.3f, 2);
        Assert.InRange(handling.BrakeMetresFrom30, 4, 12);
        Assert.InRange(handling.HandbrakeMetresFrom10, 0, 4);
        Assert.InRange(handling.HandbrakeReverseMetresFrom10, 0, 4);
        Assert.InRange(handling.ReverseEngageSeconds, 0, 0.6f);
        Assert.InRange(handling.KeyCornerDegrees, 15, 60);
        Assert.InRange(handling.KeyCornerSlideDegrees, 0, 12);
    }
}

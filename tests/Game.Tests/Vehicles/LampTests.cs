/*
 * Checks the parts hung on a coach that follow its state: lamps and their glass, indicators,
 * exhaust, chassis, suspension arms and the painted shadow. Each test drives a coach, attaches or
 * configures the part, changes the coach's switches or pedals, and steps the host before reading
 * the result. Parts added to a running drive need a step before they can react, which is why
 * several tests step once before the real check.
 */
using static Coachline.Game.Vehicles.Mo_VDX_CarController;
using Role = Coachline.Game.Vehicles.Mo_VDX_Light.LightType;

namespace Coachline.Game.Tests.Vehicles;

public sealed class LampTests
{
    /// <summary>
    /// Low beam also lights the brake lamp dimly, at 0.3, as a tail lamp, and high beam alone does
    /// not. Half brake gives the full 1 but leaves the reverse lamp dark; only the full pedal,
    /// which puts the standing coach into reverse, lights it.
    /// </summary>
    [Theory]
    [InlineData(Role.HeadLight, false, false, 0, 0)]
    [InlineData(Role.HeadLight, true, false, 0, 0.6f)]
    [InlineData(Role.HeadLight, true, true, 0, 2)]
    [InlineData(Role.BrakeLight, true, false, 0, 0.3f)]
    [InlineData(Role.BrakeLight, false, true, 0, 0)]
    [InlineData(Role.BrakeLight, false, false, 0.5f, 1)]
    [InlineData(Role.ReverseLight, true, false, 0.5f, 0)]
    [InlineData(Role.ReverseLight, false, false, 1, 1)]
    public void A_lamp_and_its_glass_follow_the_switches_and_the_pedal(Role role, bool low, bool high, float brake, float intensity)
    {
        using var drive = Mule.Drive();
        var light = Lamp(drive.Coach, role, side: 1);
        var glass = light.Owner.Add(new MeshRenderer { Material = new Material() });
        light.Owner.Add(new Mo_VDX_LightEmission { lightRenderer = glass });
        (drive.Coach.lowBeamHeadLightsOn, drive.Coach.highBeamHeadLightsOn, drive.Coach.brakeInput) = (low, high, brake);

        drive.Host.Run(1.2f);

        Assert.Equal(intensity, light.Intensity, 0.01f);
        // The glass glows in step with the lamp, so a lamp at 0.3 gives an emission of 0.3.
        Assert.Equal(intensity, glass.Material.Emission.G, 0.01f);
    }

    [Theory]
    [InlineData(IndicatorsOn.Left, true, false)]
    [InlineData(IndicatorsOn.Right, false, true)]
    [InlineData(IndicatorsOn.All, true, true)]
    public void Indicators_blink_once_a_second_on_their_side_and_tick_even_at_a_low_frame_rate(IndicatorsOn switched, bool left, bool right)
    {
        using var drive = Mule.Drive();
        var (leftLamp, rightLamp) = (Lamp(drive.Coach, Role.Indicator, -1), Lamp(drive.Coach, Role.Indicator, 1));
        // Sixteen frames make one second exactly, and 1/16 has no rounding error in binary, so the
        // frame counts below stay in phase with the blink.
        drive.Host.FrameSeconds = 1 / 16f;
        drive.Host.Step();
        // The step above gives the lamps time to set up. Two lamps are fitted, yet exactly one
        // source may carry the tick clip.
        var tick = Assert.Single(
            drive.Coach.GetAllInChildren<AudioSource>(), source => source.Clip == drive.Coach.VDXSettings.indicatorClip);

        drive.Coach.indicatorsOn = switched;
        for (int blink = 0; blink < 2; blink++)
        {
            // Each round takes 1 + 5 + 9 + 1 = 16 frames, one second. The tick sounds on frame 1,
            // the lamps are lit at frame 6 (0.375 s) and dark at frame 15 (0.94 s), and the last
            // frame completes the cycle.
            drive.Host.Step();
            Assert.True(tick.IsPlaying);
            drive.Host.Step(5);
            Assert.Equal((left, right), (leftLamp.Intensity > 0.9f, rightLamp.Intensity > 0.9f));
            drive.Host.Step(9);
            Assert.True(leftLamp.Intensity + rightLamp.Intensity < 0.1f);
            drive.Host.Step();
        }
    }

    [Fact]
    public void The_exhaust_smokes_with_the_engine_and_flames_under_boost()
    {
        using var drive = Mule.Drive(coach =>
        {
            var exhaust = coach.GetInChildren<Mo_VDX_Exhaust>()!;
            (coach.useNOS, exhaust.flame) = (true, exhaust.Owner.AddChild("Flame").Add(new ParticleSystem()));
        });
        var exhaust = drive.Coach.GetInChildren<Mo_VDX_Exhaust>()!;
        var smoke = exhaust.Require<ParticleSystem>();
        // With the engine idling the smoke is thin, at a rate of 5, and having nitrous fitted does
        // not light the flame by itself.
        Assert.Equal((true, 5, false), (smoke.Emits, smoke.Rate, exhaust.flame!.Emits));

        drive.Coach.boostInput = 2.5f;
        drive.Cruise(50, seconds: 0.2f);
        Assert.Equal((50, true, Color.Blue), (smoke.Rate, exhaust.flame.Emits, exhaust.flame.StartColor));

        drive.Coach.KillEngine();
        drive.Host.Step();
        Assert.False(smoke.Emits || exhaust.flame.Emits);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_chassis_hands_its_colliders_over_or_leans(bool leans)
    {
        using var drive = Mule.Drive(coach =>
        {
            coach.VDXSettings.dontUseChassisJoint = leans;
            coach.chassis = coach.Owner.AddChild("Chassis");
            coach.chassis.AddChild("Bumper", new Vector3(0, 1, 6)).Add(new BoxCollider { Size = new Vector3(2, 0.3f, 0.3f) });
        });
        drive.Coach.steerInput = 1;
        // Six seconds of full lock at speed load the chassis sideways, so one that can lean has
        // time to do so.
        drive.Cruise(30, seconds: 6);

        // Without leaning, the bumper must have been moved out of the chassis into the coach's
        // Colliders; with leaning it stays where it was. Either way it has to belong to the
        // coach's rigid body.
        var bumper = drive.Coach.Transform.Find(leans ? "Chassis/Bumper" : "Colliders/Bumper")!.Require<BoxCollider>();
        Assert.Equal(drive.Coach.rigid, bumper.Body);
        Assert.Equal(leans, drive.Coach.chassis!.GetInChildren<Collider>() is not null);
        Assert.Equal(leans, Quaternion.Angle(drive.Coach.chassis.Transform.LocalRotation, Quaternion.Identity) > 1);
    }

    [Fact]
    public void A_suspension_arm_swings_as_its_wheel_drops()
    {
        using var drive = Mule.Drive();
        var wheel = drive.Coach.FrontLeftWheelCollider.wheelCollider;
        // A zero offset leaves the arm's angle to come from the wheel's travel alone.
        var arm = drive.Coach.Owner.AddChild("Arm").Add(new Mo_VDX_SuspensionArm { wheelcollider = wheel, offsetAngle = 0 });
        drive.Host.Step(2);
        float loaded = arm.GetSuspensionDistance();

        // Half a second of falling under normal gravity covers about 1.2 m, so after a lift of 5 m
        // the wheels still hang free.
        drive.Coach.Transform.Position += Vector3.Up * 5;
        drive.Host.Run(0.5f);

        float drop = loaded - arm.GetSuspensionDistance();
        Assert.InRange(drop, 0.01f, wheel.SuspensionDistance);
        // DeltaAngle brings the Euler angle into a signed range, so 345 degrees reads as -15 and
        // can be compared with the negative swing.
        Assert.Equal(-drop * arm.angleFactor, Maths.DeltaAngle(0, arm.Transform.LocalEulerAngles.X), 1f);
    }

    [Fact]
    public void A_painted_shadow_changes_sides_as_the_vehicle_turns_round_and_is_not_measured_with_it()
    {
        using var drive = Mule.Drive();
        Mo_ProjectType.Required.Type = Mo_ProjectType.Build.Mobile;
        // Measured before the shadow is attached; the same size afterwards shows that its mesh, a
        // metre to the side, is left out of the bounds.
        var size = Mo_VDX_GetBounds.Of(drive.Coach.Transform).Size;
        var shadow = drive.Coach.Owner.AddChild("Shadow", Vector3.Right);
        shadow.Add(new Mo_ParticleRenderer { Mesh = drive.Coach.Owner.FindChild("Shell")!.Require<MeshRenderer>().Mesh });
        shadow.Add(new Mo_VDX_ShadowRotConst());
        Assert.Equal(size, Mo_VDX_GetBounds.Of(drive.Coach.Transform).Size);
        drive.Host.Step();

        drive.Coach.Transform.EulerAngles = Vector3.Up * 180;
        drive.Host.Run(5);

        // Once the coach has turned by 180 degrees, a local offset of -1 lies on the same side in
        // the world as +1 did before.
        Assert.Equal(-1, shadow.Transform.LocalPosition.X, 0.05f);
    }

    /// <summary>
    /// The side is -1 for left and 1 for right, and the lamp's position is what tells an indicator
    /// which switch it obeys. The light starts at zero, so a test sees only brightness that the
    /// lamp component gives it.
    /// </summary>
    private static Light Lamp(Mo_VDX_CarController coach, Role role, float side)
    {
        var lamp = coach.Owner.AddChild("Lamp", new Vector3(side, 1, 6));
        lamp.Add(new Mo_VDX_Light { lightType = role });
        return lamp.Add(new Light { Intensity = 0 });
    }
}

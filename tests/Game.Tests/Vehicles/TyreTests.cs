/*
 * Puts the box coach from Mule on changing ground and reads grip, skid marks, smoke, sound and
 * wheel speed from its wheels. A test sets the ground or the inputs, lets simulated time pass and
 * only then looks, because the wheels respond while the host runs. The skid mark test needs no
 * coach and feeds sections straight into a mark mesh, while the lap test steers the coach round
 * the proving ground.
 */
using Coachline.Content.ProvingGround;
using Coachline.Content.Vehicles;

namespace Coachline.Game.Tests.Vehicles;

public sealed class TyreTests
{
    [Theory]
    [InlineData(0.9f, 0.1f, 0.6f)]
    [InlineData(0.2f, 0.8f, 0.68f)]
    [InlineData(0.5f, 0.5f, 1)]
    public void On_a_terrain_the_layer_that_covers_more_than_half_gives_the_grip(float grass, float gravel, float grip)
    {
        using var drive = Mule.Drive();
        drive.Ground.Material = Grounds.Land;
        // One terrain cell with two layer weights. At 0.9 and 0.1 grass leads and the grip is 0.6;
        // at 0.5 each neither passes half, so the grip is 1, although GetMainTexture still answers
        // layer 0.
        drive.Ground.Owner.Add(new Terrain { LayerWeights = new[, ,] { { { grass, gravel } } } });
        drive.Host.Run(0.1f);

        Assert.Equal(grip, drive.Coach.RearLeftWheelCollider.wheelCollider.ForwardFriction.Stiffness);
        Assert.Equal(gravel > grass ? 1 : 0, Mo_GW_TerrainSurface.GetMainTexture(Vector3.Zero));
    }

    [Fact]
    public void Locked_wheels_mark_the_road_screech_and_raise_the_dust_of_the_ground_that_they_are_on()
    {
        using var drive = Mule.Drive(coach => coach.brakeTorque *= 2);
        var wheel = drive.Coach.RearLeftWheelCollider;
        drive.AccelerateTo(70);
        // This fails for a missing skidmarks object as well, since null does not equal 0.
        Assert.Equal(0, wheel.skidmarks?.numMarks);

        drive.Coach.handbrakeInput = 1;
        drive.Host.Run(1);
        Assert.Equal([true, false, false], wheel.allWheelParticles.Select(smoke => smoke.Emits));
        Assert.True(wheel.audioSource is { IsPlaying: true, Volume: > 0.1f });
        Assert.InRange(wheel.skidmarks!.Require<MeshRenderer>().Bounds.Size.Z, 8, 20);

        drive.Ground.Material = Grounds.Gravel;
        drive.Host.Run(0.1f);
        Assert.Equal([false, false, true], wheel.allWheelParticles.Select(smoke => smoke.Emits));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Anti_lock_brakes_keep_the_wheels_turning_on_grass(bool abs)
    {
        // Both cases get the same raised torque, so ABS alone decides whether the wheel still
        // turns faster than 10 Rpm after 1.5 seconds.
        using var drive = Mule.Drive(coach => (coach.ABS, coach.brakeTorque) = (abs, coach.brakeTorque * 1.5f));
        drive.AccelerateTo(60);
        drive.Ground.Material = Grounds.Grass;
        drive.Coach.brakeInput = 1;
        drive.Host.Run(1.5f);
        Assert.Equal(abs, drive.Coach.FrontLeftWheelCollider.wheelCollider.Rpm > 10);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 0)]
    [InlineData(5, 3)]
    [InlineData(20, 6)]
    public void A_mark_shows_from_its_second_section_and_the_oldest_give_way(int sections, float length)
    {
        using var host = new HeadlessHost();
        var renderer = Stage.Spawn("Marks").Add(new MeshRenderer());
        var marks = renderer.Owner.Add(new Mo_VDX_Skidmarks { maxMarks = 8 });
        int last = Mo_VDX_Skidmarks.NoMark;
        // The sections lie 1 apart. Five of them span 0 to 4 but measure 3, as the mark begins at
        // the second; twenty, with room for eight, measure 6.
        for (int section = 0; section < sections; section++)
            last = marks.AddSkidMark(Vector3.Forward * section, Vector3.Up, 1.7f, last);
        Assert.Equal(Mo_VDX_Skidmarks.NoMark, marks.AddSkidMark(Vector3.Zero, Vector3.Up, -0.1f, last));

        marks.Shift(Vector3.Right * 50);
        host.Step();

        Assert.Equal(length, renderer.Bounds.Size.Z, 0.001f);
        Assert.Equal(sections > 1 ? 50 : 0, renderer.Bounds.Center.X, 0.001f);
    }

    [Fact]
    public void The_proving_grounds_lap_is_asphalt_all_the_way_round_with_grass_and_gravel_beside_it()
    {
        using var drive = Mule.Drive();
        drive.Ground.Enabled = false;
        Resources.Require<Template>(TestTrack.ResourcePath).Spawn();
        var (coach, lap) = (drive.Coach, TestTrack.Lap);
        coach.onCrash += () => Assert.Fail("The lap is not clear.");

        float reached = 0;
        // The aim point runs 12 ahead, so stopping 30 short keeps it from passing the end of the
        // lap. The time limit ends the loop for a coach that gets stuck, and the range check on
        // the time then fails.
        while (reached < lap.Length - 30 && Time.Elapsed < 200)
        {
            reached = lap.Nearest(drive.Position + coach.Transform.Forward * 12).Distance;
            float bearing = Vector3.SignedAngle(coach.Transform.Forward, lap.At(reached) - drive.Position, Vector3.Up);
            // A bearing of 10 degrees gives half lock, and 20 or more gives full lock.
            coach.steerInput = Maths.Clamp(bearing / 20, -1, 1);
            drive.Cruise(45, seconds: 0.1f);
            Assert.Equal(1, coach.RearLeftWheelCollider.wheelCollider.ForwardFriction.Stiffness);
        }

        Assert.InRange(Time.Elapsed, 90, 130);
        Assert.Equal((int)Grounds.Cover.Gravel, Mo_GW_TerrainSurface.GetMainTexture(new Vector3(30, 0, 90)));
        Assert.Equal((int)Grounds.Cover.Grass, Mo_GW_TerrainSurface.GetMainTexture(new Vector3(70, 0, 90)));
    }
}

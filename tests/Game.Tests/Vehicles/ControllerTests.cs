/*
 * Drives a coach through simulated frames and checks how its controller turns inputs into motion,
 * gears, sound, steering and damage. A test usually gets a running stage from Mule.Drive, whose
 * callback sets the coach up, then writes inputs or presses keys and lets the host run for a time
 * or until a condition holds. Time moves only when the host steps, so inputs take effect on a
 * later step and assertions read the state left by the last one. Tests that name a frame rate
 * compare results that must not depend on it. Each drive is disposed at the end of its test.
 */
using Coachline.Content.Coaches;
using Coachline.Testing;
using static Coachline.Game.Vehicles.Mo_VDX_CarController;

namespace Coachline.Game.Tests.Vehicles;

public sealed class ControllerTests
{
    /// <summary>
    /// Coach.speed is compared with km/h figures directly, but ForwardVelocity is in metres a
    /// second and needs this factor: 3 m/s is 10.8 km/h.
    /// </summary>
    private const float KmhPerMetreSecond = 3.6f;

    /// <summary>Seconds for which the steering tests hold full right.</summary>
    private const float Fifth = 0.2f;

    [Fact]
    public void The_box_shifts_up_at_each_gears_share_of_the_top_speed_and_down_again()
    {
        using var drive = Mule.Drive(coach => coach.maxspeed = 120);
        var coach = drive.Coach;
        List<string> events = [];
        coach.OnMoving += () => events.Add("moving");
        coach.OnStoping += () => events.Add("stopping");

        // Full pedal from gear 0 gives five upshifts, at 17, 34, 51, 68 and 85 km/h with a top
        // speed of 120, each within 0.5.
        coach.gasInput = 1;
        for (int gear = 1; gear < 6; gear++)
        {
            drive.Host.WaitUntil(() => coach.changingGear, seconds: 60);
            Assert.Equal(17f * gear, coach.speed, 0.5f);
            // The pedal is still held at 1 here; the underscored input is what reaches the drive,
            // and it must be cut while the gears change.
            Assert.Equal(0, coach._gasInput);
            // Waiting for the new gear to engage keeps the next round from catching this same
            // change and reading its speed again.
            drive.Host.WaitUntil(() => coach.currentGear == gear);
        }

        drive.Stop();
        drive.Host.Run(3);
        Assert.Equal(0, coach.currentGear);
        Assert.True(coach.sleepingRigid);
        Assert.Equal(["moving", "stopping"], events);
        Assert.Equal("AirBrakeExt", coach.blowSound?.Group?.Name);
    }

    [Theory]
    [InlineData(15)]
    [InlineData(60)]
    public void A_gear_change_takes_the_drive_away_for_its_delay_and_no_longer_at_any_frame_rate(int framesPerSecond)
    {
        // The box starts in gear 0, so reaching gear 3 takes exactly three changes.
        const int Changes = 3;
        using var drive = Mule.Drive(framesPerSecond: framesPerSecond);
        var watch = Stage.ActiveScene.Add("Watch").Add(new ShiftWatch { coach = drive.Coach });

        drive.Coach.gasInput = 1;
        drive.Host.WaitUntil(() => drive.Coach.currentGear == Changes, seconds: 60);

        // The delay is counted in physics steps, not frames, because one slow frame can hold
        // several steps. A change that ended only on a frame boundary would add steps at 15 frames
        // a second and break the equality.
        int stepsEach = Maths.RoundToInt(drive.Coach.gearShiftingDelay / Time.PhysicsStep);
        Assert.Equal(Changes * stepsEach, watch.stepsChanging);
    }

    [Fact]
    public void Backing_is_held_to_a_pace_at_which_the_coach_can_be_placed_and_letting_the_pedal_go_stops_it()
    {
        using var drive = Mule.Drive();
        var coach = drive.Coach;
        float fastest = 0;
        coach.brakeInput = 1;
        // The loop advances the simulation in its own iterator and keeps the peak, so a brief
        // overspeed fails even if the coach slows later. Velocity is negated because backing is
        // negative along the coach's nose; 8 to 12 km/h is about 2.2 to 3.3 m/s.
        for (float end = Time.Elapsed + 15; Time.Elapsed < end; drive.Host.Step())
            fastest = MathF.Max(fastest, -drive.ForwardVelocity * KmhPerMetreSecond);
        Assert.InRange(fastest, 8, 12);

        var from = drive.Position;
        coach.brakeInput = 0;
        drive.Host.WaitUntil(() => coach.speed < 0.1f, seconds: 5);
        Assert.InRange(Vector3.Distance(from, drive.Position), 0, 2);

        // A further second shows that the box has gone back to forward by itself and that the
        // coach does not creep off as a result.
        drive.Host.Run(1);
        Assert.Equal(1, coach.direction);
        Assert.InRange(coach.speed, 0, 0.1f);
    }

    [Theory]
    [InlineData("keyboard")]
    [InlineData("on-screen wheel, by keys")]
    [InlineData("speed-limited")]
    public void The_steering_goes_as_far_in_a_fifth_of_a_second_at_15_frames_a_second_as_at_60(string way)
    {
        float at60 = SteeringAfterAFifth(way, 60);
        float at15 = SteeringAfterAFifth(way, 15);

        // Without this floor, steering that did not move at either rate would pass the comparison
        // below. A fifth of a second is 12 frames at 60 a second but only 3 at 15.
        Assert.True(at60 > 0.15f, $"{at60} at 60 frames a second");
        Assert.Equal(at60, at15, 0.05f);
    }

    [Theory]
    [InlineData(15)]
    [InlineData(60)]
    public void A_steering_key_let_go_at_speed_straightens_the_wheels_at_once(int framesPerSecond)
    {
        const float Cruising = 60, Tap = 0.5f, Watched = 0.3f;
        using var drive = new TestDrive(() => Handling.Spawn(Fleet.Wayfarer), framesPerSecond, byKeys: true);
        drive.HoldUntil(Key.Up, Cruising);
        drive.Host.Hold(Key.Left);
        drive.Host.Run(Tap);
        // Left and right have opposite signs, so only the size of the input is kept, as the limit
        // for what follows.
        float atRelease = MathF.Abs(drive.Coach.steerInput);
        drive.Host.Release(Key.Left);

        float furthest = 0;
        for (float end = Time.Elapsed + Watched; Time.Elapsed < end;)
        {
            // Each frame is sampled, since steering that went on growing for a single frame after
            // the release would be gone by the end. The last assertion then wants exactly zero,
            // not merely a small value.
            drive.Host.Step();
            furthest = MathF.Max(furthest, MathF.Abs(drive.Coach.steerInput));
        }

        Assert.InRange(furthest, 0, atRelease);
        Assert.Equal(0, drive.Coach.steerInput);
    }

    [Theory]
    [InlineData(false, -1)]
    [InlineData(true, 1)]
    public void Holding_the_brake_at_standstill_reverses_unless_the_driver_chooses_the_direction(bool semiAutomatic, int direction)
    {
        using var drive = Mule.Drive(coach => coach.semiAutomaticGear = semiAutomatic);
        drive.Coach.brakeInput = 1;
        drive.Host.Run(3);
        Assert.Equal(direction, drive.Coach.direction);
        // The coach starts near the origin facing along positive Z, so the two sides agree only if
        // it moved back over a metre when reversing is expected, and did not when the driver
        // chooses.
        Assert.Equal(direction == -1, drive.Position.Z < -1);

        (drive.Coach.brakeInput, drive.Coach.gasInput) = (0, 1);
        drive.Host.WaitUntil(() => drive.Position.Z > 5);
        Assert.Equal(1, drive.Coach.direction);
    }

    [Fact]
    public void The_keys_drive_and_with_manual_gears_shift()
    {
        using var drive = Mule.Drive();
        var (coach, host) = (drive.Coach, drive.Host);
        (coach.VDXSettings.controllerType, coach.VDXSettings.useAutomaticGear) = (Mo_VDX_Settings.ControllerType.Keyboard, false);
        // From forward in gear 0, Control selects reverse, the first Shift returns to forward
        // still in gear 0, and the second Shift engages gear 1. The 0.6 s run lets each change
        // finish before the next key.
        foreach (var (key, direction, gear) in new[] { (Key.LeftControl, -1, 0), (Key.LeftShift, 1, 0), (Key.LeftShift, 1, 1) })
        {
            host.Press(key);
            host.Run(0.6f);
            Assert.Equal((direction, gear), (coach.direction, coach.currentGear));
        }

        host.Hold(Key.W);
        host.Hold(Key.Right);
        host.Run(5);
        Assert.True(drive.Position is { X: > 1, Z: > 1 });
        // Five seconds of throttle must leave the gear alone, as automatic shifting is off.
        Assert.Equal(1, coach.currentGear);
    }

    [Fact]
    public void Cruise_floors_the_pedal_but_a_locked_or_stalled_coach_stays_put()
    {
        using var drive = Mule.Drive();
        var coach = drive.Coach;
        (coach.permanentGas, coach.canControl) = (true, false);
        // Without control, the coach clears the pedal that cruise would floor and pulls the
        // handbrake. The handbrake is then released by hand below, so that only the stopped engine
        // can hold the coach.
        drive.Host.Run(2);
        Assert.Equal((0, 1), (coach.gasInput, coach.handbrakeInput));

        (coach.canControl, coach.handbrakeInput) = (true, 0);
        coach.KillOrStartEngine();
        drive.Host.Run(2);
        Assert.InRange(drive.Position.Length(), 0, 0.01f);
        // A null result fails this assertion too, so the idle sound has to exist and be silent.
        Assert.False(coach.engineSoundIdle?.IsPlaying);

        coach.KillOrStartEngine();
        // The starter needs between 0.4 and 0.6 s: the engine is still off at the first check and
        // running at the second. Cruise alone then moves the coach, as no test input touches the
        // pedal.
        drive.Host.Run(0.4f);
        Assert.False(coach.engineRunning);
        drive.Host.Run(0.2f);
        Assert.True(coach.engineRunning);
        drive.Host.WaitUntil(() => coach.speed > 10, seconds: 5);
    }

    /// <summary>
    /// Pressed again while the starter turns, the key lets it finish instead of starting over, and leaves no second start behind to
    /// bring the engine back after it is stopped. A stop while the starter turns, as a bay makes, holds.
    /// </summary>
    [Fact]
    public void A_press_while_the_starter_turns_lets_it_finish_and_a_stop_meanwhile_holds()
    {
        // Shorter than the starter's turn, while two of them outlast it. A press that started over
        // would leave only 0.3 s elapsed at the second check, and the engine would not be running
        // yet.
        const float Meanwhile = 0.3f;
        using var drive = Mule.Drive();
        var coach = drive.Coach;
        // The engine has to be running first, because the same call stops a running engine and
        // starts a stopped one.
        drive.Host.WaitUntil(() => coach.engineRunning, seconds: 1);

        coach.KillOrStartEngine();
        coach.KillOrStartEngine();
        drive.Host.Run(Meanwhile);
        Assert.True(coach.engineStarting);
        coach.KillOrStartEngine();
        drive.Host.Run(Meanwhile);
        Assert.True(coach.engineRunning);
        coach.KillOrStartEngine();
        // A full second is long enough for a leftover start to bring the engine back and fail the
        // check.
        drive.Host.Run(1);
        Assert.False(coach.engineRunning);

        coach.StartEngine();
        drive.Host.Run(Meanwhile);
        coach.KillEngine();
        drive.Host.Run(1);
        Assert.Equal((false, false), (coach.engineRunning, coach.engineStarting));
    }

    [Theory]
    [InlineData(WheelType.FWD, true, false)]
    [InlineData(WheelType.RWD, false, true)]
    [InlineData(WheelType.AWD, true, true)]
    [InlineData(WheelType.BIASED, false, true)]
    public void The_layout_chooses_the_driven_axles_even_with_a_single_gear(WheelType layout, bool front, bool rear)
    {
        using var drive = Mule.Drive(coach => (coach._wheelTypeChoise, coach.totalGears) = (layout, 1));
        // Torque is read while the coach is being driven; at rest a driven axle could show zero as
        // well. One wheel stands for each axle, the left in front and the right behind.
        drive.Cruise(100, seconds: 3);
        Assert.Equal(front, drive.Coach.FrontLeftWheelCollider.wheelCollider.MotorTorque > 0);
        Assert.Equal(rear, drive.Coach.RearRightWheelCollider.wheelCollider.MotorTorque > 0);
    }

    [Theory]
    [InlineData(Mo_VDX_Settings.BehaviorType.Racing, true, 0.25f, 1)]
    [InlineData(Mo_VDX_Settings.BehaviorType.SemiArcade, false, 1, 2)]
    [InlineData(Mo_VDX_Settings.BehaviorType.Drift, false, 0.005f, 1)]
    [InlineData(Mo_VDX_Settings.BehaviorType.Fun, false, 1, 2)]
    public void A_behaviour_type_retunes_the_aids_and_the_tyres(
        Mo_VDX_Settings.BehaviorType behavior, bool abs, float steerHelp, float grip)
    {
        using var drive = Mule.Drive(coach => coach.VDXSettings.behaviorType = behavior);
        drive.AccelerateTo(20);
        Assert.Equal((abs, steerHelp), (drive.Coach.ABS, drive.Coach.steerHelperAngularVelStrength));
        Assert.Equal(grip, drive.Coach.FrontLeftWheelCollider.wheelCollider.ForwardFriction.ExtremumValue, 0.01f);
    }

    [Fact]
    public void Nitrous_runs_out_and_refills_after_a_rest()
    {
        using var drive = Mule.Drive(coach => coach.useNOS = true);
        drive.Coach.boostInput = 2.5f;
        // The result is the time taken to reach 30, so boost must shorten the sprint without
        // making it instant.
        Assert.InRange(drive.AccelerateTo(30), 1, 4.5f);
        drive.Coach.gasInput = 1;
        drive.Host.WaitUntil(() => drive.Coach.NoS <= 5);
        // The requested boost is still 2.5, but a nearly empty tank brings the applied value down
        // to 1, which is no boost.
        Assert.Equal(1, drive.Coach._boostInput);

        drive.Coach.boostInput = 1;
        // Refilling waits for a rest: after 2.8 s the tank is still between 4 and 5, and 7 s later
        // it is full. The upper limit of 101 leaves room for the last step to pass 100.
        drive.Host.Run(2.8f);
        Assert.InRange(drive.Coach.NoS, 4, 5);
        drive.Host.Run(7);
        Assert.InRange(drive.Coach.NoS, 100, 101);
    }

    [Fact]
    public void In_the_cockpit_every_sound_takes_its_inside_form_and_the_horn_does_not_overlap_itself()
    {
        using var drive = Mule.Drive();
        var coach = drive.Coach;
        coach.UseInteriorSounds();
        coach.Horn();
        var horn = coach.hornSound;
        coach.Horn();
        drive.Host.Step();

        Assert.Same(horn, coach.hornSound);
        AudioSource?[] sources =
            [coach.engineSoundOn, coach.engineSoundOff, coach.engineSoundIdle, coach.brakeSound, coach.turboSound, horn];
        // The pattern needs a playing source whose group name ends in Int, and a null source or
        // group fails it. The air brake in the first test ends in Ext, the outside form.
        Assert.All(sources, source => Assert.True(source is { IsPlaying: true, Group.Name: [.., 'I', 'n', 't'] }));
        // The horn must remove itself when it has sounded, or the check that stops overlap would
        // block later presses.
        drive.Host.WaitUntil(() => !coach.hornSound.Exists());
    }

    [Fact]
    public void A_knock_against_what_carries_the_vehicle_is_not_heard_as_a_crash()
    {
        using var drive = Mule.Drive();
        var coach = drive.Coach;
        var carrier = Stage.ActiveScene.Add("Carrier", coach.Transform.Position);
        var carrierCollider = carrier.Add(new BoxCollider());
        coach.Transform.SetParent(carrier.Transform);
        var wall = Stage.ActiveScene.Add("Wall").Add(new BoxCollider());
        // Both contacts share the wall, the point and the 20 m/s blow, and differ only in the
        // collider that was struck. The second therefore shows that the first was ignored for
        // whose collider it was, not for being too weak.
        Contact Hit(Collider own) => new(wall, [coach.Transform.Position], Vector3.Back, Vector3.Back * 20) { Own = own };

        coach.OnContact(Hit(carrierCollider));
        Assert.False(coach.crashSound.Exists());

        coach.OnContact(Hit(coach.GetInChildren<Collider>()!));
        Assert.True(coach.crashSound is { IsPlaying: true });
    }

    /// <summary>
    /// Only the speed into the surface decides a crash. The glancing touch moves at 16.7 m/s
    /// overall yet counts as a scrape at 2 m/s inward, while the post is a crash at 8.3 m/s. The
    /// limit lies somewhere between 2 and 6.
    /// </summary>
    [Theory]
    [InlineData("sliding along a rail at 30 km/h", 8.3f, 0.5f, false)]
    [InlineData("a glancing touch at 60 km/h", 16.7f, 2, false)]
    [InlineData("running into a post at 30 km/h", 0, 8.3f, true)]
    [InlineData("swerving into a rail at 40 km/h", 10, 6, true)]
    public void A_scrape_throws_sparks_but_only_a_blow_into_something_is_a_crash(
        string what, float along, float into, bool crash)
    {
        using var drive = Mule.Drive();
        var coach = drive.Coach;
        int crashes = 0;
        coach.onCrash += () => crashes++;
        var rail = Stage.ActiveScene.Add("Rail").Add(new BoxCollider());
        var side = coach.Transform.Right;

        // The normal points from the rail back to the coach, against its right side, so the
        // sideways part of the velocity is the part that goes into the rail.
        coach.OnContact(new Contact(rail, [coach.Transform.Position + side], -side, coach.Transform.Forward * along + side * into));

        Assert.True(crash == (crashes == 1), $"{what}: {crashes} crash(es)");
        Assert.Contains(coach.contactSparkeList, sparkle => sparkle.IsPlaying);
    }

    [Fact]
    public void A_wall_stops_the_coach_and_dents_only_its_own_nose_until_that_is_repaired()
    {
        using var drive = Mule.Drive();
        var coach = drive.Coach;
        var shell = coach.deformableMeshFilters[0];
        var pristine = shell.Mesh!;
        // A copy is needed because comparing the mesh with itself could not reveal a change made
        // in place.
        Vector3[] made = [.. pristine.Positions];
        int crashes = 0;
        coach.onCrash += () => crashes++;

        drive.AccelerateTo(110);
        float wall = drive.Position.Z + 20;
        Stage.ActiveScene.Add("Wall", new Vector3(0, 2, wall)).Add(new BoxCollider { Size = new Vector3(40, 4, 0.2f) });
        drive.Host.WaitUntil(() => crashes > 0);
        Assert.Contains(coach.contactSparkeList, sparkle => sparkle.IsPlaying);
        // This report comes right after the impact and must not count, while the one 2.1 s later
        // must. Three reports therefore give two crashes.
        coach.OnCrash();
        drive.Host.Run(2.1f);
        coach.OnCrash();

        Assert.Equal(2, crashes);
        // The coach's origin stays at least 6 m short of the wall, so it did not pass through, and
        // it has not been thrown back behind where it was when the wall went up.
        Assert.InRange(drive.Position.Z, wall - 20, wall - 6);
        // The dents have to go into a mesh of the coach's own; the mesh it began with stays as it
        // was made, so others using it keep their shape.
        Assert.Equal(made, pristine.Positions);
        // The hardest-hit point moves by the permitted maximum and no more. The rear bound stays
        // put while the front bound moves back, which places the damage at the nose.
        Assert.Equal(coach.maximumDamage, made.Zip(shell.Mesh!.Positions, Vector3.Distance).Max(), 0.001f);
        Assert.Equal(pristine.Bounds.Min.Z, shell.Mesh.Bounds.Min.Z);
        Assert.True(shell.Mesh.Bounds.Max.Z < pristine.Bounds.Max.Z);

        coach.repairNow = true;
        // The coach clears the request itself once done. Waiting for both flags avoids accepting a
        // repaired state left from before.
        drive.Host.WaitUntil(() => coach.repaired && !coach.repairNow);
        Assert.InRange(made.Zip(shell.Mesh.Positions, Vector3.Distance).Max(), 0, 0.002f);
    }

    /// <summary>How far the steering has gone after a fifth of a second of full right.</summary>
    private static float SteeringAfterAFifth(string way, int framesPerSecond) => way switch
    {
        "keyboard" => ByKeyboard(framesPerSecond),
        "on-screen wheel, by keys" => ByWheelKeys(framesPerSecond),
        _ => LimitedAtSpeed(framesPerSecond),
    };

    private static float ByKeyboard(int framesPerSecond)
    {
        using var drive = Mule.Drive(framesPerSecond: framesPerSecond);
        drive.Coach.VDXSettings.controllerType = Mo_VDX_Settings.ControllerType.Keyboard;
        drive.Host.Hold(Key.Right);
        drive.Host.Run(Fifth);
        return drive.Coach.steerInput;
    }

    private static float ByWheelKeys(int framesPerSecond)
    {
        using var drive = new TestDrive(() => Handling.Spawn(Fleet.Wayfarer), framesPerSecond, byKeys: true);
        drive.Coach.VDXSettings.useSteeringWheelForSteering = true;
        // One frame runs with the on-screen wheel enabled before the key goes down, so the
        // measured time covers only steering by that wheel.
        drive.Host.Step();
        drive.Host.Hold(Key.Right);
        drive.Host.Run(Fifth);
        return drive.Coach.steerInput;
    }

    private static float LimitedAtSpeed(int framesPerSecond)
    {
        const float Cruising = 60;
        using var drive = Mule.Drive(coach => coach.steerAngleSensitivityAdjuster = true, framesPerSecond);
        drive.AccelerateTo(Cruising);
        drive.Coach.steerInput = 1;
        drive.Host.Run(Fifth);
        // The test sets the raw input to 1 itself, so that would read 1 at either rate. The
        // limited value that grows over time is the underscored one.
        return drive.Coach._steerInput;
    }

    [Fact]
    public void The_set_up_tool_builds_wheels_that_carry_the_vehicle()
    {
        using var drive = Mule.Drive(coach =>
        {
            // The old colliders go at once, before the tool runs, so the wheels counted below are
            // the ones it builds.
            coach.Transform.Find("Wheel Colliders")!.Owner.DestroyNow();
            // Two opposite corners are enough to give each model a box one metre across, from
            // which the tool should derive a radius of 0.5.
            foreach (var model in coach.Transform.Find("Wheel Models")!.Children)
                model.Owner.Add(new MeshRenderer { Mesh = new Mesh { Positions = [new(-0.5f), new(0.5f)] } });
            coach.CreateWheelColliders(truck: true);
        });

        drive.AccelerateTo(10);
        Assert.Equal(4, drive.Coach.allWheelColliders.Length);
        Assert.All(
            drive.Coach.allWheelColliders,
            wheel => Assert.True(wheel.wheelCollider is { Radius: > 0.49f and < 0.51f, IsGrounded: true }));
    }

    /// <summary>Counts the physics steps in which a coach is between two gears.</summary>
    private sealed class ShiftWatch : Component
    {
        public required Mo_VDX_CarController coach;
        public int stepsChanging;

        /// <summary>
        /// Counting here rather than once a frame makes the total independent of the frame rate.
        /// </summary>
        protected override void OnPhysicsStep() => stepsChanging += coach.changingGear ? 1 : 0;
    }
}

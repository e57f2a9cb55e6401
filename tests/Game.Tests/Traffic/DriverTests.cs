using Coachline.Content.Roads;
using Coachline.Content.Traffic;

namespace Coachline.Game.Tests.Traffic;

public sealed class DriverTests : TrafficYard
{
    [Fact]
    public void Vehicles_queue_at_a_stop_line_without_touching_and_pull_away_when_it_goes()
    {
        // The line lies at z = 200 and the vehicles start at 80, 20 and -40, so they arrive one
        // after another.
        var line = Lay(part => part.AddStopLine("Line", Vector3.Forward * 200, 0));
        Mo_GW_TrafficCar[] queue =
            [Car(Vector3.Forward * 80), Car(Vector3.Forward * 20, shape: VehicleShapes.BoxLorry), Car(Vector3.Back * 40)];
        Host.Run(40);

        Assert.All(queue, car => Assert.True(car is { speedCurrent: < 0.1f, carCollision: false, brakeLight.ActiveSelf: true }));
        Assert.InRange(queue[0].frontCollider.Transform.Position.Z, 196, 201);
        // The third vehicle stops 15 to 35 m short of the line, which leaves room for the two
        // ahead of it.
        Assert.InRange(queue[2].Transform.Position.Z, 165, 185);

        line.SetActive(false);
        Host.Run(12);
        Assert.All(queue, car => Assert.True(car is { Transform.Position.Z: > 200, carCollision: false }));
    }

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    public void A_driver_passes_the_coach_on_a_free_lane_at_any_frame_rate(int framesPerSecond)
    {
        // Set before anything moves, so the whole manoeuvre runs at this frame rate.
        Host.FrameSeconds = 1f / framesPerSecond;
        StandIn(new Vector3(Highway.FirstLane, 0, 120));
        var car = HighwayCar(1, 0);

        Host.WaitUntil(() => car.isSteering);
        Assert.True(car.signals[(int)Mo_GW_TrafficCar.Signal.left].ActiveSelf);
        Host.WaitUntil(() => car.Transform.Position.Z > 200);

        Assert.Equal(Highway.LaneOffset(2), car.Transform.Position.X, 0.5f);
        // The list pattern also demands exactly two signals, both out once the change is done.
        Assert.True(
            car is { carCollision: false, trafficCarSpawn.currentLaneId: 2, signals: [{ ActiveSelf: false }, { ActiveSelf: false }] });
    }

    [Fact]
    public void A_blocked_driver_waits_and_hoots_after_ten_seconds()
    {
        StandIn(Vector3.Forward * 90);
        var car = Car(Vector3.Zero, shape: VehicleShapes.Tanker);
        Host.WaitUntil(() => car.isStopping);
        float stoppedAt = Time.Elapsed;

        // The front light is the sign the test watches for; it must come on 10 seconds after the
        // stop.
        Host.WaitUntil(() => car.frontLight.ActiveSelf);

        Assert.Equal(10, Time.Elapsed - stoppedAt, 0.2f);
        Assert.False(car.carCollision);
    }

    [Fact]
    public void In_a_stand_off_with_a_coach_that_is_turning_across_its_lane_a_driver_backs_up_and_waits()
    {
        Lay(part => part.AddStreetLane(Ahead(0, 300)));
        var coach = StandIn(Vector3.Forward * 100);
        coach.Transform.EulerAngles = Vector3.Up * 150;
        var car = Car(Vector3.Back * 10);
        Host.WaitUntil(() => car.speedCurrent < 0.1f);
        // Measured after the car has stopped, so the 11 to 13 m below are purely the distance it
        // backed up.
        float blockedAt = car.Transform.Position.Z;

        Host.Run(18);
        Assert.InRange(blockedAt - car.Transform.Position.Z, 11, 13);

        // With the way free again the driver has to resume by itself and pass the place where the
        // coach stood.
        coach.SetActive(false);
        Host.WaitUntil(() => car.Transform.Position.Z > 120);
    }

    [Fact]
    public void A_driver_that_backs_away_from_the_coach_stops_short_of_what_is_behind_it()
    {
        Lay(part => part.AddStreetLane(Ahead(0, 300)));
        StandIn(Vector3.Forward * 100).Transform.EulerAngles = Vector3.Up * 180;
        var car = Car(Vector3.Forward * 40);
        Host.WaitUntil(() => car.speedCurrent < 0.1f);
        float tail = car.Transform.Position.Z - 2.5f;
        var behind = StandIn(Vector3.Forward * (tail - 2 - 6));

        Host.Run(15);

        Assert.False(car.carCollision);
        // A gap under 1.9 m proves that the car did back up, and one over 0.05 m that it stopped
        // in time.
        Assert.InRange(car.Transform.Position.Z - 2.5f - (behind.Transform.Position.Z + 6), 0.05f, 1.9f);
    }

    [Fact]
    public void A_queue_backs_up_together_for_a_coach_that_reverses_at_it()
    {
        Lay(part => part.AddStreetLane(Ahead(0, 300)));
        var coach = StandIn(Vector3.Forward * 100);
        Mo_GW_TrafficCar[] queue = [Car(Vector3.Forward * 60), Car(Vector3.Forward * 40)];
        Host.WaitUntil(() => Array.TrueForAll(queue, car => car.speedCurrent < 0.1f), seconds: 40);
        var coachBody = coach.Require<Body>();

        for (float reversed = 0; reversed < 12; reversed += 3 * Host.FrameSeconds)
        {
            // Moves the coach by hand at 3 m/s for 12 m, about four seconds. The body's velocity
            // is set to match, so place and speed tell the same story.
            coach.Transform.Position += Vector3.Back * 3 * Host.FrameSeconds;
            coachBody.Velocity = Vector3.Back * 3;
            Host.Step();
        }

        Assert.All(queue, car => Assert.False(car.carCollision));
        // The coach ends near 88, so the first car must have retreated from its queueing place to
        // below 80.
        Assert.True(queue[0].Transform.Position.Z < coach.Transform.Position.Z - 6 - 2);
    }

    [Fact]
    public void Two_drivers_who_meet_in_a_crossing_do_not_wait_for_each_other_for_ever()
    {
        Lay(part =>
        {
            part.AddStreetLane(Ahead(0, 200));
            part.AddStreetLane(Way.From(new Vector3(-100, 0, 100), 90).Straight(200));
        });
        // Both start 60 m short of the crossing at (0, 100) and get the same speed, so neither
        // arrives first.
        var (northwards, eastwards) = (Car(Vector3.Forward * 40), Car(new Vector3(-60, 0, 100)));
        eastwards.Transform.EulerAngles = Vector3.Up * 90;
        eastwards.SetStartRotation(Vector3.Up * 90);
        foreach (var car in (Mo_GW_TrafficCar[])[northwards, eastwards])
            (car.speedTarget, car.speedCurrent) = (8, 8);
        // Waits for the deadlock itself; without this the test could pass with drivers that never
        // met.
        Host.WaitUntil(() => northwards.speedCurrent < 0.1f && eastwards.speedCurrent < 0.1f);

        Host.WaitUntil(() => northwards.Transform.Position.Z > 130 && eastwards.Transform.Position.X > 30, seconds: 40);

        Assert.False(northwards.carCollision || eastwards.carCollision);
    }

    [Fact]
    public void A_vehicle_that_stands_still_out_of_sight_goes_back_to_the_pool()
    {
        Lay(part =>
        {
            part.AddStopLine("Behind", Vector3.Forward * 100, 0);
            part.AddStopLine("Ahead", new Vector3(10, 0, 300), 0);
        });
        // The camera stands between the two lines: one vehicle stops behind it near z = 100, the
        // other in front of it near 300.
        Site.AddChild("Eye", new Vector3(5, 2, 200)).Add(new Camera());
        var (unseen, seen) = (Car(Vector3.Forward * 40), Car(new Vector3(10, 0, 240)));
        Host.WaitUntil(() => unseen.speedCurrent < 0.1f && seen.speedCurrent < 0.1f);

        // Brackets a limit of 20 seconds at a standstill: still there after 19, gone after 21.
        Host.Run(19);
        Assert.True(unseen.Owner.IsActive);
        Host.Run(2);
        Assert.Equal((false, true), (unseen.Owner.IsActive, seen.Owner.IsActive));
    }

    [Fact]
    public void A_driver_whose_lane_ends_drops_back_behind_the_vehicle_alongside()
    {
        // Starts both side by side, and the equal speed keeps them so; otherwise a gap could open
        // without the merging driver giving way.
        var (merging, alongside) = (HighwayCar(2, 0), HighwayCar(1, 0));
        alongside.SetSpeed(merging.speedTarget);
        merging.ForceDirection(laneId: 1, wait: 1);

        Host.Run(9);

        Assert.Equal(Highway.FirstLane, merging.Transform.Position.X, 0.5f);
        Assert.False(merging.carCollision);
    }

    /// <summary>
    /// Gives a change up in two ways: lane 9 is asked for, or the car switches to waypoint steering
    /// while it still waits to move over. Half a second in, the signal is on; after 1.5 seconds the
    /// wait of one second is over and it must be out.
    /// </summary>
    [Theory]
    [InlineData(9, false)]
    [InlineData(2, true)]
    public void A_lane_change_that_is_given_up_puts_its_signal_out(int laneId, bool turnsOffOnto)
    {
        var car = HighwayCar(1, 0);
        Host.Step();
        var signal = car.signals[(int)Mo_GW_TrafficCar.Signal.left];

        car.ForceDirection(laneId, wait: 1);
        Host.Run(0.5f);
        Assert.True(signal.ActiveSelf);
        if (turnsOffOnto)
            car.steerType = Mo_GW_TrafficCar.SteerType.Waypoint;
        Host.Run(1);

        Assert.Equal((false, false), (car.isSteering, signal.ActiveSelf));
        Assert.Equal(Highway.LaneOffset(1), car.Transform.Position.X, 0.1f);
    }

    [Fact]
    public void A_lane_change_under_way_when_the_world_shifts_ends_on_the_shifted_lane()
    {
        var car = HighwayCar(1, 0);
        Host.Step();
        car.ForceDirection(laneId: 2, wait: 0);
        // Catches the car between the lanes, more than half a metre off its old one, so its goal
        // was set before the world moves.
        Host.WaitUntil(() => car.isSteering && MathF.Abs(car.Transform.Position.X - Highway.LaneOffset(1)) > 0.5f);

        var shift = new Vector3(-300, 0, 200);
        // Moving the roots carries their children along. The physics world is told the same shift,
        // so that both stay in step.
        foreach (var root in Stage.Roots)
            root.Transform.Position += shift;
        PhysicsWorld.ShiftOrigin(shift);
        Host.WaitUntil(() => !car.isSteering);
        Host.Run(2);

        Assert.Equal(Highway.LaneOffset(2) + shift.X, car.Transform.Position.X, 0.5f);
    }

    [Fact]
    public void A_crash_holds_a_vehicle_for_ten_seconds_but_its_next_life_starts_clean()
    {
        // Placed 3 m apart, the two overlap from the start and count as crashed.
        var (car, other) = (Car(Vector3.Zero), Car(Vector3.Forward * 3));
        Host.Run(1);
        Assert.True(car is { carCollision: true, signals: [{ ActiveSelf: true }, { ActiveSelf: true }] });
        // Leaves a low speed and a lane change ban behind, which the next life must not inherit.
        car.SetSpeed(1);
        car.LaneChangeDisabled();
        car.ReturnToPool();

        // Same proves that the pool handed out the very vehicle that crashed, so the checks below
        // are about resetting, not about a new one.
        Assert.Same(car, Car(Vector3.Right * 50));
        Assert.True(car is { carCollision: false, isStopping: false, laneChangeEnabled: true, speedCurrent: > 15 });
        car.SpeedSlow();
        car.SpeedReset();
        Assert.True(car.speedTarget > 15);

        // At most 9.5 seconds have passed since the crash here, and at least 13.5 after the next
        // run, on either side of the ten-second hold.
        Host.Run(8.5f);
        Assert.True(other.carCollision);
        Host.Run(5);
        Assert.True(other.speedCurrent > 5);
    }

    /// <summary>
    /// With a cruising speed of 20, halving gives 10, the speed taken over gives 1 and the reset
    /// leaves it at 1. Stopping and moving off again drops the 1 and brings back 10, not 20.
    /// </summary>
    [Fact]
    public void A_speed_taken_over_from_the_vehicle_ahead_outlasts_a_reset_and_so_does_the_slowing_before_it()
    {
        var car = Car(Vector3.Zero);
        Host.Step();
        float cruising = car.speedTarget;

        car.SpeedHalf();
        car.SetSpeed(1);
        car.SpeedReset();
        Assert.Equal(1, car.speedTarget);

        car.MoveCar(false);
        car.MoveCar(true);
        Host.Run(2);
        Assert.Equal(cruising / 2, car.speedTarget, 0.01f);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    public void Lanes_hand_a_vehicle_on_through_a_signalled_turn_and_a_shift_of_the_world_until_they_end(int framesPerSecond)
    {
        Host.FrameSeconds = 1f / framesPerSecond;
        var turn = Ahead(60, 25).Turn(90, 13).Straight(8);
        // Starts where the turn ends, so the three lanes join without a gap.
        var last = Way.From(turn.At(turn.Length), 90).Straight(50);
        Lay(part =>
        {
            part.AddStreetLane(Ahead(0, 60));
            part.AddTurn(turn);
            part.AddStreetLane(last);
        });
        var car = Car(Vector3.Back * 20);

        // Between 40 and 90 degrees the car is well into the bend, so the shift below hits it in
        // mid-turn.
        Host.WaitUntil(() => car.Transform.EulerAngles.Y is > 40 and < 90);
        Assert.InRange(car.speedCurrent, 4, 9);
        Assert.True(car.signals[(int)Mo_GW_TrafficCar.Signal.right].ActiveSelf);

        var shift = new Vector3(-300, 0, 200);
        foreach (var root in Stage.Roots)
            root.Transform.Position += shift;
        PhysicsWorld.ShiftOrigin(shift);
        Host.WaitUntil(() => !car.Owner.IsActive);

        // The way still holds the old coordinates, hence the added shift. The car must have been
        // taken out at the very end of the last lane.
        Assert.InRange(Vector3.Distance(last.At(last.Length) + shift, car.Transform.Position), 0, 1);
        Assert.False(car.trafficCarSpawn.spawned);
    }

    [Fact]
    public void A_connection_and_a_target_send_a_vehicle_on_and_a_reset_gives_it_a_heading_to_hold()
    {
        var (first, second) = (Site.AddChild("First", new Vector3(10, 0, 80)), Site.AddChild("Second", new Vector3(0, 0, 160)));
        // A single entry in the list of connections leaves no choice, so the route through (10,
        // 80) is certain.
        Site.AddChild("Fork", Vector3.Forward * 20)
            .Add(new Mo_GW_TrafficLaneConnection { multipleConnection = true, connections = [first.Transform] });
        first.Add(new SphereCollider { IsTrigger = true, Radius = 2 });
        first.Add(new Mo_GW_TrafficCarTarget { target = second.Transform });
        Site.AddZone("Reset", second.Transform.Position, 0, new Vector3(4)).Add(new Mo_GW_TrafficLaneWPReset());
        var car = Car(Vector3.Zero);

        Host.WaitUntil(() => car.Transform.Position.X > 8);
        Host.WaitUntil(() => car.Transform.Position.Z > 200);

        Assert.Equal(Mo_GW_TrafficCar.SteerType.LaneChange, car.steerType);
        // From (10, 80) to (0, 160) the car drifts left by 1 m in 8. Had it kept that heading
        // after the reset it would be near x = -5 at z = 200, so a value near 0 shows it was
        // straightened.
        Assert.Equal(0, car.Transform.Position.X, 1f);
    }
}

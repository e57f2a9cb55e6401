using Coachline.Content.Roads;
using Coachline.Content.Traffic;

namespace Coachline.Game.Tests.Traffic;

/// <summary>One rule of the road each: a straight street, a zone or two, one or two vehicles and a few seconds.</summary>
public sealed class RuleTests : TrafficYard
{
    /// <summary>Where the stop line of the street stands. A vehicle waits with its nose a few metres short of it.</summary>
    private const float LineAt = 60;

    /// <summary>The shares of its own cruising speed that a driver keeps in a zone of half speed and in one of slow speed.</summary>
    private const float HalfSpeedShare = 1 / 1.5f, SlowSpeedShare = 1 / 5f;

    /// <summary>How long a coach may stand in a crossing and still be given way.</summary>
    private const float CrossingPatience = 12;

    public enum Zone { LaneReset, FullSpeed, HalfSpeed, SlowSpeed, LaneEntry }

    [Theory]
    [InlineData(Zone.LaneReset)]
    [InlineData(Zone.FullSpeed)]
    [InlineData(Zone.HalfSpeed)]
    [InlineData(Zone.SlowSpeed)]
    [InlineData(Zone.LaneEntry)]
    public void No_zone_talks_a_vehicle_that_waits_at_a_line_into_driving_on(Zone kind)
    {
        Lay(part => part.AddStopLine("Line", Vector3.Forward * LineAt, 0));
        var car = Car(Vector3.Zero);
        Host.WaitUntil(() => car.isStopping && car.speedCurrent < 0.1f, seconds: 30);
        float waitingAt = car.Transform.Position.Z;

        Lay(part => AddZone(part, kind, car));
        Host.Run(5);

        Expect.Equal(0, car.speedTarget);
        Expect.Near(waitingAt, car.Transform.Position.Z, within: 0.1f);
    }

    [Fact]
    public void A_crossing_holds_traffic_at_its_line_while_the_coach_moves_in_it_and_frees_it_when_the_coach_leaves()
    {
        var coach = CoachInCrossing();
        var car = Car(Vector3.Zero);

        Crawl(coach, seconds: 2 * CrossingPatience);
        Expect.Between(LineAt - 6, LineAt, car.frontCollider.Transform.Position.Z);

        coach.Transform.Position += Vector3.Right * 50;
        Host.Run(CrossingPatience / 2);
        Expect.Above(LineAt + 10, car.Transform.Position.Z);
    }

    [Fact]
    public void A_crossing_stops_holding_traffic_for_a_coach_that_stands_in_it_for_long()
    {
        CoachInCrossing();
        var car = Car(Vector3.Zero);

        Host.Run(CrossingPatience - 1);
        Expect.Between(LineAt - 6, LineAt, car.frontCollider.Transform.Position.Z);

        Host.Run(CrossingPatience / 2);
        Expect.Above(LineAt + 10, car.Transform.Position.Z);
    }

    [Theory]
    [InlineData(Zone.HalfSpeed, HalfSpeedShare)]
    [InlineData(Zone.SlowSpeed, SlowSpeedShare)]
    [InlineData(Zone.FullSpeed, 1f)]
    public void A_speed_zone_sets_a_share_of_the_drivers_own_cruising_speed(Zone kind, float share)
    {
        var car = Car(Vector3.Zero);
        float cruising = car.speedTarget;
        car.speedTarget = cruising / 2;
        Lay(part => AddZone(part, kind, car));
        Host.Run(0.5f);

        Expect.Near(cruising * share, car.speedTarget, within: 0.01f);
    }

    [Fact]
    public void A_driver_who_sees_a_stop_line_ahead_slows_down_and_keeps_to_its_lane()
    {
        Lay(part => part.AddStopLine("Line", Vector3.Forward * LineAt, 0));
        var car = Car(Vector3.Zero);
        float cruising = car.speedTarget;

        Host.WaitUntil(() => car.frontCollider.Transform.Position.Z > LineAt - 16);

        Expect.Near(cruising * HalfSpeedShare, car.speedTarget, within: 0.01f);
        Expect.Equal(false, car.laneChangeEnabled);
    }

    [Fact]
    public void A_driver_takes_the_pace_of_a_slower_one_ahead_and_its_own_again_when_that_one_has_gone()
    {
        var (follower, leader) = (Car(Vector3.Zero), Car(Vector3.Forward * 30));
        float cruising = follower.speedTarget;
        leader.SetSpeed(cruising / 3);

        Host.Run(10);
        Expect.Near(cruising / 3, follower.speedTarget, within: 0.01f);
        Expect.Equal(false, follower.carCollision);

        leader.Transform.Position += Vector3.Right * 50;
        Host.Run(0.5f);
        Expect.Near(cruising, follower.speedTarget, within: 0.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_driver_goes_round_a_coach_that_stands_in_its_lane_only_when_there_is_room_beside_it(bool hemmedIn)
    {
        Lay(part => part.AddStreetLane(Ahead(0, 300), isSpawnable: false));
        StandIn(Vector3.Forward * 100);
        if (hemmedIn)
        {
            StandIn(new Vector3(-3.6f, 0, 100));
            StandIn(new Vector3(3.6f, 0, 100));
        }

        var car = Car(Vector3.Back * 10);
        Host.WaitUntil(() => car.speedCurrent < 0.1f, seconds: 30);
        Host.Run(20);

        Expect.Equal(!hemmedIn, car.Transform.Position.Z > 110);
        if (hemmedIn)
            Expect.Near(0, car.Transform.Position.X, within: 0.1f);
        Expect.Equal(false, car.carCollision);
    }

    [Fact]
    public void A_driver_going_round_a_coach_that_moves_on_pulls_back_in_only_past_it()
    {
        Lay(part => part.AddStreetLane(Ahead(0, 300), isSpawnable: false));
        var coach = StandIn(Vector3.Forward * 100);
        var car = Car(Vector3.Back * 10);
        Host.WaitUntil(() => MathF.Abs(car.Transform.Position.X) > 3, seconds: 40);

        // The coach drives on 15 m while the car is beside it, and stops again where the car meant to pull back in.
        var coachBox = coach.Require<BoxCollider>();
        var carBox = car.Owner.GetAllInChildren<BoxCollider>().Single(collider => !collider.IsTrigger);
        bool touched = false;
        for (int step = 0; step < 230; step++)
        {
            if (step < 30)
                coach.Transform.Position += Vector3.Forward * 0.5f;
            Host.Run(0.1f);
            touched |= Footprint(carBox).Any(coachBox.Bounds.Contains);
        }

        Expect.Equal(false, touched);
        Expect.Near(0, car.Transform.Position.X, within: 0.1f);
        Expect.Equal(true, car.Transform.Position.Z > coach.Transform.Position.Z);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_driver_pulls_out_round_the_coach_only_into_a_lane_that_is_free(bool laneTaken)
    {
        StandIn(new Vector3(Highway.LaneOffset(1), 0, 120));
        if (laneTaken)
            StandIn(new Vector3(Highway.LaneOffset(2), 0, 96));
        var car = HighwayCar(1, 0);

        Host.Run(20);

        Expect.Near(Highway.LaneOffset(laneTaken ? 1 : 2), car.Transform.Position.X, within: 0.5f);
        Expect.Equal(false, car.carCollision);
    }

    /// <summary>Points over a box at its middle height, half a metre apart, where the box is now.</summary>
    private static IEnumerable<Vector3> Footprint(BoxCollider box)
    {
        var half = box.Size / 2;
        for (float x = -half.X; x <= half.X; x += 0.5f)
        {
            for (float z = -half.Z; z <= half.Z; z += 0.5f)
                yield return box.Transform.TransformPoint(box.Center + new Vector3(x, 0, z));
        }
    }

    /// <summary>A stand-in for the coach in a crossing beside the street, which holds the street's traffic at its line.</summary>
    private SceneObject CoachInCrossing()
    {
        var crossing = new Vector3(10, 0, LineAt + 20);
        Lay(part =>
        {
            var lines = part.AddChild("Give Way");
            lines.AddStopLine(TrafficLights.GiveWay, Vector3.Forward * LineAt, 0);
            part.AddZone("Crossing", crossing, 0, new Vector3(12, 4, 16)).Add(new GiveWayZone { stopLines = lines });
        });
        return StandIn(crossing);
    }

    /// <summary>Keeps the coach inching to and fro, as a driver does who is making a turn.</summary>
    private void Crawl(SceneObject coach, float seconds)
    {
        const float Pace = 1;
        for (float crawled = 0; crawled < seconds; crawled += Host.FrameSeconds)
        {
            float way = MathF.Sign(MathF.Sin(crawled)) * Pace * Host.FrameSeconds;
            coach.Transform.Position += Vector3.Forward * way;
            Host.Step();
        }
    }

    /// <summary>Lays a zone of that kind over a vehicle, or a lane that begins at its nose.</summary>
    private static void AddZone(SceneObject part, Zone kind, Mo_GW_TrafficCar car)
    {
        if (kind == Zone.LaneEntry)
        {
            part.AddStreetLane(Way.From(car.frontCollider.Transform.Position.Flat).Straight(40), isSpawnable: false);
            return;
        }

        var zone = part.AddZone("Zone", car.Transform.Position + Vector3.Back * 6, 0, new Vector3(4, 3, 12));
        zone.Add<Component>(kind switch
        {
            Zone.LaneReset => new Mo_GW_TrafficLaneWPReset(),
            _ => new Mo_GW_SpeedChanger { isHalfSpeed = kind == Zone.HalfSpeed, isSlowSpeed = kind == Zone.SlowSpeed },
        });
    }
}

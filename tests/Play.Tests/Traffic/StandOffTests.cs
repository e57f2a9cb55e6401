using Coachline.Play.Tests.Voyages;
using Coachline.Testing.Player;
using static Coachline.Play.Tests.Voyages.DriveHost;

namespace Coachline.Play.Tests.Traffic;

/// <summary>
/// The coach stands where traffic does not expect it, on the streets of the departure town, with a few vehicles sent at it. Traffic has to
/// find its way past, never by backing into the coach, and must let the coach out soon after its driver tries to leave.
/// </summary>
public sealed class StandOffTests : IDisposable
{
    /// <summary>How long the coach may be boxed in once its driver tries to get out.</summary>
    private const float MostBoxedIn = 20;

    /// <summary>How long the sent vehicles may take to get past a coach that stays put.</summary>
    private const float MostHeldUp = 60;

    /// <summary>The speed that sent vehicles start at, which lets them stop short of anything.</summary>
    private const float ArrivingSpeed = 6;

    private readonly DriveHost host = WithPassengers();
    private readonly List<string> reversedIntoCoach = [];
    private readonly List<Mo_GW_TrafficCar> sent = [];
    private readonly List<string> vanishedInSight = [];
    private readonly Dictionary<Mo_GW_TrafficCar, bool> seenBesideCoach = [];
    private int touches;

    public StandOffTests() => Coach.Owner.Add(new ContactLog { onTraffic = Note });

    public enum Blunder { WrongLaneAfterTheTerminal, CutCorner, StoppedInAJunction }

    private Itinerary Route => host.Driver.Way ?? throw new InvalidOperationException("The coach has not set off.");

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(Blunder.WrongLaneAfterTheTerminal)]
    [InlineData(Blunder.CutCorner)]
    [InlineData(Blunder.StoppedInAJunction)]
    public void Traffic_gets_past_a_coach_that_stands_in_its_way_and_then_lets_it_out(Blunder blunder)
    {
        float at = Stand(blunder);
        var spot = Coach.Transform.Position;
        host.Hold(Key.Space);

        // In a crossing or at the terminal's gate the coach holds the others at their lines, and they only have to get out of its way.
        bool holdsTraffic = blunder != Blunder.WrongLaneAfterTheTerminal;
        float heldUp = TimeUntil(() => holdsTraffic || sent.TrueForAll(car => IsPast(car, spot)), MostHeldUp, WatchForVanishing);
        host.Release(Key.Space);
        float boxedIn = TimeToGetOut(at);
        float flowing = TimeUntil(() => sent.TrueForAll(car => IsPast(car, spot)), MostHeldUp, WatchForVanishing);

        Console.WriteLine($"{blunder}: traffic past after {heldUp:0.0} s, coach out after {boxedIn:0.0} s, traffic on {flowing:0.0} s later");
        Assert.Empty(reversedIntoCoach);
        Assert.Empty(vanishedInSight);
        Expect.Between(0, MostHeldUp, heldUp);
        Expect.Between(0, MostBoxedIn, boxedIn);
        Expect.Between(0, MostHeldUp, flowing);
    }

    [Theory]
    [InlineData(Blunder.WrongLaneAfterTheTerminal)]
    [InlineData(Blunder.StoppedInAJunction)]
    public void A_coach_that_is_hemmed_in_by_a_queue_gets_out_soon_after_it_tries(Blunder blunder)
    {
        float at = Stand(blunder);
        host.Hold(Key.Space);
        host.WaitUntil(() => sent.Exists(car => car.speedCurrent < 0.1f && IsNearCoach(car)), seconds: 20);
        host.Run(2);
        host.Release(Key.Space);

        int touchedBefore = touches;
        float boxedIn = TimeToGetOut(at);

        Console.WriteLine($"{blunder}, queue in front: coach out after {boxedIn:0.0} s, {touches - touchedBefore} touches");
        Assert.Empty(reversedIntoCoach);
        Expect.Equal(touchedBefore, touches);
        Expect.Between(0, MostBoxedIn, boxedIn);
    }

    [Fact]
    public void Traffic_behind_a_coach_that_backs_up_makes_room_without_touching_it()
    {
        float at = ExitTurn() + 50;
        Mo_TrafficWPSpawner.Required.Disable();
        Mo_TrafficSpawner.Required.ReturnWaypointCarsToPool();
        Place(at, 0, 0);
        var lane = LaneThrough(Route.PointAt(at - 15), Heading(at));
        float behind = Distance(lane, at);
        sent.AddRange([Send(lane, behind - 16), Send(lane, behind - 28)]);
        host.Hold(Key.Space);
        host.WaitUntil(() => sent.TrueForAll(car => car.speedCurrent < 0.1f), seconds: 30);
        Assert.All(sent, car => Expect.Between(-30, -7, Coach.Transform.InverseTransformPoint(car.Transform.Position).Z));
        host.Release(Key.Space);
        var start = Coach.Transform.Position;

        host.Hold(Key.Down);
        float reversing = TimeUntil(() => Vector3.Distance(start, Coach.Transform.Position) > 12, MostBoxedIn);
        host.Release(Key.Down);

        Console.WriteLine($"Reversing into a queue: 12 m after {reversing:0.0} s");
        Assert.Empty(reversedIntoCoach);
        Expect.Between(0, MostBoxedIn, reversing);
        Assert.DoesNotContain(sent, car => car.carCollision);
    }

    private Vector3 Heading(float at) => (Route.PointAt(at + 2) - Route.PointAt(at - 2)).Flat.Normalized;

    private static bool IsNearCoach(Mo_GW_TrafficCar car) => Vector3.Distance(car.Transform.Position, Coach.Transform.Position) < 25;

    /// <summary>Gone, to the pool or far away, or beyond that place on its way.</summary>
    private static bool IsPast(Mo_GW_TrafficCar car, Vector3 place)
    {
        const float Beyond = 10, Gone = 120;
        var beyond = car.Transform.Position - place;
        return !car.Owner.IsActive || beyond.Length() > Gone || (beyond.Length() > Beyond && Vector3.Dot(beyond, car.Transform.Forward) > 0);
    }

    /// <summary>The first place where the route turns, which is the way out of the terminal.</summary>
    private float ExitTurn()
    {
        const float Reach = 5, Turning = 8;
        for (float along = Reach; ; along++)
        {
            if (Vector3.Angle(Heading(along - Reach), Heading(along + Reach)) > Turning)
                return along;
        }
    }

    /// <summary>Where the route first goes straight over a crossing, after the terminal.</summary>
    private float FirstCrossing()
    {
        var zones = Stage.FindAll<GiveWayZone>().Where(zone => zone.Owner.Name == "Crossing").ToList();
        for (float along = ExitTurn() + 40; ; along += 2)
        {
            var here = Route.PointAt(along);
            if (zones.Exists(zone => Vector3.Distance(zone.Transform.Position.Flat, here.Flat) < 3))
                return along;
        }
    }

    /// <summary>Stands the coach in the way of traffic and sends some at it. Returns how far along the route it stands.</summary>
    private float Stand(Blunder blunder)
    {
        float at = blunder switch
        {
            Blunder.WrongLaneAfterTheTerminal => ExitTurn() + 45,
            Blunder.CutCorner => ExitTurn() + 6,
            _ => FirstCrossing(),
        };
        var (left, turn) = blunder switch
        {
            Blunder.WrongLaneAfterTheTerminal => (2.5f, 0f),
            Blunder.CutCorner => (2f, -40f),
            _ => (0f, 35f),
        };
        Place(at, left, turn);

        float street = blunder == Blunder.CutCorner ? ExitTurn() + 50 : at + 35;
        var oncoming = LaneThrough(Route.PointAt(street) + Side(street) * 2.5f, -Heading(street));
        float ahead = Distance(oncoming, at + 30);
        sent.AddRange([Send(oncoming, ahead), Send(oncoming, ahead - 14)]);
        if (blunder == Blunder.StoppedInAJunction)
        {
            var across = Vector3.Cross(Heading(at), Vector3.Up);
            var crossing = LaneThrough(Route.PointAt(at) - across * 30 + Heading(at) * 2, across);
            sent.Add(Send(crossing, Distance(crossing, Route.PointAt(at) - across * 30)));
        }

        return at;
    }

    private float Distance(Mo_GW_TrafficLaneWPContainer lane, float along) => Distance(lane, Route.PointAt(along));

    private static float Distance(Mo_GW_TrafficLaneWPContainer lane, Vector3 place) => lane.ClosestDistance(place);

    /// <summary>To the left of the route.</summary>
    private Vector3 Side(float at) => Vector3.Cross(Heading(at), Vector3.Up);

    private void Place(float at, float left, float turn)
    {
        var place = Route.PointAt(at) + Side(at) * left + Vector3.Up * 0.2f;
        Coach.Transform.SetPlace(place, Quaternion.LookRotation(Heading(at)) * Quaternion.Euler(0, turn, 0));
        Coach.Require<Body>().Velocity = Vector3.Zero;
    }

    /// <summary>The street lane that runs through a place in that direction.</summary>
    private static Mo_GW_TrafficLaneWPContainer LaneThrough(Vector3 place, Vector3 heading)
    {
        const float Nearby = 3.5f;
        var lanes = Stage.FindAll<Mo_GW_TrafficLaneWPContainer>()
            .Where(lane => lane.path is not null)
            .Select(lane => (lane, off: Vector3.Distance(lane.PointAt(lane.ClosestDistance(place)).Flat, place.Flat)))
            .Where(found => found.off < Nearby)
            .Where(found => Vector3.Dot(found.lane.RotationAt(found.lane.ClosestDistance(place)) * Vector3.Forward, heading) > 0.8f)
            .ToList();
        return lanes.Count > 0
            ? lanes.MinBy(found => found.off).lane
            : throw new InvalidOperationException($"No lane runs through {place:0} towards {heading:0.0}.");
    }

    /// <summary>Puts a vehicle on a lane that far along it, as a spawner would.</summary>
    private static Mo_GW_TrafficCar Send(Mo_GW_TrafficLaneWPContainer lane, float along)
    {
        var start = new SceneObject("Start");
        Stage.ActiveScene.Add(start);
        start.Transform.SetPlace(lane.PointAt(along), lane.RotationAt(along));
        var car = Mo_TrafficSpawner.Required.Spawn(1, start.Transform) ?? throw new InvalidOperationException("The pool is empty.");
        car.LaneChangeDisabled();
        int next = lane.waypoints.FindIndex(point => lane.ClosestDistance(point.Position) > along + 1);
        car.SteerDirection(lane, next < 0 ? lane.waypoints.Count - 1 : next);
        car.SpeedHalf();
        car.speedCurrent = MathF.Min(car.speedTarget, ArrivingSpeed);
        return car;
    }

    /// <summary>Drives on along the route, as a player who tries to get out would; returns how long it took to get well clear.</summary>
    private float TimeToGetOut(float at)
    {
        const float Clear = 30;
        var chauffeur = new Chauffeur(host, Route, Coach);
        float seconds = TimeUntil(() => chauffeur.Progress > at + Clear, 2 * MostBoxedIn, () => chauffeur.Drive(Route.Length));
        chauffeur.LetGo();
        return seconds;
    }

    private float TimeUntil(Func<bool> done, float patience, Action? eachFrame = null)
    {
        float began = Time.Elapsed;
        while (!done() && Time.Elapsed - began < patience)
        {
            eachFrame?.Invoke();
            host.Step();
        }

        return done() ? Time.Elapsed - began : float.PositiveInfinity;
    }

    /// <summary>Notes a sent vehicle that goes back to the pool beside the coach, where the player sees it vanish.</summary>
    private void WatchForVanishing()
    {
        const float Beside = 20;
        foreach (var car in sent)
        {
            if (car.Owner.IsActive)
                seenBesideCoach[car] = car.IsInSight() && Vector3.Distance(car.Transform.Position, Coach.Transform.Position) < Beside;
            else if (seenBesideCoach.Remove(car, out bool wasSeen) && wasSeen)
                vanishedInSight.Add($"{Time.Elapsed:0.0} s: {car.Owner.Name} vanished beside the coach");
        }
    }

    private void Note(Mo_GW_TrafficCar car, bool withItsBack)
    {
        touches++;
        if (!withItsBack)
            return;

        if (car.IsBackingUp)
            reversedIntoCoach.Add($"{Time.Elapsed:0.0} s: {car.Owner.Name} backed into the coach");
    }

    /// <summary>Hears what the coach touches.</summary>
    private sealed class ContactLog : Component, IContactListener
    {
        public required Action<Mo_GW_TrafficCar, bool> onTraffic;

        /// <summary>Only a touch with the back of a vehicle can be its own doing while it reverses.</summary>
        public void OnContact(Contact contact)
        {
            if (Mo_GW_TrafficCar.OfBody(contact.Other) is { } car)
                onTraffic(car, car.Transform.InverseTransformPoint(contact.Points[0]).Z < 0);
        }
    }
}

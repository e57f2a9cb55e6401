namespace Coachline.Testing.Player;

/// <summary>
/// Drives the coach along an itinerary as a careful person would: by looking at the road and pressing keys. Speeds are metres a second.
/// </summary>
public sealed class Chauffeur : IDriving
{
    private const float TopSpeed = 98 / 3.6f;
    private const float ComfortableBraking = 1.9f;
    private const float ComfortableCornering = 2.2f;
    private const float TwoWaySpeed = 75 / 3.6f;
    private const float TownSpeed = 9;

    /// <summary>The extra lock that the tyres need, in radians for each metre a second squared of cornering.</summary>
    private const float Understeer = 0.007f;
    private const float WalkingPace = 1.2f;
    private const float LookStep = 2;
    private const float StandOff = 3;
    private const float Headway = 1.8f;
    private const float NarrowestWatch = 1.3f;
    private const float EyeHeight = 1.5f;
    private const float ParkedWithin = 0.3f;

    private readonly HeadlessHost host;
    private readonly Itinerary way;
    private readonly Mo_VDX_CarController coach;
    private readonly Body body;
    private readonly WheelCollider steeredWheel;
    private readonly float rearAxle;
    private readonly float nose;
    private readonly List<Collider> seen = [];

    public Chauffeur(HeadlessHost host, Itinerary way, Mo_VDX_CarController coach)
    {
        (this.host, this.way, this.coach) = (host, way, coach);
        body = coach.Require<Body>();
        var wheels = coach.GetAllInChildren<WheelCollider>().OrderByDescending(AheadOfMiddle).ToList();
        (steeredWheel, rearAxle) = (wheels[0], AheadOfMiddle(wheels[2]));
        nose = (Mo_GameManager.Required.assetVehicle?.areaSize ?? 0) / 2;
    }

    public float Progress { get; private set; }

    public float Straying => Vector3.Distance(LineAt(Progress).Flat, coach.Transform.Position.Flat);

    public Collider? Obstacle { get; private set; }

    /// <summary>How hard the driver means to brake when it plans a stop, in metres a second squared.</summary>
    public float Braking { get; init; } = ComfortableBraking;

    /// <summary>How far to either side of its line the driver watches for what stands in the way, in metres.</summary>
    public float WatchedHalfWidth { get; init; } = NarrowestWatch;

    /// <summary>The height of the middle of what the driver watches, which a wider watch lifts clear of the road surface.</summary>
    private float WatchHeight => EyeHeight + WatchedHalfWidth - NarrowestWatch;

    /// <summary>How far to the left of the itinerary the driver means to be at each place along it, in metres.</summary>
    public Func<float, float> OffsetAt { get; set; } = _ => 0;

    /// <summary>What held down the speed that the driver last chose as safe.</summary>
    public Hindrance HeldBy { get; private set; }

    public bool WantsToGo { get; private set; }

    public bool IsPressing => Keyboard.IsHeld(coach.direction == -1 ? Key.Down : Key.Up);

    public float Advance => Progress;

    public string Doing => $"drives at {Speed:0.0} m/s, held by {HeldBy}";

    /// <summary>Forwards, in metres a second: negative when the coach rolls back.</summary>
    public float Speed => Vector3.Dot(body.Velocity, coach.Transform.Forward);

    /// <summary>Where the middle of the coach is from the middle of its rear axle, in metres.</summary>
    public float RearAxle => rearAxle;

    public void Drive(float stopAt)
    {
        Look();
        Steer();
        float toStop = SpeedToStopIn(stopAt - ParkedWithin - Progress);
        float safe = SafeSpeed();
        WantsToGo = toStop > 0 && !IsWaitingForSignal();
        Pace(MathF.Min(safe, toStop));
    }

    /// <summary>
    /// Whether the coach waits at a red light or a checkpoint, or stands in the queue before one: a driver there does not try to get
    /// on, however long it stands.
    /// </summary>
    public bool IsWaitingForSignal()
    {
        const float LongestQueue = 80, StandingSpeed = 0.3f;
        if (HeldBy == Hindrance.Signal)
            return true;
        if (HeldBy != Hindrance.Traffic || MathF.Abs(Speed) > StandingSpeed)
            return false;

        var filter = new QueryFilter { SeesTriggers = true, Ignored = coach.Transform };
        for (float ahead = nose; ahead < LongestQueue; ahead += LookStep)
        {
            PhysicsWorld.OverlapSphere(LineAt(Progress + ahead) + Vector3.Up * WatchHeight, WatchedHalfWidth, seen, filter);
            foreach (var thing in seen)
            {
                if (thing.IsTrigger && (IsStopLine(thing) || IsCheckpoint(thing)))
                    return true;
            }
        }

        return false;
    }

    /// <summary>Finds where the coach is along the itinerary.</summary>
    public void Look() => Progress = way.Track(coach.Transform.Position);

    /// <summary>The place that the driver means to pass over, that far along the itinerary.</summary>
    public Vector3 LineAt(float distance)
    {
        float offset = OffsetAt(distance);
        var here = way.PointAt(distance);
        if (offset == 0)
            return here;
        var heading = (way.PointAt(distance + 1) - way.PointAt(distance - 1)).Flat.Normalized;
        return here - Vector3.Cross(Vector3.Up, heading) * offset;
    }

    public void LetGo()
    {
        foreach (var key in (ReadOnlySpan<Key>)[Key.Up, Key.Down, Key.Left, Key.Right, Key.Space])
            host.Release(key);
    }

    /// <summary>The speed from which the driver's braking ends at that speed, that many metres on.</summary>
    public float SpeedToStopIn(float metres, float finalSpeed = 0) =>
        metres <= 0 ? 0 : MathF.Sqrt(finalSpeed * finalSpeed + 2 * Braking * metres);

    /// <summary>Whether the coach is expected to wait in this zone until it has been dealt with.</summary>
    private static bool IsCheckpoint(Collider zone) =>
        zone.Get<Mo_GW_WeighBridge>() is not null || zone.Get<Mo_GW_TriggerStation>() is { station: Mo_GW_TriggerStation.Station.toll };

    /// <summary>The lines at which traffic gives way to the coach do not count.</summary>
    private static bool IsStopLine(Collider zone) =>
        zone.Owner is { Tag: Tags.TrafficStop, Name: not Content.Traffic.TrafficLights.GiveWay };

    /// <summary>Whether a vehicle from another direction will pass over a place in the next few seconds.</summary>
    private bool IsAboutToBeCrossed(Vector3 place)
    {
        const float Foresight = 3.5f, Clearance = 2.9f;
        foreach (var other in PhysicsWorld.AllBodies)
        {
            var velocity = other.Velocity;

            // At speed only vehicles that are turning matter. On a winding road every oncoming one seems to head this way.
            bool matters = other.GivesWay && velocity.Length() > WalkingPace && MathF.Min(Speed, velocity.Length()) < TownSpeed;
            if (!matters || coach.Transform.IsSameDirection(other.Transform))
                continue;

            float soonest = Maths.Clamp(Vector3.Dot(place - other.Transform.Position, velocity) / velocity.LengthSquared(), 0, Foresight);
            if (Vector3.Distance(other.Transform.Position + velocity * soonest, place) < Clearance)
                return true;
        }

        return false;
    }

    private float AheadOfMiddle(SceneMember part) => coach.Transform.InverseTransformPoint(part.Owner.Transform.Position).Z;

    public void Hold(Key key, bool down)
    {
        if (Keyboard.Raw.IsHeld(key) != down)
            host.Hold(key, down);
    }

    /// <summary>Taps the keys to hold the wheels at the angle that the road calls for.</summary>
    public void Steer() => SteerTo(Maths.Lerp(AngleToLeadTheNose(), AngleOfTheArc(), Maths.InverseLerp(12, 20, Speed)));

    /// <summary>
    /// Steers for reversing along the itinerary: the rear axle is led back onto the line by turning the nose away from it, which at
    /// a walking pace is steady.
    /// </summary>
    public void SteerBackwards()
    {
        const float DegreesPerMetreAside = 6, Gain = 1.5f, Reach = 5;
        var (rear, behind) = (Sighted(rearAxle), Sighted(rearAxle - Reach));
        var ahead = rear - behind;
        float noseOffLine = -MathF.Atan2(ahead.X, ahead.Z) * Maths.RadToDeg;
        float aside = rear.X;
        SteerTo(Gain * (noseOffLine + DegreesPerMetreAside * aside));
    }

    private void SteerTo(float wanted)
    {
        const float DeadBand = 0.03f;
        float shortfall = wanted - steeredWheel.SteerAngle;
        Hold(Key.Right, wanted > DeadBand && shortfall > 0);
        Hold(Key.Left, wanted < -DeadBand && shortfall < 0);
    }

    /// <summary>Keeps the front axle on the line, so that in a tight turn the nose stays out of the oncoming lane.</summary>
    private float AngleToLeadTheNose()
    {
        float frontAxle = AheadOfMiddle(steeredWheel);
        var aim = Sighted(frontAxle + 2.5f + 0.55f * MathF.Abs(Speed)) - Vector3.Forward * frontAxle;
        return MathF.Atan2(aim.X, aim.Z) * Maths.RadToDeg;
    }

    /// <summary>Takes the rear axle along the arc to a point well ahead, which is calmer at speed.</summary>
    private float AngleOfTheArc()
    {
        var aim = Sighted(4.5f + 0.8f * MathF.Abs(Speed)) - Vector3.Forward * rearAxle;
        float lockPerCurvature = AheadOfMiddle(steeredWheel) - rearAxle + Understeer * Speed * Speed;
        return MathF.Atan(lockPerCurvature * 2 * aim.X / aim.LengthSquared()) * Maths.RadToDeg;
    }

    /// <summary>The point of the line that far ahead, as seen from the middle of the coach.</summary>
    private Vector3 Sighted(float ahead) => coach.Transform.InverseTransformPoint(LineAt(Progress + ahead)).Flat;

    // At a crawl the handbrake does the braking, since the foot brake held at a standstill selects reverse.
    private void Pace(float wanted)
    {
        bool tooFast = Speed > wanted + 0.3f || wanted == 0;
        Hold(Key.Up, Speed < wanted - 0.2f);
        Hold(Key.Down, tooFast && Speed > 2 * WalkingPace);
        Hold(Key.Space, tooFast && Speed <= 2 * WalkingPace);
    }

    /// <summary>The speed that the road and what is on it allow now, and what holds it down.</summary>
    public float SafeSpeed()
    {
        float safe = Mo_TrafficSpawner.ins is { active: false } ? TwoWaySpeed : TopSpeed;
        HeldBy = Hindrance.Road;
        float horizon = nose + StandOff + 10 + Speed * Speed / (2 * Braking);
        for (float ahead = 0; ahead < horizon; ahead += LookStep)
        {
            float cornerSpeed = MathF.Sqrt(ComfortableCornering / MathF.Max(way.CurvatureAt(Progress + ahead), 1e-5f));
            safe = MathF.Min(safe, SpeedToStopIn(MathF.Max(ahead - nose, 0.01f), cornerSpeed));
            safe = Lower(safe, SpeedForWhatStandsAt(ahead, out var hindrance), hindrance);
            if (ahead > nose && IsAboutToBeCrossed(LineAt(Progress + ahead)))
                safe = Lower(safe, SpeedToStopIn(ahead - nose - 2 * StandOff), Hindrance.Traffic);
        }

        return safe;
    }

    private float Lower(float safe, float limit, Hindrance hindrance)
    {
        if (limit >= safe)
            return safe;
        HeldBy = hindrance;
        return limit;
    }

    private float SpeedForWhatStandsAt(float ahead, out Hindrance hindrance)
    {
        var filter = new QueryFilter { SeesTriggers = true, Ignored = coach.Transform };
        PhysicsWorld.OverlapSphere(LineAt(Progress + ahead) + Vector3.Up * WatchHeight, WatchedHalfWidth, seen, filter);
        hindrance = Hindrance.Road;

        float allowed = TopSpeed;
        foreach (var thing in seen)
        {
            float limit = SpeedFor(thing, ahead);
            if (limit < allowed)
                (allowed, Obstacle, hindrance) = (limit, thing, thing.IsTrigger ? Hindrance.Signal : Hindrance.Traffic);
        }

        return allowed;
    }

    private float SpeedFor(Collider thing, float ahead)
    {
        if (IsCheckpoint(thing))
            return SpeedToStopIn(Vector3.Dot(thing.Bounds.Center - coach.Transform.Position, coach.Transform.Forward) - ParkedWithin);
        if (ahead < nose || (thing.IsTrigger && !IsStopLine(thing)))
            return TopSpeed;

        float leaderSpeed = MathF.Max(Vector3.Dot(thing.Body?.Velocity ?? Vector3.Zero, coach.Transform.Forward), 0);
        return SpeedToStopIn(ahead - nose - StandOff - leaderSpeed * Headway, leaderSpeed);
    }
}

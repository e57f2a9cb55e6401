namespace Coachline.Playtest.Player;

/// <summary>
/// Drives the coach along an itinerary as a careful person would: by looking at the road and pressing keys. Speeds are metres a second.
/// </summary>
public sealed class Chauffeur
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
    private const float WatchedHalfWidth = 1.3f;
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

    /// <summary>How far the middle of the coach has come along the itinerary.</summary>
    public float Progress { get; private set; }

    /// <summary>How far the coach is to the side of its line.</summary>
    public float Straying => Vector3.Distance(way.PointAt(Progress).Flat, coach.Transform.Position.Flat);

    /// <summary>What the coach last slowed down for.</summary>
    public Collider? Obstacle { get; private set; }

    private float Speed => Vector3.Dot(body.Velocity, coach.Transform.Forward);

    /// <summary>Works the keys for one frame, meaning to stop that far along the itinerary.</summary>
    public void Drive(float stopAt)
    {
        Progress = way.Track(coach.Transform.Position);
        Steer();
        Pace(MathF.Min(SafeSpeed(), SpeedToStopIn(stopAt - ParkedWithin - Progress)));
    }

    public void LetGo()
    {
        foreach (var key in (ReadOnlySpan<Key>)[Key.Up, Key.Down, Key.Left, Key.Right, Key.Space])
            host.Release(key);
    }

    private static float SpeedToStopIn(float metres, float finalSpeed = 0) =>
        metres <= 0 ? 0 : MathF.Sqrt(finalSpeed * finalSpeed + 2 * ComfortableBraking * metres);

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

    private void Hold(Key key, bool down)
    {
        if (Keyboard.Raw.IsHeld(key) != down)
            host.Hold(key, down);
    }

    /// <summary>Taps the keys to hold the wheels at the angle that the road calls for.</summary>
    private void Steer()
    {
        const float DeadBand = 0.03f;
        float wanted = Maths.Lerp(AngleToLeadTheNose(), AngleOfTheArc(), Maths.InverseLerp(12, 20, Speed));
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
    private Vector3 Sighted(float ahead) => coach.Transform.InverseTransformPoint(way.PointAt(Progress + ahead)).Flat;

    // At a crawl the handbrake does the braking, since the foot brake held at a standstill selects reverse.
    private void Pace(float wanted)
    {
        bool tooFast = Speed > wanted + 0.3f || wanted == 0;
        Hold(Key.Up, Speed < wanted - 0.2f);
        Hold(Key.Down, tooFast && Speed > 2 * WalkingPace);
        Hold(Key.Space, tooFast && Speed <= 2 * WalkingPace);
    }

    private float SafeSpeed()
    {
        float safe = Mo_TrafficSpawner.ins is { active: false } ? TwoWaySpeed : TopSpeed;
        float horizon = nose + StandOff + 10 + Speed * Speed / (2 * ComfortableBraking);
        for (float ahead = 0; ahead < horizon; ahead += LookStep)
        {
            float cornerSpeed = MathF.Sqrt(ComfortableCornering / MathF.Max(way.CurvatureAt(Progress + ahead), 1e-5f));
            safe = MathF.Min(safe, SpeedToStopIn(MathF.Max(ahead - nose, 0.01f), cornerSpeed));
            safe = MathF.Min(safe, SpeedForWhatStandsAt(ahead));
            if (ahead > nose && IsAboutToBeCrossed(way.PointAt(Progress + ahead)))
                safe = MathF.Min(safe, SpeedToStopIn(ahead - nose - 2 * StandOff));
        }

        return safe;
    }

    private float SpeedForWhatStandsAt(float ahead)
    {
        var filter = new QueryFilter { SeesTriggers = true, Ignored = coach.Transform };
        PhysicsWorld.OverlapSphere(way.PointAt(Progress + ahead) + Vector3.Up * EyeHeight, WatchedHalfWidth, seen, filter);

        float allowed = TopSpeed;
        foreach (var thing in seen)
        {
            float limit = SpeedFor(thing, ahead);
            if (limit < allowed)
                (allowed, Obstacle) = (limit, thing);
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

namespace Coachline.Game.Drive;

// What a driver does when something other than a stop line holds it up: it waits a little, then goes round or backs away, and out of
// the player's sight it gives up and goes home. Nobody may stay stuck behind a coach that stands where it should not, nor box it in.
public sealed partial class Mo_GW_TrafficCar
{
    private const float StandingSpeed = 0.3f;

    /// <summary>How long a vehicle may stand still out of the player's sight before it is taken off the road.</summary>
    private const float GiveUpSeconds = 20;

    private const float RecheckSeconds = 1;

    /// <summary>Beyond this, or outside the picture, nobody notices a vehicle go.</summary>
    private const float FarSight = 150;

    private const float SightMargin = 0.3f;

    /// <summary>How long a driver waits for a coach that is in its way, and for one that is on its way somewhere in front of it.</summary>
    private const float CoachPatience = 4, FollowingPatience = 6;

    /// <summary>A coach that comes at a vehicle this quickly, in metres a second, is given room at once.</summary>
    private const float Approaching = 0.8f;

    private const float ReactionSeconds = 0.4f;

    /// <summary>How long two drivers from different ways stare at each other before one of them backs off.</summary>
    private const float LeastStandOff = 4, MostStandOff = 9;

    /// <summary>A car that has backed off lets another through for at most this long.</summary>
    private const float LongestCourtesy = 12;

    /// <summary>The pace at which a driver backs, or at most at which it backs from a coach that comes at it.</summary>
    private const float BackingPace = 2.5f, FastestBacking = 7;

    private const float BackingDistance = 12, FollowersCourtesy = 2;

    /// <summary>How long a call for room behind lasts, and how long a driver backs against what does not move before it gives up.</summary>
    private const float RoomCallSeconds = 0.4f, StuckBacking = 6;

    /// <summary>A driver that has backed up within this time counts as backing up.</summary>
    private const float ReversingFor = 0.25f;

    /// <summary>Over this much of its way ahead, and this close to either side of it, a vehicle counts as still in the way.</summary>
    private const float HoldingReach = 18, WayClearance = 0.3f;

    private float standingFor;
    private float heldSince, lastHeldAt, standOffPatience;
    private float roomWantedUntil, roomWantedPace;
    private float reversedAt = float.NegativeInfinity;
    private BoxCollider? bodyBox;
    private Routine? makingWay;
    private bool isFleeing, isMakingRoom;

    /// <summary>Whether the vehicle is backing away from something, or making room for one that is.</summary>
    public bool IsBackingUp => IsMakingWay && Time.Elapsed - reversedAt < ReversingFor;

    private float Nose => bodyBox is { } box ? box.Center.Z + box.Size.Z / 2 : 2;

    private float Tail => bodyBox is { } box ? box.Center.Z - box.Size.Z / 2 : -2;

    private bool IsMakingWay => makingWay is { IsDone: false };

    private float HalfWidth => bodyBox is { } box ? box.Size.X / 2 : 0.9f;

    /// <summary>
    /// Whether the player could see the vehicle go. Without a camera there is no telling, so it counts as seen.
    /// </summary>
    public bool IsInSight()
    {
        if (Camera.Main is not { } eye)
            return true;

        var seen = eye.WorldToViewport(Transform.Position);
        bool inFrame = seen.X is > -SightMargin and < 1 + SightMargin && seen.Y is > -SightMargin and < 1 + SightMargin;
        return seen.Z > Tail && inFrame && Vector3.Distance(eye.Transform.Position, Transform.Position) < FarSight;
    }

    /// <summary>Asked by a vehicle in front that is backing towards this one at that pace.</summary>
    public void MakeRoom(float pace)
    {
        (roomWantedUntil, roomWantedPace) = (Time.Elapsed + RoomCallSeconds, pace);

        // One that backs already carries on while it is asked, and one that waits for something ahead backs up all the same.
        if (!(IsMakingWay && (isFleeing || isMakingRoom)) && !carCollision && Owner.IsActive)
            Begin(BackWhileAsked(), makingRoom: true);
    }

    /// <summary>Told by the stop sensor, every step that a vehicle or the coach holds this one up.</summary>
    private void HeldUpBy(Collider other)
    {
        if (Time.Elapsed - lastHeldAt > RecheckSeconds)
            (heldSince, standOffPatience) = (Time.Elapsed, Chance.Range(LeastStandOff, MostStandOff));
        lastHeldAt = Time.Elapsed;
        if (other.Body is not { } obstacle || IsMakingWay && isFleeing)
            return;

        // Whatever else it meant to do, a driver backs from a coach that comes at it.
        float heldFor = Time.Elapsed - heldSince;
        bool isCoach = other.Owner.Tag == Tags.Player;
        if (isCoach && ClosingSpeed(obstacle) > Approaching && heldFor > ReactionSeconds)
        {
            Begin(FleeFrom(obstacle), fleeing: true);
            return;
        }

        if (IsMakingWay || passing is not null)
            return;

        bool sameWay = Transform.IsSameDirection(other.Transform);
        if (isCoach && heldFor > (sameWay ? FollowingPatience : CoachPatience))
            Begin(MakeWay(obstacle, mayBackUp: !sameWay, float.PositiveInfinity));
        else if (!isCoach && !sameWay && heldFor > standOffPatience)
            Begin(MakeWay(obstacle, mayBackUp: true, LongestCourtesy));
    }

    /// <summary>Sets about another way out of a hold-up, in place of the last, and gives up any pass under way.</summary>
    private void Begin(IEnumerable<Wait> work, bool fleeing = false, bool makingRoom = false)
    {
        makingWay?.Stop();
        AbandonPass();
        (isFleeing, isMakingRoom) = (fleeing, makingRoom);
        makingWay = StartRoutine(work);
    }

    /// <summary>How fast the coach comes at this vehicle, in metres a second.</summary>
    private float ClosingSpeed(Body coach)
    {
        var towards = (Transform.Position - coach.Transform.Position).Flat;
        return Vector3.Dot(coach.Velocity.Flat, towards.Normalized);
    }

    /// <summary>Backs from a coach that comes at the vehicle, and keeps ahead of it while it does.</summary>
    private IEnumerable<Wait> FleeFrom(Body coach)
    {
        do
        {
            foreach (var wait in BackAway(BackingDistance, coach))
                yield return wait;
        }
        while ((ClosingSpeed(coach) > Approaching && IsOnTheWay(coach, HoldingReach)) || Time.Elapsed < roomWantedUntil);

        isFleeing = false;
    }

    /// <summary>Goes round what is in the way if there is room, else backs away from it, and then gives it time to go.</summary>
    private IEnumerable<Wait> MakeWay(Body obstacle, bool mayBackUp, float courtesy)
    {
        if (TryGoRound(obstacle))
            yield break;

        if (mayBackUp)
        {
            foreach (var wait in BackAway(BackingDistance, obstacle))
                yield return wait;
        }

        for (float waited = 0; waited < courtesy && IsOnTheWay(obstacle, HoldingReach); waited += RecheckSeconds)
        {
            yield return Wait.Seconds(RecheckSeconds);
            if (TryGoRound(obstacle))
                yield break;
        }
    }

    private IEnumerable<Wait> BackAway(float distance, Body from)
    {
        for (float backed = 0, stuck = 0; backed < distance && stuck < StuckBacking;)
        {
            yield return Wait.NextFrame;
            float pace = Maths.Clamp(ClosingSpeed(from) + 1, BackingPace, FastestBacking);
            if (TryBackUp(MathF.Min(pace * Time.Delta, distance - backed), pace) is { } step and > 0)
                (backed, stuck) = (backed + step, 0);
            else
                stuck += Time.Delta;
        }
    }

    private IEnumerable<Wait> BackWhileAsked()
    {
        while (Time.Elapsed < roomWantedUntil)
        {
            yield return Wait.NextFrame;
            TryBackUp(roomWantedPace * Time.Delta, roomWantedPace);
        }

        isMakingRoom = false;
        yield return Wait.Seconds(FollowersCourtesy);
    }

    /// <summary>
    /// Backs up by a step unless something is close behind. A vehicle there, or a little farther back, is asked to make room. Returns
    /// how far it went.
    /// </summary>
    private float TryBackUp(float step, float pace)
    {
        speedCurrent = 0;
        var (close, farther) = (WhatIsBehind(row: 0), WhatIsBehind(row: 1));
        (close ?? farther)?.GetInParents<Mo_GW_TrafficCar>()?.MakeRoom(pace);
        if (close is not null)
            return 0;

        if (FollowedLane is { } lane)
        {
            // Short of the lane's start, the way behind runs straight on.
            step = MathF.Min(step, dstTravelled + BackingDistance);
            dstTravelled -= step;
            PlaceOnLane(lane, dstTravelled, 180);
        }
        else
        {
            Transform.Translate(Vector3.Back * step);
        }

        reversedAt = step > 0 ? Time.Elapsed : reversedAt;
        return step;
    }

    /// <summary>Looks at a strip across the way that the vehicle would back: the one just behind its tail, or the next.</summary>
    private Collider? WhatIsBehind(int row)
    {
        const float Radius = 0.6f, Gap = 0.15f;
        float across = HalfWidth - Radius / 2;
        float behindTail = Gap + Radius + row * 2 * Radius;
        for (float side = -across; side <= across + 0.01f; side += across)
        {
            if (VehicleAt(WayPoint(Tail - behindTail, side), Radius) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Whether the obstacle stands on the vehicle's way within that reach of its nose.</summary>
    private bool IsOnTheWay(Body obstacle, float reach)
    {
        for (float ahead = 0; ahead <= reach; ahead += HalfWidth)
        {
            if (VehicleAt(WayPoint(Nose + ahead, sideStep), HalfWidth + WayClearance, only: obstacle) is not null)
                return true;
        }

        return false;
    }

    /// <summary>
    /// A place that far ahead of the vehicle's middle, negative behind, and that far to its right: along the lane that it follows, or
    /// straight on. It stands a metre up, where it meets bodies and not the road.
    /// </summary>
    private Vector3 WayPoint(float along, float right) =>
        FollowedLane is { } lane ? LanePoint(lane, dstTravelled + along, right) : Transform.TransformPoint(new Vector3(right, 1, along));

    /// <summary>The coach, or another vehicle than this one, that reaches into a sphere: any, or only one with that body.</summary>
    private Collider? VehicleAt(Vector3 place, float radius, Body? only = null)
    {
        PhysicsWorld.OverlapSphere(place, radius, Nearby);
        Collider? found = null;
        foreach (var other in Nearby)
        {
            if (IsVehicle(other) && other.Body is { } body && body.Owner != Owner && (only is null || body == only))
            {
                found = other;
                break;
            }
        }

        Nearby.Clear();
        return found;
    }

    /// <summary>Out of the player's sight, a vehicle that has stood still for long goes back to the pool.</summary>
    private void GiveUpUnseen()
    {
        standingFor = speedCurrent < StandingSpeed && !IsBackingUp ? standingFor + Time.Delta : 0;
        if (standingFor < GiveUpSeconds)
            return;

        standingFor = GiveUpSeconds - RecheckSeconds;
        if (!IsInSight())
            ReturnToPool();
    }

    private void ResetPatience()
    {
        (makingWay, isFleeing, isMakingRoom) = (null, false, false);
        (standingFor, heldSince, lastHeldAt, roomWantedUntil, reversedAt) = (0, 0, float.NegativeInfinity, 0, float.NegativeInfinity);
        EndPass();
    }
}

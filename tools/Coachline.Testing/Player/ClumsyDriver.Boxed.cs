namespace Coachline.Testing.Player;

// What the clumsy driver tries when traffic holds the coach and does not move on: it waits, backs up a little, and tries again.
public sealed partial class ClumsyDriver
{
    /// <summary>How long the driver waits behind something that stands still before it tries to get free.</summary>
    private const float Patience = 6;

    private const float LittleWayBack = 2.5f;
    private const float LongestBacking = 6;

    /// <summary>How much room the driver wants behind the tail before it reverses, in metres.</summary>
    private const float RoomBehind = 8;

    private const float RevvingSeconds = 0.3f;
    private const float TailBehindAxle = 3;

    /// <summary>Backs up a little if there is room, and otherwise edges forward with a touch on the accelerator, then tries again.</summary>
    private void TryToGetFree()
    {
        if (!SomethingBehind())
        {
            (manoeuvre, reverseTo, manoeuvreEnds) = (Manoeuvre.Unsticking, hands.Progress - LittleWayBack, Time.Elapsed + LongestBacking);
            restingFor = 0;
            Note($"is boxed in behind {hands.Obstacle?.Owner.Path}, and backs up a little");
            return;
        }

        if (restingFor - Time.Delta <= Patience)
            Note($"is boxed in behind {hands.Obstacle?.Owner.Path} with no room to back up, and edges forward");
        hands.Hold(Key.Space, false);
        hands.Hold(Key.Up, true);
        if (restingFor > Patience + RevvingSeconds)
            restingFor = 0;
    }

    /// <summary>Whether any vehicle in the queue ahead has begun to move, so that the driver's turn will come.</summary>
    private bool IsQueueMoving()
    {
        const float QueueSeen = 80, HalfLane = 2.5f, Moving = 1;
        foreach (var other in PhysicsWorld.AllBodies)
        {
            if (!other.GivesWay || !other.Owner.IsActive || other.Velocity.Length() < Moving)
                continue;
            var seen = coach.Transform.InverseTransformPoint(other.Transform.Position);
            if (seen.Z > 0 && seen.Z < QueueSeen && MathF.Abs(seen.X) < HalfLane)
                return true;
        }

        return false;
    }

    /// <summary>Whether a vehicle is close behind the tail, as the driver sees it in the mirrors.</summary>
    private bool SomethingBehind() => Behind() is not null;

    private Body? Behind()
    {
        const float HalfWidthSeen = 2.2f;
        float tail = hands.RearAxle - TailBehindAxle;
        foreach (var other in PhysicsWorld.AllBodies)
        {
            if (!other.GivesWay || !other.Owner.IsActive)
                continue;
            var seen = coach.Transform.InverseTransformPoint(other.Transform.Position);
            if (seen.Z < tail && seen.Z > tail - RoomBehind && MathF.Abs(seen.X) < HalfWidthSeen)
                return other;
        }

        return null;
    }
}

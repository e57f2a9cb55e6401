using Coachline.Content.Vehicles;

namespace Coachline.Testing;

/// <summary>Looks at every traffic vehicle after each frame, and notes whatever a player should never see one do.</summary>
public sealed class TrafficWatch
{
    /// <summary>Within this many metres of the coach, coming and going would be noticed.</summary>
    private const float PlainSight = 100;
    private const float LongestWait = 70;

    private readonly Dictionary<Mo_GW_TrafficCar, float> lastMoved = [];
    private readonly HashSet<Mo_GW_TrafficCar> reported = [];
    private int lastLook;

    public List<string> Incidents { get; } = [];

    public int Appearances { get; private set; }

    public int MostAtOnce { get; private set; }

    public int OnTheRoad => lastMoved.Count;

    public void Look()
    {
        if (Mo_GameManager.ins?.carController is not { } coach)
            return;

        foreach (var car in Mo_TrafficSpawner.Required.trafficCars)
        {
            var offset = coach.Transform.InverseTransformPoint(car.Transform.Position);
            if (Misconduct(car, offset.Length()) is { } incident && reported.Add(car))
                Incidents.Add($"{Time.Elapsed:0} s: {car.Owner.Name} {incident}, at {offset:0} from the coach, on {PlaceOf(car)}");
        }

        MostAtOnce = Math.Max(MostAtOnce, OnTheRoad);
        lastLook = Time.Frame;
    }

    /// <summary>Whether the player's view takes in the vehicle, or nearly: behind the camera, or off to the side, it may come and go.</summary>
    private static bool IsInPicture(Mo_GW_TrafficCar car)
    {
        const float Margin = 0.3f, Length = 5;
        if (Camera.Main is not { } eye)
            return true;

        var seen = eye.WorldToViewport(car.Transform.Position);
        return seen.Z > -Length && seen.X is > -Margin and < 1 + Margin && seen.Y is > -Margin and < 1 + Margin;
    }

    private static Collider? GroundUnder(Mo_GW_TrafficCar car) =>
        PhysicsWorld.Raycast(new Ray(car.Transform.Position + Vector3.Up * 0.4f, Vector3.Down), 1, out var hit) ? hit.Collider : null;

    private static bool IsOnRoad(Mo_GW_TrafficCar car) => GroundUnder(car) is { } ground && ground.Material != Grounds.Grass;

    private static string PlaceOf(Mo_GW_TrafficCar car) => GroundUnder(car) is { } ground
        ? $"{ground.Owner.Path} at {ground.Transform.InverseTransformPoint(car.Transform.Position):0} ({car.steerType})"
        : "thin air";

    private string? Misconduct(Mo_GW_TrafficCar car, float distance)
    {
        // What happened while nobody was looking may have happened far away.
        bool isInSight = distance < PlainSight && lastLook == Time.Frame - 1;
        if (!car.Owner.IsActive)
            return lastMoved.Remove(car) && isInSight && IsInPicture(car) ? "vanished" : null;
        if (lastMoved.TryAdd(car, Time.Elapsed))
        {
            Appearances++;
            reported.Remove(car);
            return isInSight ? "appeared" : null;
        }

        if (car.speedCurrent > 1 || lastLook != Time.Frame - 1)
            lastMoved[car] = Time.Elapsed;
        return true switch
        {
            _ when car.carCollision => "crashed",
            _ when Time.Elapsed - lastMoved[car] > LongestWait => "is stuck",
            _ when isInSight && !IsOnRoad(car) => "left the road",
            _ => null,
        };
    }
}

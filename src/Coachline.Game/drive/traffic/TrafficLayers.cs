namespace Coachline.Game.Drive;

/// <summary>The layers that keep traffic's many triggers from being tested against everything else.</summary>
public static class TrafficLayers
{
    public static Layer Vehicles { get; } = "Traffic";

    public static Layer Sensors { get; } = "TrafficSensors";

    /// <summary>The waypoints on which street traffic may appear.</summary>
    public static Layer Slots { get; } = "TrafficSlots";

    /// <summary>The spheres around the coach that collect those.</summary>
    public static Layer Ring { get; } = "TrafficRing";

    /// <summary>Unseen strips that a driver takes for an occupied lane.</summary>
    public static Layer ClosedLanes { get; } = "ClosedLanes";

    public static void Separate()
    {
        PhysicsWorld.IgnoreBetween(Sensors, Sensors);
        PhysicsWorld.MeetOnly(Slots, LayerMask.Of(Vehicles, Ring));
        PhysicsWorld.MeetOnly(Ring, LayerMask.Of(Vehicles, Slots));
        PhysicsWorld.MeetOnly(ClosedLanes, LayerMask.Of(Sensors));
    }
}

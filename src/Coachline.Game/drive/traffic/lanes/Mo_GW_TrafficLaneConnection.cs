namespace Coachline.Game.Drive;

/// <summary>The end of a lane, where a vehicle picks one of the ways on.</summary>
public sealed class Mo_GW_TrafficLaneConnection : Component, ITriggerListener
{
    public Transform? leftConnection;
    public Transform? straightConnection;

    /// <summary>Whether the choice is among <see cref="connections"/> rather than between left and straight.</summary>
    public bool multipleConnection;

    public List<Transform> connections = [];

    public enum Direction { Left, Straight }

    public void OnTriggerEnter(Collider other)
    {
        if (Mo_GW_TrafficCar.OfProbe(other) is not { } car)
            return;

        if (multipleConnection)
        {
            if (connections.Count > 0)
                car.SteerDirection(connections.RandomItem());
        }
        else if (leftConnection is not null && Mo_EnumExtensions.RandomEnumValue<Direction>() == Direction.Left)
        {
            car.SteerDirection(leftConnection);
            car.SetSignal(Mo_GW_TrafficCar.Signal.left, true);
        }
        else if (straightConnection is not null)
        {
            car.SteerDirection(straightConnection);
        }
    }

    protected override void OnStart()
    {
        if (Get<SphereCollider>() is null)
            Owner.Add(new SphereCollider { IsTrigger = true, Radius = 1 });
        if (multipleConnection && connections.Count == 0)
            Log.Error("Add Connection Points!");
    }
}

namespace Coachline.Game.Drive;

/// <summary>A zone of a junction that acts the first time the coach drives into it.</summary>
public abstract class HighwayTrigger : Component, ITriggerListener
{
    public bool playerEnter;

    public void OnTriggerEnter(Collider other)
    {
        if (playerEnter || other.Owner.Tag != Tags.Player)
            return;

        playerEnter = true;
        OnCoachArrived();
    }

    protected abstract void OnCoachArrived();
}

/// <summary>Where the coach joins the highway: the world begins to bend, and lane traffic takes over from town traffic.</summary>
public sealed class Mo_GW_HighwayEnterTriger : HighwayTrigger
{
    protected override void OnCoachArrived()
    {
        Mo_WorldBendAutoValue.ins?.active = true;
        Mo_TrafficSpawner.ins?.active = true;
        Mo_TrafficSpawner.ins?.ResetSpawnPoints();
        Mo_RoadManager.ins?.active = true;
        Mo_TrafficWPSpawner.ins?.Disable();
    }
}

/// <summary>A little further on, where the last of the town traffic is out of sight and can be taken away.</summary>
public sealed class Mo_GW_HighwayEnterTriger2 : HighwayTrigger
{
    protected override void OnCoachArrived() => Mo_TrafficSpawner.ins?.ReturnWaypointCarsToPool();
}

/// <summary>Where the coach has left the highway.</summary>
public sealed class Mo_GW_HighwayExitTriger : HighwayTrigger
{
    protected override void OnCoachArrived()
    {
        Mo_WorldBendAutoValue.ins?.Disable();
        Mo_TrafficSpawner.ins?.active = false;
        if (Mo_RoadManager.ins is { isRoadX: false } roads)
            roads.active = false;
        if (Mo_TrafficWPSpawner.ins is { } streets)
        {
            streets.Enable();
            Mo_TrafficSpawner.ins?.ReturnLaneCarsToPool();
        }
    }
}

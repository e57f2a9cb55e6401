namespace Coachline.Game.Drive;

/// <summary>Sends each arriving vehicle straight at one point.</summary>
public sealed class Mo_GW_TrafficCarTarget : Component, ITriggerListener
{
    public required Transform target;

    public void OnTriggerEnter(Collider other) => Mo_GW_TrafficCar.OfProbe(other)?.SteerDirection(target);
}

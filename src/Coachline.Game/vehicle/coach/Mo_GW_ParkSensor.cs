namespace Coachline.Game.Vehicles;

/// <summary>A simple parking sensor, which raises the pitch of a sound that is already playing when something is close.</summary>
public sealed class Mo_GW_ParkSensor : DistanceSensor
{
    public float distanceAlarm = 2.5f;
    public float pitchNormal = 1;
    public float pitchAlarm = 1.2f;
    public required AudioSource parkSensor;

    protected override void OnPhysicsStep()
    {
        Measure(closest: distanceAlarm);
        parkSensor.Pitch = distanceSensor > distanceAlarm ? pitchNormal : pitchAlarm;
    }
}

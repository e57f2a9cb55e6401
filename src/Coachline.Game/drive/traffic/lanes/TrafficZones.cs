namespace Coachline.Game.Drive;

/// <summary>A trigger that does one thing to each traffic vehicle that drives into it.</summary>
public abstract class TrafficZone : Component, ITriggerListener
{
    protected const float DefaultRadius = 2;

    public void OnTriggerEnter(Collider other)
    {
        if (Mo_GW_TrafficCar.OfBody(other) is { } car)
            OnEntered(car);
    }

    public void OnTriggerExit(Collider other)
    {
        if (Mo_GW_TrafficCar.OfBody(other) is { } car)
            OnLeft(car);
    }

    protected abstract void OnEntered(Mo_GW_TrafficCar car);

    protected virtual void OnLeft(Mo_GW_TrafficCar car) { }
}

/// <summary>Ends a waypoint run: the vehicle drives on in a lane, the way this object faces.</summary>
public sealed class Mo_GW_TrafficLaneWPReset : TrafficZone
{
    protected override void OnEntered(Mo_GW_TrafficCar car)
    {
        car.SetStartRotation(Transform.EulerAngles);
        car.SpeedReset();
        car.LaneChangeReset();

        // Otherwise a vehicle that has joined the oncoming carriageway would change lanes across the median.
        car.trafficCarSpawn.currentLanePosition =
            Transform.Forward.Z < 0 ? Mo_GW_TrafficSpawnPoint.LanePosition.Left : Mo_GW_TrafficSpawnPoint.LanePosition.Right;
    }
}

/// <summary>Slows vehicles to two thirds or a fifth of their speed or, with neither set, lets them have it back.</summary>
public sealed class Mo_GW_SpeedChanger : TrafficZone
{
    public bool isHalfSpeed;
    public bool isSlowSpeed;

    protected override void OnStart()
    {
        var myCollider = Owner.GetOrAdd<SphereCollider>();
        (myCollider.IsTrigger, myCollider.Radius) = (true, DefaultRadius);
    }

    protected override void OnEntered(Mo_GW_TrafficCar car)
    {
        if (isHalfSpeed)
            car.SpeedHalf();
        else if (isSlowSpeed)
            car.SpeedSlow();
        else
            car.SpeedReset();
    }
}

/// <summary>Switches a passing vehicle's turn signal.</summary>
public sealed class Mo_SignalChanger : TrafficZone
{
    public Mo_GW_TrafficCar.Signal signal;
    public bool status;

    protected override void OnStart()
    {
        if (Get<SphereCollider>() is null)
            Owner.Add(new SphereCollider { IsTrigger = true, Radius = DefaultRadius });
    }

    protected override void OnEntered(Mo_GW_TrafficCar car) => car.SetSignal(signal, status);
}

/// <summary>Sends vehicles that enter it, or that leave it, back to the pool.</summary>
public sealed class Mo_GW_CarDestroyer : TrafficZone
{
    public bool onEnter = true;
    public bool onExit;

    protected override void OnEntered(Mo_GW_TrafficCar car)
    {
        if (onEnter)
            car.ReturnToPool();
    }

    protected override void OnLeft(Mo_GW_TrafficCar car)
    {
        if (onExit)
            car.ReturnToPool();
    }
}

/// <summary>Marks a stretch where traffic is watched. It notices vehicles and leaves them alone.</summary>
public sealed class Mo_GW_TrafficControl : TrafficZone
{
    protected override void OnEntered(Mo_GW_TrafficCar car)
    {
    }
}

/*
 * Steers and works the pedals of a vehicle from its physics step. FindGoal picks a waypoint or the
 * chased target, Navigation turns the agent's wish and the ray results into steering and pedals,
 * FixedRaycasts refreshes the rays, and FeedVDX hands the inputs to the vehicle. Resetting comes
 * last because it overrides those inputs to back out when stuck. The rays are cast after
 * Navigation, so steering works with the readings of the step before.
 */
namespace Coachline.Game.Vehicles;

/// <summary>Drives its vehicle round a route or after a target, swerving from what its rays feel and backing out when stuck.</summary>
public sealed class Mo_VDX_AICarController : VehiclePart, ITriggerListener
{
    private const float SteeringGain = 1.5f;
    private const float SteeringPace = 20;
    private const float CorneringBrake = 0.85f;
    private const float LeastCruisingGas = 0.75f;

    // In km/h.
    private const float StuckSpeed = 5, LaunchSpeed = 10, BriskSpeed = 25;

    // In seconds of being stuck.
    private const float BackUpFrom = 2, BackUpUntil = 4;

    public Mo_VDX_AIWaypointsContainer? waypointsContainer;
    public int currentWaypoint;
    public Transform? targetChase;
    public AIType _AIType;
    public LayerMask obstacleLayers = LayerMask.All;
    public int wideRayLength = 20;
    public int tightRayLength = 20;
    public int sideRayLength = 3;
    public bool limitSpeed;
    public float maximumSpeed = 100;
    public bool smoothedSteer = true;
    public int lap;
    public int totalWaypointPassed;
    public int nextWaypointPassRadius = 40;

    /// <summary>True while an obstacle is so near that the rays alone steer.</summary>
    public bool ignoreWaypointNow;

    private float rayInput;
    private float resetTime;
    private float steerInput, gasInput, brakeInput;
    private float maximumSpeedInBrakeZone;
    private NavigationAgent? navigator;

    public enum AIType { FollowWaypoints, ChasePlayer }

    public bool raycasting { get; private set; }

    public bool inBrakeZone { get; private set; }

    private bool IsForward => Vehicle.direction == 1;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Get<Mo_VDX_AIBrakeZone>() is { } zone)
            (inBrakeZone, maximumSpeedInBrakeZone) = (true, zone.targetSpeed);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Get<Mo_VDX_AIBrakeZone>() is not null)
            (inBrakeZone, maximumSpeedInBrakeZone) = (false, 0);
    }

    protected override void OnCreate()
    {
        Vehicle.AIController = true;
        waypointsContainer ??= Stage.Find<Mo_VDX_AIWaypointsContainer>();
        navigator = Owner.AddChild("Navigator")
            .Add(new NavigationAgent { Radius = 1, Speed = 1, AngularSpeed = 1000, Height = 1, AvoidancePriority = 50 });
    }

    /// <summary>
    /// Holds the agent on the vehicle's centre line, level with the front wheels, so that its path
    /// is planned from there.
    /// </summary>
    protected override void OnFrame() =>
        navigator?.Transform.LocalPosition = Vehicle.FrontLeftWheelCollider.Transform.LocalPosition with { X = 0 };

    protected override void OnPhysicsStep()
    {
        if (!Vehicle.canControl || navigator is null || FindGoal() is not { } goal)
            return;

        Navigation(navigator, goal);
        FixedRaycasts();
        FeedVDX();
        Resetting();
    }

    /// <summary>Where to head. With nowhere, it says why and gives up for good.</summary>
    private Vector3? FindGoal()
    {
        if (_AIType == AIType.ChasePlayer)
            return targetChase.Exists() ? targetChase.Position : GiveUp("Target Chase Couldn't Found!");
        if (!waypointsContainer.Exists())
            return GiveUp("Waypoints Container Couldn't Found!");

        var waypoints = waypointsContainer.waypoints;
        return waypoints.Count > 0 ? waypoints[currentWaypoint].Position : GiveUp("Waypoints Container Doesn't Have Any Waypoints!");
    }

    /// <summary>
    /// Disabling the component ends the physics steps, so the error is logged once and not at every
    /// step. The null lets FindGoal return this call directly.
    /// </summary>
    private Vector3? GiveUp(string reason)
    {
        Log.Error(reason);
        Enabled = false;
        return null;
    }

    private void Navigation(NavigationAgent agent, Vector3 goal)
    {
        if (agent.IsOnArea)
            agent.Destination = goal;

        // X is the sideways part of the agent's wish in the vehicle's own axes. A wish of length 1
        // pointing 30 degrees to the right has X 0.5 and gives a pull of 0.75.
        float pull = Maths.Clamp(SteeringGain * Transform.InverseTransformDirection(agent.DesiredVelocity).X, -1, 1);
        // In reverse both influences change sign. Going forward, a pull of 0.75 and rays of 0.4
        // add up to 1.15, clamped to 1; with rays at 0.6 the pull is left out and the steering is
        // 0.6.
        steerInput = Maths.Clamp(!IsForward ? -pull - rayInput : ignoreWaypointNow ? rayInput : rayInput + pull, -1, 1);
        WorkPedals(pull);

        if (_AIType == AIType.FollowWaypoints && (goal - Transform.Position).Flat.Length() < nextWaypointPassRadius)
            PassWaypoint();
    }

    private void WorkPedals(float pull)
    {
        float speed = Vehicle.speed;
        if (inBrakeZone)
        {
            // In a zone of 50, a speed of 60 gives a share of 1.2, so brake 0.2 and no gas; at 40
            // the share is 0.8, so no brake and gas 0.2. The floor avoids dividing by a target of
            // zero.
            float share = speed / MathF.Max(maximumSpeedInBrakeZone, float.Epsilon);
            (brakeInput, gasInput) = (Maths.Clamp01(share - 1), 1 - Maths.Clamp01(share));
        }
        else
        {
            // From 25 km/h on, steering itself brakes: a steering input of 0.4 gives 0.34.
            brakeInput = speed >= BriskSpeed ? CorneringBrake * MathF.Abs(steerInput) : 0;
            gasInput = speed < LaunchSpeed ? 1 : Maths.Clamp(1 + (MathF.Abs(rayInput) - MathF.Abs(pull)) / 10, LeastCruisingGas, 1);
        }

        if (Vehicle.changingGear)
            gasInput = 0;
    }

    private void PassWaypoint()
    {
        totalWaypointPassed++;
        // FindGoal indexes the list with this value unchecked, so it must stay in range. With five
        // waypoints, passing index 4 returns to 0 and completes a lap.
        if (++currentWaypoint < waypointsContainer?.waypoints.Count)
            return;

        currentWaypoint = 0;
        lap++;
    }

    private void FixedRaycasts()
    {
        const float Wide = 25, Tight = 7, Side = 90, Urgent = 0.5f;
        raycasting = false;
        // An obstacle 5 away on the left tight ray of length 20 counts 0.75, which steers right
        // and overrides the waypoint. The halved wide pair reaches 0.5 at most, so it cannot
        // override alone. Equal obstacles on both sides cancel out, though raycasting is still
        // true.
        rayInput = Balance(Wide, wideRayLength) / 2 + Balance(Tight, tightRayLength) + Balance(Side, sideRayLength);
        ignoreWaypointNow = MathF.Abs(rayInput) > Urgent;
    }

    /// <summary>How much more crowded it is on the left than on the right, at that angle.</summary>
    private float Balance(float degrees, float length) => Nearness(-degrees, length) - Nearness(degrees, length);

    private float Nearness(float degrees, float length)
    {
        var origin = Transform.Position with { Y = Vehicle.FrontLeftWheelCollider.Transform.Position.Y };
        var ray = new Ray(origin, Quaternion.AngleAxis(degrees, Transform.Up) * Transform.Forward);
        if (!PhysicsWorld.Raycast(ray, length, out var hit, new QueryFilter { Layers = obstacleLayers, Ignored = Transform }))
            return 0;

        raycasting = true;
        return 1 - Maths.Clamp01(hit.Distance / length);
    }

    private void FeedVDX()
    {
        // The gas fades over the last tenth of the speed limit.
        float allowance = limitSpeed ? Maths.Clamp01(10 * (1 - Maths.Clamp01(Vehicle.speed / maximumSpeed))) : 1;
        Vehicle.gasInput = IsForward ? gasInput * allowance : 0;
        Vehicle.steerInput = smoothedSteer ? Maths.Lerp(Vehicle.steerInput, steerInput, SteeringPace * Time.PhysicsStep) : steerInput;
        // In reverse the brake pedal is what drives the vehicle, so it receives the gas value and
        // the gas pedal stays up.
        Vehicle.brakeInput = IsForward ? brakeInput : gasInput;
    }

    private void Resetting()
    {
        // The clock runs on while it backs up: a coach never reverses fast enough for its speed to end the manoeuvre.
        bool isStuck = Vehicle.speed <= StuckSpeed && Transform.InverseTransformDirection(Vehicle.rigid.Velocity).Z < 1;
        // The clock starts when the vehicle is stuck, reverses it from 2 seconds and returns it to
        // forward at 4. Moving again before 2 seconds pauses the clock without clearing it;
        // reaching 25 km/h clears it.
        if (isStuck || resetTime >= BackUpFrom)
            resetTime += Time.PhysicsStep;

        // The automatic gearbox leaves reverse again unless it finds the pedal already down.
        if (resetTime >= BackUpFrom)
            (Vehicle.direction, Vehicle.gasInput, Vehicle.brakeInput) = (-1, 0, gasInput);
        if (resetTime >= BackUpUntil || Vehicle.speed >= BriskSpeed)
            (resetTime, Vehicle.direction) = (0, 1);
    }
}

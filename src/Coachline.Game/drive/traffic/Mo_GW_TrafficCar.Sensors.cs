namespace Coachline.Game.Drive;

// What the driver sees: far ahead to slow down or pull out, close ahead to stop, and beside to know whether a lane is free.
public sealed partial class Mo_GW_TrafficCar : IContactListener
{
    private const float CrashSeconds = 10;

    /// <summary>The gap at which a vehicle comes to rest, and the one that has to open before it sets off again.</summary>
    private const float StoppingGap = 3.5f, StartingGap = 5.5f;

    private static readonly List<Collider> Nearby = [];

    /// <summary>An object with a trigger box, at the vehicle's nose.</summary>
    public required SceneObject frontCollider;

    public Vector3 frontColliderSize = new(1, 0.5f, 20);
    public List<SideCollider> sideColliders = [];

    private readonly List<TrafficCarSideSensor> sideSensors = [];
    private TrafficCarFrontStopSensor? stopSensor;
    private Transform? probe;

    private float StoppingDistance => speedCurrent / speedStopLerp + (isStopping ? StartingGap : StoppingGap);

    /// <summary>Whether the coach or any traffic reaches into a sphere.</summary>
    public static bool IsVehicleNear(Vector3 place, float radius)
    {
        PhysicsWorld.OverlapSphere(place, radius, Nearby);
        bool isNear = Nearby.Exists(IsVehicle);
        Nearby.Clear();
        return isNear;
    }

    public void OnContact(Contact contact)
    {
        if (carCollision || (contact.Other.Owner.Tag != Tags.Player && contact.Other.Owner.Name != Tags.TrafficCar))
            return;

        MoveCar(false);
        SetWarning();
        (carCollision, IsPathSystem) = (true, false);
        SetHazardLights(true);
        CallAfter(CrashSeconds, CancelCollision);
    }

    private static bool IsVehicle(Collider other) => (other.Owner.Tag == Tags.Player && !other.IsTrigger) || IsTraffic(other);

    private static void Shape(BoxCollider box, Vector3 size, Vector3 towards) => (box.Size, box.Center) = (size, size * towards / 2);

    private void CancelCollision()
    {
        carCollision = false;
        stopSensor?.Forget();
        MoveCar(true);
        DisableSignals();
    }

    private bool IsOccupied(Direction side) => sideSensors.Exists(sensor => sensor.direction == side && sensor.colliderCount > 0);

    private void BuildSensors()
    {
        var wpSensor = frontCollider.AddChild(Tags.WPSensor);
        wpSensor.Tag = Tags.WPSensor;
        Shape(wpSensor.Add(new BoxCollider { IsTrigger = true }), new Vector3(0.5f), Vector3.Forward);
        probe = wpSensor.Transform;

        Shape(frontCollider.Require<BoxCollider>(), frontColliderSize, Vector3.Forward);
        frontCollider.Add(new TrafficCarFrontSensor { carController = this });

        var close = frontCollider.AddChild("ColFStop", Vector3.Back * 0.25f);
        Shape(close.Add(new BoxCollider { IsTrigger = true }), frontColliderSize / new Vector3(2, 1, 4), Vector3.Forward);
        stopSensor = close.Add(new TrafficCarFrontStopSensor { carController = this });

        foreach (var side in sideColliders)
        {
            var outwards = side.direction == Direction.Right ? Vector3.Right : Vector3.Left;
            Shape(side.collider.Require<BoxCollider>(), side.colliderSize, outwards);
            sideSensors.Add(side.collider.Add(new TrafficCarSideSensor { carController = this, direction = side.direction }));
        }
    }

    private void ResetSensors()
    {
        stopSensor?.Forget();
        sideSensors.ForEach(sensor => sensor.colliderCount = 0);
    }

    /// <summary>
    /// Stretches the close sensor over the vehicle's width and its stopping distance, and turns the sensors into a bend. Held straight,
    /// they would lose the vehicle ahead there and stop for those that wait across the street.
    /// </summary>
    private void LookAhead()
    {
        var nose = frontCollider.Transform;
        stopSensor?.Transform.LocalScale = new Vector3(2, 1, StoppingDistance / (frontColliderSize.Z / 4));

        // The probe keeps to the middle of the lane while the vehicle goes round something, or it would miss where the next lane begins.
        probe?.LocalPosition = Vector3.Left * sideStep;
        float ahead = dstTravelled + nose.LocalPosition.Z + StoppingDistance;
        if (FollowedLane is { path: { } path } lane && ahead < path.Length)
            nose.LookAt(lane.PointAt(ahead) + lane.RotationAt(ahead) * new Vector3(sideStep, nose.LocalPosition.Y, 0));
        else
            nose.LocalRotation = Quaternion.Identity;
    }

    private Mo_GW_TrafficCar? Leader(Collider other) =>
        IsTraffic(other) && Transform.IsSameDirection(other.Transform) ? other.GetInParents<Mo_GW_TrafficCar>() : null;

    /// <summary>Follows a vehicle ahead that slows down after it was first seen.</summary>
    private void KeepBehind(Collider other)
    {
        if (Leader(other) is { speedTarget: > 0 } ahead && ahead.speedTarget < speedTarget)
            SetSpeed(ahead.speedTarget);
    }

    /// <summary>Otherwise one vehicle that was held up once would leave a whole highway crawling.</summary>
    private void LoseSightOf(Collider other)
    {
        if (!_setSpeed || !IsTraffic(other))
            return;
        _setSpeed = false;
        AimAt(_halfspeed ? _oldSpeed / HalfSpeedDivisor : _oldSpeed);
    }

    private void SeeAhead(Collider other)
    {
        if (other.Owner.Tag == Tags.TrafficStop)
        {
            LaneChangeDisabled();
            SpeedHalf();
        }
        else if (other.Owner.Tag == Tags.Player)
        {
            if (!ForceDirection(frontCarIsSteering: false))
                SpeedHalf();
        }
        else if (Leader(other) is { } ahead)
        {
            if (ahead.speedTarget > 0 && ahead.speedTarget != speedTarget)
                SetSpeed(ahead.speedTarget);
            if (ForceDirection(ahead.isSteering))
                SpeedReset();
        }
    }

    public sealed class SideCollider
    {
        public Direction direction;

        /// <summary>An object with a trigger box, on the vehicle's flank.</summary>
        public required SceneObject collider;

        public Vector3 colliderSize = new(2, 0.5f, 8);
    }

    public abstract class Sensor : Component
    {
        public required Mo_GW_TrafficCar carController;
    }

    public sealed class TrafficCarFrontSensor : Sensor, ITriggerListener
    {
        public void OnTriggerEnter(Collider other) => carController.SeeAhead(other);

        public void OnTriggerStay(Collider other) => carController.KeepBehind(other);

        public void OnTriggerExit(Collider other) => carController.LoseSightOf(other);
    }

    public sealed class TrafficCarSideSensor : Sensor, ITriggerListener
    {
        public Direction direction;
        public int colliderCount;

        public void OnTriggerEnter(Collider other) => colliderCount += Weight(other);

        public void OnTriggerExit(Collider other) => colliderCount = Math.Max(0, colliderCount - Weight(other));

        private static int Weight(Collider other) => IsVehicle(other) || other.Owner.Layer == TrafficLayers.ClosedLanes ? 1 : 0;
    }

    public sealed class TrafficCarFrontStopSensor : Sensor, ITriggerListener
    {
        private const float PatienceSeconds = 10;

        /// <summary>The last thing seen, for whoever is debugging a jam.</summary>
        public string triggerName = "";

        public string triggerTag = "";

        /// <summary>Whether a stop line holds the vehicle.</summary>
        public bool trafficStop;

        private float _triggerTimer;

        public void Forget() => (_triggerTimer, triggerName, triggerTag, trafficStop) = (0, "", "", false);

        public void OnTriggerStay(Collider other)
        {
            // The triggers of lanes and zones are nothing that a driver could see.
            if (carController.carCollision || (other.IsTrigger && !IsObstacle(other)))
                return;

            // What it drives round is beside it, and matters only if it comes at the vehicle.
            if (carController.IsPassing(other))
            {
                carController.HeldUpBy(other);
                return;
            }

            (triggerName, triggerTag) = (other.Owner.Name, other.Owner.Tag);
            if (IsObstacle(other))
            {
                carController.MoveCar(false);
                trafficStop |= triggerTag == Tags.TrafficStop;
                if (triggerTag != Tags.TrafficStop)
                    carController.HeldUpBy(other);
                if (triggerTag == Tags.Player && LosesPatience(thenWait: 2 * PatienceSeconds))
                    carController.SetWarning();
            }
            else if (!trafficStop && LosesPatience(thenWait: PatienceSeconds))
            {
                carController.MoveCar(true);
            }
        }

        public void OnTriggerExit(Collider other)
        {
            if (carController.carCollision || !IsObstacle(other) || (trafficStop && other.Owner.Tag != Tags.TrafficStop))
                return;

            Forget();
            carController.MoveCar(true);
        }

        private static bool IsObstacle(Collider other) => other.Owner.Tag == Tags.TrafficStop || IsVehicle(other);

        private bool LosesPatience(float thenWait)
        {
            _triggerTimer += Time.Delta;
            if (_triggerTimer < PatienceSeconds)
                return false;

            _triggerTimer = PatienceSeconds - thenWait;
            return true;
        }
    }
}

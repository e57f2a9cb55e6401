namespace Coachline.Game.Drive;

/// <summary>
/// A vehicle of the traffic. It moves its own transform: straight along a highway lane, or through the waypoints of a street.
/// It is never destroyed; it goes back to the pool and starts a new life with <see cref="Reset"/>. Speeds are metres a second.
/// </summary>
public sealed partial class Mo_GW_TrafficCar : Component
{
    private const float SettingsPerSpeed = 6;
    private const float HalfSpeedDivisor = 1.5f;
    private const float SlowSpeedDivisor = 5;
    private const float WheelDegreesPerMetre = 150;
    private const float CreepingSpeed = 0.9f;

    /// <summary>The range of cruising speeds, in sixths of a metre a second.</summary>
    public float speedMin = 10;

    /// <inheritdoc cref="speedMin"/>
    public float speedMax = 25;

    /// <summary>How quickly the speed follows its target. A stop is twice as quick.</summary>
    public float speedLerp = 2;

    public List<Transform> axes = [];
    public Mo_GW_RandomTexture[] randomTexture = [];

    public float speedTarget;
    public float speedCurrent;
    public bool isStopping;
    public bool carCollision;

    /// <summary>This life's cruising speed, of which every other is a share.</summary>
    private float _oldSpeed;

    /// <summary>Whether a zone has slowed the vehicle.</summary>
    private bool _halfspeed;

    /// <summary>Whether the speed was taken over from a vehicle ahead.</summary>
    private bool _setSpeed;

    private bool _groundCheck;
    private Routine? resuming;

    public Mo_GW_TrafficCarSpawn trafficCarSpawn => field ??= Require<Mo_GW_TrafficCarSpawn>();

    private float speedStopLerp => speedLerp * 2;

    /// <summary>The vehicle whose own body this collider is, if it is one.</summary>
    public static Mo_GW_TrafficCar? OfBody(Collider collider) =>
        collider.Owner.Name == Tags.TrafficCar ? collider.GetInParents<Mo_GW_TrafficCar>() : null;

    /// <summary>The vehicle whose nose this collider is, if it is one.</summary>
    public static Mo_GW_TrafficCar? OfProbe(Collider collider) =>
        collider.Owner.Tag == Tags.WPSensor ? collider.GetInParents<Mo_GW_TrafficCar>() : null;

    /// <summary>Whether the collider belongs to a vehicle or to something that one tows.</summary>
    public static bool IsTraffic(Collider collider) => collider.Owner.Name is Tags.TrafficCar or Tags.TrafficContainer;

    /// <summary>Begins a new life where a spawner has put the vehicle, with nothing left of the last one.</summary>
    public void Reset()
    {
        StopAllRoutines();
        CancelCalls();
        _halfspeed = _setSpeed = isStopping = carCollision = false;
        _groundCheck = true;
        ResetSteering();
        ResetPatience();
        ResetSensors();
        StartSettings();
        foreach (var paint in randomTexture)
            paint.Work();
    }

    public void ReturnToPool()
    {
        StopAllRoutines();
        trafficCarSpawn.spawned = false;
        Owner.SetActive(false);
    }

    /// <summary>False stops the vehicle. True lets it go again, after the moment that a driver takes.</summary>
    public void MoveCar(bool status)
    {
        if (status != isStopping)
            return;

        isStopping = !status;
        resuming?.Stop();
        if (isStopping)
        {
            speedTarget = 0;
            brakeLight.SetActive(true);
        }
        else if (Owner.IsActive)
        {
            resuming = this.Coroutine(PullAway, Chance.Range(1, 1.8f));
        }
    }

    public float GetRandomSpeed() => Chance.Range(speedMin, speedMax) / SettingsPerSpeed;

    public void SetStartSpeed(float speedMultiplier) => speedTarget = speedCurrent *= speedMultiplier;

    public void SpeedHalf() => SlowTo(_oldSpeed / HalfSpeedDivisor);

    public void SpeedSlow() => SlowTo(_oldSpeed / SlowSpeedDivisor);

    /// <summary>Back to the cruising speed, unless the speed was taken over from a vehicle ahead: then nothing changes.</summary>
    public void SpeedReset()
    {
        if (_setSpeed)
            return;

        _halfspeed = false;
        AimAt(_oldSpeed);
    }

    /// <summary>Takes over a speed, which outlasts <see cref="SpeedReset"/> until the vehicle ahead is out of sight.</summary>
    public void SetSpeed(float speed)
    {
        _setSpeed = true;
        AimAt(speed);
    }

    protected override void OnCreate()
    {
        laneChangesByDesign = laneChangeEnabled;
        bodyBox = Owner.FindChild(Tags.TrafficCar)?.Get<BoxCollider>();
        BuildSensors();
        SetUpLamps();
    }

    protected override void OnStart()
    {
        if (_oldSpeed == 0)
            StartSettings();
    }

    protected override void OnFrame()
    {
        float allowed = IsMakingWay ? 0 : MathF.Min(passing is null ? speedTarget : MathF.Min(speedTarget, PassingSpeed), BendSpeed());
        bool brakes = isStopping || (allowed < speedTarget && allowed < speedCurrent);
        speedCurrent = Maths.Lerp(speedCurrent, allowed, Time.Delta * (brakes ? speedStopLerp : speedLerp));
        float distance = speedCurrent * Time.Delta;
        if (!carCollision)
            Drive(distance);
        if (steerEnabled)
            Steer(distance);
        LookAhead();
        if (_groundCheck && Owner.IsActive)
            GroundCheck();
        GiveUpUnseen();
    }

    private void StartSettings()
    {
        DisableSignals();
        brakeLight.SetActive(false);
        LightStatus(IsNight);
        speedTarget = speedCurrent = _oldSpeed = GetRandomSpeed();
        _oldLaneChangeEnabled = laneChangeEnabled;
        startRotation = Transform.EulerAngles;
        ShadowDirection();
    }

    private void SlowTo(float speed)
    {
        _halfspeed = true;
        AimAt(speed);
    }

    // No zone may talk a stopping vehicle into driving on.
    private void AimAt(float speed) => speedTarget = isStopping ? 0 : speed;

    private void PullAway()
    {
        speedTarget = _halfspeed ? _oldSpeed / 2 : GetRandomSpeed();
        brakeLight.SetActive(false);
    }

    private void Drive(float distance)
    {
        if (steerType == SteerType.LaneChange)
            Transform.Translate(Vector3.Forward * distance);
        if (IsPathSystem && speedCurrent <= CreepingSpeed)
            return;

        foreach (var axle in axes)
            axle.Rotate(Vector3.Right * WheelDegreesPerMetre * distance);
    }

    private void GroundCheck()
    {
        _groundCheck = false;
        bool grounded = PhysicsWorld.Raycast(new Ray(Transform.Position + Vector3.Up * 0.1f, Vector3.Down), 1, out var ground);
        if (grounded && ground.Collider.Owner.Tag != Tags.NotSpawn)
            return;

        Log.Info(Owner.Name + (grounded ? " on the not spawnable road!" : " is not grounded!"));
        ReturnToPool();
    }
}

/*
 * Holds the settings and the per-step work of the driving aids, which RunDrivingAids calls in
 * turn. Some aids push the rigid body directly, such as the steering helper, which adds yaw torque
 * and swings the velocity round. Others only leave results in shared fields: the rev limiter sets
 * cutGas, which holds the clutch open in the engine code, and the traction helper writes a
 * sideways stiffness to the front wheels. Rates are scaled by Time.PhysicsStep, so the methods
 * belong in the physics step, once each.
 */
namespace Coachline.Game.Vehicles;

// What shapes the handling beyond engine and gearbox. The anti-lock brakes and the traction control act in the wheels.
public sealed partial class Mo_VDX_CarController
{
    /// <summary>
    /// As a share of maxEngineRPM. It has to stay below Overrun, which caps the revolutions at 1.1
    /// times the maximum, or the limiter would never cut in.
    /// </summary>
    private const float RevLimit = 1.05f;
    private const float FullTurboPressure = 30;
    private const float LeastNitrous = 5;
    private const float FullNitrous = 100;
    private const float NitrousRestSeconds = 3;

    public float antiRollFrontHorizontal = 5000, antiRollRearHorizontal = 5000;

    /// <summary>Between the front and the rear wheel of each side.</summary>
    public float antiRollVertical;

    public bool useRevLimiter = true;
    public bool cutGas;
    public bool useTurbo;
    public float turboBoost;
    public bool useExhaustFlame;
    public bool useNOS;
    /// <summary>
    /// Runs from 0 to about FullNitrous; NoSConsumption is what a boost takes from it in a second.
    /// </summary>
    public float NoS = FullNitrous;
    public float NoSConsumption = 25;

    /// <summary>The seconds since the last boost.</summary>
    public float NoSRegenerateTime = 10;

    public bool ABS = true, TCS = true, ESP = true;
    public bool ABSAct, TCSAct, ESPAct;
    public float ABSThreshold = 0.35f;
    public float TCSStrength = 1;
    public float ESPThreshold = 0.25f, ESPStrength = 0.25f;
    public bool overSteering, underSteering;
    public float frontSlip, rearSlip;

    public bool steeringHelper = true, tractionHelper = true;
    public float steerHelperLinearVelStrength = 0.1f, steerHelperAngularVelStrength = 0.1f;
    public float tractionHelperStrength = 0.1f;
    public bool applyCounterSteering = true;
    public float driftAngle;
    public Transform? velocityDirection, steeringDirection;
    public float velocityAngle, oldRotation;

    /// <summary>How far the vehicle slides off its heading, in radians, and how fast it turns.</summary>
    public float angle, angularVelo;

    /// <summary>
    /// Pairs the corner wheels across each axle against roll, and along each side against pitch.
    /// With antiRollVertical at 0 the lengthwise pairs have no stiffness.
    /// </summary>
    public void AntiRollBars()
    {
        AntiRoll(FrontLeftWheelCollider, FrontRightWheelCollider, antiRollFrontHorizontal);
        AntiRoll(RearLeftWheelCollider, RearRightWheelCollider, antiRollRearHorizontal);
        AntiRoll(FrontLeftWheelCollider, RearLeftWheelCollider, antiRollVertical);
        AntiRoll(FrontRightWheelCollider, RearRightWheelCollider, antiRollVertical);
    }

    public void RevLimiter()
    {
        // The gap between the two limits stops the gas from flickering. With a maximum of 7000 it
        // is cut at 7350 and comes back only below 7000; in between, cutGas keeps its last value.
        if (useRevLimiter && engineRPM >= maxEngineRPM * RevLimit)
            cutGas = true;
        else if (engineRPM < maxEngineRPM)
            cutGas = false;
    }

    public void Turbo()
    {
        if (!useTurbo)
            return;
        if (!turboSound.Exists())
            turboSound = NewLoop("Turbo Sound AudioSource", 5, 50, turboClip);

        // The tenth power keeps the turbo asleep until gas or revolutions are near their top: gas
        // at 0.5 asks for about 0.001 of full pressure, 0.9 for about 0.35.
        float demand = Maths.Clamp01(MathF.Pow(_gasInput, 10) + MathF.Pow(engineRPM / maxEngineRPM, 10));
        turboBoost = Maths.Lerp(turboBoost, FullTurboPressure * demand, 10 * Time.PhysicsStep);
        float volume = speed is > 2 and < 60 ? turboBoost / FullTurboPressure / 3 : 0;
        turboSound.Volume = Maths.Lerp(turboSound.Volume, volume, 5 * Time.PhysicsStep);
    }

    public void NOS()
    {
        if (!useNOS)
            return;
        if (!NOSSound.Exists())
            NOSSound = NewNitrousLoop();
        if (!blowSound.Exists())
            blowSound = NewBlowSource("NOS Blow");

        // At 25 a second, a full store lasts 3.8 seconds before it falls to LeastNitrous.
        // Returning early keeps the store from refilling during a boost.
        if (boostInput > 1.5f && _gasInput >= 0.8f && NoS > LeastNitrous)
        {
            NoSRegenerateTime = 0;
            NoS -= NoSConsumption * Time.PhysicsStep;
            NOSSound.KeepPlaying();
            return;
        }

        if (NoS < FullNitrous && NoSRegenerateTime > NitrousRestSeconds)
            NoS += NoSConsumption / 1.5f * Time.PhysicsStep;
        NoSRegenerateTime += Time.PhysicsStep;
        // Stopping the loop makes this false in the next step, so the blow-off sounds once per
        // boost.
        if (NOSSound.IsPlaying)
        {
            NOSSound.Stop();
            blowSound.PlayAnyOf(VDXSettings.blowoutClip);
        }
    }

    /// <summary>Turns the vehicle towards where its wheels point, and its motion along with it.</summary>
    public void SteerHelper()
    {
        // The markers' local rotations carry the smoothed state between steps, so the help begins
        // one step after they are made.
        if (!steeringDirection.Exists() || !velocityDirection.Exists())
        {
            steeringDirection = steeringDirection.OrNull() ?? NewMarker("Steering Direction", 1);
            velocityDirection = velocityDirection.OrNull() ?? NewMarker("Velocity Direction", -1);
            return;
        }

        if (!Array.TrueForAll(allWheelColliders, static wheel => wheel.wheelCollider.IsGrounded))
            return;

        // The clamped speed turns the sign round in reverse and fades the angle out below 1 m/s.
        velocityAngle = rigid.AngularVelocity.Y * Maths.Clamp(ForwardVelocity, -1, 1) * Maths.RadToDeg;
        var turning = Quaternion.Euler(0, Maths.Clamp(velocityAngle / 3, -45, 45), 0);
        velocityDirection.LocalRotation = Quaternion.Lerp(velocityDirection.LocalRotation, turning, Maths.Clamp01(20 * Time.PhysicsStep));
        steeringDirection.LocalRotation = Quaternion.Euler(0, FrontLeftWheelCollider.wheelCollider.SteerAngle, 0);

        var (wanted, actual) = (steeringDirection.LocalRotation, velocityDirection.LocalRotation);
        // Both rotations are pure yaw, so comparing their Y components supplies the sign that
        // Quaternion.Angle lacks.
        float lag = Quaternion.Angle(wanted, actual) * (wanted.Y > actual.Y ? 1 : -1);
        // A lag of 20 degrees at 10 m/s or more with strength 0.1 adds 0.04 rad/s of yaw in a
        // step.
        float help = lag * Maths.Clamp(ForwardVelocity, -10, 10) / 500 * steerHelperAngularVelStrength;
        rigid.AddRelativeTorque(Vector3.Up * help, ForceMode.VelocityChange);

        float yaw = Transform.EulerAngles.Y;
        // Skips the jump where yaw wraps from 359 to 1 degree, and a large turn made in the air,
        // when oldRotation is not updated.
        if (MathF.Abs(yaw - oldRotation) < 10)
            rigid.Velocity = Quaternion.Euler(0, (yaw - oldRotation) * steerHelperLinearVelStrength / 2, 0) * rigid.Velocity;
        oldRotation = yaw;
    }

    /// <summary>Takes grip from front wheels that steer against a slide, so that catching it does not flick the vehicle round.</summary>
    public void TractionHelper()
    {
        var course = Vector3.ProjectOnPlane(rigid.Velocity, Transform.Up).Normalized;
        // Clamped because rounding can carry the sine just past 1, for which Asin gives NaN.
        angle = -MathF.Asin(Maths.Clamp(Vector3.Dot(Transform.Up, Vector3.Cross(Transform.Forward, course)), -1, 1));
        angularVelo = rigid.AngularVelocity.Y;
        foreach (var wheel in (ReadOnlySpan<Mo_VDX_WheelCollider>)[FrontLeftWheelCollider, FrontRightWheelCollider])
        {
            bool countersteers = angle * wheel.wheelCollider.SteerAngle < 0;
            // Turning at 2 rad/s with strength 0.1 leaves 0.8 of the grip. Writing 1 otherwise
            // restores it once the countersteering ends.
            wheel.tractionHelpedSidewaysStiffness = countersteers ? 1 - Maths.Clamp01(tractionHelperStrength * MathF.Abs(angularVelo)) : 1;
        }
    }

    /// <summary>Judges by the tyres' slip alone, whatever the yaw rate and the steering are.</summary>
    public void ESPCheck(float velocity, float steering)
    {
        // Signed slips are added, so 0.13 on both wheels towards the same side already passes a
        // threshold of 0.25.
        frontSlip = FrontLeftWheelCollider.Ground.SidewaysSlip + FrontRightWheelCollider.Ground.SidewaysSlip;
        rearSlip = RearLeftWheelCollider.Ground.SidewaysSlip + RearRightWheelCollider.Ground.SidewaysSlip;
        overSteering = MathF.Abs(frontSlip) >= ESPThreshold;
        underSteering = MathF.Abs(rearSlip) >= ESPThreshold;
        ESPAct = overSteering || underSteering;
    }

    private void RunDrivingAids()
    {
        AntiRollBars();
        RevLimiter();
        Turbo();
        NOS();
        if (steeringHelper)
            SteerHelper();
        if (tractionHelper)
            TractionHelper();
        if (ESP)
            ESPCheck(rigid.AngularVelocity.Y, FrontLeftWheelCollider.wheelCollider.SteerAngle);
        if (VDXSettings.behaviorType == Mo_VDX_Settings.BehaviorType.Drift && RearLeftWheelCollider.wheelCollider.IsGrounded)
            rigid.AddRelativeTorque(Vector3.Up * steerInput * _gasInput, ForceMode.Acceleration);
    }

    private void AntiRoll(Mo_VDX_WheelCollider one, Mo_VDX_WheelCollider other, float stiffness) =>
        AntiRollBar.Apply(rigid, one.wheelCollider, other.wheelCollider, stiffness);

    private Transform NewMarker(string name, float side)
    {
        var marker = Owner.AddChild(name, new Vector3(side, 2, 0)).Transform;
        marker.LocalScale = new Vector3(0.1f, 0.1f, 3);
        return marker;
    }
}

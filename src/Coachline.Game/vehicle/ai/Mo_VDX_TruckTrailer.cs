namespace Coachline.Game.Vehicles;

/// <summary>A trailer below its towing vehicle. It is kept level by an anti-roll bar, and helps a little with the pulling.</summary>
public sealed class Mo_VDX_TruckTrailer : VehiclePart
{
    private const float TorqueShare = 0.1f;

    public required Transform COM;

    /// <summary>In pairs, in the same order on both sides. A wheel without a partner has no bar.</summary>
    public WheelCollider[] wheelColliders = [];
    public float antiRoll = 50000;

    private List<WheelCollider> leftWheelColliders = [];
    private List<WheelCollider> rightWheelColliders = [];

    private Body Rigid => field ??= Require<Body>();

    public void AntiRollBars()
    {
        for (int pair = 0; pair < Math.Min(leftWheelColliders.Count, rightWheelColliders.Count); pair++)
            AntiRollBar.Apply(Rigid, leftWheelColliders[pair], rightWheelColliders[pair], antiRoll);
    }

    protected override void OnStart()
    {
        antiRoll = Vehicle.antiRollFrontHorizontal;
        leftWheelColliders = [.. wheelColliders.Where(wheel => wheel.Transform.LocalPosition.X < 0)];
        rightWheelColliders = [.. wheelColliders.Except(leftWheelColliders)];

        // Joining the physics again puts the trailer's body after that of the vehicle that it hangs below.
        Owner.SetActive(false);
        Owner.SetActive(true);
    }

    protected override void OnPhysicsStep()
    {
        Rigid.CenterOfMass = Transform.InverseTransformPoint(COM.Position);
        AntiRollBars();
        foreach (var wheel in wheelColliders)
            wheel.MotorTorque = Vehicle._gasInput * Vehicle.engineTorque * TorqueShare;
    }
}

/*
 * Translates the vehicle's state into animator parameters once a frame. OnContact raises
 * impactInput between frames, and OnFrame lets it and gearInput fade, so that brief events stay
 * visible for a moment.
 */
namespace Coachline.Game.Vehicles;

/// <summary>Tells a driver figure's animation what its vehicle is doing: steering, shifting, reversing or crashing.</summary>
public sealed class Mo_VDX_CharacterController : VehiclePart, IContactListener
{
    private const float Pace = 5;

    // In metres a second. The gap between the two keeps the driver's head from twitching.
    private const float ReversingFrom = -2, ReversingUntil = -1;

    private const float FrighteningImpact = 2.5f;

    public Animator? animator;
    public string driverSteeringParameter = "";
    public string driverShiftingGearParameter = "";
    public string driverDangerParameter = "";
    public string driverReversingParameter = "";
    public float steerInput, directionInput, impactInput, gearInput;
    public bool reversing;

    public void OnContact(Contact contact)
    {
        if (contact.RelativeVelocity.Length() >= FrighteningImpact)
            impactInput = 1;
    }

    protected override void OnStart() => animator ??= GetInChildren<Animator>();

    protected override void OnFrame()
    {
        float step = Pace * Time.Delta;
        steerInput = Maths.Lerp(steerInput, Vehicle.steerInput, step);
        directionInput = Transform.InverseTransformDirection(Vehicle.rigid.Velocity).Z;
        // Reversing starts at -2 and lasts until the speed rises above -1, so at -1.5 the previous
        // answer stands.
        reversing = directionInput <= (reversing ? ReversingUntil : ReversingFrom);
        // A hit sets this to 1 and it loses 5 a second, so the danger flag, which needs more than
        // 0.5, lasts about 0.1 seconds. The shifting flag outlasts a gear change by the same time.
        impactInput = Maths.Clamp01(impactInput - step);
        gearInput = Vehicle.changingGear ? 1 : Maths.Clamp01(gearInput - step);

        animator?.SetBool(driverReversingParameter, reversing);
        animator?.SetBool(driverDangerParameter, impactInput > 0.5f);
        animator?.SetBool(driverShiftingGearParameter, gearInput > 0.5f);
        animator?.SetFloat(driverSteeringParameter, steerInput);
    }
}

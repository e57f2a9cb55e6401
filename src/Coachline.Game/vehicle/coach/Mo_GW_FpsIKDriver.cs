namespace Coachline.Game.Vehicles;

/// <summary>The driver as seen through their own eyes: turns the cockpit's wheel with the steering, hand over hand.</summary>
public sealed class Mo_GW_FpsIKDriver : Component, IIkPass
{
    private const float SteeringRatio = 10;
    private const float MostHandAngle = 340;
    private const float WobblePerKmh = 0.1f;
    private const float KmhPerMetreASecond = 3.6f;

    /// <summary>Leaves the resting hand targets where they are put.</summary>
    public bool editMode;

    /// <summary>Reads the angle from the wheel model, in place of turning it.</summary>
    public bool manuelSteer;

    public Animator? anim;
    public float ikWeightLeft1 = 1;
    public float ikWeightRight1 = 1;
    public required Transform leftIkTarget, leftIkTarget2, leftIkTarget3, leftIkTarget4, leftIkTarget5;
    public required Transform rightIkTarget, rightIkTarget2, rightIkTarget3, rightIkTarget4, rightIkTarget5;
    public required Transform hintLeft, hintRight;
    public required Transform steeringWheel;

    /// <summary>The wheel's angle as far as the hands follow it.</summary>
    public float steerangle;

    public float rightHandAngle;
    public float leftHandAngle;
    public Mo_VDX_CarController? carController;
    public float angleChangeTimer;
    public float steerwheelOffset;
    public float steerWheelAngle;
    public float steerWheelRotateFactor = 2;

    /// <summary>The speed, in metres a second, at which the steering has narrowed to its high-speed angle.</summary>
    public float lowestSpeedAtSteer = 45;

    private Quaternion rot;
    private SteeringHand? leftHand;
    private SteeringHand? rightHand;

    public void SteerWheelControl()
    {
        if (!carController.Exists())
            return;

        // Nobody holds a wheel quite still at speed.
        if (angleChangeTimer < 0)
        {
            steerwheelOffset = Chance.Range(-WobblePerKmh, WobblePerKmh) * carController.speed;
            angleChangeTimer += Chance.Range(0.2f, 2f);
        }

        float narrowing = carController.speed / KmhPerMetreASecond / lowestSpeedAtSteer;
        float limit = Maths.Lerp(carController.steerAngle, carController.highspeedsteerAngle, narrowing);
        float wanted = carController.steerInput * limit * SteeringRatio + steerwheelOffset;
        steerWheelAngle = Maths.Lerp(steerWheelAngle, wanted, Time.Delta * steerWheelRotateFactor);
        steeringWheel.LocalRotation = rot * Quaternion.Euler(0, steerWheelAngle, 0);
        angleChangeTimer -= Time.Delta;
    }

    void IIkPass.OnIkPass(Animator animator)
    {
        animator.Reach(Limb.LeftHand, leftIkTarget, ikWeightLeft1, hintLeft);
        animator.Reach(Limb.RightHand, rightIkTarget, ikWeightRight1, hintRight);
    }

    protected override void OnStart()
    {
        anim = Get<Animator>();
        carController = GetInParents<Mo_VDX_CarController>();
        leftHand = new SteeringHand(-1, leftIkTarget, leftIkTarget2, leftIkTarget3, leftIkTarget4, leftIkTarget5);
        rightHand = new SteeringHand(1, rightIkTarget, rightIkTarget2, rightIkTarget3, rightIkTarget4, rightIkTarget5);
        rot = steeringWheel.LocalRotation;
    }

    protected override void OnFrame()
    {
        if (!manuelSteer)
            SteerWheelControl();

        float angle = manuelSteer ? Maths.DeltaAngle(0, steeringWheel.LocalEulerAngles.Y) : steerWheelAngle;
        steerangle = Maths.Clamp(angle, -MostHandAngle, MostHandAngle);
        rightHandAngle = Move(rightHand, "rightOpen");
        leftHandAngle = Move(leftHand, "leftOpen");
    }

    private float Move(SteeringHand? hand, string openParameter)
    {
        if (hand is null)
            return 0;

        hand.Follow(steerangle, keepsBasePose: editMode);
        anim?.SetBool(openParameter, hand.IsOpen);
        return hand.Angle;
    }
}

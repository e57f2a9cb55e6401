namespace Coachline.Content.Coaches;

/// <summary>
/// The measurements from which a coach is built, in metres. The origin is on the ground under the middle of the body, which faces +z;
/// the driver sits on the left and the doors are on the right.
/// </summary>
public sealed record CoachDesign
{
    public const float FullHalfWidth = 1.275f;
    public const float Skirt = 0.32f;
    public const float CabFloor = 0.8f;
    public const float HoldFloor = 0.44f;
    public const float WindscreenBase = 1.48f;
    public const float NoseCorner = 0.34f;

    private const float TagAxleSpacing = 1.42f;
    private const float ArchClearance = 0.085f;

    /// <summary>Where the driver sees from, measured from <see cref="DriverSeat"/>.</summary>
    public static Vector3 Eyes => new(0, 1.31f, -0.16f);

    /// <summary>The angles in which the driver looks.</summary>
    public static Vector3 Gaze => new(10, 4, 0);

    /// <summary>Names the model's template, skin folder and badge.</summary>
    public required string Name { get; init; }

    public required float Length { get; init; }

    public required float Height { get; init; }

    public float HalfWidth { get; init; } = FullHalfWidth;

    /// <summary>The height of the passengers' floor.</summary>
    public required float Deck { get; init; }

    /// <summary>How far the top of the windscreen leans back.</summary>
    public required float Rake { get; init; }

    public required float TailRake { get; init; }

    /// <summary>How far the middle of the nose stands ahead of its corners.</summary>
    public required float Bow { get; init; }

    /// <summary>The length over which the roof curves down to the windscreen.</summary>
    public required float Dome { get; init; }

    public float FrontOverhang { get; init; } = 2.6f;

    public required float Wheelbase { get; init; }

    public float WheelRadius { get; init; } = Wheels.Radius;

    public bool HasTagAxle { get; init; }

    public bool HasMiddleDoor { get; init; }

    public bool IsElectric { get; init; }

    /// <summary>In km/h.</summary>
    public required float TopSpeed { get; init; }

    public required float SecondsTo80 { get; init; }

    public required int SeatRows { get; init; }

    /// <summary>The id of the colour that it leaves the factory in.</summary>
    public int Paint { get; init; }

    public required uint Upholstery { get; init; }

    /// <summary>The colour of the inlay that runs across the dashboard.</summary>
    public required uint Inlay { get; init; }

    public required Styling Styling { get; init; }

    public float Nose => Length / 2;

    public float Tail => -Length / 2;

    /// <summary>The lower edge of the side windows.</summary>
    public float Belt => Deck + 0.7f;

    public float WindowTop => Height - 0.36f;

    public float FrontAxle => Nose - FrontOverhang;

    public float DriveAxle => FrontAxle - Wheelbase;

    /// <summary>From the front to the rear.</summary>
    public float[] Axles => HasTagAxle ? [FrontAxle, DriveAxle, DriveAxle - TagAxleSpacing] : [FrontAxle, DriveAxle];

    public float ArchRadius => WheelRadius + ArchClearance;

    /// <summary>How far the middle of a front tyre is from the middle of the coach.</summary>
    public float HalfTrack => HalfWidth - 0.19f;

    /// <summary>Where the cab ends and the steps to the deck begin.</summary>
    public float CabRear => Nose - 2.05f;

    /// <summary>The floor under the driver's hips.</summary>
    public Vector3 DriverSeat => new(0.6f - HalfWidth, CabFloor, Nose - 1.62f);

    public (float Rear, float Front) FrontDoor => (Nose - 1.62f, Nose - 0.66f);

    public (float Rear, float Front) MiddleDoor => (DriveAxle + ArchRadius + 0.2f, DriveAxle + ArchRadius + 1.05f);

    public (float Rear, float Front) Hold => (HasMiddleDoor ? MiddleDoor.Front + 0.14f : MiddleDoor.Rear, FrontAxle - ArchRadius - 0.2f);

    public float NoseAt(float y) => Nose - Rake * MathF.Pow(Maths.InverseLerp(1.1f, Height, y), 1.5f);
}

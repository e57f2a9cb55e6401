/*
 * Poses one coach of the fleet in a working state and photographs it, from four places around it
 * or in four directions from the driver's seat. Run checks the command line, chooses the shots and
 * gives the studio the template's prototype. Pose, handed to the studio as a callback, adds a
 * floor and the managers, begins the drive, applies the switches and then runs the host on.
 */
using Coachline.Content.Coaches;

namespace Coachline.Playtest;

/// <summary>Photographs a coach with its parts at work.</summary>
public sealed class CoachVerb : IVerb
{
    public string Name => "coach";

    public string Usage => "MODEL OUT.png [--cockpit] [--lamps] [--open] [--extras] [--rain] [--skin N] [--wheels N] [--steer DEGREES] "
        + "[--hour H] [--size WxH]: photographs a coach";

    public int Run(Arguments arguments)
    {
        // Takes exactly two plain arguments, and the model must match a fleet name to the letter,
        // case included. Anything else ends in the usage text.
        if (arguments.Plain is not [var model, var picture] || Fleet.All.FirstOrDefault(known => known.Name == model) is not { } design)
            throw new UsageException();

        var studio = new Studio
        {
            Size = arguments.Has("size") ? arguments.Size : (960, 540),
            Hour = arguments.Has("hour") ? arguments.Number("hour", 0f) : null,
            RunsBehaviour = true,
            Pose = (host, coach) => Pose(host, coach, design, arguments),
        };
        var shots = arguments.Has("cockpit") ? FromTheSeat(design) : FromAround(design);
        studio.Take(() => Resources.Require<Template>(CoachContent.PathOf(design)).Prototype, picture, shots);
        return 0;
    }

    private static void Pose(HeadlessHost host, SceneObject coach, CoachDesign design, Arguments arguments)
    {
        var body = coach.Require<Mo_GW_VehicleBody>();
        var record = new Mo_Player.Vehicle
        {
            id = 1,
            wheelID = (int)arguments.Number("wheels", 0f),
            customIDs = arguments.Has("extras") ? [0, 1, 2, 3] : [],
        };
        // The box is 2 high with its centre at -1, so its top lies at height 0.
        Stage.ActiveScene.Add("Floor", Vector3.Down).Add(new BoxCollider { Size = new Vector3(100, 2, 100) });
        Content.Shell.ManagerSet.AddTo(Stage.ActiveScene);
        body.BeginDrive(null, record);
        body.material.Texture = Mo_RM.GetSkinTexture(design.Name, (int)arguments.Number("skin", 0f));
        body.SetFpsCamera(arguments.Has("cockpit"));
        body.SetMirror(1, arguments.Has("cockpit"));
        if (arguments.Has("lamps"))
        {
            var controller = coach.Require<Mo_VDX_CarController>();
            (controller.lowBeamHeadLightsOn, controller.indicatorsOn) = (true, Mo_VDX_CarController.IndicatorsOn.All);
            body.SetFrontLight(true);
        }

        if (arguments.Has("open"))
        {
            var doors = coach.Require<Mo_GW_DoorAnimation>();
            for (int door = 0; door < doors.DoorCount(Mo_GW_DoorAnimation.DoorType.Door); door++)
                doors.ToggleDoor(door, soundPlay: false);
            doors.ToggleBaggage(soundPlay: false);
            body.ShowLuggage(true);
        }

        if (arguments.Has("rain"))
        {
            body.WiperStart();
            body.cockpitHelper?.WiperStart();
            body.cockpitHelper?.GlassEfect(true);
        }

        // A model without this component ignores --steer.
        if (body.GetInChildren<Mo_GW_FpsIKDriver>() is { } driver)
            (driver.steerWheelRotateFactor, driver.steerWheelAngle) = (0, arguments.Number("steer", 0f));

        // The steps above only set things going; this gives them time to move before the picture.
        host.Run(6.2f);
    }

    /// <summary>
    /// Nose and Tail are positions along Z, so the cameras keep their distance whatever the coach's
    /// length. With a nose at 6, the first stands at 12 and looks at 2.6.
    /// </summary>
    private static Shot[] FromAround(CoachDesign design) =>
    [
        new(new Vector3(6.5f, 1.9f, design.Nose + 6), new Vector3(0, 1.7f, design.Nose - 3.4f), 34),
        new(new Vector3(-5.5f, 2.4f, design.Tail - 7), new Vector3(0, 1.7f, design.Tail + 3), 34),
        new(new Vector3(18, 1.8f, 0), new Vector3(0, 1.8f, 0), 27),
        new(new Vector3(0, 5.2f, design.Tail - 7.5f), new Vector3(0, 2, 0), 40),
    ];

    private static Shot[] FromTheSeat(CoachDesign design)
    {
        const float FieldOfView = 65;
        var eyes = design.DriverSeat + CoachDesign.Eyes;
        return [Towards(CoachDesign.Gaze), Towards(new Vector3(9, 55, 0)), Towards(new Vector3(9, -60, 0)), Towards(new Vector3(30, 4, 0))];

        // A shot takes a point to look at, not angles, so the rotated forward vector is stretched
        // to 8 units and added to the eyes. Only its direction matters to the view.
        Shot Towards(Vector3 angles) => new(eyes, eyes + Quaternion.Euler(angles) * Vector3.Forward * 8, FieldOfView);
    }
}

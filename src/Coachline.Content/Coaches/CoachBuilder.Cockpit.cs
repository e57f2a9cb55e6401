using Coachline.Content.People;

namespace Coachline.Content.Coaches;

// What the driver sees in place of the body. It is laid out in the coach's own space.
internal sealed partial class CoachBuilder
{
    private const float RestingGrip = 62;

    // The clip takes two seconds for a stroke there and back, and the arms 1.13.
    private const float WiperSoundPitch = 2 / 1.13f;

    private SceneObject BuildCockpit(Model shell, Model dashboard)
    {
        var cockpit = new SceneObject($"{design.Name} cockpit") { Layer = root.Layer };
        var seat = cockpit.AddChild("DriverSeat", design.DriverSeat);

        // From within the shell is unseen, but the mirrors show it. Both stay as they were built, whatever the body has run into.
        cockpit.AddChild("Shell").Show(shell).CastsShadows = false;
        cockpit.AddChild("Dashboard").Show(dashboard).CastsShadows = false;
        Instruments.AddTo(seat);
        AddSteeringHands(seat);
        cockpit.Add(new Mo_GW_DoorAnimation { isCockpit = true, doors = [AddFrontDoor(cockpit)] });
        cockpit.Add(new Mo_GW_HelperCockpit
        {
            innerCam = seat.AddChild("InnerCamera", CoachDesign.Eyes, CoachDesign.Gaze).Transform,
            weatherEffect = AddPane(cockpit, "RunningWater", WetGlass.Streaks(), depth: 0.012f),
            glasses = [AddPane(cockpit, "Raindrops", WetGlass.Drops(), depth: 0.008f)],
            fadeEffect = true,
            fadeSpeed = 0.4f,
            wiperEffect = cockpit.Add(new AudioSource { Clip = Sound.Wipers, Loop = true, Volume = 0.6f, Pitch = WiperSoundPitch }),
            wipers = AddWipers(cockpit.AddChild("CockpitWipers")),
            wiperRotationDirection = Vector3.Forward,
            wiperMaxRotation = WiperSwing,
            cockpitEmissions = [Instruments.Backlight],
        });
        return cockpit;
    }

    private SceneObject AddPane(SceneObject cockpit, string name, Material water, float depth)
    {
        var pane = cockpit.AddChild(name);
        pane.Show(mesh =>
        {
            mesh.Projection = point => new Vector2(point.X, -point.Y);
            coachwork.Hull.Skin().Trace(coachwork.Openings.Windscreen).DrawInside(mesh, water, depth);
        });
        return pane;
    }

    private static void AddSteeringHands(SceneObject seat)
    {
        var wheel = seat.AddChild("CockpitWheel", Dashboard.WheelHub.Position, Dashboard.WheelHub.Angles);
        wheel.Show(Dashboard.SteeringWheel());

        var driver = AddDriver(seat, "hands", hidden: [FigureJoint.Head, FigureJoint.Torso, FigureJoint.Hips]);
        var (left, right) = (AddGrips(wheel, side: -1), AddGrips(wheel, side: 1));
        driver.Add(new Mo_GW_FpsIKDriver
        {
            steeringWheel = wheel.Transform,
            leftIkTarget = left[0],
            leftIkTarget2 = left[1],
            leftIkTarget3 = left[2],
            leftIkTarget4 = left[3],
            leftIkTarget5 = left[4],
            rightIkTarget = right[0],
            rightIkTarget2 = right[1],
            rightIkTarget3 = right[2],
            rightIkTarget4 = right[3],
            rightIkTarget5 = right[4],
            hintLeft = seat.AddChild("LeftElbow", new Vector3(-0.55f, 0.5f, 0)).Transform,
            hintRight = seat.AddChild("RightElbow", new Vector3(0.55f, 0.5f, 0)).Transform,
        });
    }

    /// <summary>The five places of one wrist: at rest, crossing over, across the wheel, coming back, and back on its own side.</summary>
    private static Transform[] AddGrips(SceneObject wheel, float side)
    {
        (float Bearing, float Lift)[] grips = [(RestingGrip, 0), (-40, 0.09f), (-155, 0), (165, 0.09f), (-70, 0)];
        return Array.ConvertAll(grips, grip => AddGrip(wheel, side, grip.Bearing, grip.Lift));
    }

    /// <param name="bearing">Degrees round the rim from its top, towards the hand's own side.</param>
    private static Transform AddGrip(SceneObject wheel, float side, float bearing, float lift = 0)
    {
        const float WristToGrip = 0.075f;
        var angles = new Vector3(-12, side * (bearing - RestingGrip), -side * 30);
        var onRim = Quaternion.Euler(0, side * bearing, 0) * Vector3.Forward * (Dashboard.WheelRadius + 0.012f);
        var wrist = onRim + Vector3.Up * (0.028f + lift) - Quaternion.Euler(angles) * Vector3.Forward * WristToGrip;
        return wheel.AddChild("Grip", wrist, angles).Transform;
    }

    private static SceneObject AddDriver(SceneObject seat, string name, FigureJoint[] hidden)
    {
        var driver = seat.AddChild(Figure.Build(Cast.Driver, FigureMotions.Driving));
        driver.Name = name;
        driver.Transform.LocalPosition = Vector3.Forward * 0.04f;
        foreach (var joint in hidden)
            driver.FindChild(joint.ToString())?.Require<MeshRenderer>().Enabled = false;
        return driver;
    }
}

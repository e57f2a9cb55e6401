/*
 * Registers a template that builds a coach with an animated driver, an exit point, a luggage
 * trailer and a player figure standing beside it. The four parameter names tie the driver
 * together: Build gives them to the controller component, and the motions in Reactions read the
 * same names from the animator. The coach is built first, because the driver is looked up inside
 * it and everything else is attached to it.
 */
using Coachline.Content.Coaches;
using Coachline.Content.People;

namespace Coachline.Content.ProvingGround;

/// <summary>The test mode's sample vehicle: a coach with a luggage trailer and a lively driver, who begins on foot beside it.</summary>
public static class SampleCoach
{
    public const string ResourcePath = "Vehicles/Samples/Tourer";

    private const string Steering = "steering", Shifting = "shifting", Danger = "danger", Reversing = "reversing";

    private static CoachDesign Design => Fleet.Wayfarer;

    /// <summary>
    /// With none of the three flags set, only Steering's condition holds, so the driver leans with
    /// the wheel.
    /// </summary>
    private static AnimationController Reactions { get; } = FigureMotions.With(
        new("Ducking", Seated(torso: new(28, 0, 0), head: new(25, 0, 0))) { When = driver => driver.GetBool(Danger), BlendSeconds = 0.05f },
        new("Reversing", Seated(torso: new(0, 30, 0), head: new(0, 65, 0))) { When = driver => driver.GetBool(Reversing) },
        new("Shifting", Seated(torso: new(6, 0, -8), head: new(20, 25, 0))) { When = driver => driver.GetBool(Shifting) },
        new("Steering", LeanIntoTurn) { When = _ => true, BlendSeconds = 0.6f });

    public static void Register() => Resources.RegisterTemplate(ResourcePath, Build);

    private static SceneObject Build()
    {
        var coach = new CoachBuilder(Design).Build();
        // Single throws unless exactly one animator's owner is named "Driver". The search runs
        // before AddWalker puts a second figure under the coach.
        var driver = coach.GetAllInChildren<Animator>().Single(figure => figure.Owner.Name == "Driver");
        driver.Controller = Reactions;
        coach.Add(new Mo_VDX_CharacterController
        {
            animator = driver,
            driverSteeringParameter = Steering,
            driverShiftingGearParameter = Shifting,
            driverDangerParameter = Danger,
            driverReversingParameter = Reversing,
        });

        // The exit point lies 1.2 out from the coach's right side. The walker starts 4 further
        // out, and its yaw of -90 turns it towards the coach.
        var doorstep = new Vector3(Design.HalfWidth + 1.2f, 0, Design.FrontDoor.Rear);
        coach.Add(new Mo_VDX_EnterExitCar { getOutPosition = coach.AddChild("Get Out Position", doorstep, Vector3.Up * -90).Transform });
        AddWalker(coach).Transform.SetPlace(doorstep + Vector3.Right * 4, Quaternion.Euler(0, -90, 0));
        LuggageTrailer.Hitch(coach, new Vector3(0, 0.55f, Design.Tail - 0.25f));
        return coach;
    }

    private static SceneObject AddWalker(SceneObject coach)
    {
        var walker = coach.AddChild(Figure.Build(Cast.Driver));
        walker.Name = "Walker";
        var eye = walker.AddChild("Walker Camera", new Vector3(0.6f, 2.1f, -3.8f), new Vector3(8, 0, 0));
        eye.Add(new Camera { Layers = LayerMask.AllBut(Route.MapLayer) });
        eye.Add(new AudioListener());

        var animator = walker.Require<Animator>();
        animator.RootMotion = true;
        walker.Add(new Walker { animator = animator });
        walker.Add(new Mo_VDX_EnterExitPlayer
        {
            playerType = Mo_VDX_EnterExitPlayer.PlayerType.TPS,
            rootOfPlayer = walker,
            TPSCamera = eye,
        });
        return walker;
    }

    /// <summary>
    /// Returns a motion that adds fixed angles to the upright pose, so SitUpright has to run before
    /// the additions.
    /// </summary>
    private static Motion Seated(Vector3 torso, Vector3 head) => (pose, seconds, animator) =>
    {
        FigureMotions.SitUpright(pose, seconds, animator);
        pose[(int)FigureJoint.Torso].Turn += torso;
        pose[(int)FigureJoint.Head].Turn += head;
    };

    /// <summary>
    /// Sets its two angles outright from the steering value: at 0.5 the torso rolls by -4.5 and the
    /// head turns by 20.
    /// </summary>
    private static void LeanIntoTurn(Span<JointPose> pose, float seconds, Animator animator)
    {
        FigureMotions.SitUpright(pose, seconds, animator);
        pose[(int)FigureJoint.Torso].Turn.Z = -9 * animator.GetFloat(Steering);
        pose[(int)FigureJoint.Head].Turn.Y = 40 * animator.GetFloat(Steering);
    }
}

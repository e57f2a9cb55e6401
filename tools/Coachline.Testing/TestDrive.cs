using Coachline.Content.Drive.Hud;
using Coachline.Content.Widgets;

namespace Coachline.Testing;

/// <summary>
/// One coach alone on an endless plane of asphalt, with its pedals and wheel in the caller's hands and its engine running.
/// </summary>
public sealed class TestDrive : IDisposable
{
    /// <param name="spawn">Puts the coach into the open scene.</param>
    /// <param name="gradient">The percentage by which the plane rises ahead.</param>
    /// <param name="byKeys">
    /// Whether the driving screen's pedals and steering buttons are there, for the keys to work as a player's do. Without them the
    /// caller writes the coach's inputs.
    /// </param>
    public TestDrive(Func<SceneObject> spawn, int framesPerSecond = 60, float gradient = 0, bool byKeys = false)
    {
        Host = new GameHost(new HeadlessOptions { FramesPerSecond = framesPerSecond });
        Host.OpenWithManagers();
        Mo_VDX_Settings.Required.controllerType = byKeys ? Mo_VDX_Settings.ControllerType.Mobile : Mo_VDX_Settings.ControllerType.Custom;
        if (byKeys)
            Stage.ActiveScene.Add(Ui.Canvas("Driving Screen", 0, new DrivingControls().Root).Owner);

        var plane = Stage.ActiveScene.Add("Asphalt", eulerAngles: Vector3.Left * MathF.Atan(gradient / 100) * Maths.RadToDeg);
        Ground = plane.Add(new BoxCollider { Center = Vector3.Down / 2, Size = new Vector3(20_000, 1, 20_000) });
        Coach = spawn().Require<Mo_VDX_CarController>();
        Coach.Transform.SetPlace(Vector3.Zero, plane.Transform.Rotation);
        Coach.handbrakeInput = 1;
        Host.Run(2);
        Coach.handbrakeInput = 0;
    }

    public GameHost Host { get; }

    public BoxCollider Ground { get; }

    public Mo_VDX_CarController Coach { get; }

    public Vector3 Position => Coach.Transform.Position;

    /// <summary>Metres a second along the coach, negative backwards.</summary>
    public float ForwardVelocity => Vector3.Dot(Coach.rigid.Velocity, Coach.Transform.Forward);

    /// <summary>Floors the accelerator until the coach does that many km/h, and returns the seconds that it took.</summary>
    public float AccelerateTo(float speed)
    {
        float start = Time.Elapsed;
        Coach.gasInput = 1;
        Host.WaitUntil(() => Coach.speed >= speed, seconds: 180);
        Coach.gasInput = 0;
        return Time.Elapsed - start;
    }

    /// <summary>Holds a speed with the accelerator for a while, looking at the coach after every frame.</summary>
    public void Cruise(float speed, float seconds, Action? watch = null)
    {
        for (float end = Time.Elapsed + seconds; Time.Elapsed < end;)
        {
            Coach.gasInput = Coach.speed < speed ? 1 : 0;
            Host.Step();
            watch?.Invoke();
        }
    }

    /// <summary>Stands on the brake until the coach has all but stopped, then changes to the handbrake.</summary>
    public void Stop()
    {
        (Coach.gasInput, Coach.brakeInput) = (0, 1);
        Host.WaitUntil(() => Coach.speed < 1);
        (Coach.brakeInput, Coach.handbrakeInput) = (0, 1);
    }

    /// <summary>Holds a key until the coach does that many km/h in either direction, and lets it go.</summary>
    public void HoldUntil(Key key, float speed)
    {
        Host.Hold(key);
        Host.WaitUntil(() => Coach.speed >= speed, seconds: 60, what: $"{speed} km/h on {key}");
        Host.Release(key);
    }

    /// <summary>
    /// Changes from one key to another in a frame, and returns how far the coach goes until it stands, or until it has turned round
    /// between two frames: the box may reverse it at once.
    /// </summary>
    public float StopsWithin(Key from, Key to)
    {
        var start = Position;
        bool forwards = ForwardVelocity > 0;
        Host.Release(from);
        Host.Hold(to);
        Host.WaitUntil(() => Coach.speed < 0.1f || ForwardVelocity > 0 != forwards, seconds: 30, what: $"a stop on {to}");
        return Vector3.Distance(start, Position);
    }

    public void Dispose() => Host.Dispose();
}

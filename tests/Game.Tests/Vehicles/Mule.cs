using Coachline.Content.Kits;
using Coachline.Content.Vehicles;
using Coachline.Testing;

namespace Coachline.Game.Tests.Vehicles;

/// <summary>A bare box on a coach's running gear.</summary>
internal static class Mule
{
    /// <param name="modify">Changes the vehicle, or the settings, before it comes to life.</param>
    public static TestDrive Drive(Action<Mo_VDX_CarController>? modify = null, int framesPerSecond = 60) => new(() =>
    {
        var root = new SceneObject("Mule");
        var size = new Vector3(2.5f, 3.4f, 12);
        root.AddChild("Shell").Show(Model.Shared("Mule", mesh =>
            mesh.Block(Surface.Matt(0x808080), Vector3.Up * 0.4f, size - Vector3.Up * 0.4f)));
        var gear = new RunningGear
        {
            Size = size,
            Mass = 13_000,
            FrontAxle = 3.4f,
            RearAxle = -2.7f,
            Wheel = _ => new SceneObject("Wheel"),
        };
        var controller = gear.Fit(root);
        modify?.Invoke(controller);
        return Stage.ActiveScene.Add(root);
    }, framesPerSecond);
}

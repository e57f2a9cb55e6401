/*
 * Builds a trailer as a child of the coach and couples the two bodies with a ball joint. Hitch
 * places it so that its drawbar eye meets the tow ball, then adds the body, collider, joint and
 * wheels. Draw uses the same eye and box measures, so what is seen matches what collides.
 */
namespace Coachline.Content.ProvingGround;

/// <summary>A closed two-wheeled trailer. Its origin is on the ground under its axle.</summary>
public static class LuggageTrailer
{
    private const float Mass = 1400;
    private const float WheelRadius = 0.38f;
    private const float HalfTrack = 1.12f;
    private const float Travel = 0.2f;

    /// <summary>From the axle to the tow ball: long enough for the box to clear the coach's tail at full lock.</summary>
    private const float Drawbar = 3.7f;

    private static readonly Vector3 BoxCenter = Vector3.Up * 1.35f;
    private static readonly Vector3 BoxSize = new(1.9f, 1.7f, 3.4f);

    /// <param name="towBall">In the coach's own space.</param>
    public static void Hitch(SceneObject coach, Vector3 towBall)
    {
        // In the trailer's space. Subtracting it from the ball's position puts the eye on the ball
        // and the trailer's origin at height 0 in the coach's space.
        var eye = new Vector3(0, towBall.Y, Drawbar);
        var trailer = coach.AddChild("Trailer", towBall - eye);
        trailer.Show(mesh => Draw(mesh, eye));
        trailer.Add(new Body { Mass = Mass, AngularDrag = 0.5f });
        trailer.Add(new BoxCollider { Center = BoxCenter, Size = BoxSize });
        trailer.Add(new BallJoint { Connected = coach.Require<Body>(), Anchor = eye });
        // The COM point is 0.7 up, well below the box's centre at 1.35, and 0.3 ahead of the axle,
        // towards the hitch.
        trailer.Add(new Mo_VDX_TruckTrailer
        {
            COM = trailer.AddChild("COM", new Vector3(0, 0.7f, 0.3f)).Transform,
            wheelColliders = [AddWheel(trailer, -HalfTrack), AddWheel(trailer, HalfTrack)],
        });
    }

    /// <summary>
    /// Mounted half the travel above the wheel's radius, at 0.48, so that at mid-travel the hub
    /// sits at 0.38, where Draw puts it.
    /// </summary>
    private static WheelCollider AddWheel(SceneObject trailer, float x) =>
        trailer.AddChild("Wheel", new Vector3(x, WheelRadius + Travel / 2, 0))
            .Add(new WheelCollider { Radius = WheelRadius, SuspensionDistance = Travel, Spring = 60_000, Damper = 5000 });

    private static void Draw(MeshBuilder mesh, Vector3 eye)
    {
        var (paint, chassis) = (Surface.Glossy(0xF1F2F4), Surface.Matt(0x2B2E33));
        mesh.BevelledBox(paint, BoxCenter, BoxSize, radius: 0.25f, steps: 3);
        // The added 0.02 makes the stripe stand 1 cm proud of the box on each side, which keeps
        // the two surfaces from coinciding.
        mesh.BevelledBox(Surface.Glossy(0x1F5FA8), BoxCenter, BoxSize with { Y = 0.3f } + new Vector3(0.02f), radius: 0.15f, steps: 2);
        mesh.Beam(chassis, eye, eye + Vector3.Forward * 0.4f, 0.12f, 0.1f);
        mesh.BothSides(() =>
        {
            var hub = new Vector3(HalfTrack, WheelRadius, 0);
            // Ends 0.2 behind the box's front face, so the two arms of the drawbar reach under or
            // into the body.
            mesh.Beam(chassis, eye, new Vector3(0.7f, eye.Y, BoxSize.Z / 2 - 0.2f), 0.08f, 0.1f);
            mesh.Cylinder(Surface.Matt(0x1B1C1F), hub + Vector3.Left * 0.12f, hub + Vector3.Right * 0.12f, WheelRadius, sides: 18);
            // Reaches 2 cm further out than the tyre, so the rim shows.
            mesh.Cylinder(Surface.Glossy(0xC9CED3), hub, hub + Vector3.Right * 0.14f, WheelRadius * 0.6f, sides: 14);
            mesh.BevelledBox(chassis, hub + Vector3.Up * 0.5f, new Vector3(0.36f, 0.08f, 1), radius: 0.03f);
            // Centred on the rear face, so half of the lamp's depth stands out.
            mesh.Box(Surface.Glossy(0xB5221C), new Vector3(0.55f, 0.9f, -BoxSize.Z / 2), new Vector3(0.3f, 0.14f, 0.05f));
        });
    }
}

/*
 * Sets up the surroundings that the physics tests share: a headless application, level ground,
 * builders for boxes, sheets and lorries, and a component that records callbacks. A test class
 * derives from Yard, places objects in the active scene, advances Host and reads the results. The
 * host must exist before anything is placed, and disposing the Yard ends it.
 */
namespace Coachline.Engine.Tests.Physics;

/// <summary>A running application with level ground, and things to put on it.</summary>
public abstract class Yard : IDisposable
{
    /// <summary>
    /// Property initializers run before this body, so Host is already up when the ground is added.
    /// The box is 1 high and centred at -0.5, which puts its surface at height 0.
    /// </summary>
    protected Yard() => Ground = Box("Ground", new Vector3(0, -0.5f, 0), new Vector3(4000, 1, 4000));

    protected HeadlessHost Host { get; } = new();

    protected BoxCollider Ground { get; }

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static BoxCollider Box(string name, Vector3 position, Vector3 size, bool trigger = false) =>
        Stage.ActiveScene.Add(name, position).Add(new BoxCollider { Size = size, IsTrigger = trigger });

    /// <summary>A square of two triangles that lies level until it is turned.</summary>
    protected static MeshCollider Sheet(Vector3 position, float side, Vector3 eulerAngles = default)
    {
        var sheet = Stage.ActiveScene.Add("Sheet", position, eulerAngles);
        // The corners lie at -1 and 1, so half the side is the right scale: a side of 20 gives a
        // scale of 10.
        sheet.Transform.LocalScale = new Vector3(side / 2);
        var mesh = new Mesh
        {
            Positions = [new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1)],
            Parts = [[0, 1, 2, 0, 2, 3, 0, 0, 1]],
        };
        return sheet.Add(new MeshCollider { Mesh = mesh });
    }

    protected static Body Lorry(float speed = 0)
    {
        var lorry = Stage.Spawn("Lorry");
        // The centre of mass lies behind the middle, so the rear wheels carry more than the front
        // ones.
        var body = lorry.Add(new Body { Mass = 13_000, CenterOfMass = new Vector3(0, 1.1f, -0.5f), Velocity = Vector3.Forward * speed });
        lorry.AddChild("Hull", new Vector3(0, 1.9f, 0)).Add(new BoxCollider { Size = new Vector3(2.5f, 3.1f, 12) });
        foreach (var (x, z) in new[] { (-1, 3), (1, 3), (-1, -3), (1, -3) })
        {
            var wheel = new WheelCollider { Mass = 100, SuspensionDistance = 0.25f, Spring = 270_000, Damper = 22_000 };
            lorry.AddChild("Wheel", new Vector3(x, 0.625f, z)).Add(wheel);
        }

        return body;
    }

    /// <summary>
    /// Writes callbacks down in the order they come: + and the other object's name for an enter, -
    /// for an exit. Stays are only counted, as their number depends on the timing of steps and
    /// would clutter the list.
    /// </summary>
    protected sealed class Ear : Component, ITriggerListener, IContactListener, IPointerPressListener
    {
        public List<string> Heard { get; } = [];

        public List<Contact> Contacts { get; } = [];

        public int Stays { get; private set; }

        public void OnTriggerEnter(Collider other) => Heard.Add($"+{other.Owner.Name}");

        public void OnTriggerStay(Collider other) => Stays++;

        public void OnTriggerExit(Collider other) => Heard.Add($"-{other.Owner.Name}");

        public void OnContact(Contact contact) => Contacts.Add(contact);

        public void OnPointerPress() => Heard.Add("press");
    }
}

/*
 * Adds farmland pieces to the street furniture of the same class. The hedge, fence and bale are
 * written into a builder that the caller supplies, while the wind turbine makes scene objects of
 * its own, since its rotor has to move apart from the tower.
 */
namespace Coachline.Content.Scenery;

public static partial class Props
{
    /// <summary>Wheat, rape, young green, ploughed earth, lavender and hay.</summary>
    public static uint[] Crops { get; } = [0xD9BC62, 0xE3D044, 0x86B04A, 0x94704E, 0x9A86C0, 0xB5BC62];

    public static void Hedge(MeshBuilder mesh, IReadOnlyList<Vector3> path, float height = 1.5f)
    {
        // The outline starts half a metre below the path, so that slightly uneven ground leaves no
        // gap underneath.
        Vector2[] outline = [new(-0.6f, -0.5f), new(-0.55f, height - 0.25f), new(0, height), new(0.55f, height - 0.25f), new(0.6f, -0.5f)];
        var projection = mesh.Projection;
        // With height alone the second coordinate would stand still on level parts and smear the
        // leaves, so x - z is mixed in: (12, 0, 0) gives (1, 0.45). The old projection is put back
        // afterwards for whatever the builder draws next.
        mesh.Projection = place => new Vector2((place.X + place.Z) / 12, (place.Y + (place.X - place.Z) * 0.3f) / 8);
        mesh.Extrude(Finishes.Leaves(0x54913E), outline, path);
        mesh.Projection = projection;
    }

    /// <summary>Two rails, with a post at every point of the path.</summary>
    public static void Fence(MeshBuilder mesh, IReadOnlyList<Vector3> path, uint color = 0x9A7B55)
    {
        var wood = Surface.Matt(color);
        foreach (var post in path)
            mesh.Cylinder(wood, post + Vector3.Down * 0.4f, post + Vector3.Up * 1.25f, 0.09f, sides: 3, capped: false);
        foreach (float height in (float[])[0.5f, 1])
            mesh.Extrude(wood, [new(-0.03f, height), new(0, height + 0.14f), new(0.03f, height)], path, closed: false);
    }

    public static void HayBale(MeshBuilder mesh) =>
        mesh.Cylinder(Surface.Matt(0xD8B85E), new Vector3(-0.65f, 0.9f, 0), new Vector3(0.65f, 0.9f, 0), 0.8f, sides: 8);

    /// <summary>A 60 m wind turbine whose rotor turns.</summary>
    public static SceneObject WindTurbine(SceneObject parent, Vector3 foot, float yaw = 0)
    {
        const float HubHeight = 60, TurnSeconds = 7;
        var white = Surface.Matt(0xF4F5F4);
        var turbine = parent.AddChild("WindTurbine", foot, new Vector3(0, yaw, 0));
        // This model and the rotor's are shared by name, so neither may depend on foot or yaw,
        // which act only through the scene objects.
        turbine.Show(Model.Shared("WindTurbine", mesh =>
        {
            mesh.Cylinder(white, Vector3.Down * 6, Vector3.Up * HubHeight, 2, sides: 8, endRadius: 1.1f, capped: false);
            mesh.Ellipsoid(white, Vector3.Up * HubHeight, new Vector3(1.8f, 1.8f, 5), sides: 6);
        }));

        // The starting angle comes from the place, so that neighbours tend to be out of step: a
        // foot at (100, 0, 30) gives 130 degrees.
        var rotor = turbine.AddChild("Rotor", new Vector3(0, HubHeight, -3.8f), new Vector3(0, 0, foot.X + foot.Z));
        rotor.Show(Model.Shared("WindTurbineRotor", mesh =>
        {
            for (int blade = 0; blade < 3; blade++)
            {
                using (mesh.At(Vector3.Zero, new Vector3(0, 0, blade * 120), new Vector3(1, 1, 0.3f)))
                    mesh.Lathe(white, [new(0.7f, 0), new(1.8f, 6), new(0.25f, 29)], sides: 4);
            }
        }));
        rotor.Add(new Mo_GW_ObjectRotate { rotation = Vector3.Forward * 360 / TurnSeconds });
        return turbine;
    }
}

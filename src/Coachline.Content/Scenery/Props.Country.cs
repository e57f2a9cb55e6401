namespace Coachline.Content.Scenery;

public static partial class Props
{
    /// <summary>Wheat, rape, young green, ploughed earth, lavender and hay.</summary>
    public static uint[] Crops { get; } = [0xD9BC62, 0xE3D044, 0x86B04A, 0x94704E, 0x9A86C0, 0xB5BC62];

    /// <summary>Furrows along z over an area of x and z, lying just above the ground.</summary>
    public static void Field(MeshBuilder mesh, Rect area, uint crop, Func<float, float, float>? groundAt = null)
    {
        const float CellSize = 20, Lift = 0.3f, FurrowRepeat = 9;
        var (columns, rows) = ((int)MathF.Ceiling(area.Width / CellSize), (int)MathF.Ceiling(area.Height / CellSize));
        for (int cell = 0; cell < columns * rows; cell++)
        {
            var (column, row) = (cell % columns, cell / columns);
            Vector3[] corners = [Corner(column, row), Corner(column, row + 1), Corner(column + 1, row + 1), Corner(column + 1, row)];
            mesh.Polygon(Finishes.Ribbed(crop), corners, corner => new Vector2(corner.X, corner.Z) / FurrowRepeat);
        }

        Vector3 Corner(int column, int row)
        {
            var place = area.Min + area.Size * new Vector2((float)column / columns, (float)row / rows);
            return new Vector3(place.X, (groundAt?.Invoke(place.X, place.Y) ?? 0) + Lift, place.Y);
        }
    }

    public static void Hedge(MeshBuilder mesh, IReadOnlyList<Vector3> path, float height = 1.5f)
    {
        Vector2[] outline = [new(-0.6f, -0.5f), new(-0.55f, height - 0.25f), new(0, height), new(0.55f, height - 0.25f), new(0.6f, -0.5f)];
        var projection = mesh.Projection;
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

    /// <summary>A 34 m lattice mast whose arms reach along x.</summary>
    public static void Pylon(MeshBuilder mesh)
    {
        Vector2[] waists = [new(3.4f, -2), new(2.2f, 9), new(1.3f, 17), new(0.9f, 23), new(0.7f, 29), new(0, 34)];
        for (int side = 0; side < 4; side++)
        {
            using var face = mesh.At(Vector3.Zero, new Vector3(0, side * 90, 0));
            foreach (var (low, high) in waists.Zip(waists.Skip(1)))
            {
                Strut(new Vector3(low.X, low.Y, low.X), new Vector3(high.X, high.Y, high.X), 0.17f);
                Strut(new Vector3(-low.X, low.Y, low.X), new Vector3(high.X, high.Y, high.X), 0.11f);
            }
        }

        mesh.BothSides(() =>
        {
            foreach (var tip in (Vector3[])[new(8, 23, 0), new(5.5f, 29, 0)])
            {
                Strut(tip with { X = 0 }, tip, 0.15f);
                Strut(new Vector3(0, tip.Y + 2.2f, 0), tip, 0.12f);
            }
        });

        void Strut(Vector3 from, Vector3 to, float radius) => mesh.Cylinder(Steel, from, to, radius, sides: 3, capped: false);
    }

    /// <summary>A 60 m wind turbine whose rotor turns.</summary>
    public static SceneObject WindTurbine(SceneObject parent, Vector3 foot, float yaw = 0)
    {
        const float HubHeight = 60, TurnSeconds = 7;
        var white = Surface.Matt(0xF4F5F4);
        var turbine = parent.AddChild("WindTurbine", foot, new Vector3(0, yaw, 0));
        turbine.Show(Model.Shared("WindTurbine", mesh =>
        {
            mesh.Cylinder(white, Vector3.Down * 6, Vector3.Up * HubHeight, 2, sides: 8, endRadius: 1.1f, capped: false);
            mesh.Ellipsoid(white, Vector3.Up * HubHeight, new Vector3(1.8f, 1.8f, 5), sides: 6);
        }));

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

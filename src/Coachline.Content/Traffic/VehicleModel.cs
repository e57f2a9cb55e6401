/*
 * Draws a vehicle's body, wheels and lamps from the numbers in a VehicleShape and hangs them under
 * a given root. The constructor does all the work: it lofts the body through one ring of points
 * per station, adds an axle object for each axle, and makes each lamp as a separate object. Meshes
 * are shared by shape name and part, so vehicles of one shape use the same ones. The owner then
 * switches the lamps and may replace the body's paint.
 */
namespace Coachline.Content.Traffic;

/// <summary>The visible parts of a road vehicle. The lamps are overlays that are lit by being switched on, and start off.</summary>
public sealed class VehicleModel
{
    /// <summary>
    /// How far a lamp's box grows on each side per layer. Lamps in the same place need different
    /// layers, or their faces would coincide: the unlit lens has 1, the tail light 2, the brake
    /// light 3 and the rear signal 4.
    /// </summary>
    private const float LampInset = 0.012f;

    private static Surface Glass => Surface.Glossy(0x121A22);
    private static Surface Trim => Surface.Matt(0x17181A);

    private readonly VehicleShape shape;

    public VehicleModel(SceneObject root, VehicleShape shape, Color paint)
    {
        // Set first, since the drawing methods below read it.
        this.shape = shape;
        var lacquer = Resources.Shared(
            $"Traffic/Paint/{paint.ToHex()}", () => new Material { Shading = Shading.Paint, Gloss = 0.8f, Color = paint });
        Body = root.AddChild("Body").Show(Shared("Body", mesh => DrawBody(mesh, lacquer)));
        // The shared body mesh is keyed without the paint, so a second vehicle of this shape in
        // another colour would otherwise show the colour of the first.
        Body.Material = lacquer;
        Axles = [.. shape.Axles.Select(z => Axle(root, z))];

        FrontLight = Lamp(root, "FrontLight", mesh => mesh.BothSides(() => DrawFrontLamp(mesh, Glow(0xFFF6DC), 0.5f, 0.82f, lit: true)));
        BackLight = Lamp(root, "BackLight", mesh => mesh.BothSides(() => DrawRearLamp(mesh, Glow(0xB01208), 0.5f, 0.82f, layer: 2)));
        // A little wider than the tail light and one layer further out, so it covers that light
        // when both are on.
        BrakeLight = Lamp(root, "BrakeLight", mesh => mesh.BothSides(() => DrawRearLamp(mesh, Glow(0xFF2412), 0.48f, 0.84f, layer: 3)));
        Signals = [Signal(root, "SignalLeft", -1), Signal(root, "SignalRight", 1)];
    }

    /// <summary>Its first material is the paint.</summary>
    public MeshRenderer Body { get; }

    public Transform[] Axles { get; }

    public SceneObject FrontLight { get; }

    public SceneObject BackLight { get; }

    public SceneObject BrakeLight { get; }

    /// <summary>Left, then right.</summary>
    public SceneObject[] Signals { get; }

    /// <summary>
    /// The lamp sits just under the waist of the foremost station: 0.66 - 0.08 = 0.58 for the
    /// saloon.
    /// </summary>
    private float FrontLampHeight => shape.IsHeavy ? 0.85f : shape.Stations[^1].Waist - 0.08f;

    /// <summary>
    /// The first station of a lorry is the back of its cab, which says nothing about the tail,
    /// hence the fixed height. The cap is for tall tails: the van's 1.25 - 0.08 = 1.17 becomes
    /// 0.95.
    /// </summary>
    private float RearLampHeight => shape.IsHeavy ? 0.85f : MathF.Min(shape.Stations[0].Waist - 0.08f, 0.95f);

    private static Material Glow(uint rgb) =>
        Resources.Shared($"Traffic/Glow/{rgb}", () => new Material { Color = Color.Black, Emission = Color.Hex(rgb).Shaded(1.4f) });

    /// <summary>
    /// The key holds just the shape's name and the part, so names must be unique among shapes, and
    /// a drawing may not depend on anything else that varies between vehicles.
    /// </summary>
    private Model Shared(string part, Action<MeshBuilder> draw) => Model.Shared($"Traffic/{shape.Name}/{part}", draw);

    private void DrawBody(MeshBuilder mesh, Surface paint)
    {
        Vector3[][] rings = [.. shape.Stations.Select(Ring)];
        // The paint has to be the first surface drawn, because Body.Material replaces the first
        // material. The nose ring is reversed so that the two end caps face opposite ways.
        mesh.Polygon(paint, rings[0]);
        mesh.Polygon(paint, [.. rings[^1].Reverse()]);
        // A station's glazing covers the stretch up to the next station, so that of the last one
        // has no effect.
        mesh.Loft((station, point) => Covering(shape.Stations[station].Glazing, point) ?? paint, rings, closed: true, crease: 42);
        shape.Load?.Invoke(mesh, paint);

        DrawEnds(mesh);
        mesh.BothSides(() =>
        {
            // The foremost glazed station places the mirrors; a shape without glazing would throw
            // here. For the saloon this is the one at z = 0.3, which puts the mirror at 0.8.
            var screen = shape.Stations.Last(station => station.Glazing != Glazing.None);
            var mirror = new Vector3(shape.Width / 2 + 0.08f, screen.Waist + 0.1f, screen.Z + (shape.IsHeavy ? 0 : 0.5f));
            mesh.Box(Trim, mirror, new Vector3(0.18f, shape.IsHeavy ? 0.5f : 0.11f, 0.08f));
            // A lorry's body is just its cab, from z = 2.3 on, so its rear axles have no flank to
            // carry an arch.
            foreach (float z in shape.Axles.Where(z => z > shape.Stations[0].Z))
                DrawArch(mesh, z);

            DrawFrontLamp(mesh, Surface.Glossy(0xDDE4EA), 0.5f, 0.96f, lit: false);
            DrawRearLamp(mesh, Surface.Glossy(0x8E1512), 0.5f, 0.96f, layer: 1);
        });
    }

    /// <summary>From the left sill, over the roof, to the right sill.</summary>
    private Vector3[] Ring(Station station)
    {
        float half = shape.Width / 2 * station.Taper;
        // Tells a cabin from a bonnet by the rise from waist to top. A rise of 0.1 m gives 0 and a
        // top 0.9 of the body's width; 0.35 m gives 1 and narrows it to RoofShare.
        float cabin = Maths.InverseLerp(0.1f, 0.35f, station.Top - station.Waist);
        float roof = half * float.Lerp(0.9f, shape.RoofShare, cabin);
        Vector2[] right =
        [
            new(roof - 0.09f, station.Top), new(roof, station.Top - 0.04f - 0.03f * cabin), new(half * 0.96f, station.Waist),
            new(half, station.Waist - 0.14f), new(half, shape.GroundClearance + 0.12f), new(half * 0.95f, shape.GroundClearance),
        ];
        // The right side runs from roof to sill, so its reversed mirror image leads up from the
        // left sill. Covering depends on the resulting order of twelve points.
        var left = right.Reverse().Select(point => point with { X = -point.X });
        return [.. left.Concat(right).Select(point => new Vector3(point, station.Z))];
    }

    /// <summary>
    /// Face n lies between points n and n + 1 of a ring. 0 and 10 are the sills and 11 closes the
    /// underside; 3 and 7 rise from waist to roof edge; 5 is the top, which becomes a windscreen
    /// where it slopes between two stations. Null leaves the face to the paint.
    /// </summary>
    private static Surface? Covering(Glazing glazing, int face) => face switch
    {
        0 or 10 or 11 => Trim,
        3 or 7 when glazing is Glazing.SideWindows or Glazing.AllRound => Glass,
        5 when glazing is Glazing.Windscreen or Glazing.AllRound => Glass,
        _ => default(Surface?),
    };

    private void DrawEnds(MeshBuilder mesh)
    {
        var plate = Surface.Matt(0xF1F0E8);
        float bumper = shape.GroundClearance + 0.1f;
        float grilleHeight = shape.IsHeavy ? 0.7f : 0.12f;
        // Keeps the grille's lower edge level with that of the 0.12 m high lamp lens: a lorry's is
        // centred at 0.85 + 0.35 - 0.06 = 1.14.
        var middle = new Vector3(0, FrontLampHeight + grilleHeight / 2 - 0.06f, shape.Nose);
        mesh.Box(Trim, middle, new Vector3(shape.Width * 0.36f, grilleHeight, 0.02f));
        mesh.Box(Trim, new Vector3(0, bumper, shape.Nose), new Vector3(shape.Width * 0.7f, 0.16f, 0.04f));
        mesh.Box(Trim, new Vector3(0, bumper, shape.Tail), new Vector3(shape.Width * 0.8f, 0.16f, 0.05f));
        // Deeper than the bumper it overlaps, so that it stands out from it.
        mesh.Box(plate, new Vector3(0, bumper + 0.1f, shape.Nose), new Vector3(0.46f, 0.1f, 0.06f));
        mesh.Box(plate, new Vector3(0, RearLampHeight - 0.14f, shape.Tail), new Vector3(0.46f, 0.11f, 0.03f));
    }

    private void DrawArch(MeshBuilder mesh, float z)
    {
        var arch = Outline.Arc(new Vector2(z, shape.WheelRadius), shape.WheelRadius + 0.07f, -15, 195, 8);
        float flank = shape.Width / 2 + 0.004f;
        // The outline's x is the distance along the vehicle. Points below the body are raised to
        // its lower edge: a lorry's arc would end at 0.35 and is held at 0.42.
        mesh.Polygon(Trim, [.. arch.Reverse().Select(point => new Vector3(flank, MathF.Max(point.Y, shape.GroundClearance), point.X))]);
    }

    /// <summary>A lamp on the right of the nose, between two shares of its half width.</summary>
    private void DrawFrontLamp(MeshBuilder mesh, Surface surface, float from, float to, bool lit) =>
        DrawLamp(
            mesh, surface, new Vector3(shape.Width / 2 * shape.Stations[^1].Taper, FrontLampHeight, shape.Nose), from, to, lit ? 2 : 1);

    private void DrawRearLamp(MeshBuilder mesh, Surface surface, float from, float to, int layer) =>
        DrawLamp(mesh, surface, new Vector3(shape.Width / 2 * shape.Stations[0].Taper, RearLampHeight, shape.Tail), from, to, layer);

    /// <summary>
    /// The corner's X is the half width at that end, and from and to are shares of it. The saloon's
    /// unlit front lens, 0.5 to 0.96 of 0.728, is centred at 0.53 and 0.33 wide before its layer is
    /// added.
    /// </summary>
    private static void DrawLamp(MeshBuilder mesh, Surface surface, Vector3 corner, float from, float to, int layer) =>
        mesh.Box(
            surface,
            corner with { X = corner.X * (from + to) / 2 },
            new Vector3(corner.X * (to - from), 0.12f, 0) + new Vector3(layer * LampInset * 2));

    private Transform Axle(SceneObject root, float z)
    {
        // The object stands at the wheel centres and the mesh is drawn around it, so turning the
        // axle spins both wheels in place.
        var axle = root.AddChild("Axle", new Vector3(0, shape.WheelRadius, z));
        axle.Show(Shared("Axle", mesh => mesh.BothSides(() => DrawWheel(mesh))));
        return axle.Transform;
    }

    private void DrawWheel(MeshBuilder mesh)
    {
        const int Sides = 10;
        float radius = shape.WheelRadius;
        float rim = radius * 0.64f;
        // Turns the lathe's axis to point outwards, with zero 2 cm outside the flank; negative
        // heights in the profile reach in under the body.
        using var hub = mesh.At(Vector3.Right * (shape.Width / 2 + 0.02f), new Vector3(0, 0, -90));
        mesh.Lathe(Surface.Matt(0x1D1E20), [new(0, -0.26f), new(radius, -0.26f), new(radius, -0.02f), new(rim, 0)], Sides);

        Vector3[] edge = [.. Outline.Circle(rim * 1.05f, Sides).Reverse().Select(point => new Vector3(point.X, 0.002f, point.Y))];
        var (spoke, gap) = (Surface.Matt(0xC4C8CC), Surface.Matt(0x55595E));
        // The second ring is one point repeated, which makes a shallow cone. Its ten faces
        // alternate into five spokes and five gaps, so Sides must stay even.
        mesh.Loft((_, point) => point % 2 == 0 ? spoke : gap, [edge, [.. edge.Select(_ => Vector3.Up * 0.02f)]], closed: true);
    }

    private SceneObject Signal(SceneObject root, string name, float side) => Lamp(root, name, mesh =>
    {
        // A side of -1 mirrors the drawing to the left. BothSides would light both.
        using var mirrored = mesh.At(Vector3.Zero, scale: new Vector3(side, 1, 1));
        DrawFrontLamp(mesh, Glow(0xFFA21A), 0.82f, 1, lit: true);
        DrawRearLamp(mesh, Glow(0xFFA21A), 0.8f, 1, layer: 4);
    });

    private SceneObject Lamp(SceneObject root, string name, Action<MeshBuilder> draw)
    {
        var lamp = root.AddChild(name);
        lamp.Show(Shared(name, draw)).CastsShadows = false;
        // Lamps start dark and are lit by activating the object.
        lamp.SetActive(false);
        return lamp;
    }
}

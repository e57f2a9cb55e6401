/*
 * Builds the wheel meshes: detailed front and rear wheels for each rim design, and a coarse one
 * for distant coaches. Profiles of radius and height are turned on a lathe about y, inside a frame
 * that lays that axis along x. Models are shared by key, so repeated calls for the same wheel use
 * one mesh.
 */
namespace Coachline.Content.Coaches;

/// <summary>Right-hand wheels about the x axis; those on the left are their mirror images.</summary>
internal static class Wheels
{
    public const float Radius = 0.52f;
    public const float RimRadius = 0.325f;

    private const float HalfWidth = 0.155f;
    private const int Sides = 20;

    /// <summary>
    /// Names must differ, since a name is part of the shared model's key; two rims of one name
    /// would share a mesh.
    /// </summary>
    public static IReadOnlyList<RimDesign> Rims { get; } =
    [
        new("Steel", 0, 0xC9CED4, 0xC9CED4, Openings: 10, Inner: 0.68f, Spread: 0.42f),
        new("Star", 2500, 0xE6EAEE, 0xF2F5F8, Openings: 6, Inner: 0.46f, Spread: 0.66f),
        new("Turbine", 4500, 0xDDE2E8, 0x30353C, Openings: 12, Inner: 0.44f, Spread: 0.5f, Twist: 24),
        new("Onyx", 7000, 0x30343B, 0xD8262E, Openings: 8, Inner: 0.46f, Spread: 0.64f),
        new("Crown", 12000, 0xE3B64F, 0xF4DA92, Openings: 16, Inner: 0.48f, Spread: 0.5f),
    ];

    // Low quality tells rims from body paint by the word "jant" in the material's name.
    private static Material RimMaterial => Resources.Shared("Coaches/jant", () => new Material { Shading = Shading.Paint, Gloss = 0.7f });

    /// <summary>A front wheel bulges; a rear one is a twin with a deep dish.</summary>
    public static Model Of(RimDesign rim, bool isRear) => Model.Shared($"Wheels/{rim.Name}/{isRear}", mesh =>
    {
        using var upright = mesh.At(Vector3.Zero, new Vector3(0, 0, -90));
        // The rear tyre reaches 0.45 inwards instead of 0.155, wide enough to pass for a pair.
        DrawTyre(mesh, inside: isRear ? -0.45f : -HalfWidth);

        // Heights of the face at its outer edge and at radius 0.1: the front rises from 0.11 to
        // 0.18, the rear sinks from 0.09 to 0.03.
        var (edge, centre) = isRear ? (0.09f, 0.03f) : (0.11f, 0.18f);
        var face = new Surface(RimMaterial, Color.Hex(rim.Face));
        Vector2[] lip = [new(RimRadius, HalfWidth - 0.02f), new(RimRadius - 0.012f, HalfWidth), new(RimRadius - 0.035f, edge)];
        mesh.Lathe(face with { Color = Color.Hex(rim.Lip) }, lip, Sides, crease: 80);
        mesh.Lathe(face, [lip[^1], new(0.1f, centre)], Sides);
        // The hub cap starts slightly outside and below the inner edge of the face, so no gap
        // shows between them.
        mesh.Lathe(face.Shaded(0.75f), [new(0.105f, centre - 0.01f), new(0.085f, 0.19f), new(0, 0.205f)], sides: 10);

        foreach (var opening in rim.OpeningOutlines())
            mesh.Polygon(Surface.Matt(0x0B0C0E), [.. opening.Reverse().Select(point => OnFace(point * RimRadius))]);

        // Follows the slope of the face and stays 8 mm above it, or the openings would sink into
        // the rim. On a front wheel, a point at radius 0.195 is halfway from 0.1 to 0.29, so its
        // height is 0.145 + 0.008 = 0.153.
        Vector3 OnFace(Vector2 place) =>
            new(place.X, float.Lerp(centre, edge, Maths.InverseLerp(0.1f, lip[^1].X, place.Length())) + 0.008f, place.Y);
    });

    /// <summary>A wheel of under a hundred triangles.</summary>
    public static Model Distant() => Model.Shared("Wheels/Distant", mesh =>
    {
        const int FewSides = 12;
        using var upright = mesh.At(Vector3.Zero, new Vector3(0, 0, -90));
        mesh.Lathe(Finish.Rubber, [new(Radius, -0.3f), new(Radius, HalfWidth - 0.03f), new(RimRadius, HalfWidth)], FewSides);
        mesh.Lathe(Finish.Aluminium, [new(RimRadius, HalfWidth), new(0.24f, 0.1f), new(0, 0.19f)], FewSides, crease: 35);
    });

    /// <summary>
    /// The profile starts on the axis, which closes the tyre's inner side; the outer side stays
    /// open for the rim.
    /// </summary>
    private static void DrawTyre(MeshBuilder mesh, float inside)
    {
        Vector2[] profile =
        [
            new(0, inside), new(Radius, inside), new(Radius, HalfWidth - 0.05f), new(Radius - 0.04f, HalfWidth - 0.005f),
            new(Radius - 0.12f, HalfWidth + 0.01f), new(RimRadius, HalfWidth - 0.02f),
        ];
        mesh.Lathe(Surface.Matt(0x222326), profile, Sides);
    }
}

/*
 * Defines the small things that towns repeat, each with a name, a viewing distance, a way to draw
 * it and, where needed, a solid box and a pool of light. Layout code passes these shared instances
 * to Site.Put; Fittings groups equal ones and reads Model once for each group to draw its copies.
 * Cars and bystanders are built as scene objects first and then flattened into a single mesh by
 * Merge.
 */
using Coachline.Content.People;
using Coachline.Content.Traffic;

namespace Coachline.Content.Towns;

/// <summary>A small thing that a town has many of, seen up to <paramref name="Reach"/> metres away.</summary>
internal sealed record Fixture(string Name, float Reach, Action<MeshBuilder> Draw)
{
    /// <summary>
    /// Static initialisers run from top to bottom, so Post and Paints must stay above the fixtures
    /// that use them; below, they would still be zero and null.
    /// </summary>
    private static readonly Vector3 Post = new(0.25f, 4, 0.25f);
    private static readonly uint[] Paints = [0xE9EAEC, 0xA8322C, 0x2D4E86, 0xD9B23F, 0x6F8F7A, 0x3A3E45];

    /// <summary>
    /// The lamp's offset is turned with the fixture: at a yaw of 90 the light falls 3 m towards -x.
    /// </summary>
    public static Fixture StreetLamp { get; } = new("StreetLamp", 320, Props.StreetLamp) { Solid = Post, Lamp = Vector3.Back * 3 };

    public static Fixture Lantern { get; } = new("Lantern", 260, Props.Lantern) { Solid = Post, Lamp = Vector3.Back * 2 };

    public static Fixture Bench { get; } = new("Bench", 110, Props.Bench);

    public static Fixture LitterBin { get; } = new("LitterBin", 90, Props.LitterBin);

    public static Fixture Planter { get; } = new("Planter", 130, Props.Planter);

    public static Fixture PosterColumn { get; } = new("PosterColumn", 200, Props.PosterColumn) { Solid = new Vector3(1.2f, 3, 1.2f) };

    public static Fixture BusShelter { get; } = new("BusShelter", 220, Props.BusShelter) { Solid = new Vector3(4.2f, 2.6f, 1.4f) };

    public static Fixture TreePit { get; } = new("TreePit", 130, mesh => mesh.Block(Surface.Matt(0x6A8F45), default, new(1.7f, 0.1f, 1.7f)))
    {
        Solid = Post,
    };

    public static Fixture[] Parasols { get; } = [Parasol(0xCC4033), Parasol(0xF3EBD3), Parasol(0x2F8FB0)];

    /// <summary>
    /// Zip pairs each light vehicle with one paint and stops at the shorter list, so a seventh
    /// shape would need a seventh paint to appear.
    /// </summary>
    public static Fixture[] Cars { get; } = [.. VehicleShapes.All.Where(shape => !shape.IsHeavy).Zip(Paints, Car)];

    public static Fixture[] Bystanders { get; } =
        [.. Cast.Travellers.Take(6).Select(look => new Fixture($"Bystander{look.Name}", 60, mesh => Merge(mesh, Figure.Build(look))))];

    /// <summary>The size of the box that vehicles run into, if any.</summary>
    public Vector3? Solid { get; init; }

    /// <summary>The middle of its pool of light, if it gives any.</summary>
    public Vector3? Lamp { get; init; }

    /// <summary>
    /// The key holds only the name, so fixtures that look different need different names; that is
    /// why a parasol's name includes its colour.
    /// </summary>
    public Model Model => Model.Shared($"Towns/{Name}", Draw);

    private static Fixture Parasol(uint canvas) => new($"Parasol{canvas:X6}", 200, mesh => Props.Parasol(mesh, canvas));

    private static Fixture Car(VehicleShape shape, uint paint)
    {
        return new Fixture($"Parked{shape.Name}", 130, Draw) { Solid = shape.Bounds.Size };

        void Draw(MeshBuilder mesh)
        {
            var car = new SceneObject(shape.Name);
            _ = new VehicleModel(car, shape, Color.Hex(paint));
            Merge(mesh, car);
        }
    }

    private static void Merge(MeshBuilder mesh, SceneObject parts)
    {
        // Each part is stamped at its own position, rotation and scale, which are not made
        // relative to the parent, so the parent must stand at the origin. Renderers without a mesh
        // are skipped.
        foreach (var renderer in parts.GetAllInChildren<MeshRenderer>())
        {
            using var place = mesh.At(renderer.Transform.Position, renderer.Transform.Rotation, renderer.Transform.Scale);
            if (renderer.Mesh is { } part)
                mesh.Stamp(new Model(part, renderer.Materials));
        }
    }
}

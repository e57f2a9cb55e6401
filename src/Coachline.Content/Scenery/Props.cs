/*
 * Builds small objects from a few primitives and writes them into the caller's MeshBuilder,
 * keeping no state between calls. Block grows upwards from the place it is given while Box
 * surrounds its place, so their heights can't be swapped. BothSides repeats a piece mirrored in x.
 * Parts that should shine in the dark take their surface from NightGlow, and BusShelter reuses
 * Bench.
 */
namespace Coachline.Content.Scenery;

/// <summary>Street furniture, drawn at the origin with its front towards -z unless a place is given.</summary>
public static partial class Props
{
    private static Surface Iron => Surface.Matt(0x30373B);

    private static Surface Steel => Surface.Matt(0xA3AAB0);

    private static Surface Timber => Surface.Matt(0xA87848);

    /// <summary>A 9 m mast whose lamp hangs 2 m out over the road.</summary>
    public static void StreetLamp(MeshBuilder mesh)
    {
        // The mast starts a metre under the ground and ends at z = -1.7, inside the housing, which
        // reaches from -1.575 to -2.625.
        mesh.Tube(Steel, [Vector3.Down, Vector3.Up * 7.9f, new(0, 8.7f, -0.5f), new(0, 9, -1.7f)], 0.09f, sides: 4);
        mesh.Block(Steel, new Vector3(0, 8.98f, -2.1f), new Vector3(0.42f, 0.12f, 1.05f));
        mesh.Box(NightGlow.Lamp(0xFFF0CF), new Vector3(0, 8.92f, -2.1f), new Vector3(0.36f, 0.14f, 0.9f));
    }

    /// <summary>A cast-iron lantern, 5 m tall.</summary>
    public static void Lantern(MeshBuilder mesh)
    {
        mesh.Lathe(Iron, [new(0.2f, 0), new(0.15f, 0.9f), new(0.08f, 1.1f), new(0.06f, 4.3f)], sides: 4);
        mesh.Lathe(NightGlow.Lamp(0xFFE6B0), [new(0, 4.25f), new(0.2f, 4.3f), new(0.36f, 4.9f)], sides: 4);
        mesh.Lathe(Iron, [new(0, 4.9f), new(0.46f, 4.9f), new(0, 5.3f)], sides: 4);
    }

    public static void Bench(MeshBuilder mesh)
    {
        mesh.Block(Timber, Vector3.Up * 0.4f, new Vector3(1.9f, 0.06f, 0.5f));
        mesh.Block(Timber, new Vector3(0, 0.56f, 0.26f), new Vector3(1.9f, 0.34f, 0.05f));
        // At 0.58 the legs rise past the seat to catch the backrest, whose lower edge is at 0.56.
        mesh.BothSides(() => mesh.Prism(Iron, Outline.Rectangle(new Vector2(0.07f, 0.58f), new Vector2(0.8f, 0.29f)), -0.22f, 0.3f));
    }

    public static void LitterBin(MeshBuilder mesh) =>
        mesh.Cylinder(Surface.Matt(0x3F6B52), Vector3.Zero, Vector3.Up * 0.95f, 0.26f, 6, 0.3f);

    /// <summary>A stone trough of flowers.</summary>
    public static void Planter(MeshBuilder mesh)
    {
        uint[] blooms = [0xE8504A, 0xF7D046, 0xF08FB4];
        mesh.Block(Surface.Matt(0xB9B2A3), Vector3.Zero, new Vector3(2.2f, 0.5f, 0.9f));
        mesh.Block(Finishes.Leaves(0x5F9A3C), Vector3.Up * 0.5f, new Vector3(2.05f, 0.14f, 0.75f));
        // The offset of 1 centres exactly three clumps, at -0.66, 0 and 0.66, so another number of
        // colours needs another offset.
        foreach (var (index, bloom) in blooms.Index())
            mesh.Ellipsoid(Finishes.Leaves(bloom), new Vector3((index - 1) * 0.66f, 0.68f, 0), new Vector3(0.36f, 0.24f, 0.34f), sides: 5);
    }

    /// <summary>A round column pasted with bills.</summary>
    public static void PosterColumn(MeshBuilder mesh)
    {
        const int Sides = 8;
        uint[] bills = [0xE8572E, 0xF3EBD3, 0x2477C2, 0xFFD43B, 0xF3EBD3, 0x8A4F7D, 0x19A5B0];
        var cap = Surface.Matt(0x2F5A48);
        mesh.Lathe(cap, [new(0.68f, 0), new(0.62f, 0.45f), new(0.5f, 0.45f)], Sides);
        mesh.Lathe(cap, [new(0.5f, 2.8f), new(0.8f, 2.9f), new(0.3f, 3.3f), new(0, 3.7f)], Sides);
        Vector3[][] rings = [Ring(2.8f), Ring(1.6f), Ring(0.45f)];
        // Three rings make two rows of bills. The second row starts three colours further on, at
        // bills[3], so no bill hangs above one of its own colour.
        mesh.Loft((row, side) => Surface.Matt(bills[(side + 3 * row) % bills.Length]), rings, closed: true);

        static Vector3[] Ring(float height) => [.. Outline.Circle(0.6f, Sides).Select(point => new Vector3(point.X, height, point.Y))];
    }

    /// <summary>A glazed shelter, 4.4 m wide, with a bench and a stop sign.</summary>
    public static void BusShelter(MeshBuilder mesh)
    {
        var glass = Surface.Glossy(0x8FB4C4);
        mesh.Box(Surface.Matt(0x2F6DB0), new Vector3(0, 2.55f, -0.1f), new Vector3(4.4f, 0.14f, 1.8f));
        mesh.Box(glass, new Vector3(0, 1.4f, 0.6f), new Vector3(4, 2, 0.04f));
        mesh.Box(NightGlow.Window(0xF2D9A0), new Vector3(2, 1.4f, 0), new Vector3(0.1f, 1.9f, 1.1f));
        mesh.BothSides(() => mesh.Block(Iron, new Vector3(2, 0, 0.6f), new Vector3(0.12f, 2.5f, 0.12f)));
        // The stop sign stands apart from the shelter. Its plate reaches down to 2.525 and so
        // overlaps the post, which ends at 2.6.
        mesh.Block(Steel, new Vector3(-3, 0, -0.7f), new Vector3(0.07f, 2.6f, 0.07f));
        mesh.Box(Surface.Matt(0xF2C230), new Vector3(-3, 2.8f, -0.7f), new Vector3(0.06f, 0.55f, 0.55f));
        Bench(mesh);
    }

    /// <summary>A café table under a parasol.</summary>
    public static void Parasol(MeshBuilder mesh, uint canvas)
    {
        mesh.Block(Steel, Vector3.Zero, new Vector3(0.06f, 2.4f, 0.06f));
        mesh.Cylinder(Surface.Matt(0xF1EEE6), Vector3.Up * 0.7f, Vector3.Up * 0.75f, 0.5f, sides: 6);
        // The profile runs out along the underside and back over the top, so the canvas is closed
        // from below too and hides the pole's end at 2.4.
        mesh.Lathe(Surface.Matt(canvas), [new(0, 2.35f), new(1.5f, 2.1f), new(0, 2.7f)], sides: 8, crease: 0);
        mesh.BothSides(() => mesh.Block(Timber, Vector3.Right * 0.85f, new Vector3(0.4f, 0.45f, 0.4f)));
    }

    /// <summary>A round basin, 10 m across, with a tiered jet.</summary>
    public static void Fountain(MeshBuilder mesh)
    {
        var stone = Surface.Matt(0xD5CDBB);
        mesh.Lathe(stone, [new(5, 0), new(5, 0.7f), new(4.5f, 0.7f), new(4.5f, 0.3f)], sides: 14, crease: 30);
        // The water lies 0.2 m under the rim. The basin's inner wall goes on down to 0.3, which
        // keeps its lower edge covered.
        mesh.Lathe(Surface.Glossy(0x4FA6C9), [new(4.5f, 0.5f), new(0, 0.5f)], sides: 14);
        mesh.Lathe(stone, [new(0.8f, 0.4f), new(0.4f, 1.7f), new(2, 2.3f), new(0.3f, 2.3f)], sides: 8);
        mesh.Lathe(stone, [new(0.3f, 2.3f), new(0.25f, 3.3f), new(1, 3.7f), new(0, 3.7f)], sides: 8);
        mesh.Lathe(Surface.Satin(0xDDF1F8), [new(0.1f, 3.7f), new(0.35f, 4.9f), new(0, 5.2f)], sides: 5);
    }

    /// <summary>A clock face on a wall, at ten past ten.</summary>
    public static void Clock(MeshBuilder mesh, Vector3 center, float radius)
    {
        // Scales by the radius across but not in depth: x and y below are fractions of the radius,
        // while z stays in metres and sets the layers apart.
        using var face = mesh.At(center, scale: new Vector3(radius, radius, 1));
        mesh.Prism(Iron, Outline.Circle(1.1f, 14), -0.08f, 0);
        mesh.Polygon(NightGlow.Lamp(0xF8F2DC), [.. Outline.Circle(0.97f, 14).Select(point => new Vector3(point, -0.14f))]);
        // The long hand points about 59 degrees to the right, near the 60 of ten minutes. The
        // short one points 55 to the left, which is 305, or ten hours and ten minutes at 30
        // degrees an hour.
        mesh.Triangle(Iron, new Vector3(-0.1f, 0.03f, -0.2f), new Vector3(0.75f, 0.45f, -0.2f), new Vector3(0, -0.13f, -0.2f));
        mesh.Triangle(Iron, new Vector3(0, -0.14f, -0.2f), new Vector3(-0.5f, 0.35f, -0.2f), new Vector3(0.12f, 0.04f, -0.2f));
    }

    /// <summary>A sailing boat, 10 m long, afloat on y = 0 with its bow towards +z.</summary>
    public static void Yacht(MeshBuilder mesh, uint hull, bool underSail)
    {
        var white = Surface.Matt(0xF8F6F0);
        // The first two ribs share z = -4.6, and as the first has no width, the pair closes the
        // stern. The last rib narrows to the bow. Lower points lie at 0.88 of z, so both ends
        // overhang.
        Vector3[][] ribs = [Rib(-4.6f, 0), Rib(-4.6f, 1.2f), Rib(-0.5f, 1.6f), Rib(3, 1.05f), Rib(5.4f, 0)];
        // Strip 1 joins the second and third points of the ribs, which makes it the deck.
        mesh.Loft((_, point) => point == 1 ? Surface.Matt(0xD9BF94) : Surface.Satin(hull), ribs);
        mesh.Block(white, new Vector3(0, 1, -0.2f), new Vector3(1.8f, 0.65f, 3.4f));
        mesh.Block(white, Vector3.Up + Vector3.Forward, new Vector3(0.14f, 11.5f, 0.14f));
        mesh.Beam(Surface.Matt(0x2F5C94), new Vector3(0, 2.4f, 1), new Vector3(0, 2.4f, -3.6f), 0.26f, 0.3f);
        if (!underSail)
            return;

        // The sails lie in the plane x = 0, where mirroring moves nothing but gives them a face
        // for the other side.
        mesh.BothSides(() =>
        {
            mesh.Triangle(white, new Vector3(0, 2.6f, -3.6f), new Vector3(0, 12.3f, 0.9f), new Vector3(0, 2.6f, 0.9f));
            mesh.Triangle(white, new Vector3(0, 1.6f, 1.3f), new Vector3(0, 11, 1.1f), new Vector3(0, 1.3f, 5.2f));
        });

        static Vector3[] Rib(float z, float beam) =>
            [new(-beam * 0.6f, -0.3f, z * 0.88f), new(-beam, 1, z), new(beam, 1, z), new(beam * 0.6f, -0.3f, z * 0.88f)];
    }
}

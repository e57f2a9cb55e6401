/*
 * Builds pitched and flat roofs in the caller's mesh. Gabled and Hipped both rely on Slopes, which
 * makes half a roof and repeats it turned by 180 degrees. Its hip argument says how far the ridge
 * ends draw in, and zero leaves the ends open for the walls that Gabled adds. Tiled lays the
 * pattern on the tiled faces.
 */
namespace Coachline.Content.Scenery;

/// <summary>Roofs over a rectangle of walls. <c>top</c> is the middle of the walls' upper edge, and ridges run along x.</summary>
public static class Roofs
{
    private const float Overhang = 0.45f;
    /// <summary>
    /// Metres to one repeat of the pattern, whose eight tiles are thus 0.4 m each.
    /// </summary>
    private const float TileRepeat = 3.2f;
    private const float FasciaHeight = 0.22f;

    public static uint[] Clay { get; } = [0xC4603F, 0xB5513A, 0xCF7449, 0x9E4A38];

    public static uint[] Slate { get; } = [0x5E6672, 0x6B6360, 0x515A63];

    public static void Gabled(MeshBuilder mesh, uint tiles, Surface gable, Vector3 top, Vector2 size, float rise)
    {
        Slopes(mesh, tiles, top, size, rise, hip: 0);
        var (x, z) = (size.X / 2, size.Y / 2);
        // The slope starts at the eaves, outside the wall, so above the wall it is already this
        // high. For a depth of 8 and a rise of 3 that is 3 * 0.45 / 4.45, about 0.3.
        float shoulder = rise * Overhang / (z + Overhang);
        Vector3[] wall = [new(x, 0, -z), new(x, shoulder, -z), new(x, rise, 0), new(x, shoulder, z), new(x, 0, z)];
        using (mesh.At(top))
            mesh.BothSides(() => mesh.Polygon(gable, wall));
    }

    /// <summary>Slopes on all four sides: a pyramid over a square.</summary>
    public static void Hipped(MeshBuilder mesh, uint tiles, Vector3 top, Vector2 size, float rise) =>
        Slopes(mesh, tiles, top, size, rise, hip: MathF.Min(size.X, size.Y) / 2 + Overhang);

    /// <summary>A slab with a rim, and the lift house and air ducts that every flat roof has.</summary>
    public static void Flat(MeshBuilder mesh, Surface rim, Vector3 top, Vector2 size, Random random)
    {
        const float Thickness = 0.6f;
        mesh.Box(rim, top + Vector3.Up * Thickness / 2, new Vector3(size.X + 0.5f, Thickness, size.Y + 0.5f));
        mesh.Block(Surface.Matt(0x8B8D8C), top + Vector3.Up * Thickness, new Vector3(size.X - 0.8f, 0.12f, size.Y - 0.8f));
        // The lift house is centred in the -x half and the duct in the +x half, which keeps their
        // centres apart.
        mesh.Block(rim, top + new Vector3(random.Range(-0.25f, 0) * size.X, Thickness, 0), new Vector3(3.4f, 2.4f, 3));
        var duct = new Vector3(random.Range(0.2f, 0.3f) * size.X, Thickness, random.Range(-0.2f, 0.2f) * size.Y);
        mesh.Block(Surface.Matt(0xBFC5C9), top + duct, new Vector3(2, 1.2f, 1.5f));
    }

    public static void Chimney(MeshBuilder mesh, Vector3 foot, float height) =>
        mesh.Block(Surface.Matt(0x9C5A45), foot, new Vector3(0.9f, height, 0.65f));

    private static void Slopes(MeshBuilder mesh, uint tiles, Vector3 top, Vector2 size, float rise, float hip)
    {
        var (x, z) = (size.X / 2 + Overhang, size.Y / 2 + Overhang);
        var surface = Finishes.RoofTiles(tiles);
        var (eaves, underside) = (Surface.Matt(0xECE7DA), Surface.Matt(0x7A6A5A));
        foreach (float yaw in (float[])[0, 180])
        {
            using var side = mesh.At(top, new Vector3(0, yaw, 0));
            // Without a hip this is a rectangle. A hipped roof over 12 by 8 m has x = 6.45 and hip
            // = 4.45, so its ridge runs from -2 to 2; over a square the two ridge corners meet.
            Vector3[] slope = [new(-x, 0, -z), new(hip - x, rise, 0), new(x - hip, rise, 0), new(x, 0, -z)];
            Tiled(mesh, surface, slope);
            mesh.Panel(eaves, new Vector3(0, -FasciaHeight / 2, -z), new Vector2(2 * x, FasciaHeight));
            if (hip > 0)
                Tiled(mesh, surface, [new(x, 0, -z), new(x - hip, rise, 0), new(x, 0, z)]);
            else
                mesh.Polygon(underside, [.. slope.Reverse()]);
        }

        // A floor of negative width faces down.
        if (hip > 0)
            mesh.Floor(eaves, top, new Vector2(-2 * x, 2 * z));
    }

    /// <summary>A slope whose first and last corners lie on the eaves.</summary>
    private static void Tiled(MeshBuilder mesh, Surface surface, Vector3[] corners)
    {
        var along = (corners[^1] - corners[0]).Normalized;
        // A hipped slope's edge also runs sideways, so the part along the eaves is taken out.
        // Measuring down the slope itself keeps tiles the same size at any pitch.
        var down = Vector3.ProjectOnPlane(corners[0] - corners[1], along).Normalized;
        mesh.Polygon(surface, corners, corner => new Vector2(Vector3.Dot(corner, along), Vector3.Dot(corner, down)) / TileRepeat);
    }
}

/*
 * Draws plant, an airliner, a freighter and its cargo into the caller's MeshBuilder out of simple
 * solids. Cones, beacons and containers go where their arguments say, while the rest stand at the
 * origin of the mesh's current frame, so the caller places them through that frame. Nothing is
 * kept between calls, and the variety in Freighter and Containers comes from the Random passed in.
 * The heights rely on Block standing on its position and Box being centred on it.
 */
namespace Coachline.Content.Roads;

/// <summary>Plant, aircraft and ships, drawn at the origin and heading along +z.</summary>
public static class Machines
{
    private static Surface Yellow => Surface.Satin(0xF0B41E);

    private static Surface Black => Surface.Matt(0x26282B);

    private static Surface Glass => Surface.Glossy(0x1E2C38);

    public static void Cone(MeshBuilder mesh, Vector3 foot)
    {
        using var frame = mesh.At(foot);
        mesh.Lathe(Surface.Matt(0xF2601E), [new(0.3f, 0), new(0.04f, 0.95f)], sides: 5);
        // The band has to stay outside the cone to be seen: at a height of 0.4 the cone's radius
        // is 0.19 and the band's 0.21.
        mesh.Lathe(RoadSurfaces.White, [new(0.21f, 0.4f), new(0.14f, 0.65f)], sides: 5);
    }

    public static void Beacon(MeshBuilder mesh, Vector3 foot)
    {
        const float Band = 0.26f;
        for (int band = 0; band < 5; band++)
        {
            // Even bands are red, so both the lowest and the topmost are; the lamp then sits on
            // them at 5 × 0.26 = 1.3.
            mesh.Block(
                band % 2 == 0 ? RoadSurfaces.Red : RoadSurfaces.White, foot + Vector3.Up * Band * band, new Vector3(0.36f, Band, 0.06f));
        }

        mesh.Block(NightGlow.Lamp(0xFFB020), foot + Vector3.Up * Band * 5, new Vector3(0.2f));
    }

    public static void Excavator(MeshBuilder mesh)
    {
        var (shoulder, elbow, wrist) = (new Vector3(0.5f, 1.8f, 1), new Vector3(0.5f, 5.6f, 4.5f), new Vector3(0.5f, 2.6f, 7.5f));
        mesh.BothSides(() => mesh.BevelledBox(Black, new Vector3(1.2f, 0.45f, 0), new Vector3(0.7f, 0.9f, 4.4f), radius: 0.3f));
        mesh.BevelledBox(Yellow, new Vector3(0, 1.6f, -0.4f), new Vector3(2.8f, 1.3f, 4), radius: 0.2f);
        mesh.Block(Glass, new Vector3(-0.7f, 2.2f, 0.7f), new Vector3(1.2f, 1.1f, 1.5f));
        mesh.Block(Yellow, new Vector3(-0.7f, 3.3f, 0.7f), new Vector3(1.3f, 0.1f, 1.6f));
        mesh.Beam(Yellow, shoulder, elbow, 0.45f, 0.7f);
        mesh.Beam(Yellow, elbow, wrist, 0.35f, 0.5f);
        mesh.BevelledBox(Black, wrist, new Vector3(1.2f, 1.1f, 1), radius: 0.3f);
    }

    public static void Roller(MeshBuilder mesh)
    {
        // The axles lie as high as the drums' radius, 0.7, so the drums just touch the ground.
        foreach (float z in (float[])[-1.6f, 1.6f])
            mesh.Cylinder(RoadSurfaces.DarkSteel, new Vector3(-1.05f, 0.7f, z), new Vector3(1.05f, 0.7f, z), 0.7f);
        mesh.BevelledBox(Yellow, Vector3.Up * 1.5f, new Vector3(1.9f, 0.9f, 4.2f), radius: 0.2f);
        mesh.Block(Glass, Vector3.Up * 1.9f, new Vector3(1.5f, 1.2f, 1.4f));
        mesh.Block(Yellow, Vector3.Up * 3.1f, new Vector3(1.7f, 0.12f, 1.7f));
    }

    /// <summary>A twin-engined airliner, 40 m long, on its wheels.</summary>
    public static void Airliner(MeshBuilder mesh, uint livery)
    {
        const float Axis = 3.8f;
        var (white, color) = (Surface.Satin(0xF6F7F8), Surface.Satin(livery));
        // A lathe turns its profile about the upright axis. The frame tips that axis onto z, so
        // profile heights become places along the hull, from the tail at -21 to the nose at 19.3.
        using (mesh.At(Vector3.Up * Axis, Vector3.Right * 90))
        {
            mesh.Lathe(white, [new(0.2f, -21), new(1.4f, -15), new(2, -9), new(2, 13), new(1.6f, 16.5f), new(0.8f, 18.6f), new(0, 19.3f)],
                sides: 10);
        }

        // The strip is as long as the full-width part of the hull, from z = -9 to 13. At this
        // height the hull is at most 1.92 to a side, so a half width of 1.95 just shows through.
        mesh.Box(Glass, new Vector3(0, Axis + 0.55f, 2), new Vector3(3.9f, 0.3f, 22));
        mesh.Box(Glass, new Vector3(0, Axis + 0.85f, 16.6f), new Vector3(2.1f, 0.5f, 1.6f));
        // The belly at z = 14 is about 1.9 up, so a leg 2 tall ends hidden inside the hull.
        mesh.Block(Black, Vector3.Forward * 14, new Vector3(0.5f, 2, 0.9f));
        Fin(color, new Vector3(0, Axis + 0.6f, -15.5f), 7, new Vector3(0, Axis + 8.5f, -20), 2.4f);
        mesh.BothSides(() =>
        {
            Fin(white, new Vector3(1, Axis - 1, 1), 8, new Vector3(18, Axis + 0.8f, -6), 1.6f);
            Fin(white, new Vector3(0, Axis + 0.4f, -17.5f), 4, new Vector3(7, Axis + 1, -20.5f), 1.3f);
            mesh.Cylinder(color, new Vector3(6, 1.9f, 1), new Vector3(6, 1.9f, 5.2f), 0.8f, sides: 8, endRadius: 1.15f);
            mesh.Block(Black, new Vector3(3, 0, -1), new Vector3(0.8f, 2.8f, 1.2f));
        });

        void Fin(Surface surface, Vector3 root, float rootChord, Vector3 tip, float tipChord)
        {
            // Square to the fin's own plane, so one method serves wings and upright tail alike. It
            // is scaled by the chord later: a root of 8 becomes 0.8 thick. The tip must differ
            // from the root in x or y, or there is no direction to take.
            var thickness = Vector3.Cross(Vector3.Forward, tip - root).Normalized * 0.05f;
            // The last section has no chord, so its four points meet at the tip and close the end.
            mesh.Loft(surface, [Section(root, rootChord), Section(tip, tipChord), Section(tip, 0)], closed: true);

            Vector3[] Section(Vector3 center, float chord) =>
                [center + Vector3.Forward * chord / 2, center + thickness * chord, center + Vector3.Back * chord / 2,
                    center - thickness * chord];
        }
    }

    /// <summary>A container ship, 90 m long, afloat on y = 0.</summary>
    public static void Freighter(MeshBuilder mesh, Random random)
    {
        // The ribs without beam close the stern and draw the bow to an edge. Feet lie at 0.94 of
        // the rib's z, so both ends overhang the water.
        Vector3[][] ribs = [Rib(-45, 0), Rib(-45, 6), Rib(-35, 8), Rib(28, 8), Rib(46, 0)];
        // Each rib runs up the left side, across and down the right, so the strip after point 1 is
        // the deck.
        mesh.Loft((_, point) => Surface.Matt(point == 1 ? 0x8A4A3Cu : 0x23405E), ribs);
        mesh.Block(RoadSurfaces.White, new Vector3(0, 5, -35), new Vector3(12, 11, 9));
        mesh.Box(NightGlow.Window(), new Vector3(0, 14.3f, -35), new Vector3(12.2f, 1.2f, 9.2f));
        mesh.Block(RoadSurfaces.Red, new Vector3(0, 16, -37), new Vector3(3, 3.5f, 3));
        Containers(mesh, new Vector3(-5.2f, 5, -21), columns: 5, rows: 4, random);

        static Vector3[] Rib(float z, float beam) =>
            [new(-beam * 0.8f, -1, z * 0.94f), new(-beam, 5, z), new(beam, 5, z), new(beam * 0.8f, -1, z * 0.94f)];
    }

    /// <summary>Stacks of shipping containers, from the first one on towards +x and +z.</summary>
    public static void Containers(MeshBuilder mesh, Vector3 first, int columns, int rows, Random random)
    {
        uint[] colors = [0xB5452F, 0x2E64A1, 0xD9A233, 0x3D8560, 0xD8D8D2];
        var size = new Vector3(2.5f, 2.6f, 12);
        for (int stack = 0; stack < columns * rows; stack++)
        {
            // Next(3) gives 0 to 2, and tier 0 is included, so a stack holds one to three
            // containers.
            for (int tier = random.Next(3); tier >= 0; tier--)
            {
                // The division is between whole numbers and gives the row: with 5 columns, stack 7
                // is column 2 of row 1, at +5.2 and +12.6.
                mesh.Block(Surface.Matt(random.Pick(colors)),
                    first + new Vector3(stack % columns * 2.6f, tier * size.Y, stack / columns * 12.6f), size);
            }
        }
    }
}

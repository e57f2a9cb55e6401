/*
 * Draws a track along a way and a train standing on it. Track and Train are called separately but
 * must be given the same way, and they share RailHeight, so that the cars stand on top of the
 * rails. Train places each car in a frame of its own, and Car lofts one body about that frame's
 * origin.
 */
namespace Coachline.Content.Roads;

/// <summary>Electrified track and the trains on it.</summary>
public static class Railway
{
    private const float RailHeight = 0.55f;
    private const float CarLength = 25;

    /// <summary>One track with its masts on the right.</summary>
    public static void Track(MeshBuilder mesh, Way way)
    {
        // Gauge is measured from the middle of the track to a rail, so the rails are 1.5 apart.
        const float Gauge = 0.75f, WireHeight = 6;
        var steel = RoadSurfaces.DarkSteel;
        mesh.Sweep(Surface.Matt(0x968B7D), way, new(-3, -0.3f), new(-1.8f, 0.35f), new(1.8f, 0.35f), new(3, -0.3f));
        foreach (float side in (float[])[-Gauge, Gauge])
            mesh.Sweep(steel, way, new(side - 0.08f, 0.35f), new(side, RailHeight), new(side + 0.08f, 0.35f));
        mesh.Tube(steel, [.. way.Points.Select(point => point + Vector3.Up * WireHeight)], 0.04f, sides: 3);
        foreach (float distance in way.Middles(50))
        {
            mesh.Beam(steel, way.At(distance, 2.7f), way.At(distance, 2.7f, WireHeight + 1.5f), 0.25f, 0.25f);
            // The arm slopes from 7 up the mast, which is 7.5 tall, down to the wire at 6 over the
            // middle of the track.
            mesh.Beam(steel, way.At(distance, 2.7f, WireHeight + 1), way.At(distance, 0, WireHeight), 0.1f, 0.1f);
        }
    }

    /// <summary>An express with a nose at each end, standing on a track from that distance on.</summary>
    public static void Train(MeshBuilder mesh, Way track, float from, int cars, uint stripe)
    {
        for (int car = 0; car < cars; car++)
        {
            // Cars are 25 long with gaps of 0.4, so their middles lie at 12.7, 38.1 and so on past
            // the start.
            float middle = from + (car + 0.5f) * (CarLength + 0.4f);
            // Car puts its nose at +z, so the first car is turned round to point backwards. A nose
            // at each end takes at least two cars.
            using (mesh.At(track.At(middle, up: RailHeight), Vector3.Up * (track.YawAt(middle) + (car == 0 ? 180 : 0))))
                Car(mesh, stripe, hasNose: car == 0 || car == cars - 1);
        }
    }

    private static void Car(MeshBuilder mesh, uint stripe, bool hasNose)
    {
        const float End = CarLength / 2;
        Vector2[] right = [new(0.9f, 3.9f), new(1.4f, 3), new(1.48f, 2.1f), new(1.5f, 1.7f), new(1.45f, 0.7f), new(1.2f, 0)];
        // Runs from the lower left over the roof to the lower right: 12 points with 11 strips
        // between them, of which strip 5 is the roof. Livery folds strips 6 to 10 back onto 4 to
        // 0.
        Vector2[] outline = [.. right.Reverse().Select(point => point with { X = -point.X }), .. right];
        var white = Surface.Satin(0xF3F4F5);
        Surface[] bands = [Surface.Matt(0x303338), white, Surface.Satin(stripe), NightGlow.Window(), white, Surface.Matt(0xB4B8BC)];
        Vector3[][] rings = hasNose
            ? [Ring(-End, 0), Ring(-End, 1), Ring(End - 7, 1), Ring(End - 3, 0.78f), Ring(End, 0.35f), Ring(End + 0.4f, 0)]
            : [Ring(-End, 0), Ring(-End, 1), Ring(End, 1), Ring(End, 0)];
        mesh.Loft(Livery, rings);

        // The bands are the same on both sides. The roof of a nose is its windscreen.
        Surface? Livery(int ring, int point) =>
            hasNose && ring == 2 && point == 5 ? NightGlow.Window() : bands[Math.Min(point, outline.Length - 2 - point)];

        // A size of 0 shrinks the ring to a point and closes the end. The root makes the nose sink
        // faster than it narrows: at 0.35 it has 35% of the height but 59% of the width.
        Vector3[] Ring(float z, float size) => [.. outline.Select(point => new Vector3(point.X * MathF.Sqrt(size), point.Y * size, z))];
    }
}

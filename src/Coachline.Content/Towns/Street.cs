namespace Coachline.Content.Towns;

/// <summary>The measures of a town street, in metres, and what it is paved with.</summary>
internal static class Street
{
    /// <summary>From the centre line to the kerb: a lane and a strip to park on.</summary>
    public const float HalfWidth = 7.2f;

    public const float LaneWidth = 4.4f;
    public const float LaneOffset = 2;
    public const float PavementWidth = 5;

    /// <summary>Kerbs are only drawn: a coach that cuts a corner rolls over them without a jolt or a crash.</summary>
    public const float KerbHeight = 0.12f;

    /// <summary>How far before a corner the kerb begins to curve.</summary>
    public const float CornerReach = 11;

    /// <summary>From the middle of a crossing to the zebras around it, and to the lines where traffic waits.</summary>
    public const float ZebraDistance = 17.5f, StopDistance = 21;

    private const float KerbWidth = 0.3f;

    public static Vector3 OnGround(Vector2 place, float height = 0) => new(place.X, height, place.Y);

    public static float YawOf(Vector2 heading) => MathF.Atan2(heading.X, heading.Y) * Maths.RadToDeg;

    /// <summary>A level face with a clockwise outline of (x, z), whose pattern repeats every few metres.</summary>
    public static void Cover(MeshBuilder mesh, Surface surface, IEnumerable<Vector2> outline, float height, float repeat = 6) =>
        mesh.Polygon(surface, [.. outline.Select(point => OnGround(point, height))], point => new Vector2(point.X, point.Z) / repeat);

    public static void Tar(MeshBuilder mesh, IEnumerable<Vector2> outline) => Cover(mesh, RoadSurfaces.Asphalt, outline, 0, repeat: 5);

    /// <summary>Raised paving inside a kerb.</summary>
    public static void Pave(MeshBuilder mesh, uint paving, IReadOnlyList<Vector2> outline)
    {
        const float SlabRepeat = 3.6f;
        Vector2[] inner = [.. outline.Select((point, index) => point + Inwards(index) * KerbWidth)];
        Vector3[][] kerb = [Ring(inner, KerbHeight), Ring(outline, KerbHeight), Ring(outline, -0.3f)];
        mesh.Loft(Surface.Matt(0xDEDCD4), kerb, closed: true, crease: 30);
        Cover(mesh, Finishes.Paving(paving), inner, KerbHeight, SlabRepeat);

        Vector2 Inwards(int index)
        {
            var before = Vector2.Normalize(outline[index] - outline[(index + outline.Count - 1) % outline.Count]);
            var after = Vector2.Normalize(outline[(index + 1) % outline.Count] - outline[index]);
            var mitre = (before + after) / (1 + Vector2.Dot(before, after));
            return new Vector2(mitre.Y, -mitre.X);
        }

        static Vector3[] Ring(IEnumerable<Vector2> points, float height) => [.. points.Select(point => OnGround(point, height))];
    }

    /// <summary>A zebra crossing over a way that runs along z.</summary>
    public static void Zebra(MeshBuilder mesh, Vector3 center, float width)
    {
        const float Pitch = 1.1f;
        int stripes = (int)(width / Pitch);
        for (int stripe = 0; stripe < stripes; stripe++)
            mesh.Floor(RoadSurfaces.Paint(), center + Vector3.Right * (stripe - (stripes - 1) / 2f) * Pitch, new Vector2(Pitch / 2, 3.6f));
    }

    /// <summary>An arrow on the road that points along +z.</summary>
    public static void Arrow(MeshBuilder mesh, Vector3 center)
    {
        mesh.Floor(RoadSurfaces.Paint(), center + Vector3.Back, new Vector2(0.25f, 3));
        using (mesh.At(center))
            mesh.Triangle(RoadSurfaces.Paint(), new Vector3(-0.55f, 0, 0.5f), Vector3.Forward * 2.6f, new Vector3(0.55f, 0, 0.5f));
    }

    /// <summary>Evenly spread positions about <paramref name="spacing"/> apart, over a length whose middle is 0.</summary>
    public static IEnumerable<float> Along(float length, float spacing)
    {
        int count = Math.Max(0, Maths.RoundToInt(length / spacing));
        return Enumerable.Range(0, count).Select(index => ((index + 0.5f) / count - 0.5f) * length);
    }
}

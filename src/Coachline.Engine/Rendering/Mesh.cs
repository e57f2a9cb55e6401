namespace Coachline.Engine.Rendering;

/// <summary>Triangles, clockwise seen from outside. Every vertex array is empty or as long as <see cref="Positions"/>.</summary>
public sealed class Mesh : Asset
{
    private Bounds? bounds;
    private Bounds[]? partBounds;

    public Vector3[] Positions { get; set; } = [];

    public Vector3[] Normals { get; set; } = [];

    public Vector2[] Uvs { get; set; } = [];

    public Vector2[] LightMapUvs { get; set; } = [];

    /// <summary>Multiplied into the material's colour, so that one material serves a many-coloured model.</summary>
    public Color32[] Colors { get; set; } = [];

    /// <summary>One list of vertex indices for each material.</summary>
    public int[][] Parts { get; set; } = [];

    public Bounds Bounds => bounds ??= Bounds.Of(Positions);

    public int TriangleCount => Parts.Sum(part => part.Length) / 3;

    public int Version { get; private set; }

    public Bounds BoundsOf(int part) => Parts.Length == 1 ? Bounds : (partBounds ??= Array.ConvertAll(Parts, Measure))[part];

    /// <summary>Call after changing any of the arrays.</summary>
    public void MarkChanged()
    {
        (bounds, partBounds) = (null, null);
        Version++;
    }

    public void RecalculateNormals()
    {
        Normals = new Vector3[Positions.Length];
        foreach (int[] part in Parts)
        {
            for (int i = 0; i < part.Length; i += 3)
            {
                var facing = Vector3.Cross(Positions[part[i + 1]] - Positions[part[i]], Positions[part[i + 2]] - Positions[part[i]]);
                foreach (int corner in part.AsSpan(i, 3))
                    Normals[corner] += facing;
            }
        }

        for (int i = 0; i < Normals.Length; i++)
            Normals[i] = Normals[i].Normalized;
        MarkChanged();
    }

    /// <summary>A mesh whose vertices can be moved without touching this one.</summary>
    public Mesh Clone() => new()
    {
        Name = Name,
        Positions = [.. Positions],
        Normals = [.. Normals],
        Uvs = Uvs,
        LightMapUvs = LightMapUvs,
        Colors = Colors,
        Parts = Parts,
    };

    private Bounds Measure(int[] part)
    {
        var box = part.Length > 0 ? Bounds.Around(Positions[part[0]], Vector3.Zero) : default;
        foreach (int corner in part)
            box = box.Including(Positions[corner]);
        return box;
    }
}

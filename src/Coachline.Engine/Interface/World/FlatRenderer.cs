namespace Coachline.Engine.Interface;

/// <summary>Shows painted triangles in the world, on the object's own x and y, to someone who looks along its forward axis.</summary>
public abstract class FlatRenderer : Renderer
{
    private static readonly Painter Painter = new(Atlas.ForWorld);
    private static readonly DrawList Painted = new();

    [NotCopied]
    private readonly List<Sheet> sheets = [];

    [NotCopied]
    private int paintedInFrame = -1;

    [NotCopied]
    private int sheetsInUse;

    private protected FlatRenderer() => CastsShadows = false;

    /// <summary>With 0 it is lit like paint. Above that it shines by itself this brightly: 1 for a screen, more to bloom.</summary>
    public float Glow { get; set; }

    public override Bounds Bounds =>
        Bounds.Of([new Vector3(Area.Min, 0), new Vector3(Area.Max, 0)]).Transformed(MeshToWorld);

    /// <summary>What it may paint on.</summary>
    private protected abstract Rect Area { get; }

    internal override void Submit(DrawQueue queue)
    {
        if (paintedInFrame != Time.Frame)
            Repaint();

        var bounds = Bounds;
        for (int i = 0; i < sheetsInUse; i++)
        {
            var sheet = sheets[i];
            (sheet.Material.Shading, sheet.Material.Color) = Glow > 0 ? (Shading.Unlit, Color.Gray(Glow)) : (Shading.Lit, Color.White);
            queue.Add(new DrawItem(this, sheet.Mesh, 0, sheet.Material, bounds) { IndexCount = sheet.Count });
        }
    }

    /// <summary>Returns false, without painting, when what it painted last still holds.</summary>
    private protected abstract bool Paint(Painter painter, DrawList list);

    private void Repaint()
    {
        paintedInFrame = Time.Frame;
        Painted.Clear();
        if (!Paint(Painter, Painted))
            return;

        sheetsInUse = 0;
        foreach (var batch in Painted.Batches)
        {
            if (sheetsInUse == sheets.Count)
                sheets.Add(new Sheet());
            sheets[sheetsInUse++].Take(batch.Texture, Painted.Vertices.Slice(batch.First, batch.Count));
        }
    }

    /// <summary>The triangles that share one texture. Its mesh is touched only when they change.</summary>
    private sealed class Sheet
    {
        public Mesh Mesh { get; } = new();

        public Material Material { get; } = new() { Blend = Blend.Transparent, DecalLevel = 3 };

        public int Count { get; private set; }

        public void Take(Texture texture, ReadOnlySpan<FlatVertex> vertices)
        {
            (Material.Texture, Count) = (texture, vertices.Length);
            bool changed = Count > Mesh.Positions.Length;
            if (changed)
                MakeRoom(Count * 2);

            for (int i = 0; i < Count; i++)
            {
                var vertex = (new Vector3(vertices[i].Position, 0), vertices[i].Uv, vertices[i].Color);
                changed |= vertex != (Mesh.Positions[i], Mesh.Uvs[i], Mesh.Colors[i]);
                (Mesh.Positions[i], Mesh.Uvs[i], Mesh.Colors[i]) = vertex;
            }

            if (changed)
                Mesh.MarkChanged();
        }

        private void MakeRoom(int vertices)
        {
            (Mesh.Positions, Mesh.Uvs, Mesh.Colors) = (new Vector3[vertices], new Vector2[vertices], new Color32[vertices]);
            Mesh.Normals = [.. Enumerable.Repeat(Vector3.Back, vertices)];
            Mesh.Parts = [[.. Enumerable.Range(0, vertices)]];
        }
    }
}

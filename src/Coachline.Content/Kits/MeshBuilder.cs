namespace Coachline.Content.Kits;

/// <summary>
/// Draws solids into one mesh, with a part for each material in the order of first use. Corners go clockwise seen from outside.
/// Shapes are placed in the current frame, which <see cref="At(Vector3, Vector3, Vector3?)"/> and its twin with a rotation move.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly Dictionary<Vertex, int> indexOfVertex = [];
    private readonly OrderedDictionary<Material, List<int>> parts = [];
    private readonly List<Gauge> gauges = [];
    private Frame frame = new(Matrix4x4.Identity);

    /// <summary>When set, gives every vertex its texture coordinates from its place in the model, in place of the shape's own.</summary>
    public Func<Vector3, Vector2>? Projection { get; set; }

    /// <summary>When set, recolours every vertex by its place in the model: shade near the ground, patches on a meadow.</summary>
    public Func<Vector3, Color, Color>? Tint { get; set; }

    /// <summary>Moves the frame until the result is disposed: <c>using (mesh.At(hub)) mesh.Lathe(...);</c></summary>
    public FrameScope At(Vector3 position, Vector3 eulerAngles = default, Vector3? scale = null) =>
        At(position, Quaternion.Euler(eulerAngles), scale);

    /// <inheritdoc cref="At(Vector3, Vector3, Vector3?)"/>
    public FrameScope At(Vector3 position, Quaternion rotation, Vector3? scale = null)
    {
        var scope = new FrameScope(this, frame);
        var move = Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(rotation);
        move.Translation = position;
        frame = new Frame(move * frame.Points);
        return scope;
    }

    /// <summary>Draws something, and its mirror image across x = 0.</summary>
    public void BothSides(Action draw)
    {
        draw();
        using (At(Vector3.Zero, scale: new Vector3(-1, 1, 1)))
            draw();
    }

    /// <summary>Draws something, and returns the box, in the current frame's terms, that holds every corner that it drew.</summary>
    public Bounds Measure(Action draw)
    {
        Matrix4x4.Invert(frame.Points, out var toFrame);
        var gauge = new Gauge(toFrame);
        gauges.Add(gauge);
        try
        {
            draw();
        }
        finally
        {
            gauges.Remove(gauge);
        }

        return gauge.Box ?? default;
    }

    /// <summary>Draws a finished model into this one, so that many small things cost one draw.</summary>
    public void Stamp(Model model)
    {
        var mesh = model.Mesh;
        for (int part = 0; part < mesh.Parts.Length; part++)
        {
            int[] indices = mesh.Parts[part];
            for (int i = 0; i < indices.Length; i += 3)
                Add(model.Materials[part], VertexAt(indices[i]), VertexAt(indices[i + 1]), VertexAt(indices[i + 2]));
        }

        Vertex VertexAt(int index) => new(mesh.Positions[index], mesh.Normals[index], mesh.Uvs[index], mesh.Colors[index]);
    }

    public void Triangle(Surface surface, Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a).Normalized;
        Add(surface.Material, Corner(a), Corner(b), Corner(c));

        Vertex Corner(Vector3 position) => new(position, normal, default, surface.Color);
    }

    /// <summary>A flat face that shows the whole texture, or that area of it, upright.</summary>
    public void Quad(Surface surface, Vector3 bottomLeft, Vector3 topLeft, Vector3 topRight, Vector3 bottomRight, Rect? area = null)
    {
        var normal = Vector3.Cross(topRight - bottomLeft, bottomRight - topLeft).Normalized;
        var (min, max) = ((area ?? Rect.Unit).Min, (area ?? Rect.Unit).Max);
        Add(
            surface.Material,
            Corner(bottomLeft, min.X, max.Y),
            Corner(topLeft, min.X, min.Y),
            Corner(topRight, max.X, min.Y),
            Corner(bottomRight, max.X, max.Y));

        Vertex Corner(Vector3 position, float u, float v) => new(position, normal, new Vector2(u, v), surface.Color);
    }

    /// <summary>An upright rectangle, read by someone who looks along +z.</summary>
    public void Panel(Surface surface, Vector3 center, Vector2 size, Rect? area = null)
    {
        var (right, up) = (Vector3.Right * size.X / 2, Vector3.Up * size.Y / 2);
        Quad(surface, center - right - up, center - right + up, center + right + up, center + right - up, area);
    }

    /// <summary>A level rectangle, <paramref name="size"/> along x and z, read by someone who looks along +z.</summary>
    public void Floor(Surface surface, Vector3 center, Vector2 size, Rect? area = null)
    {
        using (At(center, new Vector3(90, 0, 0)))
            Panel(surface, Vector3.Zero, size, area);
    }

    /// <summary>A flat face with any outline that does not cross itself.</summary>
    public void Polygon(Surface surface, params IReadOnlyList<Vector3> corners) => Polygon(surface, corners, _ => default);

    /// <summary>A flat face whose texture coordinates follow from its corners.</summary>
    public void Polygon(Surface surface, IReadOnlyList<Vector3> corners, Func<Vector3, Vector2> uvOf)
    {
        var normal = Triangulation.NormalOf(corners);
        foreach (var (a, b, c) in Triangulation.Of(corners, normal))
            Add(surface.Material, Corner(a), Corner(b), Corner(c));

        Vertex Corner(int index) => new(corners[index], normal, uvOf(corners[index]), surface.Color);
    }

    /// <summary>A convex piece of a curved surface, shaded by the normals that it is given.</summary>
    public void Facet(Surface surface, IReadOnlyList<(Vector3 Position, Vector3 Normal)> corners)
    {
        for (int i = 2; i < corners.Count; i++)
            Add(surface.Material, Corner(0), Corner(i - 1), Corner(i));

        Vertex Corner(int index) => new(corners[index].Position, corners[index].Normal, default, surface.Color);
    }

    public Model Build()
    {
        var mesh = new Mesh
        {
            Positions = [.. vertices.Select(vertex => vertex.Position)],
            Normals = [.. vertices.Select(vertex => vertex.Normal)],
            Uvs = [.. vertices.Select(vertex => vertex.Uv)],
            Colors = [.. vertices.Select(vertex => vertex.Color)],
            Parts = [.. parts.Values.Select(part => part.ToArray())],
        };
        return new Model(mesh, [.. parts.Keys]);
    }

    private void Add(Material material, Vertex a, Vertex b, Vertex c, Vertex d)
    {
        Add(material, a, b, c);
        Add(material, a, c, d);
    }

    private void Add(Material material, Vertex a, Vertex b, Vertex c)
    {
        const float Sliver = 1e-16f;
        if (Vector3.Cross(b.Position - a.Position, c.Position - a.Position).LengthSquared() < Sliver)
            return;

        if (!parts.TryGetValue(material, out var part))
            parts[material] = part = [];
        part.Add(IndexOf(a));
        part.Add(IndexOf(frame.IsMirrored ? c : b));
        part.Add(IndexOf(frame.IsMirrored ? b : c));
    }

    private int IndexOf(Vertex local)
    {
        var position = Vector3.Transform(local.Position, frame.Points);
        var normal = Vector3.TransformNormal(local.Normal, frame.Normals).Normalized;
        Color32 color = Tint is null ? local.Color : Tint(position, local.Color);
        foreach (var gauge in gauges)
            gauge.Include(position);
        var vertex = new Vertex(position, normal, Projection?.Invoke(position) ?? local.Uv, color);
        if (indexOfVertex.TryGetValue(vertex, out int known))
            return known;

        vertices.Add(vertex);
        return indexOfVertex[vertex] = vertices.Count - 1;
    }

    /// <summary>Puts the builder's frame back when disposed.</summary>
    public readonly struct FrameScope : IDisposable
    {
        private readonly MeshBuilder builder;
        private readonly Frame before;

        internal FrameScope(MeshBuilder builder, Frame before) => (this.builder, this.before) = (builder, before);

        public void Dispose() => builder.frame = before;
    }

    internal sealed class Frame(Matrix4x4 points)
    {
        public Matrix4x4 Points { get; } = points;

        public Matrix4x4 Normals { get; } = Matrix4x4.Invert(points, out var inverse) ? Matrix4x4.Transpose(inverse) : points;

        public bool IsMirrored { get; } = points.GetDeterminant() < 0;
    }

    /// <summary>The box round the corners drawn since a measure began, in the terms of the frame in which it began.</summary>
    private sealed class Gauge(Matrix4x4 toFrame)
    {
        public Bounds? Box { get; private set; }

        public void Include(Vector3 position)
        {
            var place = Vector3.Transform(position, toFrame);
            Box = Box?.Including(place) ?? new Bounds(place, place);
        }
    }

    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color32 Color);
}

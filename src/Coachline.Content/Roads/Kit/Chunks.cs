/*
 * Splits a model's triangles by plan square and shows each square as a model of its own.
 * ShowInChunks assigns the triangles, and a Chunk gathers their vertices and materials until
 * CutFrom copies them out of the whole mesh. Positions are not shifted, so the children need no
 * offsets.
 */
namespace Coachline.Content.Roads;

/// <summary>Cuts a large model into squares of the plan, so that what is out of sight is not drawn.</summary>
public static class Chunks
{
    /// <summary>Shows the squares on children of a new object, all with the model's own origin.</summary>
    public static SceneObject ShowInChunks(this SceneObject parent, string name, Model model, Vector2 size, Action<Renderer>? adjust = null)
    {
        var mesh = model.Mesh;
        Dictionary<(int, int), Chunk> chunks = [];
        foreach (var (part, indices) in mesh.Parts.Index())
        {
            for (int i = 0; i < indices.Length; i += 3)
            {
                var middle = (mesh.Positions[indices[i]] + mesh.Positions[indices[i + 1]] + mesh.Positions[indices[i + 2]]) / 3;
                // The triangle's middle picks one square, so a triangle is never split and may
                // stick out over the edge. Rounding centres a column of squares on x = 0: with a
                // width of 100 it spans -50 to 50. Along z, squares start at 0.
                var square = (Maths.RoundToInt(middle.X / size.X), (int)MathF.Floor(middle.Z / size.Y));
                if (!chunks.TryGetValue(square, out var chunk))
                    chunks[square] = chunk = new Chunk();
                chunk.Add(model.Materials[part], indices.AsSpan(i, 3));
            }
        }

        var group = parent.AddChild(name);
        foreach (var chunk in chunks.Values)
        {
            var renderer = group.AddChild("Chunk").Show(chunk.CutFrom(mesh));
            adjust?.Invoke(renderer);
        }

        return group;
    }

    private sealed class Chunk
    {
        /// <summary>
        /// Keyed by index in the whole mesh; the position in the dictionary is the index in the
        /// chunk.
        /// </summary>
        private readonly OrderedDictionary<int, int> vertices = [];
        private readonly OrderedDictionary<Material, List<int>> parts = [];

        public void Add(Material material, ReadOnlySpan<int> corners)
        {
            if (!parts.TryGetValue(material, out var part))
                parts[material] = part = [];
            foreach (int corner in corners)
            {
                // A corner already present yields its existing index, so corners 7, 9, 7 become 0,
                // 1, 0 and shared vertices stay shared.
                vertices.TryAdd(corner, vertices.Count, out int index);
                part.Add(index);
            }
        }

        public Model CutFrom(Mesh whole)
        {
            var mesh = new Mesh
            {
                Positions = Pick(whole.Positions),
                Normals = Pick(whole.Normals),
                Uvs = Pick(whole.Uvs),
                Colors = Pick(whole.Colors),
                Parts = [.. parts.Values.Select(part => part.ToArray())],
            };
            // Keys and values of the same ordered dictionary keep each material beside its part.
            return new Model(mesh, [.. parts.Keys]);
        }

        /// <summary>
        /// Needs an array as long as the mesh's positions; a shorter one fails on the index.
        /// </summary>
        private T[] Pick<T>(T[] values) => [.. vertices.Keys.Select(index => values[index])];
    }
}

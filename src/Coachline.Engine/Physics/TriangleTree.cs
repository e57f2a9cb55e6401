/*
 * Finds the triangles of a mesh near a region without testing each one. Of keeps one tree for each
 * living mesh and builds it anew when the mesh's version has changed. Building sorts the triangles
 * so that each branch owns an unbroken run of them, and AddBranch writes the boxes around those
 * runs into one flat list. Collect walks that list and hands out world-space pieces.
 */
using System.Runtime.CompilerServices;

namespace Coachline.Engine.Physics;

/// <summary>A mesh's triangles in nested boxes, in the mesh's own space, shared by every collider that uses the mesh.</summary>
internal sealed class TriangleTree
{
    private const int LeafSize = 4;
    private const float SmallestArea = 1e-7f;

    private static readonly ConditionalWeakTable<Mesh, TriangleTree> Known = [];

    private readonly Triangle[] triangles;
    private readonly int meshVersion;

    // Depth first, so that a search goes on to the next node or skips a whole branch, and needs no stack.
    private readonly List<Node> nodes = [];

    private TriangleTree(Mesh mesh)
    {
        meshVersion = mesh.Version;
        // Three indices make a triangle, so a part's count must divide by three: a shorter last
        // chunk would throw here. Triangles with two equal corners have no area and are left out.
        triangles = [.. mesh.Parts
            .SelectMany(part => part.Chunk(3))
            .Select(corners => new Triangle(mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]))
            .Where(triangle => triangle.Area > SmallestArea)];
        if (triangles.Length > 0)
            AddBranch(0, triangles.Length, new float[triangles.Length]);
    }

    public static TriangleTree Empty { get; } = new(new Mesh());

    public Bounds Bounds => nodes.Count > 0 ? nodes[0].Bounds : default;

    public static TriangleTree Of(Mesh mesh)
    {
        if (!Known.TryGetValue(mesh, out var tree) || tree.meshVersion != mesh.Version)
            Known.AddOrUpdate(mesh, tree = new TriangleTree(mesh));
        return tree;
    }

    /// <summary>Adds the triangles that reach into a region of the mesh's space, placed in the world.</summary>
    public void Collect(Bounds region, in Matrix4x4 toWorld, List<Convex> found)
    {
        for (int index = 0; index < nodes.Count;)
        {
            var node = nodes[index];
            bool reaches = node.Bounds.Intersects(region);
            index = reaches ? index + 1 : node.AfterBranch;
            // A node that was split has a Count of zero, so this loop passes it by and the walk
            // goes on to its first half, the next in the list.
            for (int i = node.First; reaches && i < node.First + node.Count; i++)
            {
                var (a, b, c) = triangles[i];
                if (triangles[i].Bounds.Intersects(region))
                {
                    found.Add(Convex.Triangle(
                        Vector3.Transform(a, toWorld), Vector3.Transform(b, toWorld), Vector3.Transform(c, toWorld), i + 1));
                }
            }
        }
    }

    private void AddBranch(int first, int count, float[] keys)
    {
        var bounds = triangles[first].Bounds;
        foreach (var triangle in triangles.AsSpan(first, count))
            bounds = bounds.Including(triangle.Bounds);

        // The slot is taken before the halves are added, so that the root is node 0, where Bounds
        // looks for it, and filled once the nodes below are counted. Nine triangles give the root,
        // a leaf of 4 as node 1, and as node 2 a branch of 5, split into 2 and 3. Its AfterBranch
        // is 5, the end of the list.
        int index = nodes.Count;
        nodes.Add(default);
        bool splits = count > LeafSize;
        if (splits)
        {
            var size = bounds.Size;
            int longest = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
            for (int i = first; i < first + count; i++)
                keys[i] = triangles[i].Bounds.Center[longest];
            Array.Sort(keys, triangles, first, count);
            // Halving by count makes both runs shorter even where the centres coincide, so the
            // recursion ends.
            AddBranch(first, count / 2, keys);
            AddBranch(first + count / 2, count - count / 2, keys);
        }

        nodes[index] = new Node(bounds, first, splits ? 0 : count, nodes.Count);
    }

    private readonly record struct Node(Bounds Bounds, int First, int Count, int AfterBranch);

    private readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C)
    {
        public Bounds Bounds => new Bounds(A, A).Including(B).Including(C);

        public float Area => Vector3.Cross(B - A, C - A).Length() / 2;
    }
}

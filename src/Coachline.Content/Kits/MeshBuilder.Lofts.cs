namespace Coachline.Content.Kits;

public sealed partial class MeshBuilder
{
    /// <summary>Faces that meet at a sharper angle than this, in degrees, keep their edge; the others are shaded as one.</summary>
    public const float DefaultCrease = 50;

    /// <summary>
    /// Stretches a skin over rings with equal numbers of points. Looking along the rings' order, each runs clockwise (over the top
    /// from left to right), so rows of points that run along +x and follow each other along +z make ground.
    /// </summary>
    public void Loft(Surface surface, IReadOnlyList<IReadOnlyList<Vector3>> rings, bool closed = false, float crease = DefaultCrease) =>
        Loft((_, _) => surface, rings, closed, crease);

    /// <summary>A loft that asks, for the face after each (ring, point), what covers it. Null leaves a hole.</summary>
    public void Loft(
        Func<int, int, Surface?> surfaceAt, IReadOnlyList<IReadOnlyList<Vector3>> rings, bool closed = false, float crease = DefaultCrease)
    {
        var skin = new Skin(rings, closed, MathF.Cos(crease * Maths.DegToRad));
        for (int ring = 0; ring < skin.Rows; ring++)
        {
            for (int point = 0; point < skin.Columns; point++)
            {
                if (surfaceAt(ring, point) is not { } surface)
                    continue;

                var face = skin.FaceNormal(ring, point);
                Add(surface.Material, Corner(ring, point), Corner(ring + 1, point), Corner(ring + 1, point + 1), Corner(ring, point + 1));

                Vertex Corner(int row, int column) => new(
                    skin.Point(row, column),
                    skin.NormalAt(row, column, face),
                    new Vector2((float)column / skin.Columns, (float)row / skin.Rows),
                    surface.Color);
            }
        }
    }

    /// <summary>
    /// Sweeps a clockwise outline (x to the right of the way, y up) along a path. A closed outline is capped at both ends.
    /// </summary>
    public void Extrude(
        Surface surface, IReadOnlyList<Vector2> outline, IReadOnlyList<Vector3> path, bool closed = true, float crease = DefaultCrease)
    {
        List<Vector3[]> rings = [];
        var up = Vector3.Up;
        for (int i = 0; i < path.Count; i++)
        {
            var before = (path[i] - path[Math.Max(i - 1, 0)]).Normalized;
            var after = (path[Math.Min(i + 1, path.Count - 1)] - path[i]).Normalized;
            var heading = (before + after).Normalized;

            // Level paths stay upright; steep ones carry their last orientation on, which keeps them from twisting.
            var turn = Quaternion.LookRotation(heading, MathF.Abs(heading.Y) < 0.5f && up.Y > 0.5f ? Vector3.Up : up);
            up = turn * Vector3.Up;
            var center = path[i];
            rings.Add([.. outline.Select(point => center + turn * new Vector3(point, 0))]);
        }

        Loft(surface, rings, closed, crease);
        if (!closed)
            return;
        Polygon(surface, rings[0]);
        Polygon(surface, [.. rings[^1].Reverse()]);
    }

    private sealed class Skin
    {
        private readonly IReadOnlyList<IReadOnlyList<Vector3>> rings;
        private readonly Vector3[,] faceNormals;
        private readonly bool closed;
        private readonly float creaseCosine;

        public Skin(IReadOnlyList<IReadOnlyList<Vector3>> rings, bool closed, float creaseCosine)
        {
            (this.rings, this.closed, this.creaseCosine) = (rings, closed, creaseCosine);
            faceNormals = new Vector3[Rows, Columns];
            for (int row = 0; row < Rows; row++)
            {
                for (int column = 0; column < Columns; column++)
                {
                    var rising = Point(row + 1, column + 1) - Point(row, column);
                    var falling = Point(row, column + 1) - Point(row + 1, column);
                    faceNormals[row, column] = Vector3.Cross(rising, falling).Normalized;
                }
            }
        }

        public int Rows => rings.Count - 1;

        public int Columns => rings[0].Count - (closed ? 0 : 1);

        public Vector3 Point(int row, int column) => rings[row][column % rings[row].Count];

        public Vector3 FaceNormal(int row, int column)
        {
            if (closed)
                column = (column + Columns) % Columns;
            return row >= 0 && row < Rows && column >= 0 && column < Columns ? faceNormals[row, column] : Vector3.Zero;
        }

        public Vector3 NormalAt(int row, int column, Vector3 face)
        {
            var sum = Vector3.Zero;
            ReadOnlySpan<Vector3> neighbours =
                [FaceNormal(row - 1, column - 1), FaceNormal(row - 1, column), FaceNormal(row, column - 1), FaceNormal(row, column)];
            foreach (var neighbour in neighbours)
            {
                if (Vector3.Dot(neighbour, face) >= creaseCosine - 1e-4f)
                    sum += neighbour;
            }

            return sum.Normalized;
        }
    }
}

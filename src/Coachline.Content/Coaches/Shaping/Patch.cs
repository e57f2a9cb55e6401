using Corner = (System.Numerics.Vector3 Position, System.Numerics.Vector3 Normal);

namespace Coachline.Content.Coaches;

/// <summary>A piece of curved skin. Windows, doors and lamps are cut from it or traced on it, and so follow its curves.</summary>
internal sealed class Patch(IEnumerable<Corner[]> facets)
{
    private const float Tolerance = 1e-5f;

    private List<Corner[]> facets = [.. facets];

    /// <summary>A copy of what lies within the stencil.</summary>
    public Patch Trace(Stencil stencil) =>
        new(stencil.Cells.SelectMany(_ => facets, (cell, facet) => Within(cell, facet)).Where(piece => piece.Length > 0));

    /// <summary>Cuts out what lies within the stencil, leaving a hole.</summary>
    public Patch Cut(Stencil stencil)
    {
        List<Corner[]> taken = [];
        foreach (var cell in stencil.Cells)
        {
            List<Corner[]> left = [];
            foreach (var facet in facets)
            {
                var piece = Within(cell, facet);
                if (piece.Length == 0)
                {
                    left.Add(facet);
                    continue;
                }

                taken.Add(piece);
                left.AddRange(Around(piece, cell, facet));
            }

            facets = left;
        }

        return new Patch(taken);
    }

    /// <param name="lift">How far above the skin to draw, in metres.</param>
    public void Draw(MeshBuilder mesh, Surface surface, float lift = 0)
    {
        foreach (var facet in facets)
            mesh.Facet(surface, Array.ConvertAll(facet, corner => (corner.Position + corner.Normal * lift, corner.Normal)));
    }

    /// <summary>Draws the skin as it is seen from within.</summary>
    public void DrawInside(MeshBuilder mesh, Surface surface, float depth)
    {
        foreach (var facet in facets)
            mesh.Facet(surface, [.. facet.Reverse().Select(corner => (corner.Position - corner.Normal * depth, -corner.Normal))]);
    }

    /// <summary>The point of the skin within a very small stencil.</summary>
    public Corner PointIn(Stencil pinhole) => Trace(pinhole).facets[0][0];

    private static Corner[] Within(Plane[] cell, Corner[] facet) => cell.Aggregate(facet, Behind);

    // Only the walls that the piece lies against divide the rest, which keeps the number of scraps down.
    private static IEnumerable<Corner[]> Around(Corner[] piece, Plane[] cell, Corner[] facet)
    {
        foreach (var wall in cell)
        {
            if (!piece.Any(corner => MathF.Abs(Plane.DotCoordinate(wall, corner.Position)) < 10 * Tolerance))
                continue;
            if (Behind(facet, new Plane(-wall.Normal, -wall.D)) is { Length: > 0 } scrap)
                yield return scrap;
            facet = Behind(facet, wall);
        }
    }

    private static Corner[] Behind(Corner[] facet, Plane wall)
    {
        var (lowest, highest) = (float.MaxValue, float.MinValue);
        foreach (var corner in facet)
            (lowest, highest) = (MathF.Min(lowest, Height(corner)), MathF.Max(highest, Height(corner)));
        if (lowest > -Tolerance)
            return [];
        if (highest < Tolerance)
            return facet;

        List<Corner> kept = [];
        for (int i = 0; i < facet.Length; i++)
        {
            var (from, to) = (facet[i], facet[(i + 1) % facet.Length]);
            var (fromHeight, toHeight) = (Height(from), Height(to));
            if (fromHeight < Tolerance)
                kept.Add(from);
            if (MathF.Min(fromHeight, toHeight) <= -Tolerance && MathF.Max(fromHeight, toHeight) >= Tolerance)
                kept.Add(Between(from, to, fromHeight / (fromHeight - toHeight)));
        }

        return [.. kept];

        float Height(Corner corner) => Plane.DotCoordinate(wall, corner.Position);
    }

    private static Corner Between(Corner from, Corner to, float share) =>
        (Vector3.Lerp(from.Position, to.Position, share), Vector3.Lerp(from.Normal, to.Normal, share));
}

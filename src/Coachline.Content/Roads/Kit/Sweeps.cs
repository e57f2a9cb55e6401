namespace Coachline.Content.Roads;

/// <summary>Draws long things that follow a way.</summary>
public static class Sweeps
{
    /// <summary>Sweeps a profile of (side, height) points, listed from left to right over the top, that may change along the way.</summary>
    public static void Trace(this MeshBuilder mesh, Surface surface, Way way, Stretch stretch, Func<float, Vector2[]> profileAt)
    {
        var rings = way.Marks(stretch.From, stretch.To)
            .Select(distance => Array.ConvertAll(profileAt(distance), point => way.At(distance, point.X, point.Y)));
        mesh.Loft(surface, [.. rings], crease: 35);
    }

    /// <summary>Sweeps one profile along a whole way.</summary>
    public static void Sweep(this MeshBuilder mesh, Surface surface, Way way, params Vector2[] profile) =>
        mesh.Trace(surface, way, new Stretch(0, way.Length), _ => profile);
}

namespace Coachline.Engine.Tests.Rendering;

/// <summary>The little that rendering tests put on stage.</summary>
internal static class Shapes
{
    /// <summary>Two metres square, seen by someone who looks along the forward axis.</summary>
    public static Mesh Square() => new()
    {
        Positions = [new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0)],
        Normals = [Vector3.Back, Vector3.Back, Vector3.Back, Vector3.Back],
        Uvs = [new(0, 1), new(0, 0), new(1, 0), new(1, 1)],
        Parts = [[0, 1, 2, 0, 2, 3]],
    };

    public static Material Unlit(Color color) => new() { Shading = Shading.Unlit, Color = color };

    public static MeshRenderer AddSquare(
        this Scene scene, Vector3 position, Material? material = null, float scale = 1, Vector3 eulerAngles = default)
    {
        var square = scene.Add("Square", position, eulerAngles);
        square.Transform.LocalScale = new Vector3(scale);
        return square.Add(new MeshRenderer { Mesh = Square(), Material = material ?? new Material() });
    }
}

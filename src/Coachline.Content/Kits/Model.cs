namespace Coachline.Content.Kits;

/// <summary>A mesh with the materials of its parts.</summary>
public sealed class Model(Mesh mesh, Material[] materials) : Asset
{
    public Mesh Mesh { get; } = mesh;

    public Material[] Materials { get; } = materials;

    public static Model Of(Action<MeshBuilder> draw)
    {
        var builder = new MeshBuilder();
        draw(builder);
        return builder.Build();
    }

    /// <summary>A model that is built once a run, however many templates use it.</summary>
    public static Model Shared(string name, Action<MeshBuilder> draw) => Resources.Shared($"Models/{name}", () => Of(draw));
}

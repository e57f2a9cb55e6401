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

public static class ModelExtensions
{
    extension(SceneObject sceneObject)
    {
        /// <summary>Shows a model on this object.</summary>
        public MeshRenderer Show(Model model) => sceneObject.Add(new MeshRenderer { Mesh = model.Mesh, Materials = [.. model.Materials] });

        /// <inheritdoc cref="Show(SceneObject, Model)"/>
        public MeshRenderer Show(Action<MeshBuilder> draw) => sceneObject.Show(Model.Of(draw));
    }
}

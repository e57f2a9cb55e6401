namespace Coachline.Content.Kits;

/// <summary>Puts models on scene objects.</summary>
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

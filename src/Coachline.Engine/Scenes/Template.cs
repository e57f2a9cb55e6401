namespace Coachline.Engine.Scenes;

/// <summary>A stored object tree to make copies of. It is built once, on first use and on whichever thread asks.</summary>
public sealed class Template(Func<SceneObject> build) : Asset
{
    private readonly Lazy<SceneObject> prototype = new(build);

    /// <summary>The dormant tree that copies are made from. What is changed here shows in every later copy.</summary>
    public SceneObject Prototype => prototype.Value;

    /// <inheritdoc cref="SceneObject.Copy(Transform?)"/>
    public SceneObject Spawn(Transform? parent = null) => Prototype.Copy(parent);

    /// <inheritdoc cref="SceneObject.Copy(Vector3, Quaternion, Transform?)"/>
    public SceneObject Spawn(Vector3 position, Quaternion rotation, Transform? parent = null) => Prototype.Copy(position, rotation, parent);

    /// <summary>A copy that is switched off, so that it can be set up before any of its steps run.</summary>
    public SceneObject SpawnInactive(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        bool wasActive = Prototype.ActiveSelf;
        Prototype.SetActive(false);
        var copy = Spawn(position, rotation, parent);
        Prototype.SetActive(wasActive);
        return copy;
    }
}

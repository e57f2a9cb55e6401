namespace Coachline.Engine.Scenes;

/// <summary>
/// An object's place in the tree and in space. World values are worked out when asked for, and kept until something moves.
/// </summary>
public sealed class Transform : SceneMember
{
    private Matrix4x4 localToWorld;
    private Quaternion worldRotation;
    private int version;
    private bool stale = true;

    internal Transform(SceneObject owner) => Owner = owner;

    public override SceneObject Owner { get; }

    public string Name => Owner.Name;

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    public IReadOnlyList<Transform> Children => ChildList;

    public Vector3 LocalPosition { get; set => Change(ref field, value); }

    public Quaternion LocalRotation { get; set => Change(ref field, value); } = Quaternion.Identity;

    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Refreshed().worldRotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverted * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The scale in the world, ignoring the skew of a turned child of an unevenly scaled parent.</summary>
    public Vector3 Scale => Parent is null ? LocalScale : LocalScale * ParentScaleAlongOwnAxes(Parent.Scale);

    public Vector3 Forward => Rotation * Vector3.Forward;

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    public ref readonly Matrix4x4 LocalToWorld => ref Refreshed().localToWorld;

    /// <summary>Changes whenever the place in the world may have, so that whatever is derived from it can be cached.</summary>
    public int Version => Refreshed().version;

    public int SiblingIndex
    {
        get => Parent?.ChildList.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.ChildList is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    internal List<Transform> ChildList { get; } = [];

    /// <summary>Moves the object under another, or with null to the top of its scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPlace = true)
    {
        if (parent == Parent)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Owner.Path} cannot become a child of itself.");

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Link(parent);
        if (keepWorldPlace)
        {
            SetPlace(position, rotation);
            LocalScale = parent is null ? scale : Divide(scale, ParentScaleAlongOwnAxes(parent.Scale));
        }

        Owner.OnReparented();
    }

    /// <summary>True for the ancestor itself and for everything below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The child of that name, active or not. "Body/Door" reaches further down.</summary>
    public Transform? Find(string path)
    {
        Transform? found = this;
        foreach (string name in path.Split('/'))
            found = found?.ChildList.Find(child => child.Name == name);
        return found;
    }

    /// <summary>Everything below this transform, active or not, depth first.</summary>
    public IEnumerable<Transform> Descendants() => ChildList.SelectMany(child => child.Descendants().Prepend(child));

    public void SetPlace(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Moves along the object's own axes.</summary>
    public void Translate(Vector3 offset) => Position += Rotation * offset;

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(Vector3 eulerAngles) => LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.Euler(eulerAngles));

    public void LookAt(Vector3 point) => Rotation = Quaternion.LookRotation(point - Position);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) =>
        Divide(LocalRotation.Inverted * ((Parent?.InverseTransformPoint(world) ?? world) - LocalPosition), LocalScale);

    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    public Vector3 InverseTransformDirection(Vector3 world) => Rotation.Inverted * world;

    public override string ToString() => Owner.Path;

    internal void Link(Transform? parent)
    {
        Parent?.ChildList.Remove(this);
        Parent = parent;
        parent?.ChildList.Add(this);
        MarkStale();
    }

    private static Vector3 Divide(Vector3 value, Vector3 scale) =>
        Vector3.ConditionalSelect(Vector3.IsZero(scale), Vector3.Zero, value / scale);

    private Vector3 ParentScaleAlongOwnAxes(Vector3 parentScale)
    {
        if (parentScale.X == parentScale.Y && parentScale.Y == parentScale.Z)
            return parentScale;

        return new Vector3(Along(Vector3.Right), Along(Vector3.Up), Along(Vector3.Forward));

        float Along(Vector3 axis) => Vector3.Dot(LocalRotation * axis * parentScale, LocalRotation * axis);
    }

    private void Change<T>(ref T stored, T value)
        where T : IEquatable<T>
    {
        if (stored.Equals(value))
            return;
        stored = value;
        MarkStale();
    }

    // Below a stale transform everything is stale already, which is what makes moving a large resting tree cheap.
    private void MarkStale()
    {
        if (stale)
            return;
        stale = true;
        foreach (var child in ChildList)
            child.MarkStale();
    }

    private Transform Refreshed()
    {
        if (!stale)
            return this;

        var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        local.Translation = LocalPosition;
        localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        worldRotation = Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        version++;
        stale = false;
        return this;
    }
}

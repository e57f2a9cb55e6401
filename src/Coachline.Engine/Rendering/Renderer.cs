namespace Coachline.Engine.Rendering;

/// <summary>Anything that cameras draw in the world.</summary>
public abstract class Renderer : Component
{
    internal static readonly List<Renderer> Running = [];

    [NotCopied]
    private int slot;

    [NotCopied]
    private Material[]? ownMaterials;

    static Renderer() => Restart.Resets(Running.Clear);

    /// <summary>Every enabled renderer on an active object.</summary>
    public static IReadOnlyList<Renderer> All => Running;

    /// <summary>One material for each part of the mesh, usually shared with other renderers.</summary>
    public Material[] Materials { get; set; } = [];

    public Material Material
    {
        get => Materials[0];
        set => Materials = [value, .. Materials.Skip(1)];
    }

    /// <summary>The materials, first replaced by private clones so that changing them touches this renderer alone.</summary>
    public Material[] OwnMaterials
    {
        get
        {
            if (ownMaterials != Materials)
                Materials = ownMaterials = Array.ConvertAll(Materials, material => material.Clone());
            return Materials;
        }
    }

    public bool CastsShadows { get; set; } = true;

    /// <summary>An unseen, simple shape that casts the shadow of something intricate.</summary>
    public bool IsShadowOnly { get; set; }

    /// <summary>Whether cameras with a render target, such as mirrors, draw it too.</summary>
    public bool ShowsInTargets { get; set; } = true;

    /// <summary>Beyond this distance from the camera it is not drawn.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    /// <summary>Which of <see cref="LightMaps.All"/> lights it; -1 for none.</summary>
    public int LightMapIndex { get; set; } = -1;

    /// <summary>
    /// Scale (x, y) and offset (z, w) into the light map, from the mesh's light map coordinates or else from its x and z.
    /// </summary>
    public Vector4 LightMapArea { get; set; } = new(1, 1, 0, 0);

    /// <summary>The box around it in the world.</summary>
    public abstract Bounds Bounds { get; }

    public virtual Matrix4x4 MeshToWorld => Transform.LocalToWorld;

    internal LodGroup? LodGroup { get; set; }

    /// <summary>A bit for each level of <see cref="LodGroup"/> that it belongs to.</summary>
    internal int LodLevels { get; set; }

    /// <summary>Queues what there is to draw, now that it has been found to be in sight.</summary>
    internal abstract void Submit(DrawQueue queue);

    protected override void OnEnable()
    {
        slot = Running.Count;
        Running.Add(this);
    }

    protected override void OnDisable()
    {
        var last = Running[slot] = Running[^1];
        last.slot = slot;
        Running.RemoveAt(Running.Count - 1);
    }
}

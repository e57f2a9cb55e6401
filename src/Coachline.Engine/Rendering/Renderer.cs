namespace Coachline.Engine.Rendering;

/// <summary>Anything that cameras draw in the world.</summary>
public abstract class Renderer : Component
{
    private static readonly List<Renderer> Running = [];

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

    /// <summary>Beyond this distance from the camera it is not drawn.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    /// <summary>The box around it in the world.</summary>
    public abstract Bounds Bounds { get; }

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

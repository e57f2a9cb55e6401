namespace Coachline.Engine.Rendering;

public enum LightType { Point, Spot, Sun }

/// <summary>A source of light. Spots and suns shine along their object's forward axis; only the brightest sun counts.</summary>
public sealed class Light : Component
{
    private static readonly List<Light> Running = [];

    static Light() => Restart.Resets(Running.Clear);

    /// <summary>Every enabled light on an active object.</summary>
    public static IReadOnlyList<Light> All => Running;

    public LightType Type { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>1 is as bright as the noon sun.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>Where the light of a point or spot has died away. It is down to half at a fifth of that.</summary>
    public float Range { get; set; } = 10;

    /// <summary>The whole width of a spot's cone, in degrees.</summary>
    public float SpotAngle { get; set; } = 30;

    /// <summary>Only a sun can.</summary>
    public bool CastsShadows { get; set; } = true;

    /// <summary>What a point or spot falls on.</summary>
    public LayerMask Layers { get; set; } = LayerMask.All;

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}

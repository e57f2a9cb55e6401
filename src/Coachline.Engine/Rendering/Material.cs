namespace Coachline.Engine.Rendering;

/// <summary>How a surface answers light.</summary>
public enum Shading
{
    /// <summary>Matt to glossy, as <see cref="Material.Gloss"/> says.</summary>
    Lit,

    /// <summary>Its own colour whatever the light.</summary>
    Unlit,

    /// <summary>Lacquered, mirroring the sky. The texture is a livery laid over the colour by its alpha.</summary>
    Paint,

    /// <summary>Mirrors the sky, more so at a glancing angle.</summary>
    Glass,

    /// <summary>Ripples and mirrors the sky.</summary>
    Water,
}

/// <summary>How a surface covers what is behind it.</summary>
public enum Blend { Opaque, Cutout, Transparent, Additive }

/// <summary>The look of a surface. A change shows at once on everything that shares the material.</summary>
public sealed class Material : Asset
{
    public Shading Shading { get; set; }

    public Blend Blend { get; set; }

    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    public Vector2 Tiling { get; set; } = Vector2.One;

    public Vector2 Offset { get; set; }

    /// <summary>How far the texture drifts each second.</summary>
    public Vector2 Scroll { get; set; }

    /// <summary>From 0 for chalk to 1 for polished.</summary>
    public float Gloss { get; set; }

    /// <summary>Light of its own, multiplied by <see cref="EmissionTexture"/> and the vertex colour.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>A material whose <see cref="Emission"/> this one follows in place of its own, so that one switch lights many.</summary>
    public Material? GlowsWith { get; set; }

    public Color Glow => (GlowsWith ?? this).Emission;

    public Texture? EmissionTexture { get; set; }

    public bool DoubleSided { get; set; }

    /// <summary>Draws markings that lie flat on another surface above it, higher numbers above lower, without flicker.</summary>
    public int DecalLevel { get; set; }

    public Material Clone() => (Material)MemberwiseClone();
}

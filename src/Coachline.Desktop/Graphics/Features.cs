namespace Coachline.Desktop.Graphics;

/// <summary>What a variant of a shader does. The shader sees each as a definition of its name in capitals.</summary>
[Flags]
internal enum Features
{
    None = 0,
    Unlit = 1 << 0,
    Glossy = 1 << 1,
    Paint = 1 << 2,
    Glass = 1 << 3,
    Water = 1 << 4,
    Textured = 1 << 5,
    EmissionMapped = 1 << 6,
    LightMapped = 1 << 7,
    Cutout = 1 << 8,
    Blended = 1 << 9,
    Additive = 1 << 10,
    Stretched = 1 << 11,
    Instanced = 1 << 12,
    Shadowed = 1 << 13,
    Soft = 1 << 14,
    DepthOnly = 1 << 15,
    Night = 1 << 16,
    Smoothed = 1 << 17,
    Bloom = 1 << 18,
    Weathered = 1 << 19,
}

internal static class FeaturesExtensions
{
    public static Features If(this Features features, bool wanted) => wanted ? features : Features.None;
}

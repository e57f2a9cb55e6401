namespace Coachline.Engine.Rendering;

/// <summary>The costly settings of one quality level.</summary>
/// <param name="MostLines">A taller window is drawn with this many lines and stretched; the interface stays sharp.</param>
/// <param name="ShadowSize">The side of the shadow map; 0 for no shadows.</param>
/// <param name="DetailReach">Scales draw distances and the distances of levels of detail.</param>
/// <param name="Lamps">How many point and spot lights may fall on one mesh.</param>
/// <param name="Samples">Samples to a pixel; with 1, edges are smoothed afterwards if <paramref name="SmoothsEdges"/> says so.</param>
public sealed record QualitySettings(
    int MostLines, int ShadowSize, float DetailReach, int Lamps, bool SmoothsEdges, bool Bloom, int Samples = 1, int Anisotropy = 1);

/// <summary>How much work goes into a picture, in numbered levels from 0 up.</summary>
public static class Quality
{
    /// <summary>The best level that a machine without a graphics card draws fluently.</summary>
    public const int Middle = 3;

    private static readonly QualitySettings[] Levels =
    [
        new(MostLines: 540, ShadowSize: 0, DetailReach: 0.55f, Lamps: 2, SmoothsEdges: false, Bloom: false),
        new(MostLines: 720, ShadowSize: 0, DetailReach: 0.7f, Lamps: 2, SmoothsEdges: true, Bloom: false),
        new(MostLines: 720, ShadowSize: 1024, DetailReach: 0.85f, Lamps: 3, SmoothsEdges: true, Bloom: true),
        new(MostLines: 1080, ShadowSize: 1536, DetailReach: 1, Lamps: 4, SmoothsEdges: true, Bloom: true),
        new(MostLines: 1440, ShadowSize: 4096, DetailReach: 1.3f, Lamps: 6, SmoothsEdges: false, Bloom: true, Samples: 4, Anisotropy: 4),
        new(MostLines: 2160, ShadowSize: 4096, DetailReach: 1.8f, Lamps: 6, SmoothsEdges: false, Bloom: true, Samples: 4, Anisotropy: 16),
    ];

    static Quality() => Restart.Resets(() => (Level, Budget) = (Highest, Middle));

    public static int Highest => Levels.Length - 1;

    public static int Level { get; set; } = Highest;

    /// <summary>The highest level whose costs this machine should bear, whatever <see cref="Level"/> asks for.</summary>
    public static int Budget { get; set; } = Middle;

    public static QualitySettings Current => Levels[Math.Clamp(Math.Min(Level, Budget), 0, Highest)];
}

namespace Coachline.Content.Shell;

/// <summary>The levels of quality, by the terms that name them, and the device score that earns each.</summary>
public static class QualityTable
{
    private static readonly (string Term, float Score)[] Levels =
    [
        ("QualityLowest", 0), ("QualityLow", 0.25f), ("QualityModest", 0.5f), ("QualityMedium", 1), ("QualityHigh", 3), ("QualityUltra", 5),
    ];

    public static IEnumerable<string> Terms => Levels.Select(level => level.Term);

    /// <summary>No amount of memory or processors makes up for a graphics card: without one, the upper levels are never earned.</summary>
    public static Mo_InfoQuality[] For(Device device) =>
    [
        .. Levels.Select((level, index) => new Mo_InfoQuality
        {
            name = level.Term,
            scoreQuality = new() { scoreDefault = device.DrawsInSoftware && index > Quality.Middle ? float.MaxValue : level.Score },
        }),
    ];
}

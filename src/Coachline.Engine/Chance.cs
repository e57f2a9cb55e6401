using System.Diagnostics.CodeAnalysis;

namespace Coachline.Engine;

/// <summary>The source of all luck in a run: the same seed and inputs give the same game. Main thread only.</summary>
public static class Chance
{
    [SuppressMessage("ApiDesign", "RS0030", Justification = "The one unseeded generator: every run seeds it before its first frame.")]
    private static Random source = new();

    /// <summary>A number in [0, 1).</summary>
    public static float Value => source.NextSingle();

    /// <summary>A whole number in [min, max), or <paramref name="min"/> when the range is empty.</summary>
    public static int Range(int min, int max) => max > min ? source.Next(min, max) : min;

    public static float Range(float min, float max) => source.Range(min, max);

    public static Random NewGenerator() => new(source.Next());

    public static float Range(this Random random, float min, float max) => min + (max - min) * random.NextSingle();

    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];

    internal static void Seed(int seed) => source = new Random(seed);
}

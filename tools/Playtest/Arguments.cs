using System.Globalization;

namespace Coachline.Playtest;

/// <summary>The words after the verb: plain ones first, then "--name value" options and "--name" switches.</summary>
public sealed class Arguments(string[] words)
{
    public IReadOnlyList<string> Plain { get; } = [.. words.TakeWhile(word => !word.StartsWith("--", StringComparison.Ordinal))];

    /// <summary>The one plain word, for a verb that writes its results into a folder.</summary>
    public string Folder => Plain is [var folder] ? folder : throw new UsageException();

    /// <summary>The "--size WxH" option.</summary>
    public (int Width, int Height) Size =>
        Text("size")?.Split('x') is [var width, var height] ? (Parse<int>(width), Parse<int>(height)) : (1280, 720);

    public bool Has(string name) => words.Contains($"--{name}");

    public string? Text(string name) => words.SkipWhile(word => word != $"--{name}").ElementAtOrDefault(1);

    public T Number<T>(string name, T fallback)
        where T : IParsable<T> => Text(name) is { } text ? Parse<T>(text) : fallback;

    /// <summary>An option written as "X,Y,Z".</summary>
    public Vector3? Point(string name) =>
        Text(name)?.Split(',') is [var x, var y, var z] ? new(Parse<float>(x), Parse<float>(y), Parse<float>(z)) : null;

    private static T Parse<T>(string text)
        where T : IParsable<T> => T.Parse(text, CultureInfo.InvariantCulture);
}

namespace Coachline.Engine.Hosting;

/// <summary>How a <see cref="HeadlessHost"/> runs the application.</summary>
public sealed record HeadlessOptions
{
    /// <inheritdoc cref="ApplicationOptions.RegisterContent"/>
    public Action RegisterContent { get; init; } = () => { };

    /// <summary>Without one, the run gets a temporary folder that goes when the host does.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The same on every machine, unless a test asks for another language, region or strength.</summary>
    public Device Device { get; init; } = new();

    /// <inheritdoc cref="ApplicationOptions.VideoDecoder"/>
    public IVideoDecoder? VideoDecoder { get; init; }

    public int Seed { get; init; } = 1;

    public int FramesPerSecond { get; init; } = 60;

    public (int Width, int Height) Size { get; init; } = (1280, 720);
}

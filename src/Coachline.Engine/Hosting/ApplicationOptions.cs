namespace Coachline.Engine.Hosting;

/// <summary>What one run of the application is given from outside.</summary>
public sealed record ApplicationOptions
{
    /// <summary>Where preferences, the log and downloads are kept.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Registers the scenes and resources. The first scene registered is the one the run begins in.</summary>
    public Action RegisterContent { get; init; } = () => { };

    public Device Device { get; init; } = Device.Detect();

    /// <summary>Without one, every video fails to play.</summary>
    public IVideoDecoder? VideoDecoder { get; init; }

    /// <summary>Shows a web page to the player.</summary>
    public Action<Uri> Browser { get; init; } = Web.OpenInSystemBrowser;

    public int Seed { get; init; } = Environment.TickCount;

    public TimeProvider Clock { get; init; } = TimeProvider.System;
}

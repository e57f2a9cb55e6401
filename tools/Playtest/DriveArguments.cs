using Coachline.Testing.Player;

namespace Coachline.Playtest;

/// <summary>The voyage and the host that a driving verb's command line asks for.</summary>
public static class DriveArguments
{
    public const string Usage = "[--from CITY --to CITY] [--coach ID] [--hour H] [--driver careful|clumsy] [--seed N] [--fps N] [--data DIR]";

    public static DriveOptions Read(Arguments arguments)
    {
        var usual = new DriveOptions();
        return new DriveOptions(arguments.Text("from") ?? usual.From, arguments.Text("to") ?? usual.To)
        {
            Coach = arguments.Number("coach", usual.Coach),
            Hour = arguments.Number("hour", usual.Hour),
            Driver = Enum.TryParse<DriverKind>(arguments.Text("driver") ?? nameof(DriverKind.Careful), ignoreCase: true, out var kind)
                ? kind
                : throw new UsageException(),
            Seed = arguments.Number("seed", usual.Seed),
        };
    }

    /// <summary>Without "--data DIR", the game's data folder is a fresh one that goes when the run ends.</summary>
    public static HeadlessOptions HostFor(Arguments arguments) => new()
    {
        Seed = arguments.Number("seed", new DriveOptions().Seed),
        FramesPerSecond = arguments.Number("fps", 60),
        Size = arguments.Size,
        DataFolder = arguments.Text("data") is { } folder ? Path.GetFullPath(folder) : null,
    };
}

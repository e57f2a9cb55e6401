/*
 * Fills a folder with pictures of the menus, the drive and the coaches, or of the one part that
 * --only names. Photograph plays each tour in a host of its own and saves what the tour names,
 * while the coaches go through CoachVerb with a made-up command line.
 */
using Coachline.Content.Coaches;
using Coachline.Desktop;
using Coachline.Testing;
using Coachline.Testing.Player;

namespace Coachline.Playtest;

/// <summary>Photographs the whole game, and names the labels that do not fit.</summary>
public sealed class ShotsVerb : IVerb
{
    /// <summary>
    /// Each pose is a list of CoachVerb's own switches, and each view name ends up in the file
    /// name.
    /// </summary>
    private static readonly (string View, string[] Pose)[] CoachViews =
        [("day", []), ("night", ["--hour", "23", "--lamps"]), ("cockpit", ["--cockpit"])];

    public string Name => "shots";

    public string Usage => "FOLDER [--size WxH] [--language NAME] [--only menu|coaches|drive]: a picture of every screen, coach and sight";

    public int Run(Arguments arguments)
    {
        string folder = arguments.Folder;
        Directory.CreateDirectory(folder);
        var language = Enum.Parse<SystemLanguage>(arguments.Text("language") ?? nameof(SystemLanguage.English), ignoreCase: true);
        // Takes the seed, frame rate, size and data folder as the driving verbs do, and adds only
        // the language.
        var options = DriveArguments.HostFor(arguments) with { Device = new Device { Language = language } };

        if (Wants("menu"))
        {
            Photograph(options, Path.Combine(folder, "start"), StartTour.Screens);
            Photograph(options, Path.Combine(folder, "menu"), MenuTour.Screens);
            Photograph(options, Path.Combine(folder, "garage"), GarageTour.Screens);
        }

        if (Wants("drive"))
            Photograph(options, Path.Combine(folder, "drive"), host => new DriveTour(host, DriveArguments.Read(arguments)).Sights());
        if (Wants("coaches"))
        {
            foreach (var coach in Fleet.All)
            {
                // Only the pose is passed on, so --size and --language do not affect these
                // pictures. The night view runs as "NAME FOLDER/coach-NAME-night.png --hour 23
                // --lamps".
                foreach (var (view, pose) in CoachViews)
                    new CoachVerb().Run(new Arguments([coach.Name, Path.Combine(folder, $"coach-{coach.Name}-{view}.png"), .. pose]));
            }
        }

        return 0;

        // Without --only the part is compared with itself, so every part is wanted.
        bool Wants(string part) => (arguments.Text("only") ?? part) == part;
    }

    private static void Photograph(HeadlessOptions options, string prefix, Func<GameHost, IEnumerable<string>> tour)
    {
        using var host = new GameHost(options);
        foreach (var (number, sight) in tour(host).Index())
        {
            host.SavePicture($"{prefix}-{number + 1:00}-{sight}.png");
            host.LabelFaults().ForEach(Console.WriteLine);
        }
    }
}

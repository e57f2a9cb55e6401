/*
 * Steps a headless game through the menu tour, or the garage tour, and saves a numbered picture of
 * each screen. Label faults are printed but leave the exit code at 0.
 */
using Coachline.Desktop;

namespace Coachline.Playtest;

/// <summary>Walks through the menu as a new player, and photographs each screen.</summary>
public sealed class MenuVerb : IVerb
{
    public string Name => "menu";

    public string Usage =>
        "FOLDER [--size WxH] [--turkish] [--garage]: a picture of each screen of the menu, and the labels that do not fit";

    public int Run(Arguments arguments)
    {
        var device = new Device { Language = arguments.Has("turkish") ? SystemLanguage.Turkish : SystemLanguage.English };
        using var host = new GameHost(new HeadlessOptions { Size = arguments.Size, Device = device });
        string folder = Directory.CreateDirectory(arguments.Folder).FullName;
        var tour = arguments.Has("garage") ? GarageTour.Screens(host) : MenuTour.Screens(host);
        // The picture must be taken inside the loop, while the host still shows the screen that
        // the tour has just named.
        foreach (var (number, screen) in tour.Index())
        {
            host.SavePicture(Path.Combine(folder, $"{number + 1:00}-{screen}.png"));
            host.LabelFaults().ForEach(Console.WriteLine);
        }

        return 0;
    }
}

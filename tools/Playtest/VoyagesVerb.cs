/*
 * Tour lists the legs, and Run plays those of its share, each in a new host with a newly founded
 * company. A leg's place in the full tour sets its seed, frame rate, coach and hour, so it is
 * played with the same settings whichever share it falls in. Failures are counted, and do not stop
 * the run.
 */
using System.Text.Json;
using Coachline.Testing;
using Coachline.Testing.Player;

namespace Coachline.Playtest;

/// <summary>Drives to every city once, going through the coaches, the hours and two frame rates on the way.</summary>
public sealed class VoyagesVerb : IVerb
{
    /// <summary>
    /// Has no factor in common with 24, so departures run 0, 5, 10, 15, 20, 1 and pass through all
    /// the hours before one repeats.
    /// </summary>
    private const int HoursBetweenDepartures = 5;

    public string Name => "voyages";

    public string Usage => "[--seed N] [--share I --of N]: drives to every city, or to every Nth from the Ith on";

    public int Run(Arguments arguments)
    {
        var (share, shares) = (arguments.Number("share", 0), arguments.Number("of", 1));
        int failures = 0;
        // Shares count from 0: --share 1 --of 3 plays legs 1, 4, 7 and so on.
        foreach (var (index, options) in Tour().Index().Where(entry => entry.Index % shares == share))
        {
            int fps = index % 2 == 0 ? 20 : 60;
            using var host = new GameHost(new HeadlessOptions { Seed = arguments.Number("seed", 1) + index, FramesPerSecond = fps });
            var player = new ScriptedVoyage(host);
            player.FoundCompany();
            var report = player.Play(options);
            // Arriving late fails the voyage too, even if it was paid.
            failures += report is { Paid: true, Errors: 0, SecondsLeft: >= 0 } ? 0 : 1;
            string voyage = $"{options.From}-{options.To}, coach {options.Coach}, {options.Hour}:00, {fps} fps";
            Console.WriteLine($"{index,2} {voyage}: {JsonSerializer.Serialize(report, JsonSerializerOptions.Web)}");
        }

        Console.WriteLine($"{failures} voyage(s) failed.");
        return Math.Sign(failures);
    }

    /// <summary>Within each country, from every city to the next, and from the last to the first.</summary>
    private static List<DriveOptions> Tour()
    {
        using var host = new GameHost();
        var coaches = Mo_RM.GetAllVehicles();
        // Pairs the cities A, B, C as A-B, B-C, C-A.
        var legs = Mo_RM.GetCities().GroupBy(city => city.country).SelectMany(cities => cities.Zip(cities.Skip(1).Append(cities.First())));
        // Spreading into a list runs the lazy queries while the host is still open.
        return [.. legs.Select((leg, index) => new DriveOptions(leg.First.Name, leg.Second.Name)
        {
            Coach = coaches[index % coaches.Length].id,
            Hour = index * HoursBetweenDepartures % 24,
        })];
    }
}

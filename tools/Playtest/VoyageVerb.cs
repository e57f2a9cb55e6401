using System.Text.Json;
using Coachline.Testing;
using Coachline.Testing.Player;

namespace Coachline.Playtest;

/// <summary>Plays one voyage, on a fresh profile unless a data folder is given, and reports on it in a line of JSON.</summary>
public sealed class VoyageVerb : IVerb
{
    public string Name => "voyage";

    public string Usage => $"{DriveArguments.Usage} [{string.Join("] [", Switches.Keys.Select(name => $"--{name}"))}]: plays a whole "
        + "voyage, from the menu and back, buying the destination's terminal, running dry and filling up for an advert or for money, "
        + "setting off late, or sending a hired driver";

    /// <summary>The command line's switches for what may befall the voyage.</summary>
    private static readonly Dictionary<string, VoyageTwist> Switches = new()
    {
        ["buy-terminal"] = VoyageTwist.BuyTerminal,
        ["run-dry"] = VoyageTwist.RunDry,
        ["buy-fuel"] = VoyageTwist.BuyFuel,
        ["late"] = VoyageTwist.Late,
        ["hired"] = VoyageTwist.Hired,
    };

    public int Run(Arguments arguments)
    {
        using var host = new GameHost(DriveArguments.HostFor(arguments));
        var twists = Switches.Where(entry => arguments.Has(entry.Key)).Aggregate(VoyageTwist.None, (all, entry) => all | entry.Value);
        var player = new ScriptedVoyage(host) { Twists = twists };
        player.FoundCompany();
        var report = player.Play(DriveArguments.Read(arguments));
        Console.WriteLine(JsonSerializer.Serialize(report, JsonSerializerOptions.Web));
        return report is { Paid: true, Errors: 0 } ? 0 : 1;
    }
}

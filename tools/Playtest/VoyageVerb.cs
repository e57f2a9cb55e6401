using System.Text.Json;
using Coachline.Playtest.Player;

namespace Coachline.Playtest;

/// <summary>Plays one voyage, on a fresh profile unless a data folder is given, and reports on it in a line of JSON.</summary>
public sealed class VoyageVerb : IVerb
{
    public string Name => "voyage";

    public string Usage => $"{DriveOptions.Usage}: plays a whole voyage, from the menu and back";

    public int Run(Arguments arguments)
    {
        using var host = new GameHost(DriveOptions.HostFor(arguments));
        var player = new ScriptedVoyage(host);
        player.FoundCompany();
        var report = player.Play(DriveOptions.Read(arguments));
        Console.WriteLine(JsonSerializer.Serialize(report, JsonSerializerOptions.Web));
        return report is { Paid: true, Errors: 0 } ? 0 : 1;
    }
}

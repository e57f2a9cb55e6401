using System.Text.Json;
using Coachline.Testing;
using Coachline.Testing.Player;

namespace Coachline.Playtest;

/// <summary>Plays one voyage, on a fresh profile unless a data folder is given, and reports on it in a line of JSON.</summary>
public sealed class VoyageVerb : IVerb
{
    public string Name => "voyage";

    public string Usage => $"{DriveArguments.Usage}: plays a whole voyage, from the menu and back";

    public int Run(Arguments arguments)
    {
        using var host = new GameHost(DriveArguments.HostFor(arguments));
        var player = new ScriptedVoyage(host);
        player.FoundCompany();
        var report = player.Play(DriveArguments.Read(arguments));
        Console.WriteLine(JsonSerializer.Serialize(report, JsonSerializerOptions.Web));
        return report is { Paid: true, Errors: 0 } ? 0 : 1;
    }
}

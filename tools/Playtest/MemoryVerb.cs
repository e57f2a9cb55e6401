/*
 * Plays ten voyages in one host and prints a line of JSON with the memory in use after each. The
 * figures are not judged here: the exit code is 1 only if a voyage goes unpaid.
 */
using System.Text.Json;
using Coachline.Testing;
using Coachline.Testing.Player;

namespace Coachline.Playtest;

/// <summary>Drives there and back, again and again in one run, to show whether anything is left behind.</summary>
public sealed class MemoryVerb : IVerb
{
    private const int Voyages = 10;
    private const float BytesPerMegabyte = 1 << 20;

    public string Name => "memory";

    public string Usage => $"{DriveArguments.Usage}: compares the memory in use after ten voyages with that after two";

    public int Run(Arguments arguments)
    {
        using var host = new GameHost(DriveArguments.HostFor(arguments));
        var player = new ScriptedVoyage(host);
        player.FoundCompany();
        var leg = DriveArguments.Read(arguments);
        // Swapping the ends sends the coach back from where it has just arrived; the leg's other
        // options stay as they were.
        for (int voyage = 1; voyage <= Voyages; voyage++, leg = leg with { From = leg.To, To = leg.From })
        {
            if (!player.Play(leg).Paid)
                return 1;

            // Forcing a full collection first keeps garbage that is merely waiting to be collected
            // out of the figure.
            float managedMegabytes = MathF.Round(GC.GetTotalMemory(forceFullCollection: true) / BytesPerMegabyte, 1);
            float residentMegabytes = MathF.Round(Environment.WorkingSet / BytesPerMegabyte, 1);
            Console.WriteLine(JsonSerializer.Serialize(new { voyage, managedMegabytes, residentMegabytes }));
        }

        return 0;
    }
}

/*
 * Measures each coach of the fleet in turn and prints its result at once, then prints the whole
 * list again for a program to read.
 */
using System.Text.Json;
using Coachline.Content.Coaches;
using Coachline.Testing;

namespace Coachline.Playtest;

/// <summary>Road-tests every coach.</summary>
public sealed class HandlingVerb : IVerb
{
    public string Name => "handling";

    public string Usage => "[--fps FRAMES]: measures how each coach model accelerates, brakes, turns and parks; the last line is JSON";

    public int Run(Arguments arguments)
    {
        List<Handling> results = [];
        foreach (var design in Fleet.All)
        {
            results.Add(Handling.Measure(design.Name, () => Handling.Spawn(design), arguments.Number("fps", 60)));
            Console.WriteLine(results[^1]);
        }

        // The web options do not indent, which keeps the whole list on one line.
        Console.WriteLine(JsonSerializer.Serialize(results, JsonSerializerOptions.Web));
        return 0;
    }
}

/*
 * Sets a Monkey on a headless game for five minutes, or as many as asked, then prints a tally. The
 * exit code is 1 if Play returns a fault and 0 if it returns null.
 */
using Coachline.Testing;
using Coachline.Testing.Player;

namespace Coachline.Playtest;

/// <summary>Lets the monkey loose on a fresh profile.</summary>
public sealed class MonkeyVerb : IVerb
{
    private const int FramesPerSecond = 30;

    public string Name => "monkey";

    public string Usage => "--seed N --minutes M: presses random buttons and keys, and fails on an error, a lost profile or stray money";

    public int Run(Arguments arguments)
    {
        int seed = arguments.Number("seed", 1);
        // Host and monkey share one seed, which the tally prints so that a run can be repeated.
        using var host = new GameHost(new HeadlessOptions { Seed = seed, FramesPerSecond = FramesPerSecond });
        var monkey = new Monkey(host, seed);
        string? fault = monkey.Play(TimeSpan.FromMinutes(arguments.Number("minutes", 5.0)));

        Console.WriteLine($"Seed {seed}: {Time.RealElapsed / 60:0} minutes, {monkey.ControlsPressed} different controls, "
            + $"{monkey.DrivesBegun} drives begun, {Mo_Player.Instance.VoyageCount} paid. {fault ?? "No fault."}");
        return fault is null ? 0 : 1;
    }
}

using static Coachline.Play.Tests.Voyages.DriveHost;

namespace Coachline.Play.Tests.Voyages;

/// <summary>
/// The engine key as players press it: the lamp on its button must say at every frame whether the engine runs, and a pedal pressed
/// while it does not must say why nothing moves.
/// </summary>
public class EngineTests
{
    private const float HalfSecond = 0.5f;

    /// <summary>A hint that is taken away fades out over two seconds; this waits a little past that.</summary>
    private const float HintFadeSeconds = 2.5f;

    [Fact]
    public void Doors_and_engine_keyed_as_the_boarding_hint_says_with_two_slips_leave_no_lamp_lying_and_a_pedal_asks_for_the_engine()
    {
        using var host = new DriveHost();
        host.Driver.ParkAtDeparture();
        host.Driver.Board();

        // Done as it says, the boarding hint goes, where it stayed on for seconds telling the player to do it.
        PressEach(host, Key.P, Key.O, Key.I);
        RunWatchingLamp(host, HintFadeSeconds);
        Assert.False(host.Sees(Localisation.Text("ReadyToLeave")), "The boarding hint stays on after all that it asks is done.");

        // The second engine press stops the engine that the first started; the second door press opens the door again.
        PressEach(host, Key.P, Key.I);

        ExpectPedalToAskForTheEngine(host, Key.W);
    }

    [Fact]
    public void After_running_into_a_parked_van_the_lamp_shows_the_engine_still_running_and_a_pedal_asks_for_it_once_stopped()
    {
        const float Impact = 17, Ahead = 25;
        using var host = WithPassengers();
        var van = AtCoach(new SceneObject("Van"));
        van.Transform.Position += Coach.Transform.Forward * Ahead + Vector3.Up;
        van.Add(new BoxCollider { Size = new Vector3(2.2f, 2.5f, 5) });
        Stage.ActiveScene.Add(van);

        host.Hold(Key.W);
        host.WaitUntil(() => Coach.speed > Impact, seconds: 20);
        host.Release(Key.W);
        // Let go of, the coach would coast on for far longer: it is the van that stops it.
        host.WaitUntil(() => Coach.speed < 1, seconds: 10);
        RunWatchingLamp(host, 1);
        Expect.Equal(true, Coach.engineRunning);

        host.Press(Key.I);
        RunWatchingLamp(host, HalfSecond);
        ExpectPedalToAskForTheEngine(host, Key.S);
    }

    /// <summary>The engine is off: the pedal moves nothing and says why, and one press of the engine key gets the coach going.</summary>
    private static void ExpectPedalToAskForTheEngine(DriveHost host, Key pedal)
    {
        const float Held = 1.2f, Moving = 5;
        Expect.Equal(false, Coach.engineRunning);
        host.Hold(pedal);
        RunWatchingLamp(host, Held);
        Expect.Below(1, Coach.speed);
        Assert.True(host.Sees(Localisation.Text("StartEngineHint")), "Nothing says that the engine is off.");

        host.Press(Key.I);
        RunWatchingLamp(host, 2 * Held);
        Expect.Above(Moving, Coach.speed);
        Assert.False(host.Sees(Localisation.Text("StartEngineHint")), "The coach drives off with the hint still asking for its engine.");
    }

    private static void PressEach(DriveHost host, params Key[] keys)
    {
        foreach (var key in keys)
        {
            host.Press(key);
            RunWatchingLamp(host, HalfSecond);
        }
    }

    private static void RunWatchingLamp(DriveHost host, float seconds)
    {
        for (float run = 0; run < seconds; run += host.FrameSeconds)
        {
            host.Step();
            Assert.True(
                Hud.EngineButton.activeImage.ActiveSelf == Coach.engineRunning,
                $"At {Stage.ActiveScene.Age:0.00} s the lamp is {(Coach.engineRunning ? "dark" : "lit")} on an engine that {(Coach.engineRunning ? "runs" : "is off")}.");
        }
    }
}

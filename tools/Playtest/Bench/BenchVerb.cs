/*
 * Runs one host through the start, the loading of a voyage, a stretch in town and one on the
 * highway, and prints the figures. Each phase begins where the one before left the game, so their
 * order matters. The start and the load are played in real time, while the drives go by the host's
 * fixed frame length. What a frame of driving does is decided by driver.Step, which is replaced
 * between phases to draw, to simulate only, or to record.
 */
using System.Diagnostics;
using Coachline.Desktop;
using Coachline.Testing;
using Coachline.Testing.Player;
using Newtonsoft.Json;
using static Coachline.Game.Drive.Mo_Sky_WeatherManager;

namespace Coachline.Playtest.Bench;

/// <summary>Starts the game as a player does, drives out of town and along the highway, and reports how long things took.</summary>
public sealed class BenchVerb : IVerb
{
    /// <summary>
    /// Driven before each recording, so that the first drawn frames after a change of step stay out
    /// of the figures.
    /// </summary>
    private const float SettlingSeconds = 2;
    private const float StretchSeconds = 25;

    public string Name => "bench";

    public string Usage => "[--hour H] [--rain] [--cockpit] [--size WxH]: measures speed and memory; the last line is JSON";

    public int Run(Arguments arguments)
    {
        using var host = new GameHost(new HeadlessOptions { Size = arguments.Size, FramesPerSecond = 30 });
        host.Load(SceneNames.Start);
        PlayInRealTime(host, until: () => host.CanClick("FoundCompany"));
        // The host's clock is its own, so the time since the process began is asked of the machine's.
        double menuSeconds = (TimeProvider.System.GetLocalNow().LocalDateTime - Process.GetCurrentProcess().StartTime).TotalSeconds;
        double loadSeconds = TimeTheLoad(host, arguments.Number("hour", 11));

        var driver = Depart(host, arguments);
        var town = DrawStretch(host, driver, "town");
        var simulation = new FrameLog();
        // Steps the game without drawing, so simulationMs holds the cost of the game alone. It
        // covers the way out of town and a further 25 seconds after the world's bend sets in,
        // before the highway is drawn.
        driver.Step = () => simulation.Record(() => host.Step());
        driver.DriveUntil(() => Mo_WorldBendAutoValue.Required.active);
        DriveFor(driver, StretchSeconds);
        var highway = DrawStretch(host, driver, "highway");

        // Serialised without indentation, the object stays on one line, and it is printed last, as
        // the usage text promises. The shift by 20 turns bytes into units of 1,048,576:
        // 524,288,000 bytes give 500.
        Console.WriteLine(JsonConvert.SerializeObject(new
        {
            fpsHighway = Math.Round(highway.MedianFps, 1),
            fpsTown = Math.Round(town.MedianFps, 1),
            worstFrameMs = Math.Round(Math.Max(town.WorstMs, highway.WorstMs)),
            simulationMs = Math.Round(simulation.MeanMs, 2),
            bytesPerFrame = (town.MeanBytes + highway.MeanBytes) / 2,
            menuSeconds = Math.Round(menuSeconds, 1),
            loadSeconds = Math.Round(loadSeconds, 1),
            peakMegabytes = Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
        }));
        return 0;
    }

    /// <summary>Draws frames that last as long as they take, so that waits on the game's clock count in full.</summary>
    private static void PlayInRealTime(GameHost host, Func<bool> until)
    {
        float usual = host.FrameSeconds;
        var patience = Stopwatch.StartNew();
        do
        {
            var before = patience.Elapsed;
            host.DrawFrame();
            // The next frame advances the game by what this one really took: after a frame of 50
            // ms, by 0.05 s.
            host.FrameSeconds = (float)(patience.Elapsed - before).TotalSeconds;
            if (patience.Elapsed.TotalMinutes > 1)
                throw new TimeoutException($"The game stays at: {string.Join(" | ", host.VisibleTexts())}");
        }
        while (!until());
        host.FrameSeconds = usual;
    }

    private static double TimeTheLoad(GameHost host, int hour)
    {
        host.FoundCompany();
        host.BackToMainMenu();
        host.PlanRoute(hour: hour);
        host.SetOff();

        // Started only after SetOff returns, so the steps through the menus are not counted. The
        // time ends at the first frame after which the coach exists.
        var clock = Stopwatch.StartNew();
        PlayInRealTime(host, until: () => Mo_GameManager.ins?.carController is not null);
        return clock.Elapsed.TotalSeconds;
    }

    private static ScriptedDriver Depart(GameHost host, Arguments arguments)
    {
        var rain = arguments.Has("rain") ? RainType.Heavy : RainType.None;
        // Random changes are off, so the weather stays the same over both stretches and their
        // figures can be compared.
        Mo_Sky_WeatherManager.Required.SetWeather(AtmosphereType.Clear, CloudType.Scattered, rain, randomChange: false);

        var driver = new ScriptedDriver(host);
        driver.ParkAtDeparture();
        driver.Board();
        driver.SetOff();
        if (arguments.Has("cockpit"))
            host.Press(Key.C);
        return driver;
    }

    private static FrameLog DrawStretch(GameHost host, ScriptedDriver driver, string name)
    {
        var (log, triangles) = (new FrameLog(), 0L);
        driver.Step = () => host.DrawFrame();
        DriveFor(driver, SettlingSeconds);

        Action frame = () => triangles += host.DrawFrame().Triangles;
        // Read after the settling drive. The total adds up the time of all threads, so four cores
        // busy for 10 ms count as 40 ms, and the result may exceed the length of a frame.
        var processorTime = Environment.CpuUsage.TotalTime;
        driver.Step = () => log.Record(frame);
        DriveFor(driver, StretchSeconds);

        double processorMs = (Environment.CpuUsage.TotalTime - processorTime).TotalMilliseconds / log.Count;
        Console.WriteLine($"{name}: {log.Count} frames, each of {triangles / log.Count} triangles and {processorMs:0} ms over all cores");
        return log;
    }

    private static void DriveFor(ScriptedDriver driver, float seconds)
    {
        // The end is set on the game's clock: at 30 frames a second, 25 seconds are about 750
        // frames, however slowly they are drawn.
        float end = Time.Elapsed + seconds;
        driver.DriveUntil(() => Time.Elapsed >= end);
    }
}

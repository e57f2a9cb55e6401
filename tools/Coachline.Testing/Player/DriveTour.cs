/*
 * Takes one coach through a whole voyage and pauses at each point worth a look, yielding a name
 * while the matching view is on the screen. The three legs are lazy iterators joined end to end,
 * so the game moves only when the caller asks for the next name, and a caller that stops early
 * leaves it where it is. All legs share one driver and one running game, and each starts from the
 * state that the leg before it left, so their order matters.
 */
using static Coachline.Game.Drive.Mo_Sky_WeatherManager;
using static Coachline.Game.Vehicles.Mo_VDX_Camera;

namespace Coachline.Testing.Player;

/// <summary>One voyage, with a halt wherever there is something to see.</summary>
public sealed class DriveTour(GameHost host, DriveOptions options)
{
    private const float SettleSeconds = 2;
    private const float Noon = 12;

    /// <summary>
    /// Must stay above the list that includes it, since static fields are initialised in the order
    /// they are written.
    /// </summary>
    private static readonly Conditions Fair = new("noon", Noon);

    private static readonly Conditions[] AllConditions =
    [
        Fair,
        new("dusk", 19.6f),
        new("night", 23),
        new("night-rain", 22, AtmosphereType.Clear, CloudType.Overcast, RainType.Heavy),
        new("rain", 14, AtmosphereType.Storm, CloudType.Overcast, RainType.Heavy),
        new("snow", Noon, Rain: RainType.Snow),
        new("fog", 9, AtmosphereType.Fog, CloudType.Broken),
    ];

    /// <summary>
    /// Each is looked for only ahead of the coach, so a stretch that lies before one already
    /// visited is passed over.
    /// </summary>
    private static readonly (string Sight, string Kind)[] Stretches =
        [("tunnel", "Tunnel"), ("station", "GasStation"), ("highway", "Standart")];

    private static readonly (string Tray, string Button)[] Trays =
        [("radio", "Radio"), ("services", "Service"), ("cruise-control", "Cruise"), ("seat", "Seat")];

    private readonly ScriptedDriver driver = new(host);

    private static Mo_GameManager Drive => Mo_GameManager.Required;

    /// <summary>Says the name of each sight while it is on the screen.</summary>
    public IEnumerable<string> Sights() => Departure().Concat(OnTheRoad()).Concat(Arrival());

    private void Bring(Conditions conditions)
    {
        SkyDome.Instance?.Cycle.Hour = conditions.Hour;
        // Presses until the lights are off for the fair conditions and on for all others, with
        // either beam counting as on. Without a coach the loop ends at once.
        while (Drive.carController is { } coach && (coach.lowBeamHeadLightsOn || coach.highBeamHeadLightsOn) == (conditions == Fair))
            host.Press(Mo_VDX_Settings.Required.lowBeamHeadlightsKB);
        // The key toggles, so it is pressed only when the wipers disagree with the weather:
        // running in the dry, or still in rain or snow.
        if (Mo_UIGame.Required.uiBottomPanel.wiperStarted == (conditions.Rain == RainType.None))
            host.Press(Key.V);
        Mo_Sky_WeatherManager.Required.FadeTime = 0;
        Mo_Sky_WeatherManager.Required.SetWeather(conditions.Atmosphere, conditions.Clouds, conditions.Rain, randomChange: false);
    }

    private IEnumerable<string> Departure()
    {
        options.Begin(host);
        Bring(Fair);
        host.Run(SettleSeconds);
        yield return "terminal";

        driver.ParkAtDeparture();
        driver.SetOpenings(open: true);
        host.Run(3 * SettleSeconds);
        yield return "boarding";

        driver.Board();
        host.Run(SettleSeconds);
        yield return "passenger-list";

        driver.SetOff();
        driver.DriveUntil(() => driver.Progress > 220);
        yield return "town";

        // Runs only once the caller has finished with the town sight and asks for another.
        if (host.CanClick("TutorialSkip"))
            host.Click("TutorialSkip");
    }

    private IEnumerable<string> OnTheRoad()
    {
        driver.DriveUntil(() => driver.Progress > 900);
        yield return "side-road";

        foreach (var (sight, kind) in Stretches)
        {
            // A route without such a stretch yields no name for it, so the number of sights
            // depends on the route.
            if (DriveInto(kind))
                yield return sight;
        }

        foreach (var conditions in AllConditions)
        {
            Bring(conditions);
            yield return Look(CameraMode.TPS, conditions.Name);
            yield return Look(CameraMode.FPS, $"{conditions.Name}-cockpit");
        }

        Bring(Fair);
        foreach (var (tray, button) in Trays)
        {
            host.Click(button);
            yield return Look(CameraMode.FPS, tray);
            // The second click, made after the caller has had its look, puts the tray away before
            // the next one opens.
            host.Click(button);
        }

        foreach (var mode in Enum.GetValues<CameraMode>().Where(mode => mode > CameraMode.FPS))
            yield return Look(mode, $"view-{mode}".ToLowerInvariant());
        Drive.carCamera?.ChangeCamera(CameraMode.TPS);
    }

    private IEnumerable<string> Arrival()
    {
        driver.DriveUntil(() => Drive.InEndArea);
        host.Run(SettleSeconds);
        yield return "arrival";

        yield return Halt("pause", () => host.Press(Key.Escape));
        yield return Halt("settings", () => host.Click("HudSettings"));
        host.Press(Key.Escape);
        host.Run(SettleSeconds);
        host.Press(Key.Escape);
        yield return Halt("buy", () => Mo_UIGame.Required.BuyPanel(Mo_GW_TriggerStation.Station.fuel, fromStation: true));
        host.Click("HudNotNow");

        driver.Unload();
        host.Run(3 * SettleSeconds);
        yield return "result";

        host.Click("HudNext");
        host.Run(2 * SettleSeconds);
        yield return "stars";

        // The result view goes first, so that it does not share the screen with the game-over
        // view, which is shown directly rather than reached by failing.
        DriveViews.Hide("GameSuccess");
        yield return Halt("game-over", Mo_UIGame.Required.gameover.Show);
    }

    /// <summary>Drives on until a good way into the next stretch of road whose name has this in it, if the route has one.</summary>
    private bool DriveInto(string kind)
    {
        const float GoodWay = 170;
        // With a stretch found at 1200, the coach drives on until it is past 1370.
        if (driver.Way?.NextStretch(kind, after: driver.Progress) is not { } start)
            return false;

        driver.DriveUntil(() => driver.Progress > start + GoodWay);
        return true;
    }

    private string Look(CameraMode mode, string sight)
    {
        Drive.carCamera?.ChangeCamera(mode);
        float until = Time.Elapsed + SettleSeconds;
        // The coach keeps driving while the view settles, so each look uses up two seconds of
        // road.
        driver.DriveUntil(() => Time.Elapsed > until);
        return sight;
    }

    private string Halt(string sight, Action bringUp)
    {
        bringUp();
        host.Run(SettleSeconds);
        return sight;
    }

    /// <summary>
    /// Being a record, it compares by value: snow shares its hour with the fair conditions but
    /// still differs from them by name and rain.
    /// </summary>
    private sealed record Conditions(
        string Name,
        float Hour,
        AtmosphereType Atmosphere = AtmosphereType.Clear,
        CloudType Clouds = CloudType.Scattered,
        RainType Rain = RainType.None);
}

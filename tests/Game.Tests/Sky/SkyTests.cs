/*
 * Exercises the sky rig: its clock, day and night events, weather, light maps and trigger zones.
 * The constructor opens a headless scene with the rig and resolves the clock, event hub and
 * weather manager from it, so each test starts on a fresh one. Hub listeners write a word into a
 * shared list as events fire, and several tests compare that list, order included. Tests that set
 * the hour step the host before they look at the result, whereas the clock tests advance time
 * directly through AddSeconds or AddHours.
 */
using Coachline.Content.Kits;
using Coachline.Content.Sky;
using static Coachline.Game.Drive.Mo_Sky_WeatherManager;

namespace Coachline.Game.Tests.Sky;

public sealed class SkyTests : IDisposable
{
    private readonly HeadlessHost host = new();
    /// <summary>
    /// Filled by the hub listeners and, in the clock test, by the clock's own events as well, so
    /// "day" can stem from either onDay or OnDay.
    /// </summary>
    private readonly List<string> heard = [];
    private readonly SkyDome sky;
    private readonly Mo_Sky_Time clock;
    private readonly Mo_Sky_EventManager hub;
    private readonly Mo_Sky_WeatherManager weather;

    public SkyTests()
    {
        // The scene has to be open before the lookups below, which resolve objects that the rig
        // brings along. The chances of -1 then keep random rain and fog out of the tests.
        host.Open(scene => SkyRig.AddTo(scene));
        (hub, weather) = (Mo_Sky_EventManager.Required, Mo_Sky_WeatherManager.Required);
        (sky, clock) = (hub.Require<SkyDome>(), hub.Require<Mo_Sky_Time>());
        (weather.RainChance, weather.FogChance) = (-1, -1);
        hub.onDay.AddListener(() => heard.Add("day"));
        hub.onNight.AddListener(() => heard.Add("night"));
        hub.onRaining.AddListener(() => heard.Add("rain"));
        hub.onStopRaining.AddListener(() => heard.Add("dry"));
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_fast_day_announces_each_half_once_and_lights_the_windows_by_night()
    {
        var facade = new Material().LitAtNight(null);
        sky.Cycle.Hour = 22;
        // A quarter of a minute per day is 15 seconds, so each run of 7.5 seconds covers twelve
        // hours: from 22 to 10, then back to 22.
        clock.DayLengthInMinutes = 0.25f;
        host.Step();
        Assert.True(facade.Glow.Brightest > 0.5f);

        host.Run(7.5f);
        Assert.Equal(Color.Black, facade.Glow);

        host.Run(7.5f);
        Assert.Equal(["night", "day", "night"], heard);
        Assert.Equal(22, sky.Cycle.Hour, 0.1f);

        // The hour is 22 again and the windows would be lit, so black here comes from switching
        // the hub off, not from daylight.
        hub.Enabled = false;
        Assert.Equal(Color.Black, facade.Glow);
    }

    /// <summary>
    /// An event fires once per step however many units went by: 05:00:00 plus 7200 seconds gives
    /// one "hour". That row also starts and ends on minute 0 and second 0, yet expects both events,
    /// so comparing the digits before and after would not be enough.
    /// </summary>
    [Theory]
    [InlineData("2025-12-31T23:59:59.9", 0.2f, "year month day hour minute second")]
    [InlineData("2025-04-20T23:59:59.9", 0.2f, "day hour minute second")]
    [InlineData("2025-04-20T12:00:00.1", 0.2f, "")]
    [InlineData("2025-04-20T05:00:00", 7200, "hour minute second sunrise")]
    [InlineData("2025-04-20T19:00:00", 3600, "hour minute second sunset")]
    public void The_clock_announces_what_a_step_has_turned(DateTime start, float seconds, string expected)
    {
        clock.OnYear += () => heard.Add("year");
        clock.OnMonth += () => heard.Add("month");
        clock.OnDay += () => heard.Add("day");
        clock.OnHour += () => heard.Add("hour");
        clock.OnMinute += () => heard.Add("minute");
        clock.OnSecond += () => heard.Add("second");
        clock.OnSunrise += () => heard.Add("sunrise");
        clock.OnSunset += () => heard.Add("sunset");
        sky.Cycle.DateTime = start;

        // Called without a host step, so the expected words are those of the clock's own events.
        clock.AddSeconds(seconds);

        Assert.Equal(expected, string.Join(' ', heard));
    }

    /// <summary>
    /// The curve falls from 12 to 10 between hours 6 and 12. Followed literally it would run time
    /// backwards, so the test demands progress on each step and still a full day in total.
    /// </summary>
    [Fact]
    public void A_time_curve_that_dips_never_turns_the_clock_back_and_keeps_the_length_of_the_day()
    {
        (clock.UseTimeCurve, clock.TimeCurve) = (true, new Curve((0, 0), (6, 12), (12, 10), (24, 24)));
        clock.RefreshTimeCurve();
        sky.Cycle.Hour = 3;
        var start = sky.Cycle.DateTime;

        for (int step = 0; step < 48; step++)
        {
            var before = sky.Cycle.DateTime;
            clock.AddHours(0.5f);
            Assert.True(sky.Cycle.DateTime > before);
        }

        // 48 steps of half an hour make 24 hours, whatever the curve does in between; the
        // tolerance is three minutes.
        Assert.Equal(24, (sky.Cycle.DateTime - start).TotalHours, 0.05);
    }

    [Fact]
    public void The_clock_text_is_written_in_its_culture()
    {
        var text = Stage.Spawn("Clock").Add(new Label());
        text.Owner.Add(new Mo_Sky_TimeUI { txtTime = text });
        // Sets the hour alone, so the date in the expected text is the one the rig starts with;
        // 17.5 becomes 17:30.
        sky.Cycle.Hour = 17.5f;
        host.Step();

        Assert.Equal("20.04.2025 17:30", text.Text);
    }

    [Fact]
    public void Light_maps_follow_the_night_also_for_a_road_laid_after_dark()
    {
        var (early, unregistered) = (LayRoad(), LayRoad());
        // The null entry checks that a gap in the list does no harm. The second road is left out
        // on purpose and must stay without a map at night.
        Mo_Sky_LightMapSwitch.Required.lightmapDataPrefabs.AddRange(null, early.Require<Mo_GW_PrefabLightmapData>());
        host.Step();
        Assert.Null(LightMaps.Of(early));

        sky.Cycle.Hour = 23;
        host.Step();
        Assert.Single(LightMaps.All);
        Assert.Null(LightMaps.Of(unregistered));

        // The array is built after dark, so its second road is new and was not added to the list,
        // yet it has to be lit like the first.
        foreach (var road in new[] { early, LayRoad() })
        {
            Assert.True(LightAt(road, new Vector2(5, 10)) > 0.5f);
            Assert.Equal(0, LightAt(road, new Vector2(5, -12)));
        }
    }

    [Fact]
    public void Objects_take_turns_by_day_and_night()
    {
        // The awning is handed over directly, while the lantern can be found through its tag
        // alone.
        var (awning, lantern) = (Stage.Spawn("Awning"), Stage.Spawn("Lantern"));
        lantern.Tag = "Lanterns";
        Stage.Spawn("Switch").Add(new Mo_Sky_EnableObjects { enableAtDayObjects = [awning], enableAtNightObjectsTag = "Lanterns" });
        host.Step();
        Assert.Equal((true, false), (awning.IsActive, lantern.IsActive));

        sky.Cycle.Hour = 2;
        host.Step();
        Assert.Equal((false, true), (awning.IsActive, lantern.IsActive));
    }

    /// <summary>
    /// Light and Heavy each announce rain, the first None after them announces the end, and a None
    /// that follows a None is silent. Snow counts as rain for the hub, which gives the last "rain".
    /// </summary>
    [Fact]
    public void Rain_is_announced_each_time_and_its_end_once_and_snow_brings_a_cloudless_storm()
    {
        host.Step();
        foreach (var rain in new[] { RainType.None, RainType.Light, RainType.Heavy, RainType.None, RainType.None, RainType.Snow })
            weather.SetWeather(AtmosphereType.Fog, CloudType.Overcast, rain, randomChange: false);
        host.Run(weather.ChangeTime + 1);

        Assert.Equal(["day", "rain", "rain", "dry", "rain"], heard);
        // Snow overrides the Fog and Overcast passed in with it.
        Assert.Equal((CloudType.None, AtmosphereType.Storm), (weather.Clouds, weather.Atmosphere));
        Assert.Equal((false, true, true), (weather.RainEffect.IsActive, weather.SnowEffect.IsActive, hub.isRaining));
    }

    [Fact]
    public void The_sky_eases_towards_the_weather_or_jumps_without_a_fade_time()
    {
        host.Step();
        weather.SetWeather(AtmosphereType.Fog, CloudType.Overcast, RainType.None, randomChange: false);
        host.Run(weather.FadeTime);
        // Easing is exponential: after one fade time the value has covered 1 - 1/e, or 0.63, of
        // the way from 0 to 1.
        Assert.Equal(0.63f, sky.Fogginess, 0.01f);

        weather.FadeTime = 0;
        host.Step();
        Assert.Equal((1, 1, 0), (sky.CloudCoverage, sky.Fogginess, weather.GetRainEmission()));
        Assert.Equal(0.01f, Surroundings.Current.FogDensity, 1e-6f);
    }

    [Fact]
    public void Zones_act_for_the_coach_alone_and_only_once()
    {
        var zone = Stage.Spawn("Zone");
        zone.Add(new BoxCollider { IsTrigger = true });
        zone.Add(new Mo_GW_TriggerWeatherChanger { rain = RainType.Heavy });

        DriveThrough("Traffic");
        Assert.False(hub.isRaining);

        DriveThrough("Player");
        Assert.True(hub.isRaining);

        // Dries the weather by hand, so rain after the second pass could come from nothing but the
        // zone acting again.
        weather.SetWeather(AtmosphereType.Clear, CloudType.None, RainType.None, randomChange: false);
        DriveThrough("Player");
        Assert.False(hub.isRaining);

        // Vehicle and zone are both spawned without a position and therefore overlap. The short
        // run gives physics time to report the contact, and destroying the vehicle lets the next
        // one enter anew.
        void DriveThrough(string tag)
        {
            var vehicle = Stage.Spawn("Vehicle");
            vehicle.Tag = tag;
            vehicle.Add(new BoxCollider());
            vehicle.Add(new Body { IsKinematic = true });
            host.Run(0.1f);
            vehicle.DestroyNow();
        }
    }

    /// <summary>
    /// Relies on a hundred draws at full rain chance to hold at least one Heavy.
    /// </summary>
    [Fact]
    public void Luck_brings_rain_but_never_snow()
    {
        weather.RainChance = 1;
        var summaries = Enumerable.Range(0, 100).Select(_ => weather.RandomWeather()).ToList();

        const string HeavyRain = "<b>Rain Type:</b> <color=white>Heavy </color>";
        Assert.Contains(summaries, summary => summary.StartsWith(HeavyRain, StringComparison.Ordinal));
        Assert.DoesNotContain(summaries, summary => summary.Contains("Snow"));
    }

    /// <summary>
    /// Returns a copy that is moved and turned, not the baked road itself, so the tests also show
    /// that baked light goes along with a copy.
    /// </summary>
    private static MeshRenderer LayRoad()
    {
        var road = new SceneObject("Road");
        road.Show(mesh => mesh.Floor(Surface.Matt(0x444444), Vector3.Zero, new Vector2(20, 60)));
        road.BakeLamps([new LampPool(new Vector3(5, 9, 10))]);
        return road.Copy(new Vector3(300, 0, 0), Quaternion.Euler(0, 70, 0)).Require<MeshRenderer>();
    }

    /// <summary>
    /// Takes a spot in the road's own metres. The X and Y of the area scale it and Z and W shift it
    /// into the map, whose pixels lie row by row. The lamp stands at x 5 and z 10, hence the bright
    /// spot (5, 10).
    /// </summary>
    private static float LightAt(Renderer road, Vector2 spot)
    {
        var (map, area) = (Assert.IsType<Texture>(LightMaps.Of(road)), road.LightMapArea);
        var uv = spot * new Vector2(area.X, area.Y) + new Vector2(area.Z, area.W);
        return ((Color)map.Pixels[(int)(uv.Y * map.Height) * map.Width + (int)(uv.X * map.Width)]).R;
    }
}

namespace Coachline.Game.Drive;

/// <summary>The clock that moves the sky beside it, and says when each unit of time has turned.</summary>
public sealed class Mo_Sky_Time : Component
{
    private const int HoursPerDay = 24;
    private const float SecondsPerHour = 3600;
    private const float MinutesPerDay = 1440;

    /// <summary>Real minutes for a whole day; 0 or less stops the clock.</summary>
    public float DayLengthInMinutes = 30;
    public bool ProgressTime = true;
    public bool UseDeviceDate;
    public bool UseDeviceTime;
    public bool UseTimeCurve;

    /// <summary>The hour shown for each evenly passing hour, so that nights can be made short.</summary>
    public Curve TimeCurve = new((0, 0), (HoursPerDay, HoursPerDay));

    private DailyCurve? timeCurve;
    private DailyCurve? timeCurveInverse;

    public event Action? OnSecond, OnMinute, OnHour, OnDay, OnMonth, OnYear, OnSunrise, OnSunset;

    private SkyDome sky => field ??= Require<SkyDome>();

    public void AddSeconds(float seconds) => AddHours(seconds / SecondsPerHour);

    /// <param name="adjust">Whether the step is bent by the time curve, if that is in use.</param>
    public void AddHours(float hours, bool adjust = true)
    {
        var before = sky.Cycle.DateTime;
        var after = sky.Cycle.DateTime = before.AddHours(UseTimeCurve && adjust ? ApplyTimeCurve(hours) : hours);
        AnnounceTurnedUnits(before, after);

        if (Passed(sky.SunriseHour))
            OnSunrise?.Invoke();
        if (Passed(sky.SunsetHour))
            OnSunset?.Invoke();

        bool Passed(float hour) => before.TimeOfDay.TotalHours < hour && hour <= after.TimeOfDay.TotalHours;
    }

    /// <summary>Call after changing <see cref="TimeCurve"/>.</summary>
    public void RefreshTimeCurve()
    {
        var keys = ApproximateCurve(TimeCurve);
        timeCurve = new DailyCurve(keys);
        timeCurveInverse = new DailyCurve(Array.ConvertAll(keys, key => new Vector2(key.Y, key.X)));
    }

    protected override void OnCreate()
    {
        if (UseDeviceDate)
            sky.Cycle.Date = WallClock.Now;

        if (UseDeviceTime)
            sky.Cycle.Hour = (float)WallClock.Now.TimeOfDay.TotalHours;
        else if (Mo_GameManager.ins.Exists() && Mo_MissionManager.ins is { } missions)
            sky.Cycle.Hour = missions.mission.startHour;
        RefreshTimeCurve();
    }

    protected override void OnPhysicsStep()
    {
        if (ProgressTime && DayLengthInMinutes > 0)
            AddSeconds(MinutesPerDay / DayLengthInMinutes * Time.Delta);
    }

    /// <summary>A key for every hour, each above the last so that the curve can be read backwards.</summary>
    private static Vector2[] ApproximateCurve(Curve curve)
    {
        const float LeastRise = 0.01f;
        var keys = new Vector2[HoursPerDay + 1];
        float shown = -LeastRise;
        for (int hour = 0; hour < keys.Length; hour++)
        {
            shown = MathF.Max(shown + LeastRise, curve.Evaluate(hour));
            keys[hour] = new Vector2(hour, shown);
        }

        return keys;
    }

    private float ApplyTimeCurve(float hours)
    {
        if (timeCurve is null || timeCurveInverse is null)
            return hours;

        float evenHour = timeCurveInverse.Evaluate(sky.Cycle.Hour) + hours;
        return timeCurve.Evaluate(evenHour) - sky.Cycle.Hour + HoursPerDay * MathF.Floor(evenHour / HoursPerDay);
    }

    /// <summary>The largest unit that has grown is announced with all the smaller ones.</summary>
    private void AnnounceTurnedUnits(DateTime before, DateTime after)
    {
        bool turned = false;
        Announce(OnYear, after.Year > before.Year);
        Announce(OnMonth, after.Month > before.Month);
        Announce(OnDay, after.Day > before.Day);
        Announce(OnHour, after.Hour > before.Hour);
        Announce(OnMinute, after.Minute > before.Minute);
        Announce(OnSecond, after.Second > before.Second);

        void Announce(Action? listeners, bool grew)
        {
            turned |= grew;
            if (turned)
                listeners?.Invoke();
        }
    }

    /// <summary>Straight lines between rising keys, the same again every day.</summary>
    private sealed class DailyCurve(Vector2[] keys)
    {
        public float Evaluate(float hour)
        {
            hour = Maths.Repeat(hour, HoursPerDay);
            int next = 1;
            while (next < keys.Length - 1 && keys[next].X < hour)
                next++;
            return float.Lerp(keys[next - 1].Y, keys[next].Y, Maths.InverseLerp(keys[next - 1].X, keys[next].X, hour));
        }
    }
}

namespace Coachline.Engine.Sky;

/// <summary>The date and the time of day that a <see cref="SkyDome"/> shows.</summary>
public sealed class SkyCycle
{
    public DateTime DateTime { get; set; } = new(2025, 4, 20, 12, 0, 0);

    /// <summary>Setting it keeps the time of day.</summary>
    public DateTime Date
    {
        get => DateTime.Date;
        set => DateTime = value.Date + DateTime.TimeOfDay;
    }

    /// <summary>Hours since midnight, with their fraction.</summary>
    public float Hour
    {
        get => (float)DateTime.TimeOfDay.TotalHours;
        set => DateTime = Date.AddHours(value);
    }
}

namespace Coachline.Game.Drive;

/// <summary>Tells the scene when day turns to night and back, and carries the weather's news of rain.</summary>
public sealed class Mo_Sky_EventManager : Mo_Singleton<Mo_Sky_EventManager>
{
    public WiredEvent onDay = new();
    public WiredEvent onNight = new();
    public WiredEvent onRaining = new();
    public WiredEvent onStopRaining = new();
    public bool emissionChangeActive = true;
    public Mo_Emission[] emissionChanges = [];

    /// <summary>What was announced last. Both start false, so the first frame announces whichever it is.</summary>
    public bool isDay, isNight;

    /// <summary>True in snow as well.</summary>
    public bool isRaining;

#pragma warning disable CS8981 // No keyword is likely to take this name.
    public enum changes { day, night }
#pragma warning restore CS8981

    public void SetEmissions(changes change)
    {
        if (!emissionChangeActive)
            return;

        foreach (var group in emissionChanges)
        {
            foreach (var material in group.materials)
                material.Emission = change == changes.night ? group.colorNight : group.colorDay;
        }
    }

    protected override void OnLateFrame()
    {
        if (SkyDome.Instance is not { } sky)
            return;

        if (sky.IsDay && !isDay)
        {
            (isDay, isNight) = (true, false);
            onDay.Invoke();
            SetEmissions(changes.day);
            Log.Info("Invoke SKY_EVENT_MANAGER->ON_DAY");
        }
        else if (sky.IsNight && !isNight)
        {
            (isDay, isNight) = (false, true);
            SetEmissions(changes.night);
            onNight.Invoke();
            Log.Info("Invoke SKY_EVENT_MANAGER->ON_NIGHT");
        }
    }

    // The materials outlive the scene.
    protected override void OnDisable() => SetEmissions(changes.day);
}

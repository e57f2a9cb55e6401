/*
 * Passes a preset weather to the weather manager when the player's collider enters, and ignores
 * later entries. The base class does the work; its two subclasses differ only in the name under
 * which they expose HasFired.
 */
namespace Coachline.Game.Drive;

/// <summary>A trigger zone that forces a weather, the first time the coach drives in.</summary>
public abstract class WeatherZone : Component, ITriggerListener
{
    /// <summary>
    /// Handed on to the manager: false also stops its random changes, beyond the zone itself.
    /// </summary>
    public bool randomChange;
    public Mo_Sky_WeatherManager.AtmosphereType atmosphere;
    public Mo_Sky_WeatherManager.CloudType cloud;
    public Mo_Sky_WeatherManager.RainType rain;

    protected bool HasFired { get; private set; }

    public void OnTriggerEnter(Collider other)
    {
        if (HasFired || other.Owner.Tag != Tags.Player)
            return;

        // Set whether or not there is a manager, so the zone is spent either way.
        HasFired = true;
        Mo_Sky_WeatherManager.ins?.SetWeather(atmosphere, cloud, rain, randomChange);
    }
}

/// <inheritdoc/>
public sealed class Mo_Sky_SetWeather : WeatherZone
{
    public bool triggered => HasFired;
}

/// <inheritdoc/>
public sealed class Mo_GW_TriggerWeatherChanger : WeatherZone
{
    public bool playerEnter => HasFired;
}

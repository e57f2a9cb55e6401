namespace Coachline.Testing.Player;

/// <summary>Follows the sky of a drive frame by frame: how far its clock went, and how many spells of weather there were.</summary>
public sealed class SkyWatch
{
    private DateTime? first, last;
    private (Mo_Sky_WeatherManager.RainType, Mo_Sky_WeatherManager.CloudType, Mo_Sky_WeatherManager.AtmosphereType)? weather;

    public float Hours => first is { } from && last is { } to ? MathF.Round((float)(to - from).TotalHours, 1) : 0;

    /// <summary>A draw that brings the same weather again does not begin a new spell.</summary>
    public int Spells { get; private set; }

    public void Look()
    {
        if (SkyDome.Instance is not { } sky || Mo_Sky_WeatherManager.ins is not { } now)
            return;

        first ??= sky.Cycle.DateTime;
        last = sky.Cycle.DateTime;
        if (weather != (now.Rain, now.Clouds, now.Atmosphere))
            (weather, Spells) = ((now.Rain, now.Clouds, now.Atmosphere), Spells + 1);
    }
}

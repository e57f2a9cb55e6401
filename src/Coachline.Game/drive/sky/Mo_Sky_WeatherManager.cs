/*
 * Holds the wanted weather in Rain, Clouds and Atmosphere, and lets the sky follow it gradually.
 * SetWeather and RandomWeather change those three and call RainEffects, which switches the rain
 * and snow objects and tells the event manager at once. OnLateFrame draws a new weather when the
 * timer runs out, then Ease moves the sky's values and the rain's rate a little closer to the
 * targets that the private properties derive from the three.
 */
namespace Coachline.Game.Drive;

/// <summary>Chooses the weather, by luck or on request, and eases the sky and the rain towards it.</summary>
public sealed class Mo_Sky_WeatherManager : Mo_Singleton<Mo_Sky_WeatherManager>
{
    private const float FogDensityPerFogginess = 0.01f;

    public ParticleSystem? RainParticleSystem;
    public required SceneObject RainEffect;
    public required SceneObject SnowEffect;
    public bool randomChange = true;

    /// <summary>The seconds in which about two thirds of a change are made.</summary>
    public float FadeTime = 10;
    public float ChangeTime = 30;
    /// <summary>
    /// The chance that a kind of rain is drawn at all, not that it rains: the draw can still give
    /// None, and snow is turned into None.
    /// </summary>
    public float RainChance = 0.3f;
    public float FogChance = 0.4f;

    public RainType Rain;
    public CloudType Clouds;
    public AtmosphereType Atmosphere;

    private float _changeTime;
    /// <summary>
    /// The rain before the latest change, by which RainEffects knows whether there was any to stop.
    /// It has to be stored before Rain is overwritten.
    /// </summary>
    private RainType previousRain;

    // What the scene was built with is the strongest cloud, the brightest sky and the heaviest rain.
    private float cloudOpacityMax, cloudBrightnessMax, atmosphereBrightnessMax, rainEmissionMax;
    /// <summary>
    /// The rate that the particle system is eased towards, not the one it has now.
    /// </summary>
    private float rainEmission;

    public enum RainType { None, Light, Heavy, Snow }

    public enum CloudType { None, Few, Scattered, Broken, Overcast }

    public enum AtmosphereType { Clear, Storm, Dust, Fog }

    private static SkyDome Sky => SkyDome.Instance ?? throw new InvalidOperationException("There is no weather without a sky.");

    private float cloudOpacity => Clouds == CloudType.None ? 0 : cloudOpacityMax;

    private float cloudCoverage => Clouds switch
    {
        CloudType.Few => 0.1f,
        CloudType.Scattered => 0.3f,
        CloudType.Broken => 0.6f,
        CloudType.Overcast => 1,
        _ => 0,
    };

    private float cloudBrightness => cloudBrightnessMax * (Atmosphere == AtmosphereType.Storm ? 0.3f : 1);

    private float atmosphereBrightness => atmosphereBrightnessMax * (Atmosphere == AtmosphereType.Storm ? 0.5f : 1);

    private float atmosphereFog => Atmosphere switch
    {
        AtmosphereType.Storm => 0.3f,
        AtmosphereType.Dust => 0.5f,
        AtmosphereType.Fog => 1,
        _ => 0,
    };

    /// <summary>
    /// Takes over from the random weather. With randomChange false this weather stays until another
    /// is asked for; with true, the next draw comes after a full ChangeTime, as the timer starts
    /// again from 0.
    /// </summary>
    public void SetWeather(AtmosphereType atmosphere, CloudType cloud, RainType rain, bool randomChange)
    {
        this.randomChange = randomChange;
        previousRain = Rain;
        (Atmosphere, Clouds, Rain) = (atmosphere, cloud, rain);
        _changeTime = 0;
        RainEffects();
    }

    /// <summary>Draws a new weather, which is never snow, and describes it in rich text.</summary>
    public string RandomWeather()
    {
        previousRain = Rain;
        Rain = Chance.Value <= RainChance ? Mo_EnumExtensions.RandomEnumValue<RainType>() : RainType.None;
        if (Rain == RainType.Snow)
            Rain = RainType.None;
        Clouds = Mo_EnumExtensions.RandomEnumValue<CloudType>();
        Atmosphere = Chance.Value <= FogChance ? Mo_EnumExtensions.RandomEnumValue<AtmosphereType>() : AtmosphereType.Clear;
        RainEffects();

        return $"<b>Rain Type:</b> <color=white>{Rain} </color><b>Cloud Type:</b> <color=white>{Clouds} </color>"
            + $"<b>Atmosphere:</b> <color=white>{Atmosphere}</color>";
    }

    /// <summary>Shows the current rain or snow and tells the scene of it.</summary>
    public void RainEffects()
    {
        // Snow overrides whatever clouds and atmosphere were asked for, so a request for Overcast
        // with Snow ends as None with Storm.
        if (Rain == RainType.Snow)
            (Clouds, Atmosphere) = (CloudType.None, AtmosphereType.Storm);
        RainEffect.SetActive(Rain is RainType.Light or RainType.Heavy);
        SnowEffect.SetActive(Rain == RainType.Snow);

        var hub = Mo_Sky_EventManager.Required;
        hub.isRaining = Rain != RainType.None;
        // Rain is announced on each call, even if it was raining already, so listeners must bear
        // repeats. Its end is announced only if the weather before was not dry.
        if (hub.isRaining)
            hub.onRaining.Invoke();
        else if (previousRain != RainType.None)
            hub.onStopRaining.Invoke();
    }

    public float GetRainEmission() => RainParticleSystem.OrNull()?.Rate ?? 0;

    public void SetRainEmission(float rate) => RainParticleSystem.OrNull()?.Rate = rate;

    /// <summary>
    /// The maxima have to be read before the first Ease, which overwrites the sky's values with
    /// eased ones.
    /// </summary>
    protected override void OnStart()
    {
        (cloudOpacityMax, cloudBrightnessMax, atmosphereBrightnessMax) = (Sky.CloudOpacity, Sky.CloudBrightness, Sky.AtmosphereBrightness);
        rainEmission = rainEmissionMax = GetRainEmission();
        RandomWeather();
    }

    protected override void OnLateFrame()
    {
        // The timer stands still while randomChange is off, because the sum is then not evaluated.
        if (randomChange && (_changeTime += Time.Delta) >= ChangeTime)
        {
            _changeTime = 0;
            RandomWeather();
        }

        // Snow leaves the target rate as it was.
        rainEmission = Rain switch
        {
            RainType.None => 0,
            RainType.Light => rainEmissionMax / 2,
            RainType.Heavy => rainEmissionMax,
            _ => rainEmission,
        };
        // Each frame closes this share of the gap that remains. At a FadeTime of 10 and a frame of
        // 0.02 s it is 0.002, which leaves about 37% of the gap after 500 frames, or 10 seconds. A
        // FadeTime of 0 or less makes the change at once.
        Ease(Sky, share: FadeTime > 0 ? Time.Delta / FadeTime : 1);
    }

    private void Ease(SkyDome sky, float share)
    {
        sky.CloudOpacity = Maths.Lerp(sky.CloudOpacity, cloudOpacity, share);
        sky.CloudCoverage = Maths.Lerp(sky.CloudCoverage, cloudCoverage, share);
        sky.CloudBrightness = Maths.Lerp(sky.CloudBrightness, cloudBrightness, share);
        sky.Fogginess = Maths.Lerp(sky.Fogginess, atmosphereFog, share);
        sky.AtmosphereBrightness = Maths.Lerp(sky.AtmosphereBrightness, atmosphereBrightness, share);
        // Full fog gives a density of 0.01, a storm 0.003.
        sky.Surroundings.FogDensity = Maths.Lerp(sky.Surroundings.FogDensity, atmosphereFog * FogDensityPerFogginess, share);
        SetRainEmission(Maths.Lerp(GetRainEmission(), rainEmission, share));

        // Rain is drawn apart from the clouds, and must not fall out of a blue sky.
        sky.Gloom = Maths.Lerp(sky.Gloom, Rain == RainType.None ? 0 : 1, share);
        sky.Snow = Maths.Lerp(sky.Snow, Rain == RainType.Snow ? 1 : 0, share);
        sky.Dust = Maths.Lerp(sky.Dust, Atmosphere == AtmosphereType.Dust ? 1 : 0, share);
    }
}

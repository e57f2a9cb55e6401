namespace Coachline.Content.Sky;

/// <summary>The sky of the driving scene with its clock, its weather and the hub that announces them.</summary>
public static class SkyRig
{
    /// <summary>
    /// A careful drive of any leg takes nine to ten minutes, while the legs are planned at three to five hours; a day an hour passes
    /// about four hours in such a drive.
    /// </summary>
    private const float DayLengthInMinutes = 60;

    /// <summary>Three minutes of one weather, so that a drive sees three or four spells and each is a part of the journey.</summary>
    private const float WeatherSpellSeconds = 180;

    /// <summary>Returns the object that holds the rain and the snow, which the drive switches off in tunnels.</summary>
    public static SceneObject AddTo(Scene scene)
    {
        var sky = scene.Add("Sky");
        sky.Add(new SkyDome());
        sky.Add(new Mo_Sky_Time { DayLengthInMinutes = DayLengthInMinutes });
        sky.Add(new Mo_Sky_EventManager { emissionChanges = NightGlow.Groups });
        sky.Add(new Mo_Sky_LightMapSwitch());
        sky.Add(new Mo_Sky_EnableObjects { enableAtDayObjectsTag = "DayObject", enableAtNightObjectsTag = "NightObject" });

        var effects = sky.AddChild("Weather Effects");
        var rain = AddFalling(effects, "Rain", Rain());
        rain.Owner.Add(new AudioSource { Clip = Sound.Rain, Loop = true, PlayOnCreate = true, Volume = 0.45f });
        var snow = AddFalling(effects, "Snow", Snow());
        sky.Add(new Mo_Sky_WeatherManager
        {
            RainParticleSystem = rain,
            RainEffect = rain.Owner,
            SnowEffect = snow.Owner,
            ChangeTime = WeatherSpellSeconds,
        });
        return effects;
    }

    private static ParticleSystem AddFalling(SceneObject effects, string name, ParticleSystem particles)
    {
        var holder = effects.AddChild(name, eulerAngles: new Vector3(82, 0, 0));
        holder.SetActive(false);
        holder.Add(new Precipitation());

        // Only the player's own view has any around it, so mirrors and maps leave it out.
        particles.ShowsInTargets = false;
        return holder.Add(particles);
    }

    private static ParticleSystem Rain() => new()
    {
        MaxParticles = 1400,
        Rate = 3200,
        Area = new Vector3(22, 22, 14),
        Spread = 2,
        Lifetime = 0.45f,
        StartSpeed = 14,
        StartSize = 0.028f,
        StartColor = Color.White.WithAlpha(0.42f),
        Streak = 0.05f,
        Material = new Material { Blend = Blend.Transparent, Color = Color.Gray(1.25f) },
    };

    private static ParticleSystem Snow() => new()
    {
        MaxParticles = 2200,
        Rate = 1100,
        Area = new Vector3(24, 24, 14),
        Spread = 35,
        Lifetime = 2.5f,
        StartSpeed = 1.8f,
        StartSize = 0.13f,
        Variation = 0.5f,
        Material = new Material { Blend = Blend.Transparent, Texture = ParticleSystem.SoftDot, Color = Color.Gray(1.7f) },
    };
}

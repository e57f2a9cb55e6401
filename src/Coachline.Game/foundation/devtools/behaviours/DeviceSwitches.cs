namespace Coachline.Game.Foundation;

/// <summary>Takes its object out of the scene on weak devices.</summary>
public sealed class Mo_GW_LowQualityDisabler : Component
{
    protected override void OnCreate()
    {
        if (Mo_AutoQuality.IsLow)
            Owner.Destroy();
    }
}

/// <summary>Gives its mesh a cheaper material on weak devices.</summary>
public sealed class Mo_GW_MaterialChangeLowQuality : Component
{
    public required Material lowMaterial;

    protected override void OnStart()
    {
        if (Mo_AutoQuality.IsLow)
            Get<MeshRenderer>()?.Material = lowMaterial;
    }
}

/// <summary>Lets its light cast shadows on a desktop.</summary>
public sealed class Mo_GW_ProjectTypeShadowControl : Component
{
    protected override void OnStart()
    {
        if (Mo_ProjectType.ins?.Type == Mo_ProjectType.Build.PC)
            Get<Light>()?.CastsShadows = true;
    }
}

/// <summary>Hides a painted shadow on a desktop, which has real ones.</summary>
public sealed class Mo_GW_ProjectTypeShadowDisabler : Component
{
    protected override void OnStart()
    {
        if (Mo_ProjectType.ins?.Type == Mo_ProjectType.Build.PC)
            Owner.SetActive(false);
    }
}

/// <summary>Stores the engine's quality level in the profile.</summary>
public sealed class Mo_GW_SetQuality : Component
{
    public void OnQualityChange() => Mo_Player.SetQualitySettings(Quality.Level);
}

namespace Coachline.Game.Drive;

/// <summary>On a phone the lamps of the night only glow. A desktop can afford to let them give real light.</summary>
internal static class NightLamps
{
    private const float Intensity = 5;
    private const float Range = 40;

    public static void LightOnDesktop(SceneObject lamps)
    {
        if (Mo_ProjectType.ins?.Type != Mo_ProjectType.Build.PC)
            return;

        foreach (var light in lamps.GetAllInChildren<Light>(includeInactive: true))
            (light.Enabled, light.Intensity, light.Range) = (true, Intensity, Range);
    }
}

namespace Coachline.Game.Vehicles;

internal static class EmissionExtensions
{
    /// <summary>Gives each material its night glow, or its day glow.</summary>
    public static void Switch(this Mo_EmissionChange[] emissions, bool night)
    {
        foreach (var emission in emissions)
            emission.material.Emission = night ? emission.colorNight : emission.colorDay;
    }
}

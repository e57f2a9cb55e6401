namespace Coachline.Game.Vehicles;

/// <summary>Makes a lamp's glass glow as brightly as the light beside it shines.</summary>
public sealed class Mo_VDX_LightEmission : Component
{
    public required Renderer lightRenderer;
    public int materialIndex;

    /// <summary>Glows red, for a glass that has no colour of its own.</summary>
    public bool noTexture;

    private Light Light => field ??= Require<Light>();

    protected override void OnFrame()
    {
        float glow = Light.Enabled ? Light.Intensity : 0;
        lightRenderer.OwnMaterials[materialIndex].Emission = (noTexture ? Color.Red : Color.White) * glow;
    }
}

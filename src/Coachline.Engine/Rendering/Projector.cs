namespace Coachline.Engine.Rendering;

/// <summary>Throws its material's colour ahead as a cone of light.</summary>
public sealed class Projector : Component
{
    [NotCopied]
    private Light? beam;

    public Material Material { get; set; } = new();

    public float FarClip { get; set; } = 20;

    public float FieldOfView { get; set; } = 40;

    /// <summary>Width over height. The cone is round, as wide as the mean of the two.</summary>
    public float AspectRatio { get; set; } = 1;

    public LayerMask IgnoredLayers { get; set; }

    protected override void OnLateFrame()
    {
        beam ??= Owner.AddChild("Beam").Add(new Light { Type = LightType.Spot });
        beam.Color = Material.Color;
        beam.Range = FarClip;
        beam.SpotAngle = FieldOfView * (1 + AspectRatio) / 2;
        beam.Layers = new LayerMask(~IgnoredLayers.Bits);
    }

    protected override void OnDisable()
    {
        beam?.Owner.Destroy();
        beam = null;
    }
}

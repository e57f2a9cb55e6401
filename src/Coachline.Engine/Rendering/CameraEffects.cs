namespace Coachline.Engine.Rendering;

/// <summary>Switches the finishing touches of the camera beside it. A camera without one has them all; disabled, it allows none.</summary>
public sealed class CameraEffects : Component
{
    /// <summary>Whether lamps and other glowing things spill their light over the picture.</summary>
    public bool Bloom { get; set; } = true;
}

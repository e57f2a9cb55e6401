namespace Coachline.Engine.Interface;

/// <summary>
/// Widens its camera's view in a narrow window just as a canvas grows, so that the scene keeps its place between the panels.
/// </summary>
public sealed class CanvasLens : Component
{
    /// <summary>In a window of the reference shape, or a wider one.</summary>
    public float FieldOfView { get; set; } = 40;

    protected override void OnLateFrame()
    {
        float taller = Screen.Height / Canvas.Scale / Canvas.Reference.Y;
        Require<Camera>().FieldOfView = 2 * MathF.Atan(MathF.Tan(FieldOfView / 2 * Maths.DegToRad) * taller) * Maths.RadToDeg;
    }
}

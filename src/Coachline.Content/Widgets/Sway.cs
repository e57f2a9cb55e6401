namespace Coachline.Content.Widgets;

/// <summary>Keeps a pane in gentle motion about its parent's middle, to draw the eye.</summary>
public sealed class Sway : Component
{
    public Vector2 Reach { get; init; }

    /// <summary>How far it rocks to either side.</summary>
    public float Degrees { get; init; }

    /// <summary>For one swing there and back.</summary>
    public float Seconds { get; init; } = 1;

    protected override void OnFrame()
    {
        float swing = MathF.Sin(Time.RealElapsed / Seconds * MathF.Tau);
        Transform.LocalPosition = new Vector3(Reach * swing, 0);
        Transform.LocalEulerAngles = new Vector3(0, 0, Degrees * swing);
    }
}

namespace Coachline.Engine.Animation;

/// <summary>Keeps its object turning about its own axes.</summary>
public sealed class Spinner : Component
{
    public Vector3 DegreesPerSecond { get; init; }

    protected override void OnFrame() =>
        Transform.LocalRotation = Quaternion.Normalize(Transform.LocalRotation * Quaternion.Euler(DegreesPerSecond * Time.Delta));
}

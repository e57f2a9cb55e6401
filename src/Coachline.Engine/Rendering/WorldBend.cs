namespace Coachline.Engine.Rendering;

/// <summary>
/// Bends the picture of the world, not the world, so that a straight road seems to wind and climb. What is near the camera stays
/// where it is. A bend of 3 is a motorway's curve or hill.
/// </summary>
public sealed class WorldBend : Component
{
    static WorldBend() => Restart.Resets(() => Current = null);

    public static WorldBend? Current { get; private set; }

    /// <summary>Positive turns the distance to the right.</summary>
    public float BendX { get; set; }

    /// <summary>Positive lifts the distance.</summary>
    public float BendY { get; set; }

    /// <summary>How many metres further off the turn begins.</summary>
    public float BiasX { get; set; }

    /// <summary>How many metres further off the rise begins.</summary>
    public float BiasY { get; set; }

    protected override void OnEnable() => Current = this;

    protected override void OnDisable()
    {
        if (Current == this)
            Current = null;
    }
}

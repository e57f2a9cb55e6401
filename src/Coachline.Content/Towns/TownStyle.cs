namespace Coachline.Content.Towns;

/// <summary>What gives a town its character, whatever its plan.</summary>
public sealed record TownStyle
{
    public required uint Pavement { get; init; }

    public required uint Grass { get; init; }

    public required TreeKind[] StreetTrees { get; init; }

    public required TreeKind[] Woods { get; init; }

    /// <summary>Cast-iron lanterns in place of tall masts.</summary>
    public bool HasLanterns { get; init; }

    public bool IsSouthern { get; init; }

    /// <summary>The usual width and the depth of a building's plot.</summary>
    public required Vector2 Plot { get; init; }

    /// <summary>The space between neighbouring buildings.</summary>
    public float Gap { get; init; }

    /// <summary>Draws a building of that plan, and returns its height.</summary>
    public required Func<MeshBuilder, Vector2, Random, float> Building { get; init; }

    /// <summary>What stands in the square, on <see cref="LandmarkPlan"/>.</summary>
    public required Func<MeshBuilder, Random, float> Landmark { get; init; }

    public required Vector2 LandmarkPlan { get; init; }

    public required Facade Hall { get; init; }

    /// <summary>The tiles of the terminal's hall; without any it has a flat roof.</summary>
    public uint? HallRoof { get; init; }

    /// <summary>The colour of the terminal's steelwork.</summary>
    public required uint Canopy { get; init; }

    public required float HillHeight { get; init; }
}

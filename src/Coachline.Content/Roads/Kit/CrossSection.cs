namespace Coachline.Content.Roads;

/// <summary>What borders the asphalt.</summary>
public enum Edge { Verge, Rail, Pavement }

/// <summary>How the line on a boundary of lanes is painted.</summary>
public enum LaneLine { Dashed, Solid, Double }

/// <summary>What a road is like across its width. A two-way road's way is its centre line, a one-way road's the middle of lane 1.</summary>
public sealed record CrossSection
{
    public const float LaneWidth = 4;

    /// <summary>One half of a highway.</summary>
    public static CrossSection Carriageway { get; } =
        new() { Lanes = 3, LeftShoulder = 0.8f, RightShoulder = 3, Edge = Edge.Rail, LampSpacing = 50, Traffic = LaneKind.Highway };

    public static CrossSection Ramp { get; } = new() { Edge = Edge.Rail, LampSpacing = 45, Traffic = null };

    public static CrossSection Country { get; } = new() { IsTwoWay = true, LampSpacing = 75 };

    public static CrossSection Street { get; } = new() { IsTwoWay = true, Edge = Edge.Pavement, LampSpacing = 40 };

    /// <summary>In each direction.</summary>
    public int Lanes { get; init; } = 1;

    public bool IsTwoWay { get; init; }

    public float LeftShoulder { get; init; } = 1.5f;

    public float RightShoulder { get; init; } = 1.5f;

    public Edge Edge { get; init; }

    public float PavementWidth { get; init; } = 3.5f;

    public bool IsMarked { get; init; } = true;

    /// <summary>Metres between lamps; 0 for none.</summary>
    public float LampSpacing { get; init; }

    /// <summary>
    /// The line on a boundary, counted from the right edge line (0) across the road: solid at the edges, dashed between lanes of
    /// one direction, and solid between the two directions, or doubled where each has more than one lane.
    /// </summary>
    public LaneLine LineAt(int boundary)
    {
        int last = Lanes * (IsTwoWay ? 2 : 1);
        if (boundary <= 0 || boundary >= last)
            return LaneLine.Solid;
        if (IsTwoWay && boundary == Lanes)
            return Lanes > 1 ? LaneLine.Double : LaneLine.Solid;
        return LaneLine.Dashed;
    }

    /// <summary>What its lanes are recorded as; null when traffic has no lanes on it, or they are laid by hand.</summary>
    public LaneKind? Traffic { get; init; } = LaneKind.Road;
}

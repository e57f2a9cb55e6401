namespace Coachline.Content.Roads;

/// <summary>A cross-section along a way.</summary>
public sealed class Road(Way way, CrossSection section)
{
    /// <summary>Roads further apart in height than this pass over each other.</summary>
    private const float SameLevel = 1.5f;

    public Way Way { get; } = way;

    public CrossSection Section { get; } = section;

    /// <summary>How many lanes wide it is at each distance, for a road that narrows. The leftmost lanes go first.</summary>
    public Func<float, float>? Narrowing { get; set; }

    /// <summary>Where the land is not banked up to it. Wherever it stands clear of the land it gets a deck.</summary>
    public List<Stretch> Bridges { get; } = [];

    /// <summary>Where the land lies over it.</summary>
    public List<Stretch> Tunnels { get; } = [];

    /// <summary>Where a road with verges has rails all the same. Bridges always have them.</summary>
    public List<Stretch> Rails { get; } = [];

    /// <summary>False for a deck that hangs from something else.</summary>
    public bool HasPiers { get; set; } = true;

    public float RightLine => CrossSection.LaneWidth * (Section.IsTwoWay ? Section.Lanes : 0.5f);

    public float RightEdge => RightLine + Section.RightShoulder;

    public float LanesAt(float distance) => Narrowing?.Invoke(distance) ?? Section.Lanes;

    public float LeftLine(float distance) => Section.IsTwoWay ? -RightLine : RightLine - LanesAt(distance) * CrossSection.LaneWidth;

    public float LeftEdge(float distance) => LeftLine(distance) - Section.LeftShoulder;

    /// <summary>The side of a point that far outside the left (-1) or right (+1) edge of the asphalt.</summary>
    public float Outside(int hand, float distance, float beyond) => hand > 0 ? RightEdge + beyond : LeftEdge(distance) - beyond;

    /// <summary>The middle of a lane of the way's own direction.</summary>
    public Way LaneWay(int id = 1) => Way.Offset(RightLine - (id - 0.5f) * CrossSection.LaneWidth);

    /// <summary>The middle of a lane of a two-way road's other direction.</summary>
    public Way OncomingWay(int id = 1) => Way.Offset((id - 0.5f) * CrossSection.LaneWidth - RightLine).Reversed();

    public bool IsBridged(float distance) => Bridges.Exists(bridge => bridge.Contains(distance));

    public bool IsTunnelled(float distance) => Tunnels.Exists(tunnel => tunnel.Contains(distance));

    /// <summary>How far from the asphalt a point lies on the plan.</summary>
    public float GapTo(Way.Bearing bearing)
    {
        float aside = MathF.Max(MathF.Max(bearing.Side - RightEdge, LeftEdge(bearing.Distance) - bearing.Side), 0);
        return MathF.Sqrt(aside * aside + bearing.Overshoot * bearing.Overshoot);
    }

    /// <summary>False when the point is certainly further from the asphalt than this; much quicker than measuring.</summary>
    public bool MayBeWithin(Vector3 point, float reach) =>
        (Way.Bounds.ClosestPoint(point) - point).Flat.Length() <= reach + RightEdge + Section.Lanes * CrossSection.LaneWidth;

    /// <summary>Whether a point is over or under the asphalt, or no further from it than <paramref name="margin"/>.</summary>
    public bool IsNear(Vector3 point, float margin) => MayBeWithin(point, margin) && GapTo(Way.Nearest(point)) <= margin;

    /// <summary>Whether a point lies on the asphalt, or with <paramref name="lanesOnly"/> between the edge lines.</summary>
    public bool Covers(Vector3 point, bool lanesOnly = false)
    {
        const float Tolerance = 0.05f, Inset = 0.2f;
        if (!MayBeWithin(point, 0) || Way.Nearest(point) is not { Overshoot: < Tolerance } bearing
            || MathF.Abs(bearing.Height - point.Y) > SameLevel)
        {
            return false;
        }

        return lanesOnly
            ? bearing.Side > LeftLine(bearing.Distance) + Inset && bearing.Side < RightLine - Inset
            : GapTo(bearing) < Tolerance;
    }
}

namespace Coachline.Content.Roads;

/// <summary>How traffic uses a lane.</summary>
public enum LaneKind
{
    /// <summary>Straight along z at a fixed offset.</summary>
    Highway,

    /// <summary>A path on a side road or a street.</summary>
    Road,

    /// <summary>From a junction's connection point into lane 1 of the highway.</summary>
    OnRamp,

    /// <summary>From lane 1 of the highway to a junction's connection point.</summary>
    OffRamp,

    /// <summary>Leaves the road for a forecourt and comes back.</summary>
    Service,
}

/// <summary>The middle of a lane, in driving order. Lane 1 is the rightmost.</summary>
public sealed record Lane(LaneKind Kind, int Id, Way Way);

/// <summary>Where a highway lane ends, so that traffic must be out of it by then, or where one begins.</summary>
public sealed record LaneChange(int Id, bool Ends, Vector3 Position, float Yaw);

public enum StopKind { Fuel, Restaurant, Rest, Toll, WeighBridge }

/// <summary>Where the middle of a coach stands to be served, and which way it faces.</summary>
public sealed record Stop(StopKind Kind, Vector3 Position, float Yaw);

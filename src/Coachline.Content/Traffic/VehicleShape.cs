namespace Coachline.Content.Traffic;

/// <summary>What the stretch of body between a station and the next one forward carries.</summary>
public enum Glazing { None, SideWindows, Windscreen, AllRound }

/// <summary>One cut across a body: how far forward it is, and the heights of its waist line and its top.</summary>
public readonly record struct Station(float Z, float Waist, float Top, Glazing Glazing = Glazing.None, float Taper = 1);

/// <summary>The proportions of a road vehicle, in metres. It stands on y = 0 and faces +z.</summary>
/// <param name="Stations">From tail to nose.</param>
public sealed record VehicleShape(string Name, float Width, float WheelRadius, float[] Axles, Station[] Stations)
{
    public float GroundClearance { get; init; } = 0.2f;

    /// <summary>The roof's width as a share of the body's.</summary>
    public float RoofShare { get; init; } = 0.76f;

    /// <summary>Draws what the vehicle carries besides its body, given its paint.</summary>
    public Action<MeshBuilder, Surface>? Load { get; init; }

    /// <summary>Where the load ends and how high it is, when it reaches beyond the body.</summary>
    public (float Tail, float Height)? LoadExtent { get; init; }

    public float Nose => Stations[^1].Z;

    public float Tail => LoadExtent?.Tail ?? Stations[0].Z;

    public float Height => LoadExtent?.Height ?? Stations.Max(station => station.Top);

    public bool IsHeavy => LoadExtent is not null;

    public Bounds Bounds => new(new Vector3(-Width / 2, GroundClearance, Tail), new Vector3(Width / 2, Height, Nose));
}

namespace Coachline.Content.Roads;

/// <summary>
/// A line over the land with a heading at every point, laid like a model railway: straight, turn, swerve. Distances are measured on
/// the plan, sides are metres to the right, and yaw is in degrees clockwise from +z.
/// </summary>
public sealed partial class Way
{
    /// <summary>The longest leg, which is short enough to follow the world bend.</summary>
    private const float LongestLeg = 20;
    private const float CurvedLeg = 5;
    private const float DegreesPerLeg = 4;

    private readonly Station[] stations;
    private readonly float[] distances;

    private Way(IEnumerable<Station> course)
    {
        stations = [.. course];
        distances = new float[stations.Length];
        for (int i = 1; i < stations.Length; i++)
            distances[i] = distances[i - 1] + (stations[i].Position - stations[i - 1].Position).Flat.Length();
        Bounds = Bounds.Of([.. Points]);
    }

    public float Length => distances[^1];

    public Bounds Bounds { get; }

    public IEnumerable<Vector3> Points => stations.Select(station => station.Position);

    public static Way From(Vector3 position, float yaw = 0) => new([new Station(position, yaw)]);

    public static Way Between(Vector3 from, Vector3 to) => From(from, YawOf(to - from)).Straight(Vector3.Distance(from, to));

    /// <summary>Runs that far along +z from the origin, with x and y given for each share of the length from 0 to 1.</summary>
    public static Way Along(float length, Func<float, float>? x = null, Func<float, float>? y = null) =>
        From(Vector3.Zero).Wind(length, x ?? (_ => 0), y);

    public Way Straight(float length) => Extend(length / LongestLeg, share => new Station(Vector3.Forward * length * share, 0));

    /// <summary>An arc, to the right for positive degrees.</summary>
    public Way Turn(float degrees, float radius)
    {
        var center = Vector3.Right * MathF.CopySign(radius, degrees);
        float legs = MathF.Max(MathF.Abs(degrees) / DegreesPerLeg, MathF.Abs(degrees) * Maths.DegToRad * radius / LongestLeg);
        return Extend(legs, share => new Station(center - Quaternion.Euler(0, degrees * share, 0) * center, degrees * share));
    }

    /// <summary>Moves over to the right in a gentle S while it goes that far ahead.</summary>
    public Way Swerve(float side, float length) => Wind(length, share => side * Maths.SmoothStep(0, 1, share), null);

    /// <summary>Goes on along another way, which begins where this one ends.</summary>
    public Way Then(Way next) => new([.. stations, .. next.stations[1..]]);

    /// <summary>The same plan with a height for each distance.</summary>
    public Way Raised(Func<float, float> heightAt) =>
        new(Every(CurvedLeg).Select(distance => new Station(At(distance) with { Y = heightAt(distance) }, YawAt(distance))));

    public Way Offset(float side) => new(stations.Select(station => station with { Position = station.Aside(side) }));

    public Way Reversed() => new(stations.Reverse().Select(station => station with { Yaw = station.Yaw + 180 }));

    /// <summary>The way after half a turn about a point.</summary>
    public Way TurnedAbout(Vector3 pivot) =>
        new(stations.Select(station => new Station((2 * pivot - station.Position) with { Y = station.Position.Y }, station.Yaw + 180)));

    public Way Slice(float from, float to) => new(Marks(from, to).Select(distance => new Station(At(distance), YawAt(distance))));

    private static float YawOf(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Maths.RadToDeg;

    private Way Wind(float length, Func<float, float> x, Func<float, float>? y)
    {
        const float Nudge = 1e-3f;
        return Extend(length / CurvedLeg, share =>
            new Station(Place(share), share < 1 ? YawOf(Place(share + Nudge) - Place(share - Nudge)) : 0));

        Vector3 Place(float share) => new(x(share), y?.Invoke(share) ?? 0, length * share);
    }

    /// <summary>Adds stations that are given as seen from the present end.</summary>
    private Way Extend(float legs, Func<float, Station> stationAt)
    {
        int count = Math.Max(1, (int)MathF.Ceiling(legs - 1e-3f));
        var end = stations[^1];
        var facing = Quaternion.Euler(0, end.Yaw, 0);
        var added = Enumerable.Range(1, count).Select(leg => stationAt((float)leg / count));
        var placed = added.Select(station => new Station(end.Position + facing * station.Position, end.Yaw + station.Yaw));
        return new Way([.. stations, .. placed]);
    }

    private readonly record struct Station(Vector3 Position, float Yaw)
    {
        public Vector3 Aside(float side) => Position + new Vector3(float.CosPi(Yaw / 180), 0, -float.SinPi(Yaw / 180)) * side;
    }
}

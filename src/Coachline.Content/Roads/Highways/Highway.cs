namespace Coachline.Content.Roads;

/// <summary>
/// A piece of highway: two level carriageways along z. Lane 1 keeps its place on every piece, since traffic drives at fixed offsets,
/// so a highway that loses lanes gains a wider median.
/// </summary>
public class Highway : Segment
{
    /// <summary>The x of the middle of the rightmost lane. Lanes 2 and 3 follow towards the median.</summary>
    public const float FirstLane = 12;

    /// <summary>The x of the rail on the right.</summary>
    public const float RailLine = 17.4f;

    /// <summary>The x of the lane through a service area.</summary>
    public const float ServiceLane = 36;

    private readonly List<Road> carriageways = [];

    /// <param name="lanes">Lanes each way at z = 0.</param>
    /// <param name="lanesAtEnd">Lanes each way at the other end, if that differs.</param>
    public Highway(string name, float length = 400, int lanes = 3, int? lanesAtEnd = null)
        : base(name, length)
    {
        int far = lanesAtEnd ?? lanes;
        var section = CrossSection.Carriageway with { Lanes = Math.Max(lanes, far) };
        BothWays(() => carriageways.Add(Add(Way.From(Vector3.Right * FirstLane).Straight(length), section)));
        if (far == lanes)
            return;

        carriageways[0].Narrowing = distance => float.Lerp(lanes, far, Taper(distance));
        carriageways[1].Narrowing = distance => float.Lerp(far, lanes, Taper(distance));

        float Taper(float distance) => Maths.InverseLerp(length / 2 - 50, length / 2 + 50, distance);
    }

    /// <summary>The one along +z, then the other.</summary>
    public IReadOnlyList<Road> Carriageways => carriageways;

    protected override IEnumerable<Way> Routes => carriageways.Select(carriageway => carriageway.LaneWay());

    /// <summary>The x of the middle of a lane that runs along +z.</summary>
    public static float LaneOffset(int laneId) => FirstLane - (laneId - 1) * CrossSection.LaneWidth;

    /// <summary>Leaves the land free under the middle of the piece for that many metres.</summary>
    public void Bridge(float span, bool hasPiers = true)
    {
        foreach (var carriageway in carriageways)
        {
            carriageway.Bridges.Add(new Stretch((Length - span) / 2, (Length + span) / 2));
            carriageway.HasPiers = hasPiers;
        }
    }

    /// <summary>Bushes down the median, or over that stretch of z.</summary>
    public void PlantMedian(Stretch? stretch = null)
    {
        const float Spacing = 7;
        var (from, to) = stretch ?? new Stretch(0, Length);
        var places = Trees.Row(Vector3.Forward * (from + Spacing / 2), Vector3.Forward * (to - Spacing / 2), Spacing);
        bool isNarrow = carriageways[0].Section.Lanes == 3;
        Plant(Trees.Undergrowth, places, scale: isNarrow ? 0.6f : 1.3f, roadGap: 0.5f, isLuxury: true);
    }

    /// <summary>A frame over the carriageway with the destination's names on it.</summary>
    public void Gantry(float z, int lines = 3, Arrow arrow = Arrow.Ahead)
    {
        const float Height = 9;
        var steel = RoadSurfaces.Steel;
        float outer = RailLine + 0.8f;
        foreach (float x in (float[])[0, outer])
            Structures.Block(steel, new Vector3(x, -0.5f, z + 0.5f), new Vector3(0.45f, Height + 1.3f, 0.45f));
        foreach (float y in (float[])[Height - 0.6f, Height + 0.6f])
            Structures.Beam(steel, new Vector3(0, y, z + 0.5f), new Vector3(outer, y, z + 0.5f), 0.25f, 0.25f);
        DestinationBoard(new Vector3(arrow == Arrow.Exit ? FirstLane : FirstLane - 3, Height + 0.2f, z), 0, lines, arrow);
    }

    /// <summary>A lane that leaves the highway for a forecourt and comes back. Returns its point in the middle of the forecourt.</summary>
    public Vector3 ServiceArea(params Material[] offers)
    {
        const float Approach = 30, Slip = 150, YardWidth = 26;
        float aside = ServiceLane - FirstLane;
        float straight = Length - 2 * (Approach + Slip);
        var way = Way.From(new Vector3(FirstLane, 0, Approach)).Swerve(aside, Slip).Straight(straight).Swerve(-aside, Slip);
        Add(way, CrossSection.Ramp with { Edge = Edge.Verge, LampSpacing = 70 });
        AddLane(LaneKind.Service, way);

        var middle = Middle with { X = ServiceLane };
        Yard(middle + Vector3.Right * 5.5f, new Vector2(YardWidth, straight));
        Landscape(middle, straight);
        this.Sign(RailLine + 2, 10, size: 2.2f, offers);
        foreach (float along in (float[])[-45, 45])
        {
            Put(ServiceLane - 8.5f, middle.Z + along, -90, Structures, Props.StreetLamp);
            Light(new LampPool(middle + new Vector3(4, 0, along), Radius: 26));
        }

        return middle;
    }

    /// <summary>A pavement along the far side of a forecourt, a hedge towards the highway, and trees all round.</summary>
    private void Landscape(Vector3 middle, float length)
    {
        const float Kerb = ServiceLane + 18.5f;
        var (from, to) = (middle.Z - length / 2, middle.Z + length / 2);
        this.Level(new Rect(20, from - 10, 80, length + 20));
        Land.Patch(Placed(new Rect(30, from - 10, 50, length + 20)), 0x7CAE4E);
        Land.Patch(Placed(new Rect(80, from - 10, 40, length + 20)), Land.Meadow);

        Structures.Projection = place => new Vector2(place.X, place.Z) / 4;
        var pavement = Way.From(new Vector3(Kerb, 0, from)).Straight(length);
        Structures.Sweep(Finishes.Paving(0xCFC7B6), pavement, new(0, 0), new(0.1f, 0.12f), new(5, 0.12f), new(5.3f, -0.2f));
        Structures.Projection = null;

        Props.Hedge(Structures, [.. Trees.Row(new Vector3(25, 0, from), new Vector3(25, 0, to), 20)], height: 0.9f);
        Plant([TreeKind.Cherry, TreeKind.Birch], Trees.Row(new Vector3(22.5f, 0, from), new Vector3(22.5f, 0, to), 28), scale: 0.6f);
        Wood(Trees.Broadleaf, new Rect(82, from - 10, 26, length + 20), spacing: 12, clearings: 0);
        foreach (float z in (float[])[from - 16, to + 16])
            Plant(Trees.Broadleaf, Trees.Row(new Vector3(60, 0, z), new Vector3(90, 0, z), 10));
        foreach (float distance in pavement.Middles(35))
            Put(Kerb + 1, from + distance, 90, Props.Lantern);
    }
}

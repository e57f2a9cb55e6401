namespace Coachline.Content.Roads;

/// <summary>
/// A piece of two-way road. It may wind and climb, but it starts and ends on the z axis, level and heading along it, with the same
/// width of asphalt as every other.
/// </summary>
public sealed class SideRoad : Segment
{
    public const float UsualLength = 300;

    /// <param name="bend">How far its middle swings out towards +x.</param>
    /// <param name="rise">How far its middle climbs, or dips when negative.</param>
    public SideRoad(string name, float length = UsualLength, float bend = 0, float rise = 0, CrossSection? section = null)
        : this(name, length, Course(length, bend, rise), section)
    {
    }

    public SideRoad(string name, float length, Way way, CrossSection? section = null)
        : base(name, length) => Main = Add(way, section ?? CrossSection.Country);

    public Road Main { get; }

    /// <summary>The way through from z = 0 where that is not the main road's lane. The way back is the same, turned about.</summary>
    public Way? Passage { get; set; }

    protected override IEnumerable<Way> Routes =>
        Passage is null ? [Main.LaneWay(), Main.OncomingWay()] : [Passage, Passage.TurnedAbout(Middle)];

    /// <summary>Rises smoothly from 0 at both ends of a piece to 1 in its middle.</summary>
    public static float Swell(float share) => float.SinPi(share) * float.SinPi(share);

    /// <summary>Lifts or sinks the land around the road along with it.</summary>
    public void RaiseLand(float rise) =>
        Land.Shape((place, ground) => ground + rise * Swell(place.Y / Length) * Maths.SmoothStep(400, 100, MathF.Abs(place.X)));

    /// <summary>Buildings along one hand of the main road (+1 right, -1 left), facing it.</summary>
    public void Frontage(int hand, Stretch stretch, float spacing, float setBack, Vector2 plan, Action<MeshBuilder, Vector2> draw)
    {
        for (float distance = stretch.From + spacing / 2; distance < stretch.To; distance += spacing)
        {
            var place = Main.Way.At(distance, hand * (setBack + plan.Y / 2));
            Build(place.X, place.Z, Main.Way.YawAt(distance) + 90 * hand, plan, draw);
        }
    }

    /// <summary>A lane that leaves a straight main road for a forecourt and comes back. Returns its point in the middle of that.</summary>
    public Vector3 ServiceArea(params Material[] offers)
    {
        const float Lane = CrossSection.LaneWidth / 2, Aside = 16, Approach = 35, Slip = 80;
        float straight = Length - 2 * (Approach + Slip);
        var way = Way.From(new Vector3(Lane, 0, Approach)).Swerve(Aside, Slip).Straight(straight).Swerve(-Aside, Slip);
        Add(way, CrossSection.Ramp with { Edge = Edge.Verge, IsMarked = false, LampSpacing = 0 });
        AddLane(LaneKind.Service, way);

        var middle = Middle with { X = Lane + Aside };
        Yard(middle + Vector3.Right * 4.5f, new Vector2(26, straight));
        this.Level(new Rect(0, Length / 2 - 70, 60, 140), color: 0x86B052);
        this.Sign(8, 20, size: 1.4f, offers);
        return middle;
    }

    private static Way Course(float length, float bend, float rise) => bend == 0 && rise == 0
        ? Way.From(Vector3.Zero).Straight(length)
        : Way.Along(length, share => bend * Swell(share), share => rise * Swell(share));
}

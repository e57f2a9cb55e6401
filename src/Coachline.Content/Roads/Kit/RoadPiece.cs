namespace Coachline.Content.Roads;

/// <summary>
/// A stretch of the world, from z = 0 to its length, under construction. Roads, land and buildings are declared in any order;
/// <see cref="Finish"/> then fits them to each other and gives the template.
/// </summary>
public partial class RoadPiece
{
    public const string RoadLayer = "Road";

    private readonly List<Road> roads = [];
    private bool isTurned;

    public RoadPiece(string name, float length)
    {
        int seed = name.Aggregate(0, (sum, letter) => (sum * 31 + letter) % 100_003);
        (Length, Random, Land) = (length, new Random(seed), new Land(length, seed));
        Root = new SceneObject(name);

        // The body has its origin in the middle, so that half a turn swaps its ends.
        Site = Root.AddChild("Body", Middle).AddChild("Site", -Middle);
    }

    public float Length { get; }

    public Vector3 Middle => Vector3.Forward * Length / 2;

    public Random Random { get; }

    /// <summary>The top of the template. What is put here keeps its place when the piece is reversed.</summary>
    public SceneObject Root { get; }

    /// <summary>Holds everything that turns with the piece, in the piece's own coordinates.</summary>
    public SceneObject Site { get; }

    public Land Land { get; }

    /// <summary>What is seen from afar and casts shadows.</summary>
    public MeshBuilder Structures { get; } = new();

    /// <summary>Small things, which are only drawn nearby.</summary>
    public MeshBuilder Details { get; } = new();

    /// <summary>Paint on the asphalt; see <see cref="RoadSurfaces.Paint"/>.</summary>
    public MeshBuilder Markings { get; } = new();

    /// <summary>Never seen: what a vehicle runs into.</summary>
    public MeshBuilder Walls { get; } = new();

    /// <summary>The object with the asphalt's collider, once the piece is finished.</summary>
    public SceneObject? Asphalt { get; private set; }

    public IReadOnlyList<Road> Roads => roads;

    /// <summary>Every lane of the piece. Those of roads whose section has traffic are added when it is finished.</summary>
    public List<Lane> Lanes { get; } = [];

    public List<LaneChange> LaneChanges { get; } = [];

    public List<Stop> Stops { get; } = [];

    /// <summary>Decoration that weak devices do without.</summary>
    public List<SceneObject> Luxuries { get; } = [];

    public Road Add(Way way, CrossSection section)
    {
        roads.Add(new Road(Placed(way), section));
        return roads[^1];
    }

    /// <summary>Plain asphalt, <paramref name="size"/> along x and z.</summary>
    public Road Yard(Vector3 center, Vector2 size, Edge edge = Edge.Verge)
    {
        float shoulder = (size.X - CrossSection.LaneWidth) / 2;
        var section = new CrossSection { LeftShoulder = shoulder, RightShoulder = shoulder, Edge = edge, IsMarked = false, Traffic = null };
        return Add(Way.From(center + Vector3.Back * size.Y / 2).Straight(size.Y), section);
    }

    public void AddLane(LaneKind kind, Way way) => Lanes.Add(new Lane(kind, 1, Placed(way)));

    public void AddStop(StopKind kind, Vector3 position, float yaw = 0) => Stops.Add(new Stop(kind, Placed(position), Facing(yaw)));

    /// <summary>
    /// Declares something twice, the second time turned about the middle, so that both directions find it on their right.
    /// </summary>
    public void BothWays(Action declare)
    {
        declare();
        isTurned = true;
        using (Frame(Middle * 2, 180))
            declare();
        isTurned = false;
    }

    /// <summary>Where a declared point really lies, which differs in the second half of <see cref="BothWays"/>.</summary>
    public Vector3 Placed(Vector3 point) => isTurned ? new Vector3(-point.X, point.Y, Length - point.Z) : point;

    /// <inheritdoc cref="Placed(Vector3)"/>
    public Way Placed(Way way) => isTurned ? way.TurnedAbout(Middle) : way;

    /// <inheritdoc cref="Placed(Vector3)"/>
    public Rect Placed(Rect area) => isTurned ? new Rect(-area.Max.X, Length - area.Max.Y, area.Width, area.Height) : area;

    /// <inheritdoc cref="Placed(Vector3)"/>
    public float Facing(float yaw) => isTurned ? yaw + 180 : yaw;

    /// <summary>Builds everything that was declared, and returns the root.</summary>
    public SceneObject Finish()
    {
        const float DetailDistance = 220;
        Land.Settle(roads);
        var asphalt = new MeshBuilder { Projection = place => new Vector2(place.X, place.Z) / 5 };
        var borders = new MeshBuilder { Projection = place => new Vector2(place.X, place.Z) / 4 };
        foreach (var road in roads)
        {
            new RoadBuilder(this, road, asphalt, borders).Build();
            RecordLanes(road);
        }

        onFinishedLand.ForEach(step => step());
        Fence();

        var land = ShowGround("Land", Land.Draw(), new Vector2(400, 200), Land.DrawSolid());
        land.Tag = Tags.NotSpawn;
        land.Require<MeshCollider>().Material = Land.Material;
        ShowGround("Borders", borders.Build(), new Vector2(400, 200)).Tag = Tags.NotSpawn;
        Asphalt = ShowGround("Asphalt", asphalt.Build(), new Vector2(200, 100));
        Site.ShowInChunks("Markings", Markings.Build(), new Vector2(200, 100), renderer => renderer.CastsShadows = false);
        Site.ShowInChunks("Structures", Structures.Build(), new Vector2(120, 100));
        Site.ShowInChunks("Details", Details.Build(), new Vector2(120, 50), renderer => renderer.DrawDistance = DetailDistance);
        Site.AddChild("Walls").Add(new MeshCollider { Mesh = Walls.Build().Mesh, Material = Grounds.Barrier });
        foreach (var chunk in Asphalt.Transform.Children)
            chunk.Owner.Layer = RoadLayer;

        Root.BakeLamps(lamps);
        return Root;
    }

    private SceneObject ShowGround(string name, Model model, Vector2 chunkSize, Mesh? solid = null)
    {
        var ground = Site.ShowInChunks(name, model, chunkSize, renderer => renderer.CastsShadows = false);
        ground.Add(new MeshCollider { Mesh = solid ?? model.Mesh });
        return ground;
    }

    /// <summary>Keeps the coach on the part of the land that is solid.</summary>
    private void Fence()
    {
        const float Height = 200;
        foreach (float x in ((float[])[-Land.Reach, Land.Reach]).Where(x => x > Land.Across.From && x < Land.Across.To))
            Walls.Sweep(RoadSurfaces.Concrete, Way.From(Vector3.Right * x).Straight(Length), new(0, -Height), new(0, Height));
    }

    private void RecordLanes(Road road)
    {
        if (road.Section.Traffic is not { } kind)
            return;

        foreach (int id in Enumerable.Range(1, road.Section.Lanes))
        {
            if (road.Section.IsTwoWay)
                Lanes.Add(new Lane(kind, id, road.OncomingWay(id)));

            var lane = road.LaneWay(id);
            foreach (var open in lane.Where(distance => road.LanesAt(distance) >= id))
            {
                Lanes.Add(new Lane(kind, id, lane.Slice(open.From, open.To)));
                if (open.From > 0)
                    LaneChanges.Add(new LaneChange(id, Ends: false, lane.At(open.From), lane.YawAt(open.From)));
                if (open.To < lane.Length)
                    LaneChanges.Add(new LaneChange(id, Ends: true, lane.At(open.To), lane.YawAt(open.To)));
            }
        }
    }
}

namespace Coachline.Content.Roads;

/// <summary>A piece that is a link in a chain of roads.</summary>
public abstract class Segment(string name, float length) : RoadPiece(name, length)
{
    private readonly List<Mo_GW_Road.RoadSign> signs = [];

    /// <summary>False where traffic must not appear out of nowhere.</summary>
    public bool IsSpawnable { get; set; } = true;

    /// <summary>The lane to take from z = 0 and the lane to take back; none on a junction, which has routes of its own.</summary>
    protected abstract IEnumerable<Way> Routes { get; }

    /// <summary>
    /// A board that names the destination and, in further lines, places near it. It is read by someone who heads along the yaw.
    /// </summary>
    public SceneObject DestinationBoard(Vector3 center, float yaw, int lines, Arrow arrow = Arrow.Ahead, float scale = 1)
    {
        var board = Site.AddChild("Sign", Placed(center), Vector3.Up * Facing(yaw));
        board.Transform.LocalScale = new Vector3(scale);
        signs.Add(DestinationBoards.Dress(board, lines, arrow));
        return board;
    }

    /// <summary>A destination board on two legs.</summary>
    public SceneObject Signpost(Vector3 foot, float yaw, int lines, Arrow arrow = Arrow.Ahead)
    {
        const float Scale = 0.55f, Height = 3.4f;
        Clear(foot.X, foot.Z, 8);
        using (Frame(foot, yaw))
        {
            Structures.BothSides(() =>
                Structures.Block(RoadSurfaces.DarkSteel, new Vector3(1.8f, -1, 0.15f), new Vector3(0.14f, Height + 1, 0.14f)));
        }

        return DestinationBoard(foot + Vector3.Up * Height, yaw, lines, arrow, Scale);
    }

    /// <summary>Finishes the piece as a segment template.</summary>
    public virtual SceneObject ToSegment()
    {
        Stops.ForEach(stop => Stations.Furnish(this, stop));
        Finish();
        Traffic.RoadTraffic.Lay(this);
        Root.Add(new Mo_GW_Road
        {
            lenght = Length,
            isSpawnable = IsSpawnable,
            groundCollider = Asphalt,
            lightPoints = NightLights,
            disableOnLowDevices = Luxuries,
            miniMapWaypoints = [.. Routes.Select(lane => Route.Add(Site, "Route", lane))],
            roadSigns = signs,
        });
        return Root;
    }
}

namespace Coachline.Content.Towns;

/// <summary>
/// A coach station that is driven through along +z. The player's platform lies on the right of the lane; on the left the rivals' coaches
/// stand before the hall, where the camera that frames a parked coach has them as its backdrop.
/// </summary>
/// <param name="size">The block between its kerbs, across and along the lane.</param>
internal sealed partial class Terminal(Site site, Vector2 size, TownStyle style, Random random)
{
    /// <summary>How far behind the bay a voyage's coach appears.</summary>
    public const float StartRoll = 24;

    private const float PlatformEdge = Street.LaneOffset + 2.4f;
    private const float PlatformLength = 64;
    private const float ForecourtEdge = -24;
    private const float ApronLength = 92;
    private const float HallFront = -31;
    private const float GateDistance = 52;

    /// <summary>The middle of the player's bay.</summary>
    public Site Bay => site.At(Street.LaneOffset, 0);

    public Site Start => Bay.At(0, -StartRoll);

    private Site Paved => site.At(Vector3.Up * Street.KerbHeight);

    private Surface Steel => Surface.Satin(style.Canopy);

    public void Build(SceneObject anchors)
    {
        var lane = anchors.AddChild("Lane");
        lane.Layer = RoadPiece.RoadLayer;
        lane.Show(mesh => (site with { Mesh = mesh }).Draw(LayAsphalt)).CastsShadows = false;
        site.Draw(LayPavements);
        BuildHall();
        BuildRivalBays();
        BuildPlatform();
        PlantGarden();
        LightBay(anchors);
        foreach (float end in (float[])[-1, 1])
        {
            BuildGatehouse(end);
            AddBarrier(site.At(0, end * GateDistance).Mark(anchors, end < 0 ? "EntranceGate" : "ExitGate"));
        }

        var doorCheck = site.At(0, GateDistance + 8).Mark(anchors, "DoorCheck");
        doorCheck.Add(new BoxCollider { IsTrigger = true, Center = Vector3.Up * 2, Size = new Vector3(size.X, 4, 1) });
        doorCheck.Add(new Mo_GW_PassengerPenalty());
    }

    /// <summary>Baked light does not fall on the coach and its passengers, so their bay has the town's one real lamp.</summary>
    private void LightBay(SceneObject anchors)
    {
        var floodlight = Bay.At(new Vector3(7, 11, 4)).Mark(anchors, "Floodlight");
        floodlight.Tag = "NightObject";
        floodlight.Add(new Light { Color = Color.Hex(0x8C8472), Range = 40 });
        foreach (float z in Street.Along(ApronLength, 23))
            site.At(ForecourtEdge / 2, z).Light(radius: 22, strength: 0.7f);
    }

    private void LayAsphalt(MeshBuilder mesh)
    {
        const float Mouth = Street.HalfWidth + Street.CornerReach;
        Street.Tar(mesh, Outline.Rectangle(size with { X = Mouth - ForecourtEdge }, new Vector2((Mouth + ForecourtEdge) / 2, 0)));
        foreach (float z in (float[])[-GateDistance + 8, PlatformLength / 2 + 6])
            Street.Arrow(mesh, new Vector3(Street.LaneOffset, 0, z));
        foreach (float z in Street.Along(ApronLength, 4))
            mesh.Floor(RoadSurfaces.Paint(), new Vector3(-1, 0, z), new Vector2(0.15f, 2));
        using (mesh.At(new Vector3((PlatformEdge + ForecourtEdge) / 2, 0, 26)))
            Street.Zebra(mesh, Vector3.Zero, PlatformEdge - ForecourtEdge);
    }

    private void LayPavements(MeshBuilder mesh)
    {
        const float Mouth = Street.HalfWidth, Platform = PlatformLength / 2, Apron = ApronLength / 2;
        var (x, z) = (size.X / 2, size.Y / 2);
        Vector2[] right =
        [
            new(Mouth, -z), new(Mouth, -Platform - 10), new(PlatformEdge, -Platform), new(PlatformEdge, Platform),
            new(Mouth, Platform + 10), new(Mouth, z), new(x, z), new(x, -z),
        ];
        Vector2[] left =
        [
            new(-x, -z), new(-x, z), new(-Mouth, z), new(-Mouth, Apron),
            new(ForecourtEdge, Apron), new(ForecourtEdge, -Apron), new(-Mouth, -Apron), new(-Mouth, -z),
        ];
        Street.Pave(mesh, style.Pavement, Outline.Rounded(right, Street.CornerReach, steps: 6));
        Street.Pave(mesh, style.Pavement, Outline.Rounded(left, Street.CornerReach, steps: 6));
        var safetyLine = new Vector3(PlatformEdge + 0.7f, Street.KerbHeight, 0);
        mesh.Floor(RoadSurfaces.Paint(0xE8C452), safetyLine, new Vector2(0.35f, PlatformLength - 18));
    }
}

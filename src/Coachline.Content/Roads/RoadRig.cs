namespace Coachline.Content.Roads;

/// <summary>What a driving scene needs for its road: the road manager, the floating origin and the world bend.</summary>
public static class RoadRig
{
    /// <summary>Metres between shifts of the origin.</summary>
    private const float ShiftDistance = 300;

    /// <summary>Where the console can put the coach: in the right-hand lane of the highway.</summary>
    private static readonly Vector3[] JumpTargets = [new(12, 0.2f, 700), new(12, 0.2f, 1400), new(12, 0.2f, 2100)];

    /// <param name="camera">Streaming and the floating origin follow it, and its root is shifted along with the world.</param>
    public static Mo_RoadManager AddTo(Scene scene, Camera camera)
    {
        camera.FarClip = Land.Horizon;
        camera.Owner.Add(new Mo_FloatingOrigin { threshold = ShiftDistance, checkParticles = true });

        var bend = scene.Add("WorldBend");
        bend.Add(new Mo_WorldBendAutoValue
        {
            controller = bend.Add(new WorldBend()),
            trigger = new Template(BendZone),
            minStraightTime = 3,
            maxStraightTime = 8,
            minBendX = 4,
            maxBendX = 7,
            minBendY = 2.5f,
            maxBendY = 5,
        });

        var roads = scene.Add("Roads");
        roads.Tag = Tags.FloatOrigin;
        return roads.Add(new Mo_RoadManager
        {
            stopBarrier = roads.AddChild(StopBarrier()),
            mainCamera = camera.Transform,
            fastTravelPoints = [.. JumpTargets.Select(place => roads.AddChild("Fast Travel Point", place).Transform)],
            texturesByCity = [DestinationBoards.Paintwork],
        });
    }

    /// <summary>A job for each template of a voyage's road, for the loading screen to run side by side.</summary>
    public static IEnumerable<Action> Preparations(Mo_AssetCity from, Mo_AssetCity to)
    {
        ChainElement[] elements = [.. Mo_RoadManager.HighwayBetween(from, to), .. from.sideRoad.GetRoads(), .. to.sideRoad.GetRoads()];
        return elements.SelectMany(element => element.roadPrefabs).Distinct().Select(template => (Action)(() => _ = template.Prototype));
    }

    private static SceneObject BendZone()
    {
        var zone = new SceneObject("WorldBendTrigger");
        zone.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(140, 12, 4) });
        zone.Add(new Mo_GW_WorldBendTrigger());
        return zone;
    }

    /// <summary>A row of red and white blocks across the road, in a wall that reaches as far as a coach can drive.</summary>
    private static SceneObject StopBarrier()
    {
        const float BlockWidth = 2;
        const int BlocksEachSide = 9;
        var barrier = new SceneObject("StopBarrier");
        barrier.Add(new BoxCollider { Size = new Vector3(2 * Land.Horizon, 20, 1) });
        barrier.Show(mesh =>
        {
            for (int block = -BlocksEachSide; block <= BlocksEachSide; block++)
            {
                var color = block % 2 == 0 ? RoadSurfaces.Red : RoadSurfaces.White;
                mesh.BevelledBox(color, new Vector3(block * BlockWidth, 0.5f, 0), new Vector3(BlockWidth, 1.3f, 1), radius: 0.15f);
            }
        });
        Traffic.TrafficRig.AddDestroyer(barrier);
        barrier.SetActive(false);
        return barrier;
    }
}

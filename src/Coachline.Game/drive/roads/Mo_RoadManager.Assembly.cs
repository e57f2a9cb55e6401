namespace Coachline.Game.Drive;

public sealed partial class Mo_RoadManager
{
    /// <summary>Turns what is modelled along +z to run along a connection point's +x.</summary>
    private static readonly Quaternion Sideways = Quaternion.Euler(0, 90, 0);

    /// <summary>The highway of a voyage: the destination's, unless the departure city insists on its own.</summary>
    public static List<Mo_RoadPrefab> HighwayBetween(Mo_AssetCity cityStart, Mo_AssetCity cityEnd) =>
        cityStart.overrideDestinationRoad ? cityStart.road.GetRoads(reverse: true) : cityEnd.road.GetRoads(reverse: false);

    /// <summary>Builds the whole road and both city maps.</summary>
    public void SetMap(Mo_AssetCity cityStart, Mo_AssetCity cityEnd, bool roadsX)
    {
        mainCamera ??= Camera.Main?.Transform;
        stopBarrier.SetActive(false);
        SetTextureByCity(cityEnd.country);
        cities = DrawSignNames(cityEnd);
        (_cityStart, isRoadX) = (cityStart, roadsX);

        roadPrefabs = HighwayBetween(cityStart, cityEnd);
        if (!roadsX && roadPrefabs.Count < roadCount)
        {
            Log.Error("Olusturulacak Yol Sayisi, Yol Prefablarından fazla olamaz");
            Enabled = false;
        }

        roadIndex = 0;
        activatedRoadIndex = roadsX ? roadCountX : roadCount;
        cameraFollowType = roadsX ? CameraFollowType.x : CameraFollowType.z;
        RoadInitZ(isBackwards: cityStart.overrideDestinationRoad);

        var (departure, arrival) = StartEndRoads();
        if (roadsX)
            (departure, arrival) = LaySideRoads(cityStart, departure, cityEnd, arrival);
        startMap = PlaceMap(cityStart.mapId, departure);
        endMap = PlaceMap(cityEnd.mapId, arrival);
    }

    private static float LengthOf(Transform segment) => segment.Require<Mo_GW_Road>().lenght;

    private static Mo_GW_Road SpawnSegment(Template template, Vector3 position, Quaternion rotation, Transform parent, bool reverse)
    {
        var segment = template.Spawn(position, rotation, parent).Require<Mo_GW_Road>();
        segment.ReverseTransform(reverse);
        RegisterLightMaps(segment.Owner);
        return segment;
    }

    private static void RegisterLightMaps(SceneObject root) =>
        Mo_Sky_LightMapSwitch.ins?.lightmapDataPrefabs.Add(root.Get<Mo_GW_PrefabLightmapData>());

    private static void Discard(Transform segment)
    {
        Mo_Sky_LightMapSwitch.ins?.lightmapDataPrefabs.Remove(segment.Get<Mo_GW_PrefabLightmapData>());
        segment.Owner.DestroyNow();
    }

    private void RoadInitZ(bool isBackwards)
    {
        float distance = 0;
        foreach (var (index, element) in roadPrefabs.Index())
        {
            foreach (var (place, template) in element.roadPrefabs.Index())
            {
                var segment = SpawnSegment(template, Vector3.Forward * distance, Quaternion.Identity, Transform, element.reverse);
                if (isBackwards && segment.Get<Mo_GW_RoadEnterExit>() is null)
                    segment.ReverseTransform(true);
                if (place == 0)
                    segment.CurvedTrigger(element.curvedTrigger);

                segment.Owner.SetActive(!isRoadX && index < roadCount);
                pool.Add(segment.Transform);
                distance += segment.lenght;
            }
        }

        roadLengthZ = LengthOf(pool[0]);
    }

    /// <summary>Finds the two junctions, and returns the points where the ways to the two cities begin.</summary>
    private (Transform Departure, Transform Arrival) StartEndRoads()
    {
        var junctions = pool.Select(segment => segment.Get<Mo_GW_RoadEnterExit>()).OfType<Mo_GW_RoadEnterExit>().ToList();
        startRoad = junctions[0];
        sRoad = startRoad.Require<Mo_GW_Road>();
        startRoad.highwayExitTriger?.Owner.DestroyNow();
        isHighway = startRoad.isEnterHighway;
        if (!isHighway)
        {
            pool[1..].ForEach(Discard);
            pool = pool[..1];
            return (startRoad.connectionPoint, startRoad.connectionPoint2 ?? throw new InvalidDataException($"{startRoad} leads nowhere."));
        }

        endRoad = junctions[^1];
        eRoad = endRoad.Require<Mo_GW_Road>();
        endRoad.highwayEnterTriger?.Owner.DestroyNow();
        RoadsAfterExit = pool[(pool.IndexOf(endRoad.Transform) + 1)..].ConvertAll(segment => segment.Require<Mo_GW_Road>());

        // A driver who misses the exit meets a barrier rather than the edge of the world.
        stopBarrier.Copy(pool[^1].TransformPoint(Vector3.Forward * LengthOf(pool[^1])), Quaternion.Identity, pool[^1]).SetActive(true);
        return (startRoad.connectionPoint, endRoad.connectionPoint);
    }

    /// <summary>Lays both side roads, and returns the segments next to the two cities.</summary>
    private (Transform Departure, Transform Arrival) LaySideRoads(
        Mo_AssetCity cityStart, Transform from, Mo_AssetCity cityEnd, Transform to)
    {
        // Not under the junctions, which are switched off while the side roads are still needed.
        RoadXStartRoads = Owner.AddChild(nameof(RoadXStartRoads));
        RoadXEndRoads = Owner.AddChild(nameof(RoadXEndRoads));
        roadXStartPrefabs = cityStart.sideRoad.GetRoads();
        roadXEndPrefabs = cityEnd.sideRoad.GetRoads();
        poolXStart = RoadInitX(isStart: true, from, roadXStartPrefabs, RoadXStartRoads.Transform);
        poolXEnd = RoadInitX(isStart: false, to, roadXEndPrefabs, RoadXEndRoads.Transform);

        poolXStart.Reverse();
        roadLengthX = LengthOf(poolXStart[0]);
        return (poolXStart[0], poolXEnd[^1]);
    }

    private List<Transform> RoadInitX(bool isStart, Transform connection, List<Mo_RoadPrefabX> chain, Transform parent)
    {
        List<Transform> segments = [];
        float distance = 0;
        foreach (var (index, element) in chain.Index())
        {
            foreach (var template in element.roadPrefabs)
            {
                var position = connection.TransformPoint(Vector3.Right * distance);
                var segment = SpawnSegment(template, position, connection.Rotation * Sideways, parent, element.reverse);
                if (isStart)
                    segment.DriveFromFarEnd();

                segment.Owner.SetActive(isStart && index >= chain.Count - roadCountX);
                segments.Add(segment.Transform);
                distance += segment.lenght;
            }
        }

        return segments;
    }

    /// <summary>Puts a city at the far end of a side-road segment, or else straight onto a junction's connection point.</summary>
    private Mo_GW_Map PlaceMap(int mapId, Transform holder)
    {
        var template = Resources.Require<Template>(FormattableString.Invariant($"Maps/Map{mapId}"));
        var position = holder.TransformPoint(Vector3.Forward * (isRoadX ? LengthOf(holder) : 0));
        var map = template.Spawn(position, isRoadX ? holder.Rotation : holder.Rotation * Sideways);

        // It has woken by now, so it is set up even if its holder is still switched off.
        map.Transform.SetParent(holder);
        RegisterLightMaps(map);
        return map.Require<Mo_GW_Map>();
    }
}

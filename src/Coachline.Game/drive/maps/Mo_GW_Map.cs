namespace Coachline.Game.Drive;

/// <summary>A town with its terminals, and the routes between them and the open road.</summary>
public sealed class Mo_GW_Map : Component
{
    public bool disableDynamicObjectOnStart = true;
    public Mo_MapPoint[] mapPoints = [];
    public List<SceneObject> disableOnLowDevices = [];

    public Mo_MapPoint? GetMapPoint(int id) => Array.Find(mapPoints, point => point.id == id);

    /// <summary>After a wait, shows the route into or out of a terminal and hands it to the navigator.</summary>
    public IEnumerable<Wait> SetWaypoints(Mo_MapPoint mapPoint, bool isEnter, float wait)
    {
        yield return Wait.Seconds(wait);

        (isEnter ? mapPoint.miniMapWaypointExit : mapPoint.miniMapWaypointEnter).SetActive(false);
        Mo_RoadManager.GuideAlong(isEnter ? mapPoint.miniMapWaypointEnter : mapPoint.miniMapWaypointExit);
    }

    protected override void OnCreate()
    {
        if (Mo_AutoQuality.IsLow)
            disableOnLowDevices.ForEach(decoration => decoration.SetActive(false));
        if (!disableDynamicObjectOnStart)
            return;

        foreach (var point in mapPoints)
            point.dynamicObjects?.SetActive(false);
    }
}

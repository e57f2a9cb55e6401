namespace Coachline.Game.Drive;

/// <summary>
/// A junction segment. Its routes and traffic are named from the city's point of view: "enter" leaves the highway for the destination,
/// "exit" comes out of the departure city. Its two triggers are named from the highway's.
/// </summary>
public sealed class Mo_GW_RoadEnterExit : Component
{
    /// <summary>False for a junction that only carries one side road over the highway to the other.</summary>
    public bool isEnterHighway = true;

    /// <summary>A side road runs along this point's +x.</summary>
    public required Transform connectionPoint;
    public Transform? connectionPoint2;
    public SceneObject? trafficWaypointEnter;
    public SceneObject? trafficWaypointExit;
    public SceneObject? miniMapWaypointEnter;
    public SceneObject? miniMapWaypointEnterReverse;
    public SceneObject? miniMapWaypointExit;
    public SceneObject? miniMapWaypointExitReverse;
    public SceneObject? miniMapWaypointXRoad;
    public Mo_GW_HighwayEnterTriger? highwayEnterTriger;
    public Mo_GW_HighwayExitTriger? highwayExitTriger;

    /// <summary>After a wait, shows the route through the junction and hands it to the navigator.</summary>
    public IEnumerable<Wait> SetWaypoints(bool isEnter, float wait)
    {
        yield return Wait.Seconds(wait);

        var road = Require<Mo_GW_Road>();
        AllWaypointsDisable(road);
        if (isEnterHighway)
        {
            trafficWaypointEnter?.SetActive(isEnter);
            trafficWaypointExit?.SetActive(true);
        }

        if ((isEnterHighway ? RouteOf(isEnter, road.isReverseRoad) : miniMapWaypointXRoad) is { } route)
            Mo_RoadManager.GuideAlong(route);
    }

    public void AllWaypointsDisable(Mo_GW_Road road)
    {
        if (!isEnterHighway)
            return;

        trafficWaypointEnter?.SetActive(false);
        trafficWaypointExit?.SetActive(false);
        HideRoutes(road.isReverseRoad);
    }

    protected override void OnCreate()
    {
        if (!isEnterHighway)
            return;

        HideRoutes(isReversed: false);
        HideRoutes(isReversed: true);
    }

    private SceneObject? RouteOf(bool isEnter, bool isReversed) => isEnter
        ? isReversed ? miniMapWaypointEnterReverse : miniMapWaypointEnter
        : isReversed ? miniMapWaypointExitReverse : miniMapWaypointExit;

    private void HideRoutes(bool isReversed)
    {
        RouteOf(isEnter: true, isReversed)?.SetActive(false);
        RouteOf(isEnter: false, isReversed)?.SetActive(false);
    }
}

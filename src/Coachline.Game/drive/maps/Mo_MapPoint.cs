using Coachline.Game.Passengers;

namespace Coachline.Game.Drive;

/// <summary>One terminal of a city map: where a voyage begins and ends in it.</summary>
public sealed class Mo_MapPoint
{
    /// <summary>What a city's <c>mapAreaId</c> names.</summary>
    public int id;
    public required SceneObject miniMapWaypointEnter;
    public required SceneObject miniMapWaypointExit;

    /// <summary>Where the destination bay is placed.</summary>
    public required Transform destination;

    /// <summary>Where the coach appears.</summary>
    public required Transform startPoint;

    /// <summary>Where the departure bay is placed.</summary>
    public required Transform dolyPoint;

    /// <summary>Decoration that shows only while this terminal is in use.</summary>
    public SceneObject? dynamicObjects;
    public Mo_GW_PassengerManager? passengerManager;
    public Mo_GW_MapCompanies? companies;

    public void EnableDynamicObjects() => dynamicObjects?.SetActive(true);
}

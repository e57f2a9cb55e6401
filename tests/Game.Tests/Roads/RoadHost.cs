using Coachline.Content.Roads;
using Coachline.Testing;

namespace Coachline.Game.Tests.Roads;

/// <summary>A scene with the road rig and a camera to carry along the road, but no coach.</summary>
public sealed class RoadHost : GameHost
{
    public RoadHost() => Reopen();

    public Mo_RoadManager Roads => Mo_RoadManager.Required;

    public Transform Eye => Mo_FloatingOrigin.Required.Transform;

    public static Mo_AssetCity City(string name) => Resources.Require<Mo_AssetCity>($"Cities/{name}");

    public static Mo_GW_Road RoadOf(Transform segment) => segment.Require<Mo_GW_Road>();

    public void Reopen() => OpenWithManagers(scene =>
    {
        RoadRig.AddTo(scene, scene.Add("Camera").Add(new Camera()));
        scene.Add("LightMaps").Add(new Mo_Sky_LightMapSwitch());
    });

    /// <summary>Switches on the routes between the two cities, and returns their points in driving order.</summary>
    public List<Transform> ShowRoutes()
    {
        List<Transform> points = [];
        foreach (var segment in Roads.poolXStart.Concat(Roads.pool).Concat(Roads.poolXEnd).Select(RoadOf).Except(Roads.RoadsAfterExit))
        {
            if (segment.Get<Mo_GW_RoadEnterExit>() is { } junction)
                _ = junction.SetWaypoints(isEnter: junction == Roads.endRoad, wait: 0).ToList();
            else
                segment.SetWaypoints();
            points.AddRange(Roads.lineRenderers[^1].GetAllInChildren<Mo_GW_CurvedLinePoint>().Select(point => point.Transform));
        }

        return points;
    }
}

namespace Coachline.Content.Roads;

/// <summary>Makes route objects: a line on the mini map along the lane to take, with the navigator's commands on it.</summary>
public static class Route
{
    /// <summary>Only the mini map's camera shows this layer.</summary>
    public const string MapLayer = "MiniMap";

    private const float PointSpacing = 10;
    private const float LineWidth = 7;

    private static Material Ink =>
        Resources.Shared("Roads/RouteLine", () => new Material { Shading = Shading.Unlit, Color = Color.Hex(0x2F9BFF), DecalLevel = 3 });

    /// <summary>Adds a route, switched off.</summary>
    public static SceneObject Add(SceneObject parent, string name, Way lane) =>
        Add(parent, name, lane.Every(PointSpacing).Select(at => lane.At(at)));

    /// <summary>Adds a route, switched off, through evenly spaced points in driving order.</summary>
    public static SceneObject Add(SceneObject parent, string name, IEnumerable<Vector3> points)
    {
        var route = parent.AddChild(name);
        foreach (var point in points)
            route.AddChild("Point", point).Add(new Mo_GW_CurvedLinePoint());

        route.Layer = MapLayer;
        route.Add(new LineRenderer { Material = Ink });
        route.Add(new Mo_GW_CurvedLineRenderer { lineSegmentSize = 4, lineWidthStart = LineWidth, lineWidthEnd = LineWidth });
        route.SetActive(false);
        return route;
    }

    /// <summary>
    /// Puts a junction on the route: the navigator speaks its command as the coach comes within reach of the place, and shows it until
    /// the coach is out of reach again. Prompts are added in driving order.
    /// </summary>
    public static SceneObject Prompt(this SceneObject route, Mo_MiniMap.Commands command, Vector3 place, float reach = 15)
    {
        var prompt = route.AddChild(command.ToString(), place);
        prompt.Layer = Layer.Default;
        prompt.Add(new Mo_GW_MiniMapCommand { command = command, reach = reach });
        return route;
    }
}

namespace Coachline.Game.Foundation;

/// <summary>The tags, and the few object names, by which things in a scene recognise each other.</summary>
public static class Tags
{
    public const string Player = "Player";

    /// <summary>Top objects that move when the world's origin shifts.</summary>
    public const string FloatOrigin = "FloatOrigin";

    /// <summary>The name of a traffic vehicle's body.</summary>
    public const string TrafficCar = "TrafficCar";

    /// <summary>The name of something that a traffic vehicle tows.</summary>
    public const string TrafficContainer = "TrafficContainer";

    /// <summary>The probe at a traffic vehicle's nose.</summary>
    public const string WPSensor = "WPSensor";

    /// <summary>A waypoint on which traffic may appear.</summary>
    public const string WP = "WP";

    public const string TrafficStop = "TrafficStop";

    /// <summary>Ground on which traffic may not appear.</summary>
    public const string NotSpawn = "NotSpawn";
}

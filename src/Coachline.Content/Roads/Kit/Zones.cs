namespace Coachline.Content.Roads;

/// <summary>Makes trigger zones.</summary>
public static class Zones
{
    private const float Height = 5;

    /// <summary>A child with a trigger box that stands on a point, <paramref name="plan"/> along x and z.</summary>
    public static SceneObject AddZone(this SceneObject parent, Vector3 foot, Vector2 plan, float yaw = 0)
    {
        var zone = parent.AddChild("Zone", foot, Vector3.Up * yaw);
        zone.Add(new BoxCollider { IsTrigger = true, Center = Vector3.Up * Height / 2, Size = new Vector3(plan.X, Height, plan.Y) });
        return zone;
    }
}

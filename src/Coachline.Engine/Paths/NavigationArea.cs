namespace Coachline.Engine.Paths;

/// <summary>A level rectangle of open ground around its object, on which agents find their way.</summary>
public sealed class NavigationArea : Component
{
    private static readonly List<NavigationArea> Running = [];

    static NavigationArea() => Restart.Resets(Running.Clear);

    /// <summary>Along the object's x and z.</summary>
    public Vector2 Size { get; init; }

    /// <summary>The area that lies no more than that far above or below a point.</summary>
    public static NavigationArea? Under(Vector3 point, float reach)
    {
        foreach (var area in Running)
        {
            var local = Vector3.Abs(area.Transform.InverseTransformPoint(point));
            if (local.X <= area.Size.X / 2 && local.Y <= reach && local.Z <= area.Size.Y / 2)
                return area;
        }

        return null;
    }

    /// <summary>The nearest point of the area that keeps a margin from its edge.</summary>
    public Vector3 Nearest(Vector3 point, float margin)
    {
        var half = new Vector3(Size.X / 2 - margin, 0, Size.Y / 2 - margin);
        return Transform.TransformPoint(Vector3.Clamp(Transform.InverseTransformPoint(point), -half, half));
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}

namespace Coachline.Game.Drive;

/// <summary>Marks a place on a route for developers, as a see-through box among the guides.</summary>
public sealed class Mo_GW_MiniMapPoint : Component, IGuide
{
    public Vector3 halfExtents = Vector3.One;
    public Vector3 center;

    public void DrawGuide(GuidePen pen) =>
        pen.Box(Transform.TransformPoint(center), Transform.Rotation, 2 * halfExtents * Transform.Scale, Color.White.WithAlpha(0.2f));
}

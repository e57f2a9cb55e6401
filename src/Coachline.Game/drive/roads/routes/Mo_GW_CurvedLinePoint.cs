namespace Coachline.Game.Drive;

/// <summary>Marks an object as one of the points that the route line above it runs through.</summary>
public sealed class Mo_GW_CurvedLinePoint : Component, IGuide
{
    public bool showGizmo = true;
    public float gizmoSize = 0.1f;
    public Color gizmoColor = Color.Red.WithAlpha(0.5f);

    public void DrawGuide(GuidePen pen)
    {
        if (showGizmo)
            pen.Sphere(Transform.Position, gizmoSize, gizmoColor);
    }
}

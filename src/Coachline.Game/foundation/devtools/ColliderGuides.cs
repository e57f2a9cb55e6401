/*
 * Draws colliders and positions as visible shapes for developers. GuideView gathers the IGuide
 * components near the camera and hands them to the pen that their DrawGuide methods draw with. The
 * enabler draws nothing itself: it writes the drawGizmo flag that the box guides read.
 */
namespace Coachline.Game.Foundation;

/// <summary>Shows the box collider beside it.</summary>
public sealed class Mo_GW_GizmoBoxCollider : Component, IGuide
{
    public bool drawGizmo = true;
    public Color color = new(0, 1, 1, 0.3f);
    public BoxCollider? bCollider;

    public void DrawGuide(GuidePen pen)
    {
        // The collider is looked up once and then kept; while none is found, each draw looks
        // again. Size and scale multiply axis by axis: size (2, 1, 4) at scale (1, 2, 0.5) draws
        // (2, 2, 2).
        if (drawGizmo && (bCollider ??= Get<BoxCollider>()) is { } box)
            pen.Box(Transform.TransformPoint(box.Center), Transform.Rotation, box.Size * Transform.Scale, color);
    }
}

/// <summary>Shows the sphere collider beside it.</summary>
public sealed class Mo_GW_GizmoSphereCollider : Component, IGuide
{
    public Color color = new(0, 1, 1, 0.3f);
    public SphereCollider? bCollider;

    public void DrawGuide(GuidePen pen)
    {
        if ((bCollider ??= Get<SphereCollider>()) is not { } sphere)
            return;

        var (center, radius) = (Transform.TransformPoint(sphere.Center), sphere.Radius * Transform.Scale.X);
        pen.Sphere(center, radius, color);
        pen.WireSphere(center, radius, Color.White);
    }
}

/// <summary>Shows where its object is.</summary>
public sealed class Mo_GW_GizmoDrawSphere : Component, IGuide
{
    public float radius;

    public void DrawGuide(GuidePen pen) => pen.Sphere(Transform.Position, radius, Color.White);
}

/// <summary>Switches the box guides below it together.</summary>
public sealed class Mo_GW_GizmoEnabler : Component
{
    public bool enableColliders = true;

    private List<Mo_GW_GizmoBoxCollider> colliders = [];

    /// <summary>
    /// Gathered once, so a box guide added below later is not switched.
    /// </summary>
    protected override void OnStart() => colliders = GetAllInChildren<Mo_GW_GizmoBoxCollider>();

    protected override void OnFrame()
    {
        // Written in every frame, so a drawGizmo value set on a single guide below does not last.
        foreach (var guide in colliders)
            guide.drawGizmo = enableColliders;
    }
}

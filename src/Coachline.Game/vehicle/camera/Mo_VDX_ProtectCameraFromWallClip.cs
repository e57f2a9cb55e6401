using static Coachline.Game.Vehicles.Mo_VDX_Camera;

namespace Coachline.Game.Vehicles;

/// <summary>Draws the rig's camera in towards its pivot while something stands between them.</summary>
[StepOrder(-1)] // Before the rig, whose front view has the last word on where the camera is.
public sealed class Mo_VDX_ProtectCameraFromWallClip : Component
{
    public float clipMoveTime;
    public float returnTime;
    public float sphereCastRadius = 0.1f;
    public float closestDistance;

    /// <summary>Bodies with this tag never count as an obstacle.</summary>
    public string dontClipTag = "Player";

    private readonly List<RayHit> m_Hits = [];
    private readonly List<Collider> touching = [];
    private Mo_VDX_Camera? rig;
    private float m_OriginalDist;
    private float m_CurrentDist;
    private float m_MoveVelocity;

    public bool protecting { get; private set; }

    protected override void OnStart()
    {
        rig = Get<Mo_VDX_Camera>();
        m_OriginalDist = m_CurrentDist = rig?.cam.Transform.LocalPosition.Length() ?? 0;
    }

    protected override void OnLateFrame()
    {
        if (!rig.Exists())
            return;
        if (rig.cameraMode is CameraMode.FPS or CameraMode.WHEEL or CameraMode.TOP)
        {
            rig.cam.Transform.LocalPosition = Vector3.Zero;
            return;
        }

        float? obstacle = DistanceToObstacle(rig.pivot.Transform);
        protecting = obstacle.HasValue;
        float wanted = obstacle ?? m_OriginalDist;
        float seconds = wanted < m_CurrentDist ? clipMoveTime : returnTime;
        float eased = Maths.SmoothDamp(m_CurrentDist, wanted, ref m_MoveVelocity, seconds, Time.Delta);
        m_CurrentDist = Maths.Clamp(eased, closestDistance, m_OriginalDist);
        rig.cam.Transform.LocalPosition = Vector3.Back * m_CurrentDist;
    }

    private float? DistanceToObstacle(Transform pivot)
    {
        var ray = new Ray(pivot.Position + pivot.Forward * sphereCastRadius, -pivot.Forward);

        // A sphere that starts inside a wall cannot be swept; a thin ray from a little further in front can.
        if (StartsInsideObstacle(ray.Origin))
            PhysicsWorld.RaycastAll(ray with { Origin = ray.PointAt(-sphereCastRadius) }, m_OriginalDist - sphereCastRadius, m_Hits);
        else
            PhysicsWorld.SphereCastAll(ray, sphereCastRadius, m_OriginalDist + sphereCastRadius, m_Hits);

        m_Hits.Sort(RayHitComparer.Compare);
        foreach (var hit in m_Hits)
        {
            if (IsObstacle(hit.Collider))
                return -pivot.InverseTransformPoint(hit.Point).Z;
        }

        return null;
    }

    private bool StartsInsideObstacle(Vector3 origin)
    {
        PhysicsWorld.OverlapSphere(origin, sphereCastRadius, touching);
        foreach (var collider in touching)
        {
            if (IsObstacle(collider))
                return true;
        }

        return false;
    }

    private bool IsObstacle(Collider collider) => !collider.IsTrigger && collider.Body?.Owner.Tag != dontClipTag;

    private static class RayHitComparer
    {
        public static int Compare(RayHit first, RayHit second) => first.Distance.CompareTo(second.Distance);
    }
}

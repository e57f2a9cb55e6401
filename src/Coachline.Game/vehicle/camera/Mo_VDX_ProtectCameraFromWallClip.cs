using static Coachline.Game.Vehicles.Mo_VDX_Camera;

namespace Coachline.Game.Vehicles;

/// <summary>Draws the rig's camera in along its line of sight while something solid stands between it and what it looks at.</summary>
/// <remarks>
/// In the chase, orbit and top views the pivot itself stands metres away from the vehicle, and may stand inside a pillar, under a
/// bank or over a bridge, so the whole line from the vehicle to the camera is probed, and the camera may come in past the pivot.
/// It never comes into the box that holds the vehicle's drawn body, which would fill the picture with its seats. The top view
/// looks down through the crowns of trees and past lamp posts and trunks: coming in under one would put it on the roof, or in it.
/// </remarks>
[StepOrder(1)] // After the rig and the orbit camera have put the pivot where it is seen from this frame.
public sealed class Mo_VDX_ProtectCameraFromWallClip : Component
{
    /// <summary>Enough to clear the roof of a coach that stands against the vehicle.</summary>
    private const float HighestLift = 3;

    /// <summary>With less room than this between the vehicle and an obstacle, the camera begins to rise.</summary>
    private const float CrampedRoom = 2.5f;

    /// <summary>
    /// Something that leaves the view clear this far to either side of where the camera meets it, as a lamp post or a trunk does,
    /// hides only a sliver of the vehicle: the camera steps aside from it where it can, and never climbs onto the roof for it.
    /// </summary>
    private const float ThinHalfWidth = 0.6f;

    /// <summary>The camera steps at most this far aside from a thin thing, which it meets no nearer to the vehicle than this share of the way.</summary>
    private const float WidestSidestep = 2.5f, ShortestShare = 0.25f;

    /// <summary>In the top view the picture widens as the camera comes in under a roof, up to this angle.</summary>
    private const float WidestTopView = 65;

    /// <summary>The chase view aims at this height over the vehicle's origin, and the orbit view a little higher.</summary>
    private static readonly Vector3 FocusHeight = Vector3.Up;

    /// <summary>About how long the camera takes to move back out once the way is clear.</summary>
    public float returnTime;
    public float sphereCastRadius = 0.1f;
    public float closestDistance;

    /// <summary>Bodies with this tag never count as an obstacle.</summary>
    public string dontClipTag = "Player";

    private readonly List<RayHit> m_Hits = [];
    private readonly List<RayHit> beside = [];
    private readonly List<Collider> touching = [];
    private Mo_VDX_Camera? rig;
    private float m_OriginalDist;
    private float m_CurrentDist;
    private float m_MoveVelocity;
    private float lift;
    private float liftVelocity;
    private CameraMode guarded;
    private float side;
    private float sideVelocity;
    private bool throughLeaves;
    private Transform? measured;
    private Bounds body;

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
        if (!Guards(rig.cameraMode))
        {
            rig.cam.Transform.LocalPosition = Vector3.Zero;
            return;
        }

        // The top view may have brought the camera a long way in under a bridge, which means nothing in the next view.
        if (rig.cameraMode != guarded)
            (guarded, m_CurrentDist, m_MoveVelocity, lift, liftVelocity, side, sideVelocity) = (rig.cameraMode, m_OriginalDist, 0, 0, 0, 0, 0);

        var pivot = rig.pivot.Transform;
        var aim = new Aim(pivot.Position, pivot.Forward, pivot.Up);
        var (wanted, wantedLift, wantedSide, obstacle, lead, nearest) = Settle(aim, rig.cameraMode);
        Follow(rig, wanted, wantedLift, wantedSide, nearest);

        // A step aside, or the way back from one, that something else stands in front of is given up for coming in; so is one
        // taken while the camera is still on its way back out, which could put it in the vehicle's side.
        bool drawnIn = m_CurrentDist < m_OriginalDist - sphereCastRadius;
        if (side != 0 && (drawnIn || !IsOpenBetween(aim.Position + aim.Forward * lead, rig.cam.Transform.Position)))
        {
            (wanted, wantedLift, _, obstacle, _, nearest) = Settle(aim, rig.cameraMode, mayStepAside: false);
            (side, sideVelocity) = (0, 0);
            Follow(rig, wanted, wantedLift, 0, nearest);
        }

        protecting = obstacle;
        if (rig.cameraMode == CameraMode.TOP)
            KeepTopFraming(rig, lead);
    }

    private void Follow(Mo_VDX_Camera view, float wanted, float wantedLift, float wantedSide, float nearest)
    {
        // Coming in is not eased: a camera that lagged behind the obstacle would show the inside of the wall. Going back out is, but
        // never leaves the camera nearer than the outside of the vehicle: a view that turns round it, as the chase view does when the
        // vehicle reverses, swings the body onto the line where a camera drawn in beside it is still on its way out.
        if (wanted < m_CurrentDist)
            (m_CurrentDist, m_MoveVelocity) = (wanted, 0);
        else
            m_CurrentDist = MathF.Max(Maths.SmoothDamp(m_CurrentDist, wanted, ref m_MoveVelocity, returnTime, Time.Delta), nearest);
        if (wantedLift > lift)
            (lift, liftVelocity) = (wantedLift, 0);
        else
            lift = Maths.SmoothDamp(lift, wantedLift, ref liftVelocity, returnTime, Time.Delta);

        // Stepping aside is not eased either, lest the thing stand in the picture; stepping back is.
        if (wantedSide != 0)
            (side, sideVelocity) = (wantedSide, 0);
        else
            side = Maths.SmoothDamp(side, 0, ref sideVelocity, returnTime, Time.Delta);
        view.cam.Transform.LocalPosition = Vector3.Back * m_CurrentDist + Vector3.Up * lift + Vector3.Right * side;
    }

    // The top view is framed from far above; brought in under a bridge or a canopy, it widens to keep the vehicle whole in sight.
    private void KeepTopFraming(Mo_VDX_Camera view, float lead)
    {
        float closer = (lead + m_OriginalDist) / MathF.Max(lead + m_CurrentDist, sphereCastRadius);
        float widened = 2 * MathF.Atan(MathF.Tan(view.targetFieldOfView / 2 * Maths.DegToRad) * closer) * Maths.RadToDeg;
        view.targetFieldOfView = MathF.Min(MathF.Max(view.targetFieldOfView, widened), MathF.Max(view.targetFieldOfView, WidestTopView));
    }

    /// <summary>Where the camera of a view would stand once settled, for a pivot so placed: to judge a view that is not shown.</summary>
    public Vector3 EyeFor(Vector3 pivotPosition, Quaternion pivotRotation, CameraMode mode)
    {
        if (!Guards(mode))
            return pivotPosition;

        var aim = new Aim(pivotPosition, pivotRotation * Vector3.Forward, pivotRotation * Vector3.Up);
        var (distance, lift, sideways, _, _, _) = Settle(aim, mode);
        return aim.Position - aim.Forward * distance + aim.Up * lift + aim.Right * sideways;
    }

    /// <summary>
    /// How far behind the pivot the camera wants to stand, how high over that line and how far to its side, whether something
    /// pulls it in, and the nearest to the pivot that it may come.
    /// </summary>
    private (float Distance, float Lift, float Side, bool Pulled, float Lead, float Nearest) Settle(
        Aim pivot, CameraMode mode, bool mayStepAside = true)
    {
        throughLeaves = mode == CameraMode.TOP;
        float lead = LeadToFocus(pivot, mode);
        float nearest = NearestOutside(pivot, lead);
        var (obstacle, thin, met) = DistanceToObstacle(pivot, lead, passThin: mode == CameraMode.TOP);
        if (thin && mayStepAside && lead > 0 && SidestepPast(pivot, lead, met) is { } step)
            return (m_OriginalDist, 0, step, false, lead, nearest);

        float wanted = Maths.Clamp(obstacle ?? m_OriginalDist, nearest, m_OriginalDist);

        // Hemmed in between the vehicle and something close behind it, the camera rises, so as to look over the vehicle's roof
        // rather than at its back. The top view already looks down on the roof.
        bool roomy = thin || mode == CameraMode.TOP;
        float cramping = roomy ? 0 : Maths.Clamp01((nearest + CrampedRoom - (obstacle ?? m_OriginalDist)) / CrampedRoom);
        float lift = cramping > 0 ? MathF.Min(cramping * HighestLift, LiftFrom(pivot.Position - pivot.Forward * wanted, pivot.Up)) : 0;
        return (wanted, lift, 0, obstacle.HasValue, lead, nearest);
    }

    /// <summary>How far up from a point the camera may rise, up to <see cref="HighestLift"/>, before it meets something.</summary>
    private float LiftFrom(Vector3 point, Vector3 up)
    {
        PhysicsWorld.SphereCastAll(new Ray(point, up), sphereCastRadius, HighestLift, m_Hits, Sightlines.Seen);
        float lift = HighestLift;
        foreach (var hit in m_Hits)
        {
            if (IsObstacle(hit.Collider))
                lift = MathF.Min(lift, hit.Distance);
        }

        return lift;
    }

    /// <summary>How far ahead of the pivot, along its line of sight, lies the vehicle that the view looks at; 0 in the other views.</summary>
    private float LeadToFocus(Aim pivot, CameraMode mode)
    {
        if (mode is not (CameraMode.TPS or CameraMode.ORBIT or CameraMode.TOP) || rig?.playerCar is not { } vehicle || !vehicle.Exists())
            return 0;

        // The top view looks at a point ahead of a moving vehicle, whose line of sight passes the vehicle's own at a steep angle:
        // measured to the vehicle, the probe would start under the road.
        if (mode == CameraMode.TOP)
            return rig.topCameraDistance;

        return MathF.Max(Vector3.Dot(vehicle.Position + FocusHeight - pivot.Position, pivot.Forward), 0);
    }

    /// <summary>
    /// The nearest to the pivot that the camera may come: <see cref="closestDistance"/> from what it looks at, and in the chase,
    /// orbit and top views outside the vehicle's own body, which would otherwise fill the picture with its seats.
    /// </summary>
    private float NearestOutside(Aim pivot, float lead)
    {
        float nearest = closestDistance - lead;
        if (lead <= 0)
            return nearest;

        // Each collider reports its hit nearest to the ray's start, so a ray from the camera's rest finds the outside of the body.
        var rest = pivot.Position - pivot.Forward * m_OriginalDist;
        float span = lead + m_OriginalDist;
        PhysicsWorld.RaycastAll(new Ray(rest, pivot.Forward), span, m_Hits);
        foreach (var hit in m_Hits)
        {
            if (!hit.Collider.IsTrigger && hit.Collider.Body?.Owner.Tag == dontClipTag)
                nearest = MathF.Max(nearest, m_OriginalDist - hit.Distance + sphereCastRadius);
        }

        // The drawn body stands out past its colliders, with its mirrors and the fittings on its roof.
        if (EntryIntoBody(rest, pivot.Forward, span) is { } entry)
            nearest = MathF.Max(nearest, m_OriginalDist - entry);

        return MathF.Min(nearest, m_OriginalDist);
    }

    /// <summary>
    /// How far along a line the camera would come into the vehicle's drawn body, kept a probe's radius clear of it; null when the
    /// line passes it by.
    /// </summary>
    private float? EntryIntoBody(Vector3 start, Vector3 direction, float length)
    {
        if (rig?.playerCar is not { } vehicle || !vehicle.Exists())
            return null;
        if (measured != vehicle)
            (measured, body) = (vehicle, Mo_VDX_GetBounds.InOwnTerms(vehicle));
        if (body.Size == Vector3.Zero)
            return null;

        var box = body.Grown(sphereCastRadius);
        var (from, along) = (vehicle.InverseTransformPoint(start), vehicle.InverseTransformDirection(direction));
        float enter = 0, leave = length;
        for (int axis = 0; axis < 3; axis++)
        {
            if (!Slab(from[axis], along[axis], box.Min[axis], box.Max[axis], ref enter, ref leave))
                return null;
        }

        return enter;
    }

    /// <summary>Narrows the stretch of a line that lies between two planes across one axis; false when none of it does.</summary>
    private static bool Slab(float from, float along, float low, float high, ref float enter, ref float leave)
    {
        if (MathF.Abs(along) < 1e-6f)
            return from >= low && from <= high;

        float first = (low - from) / along, second = (high - from) / along;
        (enter, leave) = (MathF.Max(enter, MathF.Min(first, second)), MathF.Min(leave, MathF.Max(first, second)));
        return enter <= leave;
    }

    /// <summary>
    /// How far behind the pivot the camera may stand before it touches something, or null when nothing is in reach, and whether
    /// that something is thin.
    /// </summary>
    /// <param name="passThin">
    /// Whether the camera looks past thin things, as the top view does: from high above, a lamp post by the coach hides a sliver of
    /// the picture, and a camera that came in below it would show nothing but the roof.
    /// </param>
    private (float? Distance, bool Thin, Vector3 Point) DistanceToObstacle(Aim pivot, float lead, bool passThin)
    {
        var ray = new Ray(pivot.Position + pivot.Forward * (lead + sphereCastRadius), -pivot.Forward);
        float reach = lead + m_OriginalDist + sphereCastRadius;

        // A sphere that starts inside a wall cannot be swept; a thin ray from a little further in front can.
        bool isRay = StartsInsideObstacle(ray.Origin);
        if (isRay)
            PhysicsWorld.RaycastAll(ray with { Origin = ray.PointAt(-sphereCastRadius) }, reach, m_Hits, Sightlines.Seen);
        else
            PhysicsWorld.SphereCastAll(ray, sphereCastRadius, reach, m_Hits, Sightlines.Seen);

        m_Hits.Sort(RayHitComparer.Compare);
        foreach (var hit in m_Hits)
        {
            if (!IsObstacle(hit.Collider))
                continue;

            bool thin = IsThin(hit.Point, ray.Direction);
            if (!(thin && passThin && IsSlender(hit.Collider)))
                return (ClearanceBehindPivot(hit, isRay, lead), thin, hit.Point);
        }

        return (null, false, default);
    }

    /// <summary>
    /// How far to the side the camera may step from its rest, so that a thin thing that stands between it and the vehicle no longer
    /// does; null when neither side is clear.
    /// </summary>
    private float? SidestepPast(Aim pivot, float lead, Vector3 met)
    {
        var focus = pivot.Position + pivot.Forward * lead;
        float span = lead + m_OriginalDist;
        float along = Maths.Clamp(Vector3.Dot(focus - met, pivot.Forward) / span, ShortestShare, 1);
        float step = MathF.Min((2 * ThinHalfWidth + sphereCastRadius) / along, WidestSidestep);
        float away = Vector3.Dot(met - focus, pivot.Right) >= 0 ? -1 : 1;
        var rest = pivot.Position - pivot.Forward * m_OriginalDist;
        if (IsOpenBetween(focus, rest + pivot.Right * (away * step)))
            return away * step;
        if (IsOpenBetween(focus, rest - pivot.Right * (away * step)))
            return -away * step;

        return null;
    }

    private bool IsOpenBetween(Vector3 focus, Vector3 eye)
    {
        var line = eye - focus;
        PhysicsWorld.SphereCastAll(new Ray(focus, line.Normalized), sphereCastRadius, line.Length() + sphereCastRadius, beside, Sightlines.Seen);
        foreach (var hit in beside)
        {
            if (IsObstacle(hit.Collider))
                return false;
        }

        return true;
    }

    /// <summary>
    /// Whether the whole of a thing is no broader than the lines that test for thin things stand apart, as a post is. Those lines
    /// may both pass by a house whose corner, or whose wall met at a slant, the camera's line meets: they begin inside it, where a
    /// ray sees nothing of it.
    /// </summary>
    private static bool IsSlender(Collider collider) =>
        collider.Bounds.Size is { X: <= 2 * ThinHalfWidth, Z: <= 2 * ThinHalfWidth };

    /// <summary>Whether lines beside the one along which the camera met something, to its left and right, pass it by.</summary>
    private bool IsThin(Vector3 point, Vector3 direction)
    {
        var side = new Vector3(direction.Z, 0, -direction.X);
        if (side.LengthSquared() < 1e-4f)
            return false;

        side = side.Normalized * ThinHalfWidth;
        return IsClearAround(point + side, direction) && IsClearAround(point - side, direction);
    }

    private bool IsClearAround(Vector3 point, Vector3 direction)
    {
        PhysicsWorld.RaycastAll(new Ray(point - direction * ThinHalfWidth, direction), 2 * ThinHalfWidth, beside, Sightlines.Seen);
        foreach (var hit in beside)
        {
            if (IsObstacle(hit.Collider))
                return false;
        }

        return true;
    }

    // The swept sphere's centre stops a radius short of the surface, and that radius keeps the near plane out of it. A ray's hit
    // lies on the surface itself, so the camera stops a radius short of it.
    private float ClearanceBehindPivot(RayHit hit, bool isRay, float lead)
    {
        float fromOrigin = isRay ? hit.Distance - 2 * sphereCastRadius : hit.Distance;
        return fromOrigin - lead - sphereCastRadius;
    }

    private bool StartsInsideObstacle(Vector3 origin)
    {
        PhysicsWorld.OverlapSphere(origin, sphereCastRadius, touching, Sightlines.Seen);
        foreach (var collider in touching)
        {
            if (IsObstacle(collider))
                return true;
        }

        return false;
    }

    /// <summary>In the other views the camera sits on its pivot.</summary>
    private static bool Guards(CameraMode mode) => mode is not (CameraMode.FPS or CameraMode.WHEEL or CameraMode.FRONT);

    /// <remarks>
    /// Traffic, whose bodies give way when the coach knocks them, passes through the picture in a moment: a camera drawn in for a
    /// lorry that overtakes would swing in to the coach's flank and show nothing else, while from inside the lorry it sees nothing
    /// of it, since all its faces look outward.
    /// </remarks>
    private bool IsObstacle(Collider collider) =>
        Sightlines.Blocks(collider) && collider.Body?.Owner.Tag != dontClipTag && collider.Body is not { GivesWay: true }
        && !(throughLeaves && collider.Owner.Layer == Sightlines.Layer);

    /// <summary>Where the pivot stands and which way it looks.</summary>
    private readonly record struct Aim(Vector3 Position, Vector3 Forward, Vector3 Up)
    {
        public Vector3 Right => Vector3.Cross(Up, Forward);
    }

    private static class RayHitComparer
    {
        public static int Compare(RayHit first, RayHit second) => first.Distance.CompareTo(second.Distance);
    }
}

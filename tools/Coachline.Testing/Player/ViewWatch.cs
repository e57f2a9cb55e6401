using static Coachline.Game.Vehicles.Mo_VDX_Camera;

namespace Coachline.Testing.Player;

/// <summary>
/// Counts, for each view that stands off the coach, the seconds of driving in which scenery hides the coach from that view's camera.
/// Once a game second it places every such camera as its view would now, without switching the player's view, and looks from it at
/// points over the coach's body. A camera inside the coach, or inside a shape of the scenery, sees nothing of it: lines from there
/// would meet neither the body nor that shape.
/// </summary>
public sealed class ViewWatch
{
    private const float SampleSeconds = 1;

    /// <summary>The coach counts as hidden when scenery blocks more than this share of the lines to it.</summary>
    private const float MostlyBlocked = 0.5f;

    /// <summary>Lines end this share of the way from the body's middle to its corners, so that they end inside the body.</summary>
    private const float Inset = 0.8f;

    /// <summary>How the drive manager frames a coach when the orbit view starts: steepness and distance.</summary>
    private const float OrbitPitch = 25, OrbitDistance = 15;

    private static readonly CameraMode[] Watched = [CameraMode.TPS, CameraMode.FIXED, CameraMode.CINEMATIC, CameraMode.TOP, CameraMode.ORBIT];

    private readonly Dictionary<CameraMode, float> hidden = Watched.ToDictionary(mode => mode, _ => 0f);
    private readonly List<RayHit> hits = [];
    private readonly List<Collider> around = [];
    private Vector3[] points = [];
    private Bounds body;
    private Transform? measured;
    private Vector3? roadside;
    private float nextSample;
    private int jumps;

    /// <summary>Seconds in which each view could not see the coach, by the view's name.</summary>
    public Dictionary<string, float> HiddenSeconds => hidden.ToDictionary(pair => NameOf(pair.Key), pair => pair.Value);

    public void Look()
    {
        if (Time.Elapsed < nextSample || Mo_GameManager.ins is not { carCamera: { } rig, carController: { } coach })
            return;

        nextSample = Time.Elapsed + SampleSeconds;
        if (!coach.canControl || !coach.Owner.IsActive || rig.Get<Mo_VDX_ProtectCameraFromWallClip>() is not { } guard)
            return;

        var vehicle = coach.Transform;
        Measure(vehicle);
        foreach (var mode in Watched)
        {
            if (EyeOf(mode, rig, guard, coach) is { } eye && IsHidden(eye, vehicle))
                hidden[mode] += SampleSeconds;
        }
    }

    /// <summary>Whether a camera that stands off the coach, there, fails to see it.</summary>
    public bool IsHidden(Vector3 eye, Transform vehicle)
    {
        Measure(vehicle);
        if (IsWithin(body, vehicle.InverseTransformPoint(eye)) || IsInScenery(eye, vehicle))
            return true;

        int blocked = 0;
        foreach (var local in points)
        {
            var point = vehicle.TransformPoint(local);
            var line = point - eye;
            PhysicsWorld.RaycastAll(new Ray(eye, line.Normalized), line.Length(), hits, Sightlines.Seen);
            if (hits.Exists(hit => IsScenery(hit.Collider, vehicle)))
                blocked++;
        }

        return blocked > points.Length * MostlyBlocked;
    }

    private static string NameOf(CameraMode mode) => mode switch
    {
        CameraMode.TPS => "chase",
        CameraMode.FIXED => "roadside",
        _ => mode.ToString().ToLowerInvariant(),
    };

    private Vector3? EyeOf(CameraMode mode, Mo_VDX_Camera rig, Mo_VDX_ProtectCameraFromWallClip guard, Mo_VDX_CarController coach)
    {
        var vehicle = coach.Transform;
        switch (mode)
        {
            case CameraMode.TPS:
                var behind = vehicle.Position - Quaternion.Euler(0, vehicle.EulerAngles.Y, 0) * Vector3.Forward * rig.TPSDistance;
                var pivot = behind with { Y = vehicle.Position.Y + rig.TPSHeight };
                return guard.EyeFor(pivot, Quaternion.LookRotation(vehicle.Position + Vector3.Up - pivot), mode);
            case CameraMode.TOP:
                float pace = Maths.Clamp01(coach.speed / 100);
                var down = Quaternion.Euler(rig.topCameraAngle);
                var over = vehicle.Position + TopFocus + vehicle.Forward * rig.maximumZDistanceOffset * pace - down * Vector3.Forward * rig.topCameraDistance;
                return guard.EyeFor(over, down, mode);
            case CameraMode.ORBIT:
                var orbit = rig.pivot.Require<OrbitCamera>();
                var turn = Quaternion.Euler(OrbitPitch, vehicle.EulerAngles.Y, 0);
                var lookedAt = vehicle.Position + Quaternion.Euler(0, vehicle.EulerAngles.Y, 0) * orbit.Offset;
                return guard.EyeFor(lookedAt + turn * Vector3.Back * OrbitDistance, turn, mode);
            case CameraMode.CINEMATIC:
                return Stage.Find<Mo_VDX_CinematicCamera>()?.pivot?.Transform is { } crane ? guard.EyeFor(crane.Position, crane.Rotation, mode) : null;
            default:
                return Roadside(vehicle);
        }
    }

    /// <summary>The roadside camera's own rule: it jumps ahead of the coach when it has lost sight of it or fallen far behind.</summary>
    private Vector3 Roadside(Transform vehicle)
    {
        var spot = roadside ?? vehicle.Position;
        var eye = vehicle.Position + Vector3.Up;
        if (Stage.Find<Mo_VDX_FixedCamera>() is not { } camera)
            return spot;

        bool lost = roadside is null || Vector3.Distance(spot, vehicle.Position) >= camera.maxDistance;
        if (lost || camera.IsInTheWay(vehicle, spot) || BlocksRoadside(eye, spot, vehicle))
        {
            // Its jumps turn by a random angle of up to 15 degrees; these go round the same range in turn, so that a run repeats.
            float angle = (jumps++ % 7 - 3) * 5;
            spot = camera.SpotAhead(vehicle, angle);
        }

        roadside = spot;
        return spot;
    }

    private bool BlocksRoadside(Vector3 eye, Vector3 spot, Transform vehicle)
    {
        var line = spot - eye;
        PhysicsWorld.RaycastAll(new Ray(eye, line.Normalized), line.Length(), hits, Sightlines.Seen);
        return hits.Exists(hit => Sightlines.Blocks(hit.Collider) && !hit.Collider.Transform.IsWithin(vehicle));
    }

    private void Measure(Transform vehicle)
    {
        if (measured != vehicle)
            (points, body, measured, roadside) = (CornersOf(vehicle), Mo_VDX_GetBounds.InOwnTerms(vehicle), vehicle, null);
    }

    private static bool IsWithin(Bounds box, Vector3 point) => box.Size != Vector3.Zero && box.Contains(point);

    /// <summary>Whether the eye stands in a wall, a bank or the leaves of a tree.</summary>
    private bool IsInScenery(Vector3 eye, Transform vehicle)
    {
        const float Point = 0.01f;
        PhysicsWorld.OverlapSphere(eye, Point, around, Sightlines.Seen);
        return around.Exists(collider => IsScenery(collider, vehicle));
    }

    /// <summary>What stands still beside the road, the crowns of trees too; the coach and the traffic are not scenery.</summary>
    private static bool IsScenery(Collider collider, Transform vehicle) =>
        Sightlines.Blocks(collider) && collider.Body is null && !collider.Transform.IsWithin(vehicle);

    /// <summary>The middle of the coach's body and eight points toward its corners, in the coach's own terms.</summary>
    private static Vector3[] CornersOf(Transform vehicle)
    {
        Matrix4x4.Invert(vehicle.LocalToWorld, out var toVehicle);
        var body = vehicle.GetAllInChildren<MeshRenderer>()
            .SelectMany(renderer => renderer.Mesh is { } mesh ? [mesh.Bounds.Transformed(renderer.Transform.LocalToWorld * toVehicle)] : Array.Empty<Bounds>())
            .MaxBy(box => box.Size.X * box.Size.Y * box.Size.Z);
        var (centre, half) = (body.Center, body.Extents * Inset);
        List<Vector3> points = [centre];
        foreach (float x in (float[])[-1, 1])
        {
            foreach (float y in (float[])[-1, 1])
            {
                foreach (float z in (float[])[-1, 1])
                    points.Add(centre + half * new Vector3(x, y, z));
            }
        }

        return [.. points];
    }
}

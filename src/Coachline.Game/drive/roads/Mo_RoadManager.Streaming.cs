namespace Coachline.Game.Drive;

public sealed partial class Mo_RoadManager
{
    private const float LongSegment = 1000;
    private const float SideRoadToleranceSquared = 1000;

    private static readonly Quaternion AcrossSideRoad = Quaternion.Euler(0, -90, 0);

    public CameraFollowType cameraFollowType;
    public xType xtype;

    /// <summary>The rearmost segment that is still on, in the pool being driven.</summary>
    public int roadIndex;

    /// <summary>The next segment to switch on.</summary>
    public int activatedRoadIndex;
    public float roadLengthZ;
    public float roadLengthX;

    /// <summary>The axis being driven: x on a side road, z on the highway.</summary>
    public enum CameraFollowType { x, z }

    public enum xType { start, end }

    protected override void OnLateFrame()
    {
        if (!active || !mainCamera.Exists() || pool.Count == 0)
            return;

        if (cameraFollowType == CameraFollowType.z)
            StreamHighway(mainCamera.Position.Z);
        else
            StreamSideRoad(mainCamera.Position.X);
    }

    private static void Switch(IEnumerable<Transform> segments, bool on)
    {
        foreach (var segment in segments)
            segment.Owner.SetActive(on);
    }

    private void StreamHighway(float cameraZ)
    {
        var start = pool[roadIndex].Position;
        if (cameraZ < start.Z + roadLengthZ * (roadLengthZ < LongSegment ? 2 : 1.25f))
            return;

        PlaceBarrier(start + Vector3.Forward * roadLengthZ, Quaternion.Identity);
        if (roadIndex == 0 && pool.Count > roadCount)
            Switch(poolXStart, on: false);

        if (Advance(pool, roadCount))
            roadLengthZ = LengthOf(pool[roadIndex]);
        else
            BeginEndSide();
    }

    private void StreamSideRoad(float cameraX)
    {
        bool isEndSide = xtype == xType.end;
        var segments = isEndSide ? poolXEnd : poolXStart;
        float heading = SideRoadHeading(isEndSide);

        // A segment's origin is its end nearer the junction: where the coach leaves it on the start side, and enters it on the end side.
        var farEnd = segments[roadIndex].Position + Vector3.Right * (isEndSide ? heading * roadLengthX : 0);
        float gap = cameraX - (farEnd.X + heading * roadLengthX);
        if (gap * gap >= SideRoadToleranceSquared)
            return;

        PlaceBarrier(farEnd, AcrossSideRoad);
        if (isEndSide && roadIndex == 0 && segments.Count > roadCountX)
            Switch(pool.Concat(poolXStart), on: false);

        if (Advance(segments, roadCountX))
            roadLengthX = LengthOf(segments[roadIndex]);
        else if (isEndSide)
            active = false;
        else if (isHighway)
            BeginHighway();
        else
            CrossToEndSide();
    }

    /// <summary>Which way along x the coach drives. Side roads leave an unreversed junction towards +x.</summary>
    private float SideRoadHeading(bool isEndSide)
    {
        bool leavesHighway = isEndSide && isHighway;
        bool isReversed = (leavesHighway ? eRoad : sRoad) is { isReverseRoad: true };
        return leavesHighway == isReversed ? -1 : 1;
    }

    /// <summary>Moves the window of live segments on by one. False when the pool has nothing more to switch on.</summary>
    private bool Advance(List<Transform> segments, int window)
    {
        if (segments.Count > window)
        {
            segments[roadIndex].Owner.SetActive(false);
            segments[activatedRoadIndex++].Owner.SetActive(true);
            if (activatedRoadIndex >= segments.Count)
                return false;
        }

        return ++roadIndex < segments.Count;
    }

    private void BeginHighway()
    {
        cameraFollowType = CameraFollowType.z;
        Begin(pool, roadCount);
    }

    private void CrossToEndSide()
    {
        pool[0].Owner.SetActive(true);
        BeginEndSide();
    }

    private void BeginEndSide()
    {
        if (poolXEnd.Count == 0)
        {
            (active, roadIndex) = (false, 0);
            return;
        }

        (cameraFollowType, xtype) = (CameraFollowType.x, xType.end);
        roadLengthX = LengthOf(poolXEnd[0]);
        Begin(poolXEnd, roadCountX);
    }

    private void Begin(List<Transform> segments, int window)
    {
        (roadIndex, activatedRoadIndex) = (0, window);
        Switch(segments.Take(window), on: true);
    }

    private void PlaceBarrier(Vector3 position, Quaternion rotation)
    {
        stopBarrier.Transform.SetPlace(position, rotation);
        stopBarrier.SetActive(true);
    }
}

namespace Coachline.Game.Drive;

/// <summary>Draws a piece of the route on the mini map, as a smooth line through the points below it.</summary>
public sealed class Mo_GW_CurvedLineRenderer : Component, IGuide
{
    private const float StillSquared = 1e-10f;

    public float lineSegmentSize = 0.15f;
    public float lineWidthStart = 0.1f;
    public float lineWidthEnd = 0.1f;
    public bool showGizmos = true;
    public float gizmoSize = 0.1f;
    public Color gizmoColor = Color.Red.WithAlpha(0.5f);
    public Mo_GW_CurvedLinePoint[] linePoints = [];
    public Vector3[] linePositions = [];
    public Vector3[] linePositionsOld = [];

    /// <summary>The line is drawn in world space, so this is called whenever the world has moved.</summary>
    public void Set()
    {
        GetPoints();
        SetPointsToLine();
    }

    public void GetPoints()
    {
        linePoints = [.. GetAllInChildren<Mo_GW_CurvedLinePoint>()];
        linePositions = Array.ConvertAll(linePoints, point => point.Transform.Position);
    }

    public void SetPointsToLine()
    {
        if (linePositionsOld.Length != linePositions.Length)
            linePositionsOld = new Vector3[linePositions.Length];
        if (linePositions.Zip(linePositionsOld, Vector3.DistanceSquared).All(moved => moved < StillSquared))
            return;

        var line = Require<LineRenderer>();
        line.Positions = Mo_GW_LineSmoother.SmoothLine(linePositions, lineSegmentSize);
        (line.StartWidth, line.EndWidth) = (lineWidthStart, lineWidthEnd);
        linePositionsOld = [.. linePositions];
    }

    /// <summary>The points draw themselves, the way their line wants them.</summary>
    public void DrawGuide(GuidePen pen)
    {
        foreach (var point in linePoints)
            (point.showGizmo, point.gizmoSize, point.gizmoColor) = (showGizmos, gizmoSize, gizmoColor);
    }

    protected override void OnEnable() => Set();

    protected override void OnStart() => Set();
}

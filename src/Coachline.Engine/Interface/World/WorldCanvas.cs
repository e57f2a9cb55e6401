namespace Coachline.Engine.Interface;

/// <summary>A canvas in the world, centred on its object: a display or a sign made of panes. It takes no pointer.</summary>
public sealed class WorldCanvas : FlatRenderer, IPaneRoot
{
    private const float PixelsPerUnit = 2;

    private static readonly List<Pane> Shown = [];

    /// <summary>In canvas units. Nothing shows beyond it.</summary>
    public Vector2 Size { get; set; } = new(400, 100);

    public float MetresPerUnit { get; set; } = 0.001f;

    public override Matrix4x4 MeshToWorld => Matrix4x4.CreateScale(MetresPerUnit) * Transform.LocalToWorld;

    (Rect Area, PaneLook Look) IPaneRoot.Frame => (Area, PaneLook.Plain with { Clip = Area, Scale = PixelsPerUnit });

    private protected override Rect Area => Rect.Between(-Size / 2, Size / 2);

    private protected override bool Paint(Painter painter, DrawList list)
    {
        Pane.Of(this).LayOut(Shown);
        painter.Paint(Shown, list);
        Shown.Clear();
        return true;
    }
}

namespace Coachline.Engine.Interface;

/// <summary>What a pane inherits from its ancestors and hands on to its children.</summary>
internal struct PaneLook
{
    private const float Far = 1e6f;

    public Matrix3x2 ToScreen;
    public Rect Clip;

    /// <summary>Pixels to a unit of the canvas, whatever the panes on the way have been scaled by.</summary>
    public float Scale;
    public float Alpha;
    public bool Interactable;
    public bool TakesPointer;

    public static PaneLook Plain => new()
    {
        ToScreen = Matrix3x2.Identity,
        Clip = new Rect(-Far, -Far, 2 * Far, 2 * Far),
        Scale = 1,
        Alpha = 1,
        Interactable = true,
        TakesPointer = true,
    };

    /// <summary>Neither turned nor scaled, so that it can be drawn pixel for pixel.</summary>
    public readonly bool IsUpright => ToScreen.M11 == Scale && ToScreen.M22 == Scale;

    public readonly Rect BoxAround(Rect area)
    {
        var center = Vector2.Transform(area.Center, ToScreen);
        var reach = (Vector2.Abs(ToScreen.X * area.Width) + Vector2.Abs(ToScreen.Y * area.Height)) / 2;
        return Rect.Between(center - reach, center + reach);
    }
}

namespace Coachline.Engine.Interface;

/// <summary>
/// An object's rectangle in the interface, in canvas units with y up. It hangs between two anchors in its parent's rectangle, unless
/// the parent has a <see cref="Layout"/>; a new one fills its parent. The transform's local scale and z rotation apply about the pivot.
/// </summary>
public sealed partial class Pane : Component
{
    public Vector2 AnchorMin { get; set; }

    public Vector2 AnchorMax { get; set; } = Vector2.One;

    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The size beyond what the anchors span. Where they span nothing, and in a layout, 0 is as large as the content.</summary>
    public Vector2 Size { get; set; }

    /// <summary>The least that a size taken from the content or from a layout may be.</summary>
    public Vector2 MinSize { get; set; }

    public Vector2 MaxSize { get; set; } = new(float.PositiveInfinity);

    /// <summary>The pane's share of the room that its neighbours in a row or column leave.</summary>
    public float Grow { get; set; }

    /// <summary>Keeps to its anchors although the parent has a layout.</summary>
    public bool Floats { get; set; }

    /// <summary>Nothing of it or below it shows outside its rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>Keeps the pointer from whatever lies beneath. A pane with a pointer handler does so anyway.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Blocks the pointer, and silences the keys of everything drawn before it.</summary>
    public bool IsModal { get; set; }

    /// <summary>The pivot's distance from the anchors. This is the transform's local position, so either can be set or tweened.</summary>
    public Vector2 Position
    {
        get => Transform.LocalPosition.AsVector2();
        set => Transform.LocalPosition = new Vector3(value, 0);
    }

    /// <summary>From the lower left anchor to the lower left corner. Setting it leaves the opposite corner alone.</summary>
    public Vector2 OffsetMin
    {
        get => Position - Size * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    public Vector2 OffsetMax
    {
        get => Position + Size * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle about the pivot as things stand now, also while the pane is hidden.</summary>
    public Rect Rect => Settled().Area;

    /// <summary>The upright box around the pane, in the window's pixels.</summary>
    public Rect ScreenRect => Settled().ScreenArea;

    /// <summary>The pivot, in the window's pixels.</summary>
    public Vector2 ScreenPosition
    {
        get => Settled().Look.ToScreen.Translation;
        set
        {
            var current = ScreenPosition;
            if (Parent is { } parent)
                Position += parent.ToLocal(value) - parent.ToLocal(current);
        }
    }

    /// <summary>The pane of an object, which gets one that fills its parent if it has none.</summary>
    public static Pane Of(SceneMember member)
    {
        foreach (var component in member.Owner.ComponentList)
        {
            if (component is Pane pane)
                return pane;
        }

        return member.Owner.Add(new Pane());
    }

    /// <summary>Pins one of the pane's nine places to the same place in its parent.</summary>
    public void Pin(Anchor anchor, Vector2 position = default)
    {
        AnchorMin = AnchorMax = Pivot = anchor.Point;
        Position = position;
    }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        Size = max - min;
        Position = min + Size * Pivot;
    }

    /// <summary>Where a pixel of the window lies from the pivot, as the pane was last laid out.</summary>
    public Vector2 ToLocal(Vector2 pixel) => Matrix3x2.Invert(Look.ToScreen, out var inverse) ? Vector2.Transform(pixel, inverse) : default;

    /// <summary>The four corners in the window's pixels, clockwise from the lower left.</summary>
    public Vector2[] ScreenCorners()
    {
        var (min, max) = (Rect.Min, Area.Max);
        Vector2[] corners = [min, new(min.X, max.Y), max, new(max.X, min.Y)];
        return Array.ConvertAll(corners, corner => Vector2.Transform(corner, Look.ToScreen));
    }
}

/*
 * Turns anchors, cells and transforms into a pane's area, screen box and inherited look, working
 * down from the canvas. LayOut settles the root, then Collect walks the tree: a pane's layout runs
 * first, then PlaceIn and Take fix a child before the walk enters it, since a child reads its
 * parent's Area and Look. Settled does the same for a single pane, recursing up to the root first.
 * Wanted sizes are measured on demand and kept for one pass.
 */
namespace Coachline.Engine.Interface;

// Everything on show is laid out afresh each frame. That is cheap, since hidden trees are never entered, and nothing can go stale.
public sealed partial class Pane
{
    private static int pass;

    [NotCopied]
    private PaneParts? parts;

    [NotCopied]
    private (int Pass, float Width) measuredWidth;

    [NotCopied]
    private (int Pass, float Width, float Height) measuredHeight;

    /// <summary>The place that the parent's layout gave it, in the parent's space.</summary>
    internal Rect Cell { get; set; }

    /// <summary>A passing movement on top of the transform's, for animations that must not disturb what the game sets.</summary>
    internal Matrix3x2 Nudge { get; set; } = Matrix3x2.Identity;

    internal Rect Area { get; private set; }

    internal Rect ScreenArea { get; private set; }

    internal PaneLook Look { get; private set; }

    /// <summary>The part of <see cref="ScreenArea"/> that is not clipped away.</summary>
    internal Rect VisibleArea => ScreenArea.Intersect(Look.Clip);

    internal PaneParts Parts => parts is not null && parts.Describes(Owner) ? parts : parts = new PaneParts(Owner);

    internal Pane? Parent => Parts.Root is null ? Transform.Parent?.GetInParents<Pane>() : null;

    internal float WantedWidth
    {
        get
        {
            if (Size.X > 0)
                return Size.X;
            if (measuredWidth.Pass != pass)
                measuredWidth = (pass, Limited(Parts.ContentWidth(), axis: 0));
            return measuredWidth.Width;
        }
    }

    internal float WantedHeight(float width)
    {
        if (Size.Y > 0)
            return Size.Y;
        // The width belongs to the key, because the content's height can depend on it.
        if (measuredHeight.Pass != pass || measuredHeight.Width != width)
            measuredHeight = (pass, width, Limited(Parts.ContentHeight(width), axis: 1));
        return measuredHeight.Height;
    }

    internal float Limited(float length, int axis) => Maths.Clamp(length, MinSize[axis], MaxSize[axis]);

    /// <summary>Lays out this canvas and lists what is on show in it, back to front.</summary>
    internal void LayOut(List<Pane> shown) => Settled().Collect(shown);

    /// <summary>Brings this one pane up to date, by way of its ancestors.</summary>
    internal Pane Settled()
    {
        if (Transform.Parent is { } above && Parts.Root is null)
        {
            // Under a canvas, an object without a pane gets one here, just as in Collect.
            // Elsewhere the nearest pane upwards serves, and without one this pane is its own
            // root.
            var parent = above.GetInParents<IPaneRoot>() is null ? Parent : Of(above);
            if (parent is not null)
            {
                // The parent is settled first, because its layout reads its Area and writes the
                // Cell that PlaceIn uses.
                PlaceIn(parent, parent.Settled().Arrange());
                return this;
            }
        }

        // Sizes measured in an earlier pass no longer match and are worked out anew.
        pass++;
        var (area, look) = Parts.Root?.Frame ?? (new Rect(0, 0, Size.X, Size.Y), PaneLook.Plain);
        Take(area, look);
        return this;
    }

    private void Collect(List<Pane> shown)
    {
        if (Look.Alpha <= 0)
            return;

        shown.Add(this);
        bool arranged = Arrange();
        foreach (var child in Transform.ChildList)
        {
            if (!child.Owner.ActiveSelf || Of(child) is not { Parts.Root: null } pane)
                continue;

            pane.PlaceIn(this, arranged);
            // Without a running layout, a child outside the clip is still entered, as its own
            // children may be anchored back into view.
            bool scrolledAway = arranged && pane.IsClippedAway;
            if (!scrolledAway)
                pane.Collect(shown);
        }
    }

    private bool IsClippedAway =>
        Vector2.LessThanAny(ScreenArea.Max, Look.Clip.Min) || Vector2.GreaterThanAny(ScreenArea.Min, Look.Clip.Max);

    private bool Arrange()
    {
        if (Parts.Layout is not { Enabled: true } layout)
            return false;
        layout.Arrange(layout.Padding.Inside(Area));
        return true;
    }

    private void PlaceIn(Pane parent, bool arranged)
    {
        var place = arranged && !Floats ? Cell : Anchored(parent.Area);
        if (Parts.Fitter is { Enabled: true } fitter)
            place = fitter.Fit(place);

        var toParent = Matrix3x2.CreateScale(Transform.LocalScale.AsVector2());
        // For a turn about z, Z and W are the sine and cosine of half the angle: at 90 degrees
        // both are about 0.707, Atan2 gives 45 degrees, and doubling restores 90.
        if (Transform.LocalRotation is { IsIdentity: false } rotation)
            toParent *= Matrix3x2.CreateRotation(2 * MathF.Atan2(rotation.Z, rotation.W));
        toParent.Translation = place.Min + place.Size * Pivot;

        var area = Rect.Between(-place.Size * Pivot, place.Size * (Vector2.One - Pivot));
        // The leftmost matrix applies first, so the nudge acts about the pivot, before the pane's
        // own scale and turn.
        Take(area, parent.Look with { ToScreen = Nudge * toParent * parent.Look.ToScreen });
    }

    private Rect Anchored(Rect parent)
    {
        var span = (AnchorMax - AnchorMin) * parent.Size;
        // Anchors at 0 and 1 in a parent 400 wide, with a Size.X of -20, give a width of 380.
        float width = AnchorMin.X == AnchorMax.X ? WantedWidth : Limited(span.X + Size.X, axis: 0);
        float height = AnchorMin.Y == AnchorMax.Y ? WantedHeight(width) : Limited(span.Y + Size.Y, axis: 1);
        var pivot = parent.Min + AnchorMin * parent.Size + span * Pivot + Position;
        return new Rect(pivot.X - width * Pivot.X, pivot.Y - height * Pivot.Y, width, height);
    }

    private void Take(Rect area, PaneLook look)
    {
        Area = area;
        ScreenArea = look.BoxAround(area);
        // The clip is narrowed before the widgets change the look, and Look is stored last, so
        // that children inherit the finished state.
        if (Clips)
            look.Clip = look.Clip.Intersect(ScreenArea);
        foreach (var widget in Parts.Widgets)
        {
            if (widget.Enabled)
                widget.Affect(ref look);
        }

        Look = look;
    }
}

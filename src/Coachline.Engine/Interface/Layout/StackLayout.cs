/*
 * Sizes members along and across its axis, then lines them up. Widths are settled before heights,
 * because a member's height can depend on its width. Arrange therefore calls SetWidths, then sets
 * the heights, shares out the room along the axis and lets Line turn sizes into positions. The
 * members' Cell carries the result from step to step, and ContentHeight overwrites its widths too,
 * so Arrange starts again from SetWidths.
 */
namespace Coachline.Engine.Interface;

/// <summary>
/// Puts its members in a row from left to right or a column from top to bottom. Those that grow share the spare room; when there is
/// too little, those that are sized by their content give way.
/// </summary>
public sealed class StackLayout : Layout
{
    public bool IsVertical { get; set; }

    public float Spacing { get; set; }

    /// <summary>Where the members gather when they do not fill the pane.</summary>
    public Anchor Align { get; set; } = Anchor.TopLeft;

    /// <summary>Members without a size of their own are as wide as the column, or as tall as the row.</summary>
    public bool Stretches { get; set; } = true;

    private int Along => IsVertical ? 1 : 0;

    internal override float ContentWidth()
    {
        var members = Members();
        float width = IsVertical ? 0 : Gaps(members);
        foreach (var member in members)
            width = IsVertical ? MathF.Max(width, member.WantedWidth) : width + member.WantedWidth;
        return width + Padding.Total.X;
    }

    internal override float ContentHeight(float width)
    {
        var members = Members();
        // A row shares out its width even for measuring, so that heights are asked for at the
        // widths the members will get.
        SetWidths(members, width - Padding.Total.X);
        float height = IsVertical ? Gaps(members) : 0;
        foreach (var member in members)
        {
            float wanted = member.WantedHeight(member.Cell.Width);
            height = IsVertical ? height + wanted : MathF.Max(height, wanted);
        }

        return height + Padding.Total.Y;
    }

    internal override void Arrange(Rect room)
    {
        var members = Members();
        SetWidths(members, room.Width);
        foreach (var member in members)
        {
            float height =
                IsVertical || !IsStretched(member, axis: 1) ? member.WantedHeight(member.Cell.Width) : member.Limited(room.Height, axis: 1);
            member.Cell = member.Cell with { Height = height };
        }

        if (IsVertical)
            ShareOut(members, room.Height);
        Line(members, room);
    }

    private float Gaps(List<Pane> members) => Spacing * Math.Max(members.Count - 1, 0);

    private bool IsStretched(Pane member, int axis) => Stretches && member.Size[axis] <= 0;

    private void SetWidths(List<Pane> members, float room)
    {
        foreach (var member in members)
        {
            float width = !IsVertical || member.Size.X > 0 ? member.WantedWidth
                : Stretches ? member.Limited(room, axis: 0)
                : MathF.Min(member.WantedWidth, room);
            member.Cell = member.Cell with { Width = width };
        }

        if (!IsVertical)
            ShareOut(members, room);
    }

    private void ShareOut(List<Pane> members, float room)
    {
        // In a room of 300 with gaps of 10, a fixed member of 100 and two with Grow 1 and 2 and no
        // minimum leave 180 spare, shared as 60 and 120.
        float spare = room - Gaps(members);
        float shares = 0;
        float give = 0;
        foreach (var member in members)
        {
            spare -= StartingLength(member);
            shares += member.Grow;
            give += Give(member);
        }

        foreach (var member in members)
        {
            float length = StartingLength(member);
            if (spare > 0 && member.Grow > 0)
                length = member.Limited(length + spare * member.Grow / shares, Along);
            else if (spare < 0 && give > 0)
                length -= Give(member) * MathF.Min(-spare / give, 1);
            member.Cell = IsVertical ? member.Cell with { Height = length } : member.Cell with { Width = length };
        }
    }

    /// <summary>
    /// A growing member starts from its minimum, whatever its Size or content. The others start
    /// from their Cell, which must already hold a length along the axis.
    /// </summary>
    private float StartingLength(Pane member) => member.Grow > 0 ? member.MinSize[Along] : member.Cell.Size[Along];

    private float Give(Pane member) => member.Size[Along] > 0 ? 0 : StartingLength(member) - member.MinSize[Along];

    private void Line(List<Pane> members, Rect room)
    {
        float spare = room.Size[Along] - Gaps(members);
        foreach (var member in members)
            spare -= member.Cell.Size[Along];

        var align = Align.Point;
        // A column starts at its top edge and moves down. With 100 spare, Top starts at the room's
        // top, Center 50 below it and Bottom 100 below it.
        float next = IsVertical ? room.Max.Y - spare * (1 - align.Y) : room.X + spare * align.X;
        foreach (var member in members)
        {
            var size = member.Cell.Size;
            // Aligns on both axes; the next line then replaces the coordinate along the stack.
            var corner = room.Min + (room.Size - size) * align;
            corner[Along] = IsVertical ? next - size.Y : next;
            member.Cell = new Rect(corner.X, corner.Y, size.X, size.Y);
            next += IsVertical ? -size.Y - Spacing : size.X + Spacing;
        }
    }
}

/*
 * Fits as many columns as the room allows and then stretches them to fill it, so measuring and
 * arranging both go through ColumnsIn and must pass it the width less the padding.
 */
namespace Coachline.Engine.Interface;

/// <summary>Puts its members in equal cells, row by row from the top left. The cells widen to fill each row.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize { get; set; } = new(100);

    public float Spacing { get; set; }

    /// <summary>With 0, as many as fit.</summary>
    public int Columns { get; set; }

    internal override float ContentWidth() => Span(Math.Max(Columns, 1), CellSize.X) + Padding.Total.X;

    internal override float ContentHeight(float width)
    {
        int columns = ColumnsIn(width - Padding.Total.X);
        // Rounds the row count up: 7 members in 3 columns give (7 + 2) / 3 = 3 rows.
        return Span((Members().Count + columns - 1) / columns, CellSize.Y) + Padding.Total.Y;
    }

    internal override void Arrange(Rect room)
    {
        var members = Members();
        int columns = ColumnsIn(room.Width);
        float width = (room.Width - Spacing * (columns - 1)) / columns;
        for (int i = 0; i < members.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            // With y up, a cell's lower edge is found by measuring down from the top through its
            // own row.
            members[i].Cell = new Rect(room.X + column * (width + Spacing), room.Max.Y - Span(row + 1, CellSize.Y), width, CellSize.Y);
        }
    }

    /// <summary>
    /// The last column needs no gap after it, hence the added Spacing: cells of 100 with gaps of 10
    /// fit 3 times in 320, as 330 / 110.
    /// </summary>
    private int ColumnsIn(float width) => Columns > 0 ? Columns : Math.Max(1, (int)((width + Spacing) / (CellSize.X + Spacing)));

    private float Span(int cells, float cellLength) => MathF.Max(cells * (cellLength + Spacing) - Spacing, 0);
}

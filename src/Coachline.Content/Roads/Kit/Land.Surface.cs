/*
 * Turns the described land into a grid of heights and draws it. Settle samples ShapedHeight once
 * for every grid point, and everything that reads heights or draws must come after it. Draw makes
 * the visible ground and water over the full width, while DrawSolid makes the drivable ground
 * within Reach. Both leave out the cells that IsHole reports. Colour comes in two steps: ColorOf
 * picks one for each cell, then Weather tints it at each point.
 */
namespace Coachline.Content.Roads;

public sealed partial class Land
{
    /// <summary>The colour of wild land and of every border. A patch of it keeps fields away and lets trees grow.</summary>
    public const uint Meadow = 0x7FAA4C;

    private const float GrainSize = 10;

    private static readonly Color DryGrass = Color.Hex(0xA9B259);
    private static readonly Color LushGrass = Color.Hex(0x5E9644);
    private static readonly Color Rock = Color.Hex(0x9A9183);
    private static readonly Color Sand = Color.Hex(0xD6C79A);
    private static readonly Color Snow = Color.Hex(0xF6F8FB);

    private readonly List<(Rect Area, uint Color)> patches = [];
    /// <summary>
    /// The x of each grid column in ascending order, unevenly spaced. Until Settle fills it, CellAt
    /// throws, because its upper bound is below 0.
    /// </summary>
    private float[] columns = [];
    private Vector3[][] grid = [];

    /// <summary>The share of the open country that is ploughed or sown.</summary>
    public float Farmed { get; set; } = 0.4f;

    /// <summary>
    /// The default keeps snow away altogether. Trees already stop at three quarters of this height.
    /// </summary>
    public float SnowLine { get; set; } = float.MaxValue;

    /// <summary>Colours the cells of an area of x and z, and keeps trees off them: a field, a lawn, an apron.</summary>
    public void Patch(Rect area, uint color) => patches.Add((area, color));

    /// <summary>The height of the finished ground. It is known once the piece is being finished.</summary>
    public float HeightAt(float x, float z)
    {
        var (column, row) = CellAt(x, z);
        var (near, far) = (grid[row], grid[row + 1]);
        float across = Maths.InverseLerp(columns[column], columns[column + 1], x);
        float along = Maths.InverseLerp(near[0].Z, far[0].Z, z);
        // A cell is two triangles that meet on the diagonal from its near left to its far right
        // corner. With near heights 0 and 4, far heights 2 and 10, across 0.25 and along 0.75, the
        // first case gives 0 + 2 * 0.75 + 8 * 0.25 = 3.5.
        return along > across
            ? near[column].Y + (far[column].Y - near[column].Y) * along + (far[column + 1].Y - far[column].Y) * across
            : near[column].Y + (near[column + 1].Y - near[column].Y) * across + (far[column + 1].Y - near[column + 1].Y) * along;
    }

    /// <summary>Whether a tree could stand here: not in water, a field or snow, nor on a cliff.</summary>
    public bool IsWild(Vector3 place)
    {
        const float Steepest = 0.95f;
        var (column, row) = CellAt(place.X, place.Z);
        // Without water the comparison with null is false, so its negation lets the place pass;
        // rewriting it as >= would bar trees from every dry piece.
        return place.X > Across.From && place.X < Across.To && !(place.Y < WaterLevel + 1.2f) && place.Y < SnowLine * 0.75f
            && ColorOf(row, column) == Meadow && SlopeAt(place) < Steepest;
    }

    internal void Settle(IReadOnlyList<Road> roads)
    {
        float[] half = [.. ColumnsOutwards()];
        var inner = half.Concat(half.Select(x => -x)).Where(x => x > Across.From && x < Across.To);
        // Mirroring turns the centre column into -0; adding 0 makes it plain 0, and Distinct
        // leaves one. The two ends are appended so that the land stops exactly at Across, even off
        // the 10 m steps.
        columns = [.. inner.Append(Across.From).Append(Across.To).Select(x => x + 0f).Distinct().Order()];
        int rows = Maths.RoundToInt(length / Cell);
        // A 600 m piece gets 61 lines of points. Multiplying before dividing puts the last one on
        // the piece's length, where ShapedHeight returns the level border that neighbours join.
        grid = [.. Enumerable.Range(0, rows + 1).Select(row => Array.ConvertAll(columns, x => PointAt(x, length * row / rows)))];

        Vector3 PointAt(float x, float z) => new(x, ShapedHeight(new Vector2(x, z), roads), z);
    }

    internal Model Draw() => Model.Of(mesh =>
    {
        // Neighbouring cells share points, and Weather samples the slope anew each time, so
        // results are kept. The colour belongs in the key because a point between two fields is
        // tinted once for each.
        Dictionary<(Vector3, Color), Color> tints = [];
        var grain = Finishes.Grain(Meadow);
        mesh.Projection = place => new Vector2(place.X, place.Z) / GrainSize;
        mesh.Tint = (place, color) =>
            tints.TryGetValue((place, color), out var known) ? known : tints[(place, color)] = Weather(place, color);
        mesh.Loft(Cover, grid, crease: 180);

        // The water must not be weathered like the ground.
        mesh.Tint = null;
        if (WaterLevel is { } level)
        {
            var sheet = Array.ConvertAll(grid, row => Array.ConvertAll(row, point => point with { Y = level }));
            var water = RoadSurfaces.Water;
            // A cell gets water if any corner lies below the level, so the sheet runs on into the
            // bank and the ground itself draws the shoreline.
            mesh.Loft((row, column) => CornersOf(row, column).Any(corner => corner.Y < level) ? water : default(Surface?), sheet);
        }

        Surface? Cover(int row, int column) =>
            IsHole(row, column) ? default(Surface?) : grain with { Color = Color.Hex(ColorOf(row, column)) };
    });

    /// <summary>The ground that can be driven on.</summary>
    internal Mesh DrawSolid()
    {
        int first = Array.FindIndex(columns, x => x >= -Reach);
        int last = Array.FindLastIndex(columns, x => x <= Reach);
        var plain = RoadSurfaces.Concrete;
        var rows = Array.ConvertAll(grid, row => row[first..(last + 1)]);
        var solid = new MeshBuilder();
        // The rows are trimmed to Reach, so first is added to get back to the full grid's column.
        solid.Loft((row, column) => IsHole(row, first + column) ? default(Surface?) : plain, rows, crease: 180);
        return solid.Build().Mesh;
    }

    private IEnumerable<float> ColumnsOutwards()
    {
        // Cells widen with distance. For a Reach of 100 the columns stand 10 m apart up to 100, 20
        // m up to 200, 40 m up to 520 and then 80 m.
        for (float x = 0; x < Horizon; x += x < Reach ? Cell : x < Reach + 100 ? 2 * Cell : x < 500 ? 4 * Cell : 8 * Cell)
            yield return x;
    }

    private (int Column, int Row) CellAt(float x, float z)
    {
        int found = Array.BinarySearch(columns, x);
        // For an x between columns, the complement is the next column's index, so one less is the
        // cell's left side: 13 among 0, 10, 20 gives 1. Places outside the land fall into the
        // nearest edge cell.
        int column = Math.Clamp(found < 0 ? ~found - 1 : found, 0, columns.Length - 2);
        return (column, Math.Clamp((int)(z / length * (grid.Length - 1)), 0, grid.Length - 2));
    }

    private Vector3[] CornersOf(int row, int column) =>
        [grid[row][column], grid[row][column + 1], grid[row + 1][column], grid[row + 1][column + 1]];

    private Vector2 MiddleOf(int row, int column) =>
        new Vector2(columns[column] + columns[column + 1], grid[row][0].Z + grid[row + 1][0].Z) / 2;

    /// <summary>
    /// Only the cell's middle is tested, so a hole opens whole cells or none.
    /// </summary>
    private bool IsHole(int row, int column) => Holes.Exists(hole => hole.Contains(MiddleOf(row, column)));

    private uint ColorOf(int row, int column)
    {
        const float Headland = 40, FieldWidth = 80, FieldLength = 100;
        var middle = MiddleOf(row, column);
        // The first patch added wins where patches overlap.
        foreach (var (area, color) in patches)
        {
            if (area.Contains(middle))
                return color;
        }

        // Floor keeps strips equally wide on both sides: x = -45 falls in strip -2 and x = 45 in
        // strip 0, while strip -1 is the headland along the highway.
        var (strip, plot) = ((int)MathF.Floor((middle.X - Headland) / FieldWidth), (int)(middle.Y / FieldLength));
        if (MathF.Abs(middle.X) < Headland || Noise.Hash(strip, plot, seed) >= Farmed)
            return Meadow;
        // Another seed makes the crop independent of the draw that decided whether the plot is
        // farmed.
        return Props.Crops[(int)(Noise.Hash(strip, plot, seed + 1) * Props.Crops.Length)];
    }

    private float SlopeAt(Vector3 place) => new Vector2(
        HeightAt(place.X + Cell / 2, place.Z) - HeightAt(place.X - Cell / 2, place.Z),
        HeightAt(place.X, place.Z + Cell / 2) - HeightAt(place.X, place.Z - Cell / 2)).Length() / Cell;

    /// <summary>Mottles the grass, and bares rock on steep ground, sand by the water and snow on the heights.</summary>
    private Color Weather(Vector3 place, Color color)
    {
        float mottle = Noise.Layered(place.X / 45, place.Z / 45, layers: 2, seed) * 2 - 1;
        // Mottling fades out over the last 50 m before each end, so that colours meet those of the
        // next piece. Crops take a fifth of it.
        float strength = Maths.SmoothStep(0, BorderWidth, MathF.Min(place.Z, length - place.Z)) * (color == Color.Hex(Meadow) ? 1 : 0.2f);
        color = Color.Lerp(color, mottle > 0 ? DryGrass : LushGrass, MathF.Abs(mottle) * strength * 1.3f);
        color = Color.Lerp(color, Rock.Shaded(1 + mottle * 0.25f), Maths.SmoothStep(0.6f, 0.95f, SlopeAt(place)));
        if (WaterLevel is { } level)
            color = Color.Lerp(color, Sand, 1 - Maths.SmoothStep(0.3f, 1.5f, place.Y - level));
        // Snow goes on last and so covers rock and sand. With a snow line of 135 it starts near
        // 121 m and is full near 142 m, and the mottle makes that edge ragged.
        return Color.Lerp(color, Snow, Maths.SmoothStep(0.9f, 1.05f, place.Y / SnowLine + mottle * 0.12f));
    }
}

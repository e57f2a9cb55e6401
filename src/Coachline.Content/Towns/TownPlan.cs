namespace Coachline.Content.Towns;

/// <summary>
/// A town on a grid of streets. The road from the country arrives at the origin and goes on northwards, along +z, as the avenue at
/// x = 0. Places in the plan are (x, z) on the streets' centre lines.
/// </summary>
public sealed record TownPlan
{
    public required int Id { get; init; }

    public required TownStyle Style { get; init; }

    /// <summary>The x of the streets that run north, from west to east.</summary>
    public required float[] Avenues { get; init; }

    /// <summary>The z of the streets that run east, from south to north.</summary>
    public required float[] Streets { get; init; }

    /// <summary>Row by row as on a map, the northernmost first. The terminal needs 110 m across its lane and 150 m along it.</summary>
    public required BlockUse[][] Blocks { get; init; }

    /// <summary>The corners between the origin and the terminal. The last is its entrance.</summary>
    public required Vector2[] TurnsIn { get; init; }

    /// <summary>The corners between the terminal and the origin. The first is its exit.</summary>
    public required Vector2[] TurnsOut { get; init; }

    /// <summary>Whether the northernmost street is a sea front.</summary>
    public bool IsBySea { get; init; }

    public Vector2 TerminalCenter => (TurnsIn[^1] + TurnsOut[0]) / 2;

    /// <summary>The way through the terminal.</summary>
    public Vector2 TerminalHeading => Vector2.Normalize(TurnsOut[0] - TurnsIn[^1]);

    /// <summary>The rectangle of the outermost streets' centre lines.</summary>
    public Rect Ring => Rect.Between(new Vector2(Avenues[0], Streets[0]), new Vector2(Avenues[^1], Streets[^1]));

    public TownRoute RouteIn => new([Vector2.Zero, .. TurnsIn, TerminalCenter]);

    /// <summary>From where a voyage's coach appears, through the bay.</summary>
    public TownRoute RouteOut => new([TerminalCenter - TerminalHeading * Terminal.StartRoll, .. TurnsOut, Vector2.Zero]);

    public IEnumerable<Vector2> Crossings => Avenues.SelectMany(x => Streets.Select(z => new Vector2(x, z)));

    /// <summary>Every piece of street between two neighbouring crossings, and the way in from the origin.</summary>
    public IEnumerable<(Vector2 From, Vector2 To)> Stretches =>
    [
        (Vector2.Zero, new Vector2(0, Streets[0])),
        .. Avenues.SelectMany(x => Streets.Zip(Streets.Skip(1), (south, north) => (new Vector2(x, south), new Vector2(x, north)))),
        .. Streets.SelectMany(z => Avenues.Zip(Avenues.Skip(1), (west, east) => (new Vector2(west, z), new Vector2(east, z)))),
    ];

    /// <summary>The blocks, each reaching to the centre lines around it.</summary>
    public IEnumerable<(BlockUse Use, Rect Area)> Cells =>
        from row in Blocks.Reverse().Index()
        from cell in row.Item.Index()
        let min = new Vector2(Avenues[cell.Index], Streets[row.Index])
        select (cell.Item, Rect.Between(min, new Vector2(Avenues[cell.Index + 1], Streets[row.Index + 1])));
}

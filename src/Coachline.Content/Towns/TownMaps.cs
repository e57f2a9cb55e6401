/*
 * Holds the plans of the three city maps and registers a template for each, which builds a Town
 * from its plan. A plan's Id names its template and seeds its random choices, so it must be
 * unique. Blocks needs one row fewer than Streets has entries and one column fewer than Avenues,
 * and Avenues must contain 0, where the road from the origin joins the grid. Terminal is written
 * with its enum's name because this namespace also has a class called Terminal.
 */
using static Coachline.Content.Towns.BlockUse;

namespace Coachline.Content.Towns;

/// <summary>The city maps that cities choose from by their <c>mapId</c>.</summary>
public static class TownMaps
{
    /// <summary>
    /// The terminal fills x 105 to 255 and z 205 to 315. Its gates lie at z = 260, midway along its
    /// west and east sides, so coaches pass through eastwards. Moving a street or avenue beside it
    /// means moving these turns too.
    /// </summary>
    public static TownPlan OldTown { get; } = new()
    {
        Id = 1,
        Avenues = [-105, 0, 105, 255],
        Streets = [110, 205, 315, 410],
        Blocks =
        [
            [Houses, Square, Houses],
            [Park, Houses, BlockUse.Terminal],
            [Houses, Houses, Park],
        ],
        TurnsIn = [new(0, 315), new(105, 315), new(105, 260)],
        TurnsOut = [new(255, 260), new(255, 110), new(0, 110)],
        Style = new TownStyle
        {
            Pavement = 0xC9BDA8,
            Grass = 0x7DA850,
            StreetTrees = [TreeKind.Lime, TreeKind.Lime, TreeKind.Lime, TreeKind.Birch, TreeKind.Cherry],
            Woods = Trees.Mixed,
            HasLanterns = true,
            Plot = new Vector2(11, 12),
            Building = (mesh, plan, random) => Buildings.TownHouse(mesh, plan, random.Next(3, 5), random),
            Landmark = Buildings.Church,
            LandmarkPlan = Buildings.ChurchPlan,
            Hall = new Facade(FacadeStyle.Arched, 0xC4785A, 0xEBDDBF),
            HallRoof = 0x5E6672,
            Canopy = 0x2F6B55,
            HillHeight = 130,
        },
    };

    /// <summary>
    /// The only plan here whose terminal is crossed northwards: its gates lie at x = -175, midway
    /// between the avenues at -230 and -120. Of the buildings, about one in five is a tower, two
    /// are offices and two are apartments. HallRoof is left out, which gives the hall a flat roof.
    /// </summary>
    public static TownPlan BusinessCity { get; } = new()
    {
        Id = 2,
        Avenues = [-230, -120, 0, 120],
        Streets = [110, 220, 370, 480],
        Blocks =
        [
            [Houses, Houses, Houses],
            [BlockUse.Terminal, Park, Houses],
            [Houses, Houses, Square],
        ],
        TurnsIn = [new(0, 220), new(-175, 220)],
        TurnsOut = [new(-175, 370), new(0, 370)],
        Style = new TownStyle
        {
            Pavement = 0xC3C5C4,
            Grass = 0x78A854,
            StreetTrees = [TreeKind.Lime, TreeKind.Birch, TreeKind.Maple],
            Woods = Trees.Broadleaf,
            Plot = new Vector2(29, 21),
            Gap = 4,
            Building = (mesh, plan, random) => random.Next(5) switch
            {
                0 => Buildings.Tower(mesh, plan, random.Next(12, 28), random),
                1 or 2 => Buildings.Office(mesh, plan, random.Next(4, 8), random),
                _ => Buildings.Apartments(mesh, plan, random.Next(4, 9), random),
            },
            Landmark = (mesh, random) => Buildings.Tower(mesh, new Vector2(36), storeys: 38, random),
            LandmarkPlan = new Vector2(36),
            Hall = Buildings.Glazing[0],
            Canopy = 0x2A62A8,
            HillHeight = 60,
        },
    };

    /// <summary>
    /// Three streets make two rows of blocks. The route in follows the sea front at z = 310 to the
    /// westernmost avenue, then turns south to the gate at z = 255, midway between 200 and 310.
    /// </summary>
    public static TownPlan SeasideTown { get; } = new()
    {
        Id = 3,
        Avenues = [-250, -100, 0, 100],
        Streets = [110, 200, 310],
        Blocks =
        [
            [BlockUse.Terminal, Houses, Square],
            [Houses, Park, Houses],
        ],
        TurnsIn = [new(0, 310), new(-250, 310), new(-250, 255)],
        TurnsOut = [new(-100, 255), new(-100, 110), new(0, 110)],
        IsBySea = true,
        Style = new TownStyle
        {
            Pavement = 0xE0D0B0,
            Grass = 0x9DAE5C,
            StreetTrees = [TreeKind.Palm],
            Woods = Trees.Southern,
            HasLanterns = true,
            IsSouthern = true,
            Plot = new Vector2(12, 12),
            Building = (mesh, plan, random) => Buildings.TownHouse(mesh, plan, random.Next(2, 5), random, isSouthern: true),
            Landmark = Buildings.Mosque,
            LandmarkPlan = Buildings.MosquePlan,
            Hall = new Facade(FacadeStyle.Arched, 0xF8F4EA, 0xE8C98C),
            HallRoof = 0xCF7449,
            Canopy = 0x1F8A9C,
            HillHeight = 110,
        },
    };

    /// <summary>
    /// Must stay below the three plans: static initializers run in the order they are written, and
    /// above them it would collect nulls.
    /// </summary>
    public static IReadOnlyList<TownPlan> All { get; } = [OldTown, BusinessCity, SeasideTown];

    public static void Register()
    {
        // Each run of the factory makes a new Town, as one instance cannot build twice. The loop
        // variable is fresh in each round, so each factory keeps its own plan.
        foreach (var plan in All)
            Resources.RegisterTemplate($"Maps/Map{plan.Id}", () => new Town(plan).Build());
    }
}

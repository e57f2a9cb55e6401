/*
 * Holds the facade palettes and the builders for houses, terraces, flats, offices and towers. A
 * builder picks a facade, raises walls with Storeys or, where shops fill the ground floor, with
 * OverShops, and then sets a roof on the returned point, the middle of the walls' upper edge.
 * Picks come from the caller's Random in a fixed order, so an extra draw or a reordered one
 * changes whatever is built after it from the same seed. Chimneys, masts and stair towers rise
 * above the returned height.
 */
namespace Coachline.Content.Scenery;

/// <summary>
/// Buildings of 40 to 200 triangles, drawn around the origin with their fronts towards -z. A plan is the width and depth of the walls.
/// Each returns its height, and stands on a plinth that reaches into sloping ground.
/// </summary>
public static partial class Buildings
{
    /// <summary>
    /// How far foundations reach below the origin; ground that falls away further than this would
    /// show their underside.
    /// </summary>
    private const float PlinthDepth = 2.5f;
    private const float PlinthHeight = 0.4f;

    public static Facade[] OldTown { get; } =
    [
        new(FacadeStyle.Classic, 0xEBCB8B), new(FacadeStyle.Classic, 0xDE9F8A), new(FacadeStyle.Classic, 0xA9C4CF),
        new(FacadeStyle.Shutters, 0xBCCBA0, 0x4E6B4A), new(FacadeStyle.Shutters, 0xF1E6CE, 0x9A3F35), new(FacadeStyle.Brick, 0xAE5F48),
        new(FacadeStyle.Timbered, 0xF5EBD5, 0x5C3D2B), new(FacadeStyle.Timbered, 0xF0D9A0, 0x7D3328),
    ];

    public static Facade[] Seaside { get; } =
    [
        new(FacadeStyle.Shutters, 0xF8F4EA, 0x2F74B5), new(FacadeStyle.Shutters, 0xF8F4EA, 0x3E9A94),
        new(FacadeStyle.Shutters, 0xF3CF86, 0x4E7B52), new(FacadeStyle.Shutters, 0xEBA585, 0xF4F1E8), new(FacadeStyle.Classic, 0xF5E2BC),
    ];

    /// <summary>
    /// Static initialisers run in textual order, so this must stay below OldTown and Seaside, or it
    /// would read null. It picks by index: reordering those palettes changes the villages.
    /// </summary>
    public static Facade[] Village { get; } = [OldTown[0], OldTown[4], OldTown[5], OldTown[6], Seaside[4]];

    public static Facade[] Flats { get; } =
    [
        new(FacadeStyle.Balconies, 0xEFE8DA, 0xD2764E), new(FacadeStyle.Balconies, 0xF4F2EC, 0x5C9BC0),
        new(FacadeStyle.Balconies, 0xE6CBA0, 0xF7F3E8), new(FacadeStyle.Balconies, 0xD5D9D6, 0x86A862),
    ];

    public static Facade[] Offices { get; } =
    [
        new(FacadeStyle.Ribbon, 0xE9E7E0, 0x4A5560), new(FacadeStyle.Ribbon, 0xC9B596, 0x4A4540),
        new(FacadeStyle.Ribbon, 0xA9604A, 0x353A40),
    ];

    public static Facade[] Glazing { get; } =
    [
        new(FacadeStyle.Glass, 0x5E97C4, 0xC9D6DF), new(FacadeStyle.Glass, 0x5FA6A8, 0x2F4A52), new(FacadeStyle.Glass, 0x41628C, 0x232F40),
        new(FacadeStyle.Glass, 0x9DBBD1, 0xF0F3F5),
    ];

    /// <summary>A detached house of one or two storeys; about 10 by 8 m suits it.</summary>
    public static float House(MeshBuilder mesh, Vector2 plan, Random random, bool isSouthern = false)
    {
        var facade = random.Pick(isSouthern ? Seaside : Village);
        // One house in three has a single storey.
        var top = Storeys(mesh, facade, plan, random.Next(3) == 0 ? 1 : 2, random);
        // A house 8 m deep gets a roof 1.76 m high in the south and 3.6 m elsewhere.
        float rise = plan.Y * (isSouthern ? 0.22f : 0.45f);
        if (isSouthern)
            Roofs.Hipped(mesh, random.Pick(Roofs.Clay), top, plan, rise);
        else
            Roofs.Gabled(mesh, NorthernTiles(random), facade.Plain, top, plan, rise);
        // Measured from the eaves, so the chimney ends 0.7 m above the ridge.
        Roofs.Chimney(mesh, top + new Vector3(plan.X * 0.2f, 0, 0.8f), rise + 0.7f);

        // Half the porch's depth of 1.2 m in front of the wall, so its back touches the house. It
        // needs its own footing, as it lies outside the plinth.
        var porch = new Vector3(0, 0, -plan.Y / 2 - 0.6f);
        mesh.Block(facade.Plain, porch + Vector3.Down * PlinthDepth, new Vector3(2.8f, PlinthDepth + 2.9f, 1.2f));
        mesh.Block(Surface.Matt(0x6B4630), porch + new Vector3(0, 0.1f, -0.6f), new Vector3(1.1f, 2.2f, 0.16f));
        Roofs.Hipped(mesh, Roofs.Clay[1], porch + Vector3.Up * 2.9f, new Vector2(2.6f, 1), 0.6f);
        return top.Y + rise;
    }

    /// <summary>One house of a terrace, with shops below; 7 to 15 m wide and about 12 deep.</summary>
    public static float TownHouse(MeshBuilder mesh, Vector2 plan, int storeys, Random random, bool isSouthern = false)
    {
        var facade = random.Pick(isSouthern ? Seaside : OldTown);
        // The shops count as the first storey, so only the remaining ones are built above them.
        // The other builders with a storey count, except Tower, do the same.
        var top = OverShops(mesh, facade, plan, storeys - 1, random);
        if (!isSouthern)
            return top.Y + SteepRoof(mesh, facade, top, plan, random);

        // One southern house in four has a flat roof.
        if (random.Next(4) == 0)
            Roofs.Flat(mesh, facade.Plain, top, plan, random);
        else
            Roofs.Hipped(mesh, random.Pick(Roofs.Clay), top, plan, 2.2f);
        return top.Y + 2.2f;
    }

    /// <summary>Flats with balconies; about 22 by 14 m and 5 to 12 storeys.</summary>
    public static float Apartments(MeshBuilder mesh, Vector2 plan, int storeys, Random random)
    {
        var facade = random.Pick(Flats);
        var top = OverShops(mesh, facade, plan, storeys - 1, random);
        Roofs.Flat(mesh, facade.Plain, top, plan, random);

        // Real ledges under the drawn balconies catch the sun and throw shadows.
        for (float height = ShopFronts.Height; height < top.Y - 1; height += facade.Cell.Y)
            mesh.Box(Surface.Matt(0xF4F1E8), new Vector3(0, height + 0.2f, 0), new Vector3(plan.X + 0.3f, 0.2f, plan.Y + 1));
        return top.Y;
    }

    /// <summary>An office block with bands of windows and a glazed stair tower; about 28 by 18 m and 4 to 10 storeys.</summary>
    public static float Office(MeshBuilder mesh, Vector2 plan, int storeys, Random random)
    {
        var facade = random.Pick(Offices);
        var top = OverShops(mesh, facade, plan, storeys - 1, random, awningShare: 0);
        Roofs.Flat(mesh, facade.Plain, top, plan, random);

        // Size of the stair tower. It starts above the shops, hence the subtraction, and ends 3.6
        // m above the roof.
        var stairs = new Vector3(6.4f, top.Y + 3.6f - ShopFronts.Height, 5);
        // The offset is at most a quarter of the width: on a 28 m front that is 7 m, and with half
        // the stairs' 6.4 m it stays clear of the corner at 14. In depth, the tower projects 0.9 m
        // from the front.
        var foot = new Vector3(random.Range(-0.25f, 0.25f) * plan.X, ShopFronts.Height, 1.6f - plan.Y / 2);
        random.Pick(Glazing).Walls(mesh, foot, stairs, random);
        // The copy with the new height is made first and then scaled, so this slab, like the one
        // on top, is 4% wider than the glass.
        mesh.Box(facade.Plain, foot, stairs with { Y = 0.2f } * 1.04f);
        mesh.Box(facade.Plain, foot + Vector3.Up * stairs.Y, stairs with { Y = 0.5f } * 1.04f);
        return top.Y;
    }

    /// <summary>A glass tower that steps back as it rises; about 28 m square and 14 to 40 storeys.</summary>
    public static float Tower(MeshBuilder mesh, Vector2 plan, int storeys, Random random)
    {
        var facade = random.Pick(Glazing);
        var trim = Surface.Matt(0xDDE1E3);
        var top = OverShops(mesh, random.Pick(Offices), plan, 1, random, awningShare: 0);
        // The part of the storeys that each step takes; every set adds up to 1.
        float[] shares = random.Pick<float[]>([[1], [0.75f, 0.25f], [0.55f, 0.3f, 0.15f]]);
        foreach (float share in shares)
        {
            // Drawn before the plan shrinks, so the trim caps the wider block beneath and covers
            // the ledge left by the step.
            mesh.Box(trim, top + Vector3.Up * 0.4f, new Vector3(plan.X + 0.6f, 0.8f, plan.Y + 0.6f));
            plan *= 0.82f;
            // Each step rounds up to whole storeys, so the tower can exceed the count asked for:
            // 14 storeys in three steps become 8 + 5 + 3 = 16.
            var size = new Vector3(plan.X, MathF.Ceiling(storeys * share) * facade.Cell.Y, plan.Y);
            facade.Walls(mesh, top, size, random);
            top.Y += size.Y;
        }

        Roofs.Flat(mesh, trim, top, plan, random);
        // Only stepped towers carry the mast.
        if (shares.Length > 1)
            mesh.Cylinder(trim, top, top + Vector3.Up * 18, 0.6f, sides: 4, endRadius: 0.12f, capped: false);
        return top.Y;
    }

    /// <summary>
    /// Chooses the palette first, slate one time in three, and SteepRoof or House then uses the
    /// single colour picked from it.
    /// </summary>
    private static uint NorthernTiles(Random random) => random.Pick(random.Next(3) == 0 ? Roofs.Slate : Roofs.Clay);

    /// <summary>A narrow house turns its gable to the street, a wide one its eaves and dormers. Returns the rise.</summary>
    private static float SteepRoof(MeshBuilder mesh, Facade facade, Vector3 top, Vector2 plan, Random random)
    {
        const float NarrowFront = 10;
        const float Rise = 5.4f;
        uint tiles = NorthernTiles(random);
        // Starts 2 m above the eaves, inside the roof, and ends at 6.2 m, 0.8 m above the ridge.
        Roofs.Chimney(mesh, top + new Vector3(plan.X * 0.15f, 2, 1.2f), Rise - 1.2f);
        if (plan.X < NarrowFront)
        {
            // The turn swaps the axes, so width and depth are swapped too: a plan of 8 by 12 is
            // passed as 12 by 8.
            using (mesh.At(top, new Vector3(0, 90, 0)))
                Roofs.Gabled(mesh, tiles, facade.Plain, Vector3.Zero, new Vector2(plan.Y, plan.X), Rise);
            // One facade cell set in the gable, 6 cm in front of the wall so that the two surfaces
            // do not coincide.
            facade.Panel(mesh, top + new Vector3(0, facade.Cell.Y / 2, -plan.Y / 2 - 0.06f), facade.Cell, random);
            return Rise;
        }

        Roofs.Gabled(mesh, tiles, facade.Plain, top, plan, Rise);
        foreach (float across in (float[])[-0.23f, 0.23f])
        {
            // On a 12 m front the dormers stand 2.76 m either side of the middle. Their faces are
            // 0.7 m behind the house front, and the 3 m depth carries them back into the roof.
            var foot = top + new Vector3(across * plan.X, 0.8f, 2.2f - plan.Y / 2);
            mesh.Block(facade.Plain, foot, new Vector3(1.7f, 1.8f, 3));
            facade.Panel(mesh, foot + new Vector3(0, 0.9f, -1.55f), new Vector2(1.7f, 1.8f), random);
            mesh.Box(Surface.Matt(tiles), foot + Vector3.Up * 1.87f, new Vector3(2.1f, 0.15f, 3.5f));
        }

        return Rise;
    }

    /// <summary>
    /// A single block from below ground up to the given height. Storeys lets it rise as a visible
    /// base, while OverShops ends it at 0 because shop fronts begin at ground level.
    /// </summary>
    private static void Plinth(MeshBuilder mesh, Vector2 plan, float height) =>
        mesh.Block(Surface.Matt(0xA39E93), Vector3.Down * PlinthDepth, new Vector3(plan.X, PlinthDepth + height, plan.Y));

    /// <summary>Walls from the ground up. Returns the middle of their upper edge.</summary>
    private static Vector3 Storeys(MeshBuilder mesh, Facade facade, Vector2 plan, int storeys, Random random)
    {
        // 5 cm wider than the walls on each side, so the base shows as a ledge.
        Plinth(mesh, plan + new Vector2(0.1f), PlinthHeight);
        facade.Walls(mesh, Vector3.Up * PlinthHeight, new Vector3(plan.X, storeys * facade.Cell.Y, plan.Y), random);
        return Vector3.Up * (PlinthHeight + storeys * facade.Cell.Y);
    }

    /// <inheritdoc cref="Storeys"/>
    private static Vector3 OverShops(MeshBuilder mesh, Facade facade, Vector2 plan, int storeys, Random random, float awningShare = 0.55f)
    {
        Plinth(mesh, plan, 0);
        ShopFronts.Row(mesh, Vector3.Back * plan.Y / 2, plan.X, random, awningShare);
        // Side 0 is the front, which the shops already fill; the other three get plain facade
        // panels up to the same height.
        for (int side = 1; side < 4; side++)
        {
            // The back is as wide as the front, while the flanks swap width and depth: for a plan
            // of 10 by 12, a flank is 12 m wide and 5 m from the middle.
            var (width, depth) = side == 2 ? (plan.X, plan.Y) : (plan.Y, plan.X);
            using (mesh.At(Vector3.Zero, new Vector3(0, side * 90, 0)))
                facade.Panel(mesh, new Vector3(0, ShopFronts.Height / 2, -depth / 2), new Vector2(width, ShopFronts.Height), random);
        }

        // With zero storeys these walls have no height and the returned point is the top of the
        // shops.
        facade.Walls(mesh, Vector3.Up * ShopFronts.Height, new Vector3(plan.X, storeys * facade.Cell.Y, plan.Y), random);
        return Vector3.Up * (ShopFronts.Height + storeys * facade.Cell.Y);
    }
}

/*
 * Builds the one-off landmarks: church, mosque and lighthouse. The first two raise their walls
 * with Storeys and stack the rest on the point it returns, while the lighthouse is turned from
 * rings alone. Parts are placed through nested mesh frames, so coordinates count from the
 * innermost open frame. Dome and Minaret are shared pieces for the mosque.
 */
namespace Coachline.Content.Scenery;

public static partial class Buildings
{
    private const uint Gilt = 0xE3B94A;

    private static readonly Facade Sandstone = new(FacadeStyle.Arched, 0xE4D6B8, 0xCDBA96);

    public static Vector2 ChurchPlan { get; } = new(14, 36);

    public static Vector2 MosquePlan { get; } = new(32, 32);

    /// <summary>A nave behind a clock tower with a copper spire, on <see cref="ChurchPlan"/>.</summary>
    public static float Church(MeshBuilder mesh, Random random)
    {
        const float TowerSide = 7, SpireHeight = 15;
        // Length and width in the nave's own frame, which is turned by 90 degrees so that the
        // ridge runs along z. The nave is 36 - 7 + 1 = 30 m long and reaches 1 m into the tower,
        // leaving no gap between them.
        var nave = new Vector2(ChurchPlan.Y - TowerSide + 1, ChurchPlan.X);
        using (mesh.At(Vector3.Forward * (ChurchPlan.Y - nave.X) / 2, new Vector3(0, 90, 0)))
            Roofs.Gabled(mesh, Roofs.Clay[1], Sandstone.Plain, Storeys(mesh, Sandstone, nave, 1, random), nave, 8);

        // This frame stays open to the end of the method, so everything below is relative to the
        // tower's middle.
        using var tower = mesh.At(Vector3.Back * (ChurchPlan.Y - TowerSide) / 2);
        var belfry = Storeys(mesh, Sandstone, new Vector2(TowerSide), 3, random);
        mesh.Block(Sandstone.Plain, belfry, new Vector3(TowerSide + 0.4f, 4.5f, TowerSide + 0.4f));
        mesh.Block(Surface.Matt(0x5C3D2B), Vector3.Back * TowerSide / 2, new Vector3(2.6f, 4, 0.4f));
        for (int side = 0; side < 4; side++)
        {
            // The belfry is 7.4 m wide, so the clocks, 3.7 m out, lie on its four faces.
            using (mesh.At(belfry + Vector3.Up * 2.2f, new Vector3(0, side * 90, 0)))
                Props.Clock(mesh, Vector3.Back * (TowerSide / 2 + 0.2f), radius: 1.6f);
        }

        var tip = belfry + Vector3.Up * (4.5f + SpireHeight);
        Roofs.Hipped(mesh, 0x6FAF9A, belfry + Vector3.Up * 4.5f, new Vector2(TowerSide), SpireHeight);
        // Spans 0.5 m below to 2.5 m above the tip, so the cross is rooted in the spire. The
        // returned height stops at the tip.
        mesh.Box(Surface.Satin(Gilt), tip + Vector3.Up, new Vector3(0.25f, 3, 0.25f));
        mesh.Box(Surface.Satin(Gilt), tip + Vector3.Up * 1.6f, new Vector3(1.5f, 0.25f, 0.24f));
        return tip.Y;
    }

    /// <summary>A domed prayer hall between two minarets, on <see cref="MosquePlan"/>.</summary>
    public static float Mosque(MeshBuilder mesh, Random random)
    {
        var marble = new Facade(FacadeStyle.Arched, 0xF2ECDD, 0xDDD2BA);
        var top = Storeys(mesh, marble, new Vector2(26), 1, random);
        mesh.Box(marble.Plain, top + Vector3.Up * 0.3f, new Vector3(27, 0.6f, 27));
        // A drum 17 m square carries the main dome, which is 16 m across.
        marble.Walls(mesh, top, new Vector3(17, 5.5f, 17), random);
        mesh.Box(marble.Plain, top + Vector3.Up * 5.7f, new Vector3(17.8f, 0.5f, 17.8f));
        Dome(mesh, top + Vector3.Up * 5.9f, 8, sides: 16);
        mesh.Block(Surface.Matt(0x2F6B62), Vector3.Back * 13, new Vector3(3.2f, 4.6f, 0.5f));
        mesh.BothSides(() =>
        {
            Dome(mesh, top + new Vector3(10.6f, 0.6f, -10.6f), 2.5f, sides: 8);
            Dome(mesh, top + new Vector3(10.6f, 0.6f, 10.6f), 2.5f, sides: 8);
            // With a radius of 1.5 m at its foot, the minaret clears the hall's wall, 13 m out, by
            // 0.1 m. Mirroring gives the second one.
            Minaret(mesh, marble.Plain, new Vector3(14.6f, 0, -14.6f));
        });
        // The main dome's crown is 5.9 + 8 = 13.9 m above the hall's walls; its gilt finial is not
        // counted.
        return top.Y + 14;
    }

    /// <summary>A banded lighthouse, 7 m across at its foot.</summary>
    public static float Lighthouse(MeshBuilder mesh)
    {
        const int Bands = 5;
        const float BandHeight = 4.2f;
        var (red, white) = (Surface.Matt(0xCC4033), Surface.Matt(0xF6F3EA));
        // Band -1 lies below ground as a foundation. In C# -1 % 2 is -1, not 0, so it is red and
        // the colours keep alternating. Each band's upper radius is the next one's lower radius,
        // so the wall has no steps.
        for (int band = -1; band < Bands; band++)
        {
            float radius = 3.2f - band * 0.26f;
            mesh.Lathe(band % 2 == 0 ? white : red, [new(radius, band * BandHeight), new(radius - 0.26f, (band + 1) * BandHeight)], 12);
        }

        using var gallery = mesh.At(Vector3.Up * Bands * BandHeight);
        mesh.Cylinder(red, Vector3.Zero, Vector3.Up * 0.9f, 2.7f, sides: 12);
        mesh.Cylinder(NightGlow.Lamp(0xFFF0C0), Vector3.Zero, Vector3.Up * 3.2f, 1.4f, sides: 8);
        mesh.Cylinder(red, Vector3.Up * 3.2f, Vector3.Up * 5, 2, sides: 8, endRadius: 0);
        return Bands * BandHeight + 5;
    }

    private static void Dome(MeshBuilder mesh, Vector3 foot, float radius, int sides)
    {
        using var place = mesh.At(foot);
        // Integer division gives the arc 5 steps for 16 sides and 2 for 8.
        mesh.Lathe(Surface.Satin(0x8496A3), Outline.Arc(Vector2.Zero, radius, 0, 90, sides / 3), sides, crease: 80);
        mesh.Cylinder(Surface.Satin(Gilt), Vector3.Up * radius * 0.95f, Vector3.Up * radius * 1.4f, radius * 0.05f, 4, 0, capped: false);
    }

    private static void Minaret(MeshBuilder mesh, Surface stone, Vector3 foot)
    {
        // Pairs of radius and height from the bottom up. Two points at height 23 make the flat
        // floor of the balcony, stepping in from 1.8 to 0.85 m.
        Vector2[] shaft =
        [
            new(1.5f, -PlinthDepth), new(1.5f, 7), new(1, 9), new(1, 21), new(1.8f, 22), new(1.8f, 23), new(0.85f, 23), new(0.85f, 29),
        ];
        using var place = mesh.At(foot);
        mesh.Lathe(stone, shaft, sides: 8);
        // Slightly wider than the balcony's 1.8 m, so the glowing band shows outside the stone.
        mesh.Lathe(NightGlow.Lamp(0xCFE8C8), [new(1.85f, 22.3f), new(1.85f, 22.7f)], sides: 8);
        mesh.Cylinder(Surface.Satin(0x8496A3), Vector3.Up * 29, Vector3.Up * 35.5f, 1.05f, sides: 8, endRadius: 0);
    }
}

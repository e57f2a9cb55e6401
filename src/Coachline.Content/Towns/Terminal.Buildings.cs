/*
 * Draws and makes solid the scenery on both sides of the station's lane: the hall and the rivals'
 * forecourt on the left, the platform and its garden on the right. Build calls the four parts in a
 * fixed order, and they draw from one shared random, so an extra draw in one changes the look of
 * what is built after it. Pieces are placed in the lane's coordinates and turned by a yaw of -90
 * or 90, which points their local -z, the front, at the lane from the left or the right. Both
 * sides get their roofs from AddCanopy.
 */
namespace Coachline.Content.Towns;

internal sealed partial class Terminal
{
    private const float CanopyHeight = 5.2f;

    /// <summary>From the underside of the canopy to the crowns of its vaults.</summary>
    private const float RoofDepth = 1.45f;

    /// <summary>Where the platform ends and the garden behind it begins.</summary>
    private const float Garden = 24;

    /// <summary>
    /// The markings, benches, boards and coaches of the rivals take their z from RivalPlaces, so a
    /// change here moves them together. Six bays of 9.5 m need 57 m, which has to stay under the 74
    /// m canopy.
    /// </summary>
    private const float RivalPitch = 9.5f;
    private const int RivalBays = 6;

    /// <summary>The rivals' coaches have backed in, and point this many degrees to the right of the lane.</summary>
    private const float RivalYaw = 55;

    /// <summary>The z of each rival's place on the forecourt.</summary>
    private static IEnumerable<float> RivalPlaces => Street.Along(RivalBays * RivalPitch, RivalPitch).Select(z => z - 12);

    private void BuildHall()
    {
        // The middle is 1 m deeper than the wings about the same centre, so its front stands half
        // a metre proud of theirs.
        var (wings, middle) = (new Vector3(76, 10.6f, 10), new Vector3(18, 14.2f, 11));
        // The hall is placed by its centre. Half the wings' depth behind HallFront is x = -36,
        // which puts their front wall on -31.
        var hall = Paved.At(HallFront - wings.Z / 2, -8, -90);
        hall.Solid(wings);
        hall.Draw(mesh =>
        {
            DrawHallPart(mesh, wings);
            DrawHallPart(mesh, middle);
            ShopFronts.Row(mesh, Vector3.Back * (middle.Z / 2 + 0.1f), middle.X, random, awningShare: 0);
            mesh.BothSides(() => mesh.Box(Steel, new Vector3(wings.X / 2, wings.Y / 2, -wings.Z / 2), new Vector3(0.5f, wings.Y, 0.5f)));
            // The tower is 4.6 m deep and centred 2.2 m behind the middle's front, so its own
            // front comes 0.1 m forward of that wall.
            using (mesh.At(new Vector3(0, middle.Y, -middle.Z / 2 + 2.2f)))
                DrawClockTower(mesh);
            mesh.Box(Steel, new Vector3(0, 9.6f, -middle.Z / 2), new Vector3(15.4f, 2.7f, 0.5f));
            // The board is 0.5 m thick about the wall's face, so 0.27 puts the lettering 0.02 m in
            // front of it. The 14.4 by 2.4 panel has the 6 to 1 shape of the 768 by 128 picture;
            // another shape would stretch the word.
            mesh.Panel(TerminalSigns.Name, new Vector3(0, 9.6f, -middle.Z / 2 - 0.27f), new Vector2(14.4f, 2.4f));
        });
    }

    private void DrawHallPart(MeshBuilder mesh, Vector3 walls)
    {
        var (top, plan) = (Vector3.Up * walls.Y, new Vector2(walls.X, walls.Z));
        style.Hall.Walls(mesh, Vector3.Zero, walls, random);
        // A style without roof tiles gets a flat slab, which rests on the walls and juts out 1.5 m
        // all round.
        if (style.HallRoof is { } tiles)
            Roofs.Hipped(mesh, tiles, top, plan, rise: 3.4f);
        else
            mesh.Box(Surface.Matt(0xF1F3F4), top + Vector3.Up * 0.4f, new Vector3(walls.X + 3, 0.8f, walls.Z + 3));
    }

    private void DrawClockTower(MeshBuilder mesh)
    {
        var walls = new Vector3(4.6f, 5, 4.6f);
        mesh.Block(Surface.Matt(style.Hall.Accent), Vector3.Zero, walls);
        Props.Clock(mesh, new Vector3(0, 2.8f, -walls.Z / 2), radius: 1.5f);
        if (style.HallRoof is { } tiles)
            Roofs.Hipped(mesh, tiles, Vector3.Up * walls.Y, new Vector2(walls.X), rise: 3.6f);
    }

    private void BuildRivalBays()
    {
        float depth = ForecourtEdge - HallFront;
        // The depth is 7 m, and the extra 0.6 m shifts the roof to x = -30.4 to -23.4, so it
        // reaches a little over the forecourt's kerb.
        AddCanopy(Paved.At(HallFront + depth / 2 + 0.6f, -8, -90), new Vector2(74, depth));
        Paved.At(ForecourtEdge - 1, 34, -90).Put(Fixture.StreetLamp);
        foreach (float z in RivalPlaces)
        {
            // This starts from site and not from Paved, because the forecourt lies at the level of
            // the road. AddRival repeats the same place and yaw for the coach, so the two must
            // change together.
            var stand = site.At(ForecourtEdge, z, RivalYaw);
            stand.Draw(mesh => mesh.BothSides(() => mesh.Floor(RoadSurfaces.Paint(), new Vector3(2, 0, 10), new Vector2(0.14f, 14))));
            Paved.At(HallFront + 1.2f, z, -90).Put(Fixture.Bench);
            Paved.At(ForecourtEdge - random.Range(1, 4), z + 3, random.Range(0, 180)).Put(random.Pick(Fixture.Bystanders));
        }
    }

    /// <summary>The middle stays open to the sky, so that no roof comes between the camera and the coach.</summary>
    private void BuildPlatform()
    {
        // The first roof covers z from -38 to -18 near the kerb. The second covers -16 to 28 but
        // stands back by the garden, which leaves the kerb open to the sky beside the bay at z =
        // 0. The benches below use z values that fall under these two roofs.
        AddCanopy(Paved.At(PlatformEdge + 5, -28, 90), new Vector2(20, 6.5f));
        AddCanopy(Paved.At(Garden - 4.5f, 6, 90), new Vector2(44, 6.5f));
        foreach (float z in Street.Along(40, 8))
            Paved.At(Garden - 4.5f, z + 6, 90).Put(Fixture.Bench);
        foreach (float z in (float[])[-33, -23])
            Paved.At(PlatformEdge + 6, z, 90).Put(Fixture.Bench);
        foreach (float z in (float[])[-16, 17, 30])
            Paved.At(PlatformEdge + 2, z, 90).Put(Fixture.StreetLamp);
        foreach (float z in (float[])[-20, -14, 18, 26])
            Paved.At(Garden - 10, z, 90).Put(Fixture.Planter);
        Paved.At(PlatformEdge + 5, -15).Put(Fixture.PosterColumn);
        Paved.At(Garden - 3, -24, 90).Build(new Vector2(7.5f, 4), DrawKiosk);
        foreach (var table in Trees.Scatter(new Rect(Garden - 11, 31, 10, 15), spacing: 5))
            Paved.At(table).Put(random.Pick(Fixture.Parasols));
    }

    /// <summary>
    /// Returns the height of the walls to Build, as the pillar and the lodge do with theirs.
    /// </summary>
    private float DrawKiosk(MeshBuilder mesh)
    {
        var walls = new Vector3(7.5f, ShopFronts.Height, 4);
        mesh.Block(Surface.Matt(0xE8E2D2), Vector3.Zero, walls);
        ShopFronts.Row(mesh, Vector3.Back * (walls.Z / 2 + 0.05f), walls.X, random, awningShare: 1);
        mesh.Box(Steel, Vector3.Up * walls.Y, new Vector3(walls.X + 0.6f, 0.25f, walls.Z + 0.6f));
        return walls.Y;
    }

    private void PlantGarden()
    {
        // The lawn takes what is left between the platform and the pavement on the far side, so
        // half the block must be wider than Garden and that pavement together. Along the lane it
        // is 100 m long, 2 m short of each gate.
        var lawn = new Vector2(size.X / 2 - Street.PavementWidth - Garden, 2 * GateDistance - 4);
        var garden = Paved.At(Garden + lawn.X / 2, 0);
        garden.Draw(mesh =>
        {
            Street.Cover(mesh, Finishes.Grain(style.Grass), Outline.Rectangle(lawn), 0.08f);
            mesh.BothSides(() => Props.Hedge(mesh, [new(lawn.X / 2, 0, -lawn.Y / 2), new(lawn.X / 2, 0, lawn.Y / 2)]));
        });
        // One box covers the whole lawn, hedges and planting included.
        garden.Solid(new Vector3(lawn.X, 1.5f, lawn.Y));
        foreach (float z in Street.Along(lawn.Y, 11))
        {
            garden.At(random.Range(-3, 5), z).Plant(random.Pick([.. style.Woods, .. style.StreetTrees]));
            // The bushes stand 2.5 m in from the platform's edge of the lawn, and 4 m further
            // along than the trees, so that they show between the trunks.
            garden.At(2.5f - lawn.X / 2, z + 4).Plant(TreeKind.FloweringBush);
        }
    }

    /// <summary>A roof of shallow vaults on a row of columns along x, lit from below.</summary>
    private void AddCanopy(Site canopy, Vector2 plan)
    {
        float[] vaults = [.. Street.Along(plan.X, 7)];
        // Dividing by the number of vaults, and not taking the 7 m asked for, makes them add up to
        // exactly the length of the roof.
        float span = plan.X / vaults.Length;
        canopy.Draw(mesh => mesh.Box(Steel, Vector3.Up * (CanopyHeight + 0.2f), new Vector3(plan.X + 0.3f, 0.45f, plan.Y + 0.3f)));

        // Far over any coach, the roof is solid only to keep the cameras out of it.
        canopy.At(Vector3.Up * (CanopyHeight - 0.1f)).Solid(new Vector3(plan.X + 0.3f, RoofDepth, plan.Y + 0.3f));
        foreach (float x in vaults)
        {
            canopy.At(x, 0).Draw(mesh => DrawVault(mesh, span, plan.Y));
            // The box has to stand where DrawVault puts the column's foot, a quarter of the depth
            // behind the middle. In the same way the light below shares z = -1 with the lamp that
            // is drawn.
            canopy.At(x, plan.Y / 4).Solid(new Vector3(0.3f, CanopyHeight, 0.3f));
            canopy.At(x, -1).Light(radius: 10, strength: 0.45f);
        }
    }

    private void DrawVault(MeshBuilder mesh, float span, float depth)
    {
        // A half circle of radius 1 is stretched to the size of the vault. Its crown comes to 5.2
        // + 0.42 + 0.9 = 6.52 m, just within the collider that AddCanopy sets from 5.1 m up by
        // RoofDepth; raising the vault means raising RoofDepth too.
        using (mesh.At(Vector3.Up * (CanopyHeight + 0.42f), scale: new Vector3(span / 2, 0.9f, depth / 2)))
            mesh.Prism(Surface.Satin(0xF3F4F2), Outline.Arc(Vector2.Zero, 1, 180, 0, steps: 6), -1, 1);
        mesh.Box(Surface.Matt(0xF3F0E6), Vector3.Up * (CanopyHeight - 0.05f), new Vector3(span - 0.5f, 0.1f, depth - 0.5f));
        mesh.Box(NightGlow.Lamp(0xFFF6E0), new Vector3(0, CanopyHeight - 0.13f, -1), new Vector3(span / 2, 0.08f, 0.3f));

        var foot = Vector3.Forward * depth / 4;
        mesh.Cylinder(Steel, foot, foot + Vector3.Up * CanopyHeight, 0.15f, sides: 6, capped: false);
        // The brace leans from the column to a point in front of the roof's middle. With a depth
        // of 6.5 m the column is at z = 1.63 and the brace meets the roof at z = -0.81.
        mesh.Cylinder(Steel, foot + Vector3.Up * 3.3f, new Vector3(0, CanopyHeight, -depth / 8), 0.08f, sides: 4, capped: false);
    }
}

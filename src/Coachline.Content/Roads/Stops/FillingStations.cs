/*
 * Lays out a fuel stop around one point on the lane. FillingStation registers the stop, builds
 * canopy, pump islands, shop and totem, and parks two vehicles. It then enters a frame at the
 * stop, in which PaintYard and DrawWares use places relative to it. DrawName and DrawTotem cut
 * their panels from one shared picture, which PaintBoards paints. The picture's layout and the two
 * board rectangles must therefore change together.
 */
namespace Coachline.Content.Roads;

/// <summary>A filling station's forecourt. All that is solid keeps to the right of the pumps, clear of the lane through.</summary>
public static class FillingStations
{
    public const uint Brand = 0xE8762B;

    private const string Name = "HELIVO";
    private const uint Navy = 0x1C2B45;

    private static readonly Vector2 Roof = new(18, 26);
    private static readonly Vector2 Shop = new(24, 11);

    // The name board and the price board share one picture, and so one draw.
    private static readonly Rect NameBoard = new(0, 0, 1, 0.25f), PriceBoard = new(0, 0.25f, 1, 0.75f);

    /// <summary>
    /// The picture is made under a shared key, and the same texture serves for the boards' look by
    /// day and their light at night.
    /// </summary>
    private static Material Boards => Resources.Shared("Stations/Boards", () =>
    {
        var texture = Picture.Draw(256, 256, PaintBoards);
        return new Material { Texture = texture }.LitAtNight(texture);
    });

    extension(RoadPiece piece)
    {
        /// <summary>Pumps under a canopy on both hands of a stop, and a shop 24 m to its right.</summary>
        public void FillingStation(Vector3 stop)
        {
            const float IslandSide = Stations.PumpSide;
            piece.AddStop(StopKind.Fuel, stop);
            piece.Canopy(stop, Roof, Brand, -IslandSide, IslandSide);
            piece.Floodlight(stop + Vector3.Up * (Forecourts.Headroom - 0.5f));
            foreach (float side in (float[])[-IslandSide, IslandSide])
                piece.Island(stop + Vector3.Right * side, new Vector2(1.3f, 15));

            // Turned by 90, the shop's depth of 11 lies along x, so its front stands at 24 - 5.5 =
            // 18.5 from the stop.
            piece.Build(stop.X + 24, stop.Z, 90, Shop, (mesh, plan) =>
            {
                Forecourts.Pavilion(mesh, plan, Brand, piece.Random);
                DrawName(mesh, new Vector3(0, 5.4f, -plan.Y / 2 - 0.5f));
            });
            piece.Put(stop.X + 14, stop.Z - 62, 0, piece.Structures, DrawTotem);
            piece.Clear(stop.X + 14, stop.Z - 70, 18);

            piece.Park(Traffic.VehicleShapes.Tanker, stop + new Vector3(14.5f, 0, -27));
            piece.Park(Traffic.VehicleShapes.Hatchback, stop + new Vector3(7.6f, 0, -3));
            // Until here places had the stop added by hand; within this frame they start from it,
            // so adding it again would shift them twice.
            using (piece.Frame(stop))
            {
                DrawName(piece.Structures, new Vector3(0, Forecourts.Headroom + 0.9f, -Roof.Y / 2 - 0.2f));
                PaintYard(piece.Markings);
                DrawWares(piece.Details);
            }
        }
    }

    private static void DrawName(MeshBuilder mesh, Vector3 center)
    {
        mesh.Box(RoadSurfaces.White, center, new Vector3(8.3f, 2.3f, 0.3f));
        // The box reaches 0.15 from its center and the panel stands at 0.2, so it isn't hidden
        // inside. At 8 by 2 it has the 4 to 1 shape of its part of the picture.
        mesh.Panel(Boards, center + Vector3.Back * 0.2f, new Vector2(8, 2), NameBoard);
    }

    private static void DrawTotem(MeshBuilder mesh)
    {
        var prices = Vector3.Up * 7.6f;
        Forecourts.Totem(mesh, Brand, RoadSigns.Fuel);
        mesh.Box(RoadSurfaces.White, prices, new Vector3(4.4f, 3.4f, 0.8f));
        // The box is 0.4 deep on this side, so 0.45 brings the prices just in front of it.
        mesh.Panel(Boards, prices + Vector3.Back * 0.45f, new Vector2(4.1f, 3.1f), PriceBoard);
    }

    /// <summary>Concrete round the islands, arrows on the way in, and a crossing to the shop.</summary>
    private static void PaintYard(MeshBuilder mesh)
    {
        // Paint is raised a little, as faces at the same height as the ground would flicker
        // against it.
        const float Lift = 0.02f;
        mesh.BothSides(() =>
            mesh.Floor(RoadSurfaces.Paint(0xA9A8A2), new Vector3(Stations.PumpSide, Lift, 0), new Vector2(4, Roof.Y - 2)));
        // Seven stripes, from x = 9.5 to 16.7, lead from just outside the canopy's edge at 9
        // towards the shop.
        for (float x = 9.5f; x < 17; x += 1.2f)
            mesh.Floor(RoadSurfaces.Paint(), new Vector3(x, Lift, 0), new Vector2(0.6f, 3));
        foreach (var place in (Vector3[])[new(0, Lift, -19), new(0, Lift, -30), new(8, Lift, -19), new(0, Lift, 20)])
        {
            mesh.Floor(RoadSurfaces.Paint(), place, new Vector2(0.4f, 3));
            using var arrow = mesh.At(place);
            // The shaft is 3 long around its place and so ends at 1.5, where the head begins. Its
            // tip points along +z.
            mesh.Triangle(RoadSurfaces.Paint(), new(-0.8f, 0, 1.5f), new(0, 0, 4), new(0.8f, 0, 1.5f));
        }
    }

    private static void DrawWares(MeshBuilder mesh)
    {
        // This lies 0.9 in front of the shop's wall at 18.5, so the wares stand outside it.
        const float ShopFront = 17.6f;
        foreach (float end in (float[])[-7, 7])
        {
            var bollard = new Vector3(Stations.PumpSide, 0.2f, end);
            // An island is 15 long and ends at 7.5, so bollards at 7 and -7 stand on its ends.
            // BothSides repeats them for the other island.
            mesh.BothSides(() => mesh.Block(Surface.Matt(0xF2BE22), bollard, new Vector3(0.7f, 0.9f, 0.3f)));
            using (mesh.At(new Vector3(ShopFront - 0.4f, 0, end * 0.6f), Vector3.Up * 90))
                Props.Planter(mesh);
        }

        foreach (var (index, color) in ((uint[])[0xD23B30, 0x2477C2, 0x4C9A45]).Index())
        {
            var foot = new Vector3(ShopFront, 0, -11 + index * 1.4f);
            mesh.Block(Surface.Matt(color), foot, new Vector3(0.9f, 2.1f, 1.2f));
            // The lit block is 0.06 wider than the cabinet, so it shows 0.03 beyond its front;
            // narrower along z, it leaves a colored border.
            mesh.Block(NightGlow.Lamp(0xFFFFFF), foot + Vector3.Up * 0.8f, new Vector3(0.96f, 1.1f, 0.8f));
        }

        for (float z = -52; z < -36; z += 5)
            DrawBanner(mesh, new Vector3(17, -0.2f, z));
    }

    private static void DrawBanner(MeshBuilder mesh, Vector3 foot)
    {
        mesh.Block(RoadSurfaces.Steel, foot, new Vector3(0.14f, 8, 0.14f));
        // The brand cloth starts at 4.6, exactly where the navy strip below ends: 3.8 + 0.8. Both
        // begin just beside the pole.
        mesh.Block(Surface.Matt(Brand), foot + new Vector3(0.7f, 4.6f, 0), new Vector3(1.25f, 3.2f, 0.04f));
        mesh.Block(Surface.Matt(Navy), foot + new Vector3(0.7f, 3.8f, 0), new Vector3(1.25f, 0.8f, 0.04f));
    }

    /// <summary>
    /// Positions are in pixels of a 256 by 256 picture. The fill comes first, as it would cover
    /// everything painted before it. The name is centered at 32, in the top quarter that NameBoard
    /// shows.
    /// </summary>
    private static void PaintBoards(Picture picture)
    {
        picture.Fill(Navy);
        picture.Star(Brand, 36, 32, 27, points: 12, depth: 0.68f);
        picture.Circle(0xFFD43B, 36, 32, 14);
        picture.Text(Color.White, Name, 158, 32, 42, fit: 170);
        foreach (var (row, (grade, price)) in (((string, string)[])[("D", "1.62"), ("95", "1.74"), ("98", "1.89")]).Index())
        {
            // Rows are centered at 100, 160 and 220 and their boxes reach 25 up and down, so they
            // stay between 75 and 245, within PriceBoard's 64 to 256. A fourth row wouldn't fit.
            float y = 100 + row * 60;
            picture.Rectangle(Brand, 12, y - 25, 80, 50, radius: 8);
            picture.Text(Color.White, grade, 52, y, 40);
            picture.Text(0xFFE9A8, price, 174, y, 52);
        }
    }
}

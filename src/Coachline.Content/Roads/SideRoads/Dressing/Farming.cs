/*
 * Dresses the land beside a side road with fields, herds, orchards and gardens, and draws the
 * animals, logs and tractor that go there. The extension methods choose places by distance and
 * hand, 1 for right and -1 for left, and pass drawing functions on to the piece. Strip gives the
 * ground to colour and Strew scatters things over it at random depths. The drawing methods work
 * around their own origin, with -z towards the road when the piece stands them beside it.
 */
namespace Coachline.Content.Roads;

/// <summary>Fields, pastures, gardens and timber beside a side road.</summary>
public static class Farming
{
    private const uint Stubble = 0xD2BC68;
    private const uint Grazing = 0x8DB957;

    extension(SideRoad piece)
    {
        /// <summary>A fenced meadow with a herd in it, on one hand of the road.</summary>
        public void Pasture(int hand, Stretch stretch, Action<MeshBuilder, Random> animal)
        {
            piece.Land.Patch(piece.Strip(hand, stretch), Grazing);
            // The fence runs 10 from the middle of the road and the animals start at 17, so the
            // herd stays behind it.
            piece.Alongside(stretch, hand * 10, spacing: 4, (mesh, path) => Props.Fence(mesh, path));
            piece.Strew(hand, stretch, spacing: 9, depth: 24, mesh => animal(mesh, piece.Random));
        }

        /// <summary>A mown field behind a hedge, with its bales still lying about.</summary>
        public void Harvest(int hand, Stretch stretch)
        {
            piece.Land.Patch(piece.Strip(hand, stretch), Stubble);
            piece.Alongside(stretch, hand * 10, spacing: 10, (mesh, path) => Props.Hedge(mesh, path, height: 1.1f));
            piece.Strew(hand, stretch, spacing: 11, depth: 45, Props.HayBale);
            // Halfway along and 14 out, between the hedge at 10 and the nearest bales at 17.
            piece.Beside(stretch.From + stretch.Length / 2, hand * 14, Tractor);
        }

        /// <summary>Fruit trees in rows that follow the road.</summary>
        public void Orchard(int hand, Stretch stretch, TreeKind kind)
        {
            // Four rows, 14, 24, 34 and 44 from the middle of the road. Trees are measured along
            // the road, so the rows bend with it.
            var trees = from row in Enumerable.Range(0, 4)
                        from distance in piece.Main.Way.Middles(11).Where(stretch.Contains)
                        select piece.Main.Way.At(distance, hand * (14 + row * 10));
            piece.Plant([kind], trees, scale: 0.75f);
        }

        /// <summary>Houses in hedged gardens, some with a car in the drive.</summary>
        public void Cottages(int hand, Stretch stretch)
        {
            const float Plot = 27, SetBack = 16;
            piece.Frontage(hand, stretch, Plot, SetBack, new Vector2(11, 8), (mesh, plan) =>
            {
                Buildings.House(mesh, plan, piece.Random);
                Garden(piece.Details, piece.Random);
            });
            // Steps through the plots at their centres and has to use the same plot width as the
            // Frontage call. A stretch from 45 to 130 gives 58.5, 85.5 and 112.5.
            for (float distance = stretch.From + Plot / 2; distance < stretch.To; distance += Plot)
            {
                // A house faces the road, so its own +x runs against the distance on the right and
                // with it on the left; hand makes up for that. The drive thus lies 8.5 along the
                // house's +x, in the gap that Garden leaves beyond 6, and the tree lies on the
                // other side.
                var (drive, tree) =
                    (piece.Main.Way.At(distance - hand * 8.5f, hand * 15), piece.Main.Way.At(distance + hand * 10, hand * 14));
                // Across the road, so that a car stands along its drive. About one plot in three
                // gets one.
                float yaw = piece.Main.Way.YawAt(distance) + 90;
                piece.Clear(drive.X, drive.Z, 7);
                piece.Plant([TreeKind.Cherry, TreeKind.Birch, TreeKind.FloweringBush], [tree], scale: 0.7f);
                if (piece.Random.Next(3) == 0)
                    piece.OnGround(drive.X, drive.Z, foot => piece.Park(piece.Random.Pick(Kerbside.Cars), foot, yaw));
            }
        }

        private Rect Strip(int hand, Stretch stretch)
        {
            const float Depth = 70;
            // The rectangle keeps to the axes: it takes distances as z and the road's x from the
            // middle of the stretch. On the left it starts a full depth before that edge, so with
            // the edge at 0 it covers x from -70 to 0.
            float edge = piece.Main.Way.At(stretch.From + stretch.Length / 2).X;
            return new Rect(hand > 0 ? edge : edge - Depth, stretch.From, Depth, stretch.Length);
        }

        private void Strew(int hand, Stretch stretch, float spacing, float depth, Action<MeshBuilder> draw)
        {
            // Starts one spacing in and stops short of the end: 30 to 110 with a spacing of 9
            // gives eight places, from 39 to 102.
            for (float distance = stretch.From + spacing; distance < stretch.To; distance += spacing)
            {
                // At least 17 from the middle of the road, which keeps things clear of the fences
                // and hedges at 10.
                var place = piece.Main.Way.At(distance, hand * (17 + piece.Random.Range(0, depth)));
                piece.Put(place.X, place.Z, piece.Random.Range(0, 360), draw);
            }
        }
    }

    public static void Cow(MeshBuilder mesh, Random random)
    {
        var (hide, patch) = (Surface.Matt(0xF1ECE2), Surface.Matt(random.Next(2) == 0 ? 0x2E2A28u : 0x8A5232));
        Legs(mesh, hide, new Vector3(0.24f, 0.8f, 0.65f));
        mesh.BevelledBox(hide, new Vector3(0, 1.1f, 0), new Vector3(0.8f, 0.85f, 1.9f), radius: 0.22f);
        // Slightly wider and higher than the body, 0.82 against 0.8 across, so the patch shows on
        // the hide instead of flickering within it.
        mesh.Box(patch, new Vector3(0, 1.22f, random.Range(-0.4f, 0.3f)), new Vector3(0.82f, 0.62f, 0.6f));

        // One cow in three looks up; the others have their muzzle near the grass.
        var muzzle = random.Next(3) == 0 ? new Vector3(0, 1.3f, 1.6f) : new Vector3(0, 0.25f, 1.4f);
        mesh.Cylinder(patch, new Vector3(0, 1.2f, 0.8f), muzzle, 0.3f, sides: 5, endRadius: 0.15f);
    }

    public static void Sheep(MeshBuilder mesh, Random random)
    {
        var face = Surface.Matt(0x3A3532);
        Legs(mesh, face, new Vector3(0.15f, 0.45f, 0.32f));
        mesh.Ellipsoid(Surface.Matt(0xF0EADA), new Vector3(0, 0.68f, 0), new Vector3(0.4f, 0.38f, 0.65f), sides: 6);
        // The head ends anywhere between grazing height and raised, so sheep vary without fixed
        // poses.
        mesh.Cylinder(
            face, new Vector3(0, 0.8f, 0.5f), new Vector3(0, random.Range(0.25f, 0.85f), 0.9f), 0.14f, sides: 4, endRadius: 0.08f);
    }

    /// <summary>Felled trunks, with their ends towards -z.</summary>
    public static void LogPile(MeshBuilder mesh)
    {
        const float Radius = 0.33f;
        for (int layer = 0; layer < 3; layer++)
        {
            for (int log = 0; log < 6 - layer; log++)
            {
                // Counted in radii, then scaled. Logs lie two radii apart and each layer shifts by
                // one, so it rests in the grooves below: the centres run from -5 to 5, then -4 to
                // 4, then -3 to 3. A rise of 1.7 is close to the square root of 3, at which round
                // logs touch.
                var end = new Vector3(2 * log + layer - 5, 0.8f + layer * 1.7f, 0) * Radius;
                // Left open because the pale disc drawn next closes the end that faces the road.
                mesh.Cylinder(Surface.Matt(0x6E4F35), end, end + Vector3.Forward * 5, Radius, sides: 6, capped: false);
                mesh.Cylinder(Surface.Matt(0xDDBE8A), end, end + Vector3.Back * 0.03f, Radius, sides: 6);
            }
        }
    }

    private static void Legs(MeshBuilder mesh, Surface surface, Vector3 hip) => mesh.BothSides(() =>
    {
        // The hip gives one leg, which is repeated at -z and mirrored across x. Legs start 0.1
        // below the ground so that none hovers on uneven land, and their thickness follows from
        // their height.
        foreach (float z in (float[])[-hip.Z, hip.Z])
            mesh.Cylinder(surface, new Vector3(hip.X, -0.1f, z), hip with { Z = z }, hip.Y / 9, sides: 3, capped: false);
    });

    private static void Tractor(MeshBuilder mesh)
    {
        // Things beside the road face it, so a turn of 80 degrees leaves the tractor 10 degrees
        // off the line of the road. It holds until the method ends.
        using var alongTheRoad = mesh.At(Vector3.Zero, new Vector3(0, 80, 0));
        var paint = Surface.Satin(0xC8402E);
        mesh.BevelledBox(paint, new Vector3(0, 1.25f, 0.7f), new Vector3(1, 0.9f, 3), radius: 0.15f);
        mesh.Block(Surface.Glossy(0x33485A), new Vector3(0, 1.6f, -0.55f), new Vector3(1.3f, 1.1f, 1.4f));
        mesh.Block(RoadSurfaces.White, new Vector3(0, 2.7f, -0.55f), new Vector3(1.5f, 0.12f, 1.6f));
        mesh.Cylinder(RoadSurfaces.DarkSteel, new Vector3(0.4f, 1.6f, 0.6f), new Vector3(0.4f, 2.9f, 0.6f), 0.06f, sides: 4);
        mesh.BothSides(() =>
        {
            foreach (var hub in (Vector3[])[new(0.6f, 0.9f, -0.7f), new(0.6f, 0.58f, 1.55f)])
            {
                // The height of the hub is also the radius, so both the large and the small wheel
                // touch the ground. The pale centre reaches 0.03 further out to stay visible.
                mesh.Cylinder(Surface.Matt(0x26272A), hub, hub + Vector3.Right * 0.5f, hub.Y);
                mesh.Cylinder(Surface.Matt(0xE8D9A8), hub, hub + Vector3.Right * 0.53f, hub.Y / 2, sides: 8);
            }
        });
    }

    /// <summary>The front garden of a house that stands on the origin, with a gap for its drive.</summary>
    private static void Garden(MeshBuilder mesh, Random random)
    {
        const float Front = -10;
        // The border ends at 6 and leaves the side beyond it open for the drive.
        Vector3[] border = [.. Trees.Row(new Vector3(-12, 0, Front), new Vector3(6, 0, Front), spacing: 3)];
        if (random.Next(2) == 0)
            Props.Hedge(mesh, [border[0], border[^1]], height: 1.2f);
        else
            Props.Fence(mesh, border, color: 0xF2F0E8);

        using (mesh.At(new Vector3(-3, 0, -6)))
            Props.Planter(mesh);
        // The post starts 0.4 below the ground and is 1.4 high, so its top meets the red box at 1.
        mesh.Block(RoadSurfaces.DarkSteel, new Vector3(6.6f, -0.4f, Front), new Vector3(0.08f, 1.4f, 0.08f));
        mesh.Block(RoadSurfaces.Red, new Vector3(6.6f, 1, Front), new Vector3(0.3f, 0.3f, 0.45f));
    }
}

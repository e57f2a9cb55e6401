/*
 * Builds two bridges, each by cutting a river, laying a bridge over it, modelling the steelwork
 * and then setting yachts on the water with Sail. The steelwork is described for one part only and
 * mirrored: ArchBridge draws one side, and SuspensionBridge one quarter, through BothSides inside
 * BothWays. Positions along the road are plain z values, so the river, the bridge, the steelwork
 * and the boats have to be moved together.
 */
namespace Coachline.Content.Roads;

/// <summary>Highways over water.</summary>
public static class Crossings
{
    private const float Truss = Highway.RailLine + 0.9f;

    /// <summary>A pair of steel arches over a river.</summary>
    public static Highway ArchBridge(string name)
    {
        const float Span = 180, Rise = 36;
        var piece = new Highway(name);
        var (mesh, steel) = (piece.Structures, Surface.Satin(0xC8452F));
        piece.Land.River(200, width: 100, depth: 16, bank: 55);
        piece.Bridge(240, hasPiers: false);
        piece.Countryside(Trees.Broadleaf, openness: 0.45f);
        // A parabola through 17 points from z 110 to 290. Step 0 gives the full 36, step 4 gives
        // 27, and steps -8 and 8 come down to 0.
        Vector3[] arch =
            [.. Enumerable.Range(-8, 17).Select(step => new Vector3(Truss, Rise * (1 - step * step / 64f), 200 + step * Span / 16))];
        mesh.BothSides(() =>
        {
            mesh.Extrude(steel, Outline.Rectangle(new Vector2(1.3f, 1.9f)), arch, crease: 30);
            mesh.Sweep(steel, Way.From(arch[0]).Straight(Span), new(-0.6f, 0.6f), new(0.6f, 0.6f), new(0.6f, -2), new(-0.6f, -2),
                new(-0.6f, 0.6f));
            // Leaves out the two ends, where a hanger would have no length.
            foreach (var joint in arch[1..^1])
                mesh.Cylinder(RoadSurfaces.White, joint.Flat, joint, 0.14f, sides: 4, capped: false);
            // Joins each joint to the next one on the opposite arch, and the mirrored pass adds
            // the other diagonal. Leaving out two points at each end keeps the bracing at 15.75 or
            // higher, above the traffic.
            foreach (var (joint, next) in arch[2..^2].Zip(arch[3..^2]))
                mesh.Beam(steel, joint, next with { X = -Truss }, 0.45f, 0.45f);
            // The footing starts 18 below the arch's end and is 19.5 high, so it encloses the
            // lowest 1.5 of the steel.
            foreach (var foot in (Vector3[])[arch[0], arch[^1]])
                mesh.Block(RoadSurfaces.Concrete, foot + Vector3.Down * 18, new Vector3(1.8f, 19.5f, 7));
        });

        Sail(piece, boats: 6, z: 200, spread: 30);
        return piece;
    }

    /// <summary>A suspension bridge over a strait, between shores that are built up to the skyline.</summary>
    public static Highway SuspensionBridge(string name)
    {
        const float Tower = 220, Anchor = 70, Height = 82;
        var piece = new Highway(name, 800) { Land = { Farmed = 0 } };
        piece.Land.River(400, width: 380, depth: 30, bank: 90);
        piece.Bridge(580, hasPiers: false);
        piece.Countryside(Trees.Southern, openness: 0.45f);
        piece.BothWays(() =>
        {
            piece.Structures.BothSides(() => Suspend(piece.Structures));

            // The view from this bridge is too good to lose to fog.
            piece.Zone(new Vector3(9, 0, 10))
                .Add(new Mo_GW_TriggerWeatherChanger { cloud = Mo_Sky_WeatherManager.CloudType.Few, randomChange = true });
            piece.Hamlet(new Rect(50, 30, 260, 90), isSouthern: true);
            piece.Hamlet(new Rect(-340, 30, 220, 90), isSouthern: true);
            piece.Build(-75, 80, -90, Buildings.MosquePlan, (mesh, _) => Buildings.Mosque(mesh, piece.Random));
            using (piece.Frame(new Vector3(170, piece.Land.WaterLevel ?? 0, 450), yaw: 80))
                Machines.Freighter(piece.Structures, piece.Random);
        });
        Sail(piece, boats: 10, z: 400, spread: 140);
        return piece;

        // One quarter of the bridge: a leg of a tower, and its cable from the shore to the middle of the span.
        static void Suspend(MeshBuilder mesh)
        {
            const float HangerSpacing = 15, Middle = 400;
            var steel = Surface.Satin(0xDDE2E6);
            // Stands from -32 to 84, which is 2 above the cable's highest point.
            mesh.Block(steel, new Vector3(Truss + 1.5f, -32, Tower), new Vector3(3.4f, Height + 34, 5));
            // Each crossbeam reaches from the road's middle to the leg, and the mirrored copy
            // completes it.
            foreach (float y in (float[])[-4, Height / 2, Height - 3])
                mesh.Box(steel, new Vector3(Truss / 2, y, Tower), new Vector3(Truss, 4.5f, 3.6f));

            // Steps of 15 from 70 land exactly on the tower at 220 and on the middle at 400.
            // Another spacing should divide both 150 and 180, or the cable may miss its peak.
            Vector3[] cable =
                [.. Trees.Row(new Vector3(Truss + 0.5f, 0, Anchor), new Vector3(Truss + 0.5f, 0, Middle), HangerSpacing).Select(Hang)];
            mesh.Tube(NightGlow.Lamp(0xE0453A), cable, 0.45f, sides: 4);
            foreach (var point in cable[1..])
                mesh.Cylinder(steel, point.Flat, point, 0.12f, sides: 3, capped: false);

            // From the shore the cable climbs to 82 at the tower, passing about 31 at z 145.
            // Beyond it the cable sags as a parabola to 4 at mid-span, passing 23.5 at z 310. It
            // is level there, so the mirrored half joins without a kink.
            static Vector3 Hang(Vector3 point) => point with
            {
                Y = point.Z < Tower
                    ? Height * MathF.Pow(Maths.InverseLerp(Anchor, Tower, point.Z), 1.4f)
                    : float.Lerp(4, Height, MathF.Pow(Maths.InverseLerp(Middle, Tower, point.Z), 2)),
            };
        }
    }

    /// <summary>
    /// Even boats go to the right and odd ones to the left, 50 to 320 from the road. The spread
    /// must stay within half the river's width: 30 of 50 for the arch bridge, 140 of 190 for the
    /// other.
    /// </summary>
    private static void Sail(Highway piece, int boats, float z, float spread)
    {
        var random = piece.Random;
        for (int boat = 0; boat < boats; boat++)
        {
            float x = random.Range(50, 320) * (boat % 2 == 0 ? 1 : -1);
            using (piece.Frame(new Vector3(x, piece.Land.WaterLevel ?? 0, z + random.Range(-spread, spread)), random.Range(40, 140)))
                Props.Yacht(piece.Structures, 0xF4F4F0, underSail: true);
        }
    }
}

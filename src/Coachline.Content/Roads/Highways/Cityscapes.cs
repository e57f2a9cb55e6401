/*
 * Builds three highways that share the roadside from Urban and then add their own city on top.
 * Skyscrapers lays its blocks out for both directions, while the other two give each side of the
 * road a different scene, with negative x for one side and positive x for the other. Building
 * sizes are drawn from the piece's own Random, so an added or reordered draw changes the ones
 * after it. Stadium takes its centrepiece from Arena.
 */
namespace Coachline.Content.Roads;

/// <summary>Highways through the edge of a great city.</summary>
public static class Cityscapes
{
    private const uint Plaza = 0xBDB9B0, Lawn = 0x7CAE4E;

    public static Highway Skyscrapers(string name)
    {
        var piece = Urban(name, TreeKind.Lime);
        var random = piece.Random;
        piece.BothWays(() =>
        {
            piece.Level(new Rect(40, 30, 140, 340), Plaza);
            // Offices of 5 to 11 storeys line the road, since Next leaves out its upper bound.
            // Towers of 18 to 41 storeys rise behind them.
            piece.Quarter(new Rect(35, 30, 55, 340), 56, new Vector2(32, 22), (mesh, plan) =>
                Buildings.Office(mesh, plan, random.Next(5, 12), random));
            piece.Quarter(new Rect(85, 60, 130, 280), 68, new Vector2(30), (mesh, plan) =>
                Buildings.Tower(mesh, plan, random.Next(18, 42), random));
        });
        return piece;
    }

    /// <summary>A row of towers on one hand, and the old city with its mosque on a hill on the other.</summary>
    public static Highway TowersAndMinarets(string name)
    {
        var piece = Urban(name, TreeKind.Cypress);
        var random = piece.Random;
        piece.Level(new Rect(-160, 40, 120, 320), Plaza);
        piece.Quarter(new Rect(-165, 50, 125, 310), 62, new Vector2(27), (mesh, plan) =>
            Buildings.Tower(mesh, plan, random.Next(22, 50), random));

        piece.Land.Patch(new Rect(30, 0, 40, 400), Lawn);
        piece.Land.Hill(130, 200, new Vector2(150, 190), 14);
        // Cuts a flat top into the hill just raised, so it has to come after it. The rectangle is
        // centred on (105, 200), where the mosque is built.
        piece.Land.Flatten(new Rect(75, 170, 60, 60), height: 9, rim: 40);
        // The plan and the mesh are enlarged by the same 1.6. Change both together, or the
        // footprint no longer fits the building.
        piece.Build(105, 200, 90, Buildings.MosquePlan * 1.6f, (mesh, _) =>
        {
            using (mesh.At(Vector3.Zero, scale: new Vector3(1.6f)))
                Buildings.Mosque(mesh, random);
        });
        var mosque = new Vector3(95, 0, 200);
        // Drops each house within 62 of the point above, which keeps the hilltop open: a place at
        // (95, 140) is 60 away and goes.
        foreach (var place in Trees.Scatter(new Rect(75, 30, 150, 340), 30).Where(place => Vector3.Distance(place, mosque) > 62))
        {
            piece.Build(place.X, place.Z, 90, new Vector2(15, 12), (mesh, plan) =>
                Buildings.TownHouse(mesh, plan, random.Next(2, 5), random, true));
        }

        return piece;
    }

    public static Highway Stadium(string name)
    {
        var piece = Urban(name, TreeKind.Palm);
        var random = piece.Random;
        piece.Level(new Rect(40, 70, 180, 260), Plaza);
        piece.Level(new Rect(30, 0, 120, 400), Lawn);
        // The roof's radius of 107 shrinks to 77 across the road, so the arena spans x 48 to 202
        // and fits the plaza levelled from 40 to 220.
        piece.Put(125, 200, 0, piece.Structures, Arena);
        piece.Quarter(new Rect(-150, 40, 110, 330), 54, new Vector2(28, 15), (mesh, plan) =>
            Buildings.Apartments(mesh, plan, random.Next(5, 12), random));
        return piece;
    }

    private static Highway Urban(string name, TreeKind avenue)
    {
        var piece = new Highway(name) { Land = { Farmed = 0, Hills = 45 } };
        piece.PlantMedian();
        piece.Countryside([avenue, TreeKind.Oak], openness: 0.62f);
        piece.BothWays(() =>
        {
            // Laid inside BothWays, so the strip's rectangle goes through Placed first.
            piece.Land.Patch(piece.Placed(new Rect(30, 0, 10, piece.Length)), Lawn);
            piece.Gantry(200);
            piece.Billboard(27, 70);
            piece.Plant([avenue], Trees.Row(new Vector3(26, 0, 10), new Vector3(26, 0, 390), 20));
        });
        return piece;
    }

    private static void Arena(MeshBuilder mesh)
    {
        const int Bays = 36;
        var oval = new Vector3(0.72f, 1, 1);
        var (red, gold) = (Surface.Satin(0xC22F2A), Surface.Satin(0xF0B41E));
        // Profiles are pairs of radius and height, and the scale squeezes their circles into an
        // oval. The beams and masts further down are drawn outside this scope, so Rim applies the
        // oval itself.
        using (mesh.At(Vector3.Zero, scale: oval))
        {
            mesh.Lathe(NightGlow.Window(), [new(92, 0), new(92, 8)], Bays, crease: 0);
            mesh.Lathe(red, [new(92, 8), new(95, 8), new(99, 18)], Bays);
            mesh.Lathe(NightGlow.Lamp(0xF0B41E), [new(99, 18), new(100, 21)], Bays);
            mesh.Lathe(red, [new(100, 21), new(102, 30)], Bays);
            mesh.Lathe(RoadSurfaces.White, [new(102, 30), new(107, 31), new(96, 38), new(70, 40), new(100, 30)], Bays);
            mesh.Lathe(gold, [new(98, 28), new(55, 1)], Bays);
            mesh.Lathe(Surface.Matt(0x4C9A44), [new(55, 1), new(0, 1)], Bays);
        }

        // Two beams rise from neighbouring feet to one shared point under the roof, which makes a
        // zigzag round the wall.
        for (int bay = 0; bay < Bays; bay++)
        {
            mesh.Beam(RoadSurfaces.White, Rim(bay, 101, 0), Rim(bay + 0.5f, 106, 31), 0.9f, 0.9f);
            mesh.Beam(RoadSurfaces.White, Rim(bay + 1, 101, 0), Rim(bay + 0.5f, 106, 31), 0.9f, 0.9f);
        }

        foreach (float bay in (float[])[4.5f, 13.5f, 22.5f, 31.5f])
        {
            mesh.Cylinder(RoadSurfaces.Steel, Rim(bay, 114, 0), Rim(bay, 104, 60), 1.2f, sides: 5, endRadius: 0.6f);
            // The direction points outwards and up at about 24 degrees, so the back of the lamp
            // box looks down on the pitch.
            using (mesh.At(Rim(bay, 104, 62), Quaternion.LookRotation(Rim(bay, 104, 40))))
                mesh.Box(NightGlow.Lamp(0xFFFFFF), Vector3.Zero, new Vector3(11, 6, 1));
        }

        // One bay is 10 degrees. Bay 9 at radius 100 points along x and ends at 72, because the
        // oval is applied after the turn.
        Vector3 Rim(float bay, float radius, float y) => Quaternion.Euler(0, 360 * bay / Bays, 0) * new Vector3(0, y, radius) * oval;
    }
}

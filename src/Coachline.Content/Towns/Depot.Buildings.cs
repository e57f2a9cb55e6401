/*
 * Draws the buildings of the yard: the coach hall, the offices, the fuel island and the showroom.
 * The constructor hands each Build method a Site whose -z side faces the open yard, so that inside
 * them negative z lies before the building and positive z runs into it. Walls and parked coaches
 * go into the mesh of that one part through Site.Draw, which registers no obstacle, while
 * planters, benches, bystanders and trees are queued in the shared fittings. The offices and the
 * showroom also use the shared random generator.
 */
using Coachline.Content.Coaches;

namespace Coachline.Content.Towns;

public sealed partial class Depot
{
    private const float GatePitch = 8.5f;
    private const float GateWidth = 6;
    private const float GateHeight = 5.4f;
    private const float HallHeight = 8;
    private const float HallDepth = 18;

    private static Surface Plaster => Surface.Matt(0xF0ECE2);

    /// <summary>A row of vaulted bays, some shuttered and some with a coach looking out.</summary>
    private void BuildCoachHall(Site front)
    {
        const int Gates = 7;
        foreach (var (gate, x) in Street.Along(Gates * GatePitch, GatePitch).Index())
        {
            var bay = front.At(x, 0);
            // Gates 2 and 5 are shuttered, which leaves 0, 1, 3, 4 and 6 open.
            bool isOpen = gate % 3 != 2;
            bay.Draw(mesh => DrawBay(mesh, isOpen));
            // The lintel's front face lies at z = -0.2, so the number hangs 2 cm before it,
            // halfway up. Text is an object of its own and cannot go into the mesh.
            var number = bay.At(new Vector3(0, (GateHeight + HallHeight) / 2, -0.22f)).Mark(Root, "BayNumber");
            number.Add(new WorldText { Text = $"{gate + 1}", Size = 1.7f });
            // The middle gate, 3, stays open but empty. Coaches face +z by themselves and are
            // turned by 180 to look out. Gate 4 takes design 4 (wrapped round if the fleet is
            // smaller) in skin 5, 1 m inside; gate 1 stands deeper, at 4.5 m.
            if (isOpen && gate != 3)
                Park(bay.At(0, gate % 2 == 0 ? 1 : 4.5f, 180), Fleet.All[gate % Fleet.All.Count], skin: gate % 5 + 1);
            if (gate % 3 == 2)
                bay.At(0, -1.2f).Draw(DrawStores);
        }

        front.At(-3, -4, 200).Put(Fixture.Bystanders[0]);
        front.At(-2, -5, -40).Put(Fixture.Bystanders[3]);
    }

    private static void Park(Site place, CoachDesign design, int skin) => place.Draw(mesh => CompanyCoaches.Draw(mesh, design, skin));

    private static void DrawBay(MeshBuilder mesh, bool isOpen)
    {
        // What the gate leaves of the bay on either side: (8.5 - 6) / 2 = 1.25 m. Neighbouring
        // bays touch, so two piers together make 2.5 m between gates.
        const float Pier = (GatePitch - GateWidth) / 2;
        var lintel = new Vector3(0, (GateHeight + HallHeight) / 2, HallDepth / 2 - 0.1f);
        mesh.Box(Surface.Satin(Livery), lintel, new Vector3(GatePitch, HallHeight - GateHeight, HallDepth + 0.2f));
        mesh.Box(Surface.Satin(Trim), new Vector3(0, GateHeight, -0.2f), new Vector3(GatePitch, 0.3f, 0.3f));
        // One slab serves as the back wall, 17 m in, or as the shutter, just behind the gate.
        mesh.Block(Surface.Matt(0x8D949B), Vector3.Forward * (isOpen ? HallDepth - 1 : 0.7f), new Vector3(GateWidth, GateHeight, 0.2f));
        mesh.BothSides(() =>
        {
            mesh.Block(Plaster, new Vector3((GatePitch - Pier) / 2, 0, HallDepth / 2), new Vector3(Pier, GateHeight, HallDepth));
            mesh.Cylinder(Surface.Satin(Trim), new Vector3(GateWidth / 2, 0, -0.6f), new Vector3(GateWidth / 2, 1.1f, -0.6f), 0.12f, 6);
            // Lies at the height of the yard's surface in LayGround, -0.03, and has to move with
            // it.
            mesh.Floor(RoadSurfaces.Paint(Trim), new Vector3(GateWidth / 2 - 0.6f, -0.03f, -5), new Vector2(0.16f, 10));
        });
        // A unit half circle is stretched to the bay: 4.25 m to either side and 2.2 m high. The z
        // scale stays 1 so that the prisms' depths are still metres; the window starts 6 cm before
        // the vault's end.
        using (mesh.At(new Vector3(0, HallHeight, 0), scale: new Vector3(GatePitch / 2, 2.2f, 1)))
        {
            mesh.Prism(Plaster, Outline.Arc(Vector2.Zero, 1, 180, 0, steps: 10), -0.5f, HallDepth);
            mesh.Prism(Surface.Glossy(0x4E7FA6), Outline.Arc(Vector2.UnitY * 0.12f, 0.74f, 180, 0, steps: 10), -0.56f, 0);
        }

        if (isOpen)
            return;
        // The shutter's face is at z = 0.6. The slats lie 3 cm before it and the window strip 5
        // cm, so that no two faces coincide.
        mesh.Panel(Surface.Glossy(0x3F607C), new Vector3(0, 2.1f, 0.55f), new Vector2(GateWidth - 1, 0.5f));
        for (float height = 0.6f; height < GateHeight; height += 0.6f)
            mesh.Panel(Surface.Matt(0x6F767D), new Vector3(0, height, 0.57f), new Vector2(GateWidth, 0.05f));
    }

    /// <summary>Tyres and oil drums.</summary>
    private static void DrawStores(MeshBuilder mesh)
    {
        Vector2[] tyre = [new(0.3f, 0), new(0.5f, 0), new(0.53f, 0.15f), new(0.5f, 0.3f), new(0.3f, 0.3f), new(0.3f, 0)];
        for (int index = 0; index < 7; index++)
        {
            // Integer division picks the stack and the remainder the layer, for one stack of four
            // and one of three: tyre 5 lies at x = -0.95, one layer up.
            using (mesh.At(new Vector3(index / 4 * 1.15f - 2.1f, index % 4 * 0.31f, 0)))
                mesh.Lathe(Surface.Matt(0x26282B), tyre, sides: 10);
        }

        foreach (var (index, paint) in ((uint[])[0xC8372D, Livery, 0x3F8A55]).Index())
            mesh.Cylinder(Surface.Satin(paint), Vector3.Right * (0.8f + index * 0.7f), new Vector3(0.8f + index * 0.7f, 0.9f, 0), 0.3f);
    }

    private void BuildOffices(Site front)
    {
        // Both blocks are centred on the same spot, so the lobby, 2 m deeper, stands 1 m proud of
        // the wing at front and back and rises 3.6 m above it.
        var (wing, lobby) = (new Vector3(45, 10.8f, 14), new Vector3(12.8f, 14.4f, 16));
        front.At(0, 6).Draw(mesh => Street.Pave(mesh, 0xC9C5BA, Outline.Rounded(Outline.Rectangle(new Vector2(58, 24)), 3)));
        front.At(0, 8).Draw(mesh =>
        {
            new Facade(FacadeStyle.Ribbon, 0xF0ECE2, Livery).Walls(mesh, Vector3.Zero, wing, random);
            Roofs.Flat(mesh, Surface.Satin(Livery), Vector3.Up * wing.Y, new Vector2(wing.X, wing.Z), random);
            Buildings.Glazing[0].Walls(mesh, Vector3.Zero, lobby, random);
            mesh.Box(Plaster, Vector3.Up * lobby.Y, new Vector3(lobby.X + 1, 0.7f, lobby.Z + 1));
            mesh.Box(Surface.Satin(Trim), new Vector3(0, 3.6f, -lobby.Z / 2 - 1.5f), new Vector3(9, 0.3f, 3));
            mesh.Block(Surface.Glossy(0x22303C), Vector3.Back * lobby.Z / 2, new Vector3(3.2f, 2.8f, 0.2f));
            mesh.Box(Surface.Satin(Livery), new Vector3(0, 10.6f, -lobby.Z / 2), new Vector3(4.4f, 4.4f, 0.4f));
            mesh.Panel(TerminalSigns.Coach, new Vector3(0, 10.6f, -lobby.Z / 2 - 0.22f), new Vector2(3.8f));
        });
        foreach (float side in (float[])[-1, 1])
        {
            // Fixtures are set at the kerb's height because they stand on the raised paving.
            front.At(new Vector3(side * 8, Street.KerbHeight, -3)).Put(Fixture.Planter);
            front.At(new Vector3(side * 12, Street.KerbHeight, -2)).Put(Fixture.Bench);
            front.At(side * 25.5f, -2).Plant(TreeKind.Lime);
            foreach (float x in (float[])[16, 19, 22])
                front.At(side * x, -4).Draw(mesh => DrawFlag(mesh, x == 19 ? Trim : Livery));
        }
    }

    private static void BuildFuelIsland(Site island) => island.Draw(mesh =>
    {
        const float RoofHeight = 5.6f;
        mesh.Box(Surface.Satin(Livery), Vector3.Up * RoofHeight, new Vector3(22, 0.8f, 7));
        // Slightly larger than the roof slab, so that the stripe stands 5 cm proud all round
        // instead of being buried in it.
        mesh.Box(Surface.Satin(Trim), Vector3.Up * (RoofHeight - 0.3f), new Vector3(22.1f, 0.16f, 7.1f));
        mesh.Box(Plaster, Vector3.Up * (RoofHeight - 0.42f), new Vector3(21, 0.1f, 6));
        mesh.BevelledBox(Surface.Matt(0xC9C5BA), Vector3.Zero, new Vector3(18, 0.4f, 1.8f), 0.1f);
        mesh.BothSides(() =>
        {
            mesh.Block(Plaster, Vector3.Right * 7.5f, new Vector3(0.5f, RoofHeight, 0.5f));
            mesh.BevelledBox(Surface.Satin(0xF4F4F0), new Vector3(3.2f, 1.2f, 0), new Vector3(1.1f, 2, 0.6f), 0.08f);
            mesh.Box(Surface.Satin(Trim), new Vector3(3.2f, 0.75f, 0), new Vector3(1.14f, 0.7f, 0.64f));
            mesh.Box(Surface.Glossy(0x22303C), new Vector3(3.2f, 1.7f, 0), new Vector3(0.8f, 0.45f, 0.64f));
        });
    });

    /// <summary>A glass pavilion under a wide roof, with new coaches lined up before it.</summary>
    private void BuildShowroom(Site front)
    {
        var walls = new Vector3(57.6f, 7.2f, 16);
        // Puts the glass front 4 m behind the site's origin. The roof is 8 m deeper than the
        // walls, so its front edge comes out right at z = 0.
        front.At(0, 4 + walls.Z / 2).Draw(mesh =>
        {
            Buildings.Glazing[^1].Walls(mesh, Vector3.Zero, walls, random);
            mesh.Box(Plaster, Vector3.Up * (walls.Y + 0.6f), new Vector3(walls.X + 6, 1.2f, walls.Z + 8));
            mesh.Box(Surface.Satin(0xC8372D), Vector3.Up * (walls.Y + 0.6f), new Vector3(walls.X + 6.2f, 0.35f, walls.Z + 8.2f));
            foreach (float x in Street.Along(walls.X + 6, 8))
                mesh.Cylinder(Plaster, new Vector3(x, 0, -walls.Z / 2 - 1), new Vector3(x, walls.Y, -walls.Z / 2 - 3.4f), 0.18f, sides: 6);
        });
        foreach (var (index, x) in Street.Along(walls.X, 19).Index())
        {
            // A length of 57.6 at a spacing of 19 gives three coaches: designs 0, 2 and 4 in skins
            // 5, 4 and 3. The index is not wrapped as in the coach hall, so the fleet must hold at
            // least five designs.
            Park(front.At(x, -2, 100), Fleet.All[index * 2], skin: 5 - index);
            front.At(x + 9, -1).Put(Fixture.Planter);
        }
    }
}

/*
 * Builds the meshes for the inside of one coach from its design: the fixed interior in one model
 * and the cases in the hold in another. Build passes one mesh through the drawing methods, and
 * each adds its own part without reading what another drew. They fit together through shared
 * measures: Wall and StairwellEdge make floors, stairs and panels meet. Seats supplies both the
 * seats that are drawn and the places where passengers are put.
 */
namespace Coachline.Content.Coaches;

/// <summary>The inside of a coach: lining, floors, steps, seats and the luggage hold.</summary>
internal sealed class Saloon(Coachwork coachwork)
{
    private const float LiningDepth = 0.02f;
    private const float SeatWidth = 0.44f;
    /// <summary>
    /// Metres to the right of the centre line where the floor gives way to a stairwell. Floor
    /// slabs, treads and cheeks all use it, so that they still meet when it changes.
    /// </summary>
    private const float StairwellEdge = 0.3f;

    private static readonly Vector2[] SeatProfile =
    [
        new(-0.3f, 0.34f), new(-0.3f, 0.45f), new(0.17f, 0.44f), new(0.27f, 0.98f), new(0.28f, 1.17f), new(0.37f, 1.15f), new(0.28f, 0.34f),
    ];

    private readonly CoachDesign design = coachwork.Design;

    private static Surface Panelling => Finish.Cabin(0x555A63);

    private float Wall => design.HalfWidth - 0.04f;

    /// <summary>The floor under each passenger, window seats first and otherwise at random, so that a few travellers spread out.</summary>
    public IEnumerable<Vector3> SeatsInFillingOrder()
    {
        var random = new Random(design.SeatRows);
        // False sorts before true. Window seats stand 0.33 m in from the half-width, within the
        // 0.44 m limit, and come first; aisle seats stand 0.79 m in and follow. The fixed seed
        // repeats the shuffle for a given row count.
        return Seats().OrderBy(seat => MathF.Abs(seat.X) < design.HalfWidth - SeatWidth).ThenBy(_ => random.Next());
    }

    public Model Build() => Model.Of(mesh =>
    {
        DrawLining(mesh);
        DrawDeck(mesh);
        DrawCabFloor(mesh);
        DrawHold(mesh);
        mesh.BothSides(() => DrawCurtainsAndRack(mesh));
        foreach (var seat in Seats())
            DrawSeat(mesh, seat, design.Upholstery);
        DrawSeat(mesh, design.DriverSeat, 0x2B2F36);
    });

    /// <summary>Cases and bags, stacked along both hatches.</summary>
    public Model Luggage() => Model.Of(mesh =>
    {
        uint[] colors = [0xC8372D, 0x24569E, 0x2B2D33, 0xD9A521, 0x2E8B62, 0x8A5A38, 0x7B3F9E, 0xC4C9CF];
        var canvas = Resources.Shared("Coaches/Luggage", () => new Material { Emission = Color.Gray(0.3f) });
        var random = new Random(design.SeatRows);
        float headroom = MathF.Min(coachwork.Openings.HatchTop - CoachDesign.HoldFloor - 0.05f, 0.72f);
        foreach (int side in (int[])[-1, 1])
        {
            // Cases are at most 0.38 m long in this direction, so steps of 0.42 m keep neighbours
            // at least 4 cm apart.
            for (float z = design.Hold.Rear + 0.25f; z < design.Hold.Front - 0.15f; z += 0.42f)
            {
                var size = new Vector3(0.6f, headroom * Between(0.6f, 1), Between(0.26f, 0.38f));
                var middle = new Vector3(side * (Wall - Between(0.4f, 0.52f)), CoachDesign.HoldFloor + size.Y / 2, z);
                mesh.BevelledBox(new Surface(canvas, Color.Hex(colors[random.Next(colors.Length)])), middle, size, 0.05f);
                mesh.Box(new Surface(canvas, Color.Gray(0.08f)), middle + Vector3.Right * side * 0.31f, new Vector3(0.04f, 0.16f, 0.035f));
            }
        }

        float Between(float low, float high) => float.Lerp(low, high, random.NextSingle());
    });

    private static void DrawSeat(MeshBuilder mesh, Vector3 floor, uint cloth)
    {
        using var facingForwards = mesh.At(floor, new Vector3(0, 90, 0));
        mesh.Prism(Finish.Upholstery(cloth), SeatProfile, -SeatWidth / 2, SeatWidth / 2);
        mesh.Block(Finish.Upholstery(0xECE9E2), new Vector3(0.315f, 0.98f, 0), new Vector3(0.125f, 0.2f, 0.28f));
    }

    private static void Slab(
        MeshBuilder mesh, (float Left, float Right) across, (float Rear, float Front) along, float top, float thickness)
    {
        var (low, high) = (new Vector3(across.Left, top - thickness, along.Rear), new Vector3(across.Right, top, along.Front));
        mesh.Box(Finish.Cabin(0x3A3E46), (low + high) / 2, high - low);
    }

    private IEnumerable<Vector3> Seats()
    {
        var (first, last) = (design.CabRear - 0.62f, design.Tail + design.TailRake + 0.62f);
        // The first row has share 0 and the last has share 1, so a design needs at least two rows.
        // With 13 rows, row 6 stands exactly halfway.
        float[] rows = [.. Enumerable.Range(0, design.SeatRows).Select(row => float.Lerp(first, last, (float)row / (design.SeatRows - 1)))];
        // The two rows nearest to a point 0.45 m behind the door's front edge lose their
        // right-hand seats to the stairs. Without a middle door the list is empty and no seat is
        // dropped.
        float[] besideStairs = [.. rows.OrderBy(z => MathF.Abs(z - design.MiddleDoor.Front + 0.45f)).Take(design.HasMiddleDoor ? 2 : 0)];
        float window = design.HalfWidth - 0.33f;
        // Leaves 2 cm between the seats of a pair. With a half-width of 1.25 the seats are centred
        // at 0.92 and 0.46, and the gangway is 0.48 m wide.
        float aisle = window - SeatWidth - 0.02f;
        return
            from z in rows
            from x in (float[])[-window, -aisle, aisle, window]
            where x < 0 || !besideStairs.Contains(z)
            select new Vector3(x, design.Deck, z);
    }

    private void DrawLining(MeshBuilder mesh)
    {
        var openings = coachwork.Openings;
        var lining = coachwork.Hull.Skin();
        // Cut changes the lining in place, so order counts: the part under the deck and the
        // openings must go before anything is drawn. The hull itself stays whole, because Skin
        // hands out a copy.
        lining.Cut(Stencil.Below(design.Deck) & Stencil.Behind(design.CabRear));
        lining.Cut(openings.Windscreen | openings.CabWindows | openings.SideWindows | openings.RearWindow | openings.FrontDoor(0));
        if (design.HasMiddleDoor)
            lining.Cut(openings.MiddleDoor(0));

        // Cut also returns what it took. The ceiling is drawn from that piece in a lighter cloth
        // and is already gone from the lining when the walls are drawn.
        lining.Cut(Stencil.Above(design.WindowTop + 0.1f)).DrawInside(mesh, Finish.Upholstery(0xB9B6AE), LiningDepth);
        lining.DrawInside(mesh, Finish.Cabin(0x474B54), LiningDepth);
    }

    private void DrawDeck(MeshBuilder mesh)
    {
        const float Thickness = 0.06f;
        float rear = design.Tail + 0.3f;
        // With a middle door the right-hand deck comes in two slabs, and the gap between them is
        // left for the stairwell.
        float rightRear = design.HasMiddleDoor ? design.MiddleDoor.Front : rear;
        Slab(mesh, (-Wall, StairwellEdge), (rear, design.CabRear), design.Deck, Thickness);
        Slab(mesh, (StairwellEdge, Wall), (rightRear, design.CabRear), design.Deck, Thickness);
        if (!design.HasMiddleDoor)
            return;

        Slab(mesh, (StairwellEdge, Wall), (rear, design.MiddleDoor.Rear), design.Deck, Thickness);
        DrawStairwell(mesh, design.MiddleDoor, design.Deck);
    }

    private void DrawCabFloor(MeshBuilder mesh)
    {
        const float Floor = CoachDesign.CabFloor;
        float rise = design.Deck - Floor;
        float clearOfArch = design.FrontAxle + design.ArchRadius + 0.01f;
        Slab(mesh, (-Wall, StairwellEdge), (clearOfArch, design.Nose - 0.5f), Floor, thickness: 0.4f);
        Slab(mesh, (StairwellEdge, Wall), (clearOfArch, design.FrontDoor.Rear), Floor, thickness: 0.4f);
        Slab(mesh, (-Wall, Wall), (clearOfArch, clearOfArch + 0.02f), design.Deck, thickness: rise);
        Slab(mesh, (-0.25f, 0.25f), (design.CabRear, design.CabRear + 0.28f), Floor + rise / 2, thickness: rise / 2);
        DrawStairwell(mesh, design.FrontDoor, Floor);

        // Each screen runs from 0.29 m off the centre line to 5 cm short of the wall, which leaves
        // a passage 0.58 m wide between the mirrored pair.
        var screenFoot = new Vector3(Wall / 2 + 0.12f, design.Deck, design.CabRear);
        mesh.BothSides(() => mesh.Block(Panelling, screenFoot, new Vector3(Wall - 0.34f, 0.62f, 0.05f)));
    }

    private void DrawStairwell(MeshBuilder mesh, (float Rear, float Front) door, float top)
    {
        const float StepHeight = 0.22f;
        // One tread lies at the sill and another level with the top, hence the extra one: a climb
        // of 0.66 m gives 3 + 1 = 4 treads. Heights are shared out over steps - 1, so there must
        // be at least two.
        int steps = Maths.RoundToInt((top - Openings.DoorSill) / StepHeight) + 1;
        float tread = (Wall - StairwellEdge) / steps;
        var nosing = new Vector3(0.05f, 0.03f, door.Front - door.Rear);
        for (int step = 0; step < steps; step++)
        {
            var (edge, height) = (Wall - step * tread, float.Lerp(Openings.DoorSill, top, (float)step / (steps - 1)));
            Slab(mesh, (edge - tread, edge), door, height, thickness: height - CoachDesign.Skirt);
            // The strip stands 7 mm above the tread and 5 mm beyond its edge, so that its faces do
            // not coincide with the tread's.
            mesh.Box(Finish.Cabin(0xF2C21A), new Vector3(edge - 0.02f, height - 0.008f, (door.Rear + door.Front) / 2), nosing);
        }

        var cheek = new Vector3(Wall - StairwellEdge, top - CoachDesign.Skirt, 0.02f);
        foreach (float z in (float[])[door.Rear, door.Front])
            mesh.Block(Panelling, new Vector3((Wall + StairwellEdge) / 2, CoachDesign.Skirt, z), cheek);

        var (outer, inner) = (Wall - 0.08f, StairwellEdge + 0.1f);
        Vector2[] rail = [new(outer, 0.6f), new(outer, 1.3f), new(inner, top + 0.8f), new(inner, top)];
        mesh.Tube(Finish.Cabin(0xC9CED6), [.. rail.Select(point => new Vector3(point, door.Rear + 0.05f))], 0.016f, sides: 5);
    }

    private void DrawHold(MeshBuilder mesh)
    {
        const float Floor = CoachDesign.HoldFloor;
        var (rear, front) = design.Hold;
        float height = coachwork.Openings.HatchTop - Floor;
        Slab(mesh, (-Wall, Wall), design.Hold, Floor, thickness: 0.05f);
        mesh.Block(Panelling.Shaded(0.6f), new Vector3(0, Floor, (rear + front) / 2), new Vector3(0.1f, height, front - rear));
        // Neighbouring hatches share a partition. Each hatch gives the one at its rear and the
        // front of the hold adds the last, so three hatches make four.
        foreach (float z in coachwork.Openings.Hatches().Select(hatch => hatch.Rear).Append(front))
            mesh.Block(Panelling, new Vector3(0, Floor, z), new Vector3(2 * Wall, height, 0.04f));
    }

    private void DrawCurtainsAndRack(MeshBuilder mesh)
    {
        var (rear, front) = (design.Tail + 0.9f, design.CabRear - 0.2f);
        var (sill, top) = (design.Belt + 0.08f, design.WindowTop);
        var rack = new Vector3(Wall - 0.42f, top + 0.05f, (rear + front) / 2);
        mesh.Box(Finish.Upholstery(0xA9A9AD), rack, new Vector3(0.56f, 0.1f, front - rear));

        var cloth = Finish.Upholstery(0) with { Color = Color.Lerp(Color.Hex(design.Upholstery), Color.White, 0.3f) };
        // These are half-widths, which Symmetric doubles: 20 cm at the sill, 12 cm at the waist
        // and 40 cm at the top.
        var gathered = Shapes.Symmetric(new(0.1f, sill), new(0.06f, sill + 0.25f), new(0.2f, top));
        foreach (var pane in coachwork.Openings.Panes().Skip(1))
        {
            using (mesh.At(new Vector3(Wall - 0.08f, 0, pane.Rear - 0.045f), new Vector3(0, 90, 0)))
                mesh.Prism(cloth, gathered, -0.01f, 0.01f);
        }
    }
}

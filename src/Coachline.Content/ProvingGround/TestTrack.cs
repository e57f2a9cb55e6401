/*
 * Builds the proving ground by filling one RoadPiece step by step, finishing it and hanging it
 * under a root object. Two coordinate systems are in use: the Add methods work in the piece's own,
 * where the start line is at z 760, while Lap and SkidPan are given in the template's, where it is
 * at 0. Build bridges the two by shifting the finished piece back by Start. Register also
 * registers the templates for the self-driving coaches, the instruments and the sample coach.
 */
namespace Coachline.Content.ProvingGround;

/// <summary>
/// A place to try a coach out: a lap, a skid pan with cones and bays to reverse into, a wall, a hill, and grass and gravel.
/// A coach at the template's origin stands on the start line, heading round the lap.
/// </summary>
public sealed class TestTrack
{
    public const string ResourcePath = "ProvingGround";

    private const float Length = 1800;
    private const float Straight = 420;
    private const float BendRadius = 70;
    private const float TerrainCell = 5;

    /// <summary>The start line's z on the piece, which has land to spare before and after the lap.</summary>
    private const float Start = 760;
    /// <summary>
    /// The lap's right-hand straight runs from z 690 to 1110, so the start line lies 70 along it.
    /// </summary>
    private const float LapBegins = Start - 70;

    /// <summary>
    /// The pan covers x -110 to -10 and z 740 to 880, inside the lap, whose straights are at x 0
    /// and -140.
    /// </summary>
    private static readonly Rect Pan = new(-110, Start - 20, 100, 140);
    private static readonly Rect GravelBed = new(10, Start + 40, 40, 110);

    private readonly RoadPiece piece = new("ProvingGround", Length) { Land = { Reach = 200, Farmed = 0, Material = Grounds.Land } };

    /// <summary>The middle of the lap's asphalt from the start line round to it again, in the template's coordinates.</summary>
    public static Way Lap { get; } = Way.From(Vector3.Zero).Straight(Straight - (Start - LapBegins))
        .Turn(-180, BendRadius).Straight(Straight).Turn(-180, BendRadius).Straight(Start - LapBegins);

    /// <summary>The skid pan's x and z, in the template's coordinates.</summary>
    public static Rect SkidPan => Pan with { Y = Pan.Y - Start };

    /// <summary>
    /// The factory makes a new TestTrack for each build, because Build fills and finishes the piece
    /// that belongs to its instance.
    /// </summary>
    public static void Register()
    {
        Resources.RegisterTemplate(ResourcePath, () => new TestTrack().Build());
        TrackActs.Register();
        TestInstruments.Register();
        SampleCoach.Register();
    }

    /// <summary>
    /// Each band starts at the radius and height where the one below ends, so the cone has no gaps.
    /// Its top at 0.88 matches the collider in AddCone.
    /// </summary>
    private static void DrawCone(MeshBuilder mesh)
    {
        var orange = Surface.Satin(0xF2661B);
        mesh.Block(Surface.Matt(0x25272B), Vector3.Zero, new Vector3(0.5f, 0.05f, 0.5f));
        mesh.Lathe(orange, [new(0.19f, 0.05f), new(0.135f, 0.36f)], sides: 10);
        mesh.Lathe(RoadSurfaces.White, [new(0.135f, 0.36f), new(0.095f, 0.58f)], sides: 10);
        mesh.Lathe(orange, [new(0.095f, 0.58f), new(0.04f, 0.88f), new(0, 0.88f)], sides: 10);
    }

    private SceneObject Build()
    {
        // Levels z 580 to 1220. The middle of the track reaches 620 and 1180 in its bends, so 40
        // of flat ground is left beyond each.
        piece.Level(new Rect(-190, LapBegins - 110, 290, Straight + 220));
        AddLap();
        AddPan();
        AddHill();
        AddGravel();
        AddSurroundings();

        var root = new SceneObject("Proving Ground") { Tag = Tags.FloatOrigin };
        root.AddChild(piece.Finish()).Transform.LocalPosition = Vector3.Back * Start;
        return root;
    }

    private void AddLap()
    {
        const float HalfWidth = 6, Square = 1;
        var track = new CrossSection
        {
            LeftShoulder = HalfWidth - 2,
            RightShoulder = HalfWidth - 2,
            IsMarked = false,
            LampSpacing = 60,
            Traffic = null,
        };
        // The same loop as Lap, but in the piece's coordinates and begun at the start of the
        // straight. A change to one must be made in the other, as the self-driving coaches follow
        // Lap.
        var way = Way.From(Vector3.Forward * LapBegins).Straight(Straight).Turn(-180, BendRadius).Straight(Straight).Turn(-180, BendRadius);
        piece.Add(way, track);
        foreach (float side in (float[])[0.6f - HalfWidth, HalfWidth - 0.6f])
            PaintLine(way.Offset(side), RoadSurfaces.Paint());
        // Each dash reaches 2.5 either side of its distance and is 5 long.
        foreach (float distance in way.Middles(15))
            PaintLine(way.Slice(distance - 2.5f, distance + 2.5f), RoadSurfaces.Paint());

        // The chequered line and the arch stand 14 beyond the start line, ahead of a coach placed
        // at the template's origin.
        float z = Start + 14;
        // Twelve squares, with every second one set a row further on. The bare asphalt between
        // them makes the dark half of the pattern.
        for (int square = 0; square < 2 * HalfWidth / Square; square++)
        {
            var place = new Vector3((square + 0.5f) * Square - HalfWidth, 0.03f, z + square % 2 * Square);
            piece.Markings.Floor(RoadSurfaces.Paint(), place, new Vector2(Square));
        }

        piece.Structures.BothSides(() =>
            piece.Structures.Block(RoadSurfaces.Steel, new Vector3(HalfWidth + 2, -0.2f, z), new Vector3(0.5f, 8, 0.5f)));
        for (int square = 0; square < 32; square++)
        {
            // Two rows of sixteen squares fill the width between the posts, from -8 to 8. Square 5
            // is column 2, row 1: the sum is odd, so it is dark, and it sits at x -5.5, y 7.3.
            var (column, row) = (square / 2, square % 2);
            var surface = (column + row) % 2 == 0 ? RoadSurfaces.White : Surface.Matt(0x25272B);
            piece.Structures.Box(surface, new Vector3(column - 7.5f, 6.3f + row, z), new Vector3(1, 1, 0.3f));
        }
    }

    private void PaintLine(Way way, Surface paint) => piece.Markings.Sweep(paint, way, new(-0.13f, 0.03f), new(0.13f, 0.03f));

    private void AddPan()
    {
        var middle = new Vector3(Pan.Center.X, 0, Pan.Center.Y);
        piece.Yard(middle, Pan.Size);
        // Reaches from x -13 to -3 and so joins the pan, which ends at -10, to the track, whose
        // edge is at -6.
        piece.Yard(new Vector3(-8, 0, Start + 50), new Vector2(10, 60));
        // Each circle starts one radius to the right of its centre and turns left, so both share a
        // centre 15 short of the pan's middle.
        foreach (float radius in (float[])[12.5f, 22])
            PaintLine(Way.From(middle + new Vector3(radius, 0, -15)).Turn(-360, radius), RoadSurfaces.Paint(0xF2C230));

        for (int cone = 0; cone < 6; cone++)
            AddCone(new Vector3(-24, 0, Start + cone * 20));
        for (int bay = 0; bay < 4; bay++)
            AddBay(new Vector3(-95 + bay * 7, 0, Pan.Y + 10));
        AddBlocks(new Vector3(middle.X, 0, Pan.Max.Y - 2), count: 20, height: 2.4f);
        piece.Light(new LampPool(middle, Radius: 70));
    }

    /// <summary>A space to reverse into, with cones at its mouth and a block at its end.</summary>
    private void AddBay(Vector3 center)
    {
        const float HalfWidth = 2.4f, HalfLength = 7.5f;
        foreach (float side in (float[])[-HalfWidth, HalfWidth])
        {
            piece.Markings.Floor(RoadSurfaces.Paint(), center + new Vector3(side, 0.03f, 0), new Vector2(0.18f, 2 * HalfLength));
            AddCone(center + new Vector3(side, 0, HalfLength));
        }

        // The blocks are 1 deep, so their near face stands 0.1 behind the end of the bay's lines.
        AddBlocks(center + Vector3.Back * (HalfLength + 0.6f), count: 2, height: 1.4f);
    }

    private void AddBlocks(Vector3 center, int count, float height)
    {
        const float Width = 2;
        for (int block = 0; block < count; block++)
        {
            // Centres the row on the given point: two blocks stand at -1 and 1. The box is placed
            // by its middle, hence half the height.
            var place = center + new Vector3((block - (count - 1) / 2f) * Width, height / 2, 0);
            var paint = block % 2 == 0 ? RoadSurfaces.Red : RoadSurfaces.White;
            piece.Structures.BevelledBox(paint, place, new Vector3(Width, height, 1), radius: 0.12f);
        }

        // One collider covers the whole row, so its width must follow the number and width of the
        // blocks.
        piece.Site.AddChild("Wall", center + Vector3.Up * height / 2)
            .Add(new BoxCollider { Size = new Vector3(count * Width, height, 1), Material = Grounds.Barrier });
    }

    private void AddCone(Vector3 foot)
    {
        var cone = piece.Site.AddChild("Cone", foot);
        cone.Show(Model.Shared("ProvingGround/Cone", DrawCone));
        // The centre of mass at 0.25 is well below the collider's middle at 0.44, which helps a
        // cone to stay upright.
        cone.Add(new Body { Mass = 6, CenterOfMass = Vector3.Up * 0.25f, AngularDrag = 1 });
        cone.Add(new Mo_Nl_DragObject());
        cone.Add(new BoxCollider { Center = Vector3.Up * 0.44f, Size = new Vector3(0.36f, 0.88f, 0.36f) });
    }

    /// <summary>A short cut across the far half of the infield, steady at 6 % up to its crest.</summary>
    private void AddHill()
    {
        const float Gradient = 0.06f, Rounding = 14;
        var way = Way.From(new Vector3(0, 0, Start + 120)).Swerve(-45, 70).Straight(221);
        // The road stays flat for its first 95 and last 25, where HeightAt gives 0.
        var climb = new Stretch(95, way.Length - 25);
        piece.Add(way.Raised(HeightAt), CrossSection.Ramp with { Edge = Edge.Verge, LampSpacing = 0 });

        // Measures from the nearer foot, so both sides of the hill are alike. The second term
        // cancels the climb over the last 14 before the crest and rounds it off. A climb 200 long
        // peaks at 0.06 * (93 - 7) = 5.16.
        float HeightAt(float distance)
        {
            float fromFoot = MathF.Max(MathF.Min(distance - climb.From, climb.To - distance), 0);
            return Gradient * (Eased(fromFoot) - Eased(fromFoot - (climb.Length / 2 - Rounding)));
        }

        // A slope that grows from 0 to 1 over the first 14 and then stays at 1. Both branches give
        // 7 at a run of 14, so there is no step.
        static float Eased(float run) => run > Rounding ? run - Rounding / 2 : MathF.Pow(MathF.Max(run, 0), 2) / (2 * Rounding);
    }

    private void AddGravel()
    {
        piece.Land.Patch(GravelBed, 0x9C9880);
        var middleOfBed = new Vector3(GravelBed.Center.X, Land.Level + 0.05f, GravelBed.Center.Y);
        piece.Structures.Floor(Finishes.Grain(0xC2B79C), middleOfBed, GravelBed.Size);
        var size = new Vector2(2 * piece.Land.Reach, Length);
        var weights = new float[(int)(size.X / TerrainCell), (int)(size.Y / TerrainCell), 2];
        for (int x = 0; x < weights.GetLength(0); x++)
        {
            for (int z = 0; z < weights.GetLength(1); z++)
            {
                // The middle of the cell, moved left by the land's reach to match the terrain
                // object's place below. Cell (42, 160) lies at x 12.5, z 802.5, inside the gravel
                // bed.
                var place = new Vector2(x + 0.5f, z + 0.5f) * TerrainCell - Vector2.UnitX * piece.Land.Reach;
                // Each cell gets a weight of 1 in one layer and 0 in the other. The enum value is
                // used as the layer's index, so it must be 0 or 1.
                weights[x, z, (int)(GravelBed.Contains(place) ? Grounds.Cover.Gravel : Grounds.Cover.Grass)] = 1;
            }
        }

        piece.Site.AddChild("Terrain", Vector3.Left * piece.Land.Reach).Add(new Terrain { Size = size, LayerWeights = weights });
    }

    private void AddSurroundings()
    {
        piece.Build(34, Start + 8, 90, new Vector2(26, 14), (mesh, plan) => Buildings.Office(mesh, plan, storeys: 3, piece.Random));
        piece.Build(42, Start - 44, 90, new Vector2(48, 26), (mesh, plan) => Buildings.Warehouse(mesh, plan, piece.Random));
        piece.Yard(new Vector3(15, 0, Start - 30), new Vector2(20, 80));
        piece.CarPark(new Vector3(21, 0, Start - 14), spaces: 7);
        piece.Billboard(22, Start + 190);
        piece.WindTurbine(150, Start + 330);
        piece.WindTurbine(-190, Start + 560);

        // Woods and hills close the view at both ends, where the land stops.
        piece.BothWays(() =>
        {
            piece.Land.Hill(-120, 300, new Vector2(420, 240), 55);
            piece.Land.Hill(330, 340, new Vector2(380, 260), 70);
            piece.Walls.Block(RoadSurfaces.Concrete, new Vector3(0, -5, 480), new Vector3(2 * piece.Land.Reach, 100, 1));
        });
        piece.Wood(Trees.Mixed, new Rect(-420, 380, 760, 1040), spacing: 15, clearings: 0.45f);
        // The row begins beyond the gravel bed, which ends at z 910, and stops where the straight
        // does.
        piece.Plant([TreeKind.Poplar], Trees.Row(new Vector3(16, 0, Start + 210), new Vector3(16, 0, LapBegins + Straight), 14));
    }
}

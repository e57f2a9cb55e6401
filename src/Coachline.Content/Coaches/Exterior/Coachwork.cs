/*
 * Makes the body models of one design: the open shell, the closed shell for cheap coaches, the
 * shadow silhouette, and the loose leaves of doors and hatches. Each starts from Hull.Skin() and
 * works by elimination: Cut takes a piece out of the patch, to be drawn in its own material or
 * dropped to leave a hole, and what remains at the end is painted. The order of the cuts therefore
 * decides which material wins where shapes overlap. Painted wraps the drawing so that the livery
 * lines up, even on parts with an origin of their own.
 */
namespace Coachline.Content.Coaches;

/// <summary>Turns a design's bare hull into painted, glazed and trimmed bodywork.</summary>
internal sealed partial class Coachwork
{
    /// <summary>
    /// Doorway functions take an inset: 0 is the hole itself, a positive value shrinks it and a
    /// negative one widens it. This is the width of the rubber between hole and leaf.
    /// </summary>
    private const float DoorSeal = 0.025f;
    private const float LeafThickness = 0.03f;

    private readonly CoachDesign design;
    private readonly Material paint;

    public Coachwork(CoachDesign design, Material paint, bool isCoarse = false)
    {
        (this.design, this.paint) = (design, paint);
        Hull = new Hull(design, isCoarse);
        Openings = new Openings(design);
        // Takes the openings, so it has to be made after them.
        Lamps = new LampLayout(design, Openings);
    }

    public CoachDesign Design => design;

    public Hull Hull { get; }

    public Openings Openings { get; }

    public LampLayout Lamps { get; }

    /// <summary>All of the outside that does not move, with holes for what does.</summary>
    public Model Shell() => Painted(mesh =>
    {
        var skin = Hull.Skin();
        CutDoorway(mesh, skin, Openings.FrontDoor);
        if (design.HasMiddleDoor)
            CutDoorway(mesh, skin, Openings.MiddleDoor);
        // The returned piece is dropped, which leaves a hole on each side for HatchLeaf to fill.
        skin.Cut(Openings.Hatch(design.Hold).BothSides);

        // The doorways are already cut, so no trim can hang across them. Tracing also has to come
        // before Glaze, which uses up the skin.
        TrimNose(mesh, skin);
        TrimTail(mesh, skin);
        TrimSides(mesh, skin);
        DrawLampsOff(mesh, skin);
        CutArches(mesh, skin);
        Glaze(mesh, skin, Finish.TintedGlass, Finish.ClearGlass);
        DrawUnderside(mesh);
        DrawRoofGear(mesh);
        mesh.BothSides(() => DrawArchLips(mesh));
        DrawMirrorArms(mesh);
    });

    /// <summary>The whole coach but its wheels, shut and with windows that cannot be seen through.</summary>
    public Model ClosedShell() => Painted(mesh =>
    {
        var pane = Finish.BlackGlass with { Color = Color.Hex(0x24384A) };
        var skin = Hull.Skin();
        // Here the trim is traced before the doorway is cut, as the door is shut and trim may run
        // over it.
        TrimNose(mesh, skin);
        TrimTail(mesh, skin);
        DrawLampsOff(mesh, skin);
        skin.Trace(BladeStencil()).Draw(mesh, Finish.Aluminium, 2 * Finish.Layer);
        CutArches(mesh, skin);
        // The pane goes first, and the next cut takes the remaining frame and foot of the door.
        // The other way round, the whole doorway would be gone and the pane would come out empty.
        skin.Cut(Openings.FrontDoor(0.1f) & Stencil.Above(0.76f)).Draw(mesh, pane);
        skin.Cut(Openings.FrontDoor(0)).Draw(mesh, Finish.BlackGlass);
        Glaze(mesh, skin, pane, pane);
        DrawRoofGear(mesh);
        DrawMirrorArms(mesh);
    });

    /// <summary>A shape without windows, just within the shell, to cast its shadow.</summary>
    public Model Silhouette() => Model.Of(mesh =>
    {
        // Pulled in by 3 cm, so that the silhouette stays hidden beneath the skin.
        new Hull(design, isCoarse: true).Skin().Draw(mesh, Finish.Shadow, lift: -0.03f);
        DrawRoofGear(mesh);
        DrawMirrorArms(mesh);
    });

    /// <summary>A door, measured from the point that it moves with, and glazed from <paramref name="sill"/> upwards.</summary>
    public Model DoorLeaf(Func<float, Stencil> doorway, Vector3 hinge, float sill) => Painted(hinge, mesh =>
    {
        const float Frame = 0.1f;
        var window = doorway(Frame) & Stencil.Above(sill + Frame / 2);
        // The inner face is 2.5 cm larger all round than the hole, so it overlaps the edge and
        // hides the gap when the door is shut.
        var inside = Hull.Skin().Trace(doorway(-DoorSeal));
        inside.Cut(window);
        inside.DrawInside(mesh, Finish.Cabin(0x30343B), LeafThickness);

        var leaf = Hull.Skin().Trace(doorway(DoorSeal));
        // Three bites from one patch: the window, then the black surround above the sill, then
        // paint on what is left below. Swapping the first two would turn the window black.
        leaf.Cut(window).Draw(mesh, Finish.TintedGlass);
        leaf.Cut(Stencil.Above(sill)).Draw(mesh, Finish.BlackGlass);
        leaf.Draw(mesh, paint);
        mesh.Cylinder(Finish.Aluminium, hinge + new Vector3(-0.07f, 1, 0.1f), hinge + new Vector3(-0.07f, 1.4f, 0.7f), 0.014f, sides: 5);
    });

    /// <summary>
    /// Drawn in the coach's space and shifted by the hinge, like the doors. The handle is centred
    /// on the hinge's z, 0.68 m above the ground.
    /// </summary>
    public Model HatchLeaf(Stencil hatch, Vector3 hinge) => Painted(hinge, mesh =>
    {
        var leaf = Hull.Skin().Trace(hatch);
        leaf.Draw(mesh, paint);
        leaf.DrawInside(mesh, Surface.Satin(0x6C7179), LeafThickness);
        leaf.Trace(Stencil.Side(Outline.Rectangle(new(0.2f, 0.055f), new(hinge.Z, 0.68f)))).Draw(mesh, Finish.Plastic, Finish.Layer);
    });

    /// <summary>
    /// Takes out the whole doorway, then drops all but a rim from that piece. The rim, as wide as
    /// DoorSeal, is drawn as rubber and the middle stays open.
    /// </summary>
    private static void CutDoorway(MeshBuilder mesh, Patch skin, Func<float, Stencil> doorway)
    {
        var seal = skin.Cut(doorway(0));
        seal.Cut(doorway(DoorSeal));
        seal.Draw(mesh, Finish.Rubber);
    }

    /// <summary>
    /// Side views hold the position along the coach in X, so it becomes Z here.
    /// </summary>
    private static Vector3[] AtWidth(Vector2[] sideView, float x) => Array.ConvertAll(sideView, point => new Vector3(x, point.Y, point.X));

    private Model Painted(Action<MeshBuilder> draw) => Painted(Vector3.Zero, draw);

    private Model Painted(Vector3 origin, Action<MeshBuilder> draw) => Model.Of(mesh =>
    {
        // The mesh is stored relative to the origin, while the livery is laid out over the whole
        // coach, so the origin is added back. For a hinge at z = 4, a point stored at 0.5 is
        // coloured as the one at 4.5, and the pattern runs on from shell to door.
        mesh.Projection = point => Liveries.PlaceOf(design, point + origin);
        using (mesh.At(-origin))
            draw(mesh);
    });

    private void Glaze(MeshBuilder mesh, Patch skin, Surface tinted, Surface clear)
    {
        // The panes must be cut before the mask, which would otherwise take the glass it
        // surrounds. The paint comes last because it covers whatever is left.
        skin.Cut(Openings.Windscreen | Openings.CabWindows).Draw(mesh, clear);
        skin.Cut(Openings.SideWindows | Openings.RearWindow).Draw(mesh, tinted);
        skin.Cut(Openings.Mask).Draw(mesh, Finish.BlackGlass);
        skin.Draw(mesh, paint);
    }

    private void CutArches(MeshBuilder mesh, Patch skin)
    {
        const float WellDepth = 0.75f;
        // Dropping the cut piece opens the arches. Each is then lined with a dark well that starts
        // 1 cm inside the side and ends in a wall 0.75 m in.
        skin.Cut(Openings.Arches);
        foreach (float axle in design.Axles)
        {
            Vector2[] arch = ArchLine(axle, design.ArchRadius);
            Vector3[] inner = AtWidth(arch, design.HalfWidth - WellDepth);
            mesh.BothSides(() =>
            {
                mesh.Loft(Finish.Shadow, [AtWidth(arch, design.HalfWidth - 0.01f), inner]);
                mesh.Polygon(Finish.Shadow, [.. inner.Reverse()]);
            });
        }
    }

    /// <summary>
    /// Runs from the skirt ahead of the wheel, over the top, to the skirt behind it. An axle at 3
    /// with a radius of 0.6 gives ends at 3.6 and 2.4.
    /// </summary>
    private Vector2[] ArchLine(float axle, float radius) =>
    [
        new(axle + radius, CoachDesign.Skirt),
        .. Outline.Arc(new Vector2(axle, design.WheelRadius), radius, 0, 180, 10),
        new(axle - radius, CoachDesign.Skirt),
    ];

    private void DrawArchLips(MeshBuilder mesh)
    {
        (float Wider, float Proud)[] profile = [(-0.005f, -0.03f), (0, 0.022f), (0.035f, 0.022f), (0.065f, -0.005f)];
        foreach (float axle in design.Axles)
        {
            // The lip starts 3 cm inside the body, stands 2.2 cm proud and ends 5 mm under the
            // skin, so neither edge shows.
            mesh.Loft(paint, [.. profile.Select(Ring)], crease: 70);
            var mudFlap = new Vector3(design.HalfTrack - 0.05f, 0.3f, axle - design.ArchRadius - 0.02f);
            mesh.Box(Finish.Rubber, mudFlap, new Vector3(0.42f, 0.3f, 0.02f));

            Vector3[] Ring((float Wider, float Proud) step) =>
                AtWidth(ArchLine(axle, design.ArchRadius + step.Wider), design.HalfWidth + step.Proud);
        }
    }

    private void DrawUnderside(MeshBuilder mesh)
    {
        var arches = design.Axles.SelectMany(axle => new[] { axle + design.ArchRadius, axle - design.ArchRadius });
        float[] edges = [design.Nose - 0.45f, .. arches, design.Tail + 0.3f];
        float width = 2 * design.HalfWidth - 0.1f;
        // The edges run from nose to tail and pair up as the start and end of each stretch between
        // arches, which needs the axles in front-to-rear order. With the nose at 6, the front axle
        // at 3.4 and an arch radius of 0.6, the first slab runs from 5.55 to 4. Two axles give
        // three slabs, and the wheel wells stay free.
        foreach (float[] span in edges.Chunk(2))
        {
            var middle = new Vector3(0, CoachDesign.Skirt + 0.02f, span.Average());
            mesh.Box(Finish.Shadow, middle, new Vector3(width, 0.04f, span[0] - span[1]));
        }
    }

    private void DrawLampsOff(MeshBuilder mesh, Patch skin)
    {
        // The dark housings lie one layer up and the lenses two, so that a lens shows on top of
        // its housing.
        skin.Trace(Lamps.HeadHousings | Lamps.TailHousings).Draw(mesh, Finish.Lens(0x14171C), Finish.Layer);
        (Stencil Lamp, uint Color)[] lenses =
        [
            (Lamps.HeadLenses | Lamps.FogLamps | Lamps.ReversingLights | Lamps.FrontOutlineMarkers, 0xC3CED8),
            (Lamps.RunningLights, 0xFFFFFF),
            (Lamps.TailLights | Lamps.RearOutlineMarkers, 0xD01820),
            (Lamps.BrakeLights, 0x7C0C12),
            (Lamps.Indicators.BothSides | Lamps.SideMarkers, 0xD9821A),
        ];
        foreach (var (lamp, color) in lenses)
            skin.Trace(lamp).Draw(mesh, Finish.Lens(color), 2 * Finish.Layer);
    }
}

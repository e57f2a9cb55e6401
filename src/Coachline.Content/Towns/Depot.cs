/*
 * Assembles the depot scene under Root: light, ground, buildings, planting and a distant skyline.
 * The constructor does all the work; each Part call gives a layout method a Site that draws into a
 * mesh of its own and collects fixtures and trees in the shared fittings. Only when the parts are
 * laid out does Install turn that collection into renderers and obstacles. Two stages of the same
 * design, one at the origin and one at GalleryZ, mark where GaragePoint and GalleryPoint stand.
 */
namespace Coachline.Content.Towns;

/// <summary>
/// The company's yard on a late summer afternoon, and the dealer's showroom next door. It is all in the open, and nothing tall stands
/// near either coach, so that the camera can circle them at any height.
/// </summary>
public sealed partial class Depot
{
    /// <summary>The camera heading that shows a coach's front and doors, with the best of the place behind it.</summary>
    public const float BestHeading = 232;

    /// <summary>Half the side of each of the two paved squares.</summary>
    private const float Half = 36;

    /// <summary>
    /// 86: the squares reach from -36 to 36 and from 50 to 122 along z, which leaves a gap of 14
    /// between them for a planted border.
    /// </summary>
    private const float GalleryZ = 2 * Half + 14;
    private const float StageRadius = 10;
    private const uint Livery = 0x1F5FA8;
    private const uint Trim = 0xF2A526;
    private const uint Grass = 0x7DA850;

    private readonly Fittings fittings = new();
    /// <summary>
    /// The fixed seed gives the same depot on every run. The parts draw from it in turn, so a new
    /// draw, or another order of parts, changes the look of those that follow.
    /// </summary>
    private readonly Random random = new(4);

    public Depot()
    {
        AddLight();
        Part("Ground", LayGround).CastsShadows = false;
        Part("CoachHall", site => BuildCoachHall(site.At(-Half, 0, -90)));
        Part("Offices", site => BuildOffices(site.At(0, -Half, 180)));
        Part("FuelIsland", site => BuildFuelIsland(site.At(Half - 4, -8, 90)));
        Part("Showroom", site => BuildShowroom(site.At(-Half + 4, GalleryZ, -90)));
        Part("Grounds", PlantGrounds);
        Part("Skyline", RaiseSkyline);
        // Has to come after the parts, since it installs only what they have added to the fittings
        // by then.
        fittings.Install(Root);
        // The top of the box is at y = 0, level with the stages. It spans both squares, from z =
        // -36 to 122, and x from -36 to 36.
        Root.Add(new BoxCollider { Center = new Vector3(0, -1, GalleryZ / 2), Size = new Vector3(2 * Half, 2, GalleryZ + 2 * Half) });

        GaragePoint = Root.AddChild("GaragePoint").Transform;
        GalleryPoint = Root.AddChild("GalleryPoint", Vector3.Forward * GalleryZ).Transform;
    }

    /// <summary>Everything, sun and sky included, for the scene to add.</summary>
    public SceneObject Root { get; } = new("Depot");

    /// <summary>Where the player's coach stands, facing +z.</summary>
    public Transform GaragePoint { get; }

    /// <summary>Where a coach for sale stands, facing +z.</summary>
    public Transform GalleryPoint { get; }

    /// <summary>
    /// The child stays at the origin, so layout methods work in the depot's own coordinates, and
    /// all they draw through the site ends up in one renderer.
    /// </summary>
    private MeshRenderer Part(string name, Action<Site> layOut) => Root.AddChild(name).Show(mesh => layOut(new Site(fittings, mesh)));

    private void AddLight()
    {
        var toSun = Vector3.Normalize(new Vector3(0.78f, 0.56f, 0.3f));
        var sun = Root.AddChild("Sun");
        // A light shines along its forward axis, hence the minus. The same vector goes to
        // Surroundings, so the sky agrees with the direction of the light.
        sun.Transform.LocalRotation = Quaternion.LookRotation(-toSun);
        sun.Add(new Light { Type = LightType.Sun, Color = Color.Hex(0xFFEBCB), Intensity = 1.1f });
        Root.Add(new Surroundings
        {
            ToSun = toSun,
            SkyLight = Color.Hex(0xB0BEDA),
            GroundLight = Color.Hex(0xA89E8E),
            Zenith = Color.Hex(0x3573D4),
            Horizon = Color.Hex(0xDCE2EA),
            SunGlow = new Color(0.5f, 0.38f, 0.2f),
            CloudLight = Color.Hex(0xFFF4E4),
            ShadowDistance = 75,
        });
    }

    private void LayGround(Site site)
    {
        const float Horizon = 1000;
        // Reaches from -74 to 38 in x and from -56 to 122 in z, further to the west and south to
        // pass under the buildings there.
        var yard = Outline.Rectangle(new Vector2(2 * Half + 40, GalleryZ + 2 * Half + 20), new Vector2(-18, GalleryZ / 2 - 10));
        site.Draw(mesh =>
        {
            // The layers are kept apart in height so that they don't flicker: grass at -0.2, yard
            // at -0.03, stages at 0.
            Street.Cover(mesh, Finishes.Grain(Grass), Outline.Rectangle(new Vector2(2 * Horizon)), -0.2f, repeat: 14);
            Street.Cover(mesh, Finishes.Grain(0x7A7C80), yard, -0.03f, repeat: 4);
        });
        site.Draw(mesh => LayStage(mesh, Finishes.Paving(0xCFCBC2), Trim));
        site.At(0, GalleryZ).Draw(mesh => LayStage(mesh, Finishes.Paving(0xA9B2BC), 0xC8372D));
    }

    /// <summary>A turntable with a coloured rim and a scale of dashes around it.</summary>
    private static void LayStage(MeshBuilder mesh, Surface floor, uint rim)
    {
        const int Sides = 64;
        Street.Cover(mesh, floor, Outline.Circle(StageRadius, Sides), 0, repeat: 3.2f);
        // Starts 10 cm inside the floor's edge and 1 cm above it, to hide the seam.
        Band(Surface.Satin(0x3B4048), StageRadius - 0.1f, StageRadius + 0.5f);
        Band(Surface.Satin(rim), StageRadius + 0.5f, StageRadius + 0.8f);
        for (int bearing = 0; bearing < 360; bearing += 10)
        {
            using (mesh.At(Vector3.Down * 0.03f, new Vector3(0, bearing, 0)))
                mesh.Floor(RoadSurfaces.Paint(), Vector3.Forward * (StageRadius + 1.9f), new Vector2(0.16f, 0.9f));
        }

        // The profile runs up the outer side and then inwards. It begins at -0.05, below the
        // yard's surface, so no gap shows beneath the rim.
        void Band(Surface surface, float inner, float outer) =>
            mesh.Lathe(surface, [new(outer, -0.05f), new(outer, 0.01f), new(inner, 0.01f)], Sides);
    }

    private void PlantGrounds(Site site)
    {
        var (south, north) = (-Half, GalleryZ + Half);
        Border(site.At(0, GalleryZ / 2), 2 * Half);
        Border(site.At(0, north), 2 * Half);
        Border(site.At(Half + 3, (south + north) / 2, 90), north - south);
        foreach (float x in Street.Along(40, 8))
            site.At(x, GalleryZ - Half + 2).Draw(mesh => DrawFlag(mesh, random.Pick<uint>([0xC8372D, 0xF4F1E8, Livery])));
        // Six cars, 3 m apart, from z = 12.5 to 27.5, clear of the fuel island's roof, which ends
        // at z = 3.
        foreach (float z in Street.Along(18, 3))
            site.At(Half - 3, 20 + z, 90).Put(random.Pick(Fixture.Cars));

        // The woods are scattered over the whole surroundings, and the trees that fall within this
        // rectangle around the depot are dropped. A Vector2's y stands for z here.
        var kept = Rect.Between(new Vector2(-Half - 28, south - 24), new Vector2(Half + 8, north + 5));
        var woods = Trees.Scatter(new Rect(-130, -120, 260, 330), spacing: 17, seed: 2, clearings: 0.25f);
        Root.Plant(Trees.Broadleaf, woods.Where(place => !kept.Contains(new Vector2(place.X, place.Z))), scale: 1.15f);
    }

    /// <summary>A strip of lawn along x with a hedge, trees and lamps on it.</summary>
    private void Border(Site strip, float length)
    {
        strip.Draw(mesh =>
        {
            Street.Pave(mesh, 0xC9C5BA, Outline.Rectangle(new Vector2(length, 7)));
            // The paving's top is at 0.12, so the lawn lies 4 cm above it and leaves half a metre
            // of paving visible around its edge.
            Street.Cover(mesh, Finishes.Grain(Grass), Outline.Rectangle(new Vector2(length - 1, 6)), 0.16f);
            Props.Hedge(mesh, [Vector3.Left * (length / 2 - 1), Vector3.Right * (length / 2 - 1)]);
        });
        foreach (var (index, x) in Street.Along(length, 9).Index())
        {
            // Lime is listed twice, so that it comes up half the time.
            strip.At(x, 0).Plant(random.Pick([TreeKind.Lime, TreeKind.Birch, TreeKind.Cherry, TreeKind.Lime]), scale: 0.9f);
            // Bushes alternate between z = -2 and z = 2, on either side of the hedge.
            strip.At(x + 3, index % 2 * 4 - 2).Plant(TreeKind.FloweringBush, scale: 0.8f);
            if (index % 3 == 1)
                strip.At(x - 3, -2.5f).Put(Fixture.StreetLamp);
        }
    }

    private static void DrawFlag(MeshBuilder mesh, uint cloth)
    {
        mesh.Cylinder(Surface.Satin(0xE4E6E8), Vector3.Zero, Vector3.Up * 9, 0.07f, sides: 6);
        Vector2[] folds = [new(0.08f, 0), new(0.5f, 0.14f), new(0.9f, -0.1f), new(1.35f, 0.1f)];
        Vector3[][] banner = [Hem(4.4f), Hem(8.8f)];
        mesh.Loft(Surface.Matt(cloth), banner);
        // The same cloth with its rows reversed, which turns its faces round, so that the flag can
        // be seen from behind too.
        mesh.Loft(Surface.Matt(cloth), [.. banner.Reverse()]);

        Vector3[] Hem(float height) => [.. folds.Select(fold => Street.OnGround(fold, height))];
    }

    private void RaiseSkyline(Site site)
    {
        for (int bearing = 0; bearing < 360; bearing += 11)
        {
            // Turns first and then moves out along the turned z axis, which puts the plots on a
            // ring around the middle of the two squares, with their fronts towards it.
            var plot = site.At(0, GalleryZ / 2, bearing).At(0, random.Range(200, 300));
            var plan = new Vector2(random.Range(22, 32), 20);
            plot.Draw(mesh => _ = random.Next(3) == 0
                ? Buildings.Tower(mesh, plan, random.Next(12, 26), random)
                : Buildings.Apartments(mesh, plan, random.Next(6, 12), random));
        }
    }
}

/*
 * Models the company's headquarters for each level, as templates that build their scene objects
 * from meshes. ByLevel turns every entry of Sites into a template, and Build draws the base, the
 * yard and the building, then parks the coaches and plants the trees. Sizes are in the site's own
 * metres, and one scale on the root brings every model to the same radius. Random seeds are fixed
 * by level or storeys, so a level is built from the same seeds each time.
 */
using Coachline.Content.Coaches;

namespace Coachline.Content.Menu;

/// <summary>The company's seat at each level, as a model on a round base: from a house with one coach to a tower with a fleet.</summary>
public static class Headquarters
{
    /// <summary>Every model is scaled to stand on a base of this radius.</summary>
    public const float Radius = 20;

    private const float BayWidth = 4.5f;
    private const float YardDepth = 17;
    private const int MostCoaches = 8;

    /// <summary>
    /// The order sets the level: the first entry is level 1. The number is the radius of the land,
    /// which has to grow with the building and yard.
    /// </summary>
    private static readonly Site[] Sites =
    [
        new(22, (mesh, random) => Buildings.House(mesh, new(10, 8), random)),
        new(23, (mesh, random) => Buildings.TownHouse(mesh, new(13, 11), 3, random)),
        new(27, (mesh, random) => Buildings.Warehouse(mesh, new(30, 15), random)),
        new(28, (mesh, random) => Buildings.Office(mesh, new(24, 14), 3, random)),
        new(31, (mesh, random) => Buildings.Office(mesh, new(28, 16), 6, random)),
        new(38, Winged((mesh, random) => Buildings.Office(mesh, new(22, 18), 8, random), wingStoreys: 2)),
        new(44, Winged((mesh, random) => Buildings.Tower(mesh, new(22, 22), 10, random), wingStoreys: 3)),
        new(54, Winged((mesh, random) => Buildings.Tower(mesh, new(22, 22), 14, random), wingStoreys: 5)),
        new(66, Winged((mesh, random) => Buildings.Tower(mesh, new(22, 22), 18, random), wingStoreys: 8)),
        new(80, Winged((mesh, random) => Buildings.Tower(mesh, new(22, 22), 23, random), wingStoreys: 14)),
    ];

    public static Template[] ByLevel() => [.. Sites.Select((site, index) => new Template(() => Build(site, level: index + 1)))];

    private static Action<MeshBuilder, Random> Winged(Action<MeshBuilder, Random> middle, int wingStoreys) => (mesh, random) =>
    {
        middle(mesh, random);
        // The wings are 15 wide and centred at 18.5, so their inner edges lie at 11, flush with a
        // middle 22 wide. Changing one of these widths opens a gap or an overlap.
        foreach (float x in (float[])[-18.5f, 18.5f])
        {
            // Both wings get a fresh Random with the same seed, so they match, and the middle's
            // own random sequence is left alone.
            using (mesh.At(new Vector3(x, 0, 0)))
                Buildings.Office(mesh, new(15, 14), wingStoreys, new Random(wingStoreys));
        }
    };

    private static SceneObject Build(Site site, int level)
    {
        var root = new SceneObject($"Level {level}");
        // Level 1 is scaled by 20/22, about 0.91, and level 10 by 20/80, or 0.25, so the coaches
        // look smaller as the company grows.
        root.Transform.LocalScale = new Vector3(Radius / site.Radius);
        int coaches = Math.Min(level, MostCoaches);
        root.Show(mesh =>
        {
            mesh.Cylinder(Surface.Matt(0x6FA84F), Vector3.Down, Vector3.Zero, site.Radius, sides: 48);
            mesh.Cylinder(Surface.Satin(0xE8A52A), Vector3.Down * 3, Vector3.Down * 0.6f, site.Radius * 1.03f, sides: 48);
            // The yard runs from z 0 forward to -17 and is one bay wider than the coaches need: 9
            // for one coach, 40.5 for eight.
            mesh.Block(Surface.Matt(0x565B63), new Vector3(0, 0, -YardDepth / 2), new Vector3((coaches + 1) * BayWidth, 0.1f, YardDepth));
            // Moves the building back, clear of the yard. The tightest case is the warehouse: 27 *
            // 0.28 is 7.56, and half its depth is 7.5.
            using (mesh.At(new Vector3(0, 0, site.Radius * 0.28f)))
                site.Draw(mesh, new Random(level));
        });

        for (int bay = 0; bay < coaches; bay++)
        {
            // Centres the line of coaches on the yard: four stand at -6.75, -2.25, 2.25 and 6.75.
            // Skins run from 1 to 5 and then start again, so the sixth coach wears skin 1.
            var place = new Vector3((bay - (coaches - 1) / 2f) * BayWidth, 0.1f, -YardDepth * 0.6f);
            Park(root.AddChild("Coach", place, new Vector3(0, 180, 0)), skin: bay % 5 + 1);
        }

        // Eleven trees from -115 to 115 degrees around Forward, leaving 130 degrees open on the
        // yard's side.
        var rim = Enumerable.Range(-5, 11).Select(step => Quaternion.Euler(0, step * 23, 0) * Vector3.Forward * site.Radius * 0.88f);
        root.Plant(Trees.Broadleaf, rim, seed: level, scale: 0.6f);
        return root;
    }

    private static void Park(SceneObject coach, int skin)
    {
        var design = Fleet.Wayfarer;
        coach.Show(CompanyCoaches.Body(design, skin));
        foreach (float axle in design.Axles)
        {
            // The hub is one wheel radius up, so the wheel rests on the coach's ground level. The
            // opposite wheel mirrors X and is turned half round to face outwards.
            var hub = new Vector3(design.HalfTrack, design.WheelRadius, axle);
            coach.AddChild("Wheel", hub).Show(CompanyCoaches.Wheel(design));
            coach.AddChild("Wheel", hub with { X = -hub.X }, new Vector3(0, 180, 0)).Show(CompanyCoaches.Wheel(design));
        }
    }

    /// <param name="Radius">The land that it takes, in metres.</param>
    private sealed record Site(float Radius, Action<MeshBuilder, Random> Draw);
}

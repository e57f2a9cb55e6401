/*
 * Shapes the country round the paved town: hills, woods, and either a coast with its bay or a row
 * of wind turbines. HeightAt is the one source of the ground's height. DrawLand builds the mesh
 * from it, and trees, turbines and parasols are set down on it through OnLand, so a change there
 * moves them all. Noise and most scattering are seeded with plan.Id, which ties the land's shape
 * to the plan and not to earlier random draws.
 */
namespace Coachline.Content.Towns;

internal sealed partial class Town
{
    private const float SeaLevel = -1.2f;
    private const float BeachWidth = 30;
    private const float LandCell = 40;

    private const float WoodsReach = 330;

    /// <summary>
    /// How far out from the paved town the trees of the woods stand whose crowns the chase and orbit views keep out of. The coach is
    /// hedged in, but the views follow it some metres up, over the hedge, and the widest crowns reach metres from their trunks.
    /// </summary>
    private const float CrownsInView = 30;

    /// <summary>Returns the woods.</summary>
    private SceneObject ShapeLand()
    {
        root.AddChild("Land").Show(DrawLand).CastsShadows = false;
        if (plan.IsBySea)
            Quarter("Sea", new Vector2(0, BuiltUp.Max.Y), LayBay).CastsShadows = false;
        else
            RaiseTurbines();

        var around = Rect.Between(new Vector2(BuiltUp.X - WoodsReach, 0), BuiltUp.Max + new Vector2(WoodsReach));
        // The second filter runs after OnLand has set the height, and drops places below
        // Land.Level, which keeps the woods off the beach and out of the sea.
        var places = Trees.Scatter(around, spacing: 19, plan.Id, clearings: 0.6f)
            .Where(place => DistanceFromTown(place.X, place.Z) > 8)
            .Select(OnLand)
            .Where(place => place.Y >= Land.Level);
        return root.Plant(Style.Woods, places, plan.Id, scale: 1.3f, screened: place => DistanceFromTown(place.X, place.Z) < CrownsInView);
    }

    private Vector3 OnLand(Vector3 place) => place with { Y = HeightAt(place.X, place.Z) };

    /// <summary>
    /// Zero inside the paved area, otherwise the distance to its nearest edge. The southern edge is
    /// moved to z = 0, so the strip along the way in counts as town and stays flat.
    /// </summary>
    private float DistanceFromTown(float x, float z)
    {
        var place = new Vector2(x, z);
        return Vector2.Distance(place, Vector2.Clamp(place, BuiltUp.Min with { Y = 0 }, BuiltUp.Max));
    }

    private float HeightAt(float x, float z)
    {
        const float HillSize = 260, FootOfHills = 60, TopOfHills = 480;
        // The hills begin 60 m from the town and are full at 480 m; at 270 m they have half their
        // height. The second factor brings them down to nothing at z = 0, where the land ends.
        float rise = Maths.SmoothStep(FootOfHills, TopOfHills, DistanceFromTown(x, z)) * Maths.SmoothStep(0, 260, z);
        float height = Land.Level + rise * Style.HillHeight * (0.15f + Noise.Layered(x / HillSize, z / HillSize, layers: 2, plan.Id));
        if (!plan.IsBySea)
            return height;

        // The coast draws forward into headlands on both sides of the town.
        float headland = 520 * Maths.SmoothStep(60, 520, DistanceFromTown(x, plan.Ring.Center.Y));
        float offshore = z - BuiltUp.Max.Y - headland;
        // In front of the town the ground falls from the northern edge to 1 m under the sea over
        // 60 m. Where the headland is full, the fall starts 260 m beyond that edge and ends at 580
        // m.
        return float.Lerp(height, SeaLevel - 1, Maths.SmoothStep(-headland / 2, 2 * BeachWidth, offshore));
    }

    private void DrawLand(MeshBuilder mesh)
    {
        const float GrainRepeat = 14;
        float[] xs = [.. Steps(BuiltUp.X - Land.Horizon, BuiltUp.Max.X + Land.Horizon)];
        // Two runs are joined so that a row lies on the northern edge, where the coast begins. The
        // first run drops its last row, which would otherwise be there twice.
        float[] zs = [.. Steps(0, BuiltUp.Max.Y)[..^1], .. Steps(BuiltUp.Max.Y, BuiltUp.Max.Y + Land.Horizon)];
        mesh.Projection = place => new Vector2(place.X, place.Z) / GrainRepeat;
        mesh.Tint = (place, _) => GroundColor(place);
        Vector3[][] rows = [.. zs.Select(z => xs.Select(x => OnLand(new Vector3(x, 0, z))).ToArray())];
        Surface? grass = Finishes.Grain(Style.Grass);
        // A cell is left out when two opposite corners lie in the paved area. That area is a
        // rectangle along the axes, so the whole cell is then inside it; cells that straddle the
        // edge are still drawn.
        mesh.Loft((row, column) => IsHidden(rows[row][column]) && IsHidden(rows[row + 1][column + 1]) ? null : grass, rows, crease: 180);

        bool IsHidden(Vector3 place) => BuiltUp.Contains(new Vector2(place.X, place.Z));

        static float[] Steps(float from, float to) =>
            [.. Trees.Row(Vector3.Right * from, Vector3.Right * to, LandCell).Select(point => point.X)];
    }

    private Color GroundColor(Vector3 place)
    {
        const float PatchSize = 130;
        // The 1 m of slack takes in the row on the northern edge itself. Ground of 1 m and higher
        // keeps its grass, even on the headlands.
        if (plan.IsBySea && place.Z >= BuiltUp.Max.Y - 1 && place.Y < 1)
            return Color.Hex(0xF0DDAE);

        float patch = Noise.Layered(place.X / PatchSize, place.Z / PatchSize, layers: 2, seed: plan.Id + 7);
        var meadow = Color.Lerp(Color.Hex(0x4F7F42), Color.Hex(0xB4B862), Maths.SmoothStep(0.3f, 0.75f, patch));
        // At z = 0 the colour is exactly Land.Meadow, and it changes to the town's own over 120 m.
        return Color.Lerp(Color.Hex(Land.Meadow), Color.Lerp(Color.Hex(Style.Grass), meadow, 0.7f), Maths.SmoothStep(0, 120, place.Z));
    }

    private void RaiseTurbines()
    {
        const float Distance = 330;
        var north = new Vector3(0, 0, BuiltUp.Max.Y + Distance);
        foreach (var foot in Trees.Row(north + Vector3.Left * 150, north + Vector3.Right * 150, spacing: 100))
            Props.WindTurbine(root, OnLand(foot), yaw: 20);
    }

    /// <summary>The sea beyond the promenade, with a beach, boats, and a lighthouse at the end of a mole.</summary>
    private void LayBay(Site shore)
    {
        const float MoleLength = 150;
        var water = Resources.Shared("Towns/Sea", () => new Material { Shading = Shading.Water, Color = Color.Hex(0x1E96B4) });
        var sea = shore.At(Vector3.Up * SeaLevel);
        var expanse = new Vector2(BuiltUp.Width + 2 * Land.Horizon, Land.Horizon);
        // The origin is on the shore, so moving the centre out by half the depth starts the water
        // there. It is as wide as the mesh of DrawLand.
        sea.At(plan.Ring.Center.X, expanse.Y / 2).Draw(mesh => mesh.Floor(water, Vector3.Zero, expanse));

        var mole = sea.At(22, MoleLength / 2);
        // The block starts 1 m below the water and is 2.4 m high, so its top, where the lighthouse
        // stands, is 1.4 m above the sea.
        mole.Draw(mesh => mesh.Block(Surface.Matt(0xD2C7AE), Vector3.Down, new Vector3(9, 2.4f, MoleLength)));
        mole.At(new Vector3(0, 1.4f, MoleLength / 2 - 5)).Draw(mesh => Buildings.Lighthouse(mesh));
        foreach (float z in Street.Along(MoleLength / 2, 8))
            mole.At(-11, z + 15, -90).Draw(mesh => Props.Yacht(mesh, random.Pick<uint>([0xF8F6F0, 0x2F5C94, 0xB8382E]), underSail: false));
        // The third number is a width, so this runs from the western edge to x = 0 and relies on
        // BuiltUp.X being negative. It keeps the boats under sail clear of the mole at x = 22.
        foreach (var place in Trees.Scatter(new Rect(BuiltUp.X, 90, -BuiltUp.X, 260), spacing: 85, plan.Id))
            sea.At(place, random.Range(60, 120)).Draw(mesh => Props.Yacht(mesh, 0xF8F6F0, underSail: true));
        // These places are in the town's coordinates and not the shore's, because OnLand and
        // fittings need them so; hence BuiltUp.Max.Y is added here.
        foreach (var place in Trees.Scatter(new Rect(BuiltUp.X, BuiltUp.Max.Y + 4, -BuiltUp.X, 14), spacing: 8, plan.Id, clearings: 0.3f))
            fittings.Add(random.Pick(Fixture.Parasols), new Placement(OnLand(place) + Vector3.Down * 0.25f));
    }
}

namespace Coachline.Content.Roads;

public partial class RoadPiece
{
    /// <summary>
    /// How far beyond the fences the trees stand whose crowns the chase and orbit views keep out of: as far as the widest crown
    /// reaches from its trunk. A coach may be driven anywhere within the fences, over verges and fields as well as on the road, and
    /// both views follow it there; the woods beyond them would add thousands of shapes for a view that never goes there.
    /// </summary>
    private const float CrownOverhang = 10;

    /// <summary>
    /// How far into the piece from either end the trees stand whose crowns the views keep out of, however far from the road: a
    /// junction's land reaches further out than the fences of the pieces that join it, and the views follow a coach that stands on it
    /// over their ends.
    /// </summary>
    private const float EndsInView = 20;

    private readonly List<Action> onFinishedLand = [];
    private readonly List<LampPool> lamps = [];
    private readonly List<(Vector3 Center, float Radius)> clearings = [];

    /// <summary>Holds the real lights, which burn at night only; null while there are none.</summary>
    public SceneObject? NightLights { get; private set; }

    /// <summary>Moves the frames of all four meshes until the result is disposed.</summary>
    public IDisposable Frame(Vector3 position, float yaw = 0) =>
        new Frames([.. ((MeshBuilder[])[Structures, Details, Markings, Walls]).Select(mesh => mesh.At(position, Vector3.Up * yaw))]);

    /// <summary>Does something once the ground's heights are known, with the place on the ground.</summary>
    public void OnGround(float x, float z, Action<Vector3> use)
    {
        var place = Placed(new Vector3(x, 0, z));
        onFinishedLand.Add(() => use(place with { Y = Land.HeightAt(place.X, place.Z) }));
    }

    /// <summary>
    /// Stands a building on the ground, solid over its plan, which is (width, depth), up to as high as it is drawn, and keeps trees off
    /// that plan. The chase view rides higher than a coach's roof, and would otherwise pass over the solid into the floors above.
    /// </summary>
    public void Build(float x, float z, float yaw, Vector2 plan, Action<MeshBuilder, Vector2> draw)
    {
        const float SolidFoot = -1, LowestTop = 5;
        Clear(x, z, plan.Length() / 2 + 2);
        Put(x, z, yaw, Structures, mesh =>
        {
            float top = MathF.Max(mesh.Measure(() => draw(mesh, plan)).Max.Y, LowestTop);
            Walls.Block(RoadSurfaces.Concrete, Vector3.Up * SolidFoot, new Vector3(plan.X, top - SolidFoot, plan.Y));
        });
    }

    /// <summary>Stands a small thing on the ground.</summary>
    public void Put(float x, float z, float yaw, Action<MeshBuilder> draw) => Put(x, z, yaw, Details, draw);

    /// <summary>Stands something on the ground, drawn into one of the piece's meshes.</summary>
    public void Put(float x, float z, float yaw, MeshBuilder mesh, Action<MeshBuilder> draw)
    {
        float facing = Facing(yaw);
        OnGround(x, z, foot =>
        {
            using (Frame(foot, facing))
                draw(mesh);
        });
    }

    /// <summary>Keeps trees away from a place.</summary>
    public void Clear(float x, float z, float radius) => clearings.Add((Placed(new Vector3(x, 0, z)), radius));

    /// <summary>Scatters trees over an area of x and z, wherever the land is wild and nothing else stands.</summary>
    public void Wood(
        IReadOnlyList<TreeKind> kinds, Rect area, float spacing, float clearings = 0.4f, float scale = 1, bool isLuxury = false) =>
        Plant(kinds, Trees.Scatter(area, spacing, Random.Next(1000), clearings), scale, roadGap: 6, isLuxury);

    /// <summary>Plants at those of the places that are wild, free and at least <paramref name="roadGap"/> from any asphalt.</summary>
    public void Plant(IReadOnlyList<TreeKind> kinds, IEnumerable<Vector3> places, float scale = 1, float roadGap = 1, bool isLuxury = false)
    {
        Vector3[] placed = [.. places.Select(Placed)];
        onFinishedLand.Add(() =>
        {
            var standing = placed.Select(place => place with { Y = Land.HeightAt(place.X, place.Z) - 0.1f }).Where(IsFree);
            var wood = Site.Plant(kinds, standing, Random.Next(), scale, screened: IsInView);
            if (isLuxury)
                Luxuries.Add(wood);
        });

        bool IsFree(Vector3 place) => Land.IsWild(place)
            && !clearings.Exists(clearing => (clearing.Center - place).Flat.Length() < clearing.Radius)
            && !roads.Exists(road => road.IsNear(place, roadGap) && !road.IsTunnelled(road.Way.Nearest(place).Distance));
    }

    /// <summary>
    /// Whether the chase and orbit views can come into the crown of a tree that stands at this place of the site: whether it stands
    /// within the fences, or so near them that its crown reaches over, or near either end.
    /// </summary>
    public bool IsInView(Vector3 place) =>
        MathF.Abs(place.X) < Land.Reach + CrownOverhang || place.Z < EndsInView || place.Z > Length - EndsInView;

    /// <summary>A trigger box that stands on a point; without a size, a gate as wide as a carriageway.</summary>
    public SceneObject Zone(Vector3 foot, Vector2? plan = null) => Site.AddZone(Placed(foot), plan ?? new Vector2(17, 2), Facing(0));

    /// <summary>Bakes a pool of lamplight into the piece's light maps.</summary>
    public void Light(LampPool pool) => lamps.Add(pool with { Position = Placed(pool.Position) });

    /// <summary>A real light, which unlike a baked pool also falls on the coach. Few can be afforded.</summary>
    public void Floodlight(Vector3 position)
    {
        NightLights ??= Site.AddChild("NightLights");
        NightLights.AddChild("Floodlight", Placed(position)).Add(new Light { Color = Color.Hex(0x6A645A), Intensity = 3, Range = 25 });
    }

    private sealed class Frames(MeshBuilder.FrameScope[] scopes) : IDisposable
    {
        public void Dispose() => Array.ForEach(scopes, scope => scope.Dispose());
    }
}

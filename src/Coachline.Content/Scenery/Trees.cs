namespace Coachline.Content.Scenery;

/// <summary>Plants trees, bushes and rocks as instances, each copy with its own turn, size and shade.</summary>
public static class Trees
{
    private const float NearReach = 70;
    private const float MiddleReach = 190;
    private const float FarReach = 900;
    private const float UndergrowthReach = 260;

    public static TreeKind[] Broadleaf { get; } =
        [TreeKind.Oak, TreeKind.Oak, TreeKind.Lime, TreeKind.Lime, TreeKind.Birch, TreeKind.Maple];

    public static TreeKind[] Conifers { get; } = [TreeKind.Spruce];

    public static TreeKind[] Mixed { get; } = [TreeKind.Spruce, TreeKind.Spruce, TreeKind.Oak, TreeKind.Lime, TreeKind.Birch];

    public static TreeKind[] Southern { get; } = [TreeKind.StonePine, TreeKind.Cypress, TreeKind.Olive, TreeKind.Olive];

    public static TreeKind[] Undergrowth { get; } = [TreeKind.Bush, TreeKind.Bush, TreeKind.Bush, TreeKind.FloweringBush];

    /// <summary>
    /// Plants one of the kinds, drawn by lot, at each place. The crowns of the trees that <paramref name="screened"/> picks get a
    /// shape that keeps the chase camera out of their leaves; only those that the coach is driven past need one.
    /// </summary>
    public static SceneObject Plant(
        this SceneObject parent,
        IReadOnlyList<TreeKind> kinds,
        IEnumerable<Vector3> places,
        int seed = 0,
        float scale = 1,
        Predicate<Vector3>? screened = null)
    {
        var random = new Random(seed);
        var wood = parent.AddChild("Trees");
        SceneObject? crowns = null;
        foreach (var stand in places.GroupBy(_ => random.Pick(kinds)))
        {
            Placement[] placements = [.. stand.Select(place => Vary(place, scale, random))];
            wood.AddChild(stand.Key.ToString()).Add(new InstancedRenderer { Levels = LevelsOf(stand.Key), Placements = placements });
            foreach (var tree in placements.Where(tree => screened?.Invoke(tree.Position) == true))
            {
                if (Crown(stand.Key, tree) is { } crown)
                    (crowns ??= CrownsOf(wood)).Add(crown);
            }
        }

        return wood;
    }

    /// <summary>Places about <paramref name="spacing"/> apart over an area of x and z, with clearings over that share of it.</summary>
    public static IEnumerable<Vector3> Scatter(Rect area, float spacing, int seed = 0, float clearings = 0)
    {
        const float ClearingSize = 70;
        var random = new Random(seed);
        for (float z = area.Y + spacing / 2; z < area.Max.Y; z += spacing)
        {
            for (float x = area.X + spacing / 2; x < area.Max.X; x += spacing)
            {
                var place = new Vector3(x, 0, z) + new Vector3(random.Range(-0.45f, 0.45f), 0, random.Range(-0.45f, 0.45f)) * spacing;
                if (Noise.At(place.X / ClearingSize, place.Z / ClearingSize, seed) >= clearings)
                    yield return place;
            }
        }
    }

    /// <summary>Evenly spaced places on a line, both ends included.</summary>
    public static IEnumerable<Vector3> Row(Vector3 from, Vector3 to, float spacing)
    {
        int gaps = Math.Max(1, Maths.RoundToInt(Vector3.Distance(from, to) / spacing));
        return Enumerable.Range(0, gaps + 1).Select(index => Vector3.Lerp(from, to, (float)index / gaps));
    }

    /// <summary>The object that holds a wood's crowns, on the layer that only the view meets.</summary>
    private static SceneObject CrownsOf(SceneObject wood)
    {
        var crowns = wood.AddChild("Crowns");
        crowns.Layer = Sightlines.Layer;
        Sightlines.Separate();
        return crowns;
    }

    /// <summary>
    /// A box round the dense middle of a tree's crown, as large as the tree is drawn, which nothing but the chase camera meets; null
    /// for the kinds that stand no higher than the camera goes.
    /// </summary>
    private static BoxCollider? Crown(TreeKind kind, Placement tree) => TreeModel.Crown(kind) is var (centre, halfSize)
        ? new BoxCollider { Center = tree.Position + centre * tree.Scale, Size = 2 * halfSize * tree.Scale, IsTrigger = true }
        : null;

    private static Placement Vary(Vector3 place, float scale, Random random)
    {
        var tint = new Color(random.Range(0.84f, 1), random.Range(0.92f, 1), random.Range(0.85f, 1));
        return new Placement(place, random.Range(0, 360), scale * random.Range(0.8f, 1.2f)) { Tint = tint.Shaded(random.Range(0.88f, 1)) };
    }

    private static InstanceLevel[] LevelsOf(TreeKind kind)
    {
        return kind is TreeKind.Bush or TreeKind.FloweringBush
            ? [Level(NearReach, Detail.Near), Level(UndergrowthReach, Detail.Far)]
            : [Level(NearReach, Detail.Near), Level(MiddleReach, Detail.Middle), Level(FarReach, Detail.Far)];

        InstanceLevel Level(float reach, Detail detail)
        {
            var model = TreeModel.Of(kind, detail);
            return new InstanceLevel(reach, model.Mesh, model.Materials);
        }
    }
}

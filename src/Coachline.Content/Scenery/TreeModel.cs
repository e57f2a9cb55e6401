/*
 * Generates the meshes of trees, bushes and rocks from a few lofted shapes, at three levels of
 * detail. Of builds a model through a short-lived instance, whose Draw sends the kind to its own
 * method; these rest on Trunk, Lump and Ring. The instance shares one random sequence, so the
 * order of the draws is part of a tree's shape. The mesh's Tint is shared too: it is set after the
 * trunk and before the foliage, which alone is to be shaded by height. Crown describes the foliage
 * separately, without building a mesh.
 */
namespace Coachline.Content.Scenery;

/// <summary>Shapes a tree out of lumps of foliage: about 250 triangles near by, 50 in the middle distance and a dozen far off.</summary>
public sealed class TreeModel
{
    /// <summary>Trunks go on below the ground, so that none hovers on a slope.</summary>
    private const float RootDepth = 0.8f;

    private const uint Bark = 0x6B5340;

    private readonly MeshBuilder mesh;
    private readonly Detail detail;
    private readonly Random random;

    private TreeModel(MeshBuilder mesh, Detail detail, int seed) => (this.mesh, this.detail, random) = (mesh, detail, new Random(seed));

    /// <summary>
    /// The kind's number is the seed, so a model comes out the same in each run, but moving a kind
    /// within the enum reshapes it. Kind and detail are both in the key because each pair has its
    /// own mesh.
    /// </summary>
    public static Model Of(TreeKind kind, Detail detail) =>
        Model.Shared($"Trees/{kind}/{detail}", mesh => new TreeModel(mesh, detail, (int)kind).Draw(kind));

    /// <summary>The broad-leaved kinds: the colour of their leaves, the height of the crown's middle, its radius and half its height.</summary>
    private static readonly Dictionary<TreeKind, (uint Leaves, float CrownHeight, float Radius, float Rise, uint Bark)> Broadleaves = new()
    {
        [TreeKind.Oak] = (0x5F9A3C, 6.6f, 4.6f, 3.7f, Bark),
        [TreeKind.Lime] = (0x7FB548, 6.8f, 3.3f, 4, Bark),
        [TreeKind.Maple] = (0xE3B342, 5.8f, 3.4f, 3.3f, Bark),
        [TreeKind.Birch] = (0x9CC45A, 7, 2.4f, 4, 0xE4E0D4),
        [TreeKind.Cherry] = (0xFFB8D4, 4.4f, 2.9f, 2.1f, Bark),
        [TreeKind.Olive] = (0x93A872, 3.5f, 2.9f, 1.9f, Bark),
        [TreeKind.StonePine] = (0x4F8442, 9.5f, 5.2f, 1.9f, 0x86604A),
    };

    private static readonly Vector3 PalmTop = new(0.9f, 8.6f, 0);

    /// <summary>
    /// The dense middle of a tree's foliage, where a camera would see nothing but leaves, as a centre over the tree's foot and a
    /// half size; null for the kinds that stand no higher than a camera goes.
    /// </summary>
    public static (Vector3 Centre, Vector3 HalfSize)? Crown(TreeKind kind)
    {
        // The box is smaller than the foliage, leaving the thin rim open: an oak's half size of
        // 4.6 by 3.7 becomes 3.68 by 2.96, from 3.64 to 9.56 m above its foot.
        const float Dense = 0.8f;
        if (Broadleaves.TryGetValue(kind, out var tree))
            return (Vector3.Up * tree.CrownHeight, new Vector3(tree.Radius, tree.Rise, tree.Radius) * Dense);

        // Centres lie straight over the foot and widths match in x and z, because Trees scales the
        // box but does not turn it with the tree. That is why the palm gives only the height of
        // its leaning top.
        return kind switch
        {
            TreeKind.Palm => (Vector3.Up * PalmTop.Y, new Vector3(2.6f, 1, 2.6f)),
            TreeKind.Spruce => (Vector3.Up * 6, new Vector3(2, 5, 2)),
            TreeKind.Poplar => (Vector3.Up * 8, new Vector3(1.5f, 6, 1.5f)),
            TreeKind.Cypress => (Vector3.Up * 5.5f, new Vector3(0.9f, 4.5f, 0.9f)),
            _ => null,
        };
    }

    private void Draw(TreeKind kind)
    {
        // An entry in Broadleaves is enough to give a kind both its shape and its crown. Other
        // kinds need a case below, or they are drawn as rocks.
        if (Broadleaves.TryGetValue(kind, out var tree))
        {
            Broadleaf(tree.Leaves, tree.CrownHeight, tree.Radius, tree.Rise, tree.Bark);
            return;
        }

        Action draw = kind switch
        {
            TreeKind.Spruce => Spruce,
            TreeKind.Poplar => () => Column(0x79AC48, height: 16, radius: 1.9f),
            TreeKind.Cypress => () => Column(0x3E7040, height: 11, radius: 1.2f),
            TreeKind.Palm => Palm,
            TreeKind.Bush => () => Bush(0x62A043),
            TreeKind.FloweringBush => () => Bush(0xF582B2),
            _ => Rock,
        };
        draw();
    }

    private int ByDetail(int near, int middle, int far) => detail switch { Detail.Near => near, Detail.Middle => middle, _ => far };

    private void Broadleaf(uint leaves, float crownHeight, float radius, float rise, uint bark)
    {
        const int Boughs = 6;
        var center = Vector3.Up * crownHeight;
        var radii = new Vector3(radius, rise, radius);
        // The trunk ends at the crown's middle, where the foliage hides its top.
        Trunk(bark, crownHeight, 0.12f + radius * 0.055f);
        ShadeFromBelow(crownHeight - rise, crownHeight + rise);
        if (detail != Detail.Near)
        {
            Lump(Foliage(leaves), center, radii * 1.03f, sides: ByDetail(0, 7, 5), rows: ByDetail(0, 4, 3));
            return;
        }

        // Raised by 0.25 and scaled by 0.75 of the rise, the core peaks at the full height of the
        // crown, 10.3 m for an oak. The boughs then fill out the sides and the lower half.
        Lump(Foliage(leaves), center + Vector3.Up * rise * 0.25f, radii * 0.75f, sides: 8, rows: 5);
        for (int bough = 0; bough < Boughs; bough++)
        {
            var outwards = Outline.Direction(360f * bough / Boughs + random.Range(-15, 15)) * 0.55f;
            // Multiplying by radii turns shares of the crown into metres. For an oak a bough sits
            // 2.53 m out, and 1.55 m or 0.19 m below the middle by turns, so that neighbours do
            // not form an even ring.
            var offset = new Vector3(outwards.X, bough % 2 == 0 ? -0.42f : -0.05f, outwards.Y) * radii;
            Lump(Foliage(leaves).Shaded(random.Range(0.9f, 1.08f)), center + offset, radii * random.Range(0.48f, 0.58f), sides: 6, rows: 4);
        }
    }

    private void Spruce()
    {
        const float Height = 13, Skirt = 1.4f, Radius = 3.2f;
        int tiers = ByDetail(6, 3, 1);
        int sides = ByDetail(12, 7, 5);
        Trunk(Bark, Skirt + 1, 0.3f);
        for (int tier = 0; tier < tiers; tier++)
        {
            float share = (float)tier / tiers;
            float bottom = float.Lerp(Skirt, Height - 0.8f, share);
            // Each tier is 1.9 times as tall as its share of the height, so it reaches up into the
            // next. With six tiers the first runs from 1.4 to 5.07 m and the second starts at 3.2
            // m; the cap stops the upper ones at 13 m.
            float top = MathF.Min(Height, bottom + 1.9f * (Height - Skirt) / tiers);
            // The hem is kept because the cone and its dark underside both use it. A second call
            // to Ring would draw other offsets, and the two edges would no longer meet.
            var hem = Ring(Vector3.Up * bottom, Radius * (1 - share * 0.9f), sides);
            for (int point = 0; detail == Detail.Near && point < sides; point += 2)
                hem[point] = hem[point] * new Vector3(0.78f, 1, 0.78f) + Vector3.Up * 0.3f;

            // Each tier is lightest at its tips, and lies in the shade of the next further in.
            float inner = tier == tiers - 1 ? 1 : 0.62f;
            mesh.Tint = (place, color) => color.Shaded(Maths.Lerp(1, inner, (place.Y - bottom) / (top - bottom)) * (0.85f + 0.2f * share));
            mesh.Loft(Foliage(0x47874C), [hem, Ring(Vector3.Up * top, 0, sides)], closed: true, crease: 180);
            if (detail == Detail.Near)
                mesh.Loft(Foliage(0x27502F), [Ring(Vector3.Up * (bottom + 0.4f), 0, sides), hem], closed: true, crease: 180);
        }
    }

    private void Column(uint leaves, float height, float radius)
    {
        // Points are shares of the radius and of the height. The far profile starts on the ground
        // because Trunk leaves out such a short stem at that distance; the fuller one starts at
        // 0.07, below the trunk's top at 0.15.
        Vector2[] profile = detail == Detail.Far
            ? [new(0, 0), new(1.1f, 0.3f), new(0, 1)]
            : [new(0, 0.07f), new(0.75f, 0.14f), new(1, 0.33f), new(0.88f, 0.58f), new(0.5f, 0.84f), new(0, 1)];
        Trunk(Bark, height * 0.15f, 0.25f);
        ShadeFromBelow(0, height);
        var rings = profile.Select(point => Ring(Vector3.Up * point.Y * height, point.X * radius, ByDetail(9, 5, 4)));
        mesh.Loft(Foliage(leaves), [.. rings], closed: true, crease: 180);
    }

    private void Palm()
    {
        // The trunk bends as it rises, so it is lofted through four rings instead of using Trunk.
        // The fronds are attached to its last point.
        Vector3[] trunk = [Vector3.Down * RootDepth, new(0.1f, 3, 0), new(0.4f, 6, 0), PalmTop];
        mesh.Loft(Surface.Matt(0x9A7C58), [.. trunk.Select(point => Ring(point, 0.3f - point.Y * 0.012f, ByDetail(6, 3, 3)))], true, 180);
        int fronds = ByDetail(14, 8, 5);
        for (int frond = 0; frond < fronds; frond++)
        {
            using (mesh.At(trunk[^1], new Vector3(frond % 2 == 0 ? -32 : 4, 360f * frond / fronds + random.Range(-9, 9), 0)))
                Frond(Surface.Matt(frond % 2 == 0 ? 0x6AA542u : 0x4C8838u));
        }
    }

    private void Frond(Surface leaf)
    {
        Vector3[][] ribs = detail == Detail.Near
            ? [Rib(0, 0, 0.05f), Rib(1.1f, 0.6f, 0.42f), Rib(2.4f, 0.5f, 0.45f), Rib(3.7f, -0.6f, 0)]
            : [Rib(0, 0, 0), Rib(1.8f, 0.6f, 0.7f), Rib(3.7f, -0.6f, 0)];
        mesh.Loft(leaf with { Material = Resources.Shared("Fronds", () => new Material { DoubleSided = true }) }, ribs);

        // The middle of a rib lies half a width above its edges, which folds the leaf like a roof.
        // A width of 0 at the last rib closes the frond in a point.
        static Vector3[] Rib(float reach, float height, float width) =>
            [new(-width, height - width / 2, reach), new(0, height, reach), new(width, height - width / 2, reach)];
    }

    private void Bush(uint leaves)
    {
        ShadeFromBelow(0, 1.6f);
        // The lump reaches from 0.5 m below the ground to about 1.7 m above it, so no gap shows
        // under a bush on a slope.
        Lump(Foliage(leaves), Vector3.Up * 0.6f, new Vector3(1.3f, 1.1f, 1.3f), ByDetail(7, 5, 5), ByDetail(4, 2, 2));
        if (detail == Detail.Near)
            Lump(Foliage(0x6FAC4A), new Vector3(1, 0.35f, 0.4f), new Vector3(0.95f, 0.75f, 0.95f), sides: 6, rows: 3);
    }

    private void Rock()
    {
        var stone = Surface.Matt(0x98948A);
        Lump(stone, Vector3.Up * 0.3f, new Vector3(1.7f, 1.3f, 1.3f), ByDetail(6, 5, 4), ByDetail(4, 3, 2), crease: 0);
        if (detail == Detail.Near)
            Lump(stone.Shaded(0.9f), new Vector3(1.5f, 0.1f, 0.7f), new Vector3(0.9f, 0.7f, 0.8f), sides: 5, rows: 3, crease: 0);
    }

    /// <summary>
    /// Far off, only the stone pine passes the limit of 8, with a trunk of 9.5 m. The cylinder
    /// starts below the ground and narrows to half its radius at the top.
    /// </summary>
    private void Trunk(uint bark, float height, float radius)
    {
        // From afar only a tall bare trunk is missed.
        if (detail != Detail.Far || height > 8)
            mesh.Cylinder(Surface.Matt(bark), Vector3.Down * RootDepth, Vector3.Up * height, radius, ByDetail(6, 3, 3), radius / 2, false);
    }

    private void Lump(Surface surface, Vector3 center, Vector3 radii, int sides, int rows, float crease = 180)
    {
        // The rings describe a ball of radius 1, which At then stretches to radii. Four rows give
        // angles of -90, -45, 0, 45 and 90 degrees, hence ring radii of 0, 0.71, 1, 0.71 and 0;
        // the zero rings close both ends.
        var profile = Enumerable.Range(0, rows + 1).Select(row => Outline.Direction(180f * row / rows - 90));
        using (mesh.At(center, new Vector3(0, random.Range(0, 360), 0), radii))
            mesh.Loft(surface, [.. profile.Select(point => Ring(Vector3.Up * point.Y, point.X, sides))], closed: true, crease);
    }

    /// <summary>
    /// The unevenness is multiplied by the radius, so it grows with the ring, and a radius of 0
    /// puts all points on the centre to form a clean tip. The first point is not repeated at the
    /// end; lofts through rings close them with closed: true.
    /// </summary>
    private Vector3[] Ring(Vector3 center, float radius, int sides) =>
    [
        .. Enumerable.Range(0, sides)
            .Select(side => Outline.Direction(360f * side / sides) * random.Range(0.88f, 1.12f))
            .Select(outwards => center + new Vector3(outwards.X, random.Range(-0.08f, 0.08f), outwards.Y) * radius),
    ];

    /// <summary>
    /// The tint stays on the mesh until it is replaced, so this has to come before the foliage it
    /// shades.
    /// </summary>
    private void ShadeFromBelow(float bottom, float top) =>
        mesh.Tint = (place, color) => color.Shaded(Maths.Lerp(0.72f, 1.08f, (place.Y - bottom) / (top - bottom)));

    private Surface Foliage(uint rgb) => detail == Detail.Far ? Surface.Matt(rgb).Shaded(Finishes.LeafBrightness) : Finishes.Leaves(rgb);
}

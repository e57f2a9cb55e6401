/*
 * Builds the rim of the town: fringes on the west, north and east, two blocks beside the way in
 * from the south, and a boundary that holds the coach in. BuildOutskirts starts them all, each as
 * a Quarter of its own. BuiltUp gives the outer edge that these parts and the land outside share,
 * so the depths here also decide where the grass and the coast begin. By the sea a promenade
 * replaces the northern fringe.
 */
namespace Coachline.Content.Towns;

internal sealed partial class Town
{
    /// <summary>How deep the blocks outside the outermost streets are.</summary>
    private const float FringeDepth = 42;

    private const float PromenadeWidth = 12;

    /// <summary>Everything that is paved: the streets, and the fringe of blocks around them.</summary>
    private Rect BuiltUp
    {
        get
        {
            // The with applies to margin before the addition, so the northern depth replaces the
            // fringe's on that side alone: 12 m by the sea and 42 m inland.
            var margin = new Vector2(Street.HalfWidth + FringeDepth);
            return Rect.Between(plan.Ring.Min - margin, plan.Ring.Max + margin with { Y = Street.HalfWidth + NorthernDepth });
        }
    }

    private float NorthernDepth => plan.IsBySea ? PromenadeWidth : FringeDepth;

    /// <summary>Closes every street's view with a row of buildings, and keeps the coach in the town with a hedge behind them.</summary>
    private void BuildOutskirts()
    {
        var kerbs = plan.Ring.Size + new Vector2(2 * Street.HalfWidth);
        // West, north and east; the approach blocks take the south.
        foreach (int side in (int[])[1, 2, 3])
        {
            Quarter("Fringe", plan.Ring.Center, ring =>
            {
                // SideOf faces away from the ring here, so the half turn makes +z point out of the
                // town, with the street at -z as the other methods expect.
                var kerb = SideOf(ring, kerbs, side).At(0, 0, 180);
                if (side == 2 && plan.IsBySea)
                    LayPromenade(kerb, kerbs.X);
                else
                    BuildFringe(kerb, LengthOf(kerbs, side), overhang: side == 2 ? FringeDepth : 0);
            });
        }

        foreach (float side in (float[])[-1, 1])
            Quarter("Approach", Vector2.Zero, town => BuildApproach(town, side));
        Quarter("Boundary", Vector2.Zero, HedgeIn);
    }

    private void BuildFringe(Site kerb, float length, float overhang)
    {
        // The northern fringe is longer by its overhang at both ends and so fills the corners that
        // the western and eastern ones leave. Furniture is placed along the street's length only.
        var size = new Vector2(length + 2 * overhang, FringeDepth);
        kerb.At(0, FringeDepth / 2).Draw(mesh => Street.Pave(mesh, Style.Pavement, Outline.Rectangle(size)));
        FurnishPavement(kerb, length);

        var front = kerb.At(new Vector3(0, Street.KerbHeight, Street.PavementWidth));
        // The row turns the corner by one plot's depth at most: with plots 12 m deep, an overhang
        // of 42 adds 24 m, or 12 at each end. Without an overhang it adds nothing.
        BuildRow(front, length + MathF.Min(overhang, 2 * Style.Plot.Y));
        // The 2 m are a margin of 1 m between the houses and the lawn, and another between the
        // lawn and the outer edge.
        float garden = FringeDepth - Street.PavementWidth - Style.Plot.Y - 2;
        PlantLawn(front.At(0, Style.Plot.Y + 1 + garden / 2), size with { Y = garden }, spacing: 15);
    }

    /// <summary>The block on one side of the way in, between the country and the first street.</summary>
    private void BuildApproach(Site town, float side)
    {
        var (inner, outer) = (side * Street.HalfWidth, side < 0 ? BuiltUp.X : BuiltUp.Max.X);
        var (south, north) = (ApproachLength, plan.Streets[0] - Street.HalfWidth);
        Vector2[] corners = [new(inner, north), new(outer, north), new(outer, south), new(inner, south)];
        // Six steps make seven points, so Take(7) keeps the arc at the first corner, where the way
        // in meets the street. The other three corners stay square.
        Vector2[] outline = [.. Outline.Rounded(corners, Street.CornerReach, steps: 6).Take(7), .. corners.Skip(1)];
        // On the left side the corners are mirrored and run the other way round, so they are
        // reversed to give both outlines the same winding.
        town.Draw(mesh => Street.Pave(mesh, Style.Pavement, side > 0 ? outline : [.. outline.Reverse()]));

        foreach (float z in (float[])[7, 18])
            town.At(side * (Street.HalfWidth + Street.PavementWidth + 4), z).Plant(Style.IsSouthern ? TreeKind.Cypress : TreeKind.Poplar);
        town.At(side * 32, ApproachLength / 2, side * 20).Draw(mesh => Billboards.Draw(mesh, random.Next()));

        var size = new Vector2(MathF.Abs(outer - inner), north - south);
        var block = town.At((inner + outer) / 2, (south + north) / 2);
        FurnishPavement(SideOf(block, size, side < 0 ? 3 : 1), size.Y);
        // The outermost 42 m border on the fringe and not on a street, so the furnished stretch is
        // shortened by that much and moved towards the way in. Both calls need the full size and
        // must come before it is reduced below.
        FurnishPavement(SideOf(block.At(-side * FringeDepth / 2, 0), size, 2), size.X - FringeDepth);

        var inside = block.At(Vector3.Up * Street.KerbHeight);
        size -= new Vector2(2 * Street.PavementWidth);
        float corner = Style.Plot.Y + Style.Gap;
        BuildRow(SideOf(inside, size, 2), size.X);
        // The row along the street has the corner, so this one is shorter by a plot and a gap, and
        // moves south by half of that.
        BuildRow(SideOf(inside.At(0, -corner / 2), size, side < 0 ? 3 : 1), size.Y - corner);
        BuildVillas(inside.At(side * (corner / 2 + 2), -corner / 2 - 2), size - new Vector2(corner));
    }

    /// <summary>Detached houses in a garden, which are the first of the town that a traveller sees.</summary>
    private void BuildVillas(Site garden, Vector2 size)
    {
        const float PlotDepth = 16;
        var walls = new Vector2(11, 8.5f);
        // The houses stand on the southern 16 m of the garden, and the lawn below takes the rest,
        // so the garden must be deeper than that.
        var plots = garden.At(0, (PlotDepth - size.Y) / 2);
        plots.Draw(mesh => Street.Cover(mesh, Finishes.Grain(Style.Grass), Outline.Rectangle(size with { Y = PlotDepth }), 0.08f));
        foreach (float x in Street.Along(size.X, 21))
            plots.At(x, random.Range(-2, 2)).Build(walls, mesh => Buildings.House(mesh, walls, random, Style.IsSouthern));
        PlantLawn(garden.At(0, PlotDepth / 2), size with { Y = size.Y - PlotDepth }, spacing: 16);
    }

    private void HedgeIn(Site town)
    {
        const float Verge = Street.HalfWidth + Street.PavementWidth;
        var (west, east, north) = (BuiltUp.X, BuiltUp.Max.X, BuiltUp.Max.Y);
        Vector2[] corners =
        [
            new(-Verge, 1), new(-Verge, ApproachLength), new(west, ApproachLength), new(west, north),
            new(east, north), new(east, ApproachLength), new(Verge, ApproachLength), new(Verge, 1),
        ];
        // Eight corners give seven stretches. The last is not joined to the first, which leaves
        // the way in open between the verges at z = 1.
        foreach (var (from, to) in corners.Zip(corners.Skip(1)))
        {
            town.At(Street.OnGround((from + to) / 2), Street.YawOf(to - from)).Solid(new Vector3(1.2f, 3, Vector2.Distance(from, to)));
            // Exact comparison works because both values are copies of north. The stretch by the
            // sea keeps its collider but gets no hedge, so the view of the water stays open.
            bool isSeaWall = plan.IsBySea && from.Y == north && to.Y == north;
            if (!isSeaWall)
                Props.Hedge(town.Mesh, [Street.OnGround(from), Street.OnGround(to)]);
        }
    }

    private void LayPromenade(Site kerb, float length)
    {
        // The same width as BuiltUp, corners included.
        float wall = length + 2 * FringeDepth;
        kerb.At(0, PromenadeWidth / 2).Draw(mesh =>
        {
            Street.Pave(mesh, Style.Pavement, Outline.Rectangle(new Vector2(wall, PromenadeWidth)));
            // The wall goes from 2 m below the ground's zero, which is under SeaLevel, up to 0.7
            // m, so no gap shows above the water.
            mesh.Block(Surface.Matt(0xF1EBDC), new Vector3(0, -2, PromenadeWidth / 2), new Vector3(wall, 2.7f, 0.6f));
        });
        FurnishPavement(kerb, length);
        foreach (float x in Street.Along(wall, 19))
            kerb.At(x, PromenadeWidth - 2.5f).Plant(TreeKind.Palm, scale: 1.2f);
    }
}

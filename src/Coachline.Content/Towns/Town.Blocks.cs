/*
 * Fills the blocks between the streets with buildings round a yard, a park or a square. BuildBlock
 * paves the block and furnishes its four pavements, then passes the raised area inside them to the
 * method for its use. SideOf and LengthOf let one piece of code serve all four sides: in the site
 * they give, x runs along the side and +z points into the block. Random choices come from the
 * town's shared random, so the order of the calls decides the result.
 */
namespace Coachline.Content.Towns;

internal sealed partial class Town
{
    /// <summary>The middle of one of a block's kerbs, with the street towards -z. The sides are south, west, north and east.</summary>
    private static Site SideOf(Site block, Vector2 size, int side) => block.At(0, 0, side * 90).At(0, -LengthOf(size, side + 1) / 2);

    /// <summary>
    /// Even sides run along x and odd ones along z. SideOf asks for side + 1 to get the depth
    /// across instead: in a block of 80 by 50, side 1 is 50 long and lies 80 / 2 = 40 from the
    /// centre. Side 3 asks for 4, which is even and so works too.
    /// </summary>
    private static float LengthOf(Vector2 size, int side) => side % 2 == 0 ? size.X : size.Y;

    private void BuildBlock(Site block, BlockUse use, Vector2 size)
    {
        block.Draw(mesh => Street.Pave(mesh, Style.Pavement, Outline.Rounded(Outline.Rectangle(size), Street.CornerReach, steps: 6)));
        for (int side = 0; side < 4; side++)
            FurnishPavement(SideOf(block, size, side), LengthOf(size, side));

        // The size has to exceed two pavement widths in both directions, or nothing is left to
        // fill.
        var inside = block.At(Vector3.Up * Street.KerbHeight);
        Action<Site, Vector2> fill = use switch { BlockUse.Park => LayPark, BlockUse.Square => LaySquare, _ => BuildAroundYard };
        fill(inside, size - new Vector2(2 * Street.PavementWidth));
    }

    private void BuildAroundYard(Site block, Vector2 size)
    {
        // The rows on the south and north take the corners.
        float corners = 2 * (Style.Plot.Y + Style.Gap);
        // The remainder is 1 for west and east, so those rows give up a corner at either end. With
        // plots 12 deep and gaps of 2, corners is 28, and a block of 80 by 60 gets rows of 80 and
        // 32.
        for (int side = 0; side < 4; side++)
            BuildRow(SideOf(block, size, side), LengthOf(size, side) - side % 2 * corners);
        PlantLawn(block, size - new Vector2(corners), spacing: 24);
    }

    /// <summary>Buildings side by side, with their fronts on a line along x.</summary>
    private void BuildRow(Site front, float length)
    {
        // The shares are stored in an array because they are read three times below; a lazy
        // sequence would draw new random numbers on each reading, and the widths would no longer
        // add up.
        float[] shares = [.. Street.Along(length, Style.Plot.X + Style.Gap).Select(_ => random.Range(0.7f, 1.3f))];
        // The gaps come off first and the shares divide the rest. For a length of 50, gaps of 2
        // and shares 0.8, 1.2 and 1, that is 46 / 3 = 15.33 m per share, and the row ends exactly
        // at 50.
        float metresPerShare = (length - Style.Gap * (shares.Length - 1)) / shares.Sum();
        float x = -length / 2;
        foreach (float share in shares)
        {
            var walls = new Vector2(share * metresPerShare, Style.Plot.Y);
            front.At(x + walls.X / 2, walls.Y / 2 + random.Range(0, 0.5f)).Build(walls, mesh => Style.Building(mesh, walls, random));
            x += walls.X + Style.Gap;
        }
    }

    private void PlantLawn(Site lawn, Vector2 size, float spacing)
    {
        lawn.Draw(mesh => Street.Cover(mesh, Finishes.Grain(Style.Grass), Outline.Rectangle(size), 0.08f));
        // Trees keep 3 m from the lawn's edge. The filter below is needed because a scattered
        // place may fall outside the area it was asked for.
        var area = new Rect(3 - size.X / 2, 3 - size.Y / 2, size.X - 6, size.Y - 6);
        foreach (var place in Trees.Scatter(area, spacing, random.Next()).Where(place => area.Contains(new Vector2(place.X, place.Z))))
            lawn.At(place).Plant(random.Pick([.. Style.Woods, .. Style.StreetTrees]));
    }

    /// <summary>Four hedged lawns, with paths between them that meet at a fountain.</summary>
    private void LayPark(Site park, Vector2 size)
    {
        const float PathWidth = 9;
        // Makes the outer edges of the lawns meet the park's edges. In a park of 71 m each lawn is
        // 30 m and its centre 20.5 m out, so it spans 5.5 to 35.5 and leaves 11 m between
        // neighbours.
        var lawn = (size - new Vector2(PathWidth)) / 2 - Vector2.One;
        foreach (var center in Outline.Rectangle(lawn + new Vector2(PathWidth + 2)))
        {
            var quarter = park.At(center.X, center.Y);
            PlantLawn(quarter, lawn, spacing: 13);
            quarter.Solid(new Vector3(lawn.X, 1.5f, lawn.Y));
            for (int side = 0; side < 4; side++)
                Border(SideOf(quarter, lawn, side), LengthOf(lawn, side));
        }

        AddFountain(park);
    }

    /// <summary>A low hedge along x, with flowering bushes behind it.</summary>
    private void Border(Site line, float length)
    {
        line.Draw(mesh => Props.Hedge(mesh, [Vector3.Left * length / 2, Vector3.Right * length / 2], height: 0.9f));
        foreach (float x in Street.Along(length - 4, 12))
            line.At(x + random.Range(-2, 2), 2.6f).Plant(random.Pick([TreeKind.Bush, TreeKind.FloweringBush]));
    }

    private void AddFountain(Site place)
    {
        place.Draw(Props.Fountain);
        place.Solid(new Vector3(8, 2, 8));
        // Each bystander stands 6.5 m from the middle on one of four bearings, outside the solid
        // basin, which reaches 4 m.
        for (int bearing = 0; bearing < 360; bearing += 90)
            place.At(0, 0, bearing).At(random.Range(-2, 2), -6.5f, random.Range(-60, 60)).Put(random.Pick(Fixture.Bystanders));
    }

    /// <summary>The town's landmark behind a fountain, between rows of trees and café tables.</summary>
    private void LaySquare(Site square, Vector2 size)
    {
        var landmark = Style.LandmarkPlan;
        // The back of the landmark ends 8 m short of the square's northern edge, whatever its
        // depth.
        square.At(0, (size.Y - landmark.Y) / 2 - 8).Build(landmark, mesh => Style.Landmark(mesh, random));
        AddFountain(square.At(0, 14 - size.Y / 2));
        foreach (float side in (float[])[-1, 1])
        {
            // The lawns fill the northern half along the sides. The tables go in the southern
            // half, 5 to 23 m from the edge, level with the fountain.
            var garden = square.At(side * (size.X / 2 - 9), size.Y / 4 - 2);
            PlantLawn(garden, new Vector2(16, size.Y / 2), spacing: 10);
            foreach (var table in Trees.Scatter(new Rect(-8, -9, 16, 18), 5.5f, random.Next()))
                square.At(side * (size.X / 2 - 13), 14 - size.Y / 2).At(table, random.Range(0, 180)).Put(random.Pick(Fixture.Parasols));
        }
    }
}

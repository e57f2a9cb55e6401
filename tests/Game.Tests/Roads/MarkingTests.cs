/*
 * Checks the painted lines of four kinds of road by sampling the finished mesh instead of the code
 * that lays it. Mark builds all roads side by side in one piece and flattens the triangles of
 * their markings to the ground plane. The theory then walks along a road at a fixed distance from
 * its way, asks Covers at each step whether paint lies there, and names the kind of line by the
 * share of painted steps.
 */
using Coachline.Content.Roads;
using Coachline.Testing;

namespace Coachline.Game.Tests.Roads;

public sealed class MarkingTests
{
    private const float Length = 200;

    /// <summary>Where each kind of road lies across the fixture, far enough apart that their paint never meets.</summary>
    private static readonly Dictionary<string, (float X, CrossSection Section)> Roads = new()
    {
        ["country road"] = (0, CrossSection.Country),
        ["street"] = (40, CrossSection.Street),
        ["four-lane road"] = (80, CrossSection.Country with { Lanes = 2 }),
        ["carriageway"] = (-40, CrossSection.Carriageway),
    };

    public enum Paint { None, Dashed, Solid }

    /// <summary>Sides are metres to the right of each road's way: the centre of a two-way road, the middle of lane 1 of a one-way.</summary>
    [Theory]
    [InlineData("country road", 0, Paint.Solid)]
    [InlineData("country road", 4, Paint.Solid)]
    [InlineData("country road", -4, Paint.Solid)]
    [InlineData("street", 0, Paint.Solid)]
    [InlineData("four-lane road", -0.2f, Paint.Solid)]
    [InlineData("four-lane road", 0, Paint.None)]
    [InlineData("four-lane road", 0.2f, Paint.Solid)]
    [InlineData("four-lane road", 4, Paint.Dashed)]
    [InlineData("four-lane road", -4, Paint.Dashed)]
    [InlineData("four-lane road", 8, Paint.Solid)]
    [InlineData("carriageway", 2, Paint.Solid)]
    [InlineData("carriageway", -2, Paint.Dashed)]
    [InlineData("carriageway", -6, Paint.Dashed)]
    [InlineData("carriageway", -10, Paint.Solid)]
    public void Directions_are_parted_by_solid_or_double_lines_lanes_of_one_direction_by_dashes_and_the_edges_by_solid_lines(
        string road, float side, Paint expected)
    {
        float x = Roads[road].X + side;
        int painted = 0, samples = 0;
        // Leaves out 10 m at either end, where lines may begin or stop. The steps from 10 to 189.5
        // m make 360 samples.
        for (float z = 10; z < Length - 10; z += 0.5f, samples++)
        {
            if (Triangles.Any(triangle => Covers(triangle, new Vector2(x, z))))
                painted++;
        }

        float share = (float)painted / samples;
        // A share between 2 and 15 percent fits no kind, and the value -1 makes it fail whatever
        // was expected. With 120 of 360 samples painted, the share is 33 percent and the line
        // counts as dashed.
        var found = share > 0.95f ? Paint.Solid : share > 0.15f ? Paint.Dashed : share < 0.02f ? Paint.None : (Paint)(-1);
        Assert.True(found == expected, $"{road} at {side} m: {share:P0} painted");
    }

    /// <summary>
    /// Built at the first use and shared by the rows that follow, since the mesh is only read.
    /// </summary>
    private static Vector2[][] Triangles => field ??= Mark();

    private static Vector2[][] Mark()
    {
        using var host = new GameHost();
        host.OpenWithManagers();
        var piece = new RoadPiece("Markings", Length);
        foreach (var (x, section) in Roads.Values)
            piece.Add(Way.From(Vector3.Right * x).Straight(Length), section with { LampSpacing = 0 });
        piece.Finish();

        var mesh = piece.Markings.Build().Mesh;
        // Height is dropped: X and Z become the two coordinates in which the samples are taken.
        return [.. mesh.Parts.SelectMany(part => part.Chunk(3)).Select(corners => corners.Select(index => new Vector2(mesh.Positions[index].X, mesh.Positions[index].Z)).ToArray())];
    }

    /// <summary>
    /// The point is inside if it lies on the same side of all three edges, whichever way the
    /// triangle winds; a point on an edge counts too. For (0,0), (2,0), (0,2) and the point (0.5,
    /// 0.5) the products are 1, 2 and 1.
    /// </summary>
    private static bool Covers(Vector2[] triangle, Vector2 point)
    {
        float a = Cross(triangle[0], triangle[1], point), b = Cross(triangle[1], triangle[2], point), c = Cross(triangle[2], triangle[0], point);
        return (a >= 0 && b >= 0 && c >= 0) || (a <= 0 && b <= 0 && c <= 0);

        static float Cross(Vector2 from, Vector2 to, Vector2 point) => (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);
    }
}

/*
 * Proves by arithmetic on the finished triangles that MeshBuilder's shapes are sound. The theory
 * picks a solid from the table by name, builds it into a model, and sums its triangles to a volume
 * while comparing each winding with its normal. The other test draws one shape twice under nested
 * frames, with a stray box in between, and checks that a measure covers only what was drawn while
 * it ran.
 */
using Coachline.Content.Kits;

namespace Coachline.Game.Tests.Kits;

public sealed class MeshBuilderTests
{
    private static readonly Surface Clay = new Material();
    /// <summary>
    /// A 2 by 2 square less a 1 by 1 corner has an area of 3, so the prism from 0 to 2 holds 6. The
    /// corner at (1, 1) points inwards, and a fan of triangles from some of the other corners would
    /// cover ground outside the shape.
    /// </summary>
    private static readonly Vector2[] LetterL = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    private static readonly Dictionary<string, Action<MeshBuilder>> Solids = new()
    {
        ["box"] = mesh => mesh.Box(Clay, Vector3.One, new Vector3(1, 2, 3)),
        ["bevelled box"] = mesh => mesh.BevelledBox(Clay, Vector3.One, new Vector3(1, 2, 3), 0.05f, steps: 2),
        ["cylinder"] = mesh => mesh.Cylinder(Clay, Vector3.Zero, new Vector3(2, 0, 0), 1, sides: 64),
        ["ellipsoid"] = mesh => mesh.Ellipsoid(Clay, Vector3.One, Vector3.One, sides: 64),
        ["hollow-cornered prism"] = mesh => mesh.Prism(Clay, LetterL, 0, 2),
        ["upright tube"] = mesh => mesh.Tube(Clay, [Vector3.Zero, Vector3.Up, 2 * Vector3.Up], 1, sides: 64),
        ["mirrored pair"] = mesh => mesh.BothSides(() => mesh.Box(Clay, Vector3.Right * 2, Vector3.One)),
    };

    // Only a closed skin whose faces all look outwards encloses the right volume.
    [Theory]
    [InlineData("box", 6)]
    [InlineData("bevelled box", 6)]
    [InlineData("cylinder", 6.28f)]
    [InlineData("ellipsoid", 4.19f)]
    [InlineData("hollow-cornered prism", 6)]
    [InlineData("upright tube", 6.28f)]
    [InlineData("mirrored pair", 2)]
    public void A_solid_is_closed_and_faces_outwards(string solid, float expectedVolume)
    {
        var mesh = Model.Of(Solids[solid]).Mesh;

        float volume = 0;
        foreach (int[] triangle in mesh.Parts[0].Chunk(3))
        {
            var (a, b, c) = (mesh.Positions[triangle[0]], mesh.Positions[triangle[1]], mesh.Positions[triangle[2]]);
            // This is the signed volume of the tetrahedron between the triangle and the origin.
            // Faces turned the other way subtract, so the parts outside a closed skin cancel out
            // wherever the solid stands.
            volume += Vector3.Dot(a, Vector3.Cross(b, c)) / 6;
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), mesh.Normals[triangle[0]]) > 0);
        }

        // The tolerance allows for flat sides: a 64-sided disc of radius 1 has an area of about
        // 3.137, so a cylinder 2 long holds about 6.27 and not 6.28.
        Assert.Equal(expectedVolume, volume, tolerance: 0.05f);
    }

    /// <summary>
    /// The shape measured is turned and moved within the frame of the measure, and drawn the same before, so that its corners are
    /// already in the mesh; something else is drawn between.
    /// </summary>
    [Fact]
    public void A_measure_holds_all_that_was_drawn_during_it_in_the_terms_of_the_frame_that_it_was_taken_in()
    {
        var mesh = new MeshBuilder();
        var (foot, turn) = (new Vector3(10, 5, 0), new Vector3(0, 90, 0));
        using (mesh.At(foot, turn))
            Draw();
        // Far from the shape, so that it would stretch the bounds if the measure took in earlier
        // corners.
        mesh.Box(Clay, new Vector3(-20, 40, 0), Vector3.One);

        Bounds drawn;
        using (mesh.At(foot, turn))
            drawn = mesh.Measure(Draw);

        // The inner frame turns the 4 by 2 by 1 box a quarter, so that it is 1 wide and 4 deep,
        // centred 3 back: z runs from -5 to -1. The foot at (10, 5, 0) must not show in the
        // result.
        Assert.True(
            Vector3.Distance(drawn.Min, new Vector3(-0.5f, -1, -5)) < 1e-4f && Vector3.Distance(drawn.Max, new Vector3(0.5f, 1, -1)) < 1e-4f,
            $"The measure is {drawn}.");

        void Draw()
        {
            using (mesh.At(Vector3.Back * 3, -turn))
                mesh.Box(Clay, Vector3.Zero, new Vector3(4, 2, 1));
        }
    }
}

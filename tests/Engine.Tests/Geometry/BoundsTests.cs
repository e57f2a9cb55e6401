/*
 * Checks that the box around a cone is neither too small nor too loose. One test samples points on
 * the far surface of several cones and compares their extent with the box; the other works out a
 * head lamp's box by hand.
 */
namespace Coachline.Engine.Tests.Geometry;

public sealed class BoundsTests
{
    /// <summary>Cones by the pitch and yaw of their axis, in degrees, and their half angle.</summary>
    public static TheoryData<float, float, float> Cones => new()
    {
        { 0, 0, 60 },
        { 10, 0, 60 },
        { 40, 180, 60 },
        { 25, 35, 20 },
        { -70, 120, 89 },
        { 0, 90, 90 },
    };

    [Theory]
    [MemberData(nameof(Cones))]
    public void A_cone_box_holds_the_whole_cone_and_little_more(float pitch, float yaw, float halfAngle)
    {
        var (tip, length) = (new Vector3(3, 1, -2), 10f);
        var turn = Quaternion.Euler(pitch, yaw, 0);
        var box = Bounds.OfCone(tip, turn * Vector3.Forward, halfAngle * Maths.DegToRad, length);

        // A fixed seed gives the same points in every run, so a failure can be repeated.
        var random = new Random(7);
        var (least, most) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (int i = 0; i < 20_000; i++)
        {
            // On the cap and the rim, where a cone reaches farthest.
            float fromAxis = i % 2 == 0 ? halfAngle : halfAngle * MathF.Sqrt(random.NextSingle());
            // Tilts forward by the angle from the axis, spins that around the axis, and only then
            // turns it the cone's way.
            var point = tip + turn * (Quaternion.Euler(0, 0, random.NextSingle() * 360) * Quaternion.Euler(fromAxis, 0, 0) * Vector3.Forward)
                * length;
            Assert.True(box.Grown(1e-3f).Contains(point), $"{point} is outside {box}");
            (least, most) = (Vector3.Min(least, Vector3.Min(point, tip)), Vector3.Max(most, Vector3.Max(point, tip)));
        }

        // The two corners together may miss the sampled extent by 5% of the length, here 0.5. The
        // tip counts in the extent, as the box must hold it too.
        Assert.True(Vector3.Distance(box.Min, least) + Vector3.Distance(box.Max, most) < 0.05f * length, $"{box} for {least}..{most}");
    }

    /// <summary>
    /// Tipped by 10 degrees with a half angle of 60, the cone reaches 70 degrees from straight
    /// ahead, short of 90, so the tip is its rearmost point. Straight ahead lies within the cone,
    /// hence the full 100, and sideways it reaches 100 × sin 60°, about 86.6.
    /// </summary>
    [Fact]
    public void Nothing_behind_a_lamp_that_looks_ahead_is_within_its_cone_box()
    {
        var headLamp = Bounds.OfCone(Vector3.Zero, Quaternion.Euler(10, 0, 0) * Vector3.Forward, 60 * Maths.DegToRad, 100);

        Assert.Equal(0, headLamp.Min.Z);
        Assert.Equal(100, headLamp.Max.Z, 1e-3f);
        Assert.Equal(100 * MathF.Sin(60 * Maths.DegToRad), headLamp.Max.X, 1e-3f);
    }
}

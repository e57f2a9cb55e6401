using Coachline.Content.Roads;
using Coachline.Testing;

namespace Coachline.Game.Tests.Roads;

public sealed class StreetLampTests
{
    [Fact]
    public void Lamp_posts_beside_a_road_are_solid_and_the_verge_between_them_is_open()
    {
        const float Length = 200, Spacing = 50, Height = 3;
        using var host = new GameHost();
        host.OpenWithManagers();
        var piece = new RoadPiece("Lamps", Length);
        var road = piece.Add(Way.From(Vector3.Zero).Straight(Length), CrossSection.Country with { LampSpacing = Spacing });
        Stage.ActiveScene.Add(piece.Finish());
        PhysicsWorld.SyncTransforms();

        // Lamps stand on alternate sides, the first on the right; each ray runs along the verge towards the asphalt.
        foreach (var (index, z) in road.Way.Middles(Spacing).Index())
        {
            int hand = index % 2 == 0 ? 1 : -1;
            // The line starts 3 m beyond the asphalt and ends at its edge, so it crosses just the
            // strip of verge where a post may stand.
            var outside = new Vector3(hand * (road.RightEdge + 3), Height, z);
            Assert.True(PhysicsWorld.Linecast(outside, outside with { X = hand * road.RightEdge }, out _), $"No post at {z} m.");
            // The same line moved 25 m on, half a spacing past the post and on the same side.
            var between = outside with { Z = z + Spacing / 2 };
            Assert.False(PhysicsWorld.Linecast(between, between with { X = hand * road.RightEdge }, out var hit), $"{hit.Collider} at {z + Spacing / 2} m.");
        }
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(12, true)]
    public void No_post_stands_in_a_narrow_strip_between_two_roads(float gap, bool hasPosts)
    {
        const float Length = 200, Spacing = 50, Height = 3;
        using var host = new GameHost();
        host.OpenWithManagers();
        var piece = new RoadPiece("Beside", Length);
        var lit = piece.Add(Way.From(Vector3.Zero).Straight(Length), CrossSection.Ramp with { LampSpacing = Spacing });
        var unlit = CrossSection.Ramp with { LampSpacing = 0 };
        // Measured from the first road's centre. The second road has the same cross-section, so
        // placing its centre one RightEdge further on leaves exactly the gap between the two
        // edges.
        float farSide = lit.RightEdge + gap;
        piece.Add(Way.From(Vector3.Right * (farSide + lit.RightEdge)).Straight(Length), unlit);
        Stage.ActiveScene.Add(piece.Finish());
        PhysicsWorld.SyncTransforms();

        foreach (float z in lit.Way.Middles(Spacing))
        {
            // Both ends are drawn in by 0.1 m to keep the line off the roads' edges: a gap of 2 m
            // is probed over 1.8 m, one of 12 m over 11.8 m.
            var start = new Vector3(lit.RightEdge + 0.1f, Height, z);
            bool isHit = PhysicsWorld.Linecast(start, start with { X = farSide - 0.1f }, out var hit);
            Assert.True(isHit == hasPosts, $"{(isHit ? hit.Collider.ToString() : "nothing")} between the roads at {z} m.");
        }
    }
}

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
            var outside = new Vector3(hand * (road.RightEdge + 3), Height, z);
            Assert.True(PhysicsWorld.Linecast(outside, outside with { X = hand * road.RightEdge }, out _), $"No post at {z} m.");
            var between = outside with { Z = z + Spacing / 2 };
            Assert.False(PhysicsWorld.Linecast(between, between with { X = hand * road.RightEdge }, out var hit), $"{hit.Collider} at {z + Spacing / 2} m.");
        }
    }
}

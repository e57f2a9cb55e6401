/*
 * Finishes the sides of a road and carries it where it stands clear of the land. Build calls
 * Border once for each hand and then Deck for each span that IsAloft finds. Both get their
 * stretches from Open, which leaves gaps at other roads, and mostly draw them through Run, which
 * fits a profile to either side. The heights are read from the piece's land as it is at that
 * moment, so the land must be shaped before Build runs.
 */
namespace Coachline.Content.Roads;

internal sealed partial class RoadBuilder
{
    private const float RailSetBack = 0.4f;
    private const float KerbHeight = 0.12f;
    private const float DeckDepth = 1.2f;

    // Profiles are (metres outside the asphalt, height), listed from the road outwards over the top.
    private static readonly Vector2[] VergeProfile = [new(0, 0), new(0.9f, -0.1f), new(2.2f, -0.9f)];
    private static readonly Vector2[] RailProfile = [new(0.4f, 0.45f), new(0.33f, 0.62f), new(0.4f, 0.8f), new(0.41f, 0.45f)];
    /// <summary>
    /// Reaches far above the rail's own 0.8, and goes into the piece's walls rather than among its
    /// visible structures.
    /// </summary>
    private static readonly Vector2[] WallProfile = [new(0.35f, -0.5f), new(0.35f, 2.5f)];
    private static readonly Vector2[] KerbProfile = [new(0, 0), new(0.06f, KerbHeight), new(0.3f, KerbHeight)];
    /// <summary>
    /// Ends under the edge of the asphalt at the depth of the deck's underside, so that the two
    /// meet without a gap.
    /// </summary>
    private static readonly Vector2[] ParapetProfile =
        [new(0, 0), new(0.2f, 0.25f), new(1.1f, 0.25f), new(1.1f, -0.5f), new(0, -DeckDepth)];

    private void Border(int hand)
    {
        if (section.Edge == Edge.Pavement)
        {
            Pave(hand);
            return;
        }

        // No verge where the road is aloft, as Deck lays a parapet along those spans instead.
        foreach (var stretch in Open(hand, RailSetBack, at => !IsAloft(at)))
            Run(borders, RoadSurfaces.Gravel, hand, stretch, VergeProfile);
        foreach (var stretch in Open(hand, RailSetBack, HasRail))
            Rail(hand, stretch);
    }

    private bool HasRail(float distance) =>
        section.Edge == Edge.Rail || road.IsBridged(distance) || road.Rails.Exists(rail => rail.Contains(distance));

    /// <summary>
    /// A kerbed pavement. Its back slopes gently down into the land, so that a coach that has left the road over it can steer back
    /// up at any angle; a steep back edge would be a face that the wheels glance off.
    /// </summary>
    private void Pave(int hand)
    {
        const float KerbWidth = 0.3f, BackSlope = 1.6f, Foot = -0.4f;
        float width = section.PavementWidth;
        foreach (var stretch in Open(hand, KerbWidth, _ => true))
        {
            Run(borders, RoadSurfaces.Concrete, hand, stretch, KerbProfile);
            Run(borders, Finishes.Paving(0xC9C3B6), hand, stretch, [new(KerbWidth, KerbHeight), new(width, KerbHeight)]);
            // Falls 0.52 over 1.6, about 18 degrees. It starts on the last point of the paving, so
            // a change of width or height must reach both.
            Run(borders, RoadSurfaces.Gravel, hand, stretch, [new(width, KerbHeight), new(width + BackSlope, Foot)]);
        }
    }

    private void Rail(int hand, Stretch stretch)
    {
        const float PostSpacing = 5;
        Run(piece.Structures, RoadSurfaces.Steel, hand, stretch, RailProfile);
        Run(piece.Walls, RoadSurfaces.Steel, hand, stretch, WallProfile);
        // Posts are spaced along the whole way and then filtered, so a gap in the rail does not
        // shift those beyond it.
        foreach (float distance in way.Middles(PostSpacing).Where(stretch.Contains))
        {
            // Set back by the post's radius of 0.08 as well, so that it stands behind the rail.
            // Its top, at 0.75, stays below the rail's.
            var foot = way.At(distance, road.Outside(hand, distance, RailSetBack + 0.08f), up: -0.2f);
            piece.Details.Cylinder(RoadSurfaces.DarkSteel, foot, foot + Vector3.Up * 0.95f, 0.08f, sides: 3, capped: false);
        }
    }

    /// <summary>
    /// One high side is enough to make the whole width a deck. The limit lies just above the 0.9
    /// that a verge drops, beyond which its foot would hang in the air. Land above the road gives a
    /// negative height and never counts.
    /// </summary>
    private bool IsAloft(float distance)
    {
        const float Clearance = 0.95f;
        return Hands.Any(hand => HeightOverLand(way.At(distance, road.Outside(hand, distance, 1))) > Clearance);
    }

    private float HeightOverLand(Vector3 point) => point.Y - piece.Land.HeightAt(point.X, point.Z);

    private void Deck(Stretch span)
    {
        const float PierSpacing = 24;
        var concrete = RoadSurfaces.Concrete;
        // Listed from right to left, against the order used for surfaces seen from above, so that
        // this one faces down.
        piece.Structures.Trace(concrete, way, span, at => [new(road.RightEdge, -DeckDepth), new(road.LeftEdge(at), -DeckDepth)]);
        foreach (int hand in Hands)
        {
            foreach (var stretch in Open(hand, RailSetBack, span.Contains))
                Run(piece.Structures, concrete, hand, stretch, ParapetProfile);
        }

        foreach (float distance in way.Middles(PierSpacing).Where(at => road.HasPiers && span.Contains(at)))
            Pier(distance);
    }

    private void Pier(float distance)
    {
        float width = road.RightEdge - road.LeftEdge(distance);
        var top = way.At(distance, road.RightEdge - width / 2, -DeckDepth);
        // The extra 2 sinks the foot into the land. It also keeps the shaft longer than the 1.6 of
        // the head: a deck 0.95 over level land has its underside 0.25 below it, which still gives
        // 1.75.
        float height = HeightOverLand(top) + 2;
        // IsNear ignores height, so a pier is left out wherever another road passes below or
        // above.
        if (others.Exists(other => other.IsNear(top, 1.5f)))
            return;

        using var frame = piece.Structures.At(top, Vector3.Up * way.YawAt(distance));
        var (head, shaft) = (width * 0.42f, width * 0.22f);
        Vector2[] outline = [new(-head, 0), new(head, 0), new(shaft, -1.6f), new(shaft, -height), new(-shaft, -height), new(-shaft, -1.6f)];
        piece.Structures.Prism(RoadSurfaces.Concrete.Shaded(0.94f), outline, -0.7f, 0.7f, crease: 0);
    }

    /// <summary>The stretches of one side on which something is wanted and no other road is in its way.</summary>
    private IEnumerable<Stretch> Open(int hand, float beyond, Func<float, bool> isWanted) =>
        way.Where(at => isWanted(at) && !IsOnOtherRoad(way.At(at, road.Outside(hand, at, beyond))));

    /// <summary>
    /// Covers counts only roads at about the same level, so a road on a bridge does not interrupt
    /// the borders of one beneath it.
    /// </summary>
    private bool IsOnOtherRoad(Vector3 point) => others.Exists(other => other.Covers(point));

    private void Run(MeshBuilder mesh, Surface surface, int hand, Stretch stretch, Vector2[] profile)
    {
        // Profiles run outwards, which on the left is from right to left. Reversing them there
        // keeps the surface facing the same way: with the left edge at -5, the kerb's points
        // become -5.3, -5.06 and -5.
        var leftToRight = hand > 0 ? profile : profile.Reverse();
        mesh.Trace(surface, way, stretch, at => [.. leftToRight.Select(point => point with { X = road.Outside(hand, at, point.X) })]);
    }
}

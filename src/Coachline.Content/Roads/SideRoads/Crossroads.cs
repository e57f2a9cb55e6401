/*
 * Builds the two side roads at which other roads join: a crossing with lights and a roundabout.
 * Both describe one half of the layout inside BothWays, which repeats it for the opposite
 * direction, and both use AddBranch for the road to the right. The crossing keeps one straight
 * main road, while the roundabout breaks it into two stubs and supplies its own path through the
 * ring as the Passage.
 */
namespace Coachline.Content.Roads;

/// <summary>Side roads where other roads meet them. The coach always carries straight on.</summary>
public static class Crossroads
{
    /// <summary>How far the other roads lead before they end in a yard.</summary>
    private const float Branch = 85;

    private static readonly CrossSection Byway = CrossSection.Country with { LeftShoulder = 0.5f, RightShoulder = 0.5f, Traffic = null };

    public static SideRoad Intersection(string name, float length)
    {
        const float Corner = 12;
        var piece = new SideRoad(name, length);
        piece.Countryside(Trees.Broadleaf);
        piece.BothWays(() =>
        {
            AddBranch(piece, from: 2);
            // One section serves both curved corners that join the main road to the branch.
            var rounding = CrossSection.Ramp with { Edge = Edge.Verge, IsMarked = false, RightShoulder = 0.5f, LampSpacing = 0 };
            // Runs from (2, -14), relative to the middle, a quarter turn to the right and ends at
            // (14, -2), heading along the branch. The next one starts at (14, 2), heading back,
            // and ends at (2, 14) on the main road.
            piece.Add(Way.From(piece.Middle + new Vector3(2, 0, -2 - Corner)).Turn(90, Corner), rounding);
            piece.Add(Way.From(piece.Middle + new Vector3(2 + Corner, 0, 2), -90).Turn(90, Corner), rounding);
            piece.Signpost(piece.Middle + new Vector3(10, 0, -55), 0, lines: 2);
            piece.Clear(0, length / 2, 30);
        });
        AddLights(piece, setBack: Corner + 8);
        return piece;
    }

    public static SideRoad Roundabout(string name)
    {
        const float Length = 240, Ring = 28, Entry = 45, Lane = CrossSection.LaneWidth / 2;
        // The entry curve and the ring touch from outside, so their centres lie Ring + Entry = 73
        // apart, and Lane + Entry of that is sideways. The angle between gives the turn: a Lane of
        // 2 would make it acos(47 / 73), about 50 degrees.
        float swing = MathF.Acos((Lane + Entry) / (Ring + Entry)) * Maths.RadToDeg;
        // What is left of the half length once the entry curve has used its share; for the same
        // example about 120 - 56 = 64.
        float approach = Length / 2 - (Ring + Entry) * MathF.Sin(swing * Maths.DegToRad);
        var stub = CrossSection.Country with { Traffic = null, LampSpacing = 40 };
        var circling = CrossSection.Ramp with { Edge = Edge.Verge, LampSpacing = 0 };

        // Main is only the near stub, so distances along it end where the curves begin. The far
        // stub is the same way turned about the middle.
        var piece = new SideRoad(name, Length, Way.From(Vector3.Zero).Straight(approach), stub);
        piece.Add(piece.Main.Way.TurnedAbout(piece.Middle), stub);
        piece.Add(Way.From(piece.Middle with { X = Ring }).Turn(-360, Ring), circling with { LeftShoulder = 2.5f, LampSpacing = 30 });
        // Right by swing, left by twice that around the ring, right by swing again: the turns add
        // up to zero, so the coach leaves in its old direction and lane.
        var round = Way.From(new Vector3(Lane, 0, approach)).Turn(swing, Entry).Turn(-2 * swing, Ring).Turn(swing, Entry);
        var passage = piece.Main.LaneWay().Then(round.Straight(approach));
        piece.Passage = passage;
        piece.BothWays(() =>
        {
            piece.Add(round, circling);
            piece.AddLane(LaneKind.Road, passage);
            AddBranch(piece, from: Ring);
            piece.Sign(8, 12, size: 1.3f, RoadSigns.Roundabout, RoadSigns.SpeedLimit(40));
        });

        piece.Clear(0, Length / 2, 10);
        piece.Put(0, Length / 2, 0, piece.Structures, Props.Fountain);
        // A circle of radius 13 inside the ring of 28, with a bush on every fourth point.
        var flowerRing = Way.From(piece.Middle with { X = 13 }).Turn(-360, 13);
        piece.Plant([TreeKind.FloweringBush], flowerRing.Points.Where((_, index) => index % 4 == 0));
        piece.Countryside(Trees.Broadleaf, openness: 0.55f);
        return piece;
    }

    private static void AddLights(SideRoad piece, float setBack)
    {
        const float Lane = CrossSection.LaneWidth / 2;
        // Turns one place about the middle for each arm. A yaw of 90 takes (Lane, -20) to (-20,
        // -Lane), which is again the right-hand lane of a road that heads along +x.
        Traffic.Approach[] approaches = [.. ((float[])[0, 90, 180, 270]).Select(yaw =>
            new Traffic.Approach(piece.Middle + Quaternion.Euler(0, yaw, 0) * new Vector3(Lane, 0, -setBack), yaw))];
        foreach (var (line, yaw) in approaches)
        {
            // Within the frame the line is drawn in the axes of its own approach; the small lift
            // keeps the paint clear of the road surface.
            using (piece.Frame(line, yaw))
                piece.Markings.Floor(RoadSurfaces.Paint(), Vector3.Up * 0.03f, new Vector2(CrossSection.LaneWidth, 0.5f));
        }

        Traffic.TrafficLights.Add(piece.Site, approaches, poleSide: 4.6f, greenSeconds: (24, 6));
    }

    /// <summary>A road to the right, with a farm at its end.</summary>
    private static void AddBranch(SideRoad piece, float from)
    {
        // The branch starts at 2 for the crossing but at the ring's radius of 28 for the
        // roundabout, and ends here either way. The levelled ground, x from 70 to 120 and 30 to
        // each side, has to hold both barn and house.
        var yard = piece.Middle with { X = Branch };
        piece.Add(Way.Between(piece.Middle with { X = from }, yard), Byway);
        piece.Yard(yard, new Vector2(20, 34));
        piece.Level(new Rect(70, yard.Z - 30, 50, 60), color: 0x86B052);
        piece.Build(Branch + 18, yard.Z, 90, new Vector2(24, 12), (mesh, plan) => Buildings.Barn(mesh, plan, piece.Random));
        piece.Build(Branch, yard.Z + 24, 0, new Vector2(12, 9), (mesh, plan) => Buildings.House(mesh, plan, piece.Random));
    }
}

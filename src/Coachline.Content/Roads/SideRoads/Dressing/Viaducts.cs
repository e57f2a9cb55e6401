/*
 * Builds raised double-track lines with moving trains. CrossingRailway and ElevatedMetro prepare
 * the ground and put a Cover over each end, then hand the two end points to Line. Line lays the
 * deck, piers and tracks, and calls RunTrain once for each direction. The covers hide a train as
 * it starts and stops, so a train has to be shorter than the cover it waits in.
 */
namespace Coachline.Content.Roads;

/// <summary>Raised railways on which trains really run. Each begins and ends under cover, where its trains come and go unseen.</summary>
public static class Viaducts
{
    /// <summary>
    /// Each track is set half of this to the same hand of its own direction, which puts the two
    /// tracks this far apart.
    /// </summary>
    private const float TrackGap = 5.4f;
    private const float CarLength = 25.4f;

    private static readonly Vector2[] Deck =
        [new(-3.5f, -1.5f), new(-6, -0.5f), new(-6, 0.6f), new(-5.7f, 0), new(5.7f, 0), new(6, 0.6f), new(6, -0.5f), new(3.5f, -1.5f)];

    extension(SideRoad piece)
    {
        /// <summary>A main line that comes out of one hill, crosses the road and runs into another.</summary>
        public void CrossingRailway(float z)
        {
            const float Height = 9.5f, Portal = 130, Tunnel = 90;
            piece.Land.Flatten(new Rect(-Portal, z - 10, 2 * Portal, 20));
            piece.Land.Patch(new Rect(-Portal, z - 10, 2 * Portal, 20), 0x86B052);
            piece.BothWays(() =>
            {
                var hill = piece.Placed(new Vector3(Portal + 75, 0, z));
                piece.Land.Hill(hill.X, hill.Z, new Vector2(105, 110), 48);
                // Cover builds along z, so the frame turns it a quarter to lie along x. Its middle
                // at 130 + 45 = 175 makes it reach from 130 to 220, where the line ends.
                using (piece.Frame(new Vector3(Portal + Tunnel / 2, 0, z), 90))
                    Cover(piece.Structures, Finishes.Paving(0xB3A58E), Tunnel, Height);
            });
            piece.Line(
                new Vector3(-Portal - Tunnel, Height, z), new Vector3(Portal + Tunnel, Height, z), cars: 3, speed: 27, stripe: 0xD23B30);
        }

        /// <summary>A line beside the street, from one station hall to the next.</summary>
        public void ElevatedMetro(float x)
        {
            const float Height = 7, Hall = 60, Margin = 12;
            piece.Level(new Rect(x - 12, Margin, 24, piece.Length - 2 * Margin), color: 0x8DB457);
            foreach (float z in (float[])[Margin + Hall / 2, piece.Length - Margin - Hall / 2])
            {
                piece.Build(x, z, 0, new Vector2(14, Hall), (mesh, plan) =>
                {
                    // The glass is 14.4 wide against the vault's 14, so it stands 0.2 outside the
                    // shell on each side and isn't buried in it.
                    Buildings.Glazing[0].Walls(mesh, Vector3.Zero, new Vector3(plan.X + 0.4f, Height + 5, plan.Y - 4), piece.Random);
                    Cover(mesh, Finishes.Ribbed(0xDDE1E4), Hall, Height);
                });
            }

            // The line starts 2 m inside the hall's outer end. Two cars take 50.8 m, so a waiting
            // train reaches from 14 to 64.8, inside a hall that ends at 72.
            var start = new Vector3(x, Height, Margin + 2);
            piece.Line(start, start with { Z = piece.Length - Margin - 2 }, cars: 2, speed: 15, stripe: 0x1B5FB5);
        }

        // The line must be level, since the height of each pier comes from the first end alone.
        private void Line(Vector3 from, Vector3 to, int cars, float speed, uint stripe)
        {
            var (way, mesh) = (Way.Between(from, to), piece.Structures);
            mesh.Extrude(RoadSurfaces.Concrete, Deck, [.. way.Points]);
            foreach (float distance in way.Middles(24).Where(distance => !piece.Main.IsNear(way.At(distance), margin: 4)))
            {
                // A pier starts 2 below ground and is one more than the rail height tall, so its
                // top ends 1 below the rails. The deck's underside is at 1.5 below, so the two
                // overlap without a gap.
                using var pier = piece.Frame(way.At(distance).Flat + Vector3.Down * 2, way.YawAt(distance));
                foreach (var solid in (MeshBuilder[])[mesh, piece.Walls])
                    solid.Block(RoadSurfaces.Concrete, Vector3.Zero, new Vector3(5, from.Y + 1, 1.6f));
            }

            // The second track is the first one reversed, with the opposite start state and the
            // same run time.
            foreach (var (track, leavesAtOnce) in (ReadOnlySpan<(Way, bool)>)[(way, true), (way.Reversed(), false)])
            {
                Railway.Track(mesh, track.Offset(TrackGap / 2));
                piece.RunTrain(track.Offset(TrackGap / 2), cars, speed, stripe, leavesAtOnce);
            }
        }

        private void RunTrain(Way track, int cars, float speed, uint stripe, bool leavesAtOnce)
        {
            var timetable = piece.Luxury("Timetable", track.At(0), Vector3.Up * track.YawAt(0));
            var train = timetable.AddChild("Train");
            train.Show(mesh => Railway.Train(mesh, Way.From(Vector3.Zero).Straight(cars * CarLength), from: 0, cars, stripe));
            train.Add(new Mo_GW_TransformReset());
            train.Add(new Mo_GW_TransformTranslate { space = Mo_GW_TransformTranslate.Space.Self, speed = Vector3.Forward * speed });
            // The train's tail starts at the track's beginning and its head must stop at the end,
            // so its own length comes off the run: (440 - 76.2) / 27 is about 13.5 seconds for the
            // main line.
            float secondsPerRun = (track.Length - cars * CarLength) / speed;
            // The toggle sits on the parent and not on the train, so it isn't part of what it
            // switches.
            timetable.Add(new Mo_GW_ToggleCoroutine { target = train, startState = leavesAtOnce, toggleTime = secondsPerRun });
        }
    }

    /// <summary>A vault over both tracks, along z, with a dark mouth at each end.</summary>
    private static void Cover(MeshBuilder mesh, Surface shell, float length, float railHeight)
    {
        mesh.Prism(shell, Arch(halfWidth: 7, from: -2, to: railHeight + 9.5f), -length / 2, length / 2);
        // This dark core lies within the shell but is 0.1 longer at each end, so only its end
        // faces show, as the mouths. Neither prism is hollow.
        mesh.Prism(
            Surface.Matt(0x15171A), Arch(halfWidth: 5.8f, from: railHeight, to: railHeight + 8.2f), -length / 2 - 0.1f, length / 2 + 0.1f);

        // Seven points trace the curved top between two upright sides: step 0 lies at (-halfWidth,
        // to - 3), step 3 at (0, to) and step 6 at (halfWidth, to - 3).
        static Vector2[] Arch(float halfWidth, float from, float to) =>
        [
            new(-halfWidth, from),
            .. Enumerable.Range(0, 7).Select(step => new Vector2(-halfWidth * float.CosPi(step / 6f), to - 3 + 3 * float.SinPi(step / 6f))),
            new(halfWidth, from),
        ];
    }
}

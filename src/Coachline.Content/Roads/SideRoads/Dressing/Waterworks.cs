/*
 * Dresses the waterside of a road piece with yachts, buoys, a paved quay, pontoons and basins.
 * Jetty fills its berths through Boat, and Mooring takes a boat that Boat returned. Boat and Jetty
 * read the land's water level when they are called, so it has to be set before them. Many choices
 * come from piece.Random, so adding, dropping or moving a call can change what later ones draw.
 */
using Coachline.Content.People;
using Vemo.OnEvent;

namespace Coachline.Content.Roads;

/// <summary>Boats, quays and pools.</summary>
public static class Waterworks
{
    /// <summary>
    /// The first color is listed twice, so an even pick lands on it two times in four.
    /// </summary>
    private static readonly uint[] Hulls = [0xF4F4F0, 0xF4F4F0, 0x24446E, 0xA8322C];

    extension(SideRoad piece)
    {
        /// <summary>A yacht that rides on the piece's water.</summary>
        public SceneObject Boat(float x, float z, float yaw, bool underSail)
        {
            uint hull = piece.Random.Pick(Hulls);
            var boat =
                piece.Luxury("Boat", new Vector3(x, piece.Land.WaterLevel.GetValueOrDefault() + Land.Level + 0.3f, z), Vector3.Up * yaw);
            // The key holds everything that the drawing depends on. Without the hull or the sail
            // in it, a yacht could be given the mesh of another kind.
            boat.Show(Model.Shared($"Yacht/{hull}/{underSail}", mesh =>
            {
                // A deep keel, so that it never rises clear of the water.
                Props.Yacht(mesh, hull, underSail);
                mesh.Ellipsoid(Surface.Satin(hull), Vector3.Down * 0.2f, new Vector3(1, 0.9f, 4.4f), sides: 6);
            }));
            boat.Add(new Mo_GW_Buoyancy());
            return boat;
        }

        /// <summary>A buoy that rises and falls with the boat that is moored to it.</summary>
        public void Mooring(SceneObject boat)
        {
            // The buoy lies 8 m ahead of the bow's heading, worked out from the boat's local
            // position and rotation, so both must belong to the same piece.
            var buoy = piece.Luxury("Buoy", boat.Transform.LocalPosition + boat.Transform.LocalRotation * Vector3.Forward * 8);
            buoy.Show(Model.Shared("Buoy", mesh =>
                mesh.Lathe(Surface.Satin(0xF07820), [new(0, -1), new(0.6f, 0.1f), new(0.15f, 0.8f), new(0, 1.6f)], sides: 6)));
            // Only the height is copied, so the buoy keeps its own x and z.
            buoy.Add(new Mo_GW_TransformCopy { copy = boat.Transform, copyPosition = Vector3.UnitY });
        }

        /// <summary>A paved waterfront on the left, from the pavement out to <paramref name="edge"/>, with a rail and lanterns.</summary>
        public void Quay(Stretch stretch, float edge)
        {
            // The edge must lie left of the kerb, or the width Kerb - edge is no longer positive.
            // An edge of -20 gives paving 11 wide around x = -14.5.
            const float Kerb = -9, Top = 0.14f, Depth = 6;
            var (mesh, middle) = (piece.Structures, stretch.From + stretch.Length / 2);
            // Adding x and y lets one projection serve both faces: on top the pattern runs with x,
            // and on the wall over the water, where x is fixed, it runs with y. It repeats every 4
            // m.
            mesh.Projection = place => new Vector2(place.X + place.Y, place.Z) / 4;
            foreach (var solid in (MeshBuilder[])[mesh, piece.Walls])
            {
                solid.Block(
                    Finishes.Paving(0xD9CDB4),
                    new Vector3((edge + Kerb) / 2, Top - Depth, middle),
                    new Vector3(Kerb - edge, Depth, stretch.Length));
            }

            // Structures is shared with the rest of the piece, so the projection must be taken off
            // before anything else is drawn there.
            mesh.Projection = null;
            piece.Land.Patch(new Rect(edge, stretch.From, Kerb - edge, stretch.Length), 0xD9CDB4);

            var (first, last) = (new Vector3(edge + 0.3f, Top, stretch.From), new Vector3(edge + 0.3f, Top, stretch.To));
            Props.Fence(piece.Details, [.. Trees.Row(first, last, spacing: 4)], color: 0xF2F0E8);
            piece.Walls.Beam(RoadSurfaces.Concrete, first, last, 0.3f, 4);
            piece.Lanterns(Trees.Row(first + Vector3.Right, last + Vector3.Right, spacing: 26));
            // The first two make a pair: on a quay 260 long they stand 0.005 * 260 = 1.3 m apart.
            foreach (float share in (float[])[0.31f, 0.315f, 0.66f])
            {
                var spot = piece.Luxury("Onlooker", Vector3.Lerp(first, last, share) + Vector3.Right * 0.45f, Vector3.Up * -90);
                Kerbside.AddOnlooker(spot, piece.Random.Pick(Cast.Travellers));
            }
        }

        /// <summary>A pontoon that runs out from a quay on the left, with yachts on both sides.</summary>
        public void Jetty(float edge, float z)
        {
            const float Length = 28;
            var deck = new Vector3(edge - Length / 2, piece.Land.WaterLevel.GetValueOrDefault() + 0.3f, z);
            piece.Structures.Box(Surface.Matt(0xB08D5E), deck, new Vector3(Length, 0.7f, 2.2f));
            // The offsets from the edge are 5, 11.5, 18 and 24.5, so there are four berths on each
            // side.
            for (float x = edge - 5; x > edge - Length; x -= 6.5f)
            {
                // Next(4) gives 0 to 3, so about three berths in four are filled. The filter runs
                // lazily, just before each boat draws its hull. Side 1 gives yaw 0 and side -1
                // gives 180, so the two rows head opposite ways.
                foreach (int side in ((int[])[-1, 1]).Where(_ => piece.Random.Next(4) > 0))
                    piece.Boat(x, z + side * 7, yaw: 90 - 90 * side, underSail: false);
            }
        }

        /// <summary>A shallow stone basin whose water glitters.</summary>
        public void Pool(Vector3 center, Vector2 size)
        {
            // The stone's top is at -0.3 + 0.7 = 0.4, and the water lies at 0.42, just clear of
            // it. The stone shows as a rim 0.6 wide all round.
            piece.Structures.Block(Surface.Matt(0xE6DFCE), center + Vector3.Down * 0.3f, new Vector3(size.X + 1.2f, 0.7f, size.Y + 1.2f));
            var ripples = Resources.Shared("Roads/Ripples", () => Picture.Compute(64, 64, Ripple, repeats: true));
            var bed = piece.Luxury("Pool", center + Vector3.Up * 0.42f);
            bed.Show(mesh => mesh.Floor(new Material { Shading = Shading.Water, Texture = ripples, DecalLevel = 1 }, Vector3.Zero, size));
            bed.AddChild("Glitter").Show(mesh =>
                mesh.Floor(new Material { Blend = Blend.Transparent, Texture = ripples, DecalLevel = 2 }, Vector3.Zero, size));
            bed.Add(new Mo_GW_Water
            {
                colortBottomLayer = Color.Hex(0x3FA5C4),
                colorTopLayer = Color.Hex(0xC8F0F8, 0.3f),
                scrollTop = new Vector2(-0.05f, 0.04f),
                scrollBottom = new Vector2(-0.03f, -0.05f),
            });

            // Noise of 0.5 gives full white and noise of 0 or 1 gives 0.6. The period matches the
            // factor 4, so the picture's edges join when it repeats.
            static Color Ripple(float u, float v) => Color.Gray(1 - MathF.Abs(Noise.At(u * 4, v * 4, period: 4) - 0.5f) * 0.8f);
        }

        // There must be at least one foot, since the pattern is placed on the first socket.
        private void Lanterns(IEnumerable<Vector3> feet)
        {
            // The row stands at zero, so the sockets' local positions can be used for the light
            // pools as they are.
            var row = piece.Luxury("Lanterns", Vector3.Zero);
            var builder = row.Add(new Mo_GW_BuilderLight { points = [.. feet.Select(foot => row.AddChild("Socket", foot).Transform)] });
            foreach (var socket in builder.points)
                piece.Light(new LampPool(socket.LocalPosition, Radius: 12));

            // The pattern stands on the first socket, where its copy hides it.
            var pattern = row.AddChild("Lantern", builder.points[0].LocalPosition);
            pattern.Show(Model.Shared("Lantern", Props.Lantern));
            var fitting = pattern.Add(new Mo_AssetBaseM { assetName = "Lantern" });
            // The copies are built from the pattern only when the start event fires, not while the
            // piece is put together.
            row.Add(new Mo_OnStart_ { eventRuvo = { eventClass = { () => builder.Build(fitting) } } });
        }
    }
}

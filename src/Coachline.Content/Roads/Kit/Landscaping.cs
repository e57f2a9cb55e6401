namespace Coachline.Content.Roads;

/// <summary>Ways of dressing the land that many kinds of road share.</summary>
public static class Landscaping
{
    extension(RoadPiece piece)
    {
        /// <summary>Woods on both sides out to the hills, with bushes along the road.</summary>
        /// <param name="openness">The share of the land that is left without trees.</param>
        public void Countryside(IReadOnlyList<TreeKind> kinds, float openness = 0.5f) => piece.BothWays(() =>
        {
            piece.Wood(Trees.Undergrowth, new Rect(8, 0, 40, piece.Length), spacing: 11, clearings: 0.55f, scale: 1.3f, isLuxury: true);
            piece.Wood(kinds, new Rect(12, 0, 130, piece.Length), spacing: 14, openness, scale: 1.1f);
            piece.Wood(kinds, new Rect(142, 0, 460, piece.Length), spacing: 27, openness + 0.05f, scale: 1.7f, isLuxury: true);
        });

        /// <summary>Houses scattered over an area of x and z, facing the road.</summary>
        public void Hamlet(Rect area, float spacing = 30, bool isSouthern = false)
        {
            foreach (var place in Trees.Scatter(area, spacing, piece.Random.Next()))
            {
                float yaw = MathF.CopySign(90, area.Center.X) + piece.Random.Range(-12, 12);
                var plan = new Vector2(piece.Random.Range(9, 13), 8);
                piece.Build(place.X, place.Z, yaw, plan, (mesh, size) => Buildings.House(mesh, size, piece.Random, isSouthern));
            }
        }

        /// <summary>A grid of buildings on a level site, facing the road.</summary>
        public void Quarter(Rect area, float spacing, Vector2 plan, Action<MeshBuilder, Vector2> draw)
        {
            piece.Level(area);
            for (float x = area.X + spacing / 2; x < area.Max.X; x += spacing)
            {
                for (float z = area.Y + spacing / 2; z < area.Max.Y; z += spacing)
                    piece.Build(x, z, MathF.CopySign(90, x), plan * piece.Random.Range(0.85f, 1.1f), draw);
            }
        }

        /// <summary>Levels an area of x and z, and with a colour paves it.</summary>
        public void Level(Rect area, uint? color = null)
        {
            piece.Land.Flatten(piece.Placed(area));
            if (color is { } paving)
                piece.Land.Patch(piece.Placed(area), paving);
        }

        /// <summary>Stands picture signs on a pole, for traffic that heads along +z.</summary>
        public void Sign(float x, float z, float size, params Material[] faces)
        {
            piece.Clear(x, z - 4, 7);
            piece.Put(x, z, 0, mesh => RoadSigns.Post(mesh, size, faces));
        }

        public void Billboard(float x, float z)
        {
            piece.Clear(x, z - 8, 16);
            piece.Put(x, z, MathF.CopySign(15, x), piece.Structures, mesh => Billboards.Draw(mesh, piece.Random.Next()));
        }

        public void WindTurbine(float x, float z) =>
            piece.OnGround(x, z, foot => piece.Luxuries.Add(Props.WindTurbine(piece.Site, foot, 25)));
    }
}

namespace Coachline.Content.Coaches;

/// <summary>Rain on the windscreen. Each picture covers a square metre.</summary>
internal static class WetGlass
{
    private const int Size = 768;
    private const int Margin = 10;

    public static Material Drops() => Resources.Shared("Coaches/Drops", () => Water(seed: 1, count: 520, Vector2.Zero, DrawDrop));

    public static Material Streaks() => Resources.Shared("Coaches/Streaks", () => Water(seed: 2, count: 30, new(0, -0.22f), DrawStreak));

    /// <summary>A drop is a lens that shows the world upside down: the dark road at its top, the bright sky at its foot.</summary>
    private static void DrawDrop(Picture picture, float x, float y, float size)
    {
        var reach = new Vector2(0, size * 1.2f);
        var lens = Ink.Linear(
            new Vector2(x, y) - reach, new Vector2(x, y) + reach, Color.Gray(0.05f, 0.7f), Color.Gray(0.6f, 0.25f), Color.Gray(1, 0.9f));
        picture.Oval(lens, x, y, size, reach.Y);
    }

    private static void DrawStreak(Picture picture, float x, float y, float size)
    {
        var (head, tail) = (new Vector2(x, y), new Vector2(x, MathF.Max(0, y - size * 26)));
        var trail = Ink.Linear(tail, head, Color.Gray(0.9f, alpha: 0), Color.Gray(0.9f, alpha: 0.4f));
        picture.Polygon(trail, tail, head + Vector2.UnitX * size * 0.7f, head - Vector2.UnitX * size * 0.7f);
        DrawDrop(picture, x, y, size);
    }

    private static Material Water(int seed, int count, Vector2 scroll, Action<Picture, float, float, float> drawDrop)
    {
        var random = new Random(seed);
        var texture = Picture.Draw(Size, Size, repeats: true, draw: picture =>
        {
            for (int drop = 0; drop < count; drop++)
            {
                // Most are small, so that the road can still be read through them.
                float size = float.Lerp(2, 6.5f, MathF.Pow(random.NextSingle(), 2.5f));
                drawDrop(picture, random.Next(Margin, Size - Margin), random.Next(Margin, Size - Margin), size);
            }
        });
        return new Material { Blend = Blend.Transparent, Texture = texture, Scroll = scroll, Emission = Color.Gray(0.3f) };
    }
}

namespace Coachline.Content.Coaches;

/// <summary>Rain on the windscreen. Each picture covers a square metre.</summary>
internal static class WetGlass
{
    private const int Size = 512;
    private const int Margin = 6;

    public static Material Drops() => Resources.Shared("Coaches/Drops", () => Water(seed: 1, count: 420, Vector2.Zero, DrawDrop));

    public static Material Streaks() => Resources.Shared("Coaches/Streaks", () => Water(seed: 2, count: 26, new(0, -0.22f), DrawStreak));

    private static void DrawDrop(Picture picture, float x, float y, float size)
    {
        picture.Oval(Color.Gray(0.3f, alpha: 0.22f), x, y, size, size * 1.2f);
        picture.Oval(Color.Gray(1, alpha: 0.6f), x, y + size * 0.4f, size * 0.7f, size * 0.55f);
    }

    private static void DrawStreak(Picture picture, float x, float y, float size)
    {
        picture.Line(Ink.Pen(Color.Gray(0.9f, alpha: 0.16f), size), x, MathF.Max(0, y - size * 22), x, y);
        picture.Oval(Color.Gray(1, alpha: 0.5f), x, y, size * 0.8f, size * 1.3f);
    }

    private static Material Water(int seed, int count, Vector2 scroll, Action<Picture, float, float, float> drawDrop)
    {
        var random = new Random(seed);
        var texture = Picture.Draw(Size, Size, repeats: true, draw: picture =>
        {
            for (int drop = 0; drop < count; drop++)
                drawDrop(picture, random.Next(Margin, Size - Margin), random.Next(Margin, Size - Margin), random.Range(0.9f, 2.6f));
        });
        return new Material { Blend = Blend.Transparent, Texture = texture, Scroll = scroll, Emission = Color.Gray(0.3f) };
    }
}

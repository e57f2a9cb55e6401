namespace Coachline.Content.Towns;

/// <summary>The lit lettering of a coach station, in white on whatever it is mounted on.</summary>
internal static class TerminalSigns
{
    public static Material Coach => Sign("Coach", 128, DrawCoach);

    /// <summary>The word is the same in all of the game's languages.</summary>
    public static Material Name => Sign("Name", 768, picture =>
    {
        DrawCoach(picture);
        picture.Text(Color.White, "TERMINAL", 450, 64, 112, fit: 600);
    });

    private static Material Sign(string name, int width, Action<Picture> draw) => Resources.Shared($"Towns/Signs/{name}", () =>
    {
        var material = new Material { Texture = Picture.Draw(width, 128, draw), Blend = Blend.Transparent, DecalLevel = 1 };
        return material.LitAtNight(material.Texture);
    });

    private static void DrawCoach(Picture picture)
    {
        var hole = new Ink(Color.Black) { Erases = true };
        picture.Rectangle(Color.White, 26, 12, 76, 90, radius: 14);
        picture.Rectangle(hole, 34, 30, 60, 36, radius: 5);
        picture.Rectangle(hole, 46, 18, 36, 6, radius: 3);
        foreach (float side in (float[])[-1, 1])
        {
            picture.Circle(hole, 64 + side * 23, 84, 6);
            picture.Rectangle(Color.White, 57 + side * 24, 96, 14, 20, radius: 4);
            picture.Rectangle(Color.White, 60 + side * 45, 34, 8, 20, radius: 3);
        }
    }
}

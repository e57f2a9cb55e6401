namespace Coachline.Engine.Interface;

/// <summary>
/// Letters, round corners and vector pictures, each drawn once at the very size it is shown at, on shelves of shared pages.
/// </summary>
internal sealed class Atlas
{
    private const int PageSize = 1024;

    /// <summary>With this many full, the atlas starts afresh: most of it was for sizes that the window no longer has.</summary>
    private const int MostPages = 8;

    private static readonly Color32 Blank = Color.White.WithAlpha(0);

    private readonly Dictionary<GlyphKey, Patch> glyphs = [];
    private readonly Dictionary<(int Radius, int Rim, int Blur), Patch> corners = [];
    private readonly Dictionary<(Sprite Sprite, int Size), Patch> drawings = [];
    private Texture? page;
    private int pages;
    private int shelfTop;
    private int shelfHeight;
    private int shelfEnd;

    public static Atlas ForScreen { get; } = new();

    /// <summary>Keeps smaller versions, and wide margins for them, since the world is seen from any distance.</summary>
    public static Atlas ForWorld { get; } = new() { IsForWorld = true };

    public bool IsForWorld { get; private init; }

    private int Margin => IsForWorld ? 8 : 1;

    public Patch Glyph(GlyphKey key)
    {
        if (glyphs.TryGetValue(key, out var known))
            return known;
        var (picture, offset) = Glyphs.Draw(key);
        return glyphs[key] = Store(picture) with { Offset = offset };
    }

    /// <summary>A quarter circle about the point (1, 1). Its first row and column show the straight edges that lead up to it.</summary>
    public Patch Corner(int radius, int rim, int blur) =>
        corners.TryGetValue((radius, rim, blur), out var known)
            ? known
            : corners[(radius, rim, blur)] = Store(DrawCorner(radius, rim, blur));

    public Patch Drawing(Sprite sprite, int size) =>
        drawings.TryGetValue((sprite, size), out var known) ? known : drawings[(sprite, size)] = Store(sprite.DrawAt(size));

    private static Texture DrawCorner(int radius, int rim, int blur)
    {
        int size = 1 + radius + blur;
        var picture = new Texture(size, size);
        for (int i = 0; i < picture.Pixels.Length; i++)
        {
            float outside = Vector2.Max(new Vector2(i % size, i / size) - new Vector2(0.5f), Vector2.Zero).Length() - radius;
            float cover = blur > 0 ? Maths.SmoothStep(blur, -blur, outside) : Maths.Clamp01(0.5f - outside);
            picture.Pixels[i] = Color.White.WithAlpha(rim > 0 && rim < radius ? cover - Maths.Clamp01(0.5f - outside - rim) : cover);
        }

        return picture;
    }

    private Patch Store(Texture picture)
    {
        var (width, height) = (picture.Width + 2 * Margin, picture.Height + 2 * Margin);
        if (shelfEnd + width > page?.Width)
            (shelfTop, shelfHeight, shelfEnd) = (shelfTop + shelfHeight, 0, 0);
        if (page is null || width > page.Width || shelfTop + height > page.Height)
            page = TurnPage(Math.Max(PageSize, Math.Max(width, height)));

        var (left, top) = (shelfEnd + Margin, shelfTop + Margin);
        for (int i = 0; i < picture.Pixels.Length; i++)
        {
            if (picture.Pixels[i].A > 0)
                page.Pixels[(top + i / picture.Width) * page.Width + left + i % picture.Width] = picture.Pixels[i];
        }

        page.MarkChanged(top, picture.Height);
        (shelfEnd, shelfHeight) = (shelfEnd + width, Math.Max(shelfHeight, height));
        return new Patch(page, new Vector2(left, top), new Vector2(picture.Width, picture.Height));
    }

    private Texture TurnPage(int size)
    {
        if (++pages > MostPages)
        {
            glyphs.Clear();
            corners.Clear();
            drawings.Clear();
            pages = 1;
        }

        shelfTop = shelfHeight = shelfEnd = 0;
        var fresh = new Texture(size, size) { Name = "Atlas", HasMipmaps = IsForWorld };
        Array.Fill(fresh.Pixels, Blank);
        return fresh;
    }
}

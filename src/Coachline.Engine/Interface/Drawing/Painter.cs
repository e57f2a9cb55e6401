/*
 * Builds convex polygons in a pane's own units and adds them as textured triangles to a draw list.
 * Begin sets the list and the pane's look, the graphic sets Brush and perhaps Cut, and then calls
 * a shape method. Round corners, vector pictures and letters take their texture from the atlas,
 * while sliced sprites and plain pictures bring their own. All of these shapes end in Polygon,
 * which cuts, transforms and emits them. List, look, Brush and Cut stay in force between calls, so
 * the order of calls matters.
 */
namespace Coachline.Engine.Interface;

/// <summary>Turns the shapes, pictures and letters of panes into triangles, on whole pixels wherever a pane is upright.</summary>
internal sealed class Painter(Atlas atlas)
{
    /// <summary>
    /// Must hold the 36 corners of a round picture (4 times 9) and one more for each cut: two from
    /// Cut and four from the clip, 42 in all.
    /// </summary>
    private const int MostCorners = 48;
    private const int CornerSegments = 8;

    /// <summary>A sliver of a pixel, so that rounding errors never flip a value that lies just between two pixels.</summary>
    private const float TieBreak = 0.01f;

    /// <summary>Letters in the world are seen at every size, so they are all made at one.</summary>
    private const int WorldLetterPixels = 64;

    private DrawList list = new();
    private PaneLook look;

    public Brush Brush { get; set; }

    /// <summary>While set, only what lies inside both is drawn.</summary>
    public (HalfPlane First, HalfPlane Second)? Cut { get; set; }

    private bool Snaps => !atlas.IsForWorld && look.IsUpright;

    /// <summary>
    /// Leaves Brush and Cut as they were, so a graphic sets its own brush and clears the cut when
    /// it is done.
    /// </summary>
    public void Begin(DrawList target, in PaneLook paneLook) => (list, look) = (target, paneLook);

    public void Paint(List<Pane> panes, DrawList target)
    {
        foreach (var pane in panes)
        {
            foreach (var graphic in pane.Parts.Graphics)
            {
                if (!graphic.IsRunning)
                    continue;
                Begin(target, pane.Look);
                graphic.Paint(this, pane);
            }
        }
    }

    /// <summary>
    /// Rounds the size first and then the lower left corner, so that width and height don't depend
    /// on position. At scale 1 with no translation, 10.3 to 20.7 is 10.4 wide, which becomes 10;
    /// its centre 15.5 puts the left edge at 10.51, so it spans 11 to 21. The size is at least one
    /// pixel, which keeps thin lines visible.
    /// </summary>
    public Rect Snapped(Rect area)
    {
        if (!Snaps)
            return area;

        var origin = look.ToScreen.Translation;
        var size = Vector2.Max(Vector2.Round(area.Size * look.Scale), Vector2.One);
        var min = Vector2.Round(area.Center * look.Scale + origin - size / 2 + new Vector2(TieBreak)) - origin;
        return Rect.Between(min / look.Scale, (min + size) / look.Scale);
    }

    public void Rounded(Rect area, float radius, float outline, float softness)
    {
        // Half the shorter side in whole pixels, the limit for a corner. A radius of 50 on a 40 by
        // 20 area at scale 1 comes down to 10, which makes a pill.
        int most = (int)(MathF.Min(area.Width, area.Height) * look.Scale / 2 + TieBreak);
        int rim = outline > 0 ? Math.Max(Pixels(outline), 1) : 0;
        int blur = Math.Min(Pixels(softness), most);
        int round = Math.Min(Math.Max(Pixels(MathF.Min(radius, most / look.Scale)), Math.Max(rim, blur)), most);
        var corner = atlas.Corner(Math.Max(round, 1), rim, blur);
        // Straight is the middle of the patch's first pixel, so stretching it gives an even edge
        // or fill. Inner is the circle's centre and outer the patch's far end.
        var (straight, inner, outer) = (corner.UvAt(new Vector2(0.5f)), corner.UvAt(Vector2.One), corner.UvAt(corner.Size));
        if (round == 0)
        {
            Quad(corner.Page, area.Min, area.Max, straight, straight);
            return;
        }

        var (inset, spread) = (new Vector2(round / look.Scale), new Vector2(blur / look.Scale));
        // The corner cells reach outwards by the blur. With round 10 and blur 4 they are 14 pixels
        // wide, matching the 14 pixels between inner and outer, so nothing is scaled. Swapping
        // outer and inner mirrors the one quarter circle into all four corners.
        ReadOnlySpan<Vector2> edges = [area.Min - spread, area.Min + inset, area.Max - inset, area.Max + spread];
        NineCells(corner.Page, edges, [outer, straight, inner], [inner, straight, outer], hollow: rim > 0 && rim < round);
    }

    public void Sliced(Sprite sprite, Rect area)
    {
        // On an area smaller than two borders the borders shrink until they meet, instead of
        // overlapping.
        var inset = Vector2.Min(new Vector2(sprite.Border), area.Size / 2);
        var rim = new Vector2(sprite.Border) / new Vector2(sprite.Texture.Width, sprite.Texture.Height);
        // Texture rows run down while y runs up, so low has the large v. A border of 16 on a 64
        // pixel texture gives low (0.25, 0.75) and high (0.75, 0.25).
        var (low, high) = (new Vector2(rim.X, 1 - rim.Y), new Vector2(1 - rim.X, rim.Y));
        ReadOnlySpan<Vector2> edges = [area.Min, area.Min + inset, area.Max - inset, area.Max];
        NineCells(sprite.Texture, edges, [Vector2.UnitY, low, high], [low, high, Vector2.UnitX], hollow: false);
    }

    public void Vector(Sprite sprite, Rect area)
    {
        var patch = atlas.Drawing(sprite, Math.Max(Pixels(MathF.Max(area.Width, area.Height)), 1));
        Quad(patch, area.Min, area.Max);
    }

    public void Picture(Texture texture, Rect area, float radius)
    {
        radius = MathF.Min(radius, MathF.Min(area.Width, area.Height) / 2);
        int steps = radius > 0 ? CornerSegments : 0;
        Span<FlatVertex> corners = stackalloc FlatVertex[MostCorners];
        int count = 0;
        // Goes clockwise from the lower left, each corner starting where the straight edge from
        // the last one ends, so the outline stays convex as Polygon needs.
        foreach (var side in (ReadOnlySpan<Vector2>)[new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)])
        {
            var center = area.Center + side * (area.Size / 2 - new Vector2(radius));
            int quarter = count / (steps + 1);
            for (int step = 0; step <= steps; step++)
            {
                var (sin, cos) = float.SinCosPi((quarter + (float)step / CornerSegments) / 2);
                var point = center - new Vector2(sin, cos) * radius;
                var share = (point - area.Min) / area.Size;
                corners[count++] = new FlatVertex(point, new Vector2(share.X, 1 - share.Y), Brush.At(point));
            }
        }

        Polygon(texture, corners, count);
    }

    /// <param name="pen">The left end of the letter's base line.</param>
    public void Letter(char letter, FontWeight weight, bool italic, float size, Vector2 pen)
    {
        // Rounding to quarter pixels limits how many sizes the atlas must hold: 20.34 is drawn at
        // 20.25.
        float pixels = atlas.IsForWorld ? WorldLetterPixels : MathF.Max(MathF.Round(size * look.Scale * 4) / 4, 1);
        float unitsPerPixel = atlas.IsForWorld ? size / pixels : 1 / look.Scale;
        int phase = 0;
        if (Snaps)
        {
            var onScreen = pen * look.Scale + look.ToScreen.Translation;
            var whole = new Vector2(MathF.Floor(onScreen.X), MathF.Round(onScreen.Y));
            // The pen moves to a whole pixel and the fraction goes into the picture instead. At x
            // = 100.7 the pen goes to 100 with phase 2, a letter drawn two thirds of a pixel
            // further right.
            phase = (int)((onScreen.X - whole.X) * Glyphs.Phases);
            pen += (whole - onScreen) / look.Scale;
        }

        var patch = atlas.Glyph(new GlyphKey(letter, weight, italic, pixels, phase));
        var corner = pen + patch.Offset * unitsPerPixel;
        Quad(patch, corner, corner + patch.Size * unitsPerPixel);
    }

    private int Pixels(float units) => (int)(units * look.Scale + 0.5f);

    private void NineCells(
        Texture texture,
        ReadOnlySpan<Vector2> edges,
        ReadOnlySpan<Vector2> fromUvs,
        ReadOnlySpan<Vector2> toUvs,
        bool hollow)
    {
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
            {
                var (min, max) = (new Vector2(edges[x].X, edges[y].Y), new Vector2(edges[x + 1].X, edges[y + 1].Y));
                // Cells without width or height are skipped, such as the middle ones of a pill.
                if (Vector2.LessThanAll(min, max) && !(hollow && x == 1 && y == 1))
                    Quad(texture, min, max, new Vector2(fromUvs[x].X, fromUvs[y].Y), new Vector2(toUvs[x].X, toUvs[y].Y));
            }
        }
    }

    private void Quad(in Patch patch, Vector2 min, Vector2 max) =>
        Quad(patch.Page, min, max, patch.UvAt(patch.Size with { X = 0 }), patch.UvAt(patch.Size with { Y = 0 }));

    private void Quad(Texture texture, Vector2 min, Vector2 max, Vector2 minUv, Vector2 maxUv)
    {
        var (topLeft, bottomRight) = (new Vector2(min.X, max.Y), new Vector2(max.X, min.Y));
        Span<FlatVertex> corners =
        [
            new(min, minUv, Brush.At(min)),
            new(topLeft, new Vector2(minUv.X, maxUv.Y), Brush.At(topLeft)),
            new(max, maxUv, Brush.At(max)),
            new(bottomRight, new Vector2(maxUv.X, minUv.Y), Brush.At(bottomRight)),

            // Room for the corners that cutting adds.
            default, default, default, default, default, default,
        ];
        Polygon(texture, corners, 4);
    }

    private void Polygon(Texture texture, Span<FlatVertex> corners, int count)
    {
        // Cut is in the pane's units, so it comes before the transform; the clip applies to
        // transformed positions, so it comes after.
        if (Cut is var (first, second))
            count = second.Cut(corners, first.Cut(corners, count));
        foreach (ref var corner in corners[..count])
            corner = corner with { Position = Vector2.Transform(corner.Position, look.ToScreen) };

        // The world has no scissors.
        if (atlas.IsForWorld)
            count = CutToClip(corners, count);
        // A fan around the first corner, which is right only for convex shapes. With fewer than
        // three corners left, nothing is added.
        for (int i = 2; i < count; i++)
            list.Add(texture, look.Clip, corners[0], corners[i - 1], corners[i]);
    }

    private int CutToClip(Span<FlatVertex> corners, int count)
    {
        var (min, max) = (look.Clip.Min, look.Clip.Max);
        ReadOnlySpan<HalfPlane> sides =
            [new(min, Vector2.UnitX), new(min, Vector2.UnitY), new(max, -Vector2.UnitX), new(max, -Vector2.UnitY)];
        foreach (var side in sides)
            count = side.Cut(corners, count);
        return count;
    }
}

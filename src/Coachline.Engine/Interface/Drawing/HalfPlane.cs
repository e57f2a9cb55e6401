namespace Coachline.Engine.Interface;

/// <summary>The side of a line through <paramref name="Point"/> that <paramref name="Inward"/> points to.</summary>
internal readonly record struct HalfPlane(Vector2 Point, Vector2 Inward)
{
    /// <summary>Cuts a convex polygon down to this side, in place, and returns its new number of corners. It may gain one.</summary>
    public int Cut(Span<FlatVertex> corners, int count)
    {
        Span<FlatVertex> original = stackalloc FlatVertex[count];
        corners[..count].CopyTo(original);

        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            var (from, to) = (original[i], original[(i + 1) % count]);
            var (fromDepth, toDepth) = (Vector2.Dot(from.Position - Point, Inward), Vector2.Dot(to.Position - Point, Inward));
            if (fromDepth >= 0)
                corners[kept++] = from;
            if (fromDepth * toDepth < 0)
                corners[kept++] = Between(from, to, fromDepth / (fromDepth - toDepth));
        }

        return kept;
    }

    private static FlatVertex Between(FlatVertex from, FlatVertex to, float t) =>
        new(Vector2.Lerp(from.Position, to.Position, t), Vector2.Lerp(from.Uv, to.Uv, t), Color.Lerp(from.Color, to.Color, t));
}

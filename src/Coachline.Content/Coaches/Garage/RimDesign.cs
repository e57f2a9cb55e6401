namespace Coachline.Content.Coaches;

/// <summary>The look of a wheel's rim.</summary>
/// <param name="Openings">How many holes or gaps between spokes go round it.</param>
/// <param name="Inner">Where an opening begins, as a share of the rim's radius.</param>
/// <param name="Spread">How much of its sector an opening takes.</param>
/// <param name="Twist">How far its outer end is turned, in degrees.</param>
internal sealed record RimDesign(string Name, int Price, uint Face, uint Lip, int Openings, float Inner, float Spread, float Twist = 0)
{
    private const float Outer = 0.85f;

    /// <summary>The openings of a rim whose radius is 1.</summary>
    public IEnumerable<Vector2[]> OpeningOutlines()
    {
        float half = 180f / Openings * Spread;
        return Enumerable.Range(0, Openings).Select(opening => 360f * opening / Openings).Select(Vector2[] (middle) =>
        [
            Outline.Direction(middle + half * 0.7f) * Inner,
            Outline.Direction(middle - half * 0.7f) * Inner,
            Outline.Direction(middle - half + Twist) * Outer,
            Outline.Direction(middle + Twist) * (Outer + 0.02f),
            Outline.Direction(middle + half + Twist) * Outer,
        ]);
    }
}

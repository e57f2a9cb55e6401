namespace Coachline.Engine.Interface;

/// <summary>Keeps its pane in one proportion, centred on the place that it would otherwise have.</summary>
public sealed class AspectFitter : Widget
{
    /// <summary>Width over height.</summary>
    public float Ratio { get; set; } = 1;

    /// <summary>Covers the place and overhangs it, instead of fitting inside.</summary>
    public bool Covers { get; set; }

    internal static Rect Fit(Rect place, float ratio, bool covers)
    {
        float height = covers ? MathF.Max(place.Height, place.Width / ratio) : MathF.Min(place.Height, place.Width / ratio);
        var half = new Vector2(height * ratio, height) / 2;
        return Rect.Between(place.Center - half, place.Center + half);
    }

    internal Rect Fit(Rect place) => Fit(place, Ratio, Covers);

    internal override float ContentHeight(float width) => width / Ratio;
}

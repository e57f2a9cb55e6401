namespace Coachline.Content.Widgets;

/// <summary>A step of the type scale.</summary>
public sealed record Lettering(float Size, FontWeight Weight, Color Color)
{
    public bool InCapitals { get; init; }

    public float Tracking { get; init; }
}

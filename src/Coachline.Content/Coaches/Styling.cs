namespace Coachline.Content.Coaches;

/// <summary>The sweep of bright metal that runs through a model's side windows.</summary>
public enum Blade { None, Hockey, Sail, Arch, Tail }

/// <summary>What gives a model its face. Fields are (x, y) on the right half of a coach of full width.</summary>
public sealed record Styling
{
    public required Quadrangle Headlamp { get; init; }

    /// <summary>The half-width and height of the lower edge of the black panel under the windscreen.</summary>
    public required Vector2 Chin { get; init; }

    public required int GrilleBars { get; init; }

    public required Quadrangle TailLamp { get; init; }

    /// <summary>The half-width and height, above the belt line, of the lower edge of the black panel around the rear window.</summary>
    public required Vector2 TailShield { get; init; }

    /// <summary>Whether a strip of light joins the lamps at each end.</summary>
    public bool HasLightBars { get; init; }

    public bool HasSpoiler { get; init; }

    public required Action<Picture> FactoryStripes { get; init; }

    public Blade Blade { get; init; }

    /// <summary>How much the side windows' lower edge climbs towards the tail.</summary>
    public float Wedge { get; init; }
}

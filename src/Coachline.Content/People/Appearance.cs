namespace Coachline.Content.People;

public enum HairStyle { Short, Bald, Bob, Long, Bun, Ponytail, Curls, Headscarf }

/// <summary>What tells one figure from another. Colours are 0xRRGGBB.</summary>
public sealed record Appearance(string Name, uint Skin, uint Hair, HairStyle HairStyle, uint Top, uint Legwear)
{
    public bool IsWoman { get; init; }

    /// <summary>A share of the standard 1.75 m.</summary>
    public float Stature { get; init; } = 1;

    public float Girth { get; init; } = 1;

    public uint Shoes { get; init; } = 0x2A2622;

    /// <summary>When set, the top is a jacket worn open over a shirt of this colour.</summary>
    public uint? Shirt { get; init; }

    public uint? Tie { get; init; }

    public uint? Cap { get; init; }

    public uint? Backpack { get; init; }

    public bool ShortSleeves { get; init; }

    public bool Skirt { get; init; }

    public bool Glasses { get; init; }

    public bool Beard { get; init; }
}

/*
 * Holds the fixed looks that Figure turns into people: a driver, an attendant and a list of
 * travellers. Travellers registers a template for each entry of the list and finds it again by a
 * path made from the entry's name, and Figure puts the same name in the keys of its shared models.
 * Names must therefore differ, or two people would claim one path and one set of models.
 */
namespace Coachline.Content.People;

/// <summary>The people of the game.</summary>
public static class Cast
{
    private const uint Fair = 0xF2C9A8;
    private const uint Olive = 0xDDAA7E;
    private const uint Tan = 0xC08A5C;
    private const uint Dark = 0x80523A;

    /// <summary>
    /// With no Shirt set, the torso takes the Top colour right round and the tie lies on that.
    /// </summary>
    public static Appearance Driver { get; } =
        new("Driver", Olive, 0x2E2420, HairStyle.Short, Top: 0xCFE0F2, Legwear: 0x222B3D) { Tie = 0x1F3558 };

    /// <summary>
    /// The dark Shirt colours just the front face of the torso, so the bright top reads as worn
    /// open.
    /// </summary>
    public static Appearance Attendant { get; } =
        new("Attendant", Fair, 0x4A3626, HairStyle.Short, Top: 0xE4F03A, Legwear: 0x1D2840) { Shirt = 0x1D2840, Cap = 0x1D2840 };

    /// <summary>
    /// Hair also colours what stands in for hair: the cloth of a Headscarf, and the fringe round
    /// the back of a Bald head.
    /// </summary>
    public static IReadOnlyList<Appearance> Travellers { get; } =
    [
        new("Lena Falk", Fair, 0xE0B85E, HairStyle.Ponytail, Top: 0xD9483B, Legwear: 0x34507A)
            { IsWoman = true, Stature = 0.96f, Shoes = 0xF0EEE8, Backpack = 0xE8B23A },
        new("Kerem Aydin", Olive, 0x1E1816, HairStyle.Short, Top: 0x2D3A55, Legwear: 0x2D3A55)
            { Shirt = 0xF4F4F0, Tie = 0xB03434, Beard = true, Stature = 1.02f },
        new("Amara Diallo", Dark, 0x181210, HairStyle.Curls, Top: 0xF2B632, Legwear: 0x1F6F6B)
            { IsWoman = true, Skirt = true, ShortSleeves = true, Stature = 0.98f, Shoes = 0x8A3B24 },
        new("Otto Brandt", Fair, 0xC9C9C6, HairStyle.Bald, Top: 0x7A5B3C, Legwear: 0x55585C)
            { Shirt = 0xBFD3E0, Glasses = true, Girth = 1.18f, Stature = 0.97f },
        new("Zehra Kaplan", Olive, 0x7F4FA0, HairStyle.Headscarf, Top: 0xD8C7A8, Legwear: 0x3C3550)
            { IsWoman = true, Stature = 0.94f, Girth = 1.06f },
        new("Jonas Weil", Fair, 0x8A4A22, HairStyle.Short, Top: 0x3E9A5C, Legwear: 0x3A4A63)
            { Cap = 0xE9E6DE, ShortSleeves = true, Backpack = 0x2C3138, Shoes = 0xD9483B, Girth = 0.94f },
        new("Greta Lind", Fair, 0xD5D3D0, HairStyle.Bun, Top: 0x9C4A68, Legwear: 0x4B4640)
            { IsWoman = true, Skirt = true, Glasses = true, Shirt = 0xF2E9DC, Stature = 0.92f, Girth = 1.1f },
        new("Samuel Okoro", Dark, 0x14100E, HairStyle.Short, Top: 0xE87A2E, Legwear: 0x26292E)
            { Shirt = 0xF4F4F0, Stature = 1.04f, Shoes = 0xF0EEE8 },
        new("Ines Moreno", Tan, 0x3A2218, HairStyle.Long, Top: 0x3F8FC9, Legwear: 0xE6E0D2)
            { IsWoman = true, Shirt = 0xFFFFFF, Stature = 0.96f, Shoes = 0x9A6238 },
        new("Mira Novak", Fair, 0xA8431E, HairStyle.Bob, Top: 0x25524A, Legwear: 0x22252B)
            { IsWoman = true, Glasses = true, Stature = 0.95f, Girth = 0.95f },
    ];
}

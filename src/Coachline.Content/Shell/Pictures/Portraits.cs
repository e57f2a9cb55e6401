/*
 * Holds the players' and drivers' faces as two lists of portraits, one for women and one for men.
 * Each list is drawn as a whole when it is first read and the sprites are kept, so reading one
 * does not draw the other. Draw keeps the order of its arguments, which makes a face's index the
 * same as its line in the list.
 */
using static Coachline.Content.Shell.Portrait;

namespace Coachline.Content.Shell;

/// <summary>
/// The faces of players and drivers. Profiles store a place in these lists, so new ones go at the end. A hired driver gets any face of
/// their list whatever their age, from 25 on, so none of them is grey.
/// </summary>
public static class Portraits
{
    /// <summary>
    /// Skin tones, followed by hair colours; a list entry names them in that order.
    /// </summary>
    private const uint Fair = 0xF8D5BC;
    private const uint Peach = 0xF0BE98;
    private const uint Olive = 0xDCA678;
    private const uint Brown = 0xB67B50;
    private const uint Deep = 0x865435;

    private const uint Black = 0x26202A;
    private const uint Chestnut = 0x5E3822;
    private const uint Blond = 0xE0B057;
    private const uint Copper = 0xB9502A;
    private const uint Auburn = 0x7A3B2E;
    private const uint Ash = 0x6B5A4A;

    private const uint Navy = 0x22365E;

    /// <summary>
    /// Keep to styles from Long to Headscarf here, since Portrait tells women from men by the style
    /// alone: a Crop in this list would get a man's build and face. For the headscarf the second
    /// colour is that of the cloth, hence a teal that is no hair colour.
    /// </summary>
    private static readonly Lazy<Sprite[]> DrawnWomen = new(() => Draw(
        new(Peach, Chestnut, Hairstyle.Long, Outfit.Jacket, Navy, Ground: 0x6CC3D5) { Earrings = true },
        new(Fair, Blond, Hairstyle.Ponytail, Outfit.Shirt, 0x3F8EDB, Ground: 0xF28F79),
        new(Deep, Black, Hairstyle.Curls, Outfit.Jumper, 0xF2B632, Ground: 0x54B8A0) { Earrings = true },
        new(Olive, Black, Hairstyle.Bob, Outfit.Jacket, 0xB5303F, Ground: 0xF3C969) { Glasses = true },
        new(Fair, Copper, Hairstyle.Long, Outfit.Jumper, 0x2D7D5B, Ground: 0xA9C7F0),
        new(Brown, Black, Hairstyle.Bun, Outfit.Shirt, 0xF3F5F8, Ground: 0xB08AD9) { Earrings = true },
        new(Olive, 0x1F8A8A, Hairstyle.Headscarf, Outfit.Jumper, 0x31405C, Ground: 0xF5B183),
        new(Peach, Auburn, Hairstyle.Bob, Outfit.Jacket, 0x5A4A8F, Ground: 0x7FBF7B) { Glasses = true, Earrings = true },
        new(Peach, Chestnut, Hairstyle.Ponytail, Outfit.Jacket, Navy, Ground: 0xF0A5BC) { Cap = true },
        new(Fair, Blond, Hairstyle.Bun, Outfit.Jumper, 0xD9534F, Ground: 0x5B9BD5) { Glasses = true }));

    /// <summary>
    /// Styles from Crop on belong here, for the same reason. A capped man with another style than
    /// Crop would show no hair in front.
    /// </summary>
    private static readonly Lazy<Sprite[]> DrawnMen = new(() => Draw(
        new(Peach, Chestnut, Hairstyle.Parted, Outfit.Suit, Navy, Ground: 0xF3C969),
        new(Olive, Black, Hairstyle.Crop, Outfit.Shirt, 0xF3F5F8, Ground: 0x5B9BD5) { Whiskers = Beard.Moustache },
        new(Deep, Black, Hairstyle.Crop, Outfit.Suit, 0x4A5160, Ground: 0xF5B183) { Whiskers = Beard.Full },
        new(Fair, Blond, Hairstyle.Quiff, Outfit.Jumper, 0x2D7D5B, Ground: 0xA9C7F0),
        new(Peach, Chestnut, Hairstyle.Crop, Outfit.Suit, Navy, Ground: 0x54B8A0) { Cap = true, Whiskers = Beard.Moustache },
        new(Fair, Copper, Hairstyle.Parted, Outfit.Shirt, 0x3566A8, Ground: 0x7FBF7B) { Whiskers = Beard.Full },
        new(Brown, Black, Hairstyle.Quiff, Outfit.Jumper, 0xD9534F, Ground: 0x6CC3D5) { Glasses = true },
        new(Olive, Chestnut, Hairstyle.Bald, Outfit.Shirt, 0x30384A, Ground: 0xF28F79) { Whiskers = Beard.Full },
        new(Fair, Ash, Hairstyle.Parted, Outfit.Suit, 0x6B4A38, Ground: 0xB08AD9) { Glasses = true },
        new(Brown, Black, Hairstyle.Crop, Outfit.Shirt, 0x9CC8F0, Ground: 0xF0A5BC) { Cap = true, Whiskers = Beard.Stubble }));

    /// <summary>
    /// Reads return the same sprites each time, so callers share them.
    /// </summary>
    public static IReadOnlyList<Sprite> Women => DrawnWomen.Value;

    public static IReadOnlyList<Sprite> Men => DrawnMen.Value;

    private static Sprite[] Draw(params Portrait[] portraits) => Array.ConvertAll(portraits, portrait => portrait.Draw());
}

/*
 * Fills the garage's resource tables for colours, skins, wheels, decals and extras. Register hands
 * a factory for each table to Resources; when one runs, it builds the records, numbers them and
 * wraps them in a Mo_DBM0. Each record passes through Stored, which attaches it to a scene object.
 * Ids come from place alone, so the order of the source lists is what ties a record to its paint,
 * livery or rim.
 */
using ExtraType = Vemo.Asset.Mo_AssetCustomization.Type;

namespace Coachline.Content.Coaches;

/// <summary>What the garage sells. A record's id is its place in its table.</summary>
internal static class GarageTables
{
    private const int SkinBasePrice = 2000;
    private const int SkinPriceStep = 1000;
    private const int PricePerStar = 400;

    /// <summary>How many stars each decal has; the first is no decal at all.</summary>
    public static IReadOnlyList<int> DecalStars { get; } = [0, 3, 4, 5];

    public static void Register()
    {
        Register("Color", Colors);
        Register("Skin", Skins);
        Register("Wheel", () => Wheels.Rims.Select(Wheel));
        Register("Decal", Decals);
        Register("Customization", Extras);
    }

    /// <summary>
    /// The array is filled once before numbering because most sources are lazy queries: walking one
    /// again would build fresh records without ids. An id is a byte, so it can only tell 256
    /// records apart.
    /// </summary>
    private static void Register(string key, Func<IEnumerable<Mo_AssetBaseM>> records) => Resources.Register($"Garage/Tables/{key}", () =>
    {
        Mo_AssetBaseM[] numbered = [.. records()];
        foreach (var (index, record) in numbered.Index())
            record.id = (byte)index;
        return new Mo_DBM0 { key = key, asset = [.. numbered] };
    });

    /// <summary>
    /// Without a model, the record gets a bare object named after its asset.
    /// </summary>
    private static T Stored<T>(T record, SceneObject? model = null)
        where T : Mo_AssetBaseM => (model ?? new SceneObject(record.assetName)).Add(record);

    private static IEnumerable<Mo_AssetColor> Colors()
    {
        // Drawn once and shared by all the paints; spriteTint gives each its own colour.
        var swatch = GaragePictures.Swatch();
        return Paints.All.Select(paint => Stored(new Mo_AssetColor
        {
            assetName = paint.Name,
            price = paint.Price,
            sprite = swatch,
            color = Color.Hex(paint.Rgb),
            spriteTint = Color.Hex(paint.Rgb),
        }));
    }

    /// <summary>
    /// Place 0 is free; place 1 costs 2000 + 1 × 1000 = 3000 and place 5 costs 7000.
    /// </summary>
    private static IEnumerable<Mo_AssetSkin> Skins() => Liveries.All.Select((livery, id) => Stored(new Mo_AssetSkin
    {
        assetName = livery.Name,
        price = id == 0 ? 0 : SkinBasePrice + id * SkinPriceStep,
        sprite = GaragePictures.Portrait(Fleet.Wayfarer, Paints.Of(0), id, sheetMetres: Fleet.Wayfarer.Length + 0.2f),
    }));

    /// <summary>
    /// The record sits on the front wheel's object, while the rear wheel is handed over as a
    /// template.
    /// </summary>
    private static Mo_AssetWheel Wheel(RimDesign rim)
    {
        var backWheel = new Template(() => Model(isRear: true));
        var picture = GaragePictures.Wheel(rim);
        var record = new Mo_AssetWheel { assetName = rim.Name, price = rim.Price, sprite = picture, backWheel = backWheel };
        return Stored(record, Model(isRear: false));

        SceneObject Model(bool isRear) => new SceneObject(rim.Name).Show(Wheels.Of(rim, isRear)).Owner;
    }

    /// <summary>
    /// The prices come to 0, 1200, 1600 and 2000.
    /// </summary>
    private static IEnumerable<Mo_AssetDecal> Decals() => DecalStars.Select(stars => Stored(new Mo_AssetDecal
    {
        assetName = $"Stars{stars}",
        price = stars * PricePerStar,
        sprite = GaragePictures.Stars(stars),
        bodyColor = Color.White,
    }));

    private static Mo_AssetCustomization[] Extras() =>
    [
        Extra(ExtraType.LedScreen_Bottom, "ExtraLedBottom", 1500, GaragePictures.Sign(60), Signs.Destination(Signs.SmallDestination)),
        Extra(ExtraType.LedScreen_Top, "ExtraLedTop", 3000, GaragePictures.Sign(92), Signs.Destination(Signs.LargeDestination)),
        Extra(ExtraType.Tv, "ExtraTv", 6000, GaragePictures.Television()),
        Extra(ExtraType.WiFi, "ExtraWifi", 4000, GaragePictures.Wifi()),
        Extra(ExtraType.Plate, "ExtraPlate", 0, GaragePictures.Plate()),
    ];

    private static Mo_AssetCustomization Extra(ExtraType type, string term, int price, Sprite sprite, SceneObject? model = null) =>
        Stored(new Mo_AssetCustomization { type = type, assetName = term, price = price, sprite = sprite }, model);
}

/*
 * Turns the pictures of a pack's bundle into items that can be listed and put on a vehicle. The
 * file name alone says which asset and vehicle a picture belongs to, and AllIn takes it apart
 * lazily, as its result is enumerated.
 */
namespace Coachline.Game.Company;

/// <summary>One texture of a downloaded pack.</summary>
public sealed class Mo_DLCAssetItem
{
    private const string PreviewPrefix = "small_";

    public int assetID;
    public int carID;
    public int dlcID;
    public string name = "";
    public string dlcName = "";

    /// <summary>The asset's full name inside the bundle.</summary>
    public string url = "";
    public Texture? photo;
    public Texture? dlcPhoto;
    public required Texture texture;

    /// <summary>The textures of a bundle, which are named "ASSET_VEHICLE_NAME" and each have a preview "small_ASSET".</summary>
    public static IEnumerable<Mo_DLCAssetItem> AllIn(AssetBundle bundle, Mo_DLCItem pack)
    {
        foreach (var (fullName, picture) in bundle.Pictures.Where(picture => !picture.Name.Contains(PreviewPrefix)))
        {
            // Folder and extension are dropped first, so "skins/7_3_Stripes.png" gives asset 7,
            // vehicle 3 and the name "Stripes", with "small_7" as its preview. Further parts after
            // the third are ignored, while fewer than three cause the picture to be skipped.
            if (Path.GetFileNameWithoutExtension(fullName).Split('_') is not [var asset, var vehicle, var shownName, ..])
            {
                Log.Warning($"{fullName} of the pack {pack.name} is skipped: its name does not say what it is for.");
                continue;
            }

            yield return new Mo_DLCAssetItem
            {
                assetID = asset.ToInt(),
                carID = vehicle.ToInt(),
                dlcID = pack.id,
                name = shownName,
                dlcName = pack.name,
                url = fullName,
                photo = bundle.FindPicture(PreviewPrefix + asset.ToInt()),
                dlcPhoto = pack.photo,
                texture = picture,
            };
        }
    }
}

namespace Coachline.Game.Foundation;

/// <summary>An asset of the game's world, known to the profile by its id.</summary>
public class Mo_AssetBase : Asset
{
    /// <summary>Unique among the assets of one kind. Saved games refer to it, so it never changes.</summary>
    public int id;
    public string assetName = "";
}

namespace Coachline.Game.Foundation;

/// <summary>A currency to show the game's money in.</summary>
public sealed class Mo_AssetCurrency : Mo_AssetBase
{
    public string currency = "";
    public string symbol = "";

    /// <summary>What one unit of game money is worth in this currency.</summary>
    public float multiplier;
    public Sprite? icon;
}

using Coachline.Game.Drive;
using Newtonsoft.Json;

namespace Coachline.Game.Foundation;

/// <summary>A city where the company can open a terminal.</summary>
public sealed class Mo_AssetCity : Mo_AssetBase
{
    private const float PriceShare = 0.75f;
    private const int PriceStep = 100;

    public bool isNew;
    public required Mo_AssetCountry country;
    public double latitude;
    public double longtitude;
    public int parkCapacity;
    public int passengerCapacity;
    public int mapId = 1;
    public int mapAreaId = 1;
    public Mo_AssetRoad road = new();
    public Mo_AssetRoadX sideRoad = new();

    /// <summary>Whether voyages from here drive this city's highway in reverse, rather than the destination's.</summary>
    public bool overrideDestinationRoad;

    [JsonProperty]
    private int _price;

    /// <summary>The name that the player reads, spelt as their language spells it. The asset's name stays the key of files and saves.</summary>
    [JsonIgnore]
    public string DisplayName => Localisation.Text(assetName);

    /// <summary>Reads what a terminal costs here: three quarters of the base price, in whole hundreds. Sets the base price.</summary>
    [JsonIgnore]
    public int price
    {
        get => (_price * PriceShare).ToInt().FloorTo(PriceStep);
        set => _price = value;
    }
}

namespace Coachline.Game.Foundation;

/// <summary>A country that the company can expand into.</summary>
public sealed class Mo_AssetCountry : Mo_AssetBase
{
    /// <summary>The code of the country that stands in for every region without one of its own.</summary>
    public const string DefaultCode = "DEFAULT";

    /// <summary>The region code, which also names the flag.</summary>
    public string code = "";

    /// <summary>False for a country that is listed as coming soon.</summary>
    public bool active;
    public float fuelLiterPrice;
    public required Mo_AssetCurrency currency;

    /// <summary>The rival companies, one to a line.</summary>
    public required TextAsset companyNames;

    /// <summary>The countries whose cities can be reached from here.</summary>
    public List<Mo_AssetCountry> allowedCountries = [];

    public Sprite? GetFlag() => Mo_RM.GetFlag(code);
}

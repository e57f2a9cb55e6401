namespace Coachline.Game.Company;

/// <summary>
/// Tries out a list of city prices: one to a line, country after country, each one's cities by id. Cities beyond its end keep theirs.
/// </summary>
public sealed class Mo_GW_TerminalPriceUpdater : Component
{
    public List<Mo_AssetCountry> countries = [];
    public TextAsset? priceList;

    protected override void OnStart()
    {
        if (priceList is null || countries.Count == 0)
            return;

        var all = Mo_RM.GetCities();
        var cities = countries.SelectMany(country => all.Where(city => city.country == country).OrderBy(city => city.id));
        foreach (var (city, line) in cities.Zip(priceList.ReadFromText()))
            city.price = line.ToInt();
        Log.Info("Price Update Completed!");
    }
}

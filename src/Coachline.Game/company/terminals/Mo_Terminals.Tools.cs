namespace Coachline.Game.Company;

// Aids for whoever balances the cities. They run when the screen is created, if the scene switches them on.
public sealed partial class Mo_Terminals
{
    private const string ListingPath = "Assets/Resources/Cities/0_Terminals/Terminals.txt";

    public bool updateTerminals;
    public bool writeTerminals;

    /// <summary>Spreads each country's capacities evenly over its cities, from the cheapest to the dearest.</summary>
    public void UpdateTerminals()
    {
        var settings = Menus.Settings;
        foreach (var country in countries)
        {
            List<Mo_AssetCity> ranked = [.. CitiesOf(country.id)];
            foreach (var (rank, city) in ranked.Index())
            {
                city.parkCapacity = Spread(settings.terminalMinParkCount, settings.terminalMaxParkCount);
                city.passengerCapacity = Spread(settings.terminalMinPassengerCapacity, settings.terminalMaxPassengerCapacity);

                int Spread(int min, int max) => ((float)(max - min) / ranked.Count * rank + min).ToInt();
            }
        }
    }

    /// <summary>Appends every city's price to a listing in the data folder.</summary>
    public void WriteTerminals()
    {
        var listing = new FileInfo(Path.Combine(Application.DataFolder, ListingPath));
        listing.Directory?.Create();
        File.AppendAllLines(listing.FullName,
            from country in countries
            from city in CitiesOf(country.id)
            select $"{country.assetName} --> {city.assetName} ---> {city.price}{(city.isNew ? " (NEW)" : "")}");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (updateTerminals)
            UpdateTerminals();
        if (writeTerminals)
            WriteTerminals();
    }
}

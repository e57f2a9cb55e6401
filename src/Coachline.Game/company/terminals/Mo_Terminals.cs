/*
 * Leads the player from a country to a city to a paid terminal, with selectedCountry, selectedCity
 * and freeCity as the state that the panels share. Rows of the country and city lists call back
 * into SelectCountry and SelectCity, which fill the form and its confirmation together.
 * BtnOpenOffice1 moves on to the confirmation, and BtnOpenOffice2 pays, adds the terminal and runs
 * Enable again, which clears the choice and rebuilds the lists. The lists depend on the profile
 * and on the chosen country, so RefreshGrids has to follow a change to either.
 */
namespace Coachline.Game.Company;

/// <summary>The terminals screen: opening countries, buying terminals in their cities, and the list of those the company owns.</summary>
public sealed partial class Mo_Terminals : Mo_BaseScreen<Mo_Terminals>
{
    /// <summary>
    /// Used both for the number of terminals granted at once and for the number of cities offered
    /// at no price.
    /// </summary>
    private const int FreeTerminals = 2;

    public required SceneObject screenNewTerminal;

    /// <summary>Says that the first terminals cost nothing, while the company has yet to own them.</summary>
    public SceneObject? freeTerminalsHint;

    public required Label txtSelectedCountry;
    public required Label txtSelectedCity;
    public required Label txtParkCapacity;
    public required Label txtPassengerCapacity;
    public required Label txtPrice;
    public required Image imgPrice;

    /// <summary>The confirmation, which repeats the form.</summary>
    public required SceneObject screenNewTerminal2;

    public required Label txtCityName2;
    public required Label txtParkCapacity2;
    public required Label txtPassengerCapacity2;
    public required Label txtPrice2;
    public required Image imgPrice2;

    public required SceneObject screenCountries;
    public required Transform gridCountry;
    public required Template prefabCountry;
    public required SceneObject screenCities;
    public required Transform gridCity;
    public required Template prefabCity;
    public required SceneObject screenMyTerminals;
    public required Transform gridTerminal;
    public required Template prefabTerminal;

    /// <summary>The marks of a facility that a terminal has, and of one that it lacks.</summary>
    public Sprite? spriteActive;

    /// <inheritdoc cref="spriteActive"/>
    public Sprite? spritePassive;

    /// <summary>Whether <see cref="testCountry"/> stands in for the device's region.</summary>
    public bool testMode;

    public string testCountry = "TR";
    public string defaultCountry = "DE";

    public Mo_AssetCountry? selectedCountry;
    public Mo_AssetCity? selectedCity;
    public bool freeCity;

    /// <summary>
    /// Loaded on first use and then kept, as is the list of cities, so the sorting and searching
    /// below work on the same assets each time.
    /// </summary>
    public Mo_AssetCountry[] countries => field ??= Mo_RM.GetCountries();

    public Mo_AssetCity[] cities => field ??= Mo_RM.GetCities();

    /// <summary>
    /// Null when no active country has the code; FreeTerminalsControl then falls back on
    /// defaultCountry, and the country list puts no country first as home.
    /// </summary>
    private Mo_AssetCountry? HomeCountry =>
        Array.Find(countries, country => country.active && country.code == (testMode ? testCountry : Device.Current.RegionCode));

    /// <summary>
    /// Zero also stands for no city chosen, so the form can show a price before there is anything
    /// to buy.
    /// </summary>
    private int Price => freeCity ? 0 : selectedCity?.price ?? 0;

    /// <summary>A country's name is also a term.</summary>
    public static string NameOf(Mo_AssetCountry country) => Localisation.Text(country.assetName);

    public override void Enable()
    {
        base.Enable();

        // A company founded before it got its home terminals at once gets them here, before any country is priced.
        if (Player.CompanyName.Length > 0)
            FreeTerminalsControl();
        // Comes before RefreshGrids, which lists the cities of whichever country is selected:
        // after this reset the city list is empty until a country is chosen.
        SelectCountry(null);
        screenMyTerminals.SetActive(Player.Terminals.Count > 0);
        freeTerminalsHint?.SetActive(Player.Terminals.Count < FreeTerminals);
        EnableScreen(screenNewTerminal);
        RefreshGrids();
    }

    /// <summary>Gives a company with fewer than two terminals the two cheapest of its country.</summary>
    public void FreeTerminalsControl()
    {
        // A company that already has a terminal or a country keeps to it; the home country is
        // looked up only for one that has neither. The fallback is found by its code alone,
        // whether or not it is active.
        if (Player.Terminals.Count == 0 && Player.CountryIds.Count == 0
            && (HomeCountry ?? Array.Find(countries, country => country.code == defaultCountry)) is { } first)
        {
            Mo_Player.AddCountry(first.id);
        }

        // With no terminal the first unlocked country counts, with exactly one the country it lies
        // in. Two or more give null, which equals no country's id, so CitiesOf yields nothing and
        // the loop below adds nothing.
        int? countryID = Player.Terminals switch
        {
            [] when Player.CountryIds.Count > 0 => Player.CountryIds[0],
            [var only] => only.countryId,
            _ => null,
        };
        foreach (var city in CitiesOf(countryID).Take(FreeTerminals))
            Mo_Player.AddTerminal(TerminalIn(city));

        // A terminal whose city id is 0 is taken out of the profile; CreateCountries likewise
        // leaves out the country with id 0.
        if (Mo_Player.GetTerminal(0) is { } nowhere)
            Mo_Player.DeleteTerminal(nowhere);
    }

    /// <summary>
    /// The four panels that take turns are named here, and a new one has to join them to be hidden
    /// with the rest. The company's own terminals are not among them: Enable switches that panel by
    /// itself.
    /// </summary>
    public void EnableScreen(SceneObject panel) =>
        Menus.ShowOnly(panel, screenNewTerminal, screenNewTerminal2, screenCities, screenCountries);

    public void RefreshGrids()
    {
        CreateCountries();
        CreateCities(selectedCountry);
        CreateMyTerminals();
    }

    public void BtnChooseCountry() => EnableScreen(screenCountries);

    public void BtnChooseCity()
    {
        // Without a country CreateCities lists nothing, so the panel would open empty.
        if (selectedCountry is not null)
            EnableScreen(screenCities);
    }

    /// <summary>The chosen city goes with the country that it lay in.</summary>
    public void SelectCountry(Mo_AssetCountry? country)
    {
        (selectedCountry, txtSelectedCountry.Text) = (country, country is null ? Localisation.Text("NotChoose") : NameOf(country));
        // Also brings the price back to zero, and clears freeCity so that a free offer cannot
        // carry over to the next city.
        SelectCity(null, isFree: false);
    }

    public void SelectCity(Mo_AssetCity? city, bool isFree)
    {
        (selectedCity, freeCity) = (city, isFree);
        txtSelectedCity.Text = txtCityName2.Text = city?.DisplayName ?? Localisation.Text("NotChoose");
        txtParkCapacity.Text = txtParkCapacity2.Text = $"{city?.parkCapacity ?? 0}";
        txtPassengerCapacity.Text = txtPassengerCapacity2.Text = $"{city?.passengerCapacity ?? 0}";
        // Price is computed from selectedCity and freeCity, so both must be assigned before this
        // point.
        Menus.ShowMoney(txtPrice, imgPrice, Price);
        Menus.ShowMoney(txtPrice2, imgPrice2, Price);
    }

    public void BtnOpenOffice1()
    {
        if (selectedCountry is not null && selectedCity is not null)
            EnableScreen(screenNewTerminal2);
    }

    public void BtnOpenOffice2()
    {
        // Payment is tried last, so a missing city or one that already has a terminal ends the
        // method before any money is asked for.
        if (selectedCity is not { } city || Mo_Player.GetTerminal(city.id) is not null || !Menus.PayMoney(Price))
            return;

        Mo_Player.AddTerminal(TerminalIn(city));
        Enable();
    }

    /// <summary>
    /// Copies the city's capacities as starting values, which upgrades then raise on the terminal
    /// alone.
    /// </summary>
    private static Mo_Player.Terminal TerminalIn(Mo_AssetCity city) => new()
    {
        cityId = city.id,
        countryId = city.country.id,
        parkCapacity = city.parkCapacity,
        passengerCapacity = city.passengerCapacity,
    };

    /// <summary>Cheapest first.</summary>
    private IEnumerable<Mo_AssetCity> CitiesOf(int? countryId) =>
        cities.Where(city => city.country.id == countryId).OrderBy(city => city.price);

    private void CreateCountries()
    {
        // True sorts after false, hence the descending order: the home country leads, then the
        // active ones, then the rest, each group by ordinal asset name.
        var listed = countries
            .Where(country => country.id != 0)
            .OrderByDescending(country => country == HomeCountry)
            .ThenByDescending(country => country.active)
            .ThenBy(country => country.assetName, StringComparer.Ordinal);
        Menus.Fill(gridCountry, prefabCountry, listed, (Mo_GW_ButtonCountry row, Mo_AssetCountry country) => row.Setup(country));
    }

    private void CreateCities(Mo_AssetCountry? country)
    {
        // Owned cities are removed before the index is given, so the free offers fall on the
        // cheapest ones left. With no terminal yet, indexes 0 and 1 are free; with one, only index
        // 0; with two or more, none.
        var forSale = CitiesOf(country?.id).Where(city => Mo_Player.GetTerminal(city.id) is null);
        Menus.Fill(gridCity, prefabCity, forSale.Index(), (Mo_GW_ButtonCity row, (int Index, Mo_AssetCity City) entry) =>
            row.Setup(entry.City, free: entry.Index < FreeTerminals - Player.Terminals.Count, myTerminal: false));
    }

    private void CreateMyTerminals()
    {
        // The join keeps the order by country and drops a terminal whose city is not among the
        // loaded assets, so a row always has a city to show.
        var owned = Player.Terminals
            .OrderBy(terminal => terminal.countryId)
            .Join(cities, terminal => terminal.cityId, city => city.id, (terminal, city) => (terminal, city));
        Menus.Clear(gridTerminal);
        foreach (var (terminal, city) in owned)
            prefabTerminal.Spawn(gridTerminal).Require<Mo_GW_ButtonTerminal>().Setup(terminal, city, city.country);
    }
}

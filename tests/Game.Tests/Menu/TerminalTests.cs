/*
 * Checks how terminals are granted, listed, bought, upgraded and priced, by clicking through the
 * terminal screens and reading the profile afterwards. Found gives each test a company that
 * already owns two terminals, which is why the counts start from two. Tests that depend on the
 * country set the test region before Found, since the grant is made for that region. Money and
 * gold are compared with the starting amounts, so a charge made twice or not at all shows up.
 */
using Coachline.Testing;

namespace Coachline.Game.Tests.Menu;

public sealed class TerminalTests : MenuBench
{
    private static Mo_Terminals Terminals => Mo_Terminals.Required;

    /// <summary>
    /// The second row is the fallback: a company from PL is given its terminals in DE.
    /// </summary>
    [Theory]
    [InlineData("TR", "TR")]
    [InlineData("PL", "DE")]
    public void A_new_company_owns_the_two_cheapest_terminals_of_its_country_from_the_start(string region, string granted)
    {
        (Terminals.testMode, Terminals.testCountry) = (true, region);

        Found();

        // The ids are compared in order, so the cheapest terminal must also be the first in the
        // profile.
        var cheapest = Mo_RM.GetCities().Where(city => city.country.code == granted).OrderBy(city => city.price).Take(2);
        Assert.Equal(cheapest.Select(city => city.id), Player.Terminals.Select(terminal => terminal.cityId));
        Assert.Equal(cheapest.First().country.id, Assert.Single(Player.CountryIds));
        // The two terminals are a gift, so the starting money is untouched.
        Assert.Equal(Mo_Player.moneyAtBegining, Player.Money);

        Click("MenuTerminals", "TerminalCountry");
        // A country is still locked where its row shows the unlock button, and each such row must
        // ask the price from the settings.
        var locked = Stage.FindAll<Mo_GW_ButtonCountry>().Where(row => row.btnUnlock.ActiveSelf).ToList();
        Assert.NotEmpty(locked);
        Assert.All(locked, row => Assert.Equal(Menus.Settings.countryUpgradeGold, row.upgradeGold));
    }

    [Fact]
    public void Turkish_lists_spell_the_cities_the_Turkish_way_while_the_rules_keep_their_names()
    {
        (Terminals.testMode, Terminals.testCountry) = (true, "TR");
        Localisation.Language = Localisation.Turkish;
        Found();

        Click("MenuTerminals", "TerminalCountry", "Türkiye", "TerminalCity");
        Assert.All((string[])["İzmir", "Eskişehir"], city => Assert.True(Host.Sees(city), city));
        // Matches whole labels only, so the plain spelling may still occur within a longer text.
        Assert.DoesNotContain(Host.VisibleTexts(), text => text is "Izmir" or "Eskisehir");

        Host.BackToMainMenu();
        Host.PlanRoute();
        Assert.Equal("Eskişehir-Konya", Mo_Jobs.Required.txtVoyage.Text);
        // The label is spelled for the reader, while the route's own name keeps the plain spelling
        // in either language.
        Assert.Equal("Eskisehir-Konya", Mo_Jobs.Required.routeName);
    }

    [Fact]
    public void The_free_terminals_are_not_offered_once_they_are_owned()
    {
        Found();

        Click("MenuTerminals");

        Assert.True(Host.Sees("Choose a country"));
        Assert.False(Host.Sees("terminals are free"));
    }

    [Fact]
    public void A_terminal_is_paid_once_and_only_under_its_own_country()
    {
        Found();
        Click("MenuTerminals", "TerminalCountry", "Germany", "TerminalCity", "Berlin", "OpenTerminal", "BuyTerminal");
        // The starting money does not reach for Berlin, so the purchase is refused and Berlin is
        // still the chosen city when the country changes below.
        Acknowledge(Localisation.Text("NotEnoughCashForThis"));

        Click("Previous", "TerminalCountry");
        // Each locked row has its own unlock button, so it is picked through the row's name.
        // Unlocking costs the 10 gold checked below.
        Host.Click(Stage.FindAll<Mo_GW_ButtonCountry>().First(row => row.txtName.Text == "France").btnUnlock);
        Click("France", "OpenTerminal");
        // No French city has been chosen yet, and the choice of Berlin must not carry over to
        // France.
        Assert.False(Host.CanClick("BuyTerminal"));
        Assert.Equal(Mo_Player.goldAtBegining - 10, Player.Gold);

        Click("TerminalCountry", "Germany", "TerminalCity", "Hanover", "OpenTerminal");
        var city = Assert.IsType<Mo_AssetCity>(Terminals.selectedCity);
        // Sets the money to exactly the price, so one payment leaves zero and a second could not
        // go unseen.
        Mo_Player.AddMoney(city.price - Player.Money);
        Click("BuyTerminal");
        // Called directly after the click, past the button. The city must not be paid for or added
        // again: two granted terminals and this one make 3.
        Terminals.BtnOpenOffice2();

        Assert.Equal((0, 3, city.country.id), (Player.Money, Player.Terminals.Count, Mo_Player.GetTerminal(city.id)?.countryId));
    }

    [Fact]
    public void Three_upgrades_cost_twelve_gold_and_are_saved()
    {
        Found();
        int bays = Player.Terminals[1].parkCapacity;

        Click("MenuTerminals", "UpgradeTerminal", "UpgradeTerminal", "UpgradeTerminal");

        Assert.False(Stage.FindAll<Mo_GW_ButtonTerminal>()[1].btnUpgrade.ActiveSelf);
        // Starting again before the check means that the gold and the 12 added bays are read back
        // from the saved profile.
        Host.Relaunch();
        Assert.Equal((Mo_Player.goldAtBegining - 12, bays + 12), (Player.Gold, Player.Terminals[1].parkCapacity));
    }

    [Fact]
    public void The_balancing_aids_price_the_cities_and_list_them_in_the_data_folder()
    {
        Found();
        var germany = Mo_RM.GetCountries().First(country => country.code == "DE");
        // The second line is no number, and the price update has to get through the list in spite
        // of it.
        Stage.Spawn("Prices").Add(new Mo_GW_TerminalPriceUpdater { countries = [germany], priceList = new TextAsset("12345\r\nnonsense") });
        Host.Step();

        Terminals.UpdateTerminals();
        Terminals.WriteTerminals();

        string[] listing =
            File.ReadAllLines(Assert.Single(Directory.GetFiles(Host.DataFolder, "Terminals.txt", SearchOption.AllDirectories)));
        Assert.Contains("Germany --> Leipzig ---> 9200", listing);
        Assert.Equal(2, Mo_RM.GetCities().First(city => city.assetName == "Nuremberg").parkCapacity);
    }
}

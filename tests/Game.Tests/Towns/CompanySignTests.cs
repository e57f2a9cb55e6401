/*
 * Checks how a terminal's company signs are filled when Get is called for a city: names, logos,
 * parked coaches and the player's own board. The constructor opens the managers first, because the
 * city is looked up through them. Slot and Coach build the pieces that Get writes to.
 */
using Coachline.Testing;

namespace Coachline.Game.Tests.Towns;

public sealed class CompanySignTests : IDisposable
{
    private readonly GameHost host = new();
    private readonly SceneObject terminal;
    private readonly Mo_AssetCity city;

    public CompanySignTests()
    {
        terminal = host.OpenWithManagers().Add("Terminal");
        city = Mo_RM.GetCities().First();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Each_name_is_given_out_once_and_signs_stay_blank_when_none_is_left()
    {
        // Mixed line ends, a blank line and a repeated name leave two distinct names for three
        // slots, so one sign stays blank. Results are sorted because the test does not depend on
        // which slot gets which name.
        city.country.companyNames = new TextAsset("Alpha\r\nBravo\n\nAlpha\n");
        var signs = terminal.Add(new Mo_GW_MapCompanies { companies = [Slot(), Slot(), Slot()] });

        signs.Get(city);

        Assert.Equal(["", "ALPHA", "BRAVO"], signs.companies.Select(slot => slot.companyNameText?.Text).Order());
        Assert.All(signs.companies, slot => Assert.NotNull(slot.spriteCompanyLogo?.Sprite));
        Assert.All(signs.companies, slot => Assert.Empty(slot.vehiclePosition!.Children));
    }

    /// <summary>
    /// Six slots and three kinds make two rounds of three. Each round must hold A, B and C, in any
    /// order.
    /// </summary>
    [Fact]
    public void Every_kind_of_coach_is_parked_before_one_repeats_and_carries_its_company()
    {
        Template[] kinds = [Coach("A"), Coach("B"), Coach("C")];
        var signs = terminal.Add(new Mo_GW_MapCompanies { vehicles = kinds, companies = [.. Enumerable.Range(0, 6).Select(_ => Slot())] });

        signs.Get(city);

        var coaches = signs.companies.Select(slot => slot.vehiclePosition!.Children.Single().Owner).ToList();
        Assert.All(coaches.Chunk(kinds.Length), round => Assert.Equal(["A", "B", "C"], round.Select(coach => coach.Name).Order()));
        // Pairs each slot with the coach parked on it, so text and logo must match slot by slot.
        Assert.Equal(
            signs.companies.Select(slot => (slot.companyNameText!.Text, slot.spriteCompanyLogo!.Sprite)),
            coaches.Select(coach => (coach.Require<WorldText>().Text, coach.Require<SpriteRenderer>().Sprite)));
    }

    [Fact]
    public void The_players_own_sign_shows_their_company()
    {
        // The 3 is an index into the avatar manager's logos, and the name appears in capitals.
        Mo_Player.SetCompanyInfo("Sunway", 3);
        var board = Slot();
        var signs = terminal.Add(new Mo_GW_MapCompanies { myCompany = board.companyNameText, spriteMyCompany = board.spriteCompanyLogo });

        signs.Get(city);

        Assert.Equal("SUNWAY", board.companyNameText?.Text);
        Assert.Same(Mo_AvatarManager.Required.logos[3], board.spriteCompanyLogo?.Sprite);
    }

    /// <summary>
    /// Carries a text and a sprite of its own, since those are what the test reads the company back
    /// from.
    /// </summary>
    private static Template Coach(string name) => new(() =>
    {
        var coach = new SceneObject(name);
        coach.Add(new WorldText());
        coach.Add(new SpriteRenderer());
        return coach;
    });

    /// <summary>
    /// Each slot is a child of the terminal, and its own transform serves as the parking place.
    /// </summary>
    private Mo_GW_MapCompanies.Company Slot()
    {
        var slot = terminal.AddChild("Slot");
        var (name, logo) = (slot.Add(new WorldText()), slot.Add(new SpriteRenderer()));
        return new() { companyNameText = name, spriteCompanyLogo = logo, vehiclePosition = slot.Transform };
    }
}

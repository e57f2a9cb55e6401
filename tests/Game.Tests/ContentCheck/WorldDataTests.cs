/*
 * Checks the shipped data against conditions that no single record can show: ids unique within
 * their kind, enough cities and company names per active country, and number bands that join up. A
 * host runs for each test because the records are read through the game's own managers and
 * resources.
 */
using Coachline.Testing;

namespace Coachline.Game.Tests.ContentCheck;

/// <summary>What the rules take for granted about the countries, the cities and the tables.</summary>
public sealed class WorldDataTests : IDisposable
{
    private const int RivalsInOneCountdown = 5;

    private readonly GameHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Ids_are_unique_and_every_open_country_can_be_played()
    {
        var cities = Mo_RM.GetCities();
        Assert.Distinct(cities.Select(city => city.id));
        Assert.Distinct(Mo_RM.GetCountries().Select(country => country.id));
        Assert.Distinct(Mo_RM.GetAllVehicles().Select(model => model.id));
        Assert.All(Mo_RM.GetCountries(), country => Assert.NotNull(country.GetFlag()));

        Assert.All(Mo_RM.GetCountries().Where(country => country.active), country =>
        {
            Assert.True(cities.Count(city => city.country == country) >= 2);
            // At least six different names, one more than the five rivals.
            Assert.True(country.companyNames.ReadFromText().Distinct().Count() > RivalsInOneCountdown);
            Assert.DoesNotContain("", country.companyNames.ReadFromText());
            // Neighbours must list each other, so a border open one way only fails.
            Assert.All(country.allowedCountries, neighbour => Assert.Contains(country, neighbour.allowedCountries));
        });
    }

    [Fact]
    public void Ticket_bands_cover_every_distance_and_waiting_times_every_count()
    {
        var settings = Resources.Require<Mo_GameSettings>("Settings/GameSettings");

        AssertGapless([.. settings.ticketPrices.priceIntervals.Select(band => (band.minDistance, band.maxDistance))]);
        AssertGapless([.. settings.waitTimes.times.Select(band => (band.minVoyage, band.maxVoyage))]);
    }

    private static void AssertGapless((int From, int To)[] bands)
    {
        // Bands 0 to 9 and 10 to int.MaxValue pass: 9 + 1, with 0 put in front, gives the starts 0
        // and 10. An empty table fails here, before bands[^1] could throw.
        Assert.Equal(bands.SkipLast(1).Select(band => band.To + 1).Prepend(0), bands.Select(band => band.From));
        Assert.Equal(int.MaxValue, bands[^1].To);
    }
}

/*
 * Recomputes the earnings and times of voyages from the shipped cities, coaches and settings, and
 * holds them within limits that keep the game playable. The route tests pair every two different
 * cities whose countries allow the trip, in both directions, and look for a pair that breaks the
 * limit. The other two work through chosen voyages, adding the success screen's bonus to the
 * income. A changed price, distance band or capacity can therefore fail a test here without any
 * change to code.
 */
using Coachline.Testing;

namespace Coachline.Game.Tests.Company;

/// <summary>The balance of the shipped prices, so that a change to one file cannot quietly spoil the game.</summary>
public sealed class EconomyTests : IDisposable
{
    /// <summary>A careful drive takes up to eight minutes, before traffic and rest.</summary>
    private const int LeastDeliverySeconds = 10 * 60;

    private readonly GameHost host = new();

    private static Mo_GameSettings Settings => Resources.Require<Mo_GameSettings>("Settings/GameSettings");

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_route_leaves_time_for_a_careful_drive_and_is_planned_within_a_day()
    {
        // The setting is used as minutes per 100 km. At a value of 20, a route of 500 km is
        // planned at 100 minutes, which is 6000 seconds.
        var routes =
            from start in Mo_RM.GetCities()
            from end in Mo_RM.GetCities()
            where start != end && (start.country == end.country || start.country.allowedCountries.Contains(end.country))
            select (start.assetName, end.assetName, Seconds: Distance(start, end) * Settings.MinuteEquals100Km / 100 * 60);

        // A tenth of the planned time must reach 600 seconds, so 6000 planned seconds just pass
        // and 5990 do not.
        Assert.DoesNotContain(routes, route => route.Seconds / 10 < LeastDeliverySeconds || route.Seconds >= TimeSpan.SecondsPerDay);
    }

    [Fact]
    public void In_every_country_the_first_driver_pays_and_a_better_coach_is_a_few_voyages_away()
    {
        host.Enter(SceneNames.Menu);
        var driver = Mo_Drivers.Required.GetDriver(1);
        var coaches = Mo_RM.GetAllVehicles();
        int seats = coaches[0].passengerCapacity;
        Assert.True(driver.comission < Mo_Player.moneyAtBegining);

        // Sorting comes before grouping because GroupBy keeps the order within a group. The first
        // two cities of each list are thus the country's cheapest, and a country with a single
        // city would throw.
        foreach (var cities in Mo_RM.GetCities().OrderBy(city => city.price).GroupBy(city => city.country, (_, group) => group.ToList()))
        {
            int distance = Distance(cities[0], cities[1]);
            // The first band that reaches the distance wins, so the bands must run from short to
            // long, and the last must cover the longest route or First throws.
            var band = Settings.ticketPrices.priceIntervals.First(band => distance <= band.maxDistance);
            int fare = (band.minPrice + band.maxPrice) / 2;
            float fuel = coaches[0].fuelLiterPerKM * distance * cities[0].country.fuelLiterPrice;
            // The order of the whole-number steps matters: 45 seats give 135 / 4 = 33 tickets here
            // and 315 / 8 = 39 in the usual case.
            float worst = seats * 3 / 4 * fare - fuel;
            int usual = (int)(seats * 7 / 8 * fare - fuel);
            float withBonus = usual + Mo_GW_UIGameSuccess.BonusFor(usual, rating: 5);

            Assert.True(worst > driver.salary);
            // Counts voyages: if the cheapest better coach costs 60000 more than the starting
            // money and a voyage brings 10000, it is 6 voyages away.
            Assert.InRange((coaches.Skip(1).Min(coach => coach.price) - Mo_Player.moneyAtBegining) / withBonus, 5, 8.5);
            Assert.True(coaches.Max(coach => coach.price) / withBonus > 20);
        }
    }

    [Fact]
    public void On_every_route_a_careful_voyage_with_the_fewest_tickets_earns_more_than_any_advert_pays()
    {
        host.Enter(SceneNames.Menu);
        var coach = Mo_RM.GetVehicle(Mo_Player.vehicleStartId)!;
        // About three quarters of the seats, rounded down twice: 45 seats give (45 + 22) / 2 = 33.
        int fewestTickets = (coach.passengerCapacity + coach.passengerCapacity / 2) / 2;
        int bestAdvert = Stage.FindAll<Mo_EarnPopup>(includeInactive: true).Single().earns.Where(offer => offer.isAdvertisement).Select(offer => offer.money)
            .Append(QOV_MyAdController.LargestGift).Max();

        var routes =
            from start in Mo_RM.GetCities()
            from end in Mo_RM.GetCities()
            where start != end && (start.country == end.country || start.country.allowedCountries.Contains(end.country))
            let distance = Mo_GW_Distance.Between(start, end)
            let band = Settings.ticketPrices.priceIntervals.First(band => distance <= band.maxDistance)
            let fuel = (coach.fuelLiterPerKM * distance * start.country.fuelLiterPrice).ToInt()
            select (start.assetName, end.assetName, Profit: fewestTickets * ((band.minPrice + band.maxPrice) / 2) - fuel);

        Assert.DoesNotContain(routes, route => route.Profit <= bestAdvert);
    }

    [Fact]
    public void A_bad_voyage_on_the_starter_route_makes_no_profit()
    {
        const int RedLights = 6;
        var voyage = new Mo_Player.Voyage
        {
            passengerCount = 31,
            ticketPrice = 240,
            fuelPrice = 127,
            trafficPenaltyPrice = RedLights * Settings.trafficPenaltyPrice + Settings.policePrice,
        };

        // No profit means less than a refill on the road costs, not less than zero. The bonus for
        // a rating of 2 is counted in.
        int takings = voyage.GetTotalIncome() + Mo_GW_UIGameSuccess.BonusFor(voyage.GetTotalIncome(), rating: 2);

        Assert.True(takings < Settings.fuelPriceRoad);
    }

    /// <summary>
    /// Measured over the globe from the coordinates and made a whole number of kilometres.
    /// </summary>
    private static int Distance(Mo_AssetCity start, Mo_AssetCity end) => Mo_GW_Distance.HaversineDistance(
        new Mo_LatLng(start.latitude, start.longtitude), new Mo_LatLng(end.latitude, end.longtitude),
            Mo_GW_Distance.DistanceUnit.Kilometers).ToInt();
}

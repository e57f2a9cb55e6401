namespace Coachline.Testing.Player;

/// <summary>The voyage to be driven.</summary>
public sealed record DriveOptions(string From = "Leipzig", string To = "Nuremberg")
{
    public int Coach { get; init; } = Mo_Player.vehicleStartId;

    public int Hour { get; init; } = 11;

    public DriverKind Driver { get; init; }

    /// <summary>Where the game's luck comes from, and the clumsy driver's whims.</summary>
    public int Seed { get; init; } = 1;

    public Mo_AssetCity FromCity => Resources.Require<Mo_AssetCity>($"Cities/{From}");

    public Mo_AssetCity ToCity => Resources.Require<Mo_AssetCity>($"Cities/{To}");

    /// <summary>Makes sure that the profile owns this coach and has it selected.</summary>
    public void GrantCoach()
    {
        var model = Mo_RM.GetVehicle(Coach) ?? throw new ArgumentException($"There is no coach {Coach}.");
        if (Mo_Player.GetVehicleCount(Coach) == 0)
            Mo_Player.AddVehicle(Coach, model.colorID, model.wheelID, model.decalID, model.skinID);
        Mo_Player.SelectVehicle(Mo_Player.Instance.Vehicles.First(vehicle => vehicle.assetId == Coach).id);
    }

    /// <summary>
    /// Gives the company both terminals, and the second one in the home country that a departure needs, all but the one that the
    /// player is to buy.
    /// </summary>
    public void GrantTerminals(Mo_AssetCity? but = null)
    {
        var neighbour = Mo_RM.GetCities().First(city => city.country == FromCity.country && city != FromCity);
        foreach (var city in ((Mo_AssetCity[])[FromCity, ToCity, neighbour]).Where(city => city != but))
        {
            Mo_Player.AddCountry(city.country.id);
            Mo_Player.AddTerminal(
                new Mo_Player.Terminal { cityId = city.id, countryId = city.country.id, parkCapacity = city.parkCapacity });
        }
    }

    /// <summary>
    /// Goes straight to the departure terminal with a voyage of ordinary figures, as if the menu had just handed it over.
    /// </summary>
    public void Begin(GameHost host)
    {
        host.OpenWithManagers();
        Plan();
        host.Enter(SceneNames.Game);
    }

    /// <summary>Makes the voyage the mission that the driving scene will find.</summary>
    public void Plan()
    {
        GrantCoach();
        var voyage = new Mo_Player.Voyage
        {
            name = $"{From}-{To}",
            vehicleId = Mo_Player.GetSelectedVehicleID(),
            cityIdFrom = FromCity.id,
            cityIdTo = ToCity.id,
            ticketPrice = 100,
            fuelPrice = 150,
            cateringPrice = 50,
            cateringCount = 2,
        };
        Mo_Player.AddVoyage(voyage);
        Mo_MissionManager.Required.SetMission(new Mo_Mission { cityStart = FromCity, cityEnd = ToCity, startHour = Hour, voyage = voyage });
    }
}

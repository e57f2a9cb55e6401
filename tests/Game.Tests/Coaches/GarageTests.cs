/*
 * Plays the garage as a player would, clicking controls by name in a GameHost, and then checks the
 * saved vehicles, the money and the coach on show. Tests other than the guided tour begin with
 * OpenGarage, which founds a company in the menu and clicks down to the screen wanted. Click lets
 * half a second pass after each control, while a bare host.Click leaves the clock alone. Two
 * numberings meet in the assertions: a vehicle's id is its place in the player's fleet, its
 * assetId the model it is.
 */
using Coachline.Testing;
using Coachline.Testing.Player;

namespace Coachline.Game.Tests.Coaches;

public sealed class GarageTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so a fleet or a purse changed by
    /// one case is not seen through this host by the next.
    /// </summary>
    private readonly GameHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Looked up at each use instead of being kept in a field, so nothing is asked for until a test
    /// has opened the screens.
    /// </summary>
    private static Mo_Garage Garage => Mo_Garage.Required;

    private static Mo_Player Profile => Mo_Player.Instance;

    private static string MessageTitle => Mo_UIManager.Required.txtInformationHeader.Text;

    [Theory]
    [InlineData("ENGLISH"), InlineData("TURKISH")]
    public void A_second_coach_is_bought_customised_and_driven_as_it_was_left(string language)
    {
        // The language is set before the tour starts, and the label check runs at each stop of the
        // loop; the string that comes with a stop is not needed.
        Localisation.Language = language;
        foreach (string _ in GarageTour.Screens(host))
            Assert.Empty(host.LabelFaults());

        // The same model in another paint is the last thing that the garage shows.
        Garage.CarSpawnForGallery(4);
        // Looking at a model must not choose it: model 4 is put on show, yet the selected vehicle
        // is still number 2 of the fleet.
        host.Run(0.5f);
        Assert.Equal(2, Mo_Player.GetSelectedVehicleID());
        new DriveOptions { Coach = 4 }.Begin(host);
        host.Step(2);

        var body = Stage.Find<Mo_GW_VehicleBody>()!;
        // The drive has to show what was chosen in the garage, part by part: model and paint here,
        // then the wheels, the one sticker that is switched on, and the sign at the top.
        Assert.Equal((4, "Sovereign2"), (body.assetBody!.id, body.material.Texture!.Name));
        Assert.Equal("Crown", body.engine!.allWheelColliders[0].wheelModel!.Children[0].Name);
        Assert.Equal("Stars5", Assert.Single(body.decals, sticker => sticker.Owner.ActiveSelf).Name);
        Assert.Single(body.ledScreenTop.Children);
        Assert.False(body.multimedia.ActiveSelf);
    }

    [Fact]
    public void The_gallery_shows_the_last_model_asked_for_and_sells_within_money_and_limit()
    {
        OpenGarage("GarageGallery");
        Garage.maxVehicleBuyCount = 1;
        // No time passes between the three calls, so the requests overlap. Two steps forward and
        // one back end one model further on, and just one body may be left standing.
        Garage.BtnNext();
        Garage.BtnNext();
        Garage.BtnPrev();
        host.Run(0.5f);
        Assert.Equal("Swift", Assert.Single(Stage.FindAll<Mo_GW_VehicleBody>()).Owner.Name);

        // Leaves the player one short of the price, whatever the purse held. With a price of 5000
        // and 8000 in hand, -3001 is added and 4999 remains; the single coin added later makes the
        // purchase possible and leaves exactly 0.
        Mo_Player.AddMoney(Garage.spawnedVehicleAsset!.price - Profile.Money - 1);
        Click("GarageBuy");
        Assert.Equal(Localisation.Text("Warning"), MessageTitle);
        Click("OK");
        Assert.Single(Profile.Vehicles);

        Mo_Player.AddMoney(1);
        Click("GarageBuy");
        Assert.Equal(Localisation.Text(Menus.SuccessTitle), MessageTitle);
        Click("OK");
        // Buying adds the coach at the end of the fleet but does not select it, so the selected id
        // is still 1.
        Assert.Equal((0, 2, 1), (Profile.Money, Profile.Vehicles[^1].assetId, Mo_Player.GetSelectedVehicleID()));
        // The limit of 1 counts coaches of one model. The next model can still be bought although
        // the fleet holds two, while the Swift just bought cannot.
        Click("ChevronRight");
        Assert.True(host.CanClick("GarageBuy"));
        Click("ChevronLeft");
        Assert.False(host.CanClick("GarageBuy"));
    }

    [Fact]
    public void The_wheels_are_called_by_names_of_the_players_language_and_chosen_by_their_own()
    {
        Localisation.Language = Localisation.Turkish;
        OpenGarage("GarageMyVehicles", "1 - Tarvan Wayfarer", "GarageWheels");

        var captions = Stage.FindAll<Mo_GW_ButtonWheel>().Select(wheel => wheel.txtName?.Text).ToList();
        Assert.Equal(["Çelik", "Yıldız", "Türbin", "Oniks", "Taç"], captions);
        // Controls are found by their own names, not their captions, so "Crown" works although the
        // button reads "Taç".
        Click("Crown");
        Assert.True(host.CanClick("Buy"));
    }

    [Fact]
    public void Only_what_is_paid_for_or_free_is_stored_and_each_coach_has_its_own_locks()
    {
        Mo_Player.AddVehicle(assetId: 2, colorID: 2, wheelID: 1, decalID: 0, skinID: 0);
        // These are the live entries of the fleet, so the later assertions see what the garage
        // stores in them.
        var (first, second) = (Profile.Vehicles[0], Profile.Vehicles[1]);
        OpenGarage("GarageMyVehicles", "1 - Tarvan Wayfarer", "GarageColors");
        var factoryPaint = Garage.spawnedVehicleBody!.material.Color;

        // A click on a paint only previews it. The body changes at once, but going back without
        // buying restores the factory paint and leaves the stored colour at 0.
        Click("Lime");
        Assert.NotEqual(factoryPaint, Garage.spawnedVehicleBody.material.Color);
        Click("Back");
        Assert.Equal((0, factoryPaint), (first.colorID, Garage.spawnedVehicleBody.material.Color));

        int money = Profile.Money;
        Click("GarageColors", "Lime", "Buy");
        Assert.Equal((4, money - 800), (first.colorID, Profile.Money));
        // The skin is paid for with an advert, so the money stays as it was. Storing the skin also
        // puts the bought paint back to 0.
        Click("Back", "GarageSkins", "Sunset", "GarageWatchAd");
        host.WaitPastAdverts(() => first.skinID == 1 && host.CanClick("Back"));
        Assert.Equal((0, money - 800), (first.colorID, Profile.Money));

        Click("Back", "Back", "2 - Belora Swift", "GarageColors");
        // The second coach came with paint 2, so 0 and 2 are open to it. Paint 4, bought for the
        // first coach, stays locked here.
        var unlocked = Garage.scrollColor.GetAllInChildren<CatalogueItem>().Where(item => !item.isLocked);
        Assert.Equal([0, 2], unlocked.Select(item => item.index));
        Click("Coachline blue");
        Assert.Equal(0, second.colorID);
    }

    [Fact]
    public void A_working_coach_can_be_given_a_plate_but_not_driven()
    {
        Profile.Vehicles[0].isWorking = true;
        OpenGarage("GarageMyVehicles", "1 - Tarvan Wayfarer");
        Assert.False(host.CanClick("GarageSelect"));

        int money = Profile.Money;
        Click("GarageExtras", "ExtraPlate");
        // The unclosed tag has to survive as typed, both on the plate in view and in the saved
        // vehicle.
        host.Type("GaragePlateNumber", "<b>cl 7");
        Assert.Equal("<b>cl 7", Garage.spawnedVehicleBody!.plate!.txtPlate.Text);
        Click("Buy");
        Assert.Equal(("<b>cl 7", money - Garage.platePrice), (Profile.Vehicles[0].plate, Profile.Money));
    }

    [Fact]
    public void A_model_a_plate_or_a_paint_that_the_money_does_not_reach_is_refused_without_a_sound()
    {
        OpenGarage("GarageGallery");
        Mo_Player.AddMoney(-Profile.Money);
        bool Heard() => Array.Exists(Mo_AudioManager.Required.sounds, sound => sound.source is { IsPlaying: true });

        // Silence is restored before each attempt, and the press skips the helper's half second,
        // in which a short sound could end unheard.
        Mo_AudioManager.Required.StopAllSounds();
        host.Click("GarageBuy");
        Assert.False(Heard());
        Assert.Equal(Localisation.Text("NotEnoughCashForThis"), Mo_UIManager.Required.txtInformation.Text);
        Click("OK", "Back", "GarageMyVehicles", "1 - Tarvan Wayfarer", "GarageExtras", "ExtraPlate");

        Mo_AudioManager.Required.StopAllSounds();
        host.Click("Buy");
        Assert.False(Heard());
        Click("OK", "Back", "GarageColors", "Lime");

        Mo_AudioManager.Required.StopAllSounds();
        host.Click("Buy");
        Assert.False(Heard());
        Assert.Equal((1, 0, 0), (Profile.Vehicles.Count, Profile.Vehicles[0].colorID, Profile.Money));
    }

    [Fact]
    public void A_very_large_fleet_is_listed_whole()
    {
        // Ids 2 to 300 join the first coach, which makes 300. The model is 1 + id % 5, so id 2
        // gets model 3, id 4 model 5 and id 5 model 1.
        Profile.Vehicles.AddRange(Enumerable.Range(2, 299).Select(id => new Mo_Player.Vehicle { id = id, assetId = 1 + id % 5 }));
        OpenGarage("GarageMyVehicles");
        var rows = Garage.myVehicles.GetAllInChildren<Mo_GW_ButtonVehicle>();
        // Only the expected side is sorted, so this checks the order of the rows as well as their
        // number.
        Assert.Equal(Profile.Vehicles.Select(vehicle => vehicle.assetId).Order(), rows.Select(row => row.asset!.id));
    }

    /// <summary>
    /// The company has to be founded before the main menu can lead to the garage; the clicks given
    /// are then made from the garage's first screen.
    /// </summary>
    private void OpenGarage(params string[] clicks)
    {
        host.Enter(SceneNames.Menu);
        host.Run(1);
        host.FoundCompany();
        host.BackToMainMenu();
        Click(["MenuGarage", .. clicks]);
    }

    private void Click(params string[] controls)
    {
        foreach (string control in controls)
        {
            host.Click(control);
            host.Run(0.5f);
        }
    }
}

/*
 * Plays the founding and running of a company through the menu's controls, then reads the profile,
 * the labels and the objects on the stage. MenuBench has already entered the menu on a new
 * profile, and most tests call Found first to get past the founding form to the main menu.
 * Expected messages and amounts are put together with the game's own localisation and currency
 * code, so the tests hold to the rules and not to the wording. The last test needs no company and
 * opens a scene of its own for the rating effects.
 */
using Coachline.Content.Widgets;
using Coachline.Testing;

namespace Coachline.Game.Tests.Menu;

public sealed class CompanyTests : MenuBench
{
    [Fact]
    public void The_form_refuses_missing_and_overlong_names_and_gives_the_first_pictures_to_whoever_chose_none()
    {
        // An empty name and one of 26 characters are each answered by a dialog and leave the
        // profile's name empty; 25 is the longest that founding takes.
        Host.FoundCompany(company: "");
        Acknowledge(Localisation.Text("MissingInfo"));
        Host.FoundCompany(company: new string('C', 26));
        Acknowledge(Localisation.Format("MaxCharacterCompany", 25));
        Assert.Empty(Player.CompanyName);

        Found(new string('C', 25));

        Assert.Equal((25, 0, 0), (Player.CompanyName.Length, Player.CompanyLogo, Player.Avatar));
        Assert.True(Host.CanClick("NewVoyage"));
    }

    [Fact]
    public void Editing_accepts_a_long_name_only_unchanged_and_keeps_what_was_not_touched()
    {
        // These 21 characters pass the limit of 25 at founding. The edit below never touches this
        // field, and saving must let it through.
        const string longName = "Anatolian Coach Lines";
        Click("CompanyLogo", "Logo5", "YourPortrait", "Portrait10");
        Found(longName);
        // Loading the scene again between founding and editing means that the values compared at
        // the end have come through a reload as well as an edit.
        Host.Load(SceneNames.Menu);
        Host.BackToMainMenu();
        Click("MenuCompany", "EditCompany");

        // One letter over the limit of 16, so the whole save is refused and the form stays open
        // for a second try.
        Host.Type("YourName", new string('N', 17));
        Click("SaveCompany");
        Acknowledge(Localisation.Format("MaxCharacter", 16));
        Host.Run(3);
        // Goes on only when the button can be clicked again, past any advert that has come up
        // since the dialog was closed.
        Host.WaitPastAdverts(() => Host.CanClick("SaveCompany"));
        Host.Type("YourName", "Deniz");
        Click("SaveCompany");

        Assert.Equal(
            (longName, "Deniz", 5, 10, 1),
            (Player.CompanyName, Player.Name, Player.CompanyLogo, Player.Avatar, Player.AvatarGender));
    }

    [Fact]
    public void The_coach_on_show_is_lettered_again_in_the_capitals_of_a_new_language()
    {
        Localisation.Language = Localisation.Turkish;
        Found("Anatolia Lines");
        var names = Mo_Garage.Required.spawnedVehicleBody!.logo!.texts;
        // Assert.All passes on an empty list, so without this a coach with no lettering would pass
        // unnoticed.
        Assert.NotEmpty(names);
        // Turkish capitals turn i into a dotted İ, which the name has twice; English gives a plain
        // I.
        Assert.All(names, name => Assert.Equal("ANATOLİA LİNES", name.Text));

        Localisation.Language = Localisation.English;

        // The labels were fetched before the switch, so it is these same objects that must be
        // lettered again. Only the lettering is in capitals: the profile keeps the name as it was
        // typed.
        Assert.All(names, name => Assert.Equal("ANATOLIA LINES", name.Text));
        Assert.Equal("Anatolia Lines", Player.CompanyName);
    }

    [Fact]
    public void Money_lifts_the_company_past_several_levels_at_once_and_never_lets_it_fall()
    {
        Found();
        Click("MenuCompany");
        // Index 3 is level 4. Adding just the difference lands the money exactly on the level's
        // minimum, which must already count as reached.
        Mo_Player.AddMoney(Menus.Settings.companyLevels[3].minValue - Player.Money);

        Click("Company/Back");
        Host.Run(0.5f);
        Assert.True(Host.Sees("Northern Star  Level 4"));
        Assert.Equal("Level 4", Assert.Single(Mo_CompanySuccess.Required.pivot3d.Children).Name);

        // Takes the money down to zero, far below the minimum of level 4, yet the level has to
        // stay.
        Mo_Player.AddMoney(-Player.Money);
        Click("CarryOn");
        Assert.Equal(4, Player.CompanyLevel);
        Assert.Equal(Menus.Settings.companyLevels.Length, Mo_CompanySuccess.Required.companies.Count(level => level.Prototype.Exists()));
    }

    [Fact]
    public void The_frame_rate_key_waits_for_the_company_to_be_founded_and_then_works_in_the_menu()
    {
        // The counter starts switched off, so the search has to include inactive objects. The key
        // switches its owner, whose state is what the test reads.
        var counter = Assert.Single(Stage.FindAll<Mo_GW_FPSCounter>(includeInactive: true)).Owner;
        Host.Press(Key.G);
        Assert.False(counter.ActiveSelf);

        Found();

        foreach (bool shown in (bool[])[true, false])
        {
            Host.Press(Key.G);
            Assert.Equal(shown, counter.ActiveSelf);
        }
    }

    [Fact]
    public void Escape_goes_back_a_step_at_a_time_and_asks_before_it_quits()
    {
        Found();
        Click("NewVoyage", "RouteFrom");

        // Each name is a control that can be clicked after one more Escape: the list of cities
        // closes, planning gives way to the main menu, the question about quitting appears, the
        // next press takes it away, and the last brings it back for the click on Yes.
        foreach (string reached in (string[])["RouteFrom", "NewVoyage", "Yes", "NewVoyage", "Yes"])
        {
            Host.Press(Key.Escape);
            Host.Run(0.5f);
            Assert.True(Host.CanClick(reached), reached);
        }

        Assert.False(Application.QuitRequested);
        Click("Yes");
        Assert.True(Application.QuitRequested);
    }

    /// <summary>
    /// The opening is a path of controls parted by bars and clicked in order. The last name is a
    /// control that must be within reach again once the panel is gone.
    /// </summary>
    [Theory]
    [InlineData("PlayerIcon", "PlayerPanel", "NewVoyage")]
    [InlineData("MenuDrivers|DriverChoose|DriverHire|DriverShow", "StaffDetails", "DriverShow")]
    [InlineData("MenuDrivers|DriverChoose", "CandidateDetails", "DriverChoose")]
    public void Escape_closes_only_the_panel_on_top(string opening, string panel, string reached)
    {
        Found();
        Click(opening.Split('|'));
        // Taken while the panel is open, so that its state can still be read after it has closed.
        var shown = Assert.IsType<SceneObject>(Stage.FindObject(panel));

        Host.Press(Key.Escape);
        Host.Run(0.5f);

        // The second false shows that the same key press did not also bring up the question about
        // quitting.
        Assert.Equal((false, false), (shown.IsActive, Host.CanClick("Yes")));
        Assert.True(Host.CanClick(reached), reached);
    }

    [Fact]
    public void An_advert_watched_on_the_company_screen_says_what_it_paid_and_the_books_show_it()
    {
        Found();
        Click("MenuCompany");
        int before = Player.Money;

        Click("SponsorAdvert");
        // The test does not know what an advert pays, so it waits for the money to rise and takes
        // the difference as the sum that the screen must name.
        Host.WaitPastAdverts(() => Player.Money > before);
        Host.Run(1);

        var company = Mo_Company.Required;
        Assert.Equal(
            ("+" + Menus.Currency.MoneyToString(Player.MoneyIncoming), Menus.Currency.GetPlayerMoney()),
            (company.txtIncome.Text, company.txtRemainingMoney.Text));
        string paid = Menus.Currency.MoneyToStringWithIcon(Player.Money - before);
        Assert.Contains(Host.VisibleTexts(), text => text.Contains(paid, StringComparison.Ordinal));
    }

    [Fact]
    public void A_player_who_keeps_the_default_name_gets_one_of_their_own()
    {
        Click("FoundCompany");

        Host.Load(SceneNames.Menu);

        // After the two letters come six digits from 0 to 8; a 9 would not match.
        Assert.Matches("^JY[0-8]{6}$", Player.Name);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(5, true)]
    public void A_rating_lights_its_stars_in_turn_and_only_the_best_brings_confetti(int rating, bool confetti)
    {
        var effects = Celebrations.Rating();
        Host.Open(scene => scene.Add(Ui.Canvas("Result", 0, effects).Owner));

        // The second call comes at once after the first and has to replace it, so that the stars
        // are those of the later rating.
        effects.ChangedLevel(1);
        effects.ChangedLevel(rating);
        var stars = Assert.IsType<Mo_starFxController>(Mo_starFxController.myStarFxController);
        // One star lights per delay, so two are lit after 2.5 delays. The 5 delays that follow are
        // enough for the rest, even for a rating of five.
        Host.Run(stars.delay * 2.5f);
        Assert.Equal(2, stars.starFX.Count(star => star.ActiveSelf));
        Host.Run(stars.delay * 5);

        Assert.Equal(rating, stars.starFX.Count(star => star.ActiveSelf));
        // The confetti is the second child. A child left over from the first rating would raise
        // the count and fail here.
        Assert.Equal(confetti ? 2 : 1, effects.Transform.Children.Count);
    }
}

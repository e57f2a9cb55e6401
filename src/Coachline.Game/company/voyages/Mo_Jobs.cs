/*
 * Plans a voyage on four pages, of which EnableScreen shows one at a time: route, cities, times
 * and caterings. Enable either takes up a countdown that still runs, or rebuilds the lists of
 * times and caterings and clears the plan. The list of cities is built when its page opens,
 * because the destinations on offer depend on the chosen start. A chosen city or time leads back
 * to the route page, where btn_ok is judged again. A new city at either end passes through
 * SelectCityTo, which drops the figures of the earlier route.
 */
namespace Coachline.Game.Company;

/// <summary>The voyage screen: a voyage is planned here, its tickets are sold, and it goes to the player or to a hired driver.</summary>
public sealed partial class Mo_Jobs : Mo_BaseScreen<Mo_Jobs>
{
    private const int MostCaterings = 4;
    private const int CateringPortions = 50;

    public required SceneObject voyageObj;
    public required SceneObject screenRoute;
    public required SceneObject screenCities;
    public required SceneObject screenTimes;
    public required SceneObject screenCaterings;
    public required Transform gridCity;
    public required Template prefabCity;
    public required Transform gridTime;
    public required Template prefabTime;
    public required Transform gridCatering;
    public required Template prefabCatering;
    public required Label txtFrom;
    public required Label txtTo;
    public required Label txtDateTime;
    public required Label txtVoyageCateringPrice;
    public required Label playerName;
    public required Button btn_ok;

    /// <summary>
    /// Must be above zero, or the slots in CreateTimes would never reach their limit.
    /// </summary>
    public int voyageAddMinute = 30;
    public int voyageMaxHour = 24;
    public Catering[] caterings = [];
    public bool debugLog;

    public SelectCity selectCity;
    public Mo_AssetCity? selectedCityFrom;
    public Mo_AssetCity? selectedCityTo;
    public DateTime? selectedDateTime;

    /// <summary>Oldest first. One that is chosen twice counts twice.</summary>
    public List<Mo_GW_ButtonCatering> cateringSelections = [];

    static Mo_Jobs() => Restart.Resets(() => Adbool = false);

    public enum SelectCity { From, To }

    /// <summary>Asks the next scene to show its big banner, once.</summary>
    public static bool Adbool { get; set; }

    /// <summary>
    /// Fetched on first use and kept from then on by this screen.
    /// </summary>
    public Mo_AssetCity[] cities => field ??= Mo_RM.GetCities();

    private static string NotChosen => Localisation.Text("NotChoose");

    private bool AllChosen => selectedCityFrom is not null && selectedCityTo is not null && selectedDateTime is not null;

    public override void Enable()
    {
        base.Enable();
        Mo_Terminals.Required.FreeTerminalsControl();
        if (Player.Terminals.Count == 0)
        {
            voyageObj.SetActive(false);
            Mo_UIManager.Required.ShowMessage(Localisation.Text("TerminalBuyFirst"), 1);
            return;
        }

        playerName.Text = Player.Name;
        ControlReturnedDrivers();
        // Both are needed: the player's flag says that a voyage is starting, and stage says that
        // this screen still holds its countdown. The return then keeps ResetScreens from wiping
        // the plan.
        if (Player.VoyageStarting && stage != Countdown.None)
        {
            ResumeCountdown();
            return;
        }

        // A countdown that an earlier visit to the menu left behind has lost its plan.
        if (Player.VoyageStarting)
            Mo_Player.StartingVoyage(false, WallClock.Now);
        CreateTimes();
        CreateCaterings();
        ResetScreens();
    }

    public string GetCityName(int cityId) => Array.Find(cities, city => city.id == cityId)?.DisplayName ?? "";

    /// <summary>Shows one page of the plan; without one, the route.</summary>
    public void EnableScreen(SceneObject? screen = null)
    {
        Menus.ShowOnly(screen ?? screenRoute, screenRoute, screenCities, screenTimes, screenCaterings);
        // Judged only when a page is shown, so code that changes a choice must call this
        // afterwards for the button to follow.
        btn_ok.Interactable = AllChosen;
    }

    public void BtnChooseCityFrom() => OfferCities(SelectCity.From, null);

    public void BtnChooseCityTo()
    {
        // Without a start there is nothing to measure reach from, so the click does nothing.
        if (selectedCityFrom is not null)
            OfferCities(SelectCity.To, selectedCityFrom);
    }

    public void BtnSelectCity(Mo_AssetCity city)
    {
        // The same rows serve both ends; OfferCities noted in selectCity which one is being
        // chosen.
        if (selectCity == SelectCity.To)
            SelectCityTo(city);
        else
            SelectCityFrom(city);
        EnableScreen();
    }

    /// <summary>
    /// A refused city leaves the earlier choices as they were. The country of the city itself must
    /// hold two of the player's terminals; those in its allowedCountries don't count here.
    /// </summary>
    public void SelectCityFrom(Mo_AssetCity city)
    {
        int leaving = Player.Voyages.Count(voyage => voyage.isActive && voyage.cityIdFrom == city.id);
        if (Player.Terminals.Count(terminal => terminal.countryId == city.country.id) < 2)
        {
            Menus.Tell("TerminalBuyControl");
        }
        else if (leaving >= (Mo_Player.GetTerminal(city.id)?.parkCapacity ?? 0))
        {
            Menus.Tell("NoParkingSpace");
        }
        else
        {
            (selectedCityFrom, txtFrom.Text) = (city, city.DisplayName);
            // The old destination was offered for the old start, and might now be out of reach or
            // the very same city.
            SelectCityTo(null);
        }
    }

    /// <summary>A new pair of cities needs its route worked out again before it can leave.</summary>
    public void SelectCityTo(Mo_AssetCity? city)
    {
        (selectedCityTo, txtTo.Text) = (city, city?.DisplayName ?? NotChosen);
        ForgetRoute();
    }

    public void BtnSelectTime(DateTime time)
    {
        (selectedDateTime, txtDateTime.Text) = (time, Mo_GW_ButtonTime.Format(time));
        EnableScreen();
    }

    public void BtnAddCatering(Mo_GW_ButtonCatering item)
    {
        cateringSelections.Add(item);
        // After A, B, A, C a tap on D drops the first A and leaves B, A, C, D. A keeps its mark,
        // because its second tap is still in the list.
        if (cateringSelections.Count > MostCaterings)
        {
            var oldest = cateringSelections[0];
            cateringSelections.RemoveAt(0);
            oldest.selected.SetActive(cateringSelections.Contains(oldest));
        }

        ShowCateringPrice();
    }

    /// <summary>
    /// A portion at 0.1 costs 0.1 * 50 = 5, and 10 when chosen twice. The sum stays a float until
    /// the end, so fractions of single items aren't lost on the way.
    /// </summary>
    public int CalculateCateringPrice() =>
        cateringSelections.Aggregate(0f, (sum, item) => sum + item.catering.price * CateringPortions).ToInt();

    public void ResetCateringScreen()
    {
        // Enable refills the grid before this runs, so the list can still hold rows of an earlier
        // visit; OrNull passes over marks that are gone.
        cateringSelections.ForEach(item => item.selected.OrNull()?.SetActive(false));
        cateringSelections.Clear();
        ShowCateringPrice();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        playerObjectPosition = playerObject.Transform.LocalPosition;
        ClearVoyages();
    }

    protected override void OnStart()
    {
        if (debugLog)
            DebugLog();
    }

    private void DebugLog()
    {
        foreach (var voyage in Player.Voyages.Where(voyage => voyage.isActive))
            Log.Info($"{GetCityName(voyage.cityIdFrom)}-{GetCityName(voyage.cityIdTo)}-{voyage.isDriver}-{voyage.timeEnd:s}");
    }

    private void ResetScreens()
    {
        voyageObj.SetActive(true);
        voyageStartingObj.SetActive(false);
        ResetRouteScreen();
        ResetCateringScreen();
        // Comes last, so that btn_ok is judged on the cleared choices and goes off.
        EnableScreen();
    }

    private void ShowCateringPrice() =>
        txtVoyageCateringPrice.Text = Menus.Currency.MoneyToStringWithIcon(CalculateCateringPrice());

    private void OfferCities(SelectCity end, Mo_AssetCity? from)
    {
        selectCity = end;
        CreateCities(from);
        EnableScreen(screenCities);
    }

    private void CreateCities(Mo_AssetCity? from)
    {
        // Join keeps the order of the terminals, so the cities stay grouped by country, and a
        // terminal whose city is unknown drops out. For a destination, the start itself and
        // countries out of reach are left out.
        var offered = Player.Terminals
            .OrderBy(terminal => terminal.countryId)
            .Where(terminal => from is null || (terminal.cityId != from.id && CanReach(from.country, terminal.countryId)))
            .Join(cities, terminal => terminal.cityId, city => city.id, (_, city) => city);
        Menus.Fill(
            gridCity,
            prefabCity,
            offered,
            (Mo_GW_ButtonCity row, Mo_AssetCity city) => row.Setup(city, free: false, myTerminal: true));

        // Reach is read from the home country's list alone, so it can hold one way and not the
        // other.
        static bool CanReach(Mo_AssetCountry home, int countryId) =>
            home.id == countryId || home.allowedCountries.Exists(other => other.id == countryId);
    }

    private void CreateTimes()
    {
        var now = WallClock.Now;
        // The next full hour: 14:20 and 14:00 both give 15:00, and 23:10 rolls over to midnight.
        var first = now.Date.AddHours(now.Hour + 1);
        // The range is lazy and TakeWhile ends it. Steps of 30 minutes over 24 hours give 48
        // slots, from 15:00 to 14:30 the next day.
        var slots = Enumerable.Range(0, int.MaxValue)
            .Select(slot => first.AddMinutes(slot * voyageAddMinute))
            .TakeWhile(slot => slot < first.AddHours(voyageMaxHour));
        Menus.Fill(gridTime, prefabTime, slots, (Mo_GW_ButtonTime row, DateTime slot) => row.Setup(slot));
    }

    private void CreateCaterings() =>
        Menus.Fill(
            gridCatering,
            prefabCatering,
            caterings.OrderBy(catering => catering.price),
            (Mo_GW_ButtonCatering row, Catering catering) => row.Setup(catering));

    /// <summary>Something to serve on board, with its price for one portion.</summary>
    public sealed class Catering
    {
        public Sprite? sprite;
        public float price = 0.1f;
    }
}

using Tavo_AdsManager;

namespace Coachline.Game.Company;

// The wait for departure, while tickets sell and rivals fill their coaches.
public sealed partial class Mo_Jobs
{
    private const int TestWaitSeconds = 5;
    private const int RivalCount = 5;

    public required SceneObject voyageStartingObj;
    public required SceneObject countdownObj;
    public required SceneObject startObj;
    public required Label txtStartingVoyageName;
    public required Label txtStartingVoyageDistance;
    public required Label txtStartingVoyageDuration;
    public required Label txtStartingTicketSold;
    public required Label txtStartingTotalPrice;
    public required Image imgStartingTotalPrice;
    public required Label txtStartingRemainingTime;
    public required Transform gridCompany;
    public required Template prefabCompany;

    public int ticketSoldAnimation;
    public List<string> nameList = [];
    public List<string> usedNameList = [];
    public int companyCount;

    /// <summary>Only ever moves forward, which is why one countdown makes exactly one voyage.</summary>
    private Countdown stage;

    private enum Countdown { None, Counting, Closing, WaitingForPlayer }

    private Mo_Timer timerStartingRemainingTime => field ??= txtStartingRemainingTime.Owner.Add(new Mo_Timer());

    /// <summary>The countdown's twin, which goes on while the screen is hidden.</summary>
    private Mo_Timer timerNotification => field ??= Mo_UIManager.Required.globalTimers.Add(new Mo_Timer());

    public void OnClickPlay()
    {
        if (!ControlPlayerVehicle())
        {
            Menus.Tell("AllCarsWorking");
        }
        else if (stage == Countdown.None)
        {
            (selectedDriver, selectedVehicle) = (null, null);
            VoyageStarting();
        }
    }

    /// <summary>Ends the wait for one gold, if there is any wait left.</summary>
    public void Btn_StartTimeNow()
    {
        if (stage != Countdown.Counting || Player.Gold <= 0 || Player.VoyageStartingTime <= WallClock.Now)
            return;

        Mo_Player.AddGold(-1);
        Menus.Play("Mo_cash");
        Mo_Player.StartingVoyage(true, WallClock.Now);
        timerStartingRemainingTime.SpeedFull();
        timerNotification.SpeedFull();
    }

    /// <summary>Halving the wait is not on offer: the button that asks for it changes nothing.</summary>
    public void Btn_StartTimeX2()
    {
    }

    /// <summary>A rival's name that this countdown has not shown yet, for as long as there is one.</summary>
    public string GetRandomCompanyName()
    {
        var fresh = nameList.Except(usedNameList).ToList();
        string name = (fresh.Count > 0 ? fresh : nameList).RandomItem();
        usedNameList.Add(name);
        return name;
    }

    private static int WaitingSeconds()
    {
        int finished = Mo_Player.TotalVoyageCount();
        var bands = Menus.Settings.waitTimes.times;
        return Menus.Settings.testMode
            ? TestWaitSeconds
            : (bands.Find(band => band.minVoyage <= finished && finished <= band.maxVoyage) ?? bands[^1]).time;
    }

    private void VoyageStarting()
    {
        if (stage != Countdown.None || !routeCreated || selectedCityFrom is not { } from)
            return;

        stage = Countdown.Counting;
        QOV_MyAdController.instance?.ShowInterstitial();
        Menus.Hide("Works-SelectDriver");
        Menus.ShowOnly(voyageStartingObj, voyageObj, voyageStartingObj);
        Menus.ShowOnly(countdownObj, countdownObj, startObj);
        txtStartingVoyageName.Text = txtVoyage.Text;
        txtStartingVoyageDistance.Text = txtVoyageDistance.Text;
        txtStartingVoyageDuration.Text = txtVoyageDuration.Text;
        ShowTicketsSold(1);
        SellTicket();

        Mo_Player.StartingVoyage(true, WallClock.Now.AddSeconds(WaitingSeconds()));
        VoyageRemainingTime();

        companyCount = 0;
        Menus.Clear(gridCompany);
        nameList = from.country.companyNames.ReadFromText().FindAll(name => name.Trim().Length > 0);
        CreateCompany();
    }

    private void ResumeCountdown()
    {
        if (stage == Countdown.Counting)
            VoyageRemainingTime();
    }

    private void VoyageRemainingTime()
    {
        int remaining = SecondsUntil(Player.VoyageStartingTime);
        Run(timerStartingRemainingTime, txtStartingRemainingTime, VoyageStarted);
        Run(timerNotification, null, VoyageNotification);

        void Run(Mo_Timer timer, Label? clock, Action finished)
        {
            timer.StartTimer(remaining, clock);
            timer.OnFinished.RemoveAllListeners();
            timer.OnFinished.AddListener(finished);
        }
    }

    private void VoyageNotification()
    {
        if (!voyageStartingObj.IsActive)
            Menus.Play("Mo_warning");
    }

    private void SellTicket()
    {
        if (++ticketSoldAnimation > ticketSold)
            return;

        ShowTicketsSold(ticketSoldAnimation);
        CallAfter(Chance.Range(1, 4), SellTicket);
    }

    private void ShowTicketsSold(int count)
    {
        txtStartingTicketSold.Text = $"{count}";
        Menus.ShowMoney(txtStartingTotalPrice, imgStartingTotalPrice, count * selectedTicketPrice);
    }

    private void CreateCompany()
    {
        if (selectedCityFrom is not { } from)
            return;

        // A rival bound for the very city it leaves from would look like a misprint.
        var destination = Array.FindAll(cities, city => city.country == from.country && city != from).RandomItem();
        prefabCompany.Spawn(gridCompany).Require<Mo_GW_ButtonCompany>()
            .Setup(from, destination, selectedPriceInterval.minPrice, selectedPriceInterval.maxPrice);
        if (++companyCount < RivalCount)
            CallAfter(Chance.Range(10, 25), CreateCompany);
    }

    private void VoyageStarted()
    {
        if (stage != Countdown.Counting)
            return;

        stage = Countdown.Closing;
        CancelCalls(SellTicket);
        CancelCalls(CreateCompany);
        ShowTicketsSold(ticketSoldAnimation = ticketSold);

        // On the manager, which is never hidden, so that leaving the screen cannot cut the departure short.
        Mo_UIManager.Required.StartRoutine(_VoyageStarted());
    }

    private IEnumerable<Wait> _VoyageStarted()
    {
        txtStartingRemainingTime.Text = Localisation.Text("Starting");
        yield return Wait.Seconds(2);
        for (int second = 3; second > 0; second--)
        {
            txtStartingRemainingTime.Text = $"{second}";
            yield return Wait.Seconds(1);
        }

        // Zero is the moment of departure, when the countdown gives way, on either path: a "0" left under "departure in" behind the
        // driver's panel would read as a clock that has stopped.
        txtStartingRemainingTime.Text = "0";
        if (selectedDriver is { } driver)
        {
            countdownObj.SetActive(false);
            SendDriverOff(driver);
        }
        else
        {
            stage = Countdown.WaitingForPlayer;
            Menus.ShowOnly(startObj, countdownObj, startObj);
        }
    }
}

namespace Coachline.Testing;

/// <summary>What a player does in the menu, by the pointer alone and in any language.</summary>
public static class MenuSteps
{
    extension(HeadlessHost host)
    {
        /// <summary>From the first form to the main menu.</summary>
        public void FoundCompany(string company = "Northern Star", string owner = "Alex")
        {
            host.Type("CompanyName", company);
            host.Type("YourName", owner);
            host.Click("FoundCompany");
        }

        /// <summary>Presses Escape until nothing stands before the main menu.</summary>
        public void BackToMainMenu()
        {
            const int mostPresses = 10;
            host.Run(0.5f);
            for (int press = 0; press < mostPresses && !host.CanClick("NewVoyage"); press++)
            {
                host.Press(Key.Escape);
                host.Run(0.5f);
            }
        }

        /// <summary>From the main menu to the page of fare and catering. Without cities, the company's first two.</summary>
        public void PlanRoute(string? from = null, string? to = null, int hour = 12)
        {
            host.Click("NewVoyage");
            host.Click("RouteFrom");
            host.Click(from ?? CityOfTerminal(0));
            host.Click("RouteTo");
            host.Click(to ?? CityOfTerminal(1));
            host.Click("DepartureTime");
            host.Click($"{hour:00}:00");
            host.Click("ConfirmRoute");
        }

        /// <summary>From the page of fare and catering, through the countdown, until the driving scene is asked for.</summary>
        public void SetOff()
        {
            host.Click("ChooseDriver");
            host.Click("TakeTheWheel");
            host.WaitPastAdverts(() => host.CanClick("StartVoyage"));
            host.Click("StartVoyage");
        }

        /// <summary>From the main menu, opens a terminal in a city of a country that the company has, pays for it, and returns.</summary>
        public void BuyTerminal(Mo_AssetCity city)
        {
            host.BackToMainMenu();
            host.Click("MenuTerminals");
            host.Click("TerminalCountry");
            host.Click(Stage.FindAll<Mo_GW_ButtonCountry>().First(row => row.asset == city.country).btnChoose);
            host.Click("TerminalCity");
            host.Click(Stage.FindAll<Mo_GW_ButtonCity>().First(row => row.asset == city).btnHire);
            host.Click("OpenTerminal");
            host.Click("BuyTerminal");
            if (Mo_Player.GetTerminal(city.id) is null)
                throw new InvalidOperationException($"The terminal in {city.assetName} could not be bought.");
            host.BackToMainMenu();
        }

        /// <summary>Waits, closing any advert that comes up.</summary>
        public void WaitPastAdverts(Func<bool> condition, float seconds = 120)
        {
            const float glance = 0.25f;
            for (float waited = 0; !condition(); waited += glance)
            {
                if (waited > seconds)
                    throw new TimeoutException($"Waited {seconds} s in vain, seeing: {string.Join(" | ", host.VisibleTexts())}");
                if (host.CanClick("CloseAd"))
                    host.Click("CloseAd");
                host.Run(glance);
            }
        }
    }

    private static string CityOfTerminal(int index) => Mo_Jobs.Required.GetCityName(Mo_Player.Instance.Terminals[index].cityId);
}

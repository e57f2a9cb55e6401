namespace Coachline.Game.Company;

/// <summary>A rival's departure, whose coach fills up while the player waits for theirs.</summary>
public sealed class Mo_GW_ButtonCompany : Component
{
    public required Label txtCompanyName;
    public required Label txtRoute;
    public required Label txtTicketPrice;
    public required Label txtPassengerCount;
    public required SceneObject[] imgStars;

    public int passengerCount;
    public int maxPassengerCount;

    public void Setup(Mo_AssetCity startCity, Mo_AssetCity endCity, int ticketMin, int ticketMax)
    {
        (passengerCount, maxPassengerCount) = (Chance.Range(1, 10), Chance.Range(30, 50));
        txtCompanyName.Text = Mo_Jobs.Required.GetRandomCompanyName();

        // The limit is drawn again for every star, which makes the fifth the rarest.
        for (int star = 0; star < Chance.Range(3, 6); star++)
            imgStars[star].SetActive(true);

        txtRoute.Text = $"{startCity.DisplayName} - {endCity.DisplayName}";
        txtTicketPrice.Text = Menus.Currency.MoneyToStringWithIcon(Chance.Range(ticketMin, ticketMax));
        AddPassenger();
    }

    public void AddPassenger()
    {
        txtPassengerCount.Text = $"{++passengerCount}";
        if (passengerCount < maxPassengerCount)
            CallAfter(Chance.Range(1, 5), AddPassenger);
    }
}

/*
 * Serves the coach once it stands still inside the trigger: a stay event schedules Serve, which
 * charges the toll or opens the buying panel and then switches the zone off.
 */
using Coachline.Game.Passengers;

namespace Coachline.Game.Drive;

/// <summary>Where the coach stops to buy fuel or food, or to pay a toll. It serves once.</summary>
public sealed class Mo_GW_TriggerStation : Component, ITriggerListener
{
    private const float ServiceDelay = 2;

    public Station station;
    public bool triggered;

    public enum Station { fuel, restaurant, toll }

    public void OnTriggerStay(Collider other)
    {
        if (triggered || other.Owner.Tag != Tags.Player || Mo_GameManager.ins is not { IsCoachStanding: true })
            return;

        // Set before the delay, because stay events may keep coming while the coach stands, and
        // each would schedule another charge.
        triggered = true;
        this.Coroutine(Serve, ServiceDelay);
    }

    private void Serve()
    {
        if (station == Station.toll)
        {
            int price = Mo_GameManager.Required.settings.tollPrice;
            Mo_UIGame.Required.ShowPrice(price);
            Mo_Player.AddMoney(-price);
        }
        else
        {
            Mo_UIGame.Required.BuyPanel(station, fromStation: true);
        }

        Owner.SetActive(false);
    }
}

namespace Coachline.Game.Passengers;

/// <summary>A trigger at the coach's door that gives a seat to each passenger who walks into it.</summary>
public sealed class Mo_GW_PassengerSeats : Component, ITriggerListener
{
    private const float FindingASeatSeconds = 0.5f;

    /// <summary>In the order in which they fill.</summary>
    public List<Transform> seats = [];

    public List<Mo_GW_Passenger> passengers = [];
    public int seat;
    public bool active = true;

    /// <summary>Where passengers head to board, and appear when they leave.</summary>
    public Transform spawnPoint => Transform.Children[0];

    public void SetActive(bool status) => active = status;

    public IReadOnlyList<Mo_GW_Passenger> GetPassengers() => passengers;

    public void ClearPassengers()
    {
        seat = 0;
        passengers.Clear();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (active && other.Owner.Tag == Mo_GW_Passenger.Tag && other.Get<Mo_GW_Passenger>() is { } passenger)
            Seat(passenger);
    }

    /// <summary>Seats a passenger who is not on board yet. With every seat taken, they ride unseen.</summary>
    public void Seat(Mo_GW_Passenger passenger)
    {
        if (passengers.Contains(passenger))
            return;

        passenger.Sit(true);
        passengers.Add(passenger);
        passenger.Transform.SetParent(seats.ElementAtOrDefault(seat) ?? spawnPoint);
        passenger.Transform.Reset(resetScale: false);
        passenger.SetVisible(false);
        if (seat++ < seats.Count)
            passenger.SetVisible(true, FindingASeatSeconds);
    }
}

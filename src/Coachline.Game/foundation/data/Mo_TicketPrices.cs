namespace Coachline.Game.Foundation;

/// <summary>What passengers expect to pay, by the length of the route in kilometres.</summary>
public sealed class Mo_TicketPrices : Asset
{
    public List<Interval> priceIntervals = [];

    public sealed class Interval
    {
        public int minDistance;
        public int maxDistance;
        public int minPrice;
        public int maxPrice;
    }
}

namespace Coachline.Game.Foundation;

// The voyage log, and what a voyage earns in money and in happiness.
public sealed partial class Mo_Player
{
    public static void StartingVoyage(bool status, DateTime time) =>
        Change(player => (player.VoyageStarting, player.VoyageStartingTime) = (status, time));

    public static int TotalVoyageCount() => Instance.VoyageCount + Instance.VoyageCountDrivers;

    /// <summary>
    /// The kilometres that hired drivers have covered: those of their finished voyages, which are the ones that
    /// <see cref="VoyageCountDrivers"/> counts. A voyage still on the road has covered none of them yet.
    /// </summary>
    public static int TotalDriverDistance() =>
        Instance.Voyages.Where(voyage => voyage.isDriver && !voyage.isActive).Sum(voyage => voyage.distance);

    /// <summary>Puts the record itself into the log, as under way, and returns the id that it got.</summary>
    public static int AddVoyage(Voyage voyage)
    {
        voyage.id = Instance.Voyages is [.., var last] ? last.id + 1 : 1;
        voyage.isActive = true;
        Change(player => player.Voyages.Add(voyage));
        return voyage.id;
    }

    public static Voyage? GetVoyage(int id) => Instance.Voyages.Find(voyage => voyage.id == id);

    public static void RemoveVoyage(int id) => Change(player => player.Voyages.RemoveAll(voyage => voyage.id == id));

    /// <summary>Counts a voyage of the log as made. Booking its money is left to the caller.</summary>
    public static void FinishVoyage(Voyage voyage, bool byPlayer, int playerDuration = 0)
    {
        if (GetVoyage(voyage.id) is not { } stored)
            return;

        var player = Instance;
        stored.isActive = false;
        if (byPlayer)
        {
            stored.TakeResultOf(voyage);
            player.VoyageCount++;
            player.TotalDistance += stored.distance;
            player.TotalDuration += playerDuration;
            player.CompanyPoint += stored.hapiness;
        }
        else
        {
            player.VoyageCountDrivers++;
            player.CompanyPoint += voyage.hapiness;
        }

        SavePlayer(player);
    }

    /// <summary>The mean happiness of the finished voyages, in whole stars; 0 before the first.</summary>
    public int GetCompanyFame() => (CompanyPoint / TotalVoyageCount()).ToInt();

    /// <summary>One voyage, from its planning to its result.</summary>
    public sealed class Voyage
    {
        private const float LeastHappiness = 1;
        private const float MostHappiness = 5;

        public int id;
        public string name = "ROUTE NAME";
        public bool isActive;

        /// <summary>Whether a hired driver drives it.</summary>
        public bool isDriver;
        public int driverId;
        public int vehicleId;
        public int cityIdFrom;
        public int cityIdTo;
        public int driverSalary;
        public int cateringPrice;
        public float cateringCount;
        public int fuelPrice;
        public int trafficPenaltyPrice;
        public int passengerCount = 30;
        public int ticketPrice;
        public DateTime timeStart;
        public DateTime timeEnd;
        public int distance = 500;
        public int duration;
        public float hapiness;
        public bool ticketExpensive;

        // What the passengers judge the voyage by.
        public int outOfFuel;
        public int comfort = 1;
        public int catering;
        public int accident;
        public int fastSpeed;
        public int trafficPenalty;
        public int passengerPenalty;
        public int rest;

        public int GetIncome() => passengerCount * ticketPrice;

        /// <summary>The planned costs, without fines.</summary>
        public int GetOutgoing() => driverSalary + fuelPrice + cateringPrice;

        /// <summary>What is left after costs and fines. A voyage never makes a loss.</summary>
        public int GetTotalIncome() => Math.Max(GetIncome() - GetOutgoing() - trafficPenaltyPrice, 0);

        public Driver? Driver() => GetDriver(driverId);

        /// <summary>From 1 to 5.</summary>
        public float GetHapiness()
        {
            int pleasures = comfort + catering + rest;
            int grievances = accident + fastSpeed + trafficPenalty + passengerPenalty + outOfFuel + (ticketExpensive ? 1 : 0);
            return Math.Clamp(MostHappiness + HapinessValue * (pleasures - grievances), LeastHappiness, MostHappiness);
        }

        internal void TakeResultOf(Voyage driven)
        {
            rest = driven.rest;
            accident = driven.accident;
            fastSpeed = driven.fastSpeed;
            trafficPenalty = driven.trafficPenalty;
            passengerPenalty = driven.passengerPenalty;
            hapiness = driven.GetHapiness();
        }
    }
}

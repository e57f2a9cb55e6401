using Coachline.Game.Vehicles;

namespace Coachline.Game.Foundation;

/// <summary>The game's prices, levels and rates.</summary>
public sealed class Mo_GameSettings : Asset
{
    public bool testMode;
    public Mo_VDX_Settings.ControllerType controllerType = Mo_VDX_Settings.ControllerType.Mobile;
    public bool useAutomaticGear = true;

    /// <summary>The levels that money reaches.</summary>
    public Level[] companyLevels = [];

    /// <summary>The levels that the player's own voyages reach.</summary>
    public Level[] driverLevels = [];

    // On the road.
    public int restaurantPrice = 10;
    public int tollPrice = 10;
    public int policePrice = 50;
    public int trafficPenaltyPrice = 10;
    public int fuelPriceStation;
    public int fuelPriceRoad;
    public int MinuteEquals100Km = 60;

    // A further country costs the base in gold, and the multiplier for each country owned beyond the first.
    public int countryUpgradeGold = 10;
    public int countryUpgradeMultiplier = 5;

    // Terminals. A multiplier is what each upgrade adds.
    public int terminalMinParkCount = 2;
    public int terminalMaxParkCount = 6;
    public int terminalParkCountMultiplier = 4;
    public int terminalMinPassengerCapacity = 20;
    public int terminalMaxPassengerCapacity = 36;
    public int terminalPassengerCapacityMultiplier = 20;
    public int terminalUpgradeGold = 2;
    public int terminalUpgradeGoldMultiplier = 2;

    public Mo_WaitTimes waitTimes = new();
    public Mo_TicketPrices ticketPrices = new();

    // Fuel and hunger fall in steps, this many seconds apart.
    public float fuelDecreaseTime = 15;
    public float eatDecreaseTime = 5;
    public float eatDecreaseAmount = 0.9f;

    // Cheaper materials for the lowest quality level.
    public Material? materialLowGlass;
    public Material? materialLowWheels;

    public string voyagePushTemplateId = "";
    public string giftPushTemplateId = "";

    /// <summary>A level, and the value that earns it.</summary>
    public sealed class Level
    {
        public int level = 1;
        public int minValue = 5000;
    }
}

namespace Coachline.Game.Foundation;

/// <summary>
/// Everything that the game remembers. There is one profile for the whole run, and each operation that changes it saves it.
/// These properties are the saved document: their names and order are its format.
/// </summary>
public sealed partial class Mo_Player
{
    public const int moneyAtBegining = 10000;
    public const int goldAtBegining = 50;
    public const int vehicleStartId = 1;

    /// <summary>What one event of a voyage adds to the passengers' happiness, or takes from it.</summary>
    public const float HapinessValue = 0.25f;

    /// <summary>The name of a player who has not been given one yet.</summary>
    public const string DefaultName = "Player";

    public string CompanyName { get; set; } = "";
    public int CompanyLogo { get; set; }
    public int CompanyLevel { get; set; }
    public int DriverLevel { get; set; }
    public int Avatar { get; set; }
    public int AvatarGender { get; set; }
    public string Name { get; set; } = "";

    public int MoneyBegining { get; set; }
    public int Money { get; set; }
    public int Gold { get; set; }
    public int MoneyIncoming { get; set; }

    /// <summary>All the money spent, as a negative number.</summary>
    public int MoneyExpense { get; set; }

    public int VoyageCountDrivers { get; set; }

    // The voyages that the player has driven in person, with their kilometres and seconds.
    public int VoyageCount { get; set; }
    public int TotalDistance { get; set; }
    public int TotalDuration { get; set; }

    /// <summary>The sum of the happiness of all finished voyages.</summary>
    public float CompanyPoint { get; set; }

    // Whether a departure countdown runs, and when it ends.
    public bool VoyageStarting { get; set; }
    public DateTime VoyageStartingTime { get; set; }

    public List<Driver> Drivers { get; set; } = [];
    public List<Vehicle> Vehicles { get; set; } = [];
    public int Hungry { get; set; }
    public int Sleep { get; set; }
    public List<string> BuyedItems { get; set; } = [];
    public List<int> CountryIds { get; set; } = [];
    public List<Terminal> Terminals { get; set; } = [];
    public List<Voyage> Voyages { get; set; } = [];

    public DateTime LastGiftTime { get; set; }
    public int GiftCount { get; set; }
    public int GiftVideoCount { get; set; }
    public bool IsEarnGift { get; set; }
    public int EarnGiftCount { get; set; }
    public bool GiftWindow { get; set; }
    public bool GiftMessageSend { get; set; }

    public bool MusicStatus { get; set; }
    public bool SfxStatus { get; set; }
    public bool Facebook { get; set; }
    public string FacebookUserName { get; set; } = "";
    public string FacebookPhoto { get; set; } = "";
    public int QualitySettings { get; set; }
    public int SelectedCamera { get; set; }
    public int SelectedControl { get; set; }
    public int SelectedLayout { get; set; }

    /// <summary>Whether every earn offer has been collected.</summary>
    public bool EarnPopup { get; set; }
    public List<string> EarnedMoneys { get; set; } = [];
}

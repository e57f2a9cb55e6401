namespace Coachline.Game.Foundation;

// The countries that are open to the company, and its terminals in them.
public sealed partial class Mo_Player
{
    public static void AddCountry(int countryId) => Change(player => AddOnce(player.CountryIds, countryId));

    /// <summary>Returns false when the company has a terminal in that city already.</summary>
    public static bool AddTerminal(Terminal terminal)
    {
        if (GetTerminal(terminal.cityId) is not null)
            return false;

        Change(player => player.Terminals.Add(terminal));
        return true;
    }

    public static Terminal? GetTerminal(int cityId) => Instance.Terminals.Find(terminal => terminal.cityId == cityId);

    /// <summary>Returns false when the company has no terminal in that city.</summary>
    public static bool DeleteTerminal(Terminal terminal)
    {
        if (GetTerminal(terminal.cityId) is not { } owned)
            return false;

        Change(player => player.Terminals.Remove(owned));
        return true;
    }

    public static void UpdateTerminal(Terminal terminal) => Change(_ => GetTerminal(terminal.cityId)?.upgradeLevel = terminal.upgradeLevel);

    /// <summary>The company's terminal in one city.</summary>
    public sealed class Terminal
    {
        public int countryId;
        public int cityId;
        public int upgradeLevel;
        public int parkCapacity;
        public int passengerCapacity;
    }
}

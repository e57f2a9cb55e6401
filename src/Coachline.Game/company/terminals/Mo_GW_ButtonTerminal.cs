/*
 * Fills a row with one owned terminal and sells its next upgrade for gold. Setup works out the
 * price from the terminal's present level and OnUpgrade charges that stored sum, so Setup has to
 * run again after each level gained. OnUpgrade brings this about by refreshing the terminals
 * screen, which spawns the rows anew.
 */
namespace Coachline.Game.Company;

/// <summary>One of the company's terminals, with its upgrades: toilets, then a café, then more room.</summary>
public sealed class Mo_GW_ButtonTerminal : Component
{
    private const int WcLevel = 1;
    private const int CafeLevel = 2;
    private const int TopLevel = 3;

    public required Image imgFlag;
    public required Label txtCityName;
    public required Label txtCountryName;
    public required Label txtGold;
    public required Label txtParkCapacity;
    public required Label txtPassengerCapacity;
    public required Image imgHasWC;
    public required Image imgHasCaffe;
    public required SceneObject btnUpgrade;

    public int upgradeGold;

    /// <summary>The profile's own record.</summary>
    public Mo_Player.Terminal terminal = new();

    public void Setup(Mo_Player.Terminal owned, Mo_AssetCity city, Mo_AssetCountry country)
    {
        terminal = owned;
        (imgFlag.Sprite, txtCityName.Text, txtCountryName.Text) = (country.GetFlag(), city.DisplayName, Mo_Terminals.NameOf(country));
        // At level 0 the upgrade costs the base alone, at level 2 the base plus twice the
        // multiplier.
        upgradeGold = Menus.Settings.terminalUpgradeGold + Menus.Settings.terminalUpgradeGoldMultiplier * owned.upgradeLevel;
        (txtGold.Text, txtParkCapacity.Text, txtPassengerCapacity.Text) =
            ($"{upgradeGold}", $"{owned.parkCapacity}", $"{owned.passengerCapacity}");

        var screen = Mo_Terminals.Required;
        // Levels add up: 0 lights neither mark, 1 the first, 2 and 3 both.
        imgHasWC.Sprite = owned.upgradeLevel >= WcLevel ? screen.spriteActive : screen.spritePassive;
        imgHasCaffe.Sprite = owned.upgradeLevel >= CafeLevel ? screen.spriteActive : screen.spritePassive;
        // Level 2 can still be raised to 3, and there the button goes.
        btnUpgrade.SetActive(owned.upgradeLevel < TopLevel);
    }

    public void OnUpgrade()
    {
        if (!Menus.PayGold(upgradeGold))
            return;

        // The capacities grow on the terminal's own record, so the city asset keeps the figures
        // that a new terminal starts from.
        terminal.upgradeLevel++;
        terminal.parkCapacity += Menus.Settings.terminalParkCountMultiplier;
        terminal.passengerCapacity += Menus.Settings.terminalPassengerCapacityMultiplier;
        Mo_Player.UpdateTerminal(terminal);
        Mo_Terminals.Required.RefreshGrids();
    }
}

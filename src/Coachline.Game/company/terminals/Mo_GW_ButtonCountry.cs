/*
 * Shows a country as a row with one of three buttons and carries out what that button offers.
 * Setup must run first, as OnUnlock charges the price it stored and both handlers act on the
 * stored asset. Once an action goes through, the terminals screen rebuilds its lists, so that the
 * rows show the new state.
 */
namespace Coachline.Game.Company;

/// <summary>A country in the list: to choose, to unlock with gold, or still to come.</summary>
public sealed class Mo_GW_ButtonCountry : Component
{
    public required Image imgFlag;
    public required Label txtName;
    public required Label txtGold;
    public required SceneObject btnUnlock;
    public required SceneObject btnChoose;
    public required SceneObject comingSoon;

    public Mo_AssetCountry? asset;
    public int upgradeGold;

    public void Setup(Mo_AssetCountry country)
    {
        var unlocked = Mo_Player.Instance.CountryIds;
        (asset, imgFlag.Sprite, txtName.Text) = (country, country.GetFlag(), Mo_Terminals.NameOf(country));
        // The price grows with the countries already held: one gives the base alone, three give
        // the base plus twice the multiplier. With none held, upgradeGold keeps its value.
        if (unlocked.Count > 0)
            upgradeGold = Menus.Settings.countryUpgradeGold + Menus.Settings.countryUpgradeMultiplier * (unlocked.Count - 1);
        txtGold.Text = $"{upgradeGold}";

        // The active flag is tested first, so an inactive country counts as still to come even if
        // its id is among the unlocked.
        var offer = !country.active ? comingSoon : unlocked.Contains(country.id) ? btnChoose : btnUnlock;
        Menus.ShowOnly(offer, comingSoon, btnChoose, btnUnlock);
    }

    public void OnUnlock()
    {
        if (asset is null || !Menus.PayGold(upgradeGold))
            return;

        Mo_Player.AddCountry(asset.id);
        Mo_Terminals.Required.RefreshGrids();
    }

    public void OnChoose()
    {
        Menus.Play("Mo_click");
        var screen = Mo_Terminals.Required;
        screen.SelectCountry(asset);
        screen.RefreshGrids();
        screen.EnableScreen(screen.screenNewTerminal);
    }
}

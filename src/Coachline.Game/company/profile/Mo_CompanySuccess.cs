/*
 * Checks the player's money against the level table, stores a newly reached level, then prepares
 * the celebration and opens its view. ShowCompanySuccess switches no view itself; that is left to
 * its caller.
 */
namespace Coachline.Game.Company;

/// <summary>Raises the company's level when its money allows, and celebrates with the new headquarters.</summary>
public sealed class Mo_CompanySuccess : Mo_Singleton<Mo_CompanySuccess>
{
    public const string ViewName = "CompanySuccess";

    public required Label txtHeader;
    public required Label txtCompanyName;
    public required Label txtCompanyValue;
    public required Image imgCompanyValue;

    /// <summary>The headquarters of each level, from the first.</summary>
    public required Template[] companies;

    public required Transform pivot3d;

    private static Mo_Player Player => Mo_Player.Instance;

    public void CompanyLevelControl()
    {
        var levels = Menus.Settings.companyLevels;
        // The last matching row wins, so rows must ascend by level: at level 1, money enough for 2
        // and 3 leads straight to 3.
        if (Array.FindLast(levels, row => Player.Money >= row.minValue && row.level > Player.CompanyLevel) is not { } reached)
            return;

        // Stored first, because the celebration's text reads the level back from the player.
        Mo_Player.SetCompanyLevel(reached.level);
        txtHeader.Text = Localisation.Text("Congratulations");
        ShowCompanySuccess(reached.level);
        Menus.Hide("Information");
        Menus.Switch(Menus.Main, ViewName);
    }

    public void ShowCompanySuccess(int companyLevel)
    {
        if (Player.CompanyName.Length == 0)
            return;

        Mo_AudioManager.ins?.StopBackgroundMusic();
        Menus.Play("Mo_claps");
        Menus.Play("Mo_fireworks");
        txtCompanyName.Text = $"{Player.CompanyName}  {Localisation.Text("Level")} {Player.CompanyLevel}";
        Menus.ShowMoney(txtCompanyValue, imgCompanyValue, Player.Money);
        Menus.Clear(pivot3d);
        // Level 1 is index 0; with three templates, level 5 still shows index 2.
        companies[Math.Clamp(companyLevel, 1, companies.Length) - 1].Spawn(pivot3d);
    }
}

using Tavo_AdsManager;

namespace Coachline.Game.Company;

/// <summary>The form on which the company is founded and later renamed. Without a company, the menu opens on it.</summary>
public sealed class Mo_CompanyInformation : Mo_Singleton<Mo_CompanyInformation>
{
    public const string ViewName = "CompanyInformation";

    private const int LongestNewName = 25;
    private const int LongestChangedName = 16;

    /// <summary>These stand in for the two pictures until a choice is made.</summary>
    public required SceneObject logo;

    /// <inheritdoc cref="logo"/>
    public required SceneObject avatar;

    public required Image imgLogo;
    public required Image imgAvatar;
    public required InputField companyName;
    public required InputField driverName;
    public required SceneObject btnCreate;
    public required SceneObject btnEdit;

    /// <summary>The form itself. These rules stay on an object that is always active, so only the view tells whether it is open.</summary>
    public required NamedView view;

    public bool IsOpen => view.IsShown;

    private static Mo_Player Player => Mo_Player.Instance;

    private static Mo_CompanyAvatars Avatars => Mo_CompanyAvatars.Required;

    private static Mo_CompanyLogos Logos => Mo_CompanyLogos.Required;

    public void Enable()
    {
        ShowChoice(Avatars.GetAvatar(), imgAvatar, avatar);
        ShowChoice(Logos.GetSelectedLogo(), imgLogo, logo);
    }

    public void SetEdit()
    {
        (companyName.Text, driverName.Text) = (Player.CompanyName, Player.Name);
        Menus.ShowOnly(btnEdit, btnCreate, btnEdit);
    }

    public void SaveCompany()
    {
        if (!IsFilledIn() || !Fits(driverName, LongestNewName, "MaxCharacter") || !Fits(companyName, LongestNewName, "MaxCharacterCompany"))
            return;

        Store(usualLogo: 0, usualAvatar: 0, usualGender: 0);

        // A company owns its home terminals from its first moment, so that no other country can be opened in their place for nothing.
        Mo_Terminals.Required.FreeTerminalsControl();
        Mo_CompanySuccess.ins?.ShowCompanySuccess(1);
        Menus.Switch(ViewName, Menus.Main);
    }

    public void EditCompany()
    {
        QOV_MyAdController.instance?.ShowInterstitial();
        if (!IsFilledIn() || !Accepts(driverName, Player.Name) || !Accepts(companyName, Player.CompanyName))
            return;

        Store(Player.CompanyLogo, Player.Avatar, Player.AvatarGender);
        Menus.Switch(ViewName, Menus.Main);

        static bool Accepts(InputField field, string before) => field.Text == before || Fits(field, LongestChangedName, "MaxCharacter");
    }

    protected override void OnStart()
    {
        (companyName.Text, driverName.Text) = ("Cross", Mo_Player.DefaultName);
        Menus.Show(Player.CompanyName.Length > 0 ? Menus.Main : ViewName);
    }

    private static void ShowChoice(Sprite? chosen, Image image, SceneObject placeholder)
    {
        image.Sprite = chosen;
        Menus.ShowOnly(chosen is null ? placeholder : image.Owner, placeholder, image.Owner);
    }

    private static bool Fits(InputField field, int longest, string complaint)
    {
        if (field.Text.Length > longest)
            Mo_UIManager.Required.ShowMessage(Localisation.Format(complaint, longest));
        return field.Text.Length <= longest;
    }

    private bool IsFilledIn()
    {
        bool filledIn = companyName.Text.Length > 0 && driverName.Text.Length > 0;
        if (!filledIn)
        {
            var (message, header) = (Localisation.Text("MissingInfo"), Localisation.Text("MissingInfoHeader"));
            Mo_UIManager.Required.ShowMessage(message, header, closeEnabled: true, exitEnabled: false, resetEnabled: false);
        }

        return filledIn;
    }

    /// <summary>The usual pictures are for a player who has chosen none.</summary>
    private void Store(int usualLogo, int usualAvatar, int usualGender)
    {
        var (portrait, gender) =
            Avatars.selectedAvatar >= 0 ? (Avatars.selectedAvatar, Avatars.selectedGender) : (usualAvatar, usualGender);
        Mo_Player.SetCompanyInfo(companyName.Text, Logos.selectedLogo >= 0 ? Logos.selectedLogo : usualLogo);
        Mo_Garage.ins?.spawnedVehicleBody?.logo?.Set();
        Mo_Player.SetPlayerInfo(driverName.Text, portrait, gender);
    }
}

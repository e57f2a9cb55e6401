namespace Coachline.Game.Company;

/// <summary>The logos that the player chooses from.</summary>
public sealed class Mo_CompanyLogos : Mo_Singleton<Mo_CompanyLogos>
{
    /// <summary>Its own image is the highlight, and its second child shows the logo.</summary>
    public required Template selectPrefab;

    public required Transform logoParent;
    public List<Image> companyImages = [];

    /// <summary>-1 while none is chosen.</summary>
    public int selectedLogo = -1;

    public void SelectLogo(int selected) => selectedLogo = selected;

    public Sprite? GetSelectedLogo() => Mo_AvatarManager.Required.GetLogo(selectedLogo);

    public void ResetLogoSelections() => companyImages.ForEach(highlight => highlight.Enabled = false);

    protected override void OnStart()
    {
        foreach (var logo in Mo_AvatarManager.Required.logos)
            new Mo_GW_LogoSelect().Join(companyImages, selectPrefab.Spawn(logoParent), pictureChild: 1, logo);
    }
}

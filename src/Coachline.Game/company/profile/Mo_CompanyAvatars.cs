namespace Coachline.Game.Company;

/// <summary>The portraits that the player chooses from: the women's, then the men's.</summary>
public sealed class Mo_CompanyAvatars : Mo_Singleton<Mo_CompanyAvatars>
{
    /// <summary>Its own image is the highlight, and its first child shows the portrait.</summary>
    public required Template avatarSelectPrefab;

    public required Transform avatarsFemaleParent;
    public required Transform avatarMaleParent;
    public List<Image> avatarImages = [];

    /// <summary>Among all portraits; -1 while none is chosen.</summary>
    public int selectedAvatar = -1;

    /// <summary>0 for a woman's portrait, 1 for a man's.</summary>
    public int selectedGender;

    public void SelectAvatar(int selected) =>
        (selectedAvatar, selectedGender) = (selected, selected >= Mo_AvatarManager.Required.avatarsFemale.Count ? 1 : 0);

    public Sprite? GetAvatar() => Mo_AvatarManager.Required.GetAvatar(selectedAvatar, selectedGender);

    public void ResetAvatarSelections() => avatarImages.ForEach(highlight => highlight.Enabled = false);

    protected override void OnStart()
    {
        AddCells(Mo_AvatarManager.Required.avatarsFemale, avatarsFemaleParent);
        AddCells(Mo_AvatarManager.Required.avatarsMale, avatarMaleParent);
    }

    private void AddCells(List<Sprite> portraits, Transform parent)
    {
        foreach (var portrait in portraits)
            new Mo_GW_AvatarSelect().Join(avatarImages, avatarSelectPrefab.Spawn(parent), pictureChild: 0, portrait);
    }
}

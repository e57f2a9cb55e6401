namespace Coachline.Game.Company;

/// <summary>One picture of a chooser. The image on its object lights up once it has been clicked.</summary>
public abstract class ChooserCell : Component
{
    public int id;

    public Button btnSelect => Require<Button>();

    public Image imgSelect => Require<Image>();

    /// <summary>Makes the object the next cell of the chooser whose highlights these are.</summary>
    public void Join(List<Image> highlights, SceneObject cell, int pictureChild, Sprite picture)
    {
        id = highlights.Count;
        cell.Name += id;
        cell.Add(this);
        cell.Transform.Children[pictureChild].Require<Image>().Sprite = picture;
        highlights.Add(imgSelect);
    }

    protected abstract void Choose();

    protected override void OnStart()
    {
        imgSelect.Enabled = false;
        btnSelect.OnClick.AddListener(() =>
        {
            Choose();
            imgSelect.Enabled = true;
        });
    }
}

public sealed class Mo_GW_AvatarSelect : ChooserCell
{
    protected override void Choose()
    {
        Mo_CompanyAvatars.Required.ResetAvatarSelections();
        Mo_CompanyAvatars.Required.SelectAvatar(id);
    }
}

public sealed class Mo_GW_LogoSelect : ChooserCell
{
    protected override void Choose()
    {
        Mo_CompanyLogos.Required.ResetLogoSelections();
        Mo_CompanyLogos.Required.SelectLogo(id);
    }
}

namespace Coachline.Game.Company;

/// <summary>Keeps the image on its object showing the player's portrait or the company's logo.</summary>
public sealed class ProfilePicture : Component
{
    public bool showsLogo;

    protected override void OnEnable()
    {
        var (player, pictures) = (Mo_Player.Instance, Mo_AvatarManager.Required);
        Require<Image>().Sprite = showsLogo ? pictures.GetLogo(player.CompanyLogo) : pictures.GetAvatar(player.Avatar, player.AvatarGender);
    }
}

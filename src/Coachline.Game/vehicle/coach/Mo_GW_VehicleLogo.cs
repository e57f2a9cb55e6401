namespace Coachline.Game.Vehicles;

/// <summary>Puts the company's name and logo on every text and picture below it, once the company has a logo.</summary>
public sealed class Mo_GW_VehicleLogo : Component
{
    public SpriteRenderer[] sprites = [];
    public WorldText[] texts = [];

    public void Set()
    {
        var player = Mo_Player.Instance;
        if (player.CompanyLogo == 0)
            return;

        texts = [.. GetAllInChildren<WorldText>()];
        sprites = [.. GetAllInChildren<SpriteRenderer>()];
        foreach (var text in texts)
            text.Text = Localisation.ToUpper(player.CompanyName);
        foreach (var picture in sprites)
            picture.Sprite = Mo_AvatarManager.ins?.GetLogo(player.CompanyLogo);
    }

    protected override void OnCreate() => Set();
}

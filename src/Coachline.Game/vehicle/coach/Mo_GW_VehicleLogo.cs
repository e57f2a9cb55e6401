namespace Coachline.Game.Vehicles;

/// <summary>Puts the company's name and logo on every text and picture below it, once the company is founded.</summary>
public sealed class Mo_GW_VehicleLogo : Component
{
    public SpriteRenderer[] sprites = [];
    public WorldText[] texts = [];

    public void Set()
    {
        var player = Mo_Player.Instance;

        // The logo cannot tell whether there is a company: 0 is a logo like any other, and goes to whoever picks none.
        if (player.CompanyName.Length == 0)
            return;

        texts = [.. GetAllInChildren<WorldText>()];
        sprites = [.. GetAllInChildren<SpriteRenderer>()];
        foreach (var text in texts)
            text.Text = Localisation.ToUpper(player.CompanyName);
        foreach (var picture in sprites)
            picture.Sprite = Mo_AvatarManager.ins?.GetLogo(player.CompanyLogo);
    }

    protected override void OnCreate() => Set();

    // The name is written in the capitals of the language on screen, so a coach that stays on show while the language changes is
    // lettered again: a Turkish dotted capital I must not outlive the Turkish menu.
    protected override void OnEnable() => Localisation.Changed.AddListener(Set);

    protected override void OnDisable() => Localisation.Changed.RemoveListener(Set);
}

/*
 * Shows a city as a row in one of two guises, which Setup fixes through myTerminal. An own city
 * offers OnChoose, which passes it to the voyage plan; one for sale offers OnHire, which puts it
 * on the terminals form. OnHire takes no payment, as that waits for the form's confirmation.
 */
namespace Coachline.Game.Company;

/// <summary>A city in a list: one of the company's own to choose for a voyage, or one to open a terminal in.</summary>
public sealed class Mo_GW_ButtonCity : Component
{
    public required Image imgCountry;
    public required Label txtName;
    public required Label txtPrice;
    public required Image imgPrice;
    public required SceneObject btnHire;
    public required SceneObject btnChoose;

    public Mo_AssetCity? asset;
    public bool isFree;

    public void Setup(Mo_AssetCity city, bool free, bool myTerminal)
    {
        (asset, isFree) = (city, free);
        (txtName.Text, imgCountry.Sprite) = (city.DisplayName, city.country.GetFlag());
        Menus.ShowMoney(txtPrice, imgPrice, free ? 0 : city.price);
        btnChoose.SetActive(myTerminal);
        // The price belongs to the offer, so it disappears with the hire button for a city of the
        // company's own.
        foreach (var part in (ReadOnlySpan<SceneObject>)[btnHire, txtPrice.Owner, imgPrice.Owner])
            part.SetActive(!myTerminal);
    }

    public void OnChoose()
    {
        Menus.Play("Mo_click");
        if (asset is not null)
            Mo_Jobs.Required.BtnSelectCity(asset);
    }

    public void OnHire()
    {
        Menus.Play("Mo_click");
        var screen = Mo_Terminals.Required;
        screen.SelectCity(asset, isFree);
        screen.EnableScreen(screen.screenNewTerminal);
    }
}

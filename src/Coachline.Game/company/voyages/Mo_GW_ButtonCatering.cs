/*
 * Shows one catering offer with its picture and price, and on selection marks the row and hands
 * the row itself, not just the offer, to the voyage plan.
 */
namespace Coachline.Game.Company;

/// <summary>A catering to take on board.</summary>
public sealed class Mo_GW_ButtonCatering : Component
{
    public required Image imgCatering;
    public required Label txtPrice;
    public required SceneObject selected;
    public Mo_Jobs.Catering catering = new();

    public void Setup(Mo_Jobs.Catering offer)
    {
        catering = offer;
        // A row starts unmarked; OnSelect turns the mark on.
        selected.SetActive(false);
        imgCatering.Sprite = offer.sprite;
        txtPrice.Text = Menus.Currency.MoneyToStringWithIcon(offer.price, decimalDigits: true);
    }

    public void OnSelect()
    {
        Menus.Play("Mo_click");
        selected.SetActive(true);
        Mo_Jobs.Required.BtnAddCatering(this);
    }
}

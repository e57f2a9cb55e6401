namespace Coachline.Game.Company;

/// <summary>Fills the "{0}" of the localised label on its object. Wire one of these to that label's translating event.</summary>
public sealed class Mo_GW_ParamaterLocalization : Component
{
    public void Money(int value) => Fill(Mo_CurrencyManager.Required.MoneyToStringWithIcon(value));

    public void Number(int value) => Fill(value.AddSeparatorToInt());

    public void NumberK(int value) => Fill($"{value}K");

    private void Fill(string text)
    {
        var label = Require<LocalisedLabel>();
        label.Translation = label.Translation.Replace("{0}", text);
    }
}

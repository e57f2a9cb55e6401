namespace Coachline.Game.Company;

/// <summary>The name plate of the company and its owner.</summary>
public sealed class Mo_GW_CompanyInfos : Component
{
    public Label? txtCompanyName;
    public Label? txtPlayerName;

    public void Enable()
    {
        txtCompanyName?.Text = Mo_Player.Instance.CompanyName;
        txtPlayerName?.Text = Mo_Player.Instance.Name;
    }

    protected override void OnEnable() => Enable();
}

namespace Coachline.Game.Company;

/// <summary>Marks the tab that was clicked. Each tab has descendants for its two looks and for its caption, found by name.</summary>
public sealed class Mo_GW_MenuClickIcon : Component
{
    public string activeName = "";
    public string passiveName = "";
    public string textName = "";
    public Color passiveColor;
    public Color activeColor;
    public List<SceneObject> buttons = [];

    /// <summary>Tabs whose caption keeps the passive colour even when they are chosen.</summary>
    public List<SceneObject> buttonsNotColor = [];
    public float wait = 1;

    private SceneObject? btnClicked;

    public void OnClick(SceneObject btn)
    {
        btnClicked = btn;
        CallAfter(wait, _OnClick);
    }

    public void DisableAllActives() => buttons.ForEach(tab => Mark(tab, active: false));

    private void _OnClick()
    {
        buttons.ForEach(tab => Mark(tab, active: tab == btnClicked));
        buttonsNotColor.ForEach(tab => CaptionOf(tab)?.Color = passiveColor);
    }

    private void Mark(SceneObject tab, bool active)
    {
        tab.FindChild(activeName)?.SetActive(active);
        tab.FindChild(passiveName)?.SetActive(!active);
        CaptionOf(tab)?.Color = active ? activeColor : passiveColor;
    }

    private Label? CaptionOf(SceneObject tab) => tab.FindChild(textName)?.Get<Label>();
}

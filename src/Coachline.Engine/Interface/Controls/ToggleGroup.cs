namespace Coachline.Engine.Interface;

/// <summary>Of the toggles below its object, at most one is on.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether the player can switch off the one that is on.</summary>
    public bool AllowsNone { get; set; }

    public List<Toggle> Toggles =>
        GetAllInChildren<Toggle>(includeInactive: true).FindAll(toggle => toggle.GetInParents<ToggleGroup>() == this);

    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (var toggle in Toggles.Where(toggle => toggle != chosen))
            toggle.IsOn = false;
    }
}

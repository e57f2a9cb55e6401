/*
 * Carries the level both ways: a choice in the drop-down goes to Mo_AutoQuality, and its onRefresh
 * event brings the current level back.
 */
namespace Coachline.Game.Company;

/// <summary>Binds the drop-down on its object to the level of quality.</summary>
public sealed class Mo_GW_DropdownQuality : Component
{
    private DropDown? dropdown;

    /// <summary>
    /// While there is no Mo_AutoQuality, the drop-down keeps its own value.
    /// </summary>
    public void Refresh() => dropdown?.Value = Mo_AutoQuality.ins?.valueCurrent ?? dropdown.Value;

    protected override void OnCreate()
    {
        dropdown = Require<DropDown>();
        dropdown.OnChanged.AddListener(level => Mo_AutoQuality.ins?.SetValue(level));
    }

    protected override void OnEnable() => Refresh();

    protected override void OnStart() => Mo_AutoQuality.onRefresh += Refresh;

    /// <summary>
    /// The event is static and would otherwise go on calling this component after its end.
    /// </summary>
    protected override void OnDestroy() => Mo_AutoQuality.onRefresh -= Refresh;
}

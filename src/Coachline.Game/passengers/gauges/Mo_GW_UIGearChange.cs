namespace Coachline.Game.Passengers;

/// <summary>Lights the marker of the position that a three-way gear lever is in.</summary>
public sealed class Mo_GW_UIGearChange : Component
{
    public required SceneObject frontGear;
    public required SceneObject parkGear;
    public required SceneObject reverseGear;

    public void GearChange(ScrollBar slider)
    {
        frontGear.SetActive(slider.Value == 0);
        parkGear.SetActive(slider.Value is not (0 or 1));
        reverseGear.SetActive(slider.Value == 1);
    }
}

using Coachline.Game.Vehicles;

namespace Coachline.Game.Passengers;

/// <summary>Lights the marker of the position that a three-way gear lever is in, or of the gear that the player's coach has engaged.</summary>
public sealed class Mo_GW_UIGearChange : Component
{
    public required SceneObject frontGear;
    public required SceneObject parkGear;
    public required SceneObject reverseGear;

    /// <summary>
    /// The coach whose engaged gear the markers follow, once it has spawned. The automatic box reverses on the brake with the lever left
    /// in drive, and a lever that still said drive then would be wrong.
    /// </summary>
    public Mo_VDX_CarController? carController;

    public void GearChange(ScrollBar slider) => Show(reverse: slider.Value == 1, neutral: slider.Value is not (0 or 1));

    protected override void OnEnable()
    {
        Mo_VDX_CarController.OnVDXPlayerSpawned += Follow;

        // The drive's controls are often shown only after the coach has spawned, and would then never hear of it.
        carController ??= Stage.FindAll<Mo_VDX_CarController>().FirstOrDefault(vehicle => !vehicle.AIController);
    }

    protected override void OnDisable() => Mo_VDX_CarController.OnVDXPlayerSpawned -= Follow;

    protected override void OnFrame()
    {
        if (carController.OrNull() is { } coach)
            Show(reverse: coach.direction == -1, neutral: coach.NGear);
    }

    private void Follow(Mo_VDX_CarController coach) => carController = coach;

    private void Show(bool reverse, bool neutral)
    {
        frontGear.SetActive(!reverse && !neutral);
        parkGear.SetActive(neutral);
        reverseGear.SetActive(reverse && !neutral);
    }
}

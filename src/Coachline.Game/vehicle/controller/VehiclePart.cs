namespace Coachline.Game.Vehicles;

/// <summary>A component somewhere below a vehicle's controller, which works from that and from the shared settings.</summary>
public abstract class VehiclePart : Component
{
    public Mo_VDX_Settings VDXSettings => field ??= Mo_VDX_Settings.Required;

    protected Mo_VDX_CarController Vehicle =>
        field ??= GetInParents<Mo_VDX_CarController>() ?? throw new InvalidOperationException($"{Owner.Path} is not part of a vehicle.");
}
